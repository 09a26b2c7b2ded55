#!/usr/bin/env bash
# Builds and starts the game in its window. Any options go to the game (try ./run.sh --help).
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET SDK 10 is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
bash tools/scripts/system-packages.sh run
bash tools/scripts/build-game.sh src/Tazmorin out/game
exec out/game/Tazmorin "$@"
