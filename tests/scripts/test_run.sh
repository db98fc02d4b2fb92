#!/usr/bin/env bash
# Tests test.sh itself: what it answers and its last line, for a run of tests and for one that is cancelled. A copy of it
# and of scripts/ runs in a folder whose path has a space and a letter beyond ASCII, with a dotnet of its own first on the
# PATH, which builds nothing and lays the files of results of results/. Prints one line.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
fixtures=$PWD/tests/scripts/results

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
work="$scratch/a clone é"
mkdir -p "$work/tests/scripts" "$work/build" "$scratch/bin"
cp -R test.sh scripts Directory.Packages.props "$work/"
echo 'echo "a test of the scripts passes"' >"$work/tests/scripts/passing.sh"
chmod +x "$work/tests/scripts/passing.sh"
cat >"$work/Facetra.slnx" <<'EOF'
<Solution>
  <Project Path="tests/engine/Facetra.Engine.Tests.csproj" />
  <Project Path="tests/game/Facetra.Game.Tests.csproj" />
</Solution>
EOF

# "dotnet test" notes in stub_fds each file that it holds open but its input and outputs, lays the files of results that
# stub_results names (PROJECT=FIXTURE ...) and answers stub_status. With stub_pids set, it first starts two processes
# that sleep, one in a session of its own, as a game or a virtual screen of a test does; notes them and itself in that
# file, and sleeps too, ignoring SIGTERM where stub_holds is set.
cat >"$scratch/bin/dotnet" <<'EOF'
#!/usr/bin/env bash
[[ $1 == test ]] || exit 0
ls -l /proc/$$/fd >"$stub_fds.all" # Besides its input, outputs and its own script, bash's.
awk '/^l/ && $(NF - 2) > 2 && $(NF - 2) != 255 { print $(NF - 2), $NF }' "$stub_fds.all" >>"$stub_fds"
for argument; do [[ $argument != -p:TestResultsFolder=* ]] || folder=${argument#*=}; done
if [[ -n ${stub_pids-} ]]; then
  [[ -z ${stub_holds-} ]] || trap '' TERM
  setsid sleep 600 &
  echo $! >>"$stub_pids"
  sleep 600 &
  echo $! >>"$stub_pids"
  echo $$ >>"$stub_pids"
  wait
fi
mkdir -p "$folder"
for result in ${stub_results-}; do cp "$fixtures/${result#*=}.trx" "$folder/${result%%=*}.trx"; done
exit "${stub_status:-0}"
EOF
chmod +x "$scratch/bin/dotnet"
export PATH="$scratch/bin:$PATH" fixtures stub_fds=$scratch/fds

cases=0
fail() {
  printf 'test.sh: %s: %s\n' "$what" "$1"
  [[ ! -f $output ]] || cat -- "$output"
  exit 1
}

# ran WHAT STATUS LAST_LINE [NAME=VALUE...]: runs test.sh with the stub's settings given, and a file open as .ci/run's
# lock is, and checks its answer and its last line, and that the tests had no file open that they weren't given.
ran() {
  local status
  what=$1 output=$scratch/output
  rm -f -- "$stub_fds"
  env "${@:4}" "$work/test.sh" >"$output" 2>&1 </dev/null 9<"$scratch"
  status=$?
  [[ $status == "$2" && $(tail -n 1 "$output") == "$3" ]] || fail "answered $status, not $2 and \"$3\""
  [[ ! -s $stub_fds ]] || fail "the tests were given files of the script's open: $(tr '\n' ' ' <"$stub_fds")"
  cases=$((cases + 1))
}

ran "every test passed" 0 "4 passed, 0 failed, 2 skipped" \
  stub_results="Facetra.Engine.Tests=passed Facetra.Game.Tests=passed"
ran "a test failed" 1 "3 passed, 1 failed, 1 skipped" \
  stub_results="Facetra.Engine.Tests=failed Facetra.Game.Tests=passed"
ran "a run that ended in error with no failure to show" 1 "4 passed, 0 failed, 2 skipped; the test run crashed" \
  stub_results="Facetra.Engine.Tests=passed Facetra.Game.Tests=passed" stub_status=1

# cancelled WHAT STATUS SIGNAL WHOM [NAME=VALUE...]: starts test.sh in a process group of its own, as a terminal does; once
# the stub's processes run, sends the signal to the script alone, or to its whole group as a Ctrl-C does; and checks its
# answer and last line, and that none of the stub's processes is left.
cancelled() {
  local status pid pids=$scratch/pids tenths=0 left=''
  what=$1 output=$scratch/output
  rm -f -- "$pids"
  # A job of its own group, and with SIGINT as a terminal leaves it, even where this script began with SIGINT ignored (a
  # script in the background does): a shell can't take back what it was given ignored, so perl does.
  set -m
  env stub_pids="$pids" "${@:5}" perl -e '$SIG{INT} = "DEFAULT"; exec { $ARGV[0] } @ARGV or die "$ARGV[0]: $!\n"' \
    "$work/test.sh" >"$output" 2>&1 </dev/null &
  pid=$!
  set +m
  while [[ $(wc -l 2>/dev/null <"$pids") != 3 ]]; do
    ((tenths++ < 600)) || fail "the stub's processes did not start"
    sleep 0.1
  done
  if [[ $4 == group ]]; then kill "-$3" -- "-$pid"; else kill "-$3" "$pid"; fi
  tenths=0
  while kill -0 "$pid" 2>/dev/null; do
    ((tenths++ < 600)) || { kill -KILL -- "-$pid"; fail "it went on after SIG$3"; }
    sleep 0.1
  done
  wait "$pid"
  status=$?
  while read -r pid; do
    [[ $(ps -o stat= -p "$pid") != [!Z]* ]] || { left+=" $pid"; kill -KILL "$pid"; } # A zombie has ended.
  done <"$pids"
  [[ -z $left ]] || fail "it left processes of the tests running:$left"
  [[ $status == "$2" && $(tail -n 1 "$output") == "the run was interrupted by SIG$3" ]] ||
    fail "answered $status, not $2 and \"the run was interrupted by SIG$3\""
  cases=$((cases + 1))
}

cancelled "SIGTERM to the script alone" 143 TERM script stub_results="Facetra.Engine.Tests=passed"
cancelled "a Ctrl-C, with a host that holds on" 130 INT group stub_holds=1 stub_results="Facetra.Engine.Tests=passed"

echo "test.sh: $cases cases pass"
