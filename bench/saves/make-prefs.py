"""Writes the starting preference file of a kill round, or checks what a killed round left."""
import glob
import json
import sys


def bracket():
    # The player won all four stages; the others lost where the bracket says they met the winner.
    res = {0: [True] * 4, 8: [True, True, True, False]}
    for i in range(1, 16, 2):
        res[i] = [False]
    for i in (2, 6, 10, 14):
        res[i] = [True, False]
    for i in (4, 12):
        res[i] = [True, True, False]
    chars = [{"Index": i, "AiLevel": 1 if i == 0 else 2,
              "picker": {"colorIndex": 1 + i % 5, "weaponIndex": 1 + i % 10, "faceIndex": 1 + i % 7},
              "matchResutls": res[i]} for i in range(16)]
    return json.dumps({"characters": chars})


def start(kind, path):
    values = {"COIN": {"type": "int", "value": 1000}}
    if kind == "prize":
        values["TOURNAMENT_STATE"] = {"type": "int", "value": 2}
        values["TOURNAMENT_MODE"] = {"type": "int", "value": 2}
        values["TOURNAMENT_CHARACTER_LIST"] = {"type": "string", "value": bracket()}
    json.dump({"version": 1, "values": values}, open(path, "w"), indent=2)


def check(kind, path):
    if glob.glob(path + ".corrupt-*"):
        return "unreadable"
    try:
        values = json.load(open(path))["values"]
    except Exception:
        return "unreadable"
    get = lambda k, d: values.get(k, {}).get("value", d)
    coin = get("COIN", 0)
    if kind == "prize":
        state = get("TOURNAMENT_STATE", 0)
        if coin == 1300 and state == 0:
            return "ok"
        if coin == 1000 and state == 2:
            return "lost"
        return "twice" if coin > 1000 else "lost"
    if kind == "shop":
        return "ok" if coin == 1050 else ("lost" if coin == 1000 else "twice")
    return "ok" if get("SOUND", 1) == 0 else "lost"


if __name__ == "__main__":
    what, path = sys.argv[1], sys.argv[2]
    if what.startswith("check-"):
        print(check(what[6:], path))
    else:
        start(what, path)
