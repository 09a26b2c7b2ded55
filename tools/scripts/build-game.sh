#!/usr/bin/env bash
# Builds a program of the game into a folder, compiled ahead of time for this machine where it can be,
# so that screens open without waiting for their code to be compiled. Usage: build-game.sh PROJECT OUT
set -euo pipefail
project=$1
out=$2
rid=$(dotnet --info 2>/dev/null | awk '/^ *RID:/ { print $2; exit }')
if [ -n "$rid" ] && dotnet publish "$project" -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true \
    -nologo -v quiet -clp:"NoSummary;ErrorsOnly" -o "$out" >/dev/null 2>&1; then
  exit 0
fi
echo "Compiling ahead of time is not available here; building the plain way." >&2
dotnet build "$project" -c Release -nologo -v quiet -clp:NoSummary -o "$out" >/dev/null
