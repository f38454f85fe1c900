#!/usr/bin/env bash
# Sets up what is missing, checks the formatting, builds everything and runs all the tests.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

install_packages "${GAME_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}"
dotnet tool restore >/dev/null
dotnet csharpier check .
build FloorByFloor.slnx
start_virtual_display

passed=0 failed=0
for project in Engine.Tests Game.Tests Play.Tests; do
  log=artifacts/$project.log
  status=0
  dotnet "artifacts/bin/$project/release/$project.dll" -noLogo -noColor | tee "$log" || status=$?
  total=$(sed -nE 's/.* Total: ([0-9]+),.*/\1/p' "$log")
  failures=$(sed -nE 's/.* Failed: ([0-9]+),.*/\1/p' "$log")
  # A run that crashed has no figures, and still counts as a failure.
  [ "$status" = 0 ] || [ "${failures:-0}" -gt 0 ] || failed=$((failed + 1))
  passed=$((passed + ${total:-0} - ${failures:-0}))
  failed=$((failed + ${failures:-0}))
done

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
