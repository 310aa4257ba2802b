#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/setup.sh"
install_missing "${WINDOW_PACKAGES[@]}"

project=$root/src/Ombrasel.Desktop
output=$project/bin/Release/net10.0
stamp=$output/.built

# Even a build with nothing to do takes seconds, so look for a change first. A folder's time shows a deleted file.
changed() {
    [ -n "$(find "$root/src" "$root"/*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]
}

if [ ! -e "$stamp" ] || changed; then
    echo "Building the game" >&2
    if ! report=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1); then
        echo "$report" >&2
        exit 1
    fi
    touch "$stamp"
fi
exec dotnet "$output/ombrasel.dll" "$@"
