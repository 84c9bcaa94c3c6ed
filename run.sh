#!/usr/bin/env bash
# Builds the game and plays it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1

fail() {
  echo "$1" >&2
  exit 1
}

game=$root/artifacts/bin/Desktop/release/TripleBout.dll
built=$root/artifacts/bin/Desktop/built.stamp

# Even a build with nothing to do takes seconds, so it is left out when no source is newer than the last one.
changed() { find "$root"/{src,content,tools/ContentBuilder,Directory.*} -newer "$built" -print -quit; }
if [ -f "$game" ] && [ -f "$built" ] && command -v dotnet >/dev/null && [ -z "$(changed)" ]; then
  exec dotnet "$game" "$@"
fi

get_sdk="Get it from https://dot.net/download and run this again."
command -v dotnet >/dev/null || fail "Triple Bout needs the .NET 10 SDK, and 'dotnet' is not on the PATH. $get_sdk"
[[ $(dotnet --version 2>/dev/null) =~ ^[1-9][0-9]\. ]] || fail "Triple Bout needs the .NET 10 SDK, and this 'dotnet' has an older one or none. $get_sdk"

if [ -f "$game" ]; then
  echo "Bringing Triple Bout up to date..." >&2
else
  echo "Building Triple Bout. This first time it downloads its libraries and makes all its art and sound, which takes a few minutes..." >&2
fi

mkdir -p "$(dirname "$built")"
rm -f "$built"
touch "$built.new"
dotnet build "$root/src/Desktop" --nologo -v quiet >&2 ||
  fail "Triple Bout could not be built; the reason is above. The first build needs the network, to download its libraries."
mv "$built.new" "$built"
exec dotnet "$game" "$@"
