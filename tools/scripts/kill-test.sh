#!/usr/bin/env bash
# Kills the real game N times (SIGKILL) at random moments while it plays and saves, under a virtual display.
# After each kill the next start must read every file (nothing set aside as damaged, no error or load failure in the
# log), and the game save on disk must hold all but at most the last save period of play.
# Usage: tools/scripts/kill-test.sh [N] [SEED]   (N defaults to 200). Logs and a summary go to $KILL_OUT.
set -euo pipefail
cd "$(dirname "$0")/../.."
kills=${1:-200}
RANDOM=${2:-1}
out=${KILL_OUT:-$(mktemp -d)}
data=$(mktemp -d)
# Play the save may lose: the game saves every 10 s while it plays; one more second for the frame and the write.
most_lost=11
# Longest a kill waits after the game has taken over.
longest_play_ms=12000

bash tools/scripts/system-packages.sh test
xvfb=""
game=""
trap '[ -n "$xvfb" ] && kill $xvfb 2>/dev/null; [ -n "$game" ] && kill -9 $game 2>/dev/null; rm -rf "$data"' EXIT
displays=0
# Starts the virtual display, or starts it again when it has gone: a lost display is the machine's fault, not the game's.
display_up() {
  if [ -n "$xvfb" ] && kill -0 "$xvfb" 2>/dev/null; then return 0; fi
  # The display picks a free number itself: a number chosen here could be another program's display, gone when it ends.
  : >"$out/display"
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$out/display" >/dev/null 2>&1 &
  xvfb=$!
  displays=$((displays + 1))
  for _ in $(seq 100); do
    if [ -s "$out/display" ]; then
      export DISPLAY=:$(head -1 "$out/display")
      xdpyinfo >/dev/null 2>&1 && return 0
    fi
    sleep 0.1
  done
  fail "the virtual display did not start"
}
display_up
dotnet build src/Tazmorin -c Release -nologo -v quiet -clp:NoSummary -o "$out/game" >/dev/null

fail() { echo "kill-test: $1" >&2; [ -n "${2:-}" ] && [ -f "$2" ] && tail -40 "$2" >&2; exit 1; }

log_size() { stat -c %s "$data/logs/game.log" 2>/dev/null || echo 0; }

# Starts the game, waits for its window and for the game scene; answers the window in $window.
start() {
  display_up
  from=$(log_size)
  "$out/game/Tazmorin" --data "$data" >"$out/start-$1.log" 2>&1 &
  game=$!
  window=""
  for _ in $(seq 150); do
    window=$(xdotool search --pid "$game" --name '^Tazmorin$' 2>/dev/null | head -1 || true)
    [ -n "$window" ] && break
    if ! kill -0 "$game" 2>/dev/null; then
      kill -0 "$xvfb" 2>/dev/null || { display_up; start "$1"; return; }
      fail "start $1: the game ended before its window opened" "$out/start-$1.log"
    fi
    sleep 0.1
  done
  [ -n "$window" ] || fail "start $1: the window did not open" "$out/start-$1.log"
  xdotool windowsize "$window" 540 960 2>/dev/null || true
}

took_over() { tail -c +$((from + 1)) "$data/logs/game.log" 2>/dev/null | grep -q "Scene 'Game' took over"; }

wait_took_over() {
  for _ in $(seq 200); do took_over && return 0; sleep 0.1; done
  fail "start $1: the game scene did not take over" "$out/start-$1.log"
}

# Presses at a point of the 540 x 960 layout, scaled to the window.
press() {
  local geometry w h
  geometry=$(xdotool getwindowgeometry "$window" 2>/dev/null | awk '/Geometry/ {print $2}') || return 0
  [ -n "$geometry" ] || return 0
  w=${geometry%x*}; h=${geometry#*x}
  xdotool mousemove --window "$window" $(($1 * w / 540)) $(($2 * h / 960)) mousedown 1 sleep 0.08 mouseup 1 2>/dev/null || true
}

# What the start read: nothing set aside, no load failure, and (before play, with "errors") no error at all.
# Errors that random presses find later in play are the monkey's to report, not this test's.
check_start() {
  local found pattern="Can't load|damaged"
  [ "${2:-}" = errors ] && pattern="\[ERR\]|$pattern"
  found=$(find "$data" -maxdepth 1 -name '*.damaged-*' | head -1)
  [ -z "$found" ] || fail "start $1: a damaged file was set aside: $found" "$data/logs/game.log"
  if tail -c +$((from + 1)) "$data/logs/game.log" | grep -E "$pattern" >"$out/bad-$1.txt"; then
    fail "start $1 logged:" "$out/bad-$1.txt"
  fi
  return 0
}

# Seconds between the kill and the last moment the game save on disk holds (its clock mark, UTC ticks),
# counted from this start at the earliest: play of an earlier run is not this run's to lose.
lost_seconds() {
  python3 - "$data/data_GameSavesData.dat" "$1" "$2" <<'EOF'
import json, sys
with open(sys.argv[1], 'rb') as f:
    mark = json.load(f)["data"]["clockMark"]
saved = (mark - 621355968000000000) / 1e7
killed, started = float(sys.argv[2]), float(sys.argv[3])
print(f"{killed - max(saved, started):.2f}")
EOF
}

# The first start answers the consent question, plays a little and closes as the window's button would.
start 0
# The consent button is pressed until the game scene takes over: a loaded machine draws the question late.
for _ in $(seq 15); do
  sleep 2
  press 383 683
  sleep 1
  took_over && break
done
wait_took_over 0
sleep 3
python3 tools/scripts/xclose.py "$window"
for _ in $(seq 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
wait "$game" || fail "the first start did not close cleanly" "$out/start-0.log"
game=""

worst=0
quits=0
i=0
while [ "$i" -lt "$kills" ]; do
  i=$((i + 1))
  start "$i"
  wait_took_over "$i"
  started=$(date +%s.%N)
  check_start "$i" errors
  play_ms=$((300 + (RANDOM * 32768 + RANDOM) % longest_play_ms))
  deadline=$(($(date +%s%3N) + play_ms))
  while [ "$(date +%s%3N)" -lt "$deadline" ] && kill -0 "$game" 2>/dev/null; do
    case $((RANDOM % 10)) in
      0) xdotool key --window "$window" Escape 2>/dev/null || true ;;
      1|2) sleep 0.4 ;;
      *) press $((RANDOM % 540)) $((RANDOM % 960)) ;;
    esac
    sleep 0.1
  done
  check_start "$i"
  killed=$(date +%s.%N)
  if ! kill -9 "$game" 2>/dev/null; then
    # The random presses found the way to quit (back key, then yes): a clean exit is play too, not a kill.
    code=0
    wait "$game" || code=$?
    [ "$code" -eq 0 ] || fail "start $i: the game ended by itself with $code" "$out/start-$i.log"
    game=""
    quits=$((quits + 1))
    i=$((i - 1))
    continue
  fi
  wait "$game" 2>/dev/null || true
  game=""
  lost=$(lost_seconds "$killed" "$started")
  awk -v l="$lost" -v m="$most_lost" 'BEGIN { exit !(l <= m) }' || fail "kill $i after ${play_ms} ms: ${lost} s of play lost" "$data/logs/game.log"
  worst=$(awk -v l="$lost" -v w="$worst" 'BEGIN { print (l > w ? l : w) }')
  echo "kill $i after ${play_ms} ms: ${lost} s lost" >>"$out/kills.txt"
done

# The start after the last kill must read everything too.
start last
wait_took_over last
check_start last errors
python3 tools/scripts/xclose.py "$window"
for _ in $(seq 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
game=""
stray=$(find "$data" -maxdepth 1 -name '.*.tmp' | wc -l)
echo "kill-test: $kills kills ($quits clean quits between, the display started $displays times), every start read every file, at most ${worst} s of play lost (limit ${most_lost} s), ${stray} temporary files left (logs in $out)"
