# shellcheck shell=bash
# Shared by the scripts in the root: lets a script that is told to stop, by SIGTERM or by the SIGINT of a Ctrl-C, stop at
# once, and end every process that it started, also those that began sessions or process groups of their own (the test
# hosts' games and virtual screens do). Bash runs a trap only once the command in the foreground has ended, so what takes
# long runs in the background while the script waits for it; and a process group would miss those that left it.

# Every process that the script starts through "marked" has this in its environment, and so has whatever that starts in
# turn: its name is this run's alone, so a run of the same scripts beside it, or one nested in it, keeps a mark of its own.
run_mark=FACETRA_RUN_$$_${EPOCHREALTIME//[!0-9]/}=1

# The processes started in the background, for a system with no /proc to read the marks from.
started=()

# Files that a stop removes, such as the output of a build that it cut short.
leftovers=()

# Runs a command in the background, marked, and waits for it; answers as it does. Its input is the script's own, which bash
# would otherwise replace with nothing. It gets no other file of the script's open but its input and outputs (such as
# the outputs kept for a stop, or the lock of .ci/run's copy): a test may run the game with a limit of a few dozen.
marked() {
  (
    if [[ -d /proc/self/fd ]]; then
      for fd in /proc/self/fd/*; do
        fd=${fd##*/}
        ((fd <= 2)) || eval "exec $fd>&-"
      done
    fi
    exec env "$run_mark" "$@"
  ) <&0 &
  started+=($!)
  wait $!
}

# Runs a command as marked does, and shows what it printed only where it fails.
quietly() {
  local output status=0
  output=$(mktemp)
  leftovers+=("$output")
  marked "$@" >"$output" 2>&1 || status=$?
  ((status == 0)) || cat -- "$output" >&2
  rm -f -- "$output"
  return "$status"
}

# The marked processes that are alive. A process whose environment can't be read is another user's: no process of ours.
marked_processes() {
  if [[ -d /proc/self ]]; then
    { grep -lsxzF -- "$run_mark" /proc/[0-9]*/environ || :; } | cut -d/ -f3 # grep fails for the unreadable ones.
  else
    local pid
    for pid in "${started[@]}"; do kill -0 "$pid" 2>/dev/null && echo "$pid"; done
  fi
}

# Asks every marked process to end, and kills those that are left after the tenths of a second given, along with any
# that they started meanwhile.
end_marked() {
  local grace=$1 pids tenths=0 tries=0
  pids=$(marked_processes)
  [[ -n $pids ]] || return 0
  # shellcheck disable=SC2086 # One word for each process.
  kill -TERM $pids 2>/dev/null
  # shellcheck disable=SC2086
  kill -CONT $pids 2>/dev/null
  while ((tenths < grace)) && [[ -n $(marked_processes) ]]; do
    sleep 0.1
    tenths=$((tenths + 1))
  done
  while ((tries < 10)) && pids=$(marked_processes) && [[ -n $pids ]]; do
    # shellcheck disable=SC2086
    kill -KILL $pids 2>/dev/null
    sleep 0.1
    tries=$((tries + 1))
  done
}

# From here on, SIGINT and SIGTERM end the marked processes, giving them the tenths of a second given to end by
# themselves, and then the script, with 130 and 143 as bash answers for a process that they end. A function
# "told_stopped", where the script has one, says so first, given the signal's name.
stop_on_signals() {
  exec {stop_out}>&1 {stop_errors}>&2 # Where the script began to write: a signal may come while its output goes elsewhere.
  # shellcheck disable=SC2064 # The grace is fixed now.
  trap "stop 130 SIGINT $1" INT
  # shellcheck disable=SC2064
  trap "stop 143 SIGTERM $1" TERM
}

stop() {
  trap '' INT TERM # A second Ctrl-C while stopping would leave the rest running.
  end_marked "$3"
  rm -f -- "${leftovers[@]}"
  ! declare -F told_stopped >/dev/null || told_stopped "$2" >&"$stop_out" 2>&"$stop_errors"
  exit "$1"
}
