#!/usr/bin/env bash
# Processor use of the game's menu under a virtual display: starts the game on a fresh data
# folder, waits for the menu (loading takes about three seconds), then reads the process's
# processor time over a stretch of wall time and prints it in cores (1.00 = one core busy).
#   bash tools/menu-cpu/measure.sh [seconds] [extra switches...]
set -euo pipefail
cd "$(dirname "$0")/../.."
seconds=${1:-10}
shift || true
dotnet build -c Release src/Desktop -v q -nologo >/dev/null
dll=src/Desktop/bin/Release/net10.0/Vantorelle.dll
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$dll" --data-dir "$data" "$@" &
runner=$!
sleep 6
pid=$(pgrep -f -n "Vantorelle.dll --data-dir $data" || true)
if [ -z "$pid" ]; then echo "the game did not start"; kill "$runner" 2>/dev/null; exit 1; fi
ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
hz=$(getconf CLK_TCK)
t0=$(ticks); w0=$(date +%s.%N)
sleep "$seconds"
t1=$(ticks); w1=$(date +%s.%N)
kill "$pid" 2>/dev/null || true
wait "$runner" 2>/dev/null || true
awk -v a="$t0" -v b="$t1" -v hz="$hz" -v w0="$w0" -v w1="$w1" \
  'BEGIN { printf "menu processor use: %.2f cores over %.1f s\n", (b - a) / hz / (w1 - w0), w1 - w0 }'
