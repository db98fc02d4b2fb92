#!/usr/bin/env bash
# Builds the game and starts it. "./play.sh --help" lists the options.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/prepare.sh"
source "$root/scripts/limits.sh"
refuse_tight_limits # Before the runtime, which builds the game too.
stop_on_signals 50   # Until the game starts: it ends by itself.
game=$root/build/publish/Facetra.Desktop/release/facetra.dll

# All that the published game is made from: code, content and the baker, what the build reads besides, and the scripts.
game_sources=("$root"/{src,content,tools,Directory.Build.props,Directory.Packages.props,.editorconfig,global.json,nuget.config})
game_sources+=("$root/play.sh" "$root/scripts")

# With options the game itself answers, even without a window: help, version, or why it can't start.
if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} && $# -eq 0 ]]; then
  echo "There is no display to open a window on, so Facetra plays its walkthrough on a virtual screen instead." >&2
  prepare "${game_needs[@]}" "${virtual_screen_needs[@]}"
  tell_of_first_build "$root"
  build "$root/tests/walkthrough"
  # The logger's own level shows why a step failed, which quiet leaves out.
  if ! marked dotnet test "$root/tests/walkthrough" --configuration Release --no-build --verbosity quiet \
    "${no_build_servers[@]}" --logger 'console;verbosity=minimal'; then
    echo "The walkthrough failed. The pictures taken so far are in $root/artifacts/walkthrough" >&2
    exit 1
  fi
  echo "A picture of each step is in $root/artifacts/walkthrough"
  exit
fi

prepare "${game_needs[@]}"
[[ -f $game ]] || tell_of_first_build "$root" "Building Facetra. Only the first time takes this long."
publish_when_changed "$root/src/desktop" "$game" "$root/build/publish/Facetra.Desktop/release.sources" "${game_sources[@]}"

# In place of this script, so that signals reach the game.
exec dotnet "$game" "$@"
