#!/usr/bin/env bash
# Tests publish_when_changed from scripts/prepare.sh, with a publish that only notes that it ran, in a folder whose path has
# a space and a letter beyond ASCII. Prints one line.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
source scripts/prepare.sh

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
work="$scratch/my games é"
sources=$work/sources output=$work/out/game made=$work/out/made.sources
mkdir -p "$sources/deep"
echo one >"$sources/a.cs"
echo two >"$sources/deep/b.cs"

# Writes the output, as a publish does, unless it is told to fail.
publish() {
  published=$((published + 1))
  [[ -z ${fail_next-} ]] || { unset fail_next; return 1; }
  mkdir -p "${output%/*}" && touch "$output"
}

cases=0
# Runs publish_when_changed and checks whether it published, and what it answered.
expect() {
  local wanted=$1 answer=${2:-0} what=$3 got
  published=0
  publish_when_changed project "$output" "$made" "$sources" "$work/missing.cs"
  got=$?
  if ((published != wanted || got != answer)); then
    echo "publish_when_changed: $what: published $published time(s) and answered $got, not $wanted and $answer"
    exit 1
  fi
  cases=$((cases + 1))
}

expect 1 0 "the first start"
expect 0 0 "nothing changed"
echo three >>"$sources/a.cs"
expect 1 0 "an edit"
rm "$sources/deep/b.cs"
expect 1 0 "a removal"
mv "$sources/a.cs" "$sources/c.cs"
expect 1 0 "a rename"
expect 0 0 "nothing changed after a rename"

echo old >"$sources/c.cs"
touch -d '2001-01-01 00:00' "$sources/c.cs"
expect 1 0 "a file put back with an older time"
if [[ $(date -r "$sources/c.cs" +%Y) == 2001 ]]; then
  echo "publish_when_changed: a file put back with an older time was not touched for the compiler"
  exit 1
fi

echo four >"$sources/d.cs"
fail_next=1
expect 1 1 "a failed publish"
expect 1 0 "the start after a failed publish"
expect 0 0 "nothing changed after that"
rm "$output"
expect 1 0 "the output gone"

echo "publish_when_changed: $cases cases pass"
