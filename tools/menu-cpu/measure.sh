#!/usr/bin/env bash
# Processor use of the game under a virtual display: starts the game on a fresh data folder,
# waits for the menu (loading takes about three seconds; longer with --play), then reads the
# processor time of each of the process's threads over a stretch of wall time and prints it in
# cores (1.00 = one core busy): in all, the main thread, the software renderer's rasteriser
# threads (llvmpipe-N) and the rest. The game's switches follow the seconds, so a paced run is
#   bash tools/menu-cpu/measure.sh 15 --offline --play 1 --replay route1.txt --benchmark --paced
#   bash tools/menu-cpu/measure.sh [seconds] [switches...]
# MEASURE_DISPLAY=N uses the X display :N (else xvfb-run picks one); MEASURE_WAIT=S waits S seconds
# before measuring (6 by default).
set -euo pipefail
cd "$(dirname "$0")/../.."
seconds=${1:-10}
shift || true
dotnet build -c Release src/Desktop -v q -nologo >/dev/null
dll=src/Desktop/bin/Release/net10.0/Vantorelle.dll
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
display=(-a)
if [ -n "${MEASURE_DISPLAY:-}" ]; then display=(-n "$MEASURE_DISPLAY"); fi
LIBGL_ALWAYS_SOFTWARE=1 xvfb-run "${display[@]}" -s "-screen 0 1280x1024x24" dotnet "$dll" --data-dir "$data" "$@" >/dev/null 2>&1 &
runner=$!
sleep "${MEASURE_WAIT:-6}"
pid=$(pgrep -f -n "Vantorelle.dll --data-dir $data" || true)
if [ -z "$pid" ]; then echo "the game did not start"; kill "$runner" 2>/dev/null; exit 1; fi
# One line a thread: its id, its name, its user and system ticks.
threads() {
  for t in /proc/"$pid"/task/*; do
    stat=$(cat "$t/stat" 2>/dev/null) || continue
    name=${stat#*(}; name=${name%)*}; rest=${stat##*) }
    echo "$(basename "$t") ${name// /_} $(echo "$rest" | awk '{ print $12 + $13 }')"
  done | sort
}
hz=$(getconf CLK_TCK)
before=$(threads); w0=$(date +%s.%N)
sleep "$seconds"
after=$(threads); w1=$(date +%s.%N)
kill "$pid" 2>/dev/null || true
wait "$runner" 2>/dev/null || true
join <(echo "$before") <(echo "$after") | awk -v hz="$hz" -v w0="$w0" -v w1="$w1" -v main="$pid" '
  { d = ($5 - $3) / hz / (w1 - w0); all += d
    if ($1 == main) m += d; else if ($2 ~ /^llvmpipe/) { r += d; n++ } else o += d }
  END { printf "processor use: %.2f cores over %.1f s (main thread %.2f, %d rasteriser threads %.2f, others %.2f)\n", all, w1 - w0, m, n, r, o }'
