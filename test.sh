#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test, those in a real window included.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"
cd "$root"

need_packages "${window_packages[@]}" "${unseen_display_packages[@]}" openbox xdotool

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build Cloudstep.slnx -c Release -v quiet

# The projects run side by side. A test that hangs fails the run instead of holding it for ever.
dotnet test Cloudstep.slnx -c Release --no-build --results-directory artifacts/test-results \
  --blame-hang-timeout 5min --blame-hang-dump-type none "$@"
