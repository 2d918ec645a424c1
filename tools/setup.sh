# What ./run, ./dev and ./test share: installing system packages, and building what is out of date.
# Sourced, not run.

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libfontconfig1)
SCREEN_PACKAGES=(xvfb xauth xdotool)
# Without the first the game uses the system's sans; without the second it plays no videos.
OPTIONAL_PACKAGES=(fonts-lato ffmpeg)

fail() {
    echo "$*" >&2
    exit 1
}

if ! command -v dotnet >/dev/null; then
    [ -x "$HOME/.dotnet/dotnet" ] || fail "Kerbjumper needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    PATH="$HOME/.dotnet:$PATH"
fi

# The executables look for the runtime only in the usual places, unless they are told.
export DOTNET_ROOT="${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}"

# Installs those of the packages that are missing. Where it may not, it prints the command that does, and fails.
# Systems without apt are left alone: the game itself says what it lacks.
install_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null </dev/null && return 0
    fi
    echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
}

# set_up [PACKAGE...]: what playing needs, and any further packages.
set_up() {
    install_packages "${PLAY_PACKAGES[@]}" "$@" || exit 1
    install_packages "${OPTIONAL_PACKAGES[@]}" || echo "Going on without them." >&2
}

# build_if_stale OUTPUT COMMAND...: runs the dotnet command if any source is newer than its last success.
build_if_stale() {
    local stamp="$ROOT/artifacts/$1/.built" log
    shift
    if [ -e "$stamp" ] && [ -z "$(find "$ROOT"/{src,tools,assets,Directory.*} -newer "$stamp" -print -quit)" ]; then
        return 0
    fi

    # Stamped with the time of the start, so that an edit made meanwhile is built next time.
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.$$"
    log="$(dotnet "$@" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1 </dev/null)" \
        || fail "$log"
    mv "$stamp.$$" "$stamp"
}

# Compiled ahead of time, which halves the wait for the first frame.
build_game() {
    build_if_stale game publish "$ROOT/src/Desktop" --output "$ROOT/artifacts/game"
}
