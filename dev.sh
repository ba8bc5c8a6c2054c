#!/usr/bin/env bash
# Builds and runs the developer tools. `./dev.sh --help` lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${window_packages[@]}"
# The benchmark plays the game's own window from outside, with keys and clicks.
[[ ${1:-} != bench ]] || need_packages xdotool
tools=$(build tools)

if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  need_packages "${unseen_display_packages[@]}"
  exec xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$tools" "$@"
fi
exec dotnet "$tools" "$@"
