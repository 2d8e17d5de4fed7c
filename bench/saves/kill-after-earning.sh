#!/usr/bin/env bash
# Kills the game with SIGKILL at a random moment after it earned or changed something, many
# times, and counts what the preference file lost or paid twice.
#
#   bench/saves/kill-after-earning.sh BINARY WORK_FOLDER ROUNDS [DISPLAY_NUMBER]
#
# BINARY is a built zorvant (dotnet build -c Release src/Zorvant.Desktop -o OUT; OUT/zorvant).
# Each round starts from a fresh preference file and plays one of three moments, in turn:
#   prize  - a won Hard tournament waiting for its claim: Tournament, Claim (300 coins)
#   shop   - the shop's reward break (50 coins)
#   sound  - Settings, the Sound switch (a setting)
# The round waits for the game's own log line of the moment, sleeps 0 to 1.5 s, kills the game,
# and reads the file: "ok", "lost" (the reward or change is not in it), "twice" (paid twice, or a
# prize paid with its tournament still open) or "unreadable". Needs Xvfb and python3.
set -u
bin=$1; work=$2; rounds=$3; display=${4:-77}
here=$(cd "$(dirname "$0")" && pwd)
mkdir -p "$work"
Xvfb ":$display" -screen 0 1280x720x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null' EXIT
sleep 1

write_script() { # kind file
  case $1 in
    prize) printf 'wait 8\nclick Tournament\nwait 3\nclick Claim\nwait 20\nquit\n' ;;
    shop)  printf 'wait 8\nclick ShopButton\nwait 1.5\nclick WatchVideoButton\nwait 20\nquit\n' ;;
    sound) printf 'wait 8\nclick SettingsButton\nwait 1.5\nclick SettingsSoundToggle\nwait 20\nquit\n' ;;
  esac > "$2"
}
marker() {
  case $1 in
    prize) echo 'COIN: +300 (tournament prize)' ;;
    shop)  echo 'COIN: +50 (shop video)' ;;
    sound) echo 'SETTINGS: SOUND is now off' ;;
  esac
}

kinds=(prize shop sound)
for ((r = 1; r <= rounds; r++)); do
  kind=${kinds[$(( (r - 1) % 3 ))]}
  dir="$work/round-$r"; rm -rf "$dir"; mkdir -p "$dir"
  python3 "$here/make-prefs.py" "$kind" "$dir/prefs.json"
  write_script "$kind" "$dir/play.script"
  DISPLAY=":$display" ALSOFT_DRIVERS=null "$bin" --prefs "$dir/prefs.json" --log "$dir/game.log" \
    --script "$dir/play.script" >/dev/null 2>&1 &
  game=$!
  seen=0
  for ((t = 0; t < 400; t++)); do
    if grep -qF "$(marker "$kind")" "$dir/game.log" 2>/dev/null; then seen=1; break; fi
    sleep 0.1
  done
  delay=$(python3 -c 'import random; print(round(random.uniform(0, 1.5), 3))')
  sleep "$delay"
  kill -9 "$game" 2>/dev/null
  wait "$game" 2>/dev/null
  verdict=$(python3 "$here/make-prefs.py" check-"$kind" "$dir/prefs.json")
  [ $seen -eq 0 ] && verdict="not-reached"
  echo "$r $kind delay=$delay $verdict"
done
