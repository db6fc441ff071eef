# Shared by ./play, ./test and ./dev: makes sure this machine has what the game needs, or names the exact command that installs it.
# Sourced, not run.

QUILLAN_ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

need_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET 10 SDK is missing. Install it: https://dotnet.microsoft.com/download (Debian: see 'Install .NET on Debian' there)." >&2
        exit 1
    fi
    local major
    major=$(dotnet --version 2>/dev/null | cut -d. -f1)
    if [ "${major:-0}" -lt 10 ]; then
        echo "The .NET SDK here is $(dotnet --version); Quillan needs 10 or newer." >&2
        exit 1
    fi
}

# need_debian_packages PKG...: on Debian or Ubuntu, installs the missing ones when root (quietly), else names the command.
need_debian_packages() {
    command -v dpkg-query >/dev/null 2>&1 || return 0
    local missing=()
    for pkg in "$@"; do
        dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q "install ok installed" || missing+=("$pkg")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    if [ "$(id -u)" = 0 ]; then
        echo "Installing ${missing[*]} ..." >&2
        (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}") >/tmp/quillan-apt.log 2>&1 || {
            echo "Could not install ${missing[*]}; see /tmp/quillan-apt.log" >&2
            exit 1
        }
    else
        echo "Missing system packages. Install them with: sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
        exit 1
    fi
}

# Packages the window needs at run time: OpenGL, the system's fonts (with Chinese) and fontconfig for the text renderer.
RUNTIME_PACKAGES=(libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk fonts-dejavu-core)
# Packages the checks need besides: a virtual display, a pointer driver for journeys and a sound toolbox for measuring audio.
CHECK_PACKAGES=(xvfb xauth xdotool sox)

# with_display CMD...: runs a command with a display, starting a virtual one when there is none. The server picks a free
# display number itself and writes it once it accepts clients.
with_display() {
    if [ -n "${DISPLAY:-}" ] && [ -z "${QUILLAN_FORCE_XVFB:-}" ]; then
        "$@"
        return
    fi
    local ready number=""
    ready=$(mktemp)
    Xvfb -displayfd 3 -screen 0 1280x1440x24 -nolisten tcp 3>"$ready" >/dev/null 2>&1 &
    local xvfb=$!
    for _ in $(seq 100); do
        number=$(head -n 1 "$ready")
        [ -n "$number" ] && break
        kill -0 "$xvfb" 2>/dev/null || break
        sleep 0.1
    done
    rm -f "$ready"
    if [ -z "$number" ]; then
        echo "The virtual display (Xvfb) did not start." >&2
        kill "$xvfb" 2>/dev/null || true
        return 1
    fi
    local rc=0
    DISPLAY=:$number ALSOFT_DRIVERS=${ALSOFT_DRIVERS:-null} "$@" || rc=$?
    kill "$xvfb" 2>/dev/null || true
    wait "$xvfb" 2>/dev/null || true
    return $rc
}
