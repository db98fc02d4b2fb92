# shellcheck shell=bash
# Used by .ci/run: the copies of the clone that its runs make in a folder (the home of the user who runs the tests), one
# for each run, so that runs side by side keep apart. A run holds a lock on its copy for as long as it, or a process that
# it started, lives; a copy whose lock is free is one that a run killed outright left behind. The caller's "as_user" runs
# a command as the owner of the folder.

# Removes the copies that no run holds, makes one for this run and holds it: its path goes to copy. The runs take turns
# at this, each holding a lock on the folder meanwhile, so that none can take a copy that another has just made, before
# that one holds it, for one that was left behind.
take_copy() {
  local folder=$1 left folder_lock left_lock
  exec {folder_lock}<"$folder"
  flock "$folder_lock"
  for left in "$folder"/checkout.*; do
    [[ -d $left && ! -L $left ]] || continue
    exec {left_lock}<"$left"
    if flock --nonblock "$left_lock"; then
      echo "Removing ${left##*/}, which a run that was stopped outright left behind"
      as_user rm -rf -- "$left"
    fi
    exec {left_lock}<&-
  done
  copy=$(as_user mktemp -d "$folder/checkout.XXXXXXXX")
  exec {copy_lock}<"$copy"
  flock --nonblock "$copy_lock" || { echo "Another run holds $copy, the copy that was made for this one." >&2; return 1; }
  exec {folder_lock}<&-
}
