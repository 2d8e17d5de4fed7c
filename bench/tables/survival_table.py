#!/usr/bin/env python3
"""One row of the survival table: runs `zorvant simulate --mode survival` for several seeds and sums up.

    python3 bench/tables/survival_table.py --level 3 --matches 5 --seeds 301-305,601-605 --max-seconds 600

prints the level's median score, median run, median first death, the share of runs still standing
after 30 s (before any revive), broken bodies, and how the scene's object count moved over the runs.
JOBS sets how many simulators run at once (2); ZORVANT another binary.
"""
import argparse, json, os, statistics, subprocess
from zorvant_binary import zorvant
from concurrent.futures import ThreadPoolExecutor

exe = zorvant()
p = argparse.ArgumentParser()
p.add_argument("--level", type=int, default=3)
p.add_argument("--matches", type=int, default=5)
p.add_argument("--seeds", default="301-305,601-605")
p.add_argument("--max-seconds", default="600")
p.add_argument("rest", nargs=argparse.REMAINDER)
a = p.parse_args()


def seeds(text):
    for part in text.split(","):
        lo, _, hi = part.partition("-")
        yield from range(int(lo), int(hi or lo) + 1)


def run(seed):
    out = subprocess.run([exe, "simulate", "--mode", "survival", "--matches", str(a.matches), "--level", str(a.level), "--seed", str(seed),
                          "--max-seconds", a.max_seconds] + [x for x in a.rest if x != "--"], capture_output=True, text=True)
    return [json.loads(l) for l in out.stdout.splitlines() if l.startswith('{"run"')]


with ThreadPoolExecutor(int(os.environ.get("JOBS", "2"))) as pool:
    runs = [r for part in pool.map(run, list(seeds(a.seeds))) for r in part]
def row(runs):
    med = lambda k: statistics.median(r[k] for r in runs)
    grew = max(r["objects_max"] - r["objects_start"] for r in runs)
    return (f"| {a.level} | {med('score'):g} | {med('seconds'):.0f} s | {med('first_death_seconds'):.0f} s | "
            f"{round(100 * sum(1 for r in runs if r['first_death_seconds'] >= 30) / len(runs))} % | "
            f"{sum(r['broken_bodies'] for r in runs)} | {'constant' if grew == 0 else f'+{grew} at most'} |  ({len(runs)} runs)")


print(row(runs))
