#!/usr/bin/env python3
"""Runs `zorvant simulate` on every core with consecutive seeds and sums the JSON lines up.

    python3 bench/tables/simulate_table.py --runs 8 --matches 25 --seed 100 -- --mode single --level 6 --weapon1 1 --weapon2 1 --max-seconds 120

runs 8 simulators of 25 matches each (seeds 100..107) and prints one summary line: wins of each
side, fighter 1's share of the decided matches, timeouts, the median and the 10th percentile of
match length, the share of matches lasting 10-120 s, the winner's median blows and hits, the
matches an end zone decided, and the median view share. Build first:
`dotnet build -c Release src/Zorvant.Desktop`; set ZORVANT to use another binary.
"""
import argparse, json, os, statistics, subprocess, sys
from zorvant_binary import zorvant
from concurrent.futures import ThreadPoolExecutor


parser = argparse.ArgumentParser()
parser.add_argument("--runs", type=int, default=os.cpu_count() or 4)
parser.add_argument("--matches", type=int, default=25)
parser.add_argument("--seed", type=int, default=100)
parser.add_argument("rest", nargs=argparse.REMAINDER)
args = parser.parse_args()
rest = [a for a in args.rest if a != "--"]
exe = zorvant()


def run(i):
    out = subprocess.run([exe, "simulate", "--matches", str(args.matches), "--seed", str(args.seed + i)] + rest,
                         capture_output=True, text=True)
    if out.stderr.strip():
        sys.stderr.write(out.stderr)
    return [json.loads(l) for l in out.stdout.splitlines() if l.startswith("{") and '"summary"' not in l]


with ThreadPoolExecutor(args.runs) as pool:
    rows = [r for part in pool.map(run, range(args.runs)) for r in part]

decided = [r for r in rows if r["winner"] in (1, 2)]
w1 = sum(1 for r in decided if r["winner"] == 1)
seconds = sorted(r["seconds"] for r in rows)
winner = lambda r, key: r[key + ("1" if r["winner"] == 1 else "2")]
median = lambda xs: statistics.median(xs) if xs else 0
print(json.dumps({
    "matches": len(rows),
    "wins1": w1,
    "wins2": len(decided) - w1,
    "share1": round(w1 / max(1, len(decided)), 3),
    "timeouts": len(rows) - len(decided),
    "medianSeconds": round(median(seconds), 1),
    "p10Seconds": round(seconds[len(seconds) // 10], 1) if seconds else 0,
    "within10to120": round(sum(1 for s in seconds if 10 <= s <= 120) / max(1, len(rows)), 3),
    "winnerBlows": median([winner(r, "blows") for r in decided]),
    "winnerHits": median([winner(r, "hits") for r in decided]),
    "zone": sum(1 for r in rows if r.get("cause") == "zone"),
    "viewShare": round(median([r["viewShare"] for r in rows if "viewShare" in r]), 3),
}))
