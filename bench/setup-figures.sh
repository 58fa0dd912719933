#!/usr/bin/env bash
# The README's set-up figures: a fresh clone of HEAD with an empty package cache runs the README's two
# commands (the game headless for a second, then the tests); prints the packages downloaded and the clone's
# size after both, in MB. Needs the network (or the package mirror) and about a minute.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
git clone -q "$(pwd)" "$work/clone"
git -C "$work/clone" checkout -q "$(git rev-parse HEAD)"
export NUGET_PACKAGES=$work/packages DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
mkdir -p "$NUGET_PACKAGES"
cd "$work/clone"
dotnet run --project src/Wavebreak -- --headless --quit-after 1 --data-dir "$work/data" >"$work/run.log" 2>&1 ||
  { cat "$work/run.log"; exit 1; }
dotnet test Wavebreak.slnx >"$work/test.log" 2>&1 || { tail -n 20 "$work/test.log"; exit 1; }
echo "{\"downloadedMB\":$(du -sm "$NUGET_PACKAGES" | cut -f1),\"cloneMB\":$(du -sm . | cut -f1)}"
