#!/usr/bin/env bash
# Starts the built game on an X display, and fails unless it draws the start screen and answers a click on Play.
set -euo pipefail
cd "$(dirname "$0")/.."

readonly patience_seconds=30
readonly fewest_colours=2000

# How long the game may take to quit once it is told to, before it is killed.
readonly quit_seconds=10

# Play stands at the bottom centre, 140 of the canvas's 1080 units up.
readonly play_from_top=940

data=$(mktemp -d)
SDL_VIDEO_DRIVER=x11 src/Glimmerfen.Desktop/bin/Release/net10.0/Glimmerfen --data-dir "$data" --seed 1 2> "$data/errors" &
game=$!
killed=false
trap 'stop_game 2> /dev/null || true; rm -rf "$data"' EXIT

fail() {
    echo "Window check failed: $1" >&2
    cat "$data/errors" >&2
    exit 1
}

# Tells the game to quit and waits for it, quit_seconds at most, then kills it. Fails unless it quit cleanly in time.
stop_game() {
    local deadline=$((SECONDS + quit_seconds))
    kill "$game" 2> /dev/null || true
    while kill -0 "$game" 2> /dev/null; do
        if (( SECONDS >= deadline )); then
            kill -KILL "$game" 2> /dev/null || true
            wait "$game" 2> /dev/null || true
            killed=true
            return 1
        fi
        sleep 0.2
    done
    wait "$game"
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
    local what=$1 deadline=$((SECONDS + patience_seconds))
    shift
    until "$@"; do
        kill -0 "$game" 2> /dev/null || fail "the game ended before $what"
        (( SECONDS < deadline )) || fail "waited $patience_seconds s in vain until $what"
        sleep 0.5
    done
}

find_window() {
    window=$(xdotool search --onlyvisible --pid "$game" | head -n 1) && [[ -n $window ]]
}

# A blank window, or one with a few plain boxes, has a handful of colours.
is_drawn() {
    (( $(xwd -silent -id "$window" | od -An -tx4 -w4 | sort -u | wc -l) > fewest_colours ))
}

click_play() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT * play_from_top / 1080)) click 1
    grep -q 'Scene loaded: TutorialScene' "$data/game.log"
}

await "the start screen was loaded" grep -qs 'Scene loaded: MenuScene' "$data/game.log"
await "a window opened" find_window
await "the start screen was drawn" is_drawn
await "Play led to the tutorial" click_play

if ! stop_game; then
    ! $killed || fail "the game was still running $quit_seconds s after it was told to quit, and was killed"
    fail "the game did not quit cleanly"
fi
[[ ! -s $data/errors ]] || fail "the game reported errors"
echo "Window check passed: the start screen is drawn, and Play answers a click."
