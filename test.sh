#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to "dotnet test", such as "--filter Pacer".
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh
export DOTNET_CLI_UI_LANGUAGE=en # The counts below are read from the English summaries.

passed=0
failed=0
skipped=0
broken='' # The projects whose run broke off, in words.
results=build/test-results # A file of results for each test project, named after it.

finish() {
  local summary="$passed passed, $failed failed"
  ((skipped == 0)) || summary+=", $skipped skipped"
  [[ -z $broken ]] || summary+="; $broken crashed"
  echo "$summary"
  exit $((failed > 0 || ${#broken} > 0))
}

# Adds up one count of the summaries that the test projects end with. Two projects that finish together may print theirs
# on one line, so each summary is taken wherever it stands.
total() {
  grep -oE "(Passed|Failed)! +- Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+" build/test.log |
    sed -nE "s/.* $1: +([0-9]+).*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

# A project by what its tests try: Facetra.Game.Tests are "the game tests".
described() {
  local name=${1%.Tests}
  case $name in
    Facetra.Desktop) echo "the window tests" ;;
    Facetra.Walkthrough) echo "the walkthrough" ;;
    *) echo "the ${name#*.} tests" | tr '[:upper:]' '[:lower:]' ;;
  esac
}

# Each project that began and whose test process crashed, or that never told its results, as "the game tests".
crashed() {
  local project
  grep -oE "Test run for [^ ]+[.]dll" build/test.log | sed -E 's|.*/||; s|[.]dll$||' | sort -u |
    while read -r project; do
      [[ -f $results/$project.trx ]] && ! grep -q "The active test run was aborted" "$results/$project.trx" ||
        described "$project"
    done
}

# Joins words as a sentence does: "a", "a and b", "a, b and c".
listed() {
  awk '{ words[NR] = $0 } END { for (i = 1; i <= NR; i++) printf "%s%s", (i == 1 ? "" : i == NR ? " and " : ", "), words[i] }'
}

# "Skipped NAME: REASON" for each skipped test, as the files of results have them.
name_skipped() {
  awk '
    /<UnitTestResult / && /outcome="NotExecuted"/ {
      match($0, /testName="[^"]*"/)
      name = substr($0, RSTART + 10, RLENGTH - 11)
      if ($0 ~ /\/>[[:space:]]*$/) print "Skipped " name; else waiting = 1
      next
    }
    waiting && /<Message>/ { sub(/.*<Message>/, ""); sub(/<\/Message>.*/, ""); print "Skipped " name ": " $0; waiting = 0 }
  ' "$results"/*.trx | sed "s/&quot;/\"/g; s/&apos;/'/g; s/&lt;/</g; s/&gt;/>/g; s/&amp;/\&/g"
}

prepare "${game_needs[@]}" "${virtual_screen_needs[@]}"

tell_of_first_build .
echo "Building"
build Facetra.slnx || { failed=1; finish; }

echo "Checking the formatting"
dotnet format whitespace --folder --exclude build --verify-no-changes || failed=1

tests/scripts/publish_when_changed.sh || failed=$((failed + 1)) # Prints its one line.

# The tests with a real window start their own virtual screens.
echo "Testing"
rm -rf "$results"
dotnet test Facetra.slnx --configuration Release --no-build -p:TestResultsFolder="$PWD/$results" "$@" 2>&1 |
  tee build/test.log || ended_in_error=1
passed=$(total Passed)
failed=$((failed + $(total Failed)))
skipped=$(total Skipped)
if compgen -G "$results/*.trx" >/dev/null; then
  name_skipped
  broken=$(crashed | listed)
elif grep -q "The active test run was aborted" build/test.log; then
  broken="the tests" # Other loggers were asked for, so which project it was is not known.
fi
# A run that ended in error with neither a failed test nor a crash to show for it still fails.
[[ -z ${ended_in_error-} || $failed != 0 || -n $broken ]] || broken="the test run"
finish
