#!/usr/bin/env python3
"""Plays every weapon against every other at one level and sums up each weapon's record.

    python3 bench/tables/round_robin.py --matches 10 --level 6 --seed 500 [--weapons 1-24,30-33] [--jobs 10]

For each pair A < B it runs `zorvant simulate --matches N --weapon1 A --weapon2 B` and the same
with the sides swapped (so 2 N matches a pair, both sides), random arenas, and prints a Markdown
table: each weapon's share of its decided matches, its best and worst pairing, and the timeouts.
Build first: `dotnet build -c Release src/Zorvant.Desktop`; set ZORVANT to use another binary.
"""
import argparse, json, os, subprocess, sys
from zorvant_binary import zorvant
from concurrent.futures import ThreadPoolExecutor


parser = argparse.ArgumentParser()
parser.add_argument("--matches", type=int, default=10)
parser.add_argument("--level", type=int, default=6)
parser.add_argument("--seed", type=int, default=500)
parser.add_argument("--weapons", default="1-33")
parser.add_argument("--jobs", type=int, default=os.cpu_count() or 4)
parser.add_argument("--max-seconds", type=float, default=120)
parser.add_argument("--focus", type=int, default=0, help="only the pairs with this weapon in them")
args = parser.parse_args()
weapons = []
for part in args.weapons.split(","):
    lo, _, hi = part.partition("-")
    weapons.extend(range(int(lo), int(hi or lo) + 1))
exe = zorvant()

jobs = []
for i, a in enumerate(weapons):
    for b in weapons[i + 1:]:
        if args.focus and args.focus not in (a, b):
            continue
        jobs.append((a, b))
        jobs.append((b, a))


def run(k):
    a, b = jobs[k]
    out = subprocess.run([exe, "simulate", "--matches", str(args.matches), "--seed", str(args.seed + k), "--mode", "single",
                          "--level", str(args.level), "--weapon1", str(a), "--weapon2", str(b), "--max-seconds", str(args.max_seconds)],
                         capture_output=True, text=True)
    if out.stderr.strip():
        sys.stderr.write(out.stderr)
    rows = [json.loads(l) for l in out.stdout.splitlines() if l.startswith("{") and '"summary"' not in l]
    return a, b, rows


wins = {w: 0 for w in weapons}
decided = {w: 0 for w in weapons}
pair = {}
timeouts = 0
with ThreadPoolExecutor(args.jobs) as pool:
    for a, b, rows in pool.map(run, range(len(jobs))):
        for r in rows:
            if r["winner"] not in (1, 2):
                timeouts += 1
                continue
            winner, loser = (a, b) if r["winner"] == 1 else (b, a)
            wins[winner] += 1
            decided[a] += 1
            decided[b] += 1
            pair.setdefault((winner, loser), 0)
            pair[(winner, loser)] = pair[(winner, loser)] + 1

print("| weapon | wins | best against | worst against |")
print("|---|---|---|---|")
for w in weapons:
    if args.focus and w != args.focus:
        continue
    share = wins[w] / max(1, decided[w])
    rates = []
    for o in weapons:
        if o == w:
            continue
        won, lost = pair.get((w, o), 0), pair.get((o, w), 0)
        if won + lost:
            rates.append((won / (won + lost), o))
    best = max(rates) if rates else (0, 0)
    worst = min(rates) if rates else (0, 0)
    print(f"| {w} | {share:.0%} ({wins[w]} of {decided[w]}) | {best[1]} ({best[0]:.0%}) | {worst[1]} ({worst[0]:.0%}) |")
print(f"\n{len(jobs) * args.matches} matches, {timeouts} still open at {args.max_seconds:g} s")
