#!/usr/bin/env bash
# Builds Quindle and starts it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${WINDOW_PACKAGES[@]}" "${SOUND_PACKAGES[@]}"
build_quietly "$root/src/Quindle.Desktop"
exec dotnet "$root/artifacts/bin/Quindle.Desktop/release/Quindle.dll" "$@"
