#!/usr/bin/env bash
# The builds to download: publish/<RID>/ClosingTime, a folder with the .NET runtime, raylib's native
# library and the game's resources inside, and beside it the same folder packed to unpack and run.
# usage: tools/publish.sh [--no-archive] [RID ...]      (default: linux-x64 win-x64 osx-arm64)
set -euo pipefail
cd "$(dirname "$0")/.."

archive=1
if [ "${1:-}" = "--no-archive" ]; then archive=0; shift; fi
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

for rid in "${rids[@]}"; do
    profile="src/App/Properties/PublishProfiles/$rid.pubxml"
    [ -f "$profile" ] || { echo "no publish profile for $rid ($profile)" >&2; exit 2; }
    rm -rf "publish/$rid"
    dotnet publish src/App/App.csproj -p:PublishProfile="$rid" -nologo -v quiet
    if [ "$archive" = 1 ]; then
        case "$rid" in
            win-*) (cd "publish/$rid" && python3 -m zipfile -c "ClosingTime-$rid.zip" ClosingTime) ;;
            *) tar -C "publish/$rid" -czf "publish/$rid/ClosingTime-$rid.tar.gz" ClosingTime ;;
        esac
    fi
    echo "publish/$rid/ClosingTime: $(du -sh "publish/$rid/ClosingTime" | cut -f1)"
done
