#!/bin/sh
# Plays a game script with OpenAL's wave writer as the sound device and keeps what was heard.
#   bench/audio/record.sh OUT.wav SCRIPT [zorvant options...]
# Needs xvfb-run; the game binary is taken from $ZORVANT (default: zorvant on the PATH).
set -e
out=$(realpath -m "$1"); script=$2; shift 2
conf=$(mktemp)
printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$out" > "$conf"
ALSOFT_CONF="$conf" ALSOFT_DRIVERS=wave xvfb-run -a -s "-screen 0 1280x720x24" "${ZORVANT:-zorvant}" --script "$script" "$@"
rm -f "$conf"
