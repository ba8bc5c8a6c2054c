#!/usr/bin/env bash
# Builds the game and plays it. `./play.sh --help` lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${window_packages[@]}"
game=$(build src/desktop)
exec dotnet "$game" "$@"
