#!/usr/bin/env bash
# Measures the game beside a bare OpenGL program, on a virtual screen, and fails when a bound is missed.
# Arguments pick what to measure: frames, pieces, start, tour, minimised. Run it on a machine that does nothing else.
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh
stop_on_signals 50 # Until the benchmark starts: it ends by itself.

prepare "${game_needs[@]}" "${virtual_screen_needs[@]}"
echo "Building" >&2
publish benchmarks/bench
exec dotnet build/publish/Facetra.Bench/release/bench.dll "$@"
