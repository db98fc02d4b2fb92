#!/usr/bin/env bash
# Tests how prepare's "has" finds a plugin below the folders of the linker's libraries, as ldconfig lists them, in a folder
# whose path has a space and a letter beyond ASCII. Prints one line.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
source scripts/prepare.sh

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
work="$scratch/my libraries é"
mkdir -p "$work/lib/decor/plugins-1" "$work/other/theme/plugins-1"
touch "$work/lib/libdecor.so.0" "$work/lib/decor/plugins-1/cairo.so" "$work/other/libtheme.so.1"
touch "$work/other/theme/plugins-1/gtk.so" # In a folder that the linker does not list.

cases=0
# check WHAT ANSWER PLUGIN: asks for the plugin, with the libraries of the first folder listed.
check() {
  local what=$1 wanted=$2 got
  (
    libraries=$'2 libs found in cache\n\tlibdecor.so.0 (libc6,x86-64) => '"$work/lib/libdecor.so.0"
    has plugin "$3"
  )
  got=$?
  if ((got != wanted)); then
    echo "has: $what: answered $got, not $wanted"
    exit 1
  fi
  cases=$((cases + 1))
}

check "a plugin below a folder of libraries" 0 decor/plugins-1/cairo.so
check "a plugin that is not there" 1 decor/plugins-1/gtk.so
check "a plugin below a folder that the linker does not list" 1 theme/plugins-1/gtk.so

echo "has: $cases cases pass"
