#!/usr/bin/env bash
# Checks the formatting and the code style, builds everything and runs every test, those in a real window included.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"
cd "$root"

need_packages "${window_packages[@]}" "${unseen_display_packages[@]}" openbox xdotool

# The whitespace check reads only the files, so it runs while the build does; the build enforces the namespace style.
dotnet format whitespace --folder --exclude artifacts --verify-no-changes &
whitespace=$!
dotnet build Cloudstep.slnx -c Release -v quiet
wait "$whitespace"

# Only the formatter checks the order of the using directives, and it needs the restored projects: it runs beside the tests.
dotnet format style --no-restore --exclude artifacts --diagnostics IDE0161 --verify-no-changes &
style=$!

# The projects run side by side. A test that hangs fails the run instead of holding it for ever.
tests=0
dotnet test Cloudstep.slnx -c Release --no-build --results-directory artifacts/test-results \
  --blame-hang-timeout 5min --blame-hang-dump-type none "$@" || tests=$?
wait "$style"
exit "$tests"
