#!/usr/bin/env python3
"""Re-runs the quick figures of docs/measurements.md and compares them with the recorded ones.

    python3 bench/tables/recheck.py            # compare; exit code 1 when a figure moved
    python3 bench/tables/recheck.py --record   # write this build's figures to recorded.json

The simulator is deterministic for a seed, so every figure but the step rates must come out the
same on any machine; a figure that moved means the game's behaviour changed. Build first:
`dotnet build -c Release src/Zorvant.Desktop`; set ZORVANT to use another binary.
"""
import json, os, subprocess, sys
from zorvant_binary import zorvant
from concurrent.futures import ThreadPoolExecutor

here = os.path.dirname(os.path.abspath(__file__))
exe = zorvant()
recorded_path = os.path.join(here, "recorded.json")
RATES = {"stepsPerSecond", "steps_per_second", "times_real_time", "collections"}

CHECKS = {
    "sample --seed 8": ["--matches", "20", "--mode", "single", "--level", "3", "--seed", "8"],
    "survival level 1, seed 101": ["--mode", "survival", "--matches", "10", "--level", "1", "--seed", "101", "--max-seconds", "300"],
    "20 enemies, 600 s": ["--mode", "survival", "--matches", "1", "--level", "3", "--enemies", "20", "--immortal", "yes", "--max-seconds", "600", "--seed", "9"],
    "tournaments, easy": ["--mode", "tournament", "--tournaments", "10", "--difficulty", "easy", "--level1", "3", "--seed", "31", "--max-seconds", "120"],
}


def figures(name):
    out = subprocess.run([exe, "simulate"] + CHECKS[name], capture_output=True, text=True)
    lines = [json.loads(l) for l in out.stdout.splitlines() if l.startswith("{")]
    # Every line, without the step rates, in order: a change anywhere shows.
    return name, [{k: v for k, v in l.items() if k not in RATES} for l in lines]


with ThreadPoolExecutor(int(os.environ.get("JOBS", "2"))) as pool:
    now = dict(pool.map(figures, CHECKS))

if "--record" in sys.argv:
    with open(recorded_path, "w") as f:
        json.dump(now, f, indent=1)
        f.write("\n")
    print("recorded", ", ".join(now))
    sys.exit(0)

with open(recorded_path) as f:
    recorded = json.load(f)
moved = 0
for name, lines in now.items():
    before = recorded.get(name)
    if before == lines:
        print(f"same   {name}: {json.dumps(lines[-1])}")
        continue
    moved += 1
    print(f"MOVED  {name}")
    for i, (a, b) in enumerate(zip(before or [], lines)):
        if a != b:
            print(f"  line {i + 1}: recorded {json.dumps(a)}\n          now      {json.dumps(b)}")
            break
    if before is not None and len(before) != len(lines):
        print(f"  {len(before)} lines recorded, {len(lines)} now")
sys.exit(1 if moved else 0)
