#!/usr/bin/env bash
# Runs a developer tool; without arguments it lists them.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

install_packages "${GAME_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}"
publish tools/Zarvel.Tools
start_virtual_display
dotnet artifacts/publish/Zarvel.Tools/release/Zarvel.Tools.dll "$@"
