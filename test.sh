#!/usr/bin/env bash
# Installs what the tests need, builds and publishes the game, checks the formatting and runs every test.
# However it ends, its last line is "N passed, N failed"; a step that fails outside any test counts as one failure.
set -euo pipefail
cd "$(dirname "$0")"

# A virtual display, fingers for it, Mesa's software OpenGL, the X libraries that the window loads,
# Wine for the Windows game and a Wayland compositor.
packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxfixes3 libxi6 libxcursor1 libxrandr2 libxinerama1 libxss1 libxtst6
  wine64 weston)
results=artifacts/test-results
published=$(mktemp -d)
published_windows=$(mktemp -d)

step() { echo "[${SECONDS}s] $1"; }

install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  step "Installing ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

# Adds up one counter over the result files of all test projects.
total() {
  { grep -rhos --include='*.trx' '<Counters [^>]*' "$results" || true; } | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'
}

finish() {
  local status=$? passed failed
  rm -rf "$published" "$published_windows"
  passed=$(total passed)
  failed=$(total failed)
  [ "$passed" -gt 0 ] || status=1
  [ "$status" -eq 0 ] || [ "$failed" -gt 0 ] || failed=1
  step "Done"
  echo "$passed passed, $failed failed"
  exit "$status"
}

rm -rf "$results"
trap finish EXIT
trap 'exit 1' INT TERM
install_missing_packages

# Publishing restores the game for one platform, so it comes first and the build has the last word on artifacts/.
step "Building the content and publishing the game, for this machine and for Windows"
dotnet publish src/Desktop -o "$published" --nologo -v quiet
dotnet publish src/Desktop -o "$published_windows" -r win-x64 --nologo -v quiet
step "Building the tests and tools"
dotnet build -c Release --nologo -v quiet

step "Running the tests and checking the formatting"
dotnet format --verify-no-changes --no-restore &
formatting=$!
status=0
TRIPLE_BOUT_PUBLISHED=$published/TripleBout TRIPLE_BOUT_PUBLISHED_WINDOWS=$published_windows/TripleBout.exe dotnet test -c Release --no-build --nologo --logger trx --results-directory "$results" || status=$?
if ! wait "$formatting"; then
  echo "The formatting check failed; 'dotnet format' mends most of what it lists." >&2
  status=1
fi
exit "$status"
