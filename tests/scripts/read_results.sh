#!/usr/bin/env bash
# Tests how scripts/results.sh reads and tells the files of results, on small ones in results/, laid in a folder whose path
# has a space and a letter beyond ASCII. Prints one line.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
source scripts/results.sh
fixtures=$PWD/tests/scripts/results

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
folder="$work/test results é"

cases=0
# check WHAT FILTER STATUS LAST_LINE PROJECT=FIXTURE... [-- LINE...]: lays each project's file of results (none for
# "missing"), reads them and checks the last line, the answer, and that each LINE stands whole above the last line.
check() {
  local what=$1 filter=$2 wanted_status=$3 wanted_last=$4 projects=() output status line
  shift 4
  rm -rf -- "$folder"
  mkdir -p -- "$folder"
  while (($# > 0)) && [[ $1 != -- ]]; do
    projects+=("${1%%=*}")
    [[ ${1#*=} == missing ]] || cp -- "$fixtures/${1#*=}.trx" "$folder/${1%%=*}.trx"
    shift
  done
  (($# == 0)) || shift

  output=$(
    passed=0 failed=0 skipped=0 ran=0 broken=''
    read_results "$folder" "${projects[@]}"
    last_line "$filter"
  )
  status=$?
  if [[ ${output##*$'\n'} != "$wanted_last" || $status != "$wanted_status" ]]; then
    printf 'read_results: %s: answered %s and ended\n%s\nnot %s and %s\n' "$what" "$status" "$output" "$wanted_status" \
      "$wanted_last"
    exit 1
  fi
  for line; do
    if ! grep -Fxq -- "$line" <<<"${output%$'\n'*}"; then
      printf 'read_results: %s: no line "%s" in\n%s\n' "$what" "$line" "$output"
      exit 1
    fi
  done
  cases=$((cases + 1))
}

check "every test passed" '' 0 "4 passed, 0 failed, 2 skipped" \
  Facetra.Game.Tests=passed Vantix.Core.Tests=passed -- \
  'Skipped Facetra.Game.Tests.SmallDiskTests.AFullDiskIsTold: no small disk: "unshare" & <mount> are refused here'

check "a failure, in tags broken across lines" '' 1 "3 passed, 1 failed, 1 skipped" \
  Facetra.Engine.Tests=failed Facetra.Game.Tests=passed -- \
  'Failed Facetra.Engine.Tests.SceneTests.ALabelReads(text: "a < b")' \
  '  Assert.Equal() Failure: Strings differ' \
  '  Expected: "a < b & c"' \
  '     at Facetra.Engine.Tests.SceneTests.ALabelReads(String text) in /src/a folder/SceneTests.cs:line 12'

check "a host that crashed after a failure" '' 1 "3 passed, 1 failed, 1 skipped; the window tests crashed" \
  Facetra.Desktop.Tests=crashed Facetra.Game.Tests=passed -- \
  'The window tests broke off: The active test run was aborted. Reason: Test host process crashed' \
  'Failed Facetra.Desktop.Tests.WindowTests.TheWindowCloses' \
  '  The window is still open.'

check "a run told as failed though no test failed" '' 1 "3 passed, 0 failed, 1 skipped; the window tests crashed" \
  Facetra.Desktop.Tests=failed-without-a-failure Facetra.Game.Tests=passed -- \
  'The window tests broke off: its run ended as Failed'

check "a file cut short and a project without one" '' 1 \
  "3 passed, 0 failed, 1 skipped; the window tests and the walkthrough crashed" \
  Facetra.Desktop.Tests=cut-short Facetra.Game.Tests=passed Facetra.Walkthrough.Tests=missing -- \
  'The window tests broke off: its file of results is cut short' \
  'The walkthrough told no results.'

check "a filter that matches nothing" 'FullyQualifiedName~Nothing' 1 \
  "no test matches the filter 'FullyQualifiedName~Nothing'" \
  Facetra.Game.Tests=none-matched Vantix.Core.Tests=none-matched

check "a filter that matches in one project" 'FullyQualifiedName~Gallery' 0 "2 passed, 0 failed, 1 skipped" \
  Facetra.Game.Tests=none-matched Vantix.Core.Tests=passed

check "no test at all, without a filter" '' 1 "no test ran" Facetra.Game.Tests=none-matched

# Each project found in the solution is one whose results are read: one left out could never be named as crashed.
listed_projects=$(test_projects Facetra.slnx | sort)
found_projects=$(find tests -name '*.Tests.csproj' -printf '%f\n' | sed 's/[.]csproj$//' | sort)
if [[ $listed_projects != "$found_projects" ]]; then
  printf 'test_projects: the solution gave\n%s\nbut the test projects are\n%s\n' "$listed_projects" "$found_projects"
  exit 1
fi
cases=$((cases + 1))

echo "read_results: $cases cases pass"
