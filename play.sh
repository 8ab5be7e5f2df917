#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

log=$(dotnet build "$root/src/Desktop" -c Release -v quiet -p:RunAnalyzers=false --disable-build-servers) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/src/Desktop/bin/Release/net10.0/Lapmoor.Desktop.dll" "$@"
