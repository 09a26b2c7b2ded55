#!/usr/bin/env bash
# Plays the real window under a virtual display as a new player would: the boot scene asks for consent, a click
# answers it, the game scene takes over, and the window closes as its close button would. A second start must
# remember the answer and hand over without asking. Pictures and logs go to $SMOKE_OUT (a temporary folder by default).
set -euo pipefail
cd "$(dirname "$0")/../.."
out=${SMOKE_OUT:-$(mktemp -d)}
data=$(mktemp -d)
display=:$((90 + RANDOM % 400))
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$data"' EXIT
export DISPLAY=$display
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
# A small window manager, so that the window can be minimised as a player would.
printf 'RandomPlacement\nUsePPosition "on"\n' >"$data/.twmrc"
twm -f "$data/.twmrc" >/dev/null 2>&1 &
dotnet build src/Tazmorin -c Release -nologo -v quiet -clp:NoSummary -o "$out/game" >/dev/null

fail() { echo "$1" >&2; [ -f "$2" ] && cat "$2" >&2; exit 1; }

# Starts the game, waits for its window and answers its id in $window.
start() {
  "$out/game/Tazmorin" --data "$data" >"$out/$1.log" 2>&1 &
  game=$!
  window=""
  for _ in $(seq 100); do
    window=$(xdotool search --name '^Tazmorin$' 2>/dev/null | head -1 || true)
    [ -n "$window" ] && break
    sleep 0.1
  done
  [ -n "$window" ] || fail "The window did not open:" "$out/$1.log"
}

# Presses at a point given on the 540 x 960 layout, scaled to the window's size, held as briefly as a finger would.
press() {
  local geometry w h
  geometry=$(xdotool getwindowgeometry "$window" | awk '/Geometry/ {print $2}')
  w=${geometry%x*}; h=${geometry#*x}
  xdotool mousemove --window "$window" $(($1 * w / 540)) $(($2 * h / 960))
  sleep 0.1
  xdotool mousedown 1
  sleep 0.1
  xdotool mouseup 1
}

close() {
  python3 tools/scripts/xclose.py "$window"
  for _ in $(seq 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
  if kill -0 "$game" 2>/dev/null; then kill -9 "$game"; fail "The game did not close when asked" "$out/$1.log"; fi
  local code=0
  wait "$game" || code=$?
  [ "$code" -eq 0 ] || fail "The game exited with $code:" "$out/$1.log"
  if grep -q '\[Error\]' "$out/$1.log"; then fail "The game logged errors:" "$out/$1.log"; fi
}

took_over() { grep -q "Scene 'Game' took over" "$data/logs/"*.log 2>/dev/null; }

start first
sleep 4
import -window root "$out/consent.png"
took_over && fail "The game scene took over before consent was given" "$out/first.log"
xdotool windowsize "$window" 540 960
sleep 1
import -window root "$out/resized.png"
press 383 683
for _ in $(seq 30); do took_over && break; sleep 0.1; done
took_over || fail "Answering the consent question did not hand over to the game" "$out/first.log"
import -window root "$out/game.png"
close first
grep -q '"npa"' "$data/prefs.json" || fail "The consent answer was not stored" "$out/first.log"

rm -f "$data/logs/"*.log
start second
for _ in $(seq 60); do took_over && break; sleep 0.1; done
took_over || fail "A second start asked again instead of handing over" "$out/second.log"
xdotool windowminimize "$window"
# The game rests at once; the runtime may still spend its first seconds optimising the code it found hot, so let it settle.
sleep 6
ticks() { awk '{print $14 + $15}' "/proc/$game/stat"; }
before=$(ticks)
sleep 5
used=$(( $(ticks) - before ))
limit=$(( $(getconf CLK_TCK) * 5 / 100 ))
[ "$used" -le "$limit" ] || fail "Minimised, the game used $used clock ticks in 5 s (at most $limit is 1% of a core)" "$out/second.log"
xdotool windowmap "$window"
sleep 1
close second
echo "The window asked for consent, remembered the answer across a restart, resized, slept while minimised ($used ticks in 5 s) and closed cleanly (pictures in $out)."
