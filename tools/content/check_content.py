#!/usr/bin/env python3
"""A quick check of the shipped JSON content while the game's own content check
(dotnet run --project src/Game -- --check-content) is the reference.

Checks: every file is JSON; level numbers run 1, 2, 3 ... and equal `index`; faces, lock pairs,
stars and the covering rule of each level; house references; events cover days 1 to 31 and
name existing levels and items; every translation key used by the files or by the code exists,
with a text in all twelve languages. Prints the problems and exits with 1, or a summary and 0.
"""
import glob
import json
import os
import re
import sys

sys.path.insert(0, os.path.dirname(__file__))
from gen_levels import covered_by  # noqa: E402
from ids import GROUP_NAMES  # noqa: E402

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
CONTENT = os.path.join(ROOT, "content")
LANGUAGES = ["en", "pl", "de", "es", "fr", "it", "pt", "nl", "uk", "cs", "ru", "id"]
CODE_KEYS = ("more_levels_soon buy use collect_missing_stars daily_reward_notification_title "
             "daily_reward_notification_description bonus_time version month_ buy_for best_score score level play "
             "play_again next_level you_won you_lost watch_ad_description watch_ad_finished_description "
             "watch_ad_diamonds_description watch_ad_diamonds_finished_description unlocks_at room_unlocks_at unlocks_in "
             "daily_reward_complete_levels daily_reward_complete_levels_singular claim_daily_reward "
             "daily_reward_description best_value most_popular congratulations watch_ad_for_stars_singular "
             "watch_ad_for_stars stay_tuned_for_event strike_info_ wheel_unlock_info wheel_notification_title "
             "wheel_notification_description puzzle_piece_level_tutorial_1 card_set_unlocked timber_town_set mystery_set "
             "vintage_set watch_ad_for_double_coins terms_of_service privacy_policy contact_us continue GAME_ROOM "
             "quest_completed hearts_suit diamonds_suit clubs_suit spades_suit required_decoration day").split()
# Room names are looked up by the RoomId member name (the room buttons' locks).
ROOM_KEYS = ["MAIN", "GAME_ROOM", "KITCHEN", "BEDROOM", "BATHROOM"]

problems = []


def problem(file, member, reason):
    problems.append(f"{file}: {member}: {reason}")


def load(rel):
    try:
        with open(os.path.join(CONTENT, rel), encoding="utf-8") as f:
            return json.load(f)
    except (OSError, ValueError) as e:
        problem(rel, "(file)", f"cannot be read: {e}")
        return None


def used_keys(data, rel, out):
    def walk(o, path):
        if isinstance(o, dict):
            for k, v in o.items():
                p = f"{path}.{k}" if path else k
                if isinstance(v, str) and v and (k.endswith("Key") or k == "description"):
                    out.append((v, rel, p))
                elif k == "narrativeKeys":
                    out.extend((key, rel, f"{p}[{i}]") for i, key in enumerate(v))
                else:
                    walk(v, p)
        elif isinstance(o, list):
            for i, v in enumerate(o):
                walk(v, f"{path}[{i}]")
    walk(data, "")


def check_level(rel, number, level):
    if level.get("index") != number:
        problem(rel, "index", f"is {level.get('index')} but the file is level {number}")
    cards = level.get("layoutCards", [])
    if not cards:
        problem(rel, "layoutCards", "lists no cards")
    for i, c in enumerate(cards):
        if c.get("suit", 0) != -1 and not 1 <= c.get("suit", 0) <= 4:
            problem(rel, f"layoutCards[{i}].suit", "no suit")
        if c.get("symbol", 0) != -1 and not 1 <= c.get("symbol", 0) <= 13:
            problem(rel, f"layoutCards[{i}].symbol", "no rank")
    covers = covered_by([dict(c, angle=c.get("angle", 0), depth=c.get("depth", 0)) for c in cards])
    for i, (c, cov) in enumerate(zip(cards, covers)):
        if c.get("isShown", False) != (not cov):
            problem(rel, f"layoutCards[{i}].isShown", "disagrees with the covering rule at the deal")
    for text in {c.get(k) for c in cards for k in ("lockedCardId", "unlockingCardId") if c.get(k)}:
        locked = sum(c.get("lockedCardId") == text for c in cards)
        unlocking = sum(c.get("unlockingCardId") == text for c in cards)
        if (locked, unlocking) != (1, 1):
            problem(rel, "layoutCards", f"lock text '{text}': {locked} locked, {unlocking} unlocking cards")
    ids = [o.get("id") for o in level.get("objectives", [])]
    if any(i not in (1, 2, 3, 4) for i in ids):
        problem(rel, "objectives", "an objective outside 1 to 4")
    if 1 in ids and not level.get("pointsPerStar"):
        problem(rel, "pointsPerStar", "empty, but GET_ONE_STAR needs it")
    if 3 in ids and not any(c.get("isSpecial") for c in cards):
        problem(rel, "objectives", "COLLECT_SPECIAL_CARDS without special cards")
    if 4 in ids and level.get("time", 0) <= 0:
        problem(rel, "time", "FINISH_IN_TIME needs a time")


def main():
    keys = []
    config = load("data/config.json")
    house = load("data/houses/forest.json")
    events = load("data/events.json")
    languages = load("data/languages.json")
    for rel, data in (("data/config.json", config), ("data/houses/forest.json", house), ("data/events.json", events)):
        if data is not None:
            used_keys(data, rel, keys)

    files = sorted(glob.glob(os.path.join(CONTENT, "levels", "*.json")))
    numbers = []
    for path in files:
        m = re.fullmatch(r"level_(\d+)\.json", os.path.basename(path))
        if not m:
            problem(os.path.relpath(path, CONTENT), "(file)", "not named level_N.json")
            continue
        numbers.append((int(m.group(1)), os.path.relpath(path, CONTENT)))
    numbers.sort()
    for position, (number, rel) in enumerate(numbers, 1):
        if number != position:
            problem(rel, "(file)", f"is level {position} in the list")
        level = load(rel)
        if level is not None:
            check_level(rel, position, level)
            used_keys(level, rel, keys)

    items = set()
    if house is not None:
        rooms = {r["id"] for r in house["rooms"]}
        groups = {g["id"] for g in house["groups"]}
        items = {i["id"] for i in house["items"]}
        if len(house["items"]) != 204 or items != set(range(1, 205)):
            problem("data/houses/forest.json", "items", "must hold the 204 items once each")
        if groups != set(range(1, len(GROUP_NAMES) + 1)):
            problem("data/houses/forest.json", "groups", "must hold the 68 groups once each")
        if {d["id"] for d in house["decorations"]} != set(range(1, 51)):
            problem("data/houses/forest.json", "decorations", "must hold the 50 decorations once each")
        for i, it in enumerate(house["items"]):
            if it["roomId"] not in rooms or it["groupId"] not in groups:
                problem("data/houses/forest.json", f"items[{i}]", "unknown room or group")
        for i, d in enumerate(house["decorations"]):
            if d.get("requiredGroupId", -1) not in groups | {-1}:
                problem("data/houses/forest.json", f"decorations[{i}].requiredGroupId", "unknown group")
        for room in rooms:
            orders = [g["unlockOrder"] for g in house["groups"] if g["roomId"] == room]
            if len(orders) != len(set(orders)):
                problem("data/houses/forest.json", "groups", f"room {room} repeats an unlockOrder")

    if events is not None:
        days = set()
        for e, entry in enumerate(events["entries"]):
            days |= set(range(entry["startDay"], entry["endDay"]))
            if len(entry["levels"]) < 10:
                problem("data/events.json", f"entries[{e}].levels", "fewer than ten levels")
            for i, n in enumerate(entry["levels"]):
                if not 1 <= n <= len(numbers):
                    problem("data/events.json", f"entries[{e}].levels[{i}]", f"level {n} does not exist")
            if entry["rewards"]["houseItem"]["id"] not in items:
                problem("data/events.json", f"entries[{e}].rewards.houseItem", "item in no house file")
        if not set(range(1, 32)) <= days:
            problem("data/events.json", "entries", f"days without an event: {sorted(set(range(1, 32)) - days)}")

    for k in CODE_KEYS:
        if k == "month_":
            keys += [(f"month_{m}", "code", "TranslationKeys.MONTH") for m in range(1, 13)]
        elif k == "strike_info_":
            keys += [(f"strike_info_{s}", "code", "TranslationKeys.STRIKE_INFO") for s in range(1, 9)]
        else:
            keys.append((k, "code", "TranslationKeys"))
    keys += [(k, "code", "room names") for k in ROOM_KEYS]

    known = {}
    if languages is not None:
        for i, entry in enumerate(languages["translations"]):
            if entry["key"] in known:
                problem("data/languages.json", f"translations[{i}].key", f"'{entry['key']}' given twice")
            known[entry["key"]] = entry
            empty = [l for l in LANGUAGES if not entry.get(l)]
            if empty:
                problem("data/languages.json", f"translations[{i}]", f"'{entry['key']}' empty in {', '.join(empty)}")
        for key, where, member in keys:
            if key not in known:
                problem(where, member, f"translation key '{key}' is not in data/languages.json")

    for p in problems:
        print(p)
    if problems:
        print(f"{len(problems)} problems")
        return 1
    print(f"content is fine: {len(numbers)} levels, {len(items)} house items, {len(known)} keys, {len(LANGUAGES)} languages")
    return 0


if __name__ == "__main__":
    sys.exit(main())
