#!/usr/bin/env bash
# Installs what is missing and runs the tests, on a virtual screen when there is no display.
# Options go to "dotnet test", for example: ./test.sh --filter Physics
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh

# What this machine lacks and cannot install, the tests that need it skip, saying what is missing.
install_missing xdotool || true
exec_with_display --or-without-window dotnet test --configuration Release "$@"
