#!/usr/bin/env bash
# Builds the game and plays it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if ! command -v dotnet >/dev/null; then
  echo "Triple Bout needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

[ -d "$root/artifacts/content" ] || echo "The first build makes all the art and sound; it takes a minute or two."
dotnet build "$root/src/Desktop" -c Release --nologo -v quiet -clp:NoSummary
exec dotnet "$root/artifacts/bin/Desktop/release/TripleBout.dll" "$@"
