#!/usr/bin/env bash
# Sets up what is missing, builds the game and plays it. Arguments go to the game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_packages "${GAME_PACKAGES[@]}"
publish "$root/src/Zarvel.Desktop"
exec dotnet "$root/artifacts/publish/Zarvel.Desktop/release/Zarvel.Desktop.dll" "$@"
