#!/usr/bin/env bash
# Plays the real game without a window on a simulated clock: ./playtest.sh VERB [--data DIR] [--seed N] [--out DIR]
# Verbs: script FILE, tour [--lang CODE], bot, monkey, bench (the real window; needs a display). ./playtest.sh --help lists them.
set -euo pipefail
cd "$(dirname "$0")"
bash tools/scripts/system-packages.sh run
bash tools/scripts/build-game.sh tools/Tazmorin.Playtest out/playtest
exec out/playtest/Tazmorin.Playtest "$@"
