#!/usr/bin/env bash
# Rides the first level in a real window, by real mouse and key events, and ends the game in each way that it can be ended.
# It takes over the display, so ./test gives it one of its own.
set -euo pipefail
source "$(dirname "$0")/prepare.sh"
build_if_needed src/Desktop

data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$data"' EXIT
unset WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$data/mix.raw SDL_LOGGING='*=quiet'
# With job control, a job in the background does not ignore Ctrl+C.
set -m

fail() {
  echo "Window check failed: $1" >&2
  tail -n 15 "$data/terminal" "$data/game.log" >&2 || true
  exit 1
}

# Repeats a command until it succeeds.
expect() {
  local what=$1 deadline=$((SECONDS + 120))
  shift
  until "$@" &>/dev/null; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.2
  done
}

# Expects a command to exit with 1 after a single line.
expect_refusal() {
  local words=$1 said code=0
  shift
  said=$("$@" 2>&1) || code=$?
  [[ $code == 1 && $said == *"$words"* && $said != *$'\n'* ]] || fail "expected \"$words\", got $code: $said"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Nitro Ribbon$'); }

start_game() {
  dotnet "$program" --data-dir "$data" &>>"$data/terminal" &
  game=$!
  expect "the window" find_window
}

has_ended() { ! kill -0 "$game"; }

expect_clean_end() {
  expect "the end after $1" has_ended
  wait "$game" || fail "exit code $? after $1"
}

# The nitro works only in a race that has been started.
start_by_mouse_and_fire_by_key() {
  xdotool mousemove --window "$window" 270 600 mousedown 1 sleep 0.4 key space mouseup 1
  grep '"TotalBoost": 0' "$data/preferences.json"
}

expect_refusal "needs a display" env -u DISPLAY dotnet "$program" --data-dir "$data"
expect_refusal "needs OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 dotnet "$program" --data-dir "$data"

openbox --startup "touch $data/desktop-ready" &>/dev/null &
expect "the window manager" test -f "$data/desktop-ready"

# A first launch, but for the opening ads.
echo '{"int": {"isShowInterstitial": 1, "isShowBanner": 1}}' >"$data/preferences.json"
start_game
expect "the first level" grep Level_1_start "$data/analytics.jsonl"
expect_refusal "already running" dotnet "$program" --data-dir "$data"
rm "$data/game.lock"
expect_refusal "already running" dotnet "$program" --data-dir "$data"
expect "the nitro" start_by_mouse_and_fire_by_key
xdotool keydown w
expect "the finish line" grep Level_1_win "$data/analytics.jsonl"
xdotool keyup w

# An ad follows the finish line within four seconds, unless the game stands still.
xdotool windowminimize "$window"
sleep 5
! grep -q ad_interstitial_finish "$data/analytics.jsonl" || fail "the game went on while it was minimised"
xdotool windowactivate "$window"
expect "the ad that greets a return" grep ad_appopen_show "$data/analytics.jsonl"
xdotool key alt+F4
expect_clean_end "closing the window"
# The win was decided at the line, before any of its screens paid it.
grep -q '"LevelHighest": 2' "$data/preferences.json" || fail "closing the window lost the level that the win opened"
[[ $(tr -d '\0' <"$data/mix.raw" | wc -c) -gt 100000 ]] || fail "it was silent"

for signal in TERM INT; do
  start_game
  kill -s $signal "$game"
  expect_clean_end "SIG$signal"
done

# A killed game leaves its lock file behind, and that keeps no later start out.
start_game
kill -s KILL "$game"
{ wait "$game"; } 2>/dev/null || true
start_game
kill -s TERM "$game"
expect_clean_end "a start after a kill"

[[ ! -s $data/terminal ]] || fail "the game wrote to the terminal"
! grep -q " Exception: " "$data/game.log" || fail "the log holds an exception"
echo "The window check passed."
