#!/usr/bin/env bash
# Builds the game and starts it. "./play.sh --help" lists the options.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prepare.sh"
game=$root/build/bin/Facetra.Desktop/release/facetra.dll

prepare "${game_needs[@]}"
[[ -f $game ]] || echo "Building Facetra. Only the first time takes this long." >&2
build "$root/src/desktop"

# In place of this script, so that signals reach the game.
exec dotnet "$game" "$@"
