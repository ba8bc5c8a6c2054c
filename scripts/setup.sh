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

  # One query for them all: each one costs a start of dpkg, and play.sh runs this on every launch.
  local package installed missing=() as_root=()
  # dpkg-query fails for a package that it has never heard of, which is what a missing one often is.
  installed=" $({ dpkg-query -W -f='${db:Status-Abbrev}${Package}\n' "$@" 2>/dev/null || true; } | sed -n 's/^ii *//p' | tr '\n' ' ') "
  for package; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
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

# Builds a project, silently unless that fails, and prints the path of its assembly. Asking the SDK whether anything changed
# takes seconds even when nothing did, so the last good build leaves a stamp: its assembly, then what went into it, and the time
# at which it began. Only when one of those inputs is newer does the SDK's build run.
build() {
  local stamp="$root/artifacts/stamps/${1//\//_}" output target
  if target=$(built_and_unchanged "$stamp"); then
    echo "$target"
    return 0
  fi

  # Taken before the build, so that a file saved while it runs is seen by the next one.
  mkdir -p "${stamp%/*}"
  : >"$stamp.began"
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off -clp:NoSummary 2>&1); then
    rm -f "$stamp.began"
    echo "$output" >&2
    return 1
  fi
  target=$(dotnet msbuild "$root/$1" -p:Configuration=Release -getProperty:TargetPath)
  { echo "$target"; build_inputs "$1"; } >"$stamp.new"
  touch -r "$stamp.began" "$stamp.new"
  mv "$stamp.new" "$stamp"
  rm -f "$stamp.began"
  echo "$target"
}

# Prints the assembly that a stamp names, if it is there and nothing that went into it is newer than the stamp.
built_and_unchanged() {
  local target input inputs=()
  [[ -f $1 ]] || return 1
  {
    read -r target
    while read -r input; do inputs+=("$input"); done
  } <"$1"
  [[ -f $target ]] && ((${#inputs[@]})) || return 1
  [[ -z $(find "${inputs[@]}" -newer "$1" -not -path '*/bin/*' -not -path '*/obj/*' -print -quit 2>&1) ]] || return 1
  echo "$target"
}

# The folders of a project and of every project that it references, the build files above them, and the SDK's pin.
build_inputs() {
  local todo=("$root/$1") seen=() folder reference
  while ((${#todo[@]})); do
    folder=$(cd "${todo[0]}" && pwd)
    todo=("${todo[@]:1}")
    [[ " ${seen[*]} " == *" $folder "* ]] && continue
    seen+=("$folder")
    while read -r reference; do
      todo+=("$folder/$(dirname "${reference//\\//}")")
    done < <(sed -n 's/.*<ProjectReference Include="\([^"]*\)".*/\1/p' "$folder"/*.csproj)
  done

  printf '%s\n' "${seen[@]}"
  for folder in "${seen[@]}"; do
    while [[ $folder == "$root"/* ]]; do
      folder=${folder%/*}
      ls -d "$folder"/Directory.Build.* 2>/dev/null || true
    done
  done | sort -u
  ls -d "$root"/{Directory.Packages.props,global.json,.editorconfig} 2>/dev/null || true
}
