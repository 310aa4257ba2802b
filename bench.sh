#!/usr/bin/env bash
# Plays the game with the test player and prints how fast it ran, as Markdown. Keep the machine quiet meanwhile.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh

build_game
publish bench/Ombrasel.Bench artifacts/bench
exec_with_display artifacts/bench/Ombrasel.Bench "$GAME"
