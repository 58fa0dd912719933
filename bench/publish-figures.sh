#!/usr/bin/env bash
# The figures the README gives for the published builds: size on disk (MB, files) and the time from launch
# to the first frame (three windowed runs under Xvfb, from the game's own "First frame after N ms" line).
# Usage: bash bench/publish-figures.sh [OUT]   (default out/; both builds are made there)
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:-out}
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

dotnet publish src/Wavebreak -c Release -r linux-x64 --self-contained true -o "$out/wavebreak" >/dev/null
dotnet publish src/Wavebreak -c Release -r linux-x64 --self-contained false -o "$out/wavebreak-fd" >/dev/null

figures() {
  local name=$1 dir=$2 mb files runs=() data
  mb=$(du -sm "$dir" | cut -f1)
  files=$(find "$dir" -type f | wc -l)
  for _ in 1 2 3; do
    data=$(mktemp -d)
    xvfb-run -a "$dir/Wavebreak" --window 540x960 --quit-after 1 --data-dir "$data" --log-level Info \
      </dev/null >"$data/out.txt" 2>&1 || true
    runs+=("$(grep -oE 'First frame after [0-9]+ ms' "$data/out.txt" | grep -oE '[0-9]+' | head -n 1)")
    rm -rf "$data"
  done
  echo "{\"build\":\"$name\",\"megabytes\":$mb,\"files\":$files,\"firstFrameMs\":[${runs[0]:-null},${runs[1]:-null},${runs[2]:-null}]}"
}

figures self-contained "$out/wavebreak"
figures framework-dependent "$out/wavebreak-fd"
