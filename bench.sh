#!/usr/bin/env bash
# Measures the simulation, the race, the start and the server, and prints a "name: value" line for each figure.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/set-up.sh

log=$(dotnet build bench -c Release -v quiet --disable-build-servers) || { echo "$log" >&2; exit 1; }
# The screen is as large as a common desktop's, so that the window can take the sizes that players' screens give it.
SCREEN_SIZE=1920x1080 on_a_display dotnet bench/bin/Release/net10.0/Lapmoor.Bench.dll "$@"
