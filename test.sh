#!/usr/bin/env bash
# Builds everything, checks the formatting, runs every test project, then opens the real window under Xvfb,
# clicks in it and closes it. Prints one closing line: "tests: N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET SDK 10 is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
bash tools/scripts/system-packages.sh test || exit 1
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

step() { printf '\n== %s\n' "$*"; }

step "Build"
dotnet build Tazmorin.slnx -c Release -nologo -clp:"NoSummary;ErrorsOnly" || { echo "tests: 0 passed, 1 failed"; exit 1; }

step "Formatting"
if ! dotnet format Tazmorin.slnx --verify-no-changes --no-restore -v quiet; then
  echo "Formatting differs: run 'dotnet format Tazmorin.slnx'." >&2
  echo "tests: 0 passed, 1 failed"
  exit 1
fi

step "Tests"
log=$(mktemp)
dotnet test Tazmorin.slnx -c Release --no-build -nologo 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
passed=$(grep -Eo 'Passed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
failed=$(grep -Eo 'Failed: +[0-9]+' "$log" | awk '{s += $2} END {print s + 0}')
rm -f "$log"

step "The real window"
if bash tools/scripts/window-smoke.sh; then passed=$((passed + 1)); else failed=$((failed + 1)); status=1; fi

echo
echo "tests: ${passed:-0} passed, ${failed:-0} failed"
exit "$status"
