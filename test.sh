#!/usr/bin/env bash
# Checks formatting, builds everything and runs the tests.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/**' '**/bin/**'
dotnet build Lanterndeep.slnx -c Release
dotnet test Lanterndeep.slnx -c Release --no-build
