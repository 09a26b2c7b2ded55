#!/usr/bin/env bash
# Opens the game's real window under a virtual display, clicks in it, takes a picture and closes it as its close button would.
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

dotnet build src/Tazmorin -c Release -nologo -v quiet -clp:NoSummary -o "$out/game" >/dev/null
"$out/game/Tazmorin" --data "$data" >"$out/game.log" 2>&1 &
game=$!
window=""
for _ in $(seq 100); do
  window=$(xdotool search --name '^Tazmorin$' 2>/dev/null | head -1 || true)
  [ -n "$window" ] && break
  sleep 0.1
done
if [ -z "$window" ]; then
  echo "The window did not open:" >&2; cat "$out/game.log" >&2; exit 1
fi
sleep 2
xdotool mousemove --window "$window" 200 300 click 1
sleep 1
import -window root "$out/window.png"
python3 tools/scripts/xclose.py "$window"
for _ in $(seq 100); do kill -0 $game 2>/dev/null || break; sleep 0.1; done
if kill -0 $game 2>/dev/null; then
  echo "The game did not close when asked" >&2; kill -9 $game; exit 1
fi
wait $game
code=$?
if [ $code -ne 0 ]; then
  echo "The game exited with $code:" >&2; cat "$out/game.log" >&2; exit 1
fi
if grep -q '\[Error\]' "$out/game.log"; then
  echo "The game logged errors:" >&2; cat "$out/game.log" >&2; exit 1
fi
echo "The window opened, took a click and closed cleanly (picture: $out/window.png)."
