#!/usr/bin/env bash
# Window benchmarks (needs a display, e.g. Xvfb): start-up to the first drawn frame
# against a bare raylib program, and the CPU a still screen costs.
# Usage: bench/window-bench.sh [RUNS]
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-9}
dotnet build -c Release -v q -nologo src/Game >/dev/null
dotnet build -c Release -v q -nologo bench/BareWindow >/dev/null
tmp=$(mktemp -d)
printf 'frames 1\nquit\n' > "$tmp/first.txt"
printf 'until StartButton 30\nwait 10\nquit\n' > "$tmp/idle10.txt"
printf 'until StartButton 30\nwait 40\nquit\n' > "$tmp/idle40.txt"
game="dotnet src/Game/bin/Release/net10.0/Birchwick.dll --data-dir $tmp/data"
bare="dotnet bench/BareWindow/bin/Release/net10.0/BareWindow.dll"

median() { sort -n | awk '{a[NR]=$1} END {print (NR%2 ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2)}'; }
wall() { /usr/bin/time -f "%e" "$@" 2>&1 >/dev/null | tail -1; }
cpu() { /usr/bin/time -f "%U %S" "$@" 2>&1 >/dev/null | tail -1 | awk '{print $1+$2}'; }

: > "$tmp/ratios"
for i in $(seq "$runs"); do
  b=$(wall $bare); g=$(wall $game --script "$tmp/first.txt")
  echo "$g $b" | awk '{print $1/$2}' >> "$tmp/ratios"
done
echo "start-up to first frame, game/bare wall-time ratio, median of $runs: $(median < "$tmp/ratios")"

: > "$tmp/idle"
for i in $(seq 3); do
  a=$(cpu $game --script "$tmp/idle10.txt"); b=$(cpu $game --script "$tmp/idle40.txt")
  echo "$a $b" | awk '{print ($2-$1)/30*100}' >> "$tmp/idle"
done
echo "still screen, share of one core (extra CPU of 30 more idle seconds), median of 3: $(median < "$tmp/idle")%"
