#!/usr/bin/env bash
# Restores, builds, checks the formatting, runs the tests, a campaign and a monkey, and tries the real program in a real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The Debian packages that the window check needs and this machine lacks.
missing_packages() {
    command -v xdotool > /dev/null || echo xdotool
    command -v xwd > /dev/null || echo x11-apps
    if [[ -z ${DISPLAY:-} ]]; then
        command -v xvfb-run > /dev/null || echo xvfb
        command -v xauth > /dev/null || echo xauth
        if command -v dpkg-query > /dev/null; then
            for package in libgl1 libgl1-mesa-dri libglx-mesa0; do
                [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2> /dev/null) == installed* ]] || echo "$package"
            done
        fi
    fi
}

check_window() {
    local packages
    read -ra packages <<< "$(missing_packages | xargs)"
    if (( ${#packages[@]} > 0 )); then
        if (( EUID != 0 )) || ! command -v apt-get > /dev/null; then
            echo "The window check needs these Debian packages: ${packages[*]}" >&2
            return 1
        fi

        apt-get update -qq || return
        DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${packages[@]}" > /dev/null || return
    fi

    if [[ -n ${DISPLAY:-} ]]; then
        tests/window-check.sh
    else
        xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' tests/window-check.sh
    fi
}

playtest() {
    dotnet run --project tools/Glimmerfen.Playtest --configuration Release --no-build -- "$@"
}

dotnet restore
dotnet build --configuration Release --no-restore
dotnet format --verify-no-changes --no-restore

status=0
results=$(mktemp)
trap 'rm -f "$results"' EXIT
dotnet test --configuration Release --no-build | tee "$results" || status=1
playtest campaign --player attentive --seed 2 --sessions 1 || status=1
playtest monkey --seed 3 --minutes 10 || status=1
check_window || status=1

# The runner's summary comes last, where it is looked for.
grep -E '^(Passed|Failed)!' "$results" || status=1
exit "$status"
