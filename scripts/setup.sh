# What play.sh, test.sh and dev.sh share. They source this file after setting $root.
# shellcheck shell=bash

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Cloudstep is built with the .NET 10 SDK. Install it, and put dotnet on the PATH." >&2
  exit 1
fi

# OpenGL with a renderer that works everywhere, and the X libraries that SDL loads when it opens a window.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1)
unseen_display_packages=(xvfb xauth)

# Installs those of the given Debian packages that are missing. On another Linux it can only name them.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If this fails, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f='${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  # One unreachable package source fails the update, but need not stop the installation.
  "${as_root[@]}" apt-get update -qq >&2 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds a project, silently unless that fails, and prints the path of its assembly.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off -clp:NoSummary 2>&1); then
    echo "$output" >&2
    return 1
  fi
  dotnet msbuild "$root/$1" -p:Configuration=Release -getProperty:TargetPath
}
