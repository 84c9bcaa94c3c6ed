#!/usr/bin/env bash
# Installs what the tests need, builds, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxi6 libxcursor1 libxrandr2 libxinerama1; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

# Adds up one counter over the result files of all test projects.
total() {
  cat "$results"/*.trx | grep -o '<Counters [^>]*' | grep -o " $1=\"[0-9]*" | cut -d'"' -f2 | awk '{ sum += $1 } END { print sum + 0 }'
}

install_missing_packages
dotnet build -c Release --nologo -v quiet
dotnet format --verify-no-changes --no-restore

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --nologo --logger trx --results-directory "$results" || status=$?
echo "$(total passed) passed, $(total failed) failed"
exit "$status"
