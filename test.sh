#!/usr/bin/env bash
# Installs what is missing and runs the tests, on a virtual screen when there is no display.
# Options go to "dotnet test", for example: ./test.sh --filter Physics
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh

install_missing xdotool
exec_with_display dotnet test --configuration Release "$@"
