#!/usr/bin/env bash
# Starts two games on one preference file at the same moment, both earning the shop's 50 coins,
# and checks what the file holds once both have quit: exactly one earning (the instance that owns
# the file), never an empty or partial file.
#
#   bench/saves/two-instances.sh BINARY WORK_FOLDER ROUNDS [DISPLAY_NUMBER]
set -u
bin=$1; work=$2; rounds=$3; display=${4:-78}
here=$(cd "$(dirname "$0")" && pwd)
mkdir -p "$work"
Xvfb ":$display" -screen 0 1280x720x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null' EXIT
sleep 1
printf 'wait 8\nclick ShopButton\nwait 1.5\nclick WatchVideoButton\nwait 9\nquit\n' > "$work/shop.script"
for ((r = 1; r <= rounds; r++)); do
  dir="$work/round-$r"; rm -rf "$dir"; mkdir -p "$dir"
  python3 "$here/make-prefs.py" shop "$dir/prefs.json"
  games=()
  for who in a b; do
    DISPLAY=":$display" ALSOFT_DRIVERS=null timeout 60 "$bin" --prefs "$dir/prefs.json" --log "$dir/$who.log" \
      --script "$work/shop.script" >"$dir/$who.out" 2>&1 &
    games+=($!)
  done
  wait "${games[@]}"
  readonly_count=$(grep -l "read-only" "$dir"/a.log "$dir"/b.log 2>/dev/null | wc -l)
  coin=$(python3 -c 'import json,sys; print(json.load(open(sys.argv[1]))["values"]["COIN"]["value"])' "$dir/prefs.json" 2>/dev/null || echo unreadable)
  echo "$r coin=$coin read-only-instances=$readonly_count"
done
