#!/usr/bin/env bash
# Installs what is missing and runs the tests, on a virtual screen when there is no display.
# Options go to "dotnet test", for example: ./test.sh --filter Physics
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh

tests=(dotnet test --configuration Release "$@")
if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    install_missing "${WINDOW_PACKAGES[@]}" xvfb xauth
    exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24 -noreset' "${tests[@]}"
fi
install_missing "${WINDOW_PACKAGES[@]}"
exec "${tests[@]}"
