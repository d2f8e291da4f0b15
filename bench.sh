#!/usr/bin/env bash
# Builds the benchmarks and runs one; with no argument, lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

need_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
build_quietly "$root/benchmarks/Quindle.Benchmarks"

run=(dotnet "$root/artifacts/bin/Quindle.Benchmarks/release/Quindle.Benchmarks.dll" "$@")
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    run=(xvfb-run --auto-servernum --server-args "-screen 0 1400x1100x24" "${run[@]}")
fi
exec "${run[@]}"
