#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Options go to the game: see ./run.sh --help.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"
install_missing "${WINDOW_PACKAGES[@]}"
build_game
exec "$GAME" "$@"
