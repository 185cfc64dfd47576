#!/usr/bin/env bash
# Builds the game if it has changed, and starts it. Options go to the game: try --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Lanterndeep is built with the .NET 10 SDK: install it and try again." >&2
  exit 1
fi

project="$root/src/Lanterndeep.Desktop"
if ! report="$(dotnet build "$project" -c Release -v quiet -o "$project/bin/game" --disable-build-servers 2>&1)"; then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$project/bin/game/Lanterndeep.dll" "$@"
