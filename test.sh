#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Ends with "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests run under a virtual X server with software OpenGL.
install_window_tools() {
    local packages=(xvfb xdotool libgl1 libgl1-mesa-dri) as_root=()
    if command -v Xvfb >/dev/null && command -v xdotool >/dev/null && [[ $(/sbin/ldconfig -p) == *libGL.so.1* ]]; then return; fi
    if ((EUID != 0)); then as_root=(sudo -n); fi
    if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
        "${as_root[@]}" apt-get update -qq
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y "${packages[@]}" >/dev/null
    else
        echo "The window tests need these Debian packages, or their like: ${packages[*]}" >&2
        exit 1
    fi
}
if [[ $(uname) == Linux ]]; then install_window_tools; fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" || status=$?

count() { cat "$results"/*.trx | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*\"" | tr -dc '0-9\n' | awk '{ n += $1 } END { print n + 0 }'; }
passed=$(count passed)
failed=$(count failed)
# A test that hung, or whose host crashed, is in no count: the host's record of what it was running names it.
stopped=$(cat "$results"/*/Sequence_*.xml 2>/dev/null | grep -o 'DisplayName="[^"]*"[^>]*Completed="False"' | sed 's/^DisplayName="\([^"]*\)".*/\1/' || true)
if [[ -n $stopped ]]; then
    sed 's/^/Stopped unfinished: /' <<<"$stopped"
    failed=$((failed + $(wc -l <<<"$stopped")))
fi
# A test host that crashed before any test began has counted no failure either.
if ((status != 0 && failed == 0)); then failed=1; fi
echo "$passed passed, $failed failed"
exit "$status"
