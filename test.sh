#!/usr/bin/env bash
# Builds everything, runs every test, then tries the real game in a real window.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

passed=0
failed=0
report=$(mktemp)
trap 'rm -f "$report"' EXIT

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

fail() {
    echo "$1" >&2
    failed=$((failed + 1))
}

# Runs a command and adds up the "<passed> <failed>" pairs that the sed script $1 takes from its output.
tally() {
    local script=$1 failed_before=$failed status good bad
    shift
    "$@" 2>&1 | tee "$report"
    status=${PIPESTATUS[0]}
    while read -r good bad; do
        passed=$((passed + good))
        failed=$((failed + bad))
    done < <(sed -nE "$script" "$report")
    if [ "$status" -ne 0 ] && [ "$failed" -eq "$failed_before" ]; then fail "Ended with code $status: $*"; fi
}

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p | grep -F "$1" >/dev/null; }

install_window_tools() {
    local missing=() root=()
    [ -n "${DISPLAY:-}" ] || { command -v xvfb-run && command -v xauth; } >/dev/null || missing+=(xvfb xauth)
    command -v xdotool >/dev/null || missing+=(xdotool)
    has_library libGL.so.1 || missing+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
    has_library libXext.so.6 || missing+=(libxext6)
    [ ${#missing[@]} -eq 0 ] && return

    [ "$(id -u)" -eq 0 ] || root=(sudo -n)
    if command -v apt-get >/dev/null && "${root[@]}" true 2>/dev/null; then
        "${root[@]}" apt-get update -qq
        "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return
    fi
    fail "The run in a real window needs: sudo apt-get install ${missing[*]}"
    return 1
}

command -v dotnet >/dev/null || { fail "The .NET 10 SDK is needed, and there is no dotnet on the PATH."; finish; }
dotnet build Skyfold.slnx -c Release -warnaserror || { fail "The build failed."; finish; }
tally 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \1/p' dotnet test Skyfold.slnx -c Release --no-build

# Short runs of the robustness checks; each takes --full for its long run.
for verb in monkey kill mutate; do
    tally 's/^([0-9]+) passed, ([0-9]+) failed$/\1 \2/p' dotnet run -c Release --no-build --project tools/Skyfold.Playtest -- $verb
done

if [ "$(uname)" != Linux ]; then
    echo "The run in a real window drives the game through X11, so it is left out on this system."
elif install_window_tools; then
    screen=()
    [ -n "${DISPLAY:-}" ] || screen=(xvfb-run -a -s "-screen 0 1280x1080x24")
    tally 's/^([0-9]+) passed, ([0-9]+) failed$/\1 \2/p' \
        "${screen[@]}" dotnet run -c Release --no-build --project tools/Skyfold.Playtest -- window
fi
finish
