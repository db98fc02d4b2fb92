#!/usr/bin/env bash
# Builds the game and starts it. "./play.sh --help" lists the options.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prepare.sh"
game=$root/build/publish/Facetra.Desktop/release/facetra.dll

# With options the game itself answers, even without a window: help, version, or why it can't start.
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} && $# -eq 0 ]]; then
  echo "There is no display to open a window on, so Facetra plays its walkthrough on a virtual screen instead." >&2
  prepare "${game_needs[@]}" "${virtual_screen_needs[@]}"
  build "$root/tests/walkthrough"
  dotnet test "$root/tests/walkthrough" --configuration Release --no-build --verbosity quiet
  echo "A picture of each step is in $root/artifacts/walkthrough"
  exit
fi

prepare "${game_needs[@]}"
[[ -f $game ]] || echo "Building Facetra. Only the first time takes this long." >&2
publish "$root/src/desktop"

# In place of this script, so that signals reach the game.
exec dotnet "$game" "$@"
