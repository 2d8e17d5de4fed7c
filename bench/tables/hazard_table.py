#!/usr/bin/env python3
"""The arena hazards table: every arena with hazards at levels 1, 3 and 6, 20 matches each.

    python3 bench/tables/hazard_table.py

runs `zorvant simulate --matches 20 --seed S --mode single --level L --arena A --max-seconds 120`
with S = A * 10 + L, katanas on both sides (`--weapon1 1 --weapon2 1`) and then random weapons
(`--weapon1 0 --weapon2 0`), two at a time, and prints the table in markdown: the share of
matches decided between 10 and 120 s ("full"), time-outs and the share an arena hazard decided.
Build first: `dotnet build -c Release src/Zorvant.Desktop`; set ZORVANT to use another binary.
"""
import json, os, subprocess
from zorvant_binary import zorvant
from concurrent.futures import ThreadPoolExecutor

exe = zorvant()
arenas = [(0, "Rooftops"), (4, "Lava Pit"), (5, "Train Station"), (6, "Minefield"), (7, "Sky Lift"), (8, "Crumbling Ruins"),
          (9, "Bumper Park"), (10, "Meteor Valley"), (11, "Shipyard"), (13, "Neon City"), (14, "Pirate Deck"),
          (15, "Haunted Manor"), (16, "Factory"), (18, "Jungle Temple"), (19, "Highway")]
levels = [1, 3, 6]


def run(job):
    arena, level, weapon = job
    seed = arena * 10 + level
    out = subprocess.run([exe, "simulate", "--matches", "20", "--seed", str(seed), "--mode", "single", "--level", str(level),
                          "--arena", str(arena), "--max-seconds", "120", "--weapon1", weapon, "--weapon2", weapon],
                         capture_output=True, text=True)
    return job, [json.loads(l) for l in out.stdout.splitlines() if l.startswith("{") and '"summary"' not in l]


jobs = [(a, l, w) for a, _ in arenas for l in levels for w in ("1", "0")]
with ThreadPoolExecutor(int(os.environ.get("JOBS", "2"))) as pool:
    results = dict(pool.map(run, jobs))


def figures(rows):
    full = sum(1 for r in rows if r["winner"] in (1, 2) and 10 <= r["seconds"] <= 120)
    return full, sum(1 for r in rows if r["winner"] == 0), sum(1 for r in rows if r.get("hazardKo")), len(rows)


def pct(n, d):
    return f"{round(100 * n / d) if d else 0}%"


print("| arena | katana: 10–120 s | time-outs | hazard KOs | random: 10–120 s | hazard KOs |")
print("|---|---|---|---|---|---|")
totals = [0] * 7
for arena, name in arenas:
    k = [sum(x) for x in zip(*(figures(results[(arena, l, "1")]) for l in levels))]
    r = [sum(x) for x in zip(*(figures(results[(arena, l, "0")]) for l in levels))]
    print(f"| {arena} {name} | {pct(k[0], k[3])} | {k[1]} | {pct(k[2], k[3])} | {pct(r[0], r[3])} | {pct(r[2], r[3])} |")
    for i, v in enumerate(k + r[:1] + r[2:3]):
        totals[i] += v
print(f"| all | {pct(totals[0], totals[3])} | {totals[1]} | {pct(totals[2], totals[3])} | {pct(totals[4], totals[3])} | {pct(totals[5], totals[3])} |")
broken = sum(r.get("broken_bodies", 0) for rows in results.values() for r in rows)
print(f"\nbroken bodies over all {sum(len(v) for v in results.values())} matches: {broken}")
