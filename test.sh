#!/usr/bin/env bash
# Checks formatting, builds everything and runs the tests.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window smoke test needs a virtual display, software OpenGL, and tools to click and to look.
missing=()
for package in xvfb xauth xdotool imagemagick libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3; do
  [[ "$(dpkg-query -W -f '${Status}' "$package" 2>/dev/null)" == *"ok installed" ]] || missing+=("$package")
done
if ((${#missing[@]})) && command -v apt-get >/dev/null; then
  as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
fi

dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/**' '**/bin/**'
dotnet build Lanterndeep.slnx -c Release
dotnet test Lanterndeep.slnx -c Release --no-build
xvfb-run -a -s "-screen 0 1280x720x24" tests/window-smoke.sh
xvfb-run -a -s "-screen 0 1280x720x24" tests/published-smoke.sh
