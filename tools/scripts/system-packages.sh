#!/usr/bin/env bash
# Installs the system packages the game needs on Debian and its kin, saying what it installs.
# Usage: system-packages.sh run|test
set -euo pipefail

need=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 fonts-mplus fonts-noto-cjk libasound2 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1)
if [ "${1:-run}" = test ]; then
  need+=(xvfb xdotool imagemagick x11-utils twm python3)
fi

if ! command -v dpkg-query >/dev/null 2>&1 || ! command -v apt-get >/dev/null 2>&1; then
  exit 0
fi

missing=()
for p in "${need[@]}"; do
  if ! dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed"; then
    missing+=("$p")
  fi
done
[ ${#missing[@]} -eq 0 ] && exit 0

echo "Installing system packages: ${missing[*]}"
sudo=""
if [ "$(id -u)" -ne 0 ]; then
  if command -v sudo >/dev/null 2>&1; then sudo="sudo"; else
    echo "Please install these packages as root: ${missing[*]}" >&2
    exit 1
  fi
fi
export DEBIAN_FRONTEND=noninteractive
$sudo apt-get update -qq >/dev/null || true
$sudo apt-get install -y -qq "${missing[@]}" >/dev/null
