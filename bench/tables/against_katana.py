#!/usr/bin/env python3
"""Plays every weapon against the katana from both sides and prints each weapon's record.

    python3 bench/tables/against_katana.py --matches 50 --level 6 --seed 700 [--weapons 2-33] [--jobs 3]

For each weapon W it runs `zorvant simulate --matches N --weapon1 W --weapon2 1` and the same with
the sides swapped (random arenas), and prints a Markdown table: W's share of the decided matches,
the timeouts, the median skills W fired a match (`skills1`/`skills2` of its side), and the widest
joint gap of either ragdoll over W's matches (`jointGap`, body heights). A last line gives the
widest gap and the 99th percentile over every match. Build first:
`dotnet build -c Release src/Zorvant.Desktop`; set ZORVANT to use another binary.
"""
import argparse, json, os, statistics, subprocess, sys
from zorvant_binary import zorvant
from concurrent.futures import ThreadPoolExecutor


parser = argparse.ArgumentParser()
parser.add_argument("--matches", type=int, default=50)
parser.add_argument("--level", type=int, default=6)
parser.add_argument("--seed", type=int, default=700)
parser.add_argument("--weapons", default="2-33")
parser.add_argument("--against", type=int, default=1)
parser.add_argument("--jobs", type=int, default=3)
parser.add_argument("--max-seconds", type=float, default=120)
args = parser.parse_args()
weapons = []
for part in args.weapons.split(","):
    lo, _, hi = part.partition("-")
    weapons.extend(range(int(lo), int(hi or lo) + 1))
exe = zorvant()

jobs = [(w, side) for w in weapons for side in (1, 2)]


def run(k):
    w, side = jobs[k]
    w1, w2 = (w, args.against) if side == 1 else (args.against, w)
    out = subprocess.run([exe, "simulate", "--matches", str(args.matches), "--seed", str(args.seed + k), "--mode", "single",
                          "--level", str(args.level), "--weapon1", str(w1), "--weapon2", str(w2), "--max-seconds", str(args.max_seconds)],
                         capture_output=True, text=True)
    if out.stderr.strip():
        sys.stderr.write(out.stderr)
    return w, side, [json.loads(l) for l in out.stdout.splitlines() if l.startswith("{") and '"summary"' not in l]


record = {w: {"won": 0, "decided": 0, "timeouts": 0, "skills": [], "gap": 0.0} for w in weapons}
gaps = []
with ThreadPoolExecutor(args.jobs) as pool:
    for w, side, rows in pool.map(run, range(len(jobs))):
        r = record[w]
        for m in rows:
            gaps.append(m.get("jointGap", 0))
            r["gap"] = max(r["gap"], m.get("jointGap", 0))
            r["skills"].append(m.get("skills%d" % side, 0))
            if m["winner"] not in (1, 2):
                r["timeouts"] += 1
                continue
            r["decided"] += 1
            if m["winner"] == side:
                r["won"] += 1

print("| weapon | wins vs katana | timeouts | median skills | widest joint gap |")
print("|---|---|---|---|---|")
for w in weapons:
    r = record[w]
    share = r["won"] / max(1, r["decided"])
    print("| %d | %.0f %% | %d | %s | %.3f |" % (w, 100 * share, r["timeouts"], statistics.median(r["skills"]) if r["skills"] else 0, r["gap"]))
gaps.sort()
if gaps:
    print("\nwidest joint gap %.3f, 99th percentile %.3f over %d matches" % (gaps[-1], gaps[int(len(gaps) * 0.99) - 1], len(gaps)))
