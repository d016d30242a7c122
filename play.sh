#!/usr/bin/env bash
# Builds the game when anything changed and plays it. Options go to the game: try --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Corvane needs the .NET 10 SDK, and the dotnet command was not found." >&2
    exit 1
fi

dotnet build "$root/src/Corvane.Desktop" -c Release -v quiet -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Corvane.Desktop/release/Corvane.Desktop.dll" "$@"
