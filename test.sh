#!/usr/bin/env bash
# Checks the formatting, builds and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

need_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
build_quietly Quindle.slnx

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test Quindle.slnx --configuration Release --no-build --tl:off "$@" | tee "$log" || status=$?

total() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit "$status"
