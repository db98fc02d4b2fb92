#!/usr/bin/env bash
# Tests take_copy from scripts/copies.sh, which .ci/run uses: runs at once each get a copy of their own, and a run removes
# the copy that a run killed outright left, never one that a run still holds. Each run here is a shell that takes its copy
# and then sleeps, in a folder whose path has a space and a letter beyond ASCII. Prints one line.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
source scripts/copies.sh

scratch=$(mktemp -d)
runs=()
trap 'kill -KILL "${runs[@]}" 2>/dev/null; rm -rf "$scratch"' EXIT
home="$scratch/the home é"
mkdir -p "$home"
as_user() { "$@"; } # The user who owns the folder is this one.

fail() {
  echo "take_copy: $1"
  exit 1
}

# Starts a run that holds its copy until it is killed, and sets taken to that copy.
started_run() {
  local noted=$scratch/run-${#runs[@]} tenths=0
  (
    take_copy "$home" >/dev/null 2>&1 || copy="none: take_copy failed"
    echo "$copy" >"$noted.part" && mv "$noted.part" "$noted"
    exec sleep 600
  ) &
  runs+=($!)
  disown # Its end is no news.
  until [[ -f $noted ]]; do
    ((tenths++ < 600)) || fail "a run got no copy"
    sleep 0.1
  done
  taken=$(<"$noted")
  [[ -d $taken && $taken == "$home"/checkout.* ]] || fail "a run was given '$taken', which is no copy in the folder"
}

started_run
first=$taken
started_run
second=$taken
[[ $first != "$second" ]] || fail "two runs at once were given the same copy, $first"
[[ -d $first ]] || fail "the second run removed the copy of the first, which goes on"

kill -KILL "${runs[0]}"
tenths=0
while [[ $(ps -o stat= -p "${runs[0]}") == [!Z]* ]]; do
  ((tenths++ < 600)) || fail "a run lived on after SIGKILL"
  sleep 0.1
done
started_run
third=$taken
[[ ! -e $first ]] || fail "the copy of a run that was killed is left"
[[ -d $second ]] || fail "the third run removed the copy of the second, which goes on"
[[ $third != "$second" ]] || fail "the third run was given the copy of the second"

echo "take_copy: 3 cases pass"
