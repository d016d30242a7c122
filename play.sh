#!/usr/bin/env bash
# Builds the game when anything changed and plays it. Options go to the game: try --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Corvane needs the .NET 10 SDK, and the dotnet command was not found." >&2
    exit 1
fi

bin="$root/artifacts/bin"
[[ -d $bin/Corvane.Desktop ]] || echo "Building Corvane; the first time takes a few minutes." >&2
if ! report=$(dotnet build "$root/src/Corvane.Desktop" -c Release -v quiet -p:SkipResources=true 2>&1); then
    echo "$report" >&2
    exit 1
fi
# Run here rather than by the build, which would swallow its progress line.
dotnet "$bin/Corvane.Assets/release/Corvane.Assets.dll" "$bin/Corvane.Desktop/release/resources" >&2
exec dotnet "$bin/Corvane.Desktop/release/Corvane.Desktop.dll" "$@"
