#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to "dotnet test", such as "--filter Pacer".
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh
export DOTNET_CLI_UI_LANGUAGE=en # The counts below are read from the English summaries.

passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Adds up one count of the summaries that the test projects end with. Two projects that finish together may print theirs
# on one line, so each summary is taken wherever it stands.
total() {
  grep -oE "(Passed|Failed)! +- Failed: +[0-9]+, Passed: +[0-9]+" build/test.log |
    sed -nE "s/.* $1: +([0-9]+).*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

prepare "${game_needs[@]}" "${virtual_screen_needs[@]}"

echo "Building"
build Facetra.slnx || { failed=1; finish; }

echo "Checking the formatting"
dotnet format whitespace --folder --exclude build --verify-no-changes || failed=1

tests/scripts/publish_when_changed.sh || failed=$((failed + 1)) # Prints its one line.

# The tests with a real window start their own virtual screens.
echo "Testing"
if ! dotnet test Facetra.slnx --configuration Release --no-build "$@" 2>&1 | tee build/test.log; then
  # A run that crashed has no failed test to show for it.
  failed=$((failed + ($(total Failed) > 0 ? $(total Failed) : 1)))
fi
passed=$(total Passed)
finish
