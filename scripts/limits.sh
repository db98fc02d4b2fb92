# shellcheck shell=bash
# The limits that the system sets on the user's processes (ulimit), which the game needs to be no lower than these. The
# game checks them itself, with the same figures and sentences (ProcessLimits.cs), but below some of them the runtime
# fails before the game can start, or cannot even build it. Only the hard limits count: the runtime raises the soft ones.

needed_open_files=256
needed_address_space_kb=$((4 * 1024 * 1024))
needed_file_size_kb=$((64 * 1024))

# A size in kilobytes, as ulimit gives it, in the largest unit that it reaches, rounded down: "4 GB", "1.5 GB", "512 MB".
size_of() {
  local kb=$1 unit=KB scale=1
  if ((kb >= 1024 * 1024)); then
    unit=GB scale=$((1024 * 1024))
  elif ((kb >= 1024)); then
    unit=MB scale=1024
  fi
  local tenths=$((kb * 10 / scale))
  if ((tenths % 10 == 0)); then echo "$((tenths / 10)) $unit"; else echo "$((tenths / 10)).$((tenths % 10)) $unit"; fi
}

# Says in one sentence which limit is too low, and exits with 1; else returns.
refuse_tight_limits() {
  local files space size
  files=$(ulimit -Hn) space=$(ulimit -Hv) size=$(ulimit -Hf)
  if [[ $files != unlimited ]] && ((files < needed_open_files)); then
    echo "Facetra needs to open $needed_open_files files at once, and this system lets it open only $files (ulimit -n)." >&2
  elif [[ $space != unlimited ]] && ((space < needed_address_space_kb)); then
    echo "Facetra needs $(size_of $needed_address_space_kb) of address space, and this system gives it only" \
      "$(size_of "$space") (ulimit -v)." >&2
  elif [[ $size != unlimited ]] && ((size < needed_file_size_kb)); then
    echo "Facetra needs to write files of $(size_of $needed_file_size_kb), and this system limits them to" \
      "$(size_of "$size") (ulimit -f)." >&2
  else
    return 0
  fi
  exit 1
}
