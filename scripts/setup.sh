# Sourced by the scripts one folder up: installs what a Debian machine lacks, and builds what has changed.
# shellcheck shell=bash

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
GAME=$ROOT/artifacts/game/ombrasel

# OpenGL with its software fallback, and the X libraries that SDL loads.
WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: install it, and put dotnet on the PATH." >&2
    exit 1
fi

# Fails, saying so, where the packages cannot be installed: a plain user without sudo cannot install any.
install_missing() {
    command -v apt-get >/dev/null || return 0

    local installed package missing=() as_root=()
    installed=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "$package installed" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        if ! command -v sudo >/dev/null; then
            echo "Installing ${missing[*]} takes root or sudo. As root, run: apt-get install ${missing[*]}" >&2
            return 1
        fi
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)

    # One unreachable source fails the update, though the others may hold all that is needed.
    "${apt[@]}" update >&2 || true
    if ! "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >/dev/null; then
        echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
        return 1
    fi
}

# Ends the script with that command, which gets a virtual screen when there is no display. Where the window's
# packages cannot be installed this fails, unless the first argument is --or-without-window, for the tests, which
# then skip what needs a window and say why.
exec_with_display() {
    local or_without=false
    if [ "$1" = --or-without-window ]; then
        or_without=true
        shift
    fi
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        install_missing "${WINDOW_PACKAGES[@]}" xvfb xauth || $or_without || exit 1
        if $or_without && ! { command -v xvfb-run && command -v xauth; } >/dev/null; then
            echo "Without Xvfb there is no virtual screen, so the tests that open a window are skipped." >&2
            exec "$@"
        fi
        exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24 -noreset' "$@"
    fi
    install_missing "${WINDOW_PACKAGES[@]}" || $or_without || exit 1
    exec "$@"
}

# Compiles a project ahead of time into a folder, which spares it most of its warming up. Silent unless it fails.
# Where the packages for that cannot be had, a plain build serves.
publish() {
    local report command=(dotnet publish "$1" --output "$2" --verbosity quiet)
    report=$("${command[@]}" 2>&1) && return
    rm -rf "$2"
    if ! report=$("${command[@]}" -p:PublishSelfContained=false -p:PublishReadyToRun=false 2>&1); then
        echo "$report" >&2
        exit 1
    fi
}

# Even a build with nothing to do takes seconds, so look for a change first. A folder's time shows a deleted file.
build_game() {
    local stamp=${GAME%/*}/.built
    if [ ! -e "$stamp" ] ||
        [ -n "$(find "$ROOT/src" "$ROOT"/*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]; then
        echo "Building the game" >&2
        publish "$ROOT/src/Ombrasel.Desktop" "${GAME%/*}"
        touch "$stamp"
    fi
}
