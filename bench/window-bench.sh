#!/usr/bin/env bash
# Window benchmarks (needs a display, e.g. Xvfb): the game's player build against a bare
# raylib program built the same way (self-contained, compiled ahead of time), in paired
# runs: time to the first drawn frame, the CPU of the animated main menu, of a dealt round
# and of the menu with focus off, resident memory in a round, and the time to quit.
# Usage: bench/window-bench.sh [RUNS] [SECONDS]   (SECONDS: the length of each CPU window)
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-5}
seconds=${2:-8}
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet publish src/Game -p:PublishProfile=linux-x64 -p:PublishDir="$out/game/" -v q -nologo >/dev/null
dotnet publish bench/BareWindow -c Release -r linux-x64 --self-contained -p:PublishReadyToRun=true \
  -p:InvariantGlobalization=true -o "$out/bare" -v q -nologo >/dev/null
echo "machine: $(nproc) cores, load average $(cut -d' ' -f1-3 /proc/loadavg) before the run"
python3 bench/window_bench.py "$out/game/Birchwick" "$out/bare/BareWindow" --runs "$runs" --seconds "$seconds"
echo "machine: load average $(cut -d' ' -f1-3 /proc/loadavg) after the run"
