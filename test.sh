#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to "dotnet test", such as "--filter Pacer".
set -euo pipefail

cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/prepare.sh
source scripts/results.sh
export DOTNET_CLI_UI_LANGUAGE=en # For the log: the counts are read from the files of results, in any language.

passed=0
failed=0
skipped=0
ran=0      # The tests that the files of results count.
broken=''  # The projects whose run broke off, in words.
results=build/test-results # A file of results for each test project, named after it.
log=build/test.log

# The filter given, for the last line where it matches no test; and no --logger, which would replace the files of results.
filter=''
previous=''
for argument; do
  case $argument in
    --filter=*) filter=${argument#--filter=} ;;
    --logger | --logger[:=]* | -l)
      echo "./test.sh counts the tests from files of results that --logger would replace; the whole log of a run is in $log." >&2
      exit 2
      ;;
  esac
  [[ $previous != --filter ]] || filter=$argument
  previous=$argument
done

# A cancel, such as a Ctrl-C, ends every process of the run, those of the tests too, within some seconds.
told_stopped() { echo "the run was interrupted by $1"; }
stop_on_signals 50

prepare "${game_needs[@]}" "${virtual_screen_needs[@]}"

tell_of_first_build .
echo "Building"
build Facetra.slnx || { echo "0 passed, 1 failed"; exit 1; }

echo "Checking the formatting"
marked dotnet format whitespace --folder --exclude build --verify-no-changes || failed=1

for script in tests/scripts/*.sh; do
  marked "$script" || failed=$((failed + 1)) # Each prints its one line.
done

# The tests with a real window start their own virtual screens. The terminal shows what the files of results tell.
echo "Testing; the whole log goes to $log"
rm -rf "$results"
mapfile -t projects < <(test_projects Facetra.slnx)
run_failed=''
marked dotnet test Facetra.slnx --configuration Release --no-build "${no_build_servers[@]}" \
  -p:TestResultsFolder="$PWD/$results" "$@" >"$log" 2>&1 || run_failed=1
if compgen -G "$results/*.trx" >/dev/null; then
  read_results "$results" "${projects[@]}"
else
  tail -n 20 "$log" # No project began: what the test platform said instead.
  broken="the test run"
fi
# A run that ended in error with neither a failed test nor a crash to show for it still fails.
[[ -z $run_failed || $failed != 0 || -n $broken || $ran == 0 ]] || broken="the test run"
last_line "$filter"
