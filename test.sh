#!/usr/bin/env bash
# Checks the format, runs the tests, and plays the real program in a real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v Xvfb >/dev/null || ! command -v xdotool >/dev/null; then
  sudo=$([ "$(id -u)" = 0 ] || echo sudo)
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xdotool libgl1 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 libxss1 >/dev/null
fi

dotnet build -c Release
dotnet format --no-restore --verify-no-changes
dotnet test -c Release --no-build --filter 'Needs!=Window'

# These play in real time, so they get the machine to themselves.
dotnet test -c Release --no-build --filter 'Needs=Window'
