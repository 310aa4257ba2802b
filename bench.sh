#!/usr/bin/env bash
# Plays the game with the test player and prints how fast it ran, as Markdown. Keep the machine quiet meanwhile.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/setup.sh

build_game
publish bench/Ombrasel.Bench artifacts/bench

# A player's first launch finds Mesa's shader cache empty, and so does every run of the bench.
export MESA_SHADER_CACHE_DIR=$ROOT/artifacts/shader-cache
rm -rf "$MESA_SHADER_CACHE_DIR"
exec_with_display artifacts/bench/Ombrasel.Bench "$GAME"
