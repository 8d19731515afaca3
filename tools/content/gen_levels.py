#!/usr/bin/env python3
"""Writes content/levels/level_001.json ... level_010.json.

Layout units: a card is CARD_W x CARD_H; x grows to the right, y upward, the origin is the
table's centre; the table area is about 1500 x 700. Depth: a higher depth lies on top, and a
card is face up while no overlapping card of greater depth covers it. `isShown` is worked out
here from the outlines (rotated rectangles), so the deal always agrees with the covering rule.

Values follow the rules in docs/content.md ("Design notes"). Run: python3 tools/content/gen_levels.py
(add --preview DIR to also write an SVG sketch of every layout).
"""
import json
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from ids import (GET_ONE_STAR, COLLECT_ALL_CARDS, COLLECT_SPECIAL_CARDS, FINISH_IN_TIME,  # noqa: E402
                 UNDO, JOKER, WAND, HURRICANE, ADD_CARDS)
from gen_data import GENERAL  # noqa: E402

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
LEVELS = os.path.join(ROOT, "content", "levels")

CARD_W, CARD_H = 180, 250
POINTS_PER_CARD = GENERAL["pointsPerCard"]
EVENT, NORMAL = 2, 1

OBJECTIVE_KEYS = {GET_ONE_STAR: "objective_get_one_star", COLLECT_ALL_CARDS: "objective_collect_all_cards",
                  COLLECT_SPECIAL_CARDS: "objective_collect_special_cards",
                  FINISH_IN_TIME: "objective_finish_in_time"}


# --- geometry -----------------------------------------------------------------------------------
def corners(c):
    a = math.radians(c["angle"])
    ca, sa = math.cos(a), math.sin(a)
    hw, hh = CARD_W / 2, CARD_H / 2
    return [(c["x"] + dx * ca - dy * sa, c["y"] + dx * sa + dy * ca)
            for dx, dy in ((-hw, -hh), (hw, -hh), (hw, hh), (-hw, hh))]


def overlap(a, b, eps=0.001):
    """True when the two card outlines share area; touching edges do not count."""
    return shared_depth(a, b) > eps


def shared_depth(a, b):
    """How deep the two outlines overlap along the axis that separates them best (<= 0: apart)."""
    pa, pb = corners(a), corners(b)
    depth = float("inf")
    for poly in (pa, pb):
        for i in range(4):
            x1, y1 = poly[i]
            x2, y2 = poly[(i + 1) % 4]
            nx, ny = y1 - y2, x2 - x1
            length = math.hypot(nx, ny)
            nx, ny = nx / length, ny / length
            sa = [px * nx + py * ny for px, py in pa]
            sb = [px * nx + py * ny for px, py in pb]
            depth = min(depth, min(max(sa), max(sb)) - max(min(sa), min(sb)))
    return depth


def covered_by(cards):
    """For each card, the indices of the cards lying on it (overlapping, greater depth)."""
    return [[j for j, d in enumerate(cards) if d["depth"] > c["depth"] and overlap(c, d)] for c in cards]


def clearable(cards):
    """Removes face-up, unlocked cards until none is left; faces are ignored. True when all go."""
    on_table = set(range(len(cards)))
    covers = covered_by(cards)
    locked = {i for i, c in enumerate(cards) if c.get("lockedCardId")}
    while on_table:
        free = [i for i in on_table if i not in locked and not any(j in on_table for j in covers[i])]
        if not free:
            return False
        for i in free:
            on_table.discard(i)
            key = cards[i].get("unlockingCardId")
            if key:
                locked -= {k for k, c in enumerate(cards) if c.get("lockedCardId") == key}
    return True


# --- layout builders ----------------------------------------------------------------------------
def card(x, y, depth, angle=0, **extra):
    c = {"suit": -1, "symbol": -1, "x": int(round(x)), "y": int(round(y)), "angle": angle, "depth": depth}
    c.update(extra)
    return c


def row(y, xs, depth, **extra):
    return [card(x, y, depth, **extra) for x in xs]


def xs(first, count, step=150):
    return [first + step * i for i in range(count)]


def fan(pivot_x, pivot_y, radius, angles, depths):
    """Cards on an arc around a pivot below them, each turned by its angle (counter-clockwise positive)."""
    return [card(pivot_x - radius * math.sin(math.radians(a)), pivot_y + radius * math.cos(math.radians(a)), d, a)
            for a, d in zip(angles, depths)]


def three_peaks():
    """The classic table: three peaks of four rows, 28 cards; the bottom row lies on top."""
    return (row(195, [-450, 0, 450], 0)
            + row(65, [-525, -375, -75, 75, 375, 525], 1)
            + row(-65, xs(-600, 9), 2)
            + row(-195, xs(-675, 10), 3))


# --- level records ------------------------------------------------------------------------------
def max_points(n):
    """3.5 x pointsPerCard per table card (an average run multiplier of 3.5), up to a multiple of 50."""
    return int(math.ceil(POINTS_PER_CARD * 3.5 * n / 50.0) * 50)


def coins_reward(index, timed):
    """30 coins, +5 every second level, +10 for a level against the clock."""
    return 30 + 5 * math.ceil(index / 2) + (10 if timed else 0)


def objective(oid, mode=NORMAL):
    o = {"id": oid, "description": OBJECTIVE_KEYS[oid]}
    if mode != NORMAL:
        o["mode"] = mode
    return o


def tstep(description, **flags):
    s = {"description": description, "analyticsEventId": description}
    s.update(flags)
    return s


def level(index, cards, objectives, stars, tutorial=None, seed=-1, time=0, always_match=False,
          booster_popup=True):
    for c in cards:
        c.setdefault("isShown", False)
    for i, a in enumerate(cards):
        for b in cards[i + 1:]:
            assert abs(shared_depth(a, b)) >= 1, f"level {index}: two cards at ({a['x']},{a['y']}) and ({b['x']},{b['y']}) nearly touch"
    covers = covered_by(cards)
    for c, cov in zip(cards, covers):
        c["isShown"] = not cov
    assert clearable(cards), f"level {index}: the layout cannot be cleared"
    n = len(cards)
    data = {
        "index": index,
        "maxPoints": max_points(n),
        "pointsPerStar": stars,
        "cardsNum": int(round(0.8 * n)),
        "time": time,
        "coinsReward": coins_reward(index, time > 0),
        "alwaysMatchDeckCards": always_match,
        "showUseBoosterPopup": booster_popup,
    }
    if tutorial:
        # A tutorial points at particular cards, so its deal is fixed: the same every time.
        data["tutorial"] = {"seed": seed if seed != -1 else 1000 + index, "tutorialSteps": tutorial}
    data["objectives"] = objectives
    ordered = sorted(cards, key=lambda c: (-c["y"], c["x"]))   # table order: rows from the top, left to right
    data["layoutCards"] = [{k: c[k] for k in ("suit", "symbol", "x", "y", "angle", "depth", "isShown",
                                                "isSpecial", "lockedCardId", "unlockingCardId") if k in c}
                           for c in ordered]
    return data


CLEAR_STARS = [0.25, 0.55, 0.8]     # levels that ask for a cleared table: clearing always earns star 1
SCORE_STARS = [0.2, 0.5, 0.75]      # levels won on other goals


def level_1():
    """First steps: a small wall of 12 cards; the tutorial teaches one up or one down."""
    cards = (row(130, [-150, 0, 150], 0)
             + row(0, [-225, -75, 75, 225], 1)
             + row(-130, xs(-300, 5), 2))
    steps = [tstep("tutorial_level1_1", highlightMatchingCard=True),
             tstep("tutorial_level1_2", highlightMatchingCard=True),
             tstep("tutorial_level1_3", highlightCard=True),
             tstep("tutorial_level1_4", autoRemove=True)]
    return level(1, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS,
                 steps, seed=1001, always_match=True, booster_popup=False)


def level_2():
    """Two hills: 20 cards; the tutorial teaches the stock."""
    peak = lambda cx: (row(195, [cx], 0) + row(65, [cx - 75, cx + 75], 1) + row(-65, [cx - 150, cx, cx + 150], 2))
    cards = peak(-300) + peak(300) + row(-195, xs(-525, 8), 3)
    steps = [tstep("tutorial_level2_1", highlightDeck=True),
             tstep("tutorial_level2_2", highlightMatchingCard=True),
             tstep("tutorial_level2_3", highlightMatchingCard=True),
             tstep("tutorial_level2_4", autoRemove=True)]
    return level(2, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS,
                 steps, seed=1002, always_match=True, booster_popup=False)


def level_3():
    """Three Peaks: the classic 28-card table; Undo opens."""
    cards = three_peaks()
    steps = [tstep("tutorial_level3_1", highlightBooster=True, booster=UNDO),
             tstep("tutorial_level3_2", autoRemove=True)]
    return level(3, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS, steps)


def level_4():
    """Three fans of turned cards with a row of straight ones beneath; the Joker opens."""
    angles = [24, 12, 0, -12, -24]
    cards = (fan(-470, -230, 330, angles, [2, 1, 0, 1, 2])
             + fan(0, -200, 330, angles, [0, 1, 2, 1, 0])
             + fan(470, -230, 330, angles, [2, 1, 0, 1, 2])
             + row(-215, [-525, -315, 315, 525], 3))
    steps = [tstep("tutorial_level4_1", highlightBooster=True, booster=JOKER),
             tstep("tutorial_level4_2", autoRemove=True)]
    return level(4, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS, steps)


def level_5():
    """Spider webs: three peaks where two bottom cards are locked until their key cards are played."""
    cards = three_peaks()
    bottom = [c for c in cards if c["depth"] == 3]
    third = [c for c in cards if c["depth"] == 2]
    bottom[1]["lockedCardId"] = "web_left"
    bottom[8]["lockedCardId"] = "web_right"
    third[6]["unlockingCardId"] = "web_left"    # the key lies under the other half of the table
    third[2]["unlockingCardId"] = "web_right"
    steps = [tstep("tutorial_level5_1", highlightCard=True),
             tstep("tutorial_level5_2", autoRemove=True)]
    return level(5, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS, steps)


def level_6():
    """Treasure hunt: the marked cards sit on the three peak tops and under the middle; Add Cards opens.
    The level is won once every marked card is taken; its score goal counts inside events only."""
    cards = three_peaks()
    for c in cards:
        if c["depth"] == 0 or (c["depth"] == 1 and c["x"] in (-75, 75)):
            c["isSpecial"] = True
    tops = [c for c in cards if c["depth"] == 0]
    for c, (suit, symbol) in zip(tops, [(1, 13), (3, 1), (2, 12)]):   # K of hearts, A of clubs, Q of diamonds
        c["suit"], c["symbol"] = suit, symbol
    steps = [tstep("tutorial_level6_1", highlightHud=True),
             tstep("tutorial_level6_2", highlightBooster=True, booster=ADD_CARDS)]
    return level(6, cards, [objective(COLLECT_SPECIAL_CARDS), objective(GET_ONE_STAR, EVENT)], SCORE_STARS, steps)


def level_7():
    """Against the clock: two broad hills of 24 cards in three minutes."""
    cards = (row(150, [-375, -225, 225, 375], 0)
             + row(20, [-450, -300, -150, 150, 300, 450], 1)
             + row(-110, xs(-525, 8), 2)
             + row(-240, [-375, -225, -75, 75, 225, 375], 3))
    steps = [tstep("tutorial_level7_1", highlightHud=True)]
    return level(7, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR), objective(FINISH_IN_TIME)],
                 CLEAR_STARS, steps, time=180)


def level_8():
    """Towers and bridge: two stacks beside a small wall, tied by a bottom row; the Wand opens."""
    stack = lambda x: [card(x, 130 - 40 * d, d) for d in range(4)]
    cards = (stack(-540) + stack(540)
             + row(170, [-150, 0, 150], 0)
             + row(40, [-225, -75, 75, 225], 1)
             + row(-90, xs(-300, 5), 2)
             + row(-225, [-540, -390, 390, 540], 4))
    steps = [tstep("tutorial_level8_1", highlightBooster=True, booster=WAND)]
    return level(8, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS, steps)


def level_9():
    """Leaning peaks: three peaks whose peak cards lean outward, with three locked pairs."""
    cards = three_peaks()
    for c in cards:
        if c["depth"] <= 1 and c["x"] != 0 and abs(c["x"]) not in (75,):
            c["angle"] = 8 if c["x"] < 0 else -8
    bottom = [c for c in cards if c["depth"] == 3]
    third = [c for c in cards if c["depth"] == 2]
    second = [c for c in cards if c["depth"] == 1]
    bottom[0]["lockedCardId"], third[5]["unlockingCardId"] = "web_a", "web_a"
    bottom[9]["lockedCardId"], third[3]["unlockingCardId"] = "web_b", "web_b"
    third[4]["lockedCardId"], second[0]["unlockingCardId"] = "web_c", "web_c"
    return level(9, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS)


def level_10():
    """The wave: three peaks over a bottom row of cards tilted in turn; the Hurricane opens and the
    first puzzle piece is found."""
    cards = three_peaks()
    for i, c in enumerate(c for c in cards if c["depth"] == 3):
        c["angle"] = 6 if i % 2 == 0 else -6
    peaks = [c for c in cards if c["depth"] == 0]
    peaks[1]["lockedCardId"] = "web_top"
    [c for c in cards if c["depth"] == 1][0]["unlockingCardId"] = "web_top"
    steps = [tstep("tutorial_level10_1", highlightPuzzlePiece=True),
             tstep("tutorial_level10_2", highlightBooster=True, booster=HURRICANE)]
    return level(10, cards, [objective(COLLECT_ALL_CARDS), objective(GET_ONE_STAR)], CLEAR_STARS, steps)


ALL = [level_1, level_2, level_3, level_4, level_5, level_6, level_7, level_8, level_9, level_10]


def dump(data):
    """JSON with one layout card per line."""
    cards = data["layoutCards"]
    head = dict(data)
    head["layoutCards"] = []
    text = json.dumps(head, ensure_ascii=False, indent=2)
    lines = ",\n".join("    " + json.dumps(c, ensure_ascii=False, separators=(", ", ": ")) for c in cards)
    return text.replace('"layoutCards": []', '"layoutCards": [\n' + lines + "\n  ]") + "\n"


def preview(data, path):
    w, h = 1700, 900
    parts = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{-w/2} {-h/2} {w} {h}">',
             f'<rect x="{-w/2}" y="{-h/2}" width="{w}" height="{h}" fill="#2d6a3e"/>',
             '<rect x="-750" y="-350" width="1500" height="700" fill="none" stroke="#fff" stroke-dasharray="8"/>']
    for c in sorted(data["layoutCards"], key=lambda c: c["depth"]):
        fill = "#fffbe8" if c["isShown"] else "#8a5a3c"
        stroke = "#d4a017" if c.get("isSpecial") else ("#c00" if c.get("lockedCardId") else
                                                        ("#06c" if c.get("unlockingCardId") else "#333"))
        parts.append(f'<g transform="translate({c["x"]},{-c["y"]}) rotate({-c["angle"]})">'
                     f'<rect x="{-CARD_W/2}" y="{-CARD_H/2}" width="{CARD_W}" height="{CARD_H}" rx="14" '
                     f'fill="{fill}" stroke="{stroke}" stroke-width="6"/>'
                     f'<text y="10" font-size="40" text-anchor="middle">{c["depth"]}</text></g>')
    parts.append("</svg>")
    with open(path, "w") as f:
        f.write("\n".join(parts))


def main():
    os.makedirs(LEVELS, exist_ok=True)
    preview_dir = sys.argv[sys.argv.index("--preview") + 1] if "--preview" in sys.argv else None
    for make in ALL:
        data = make()
        with open(os.path.join(LEVELS, f"level_{data['index']:03d}.json"), "w", encoding="utf-8") as f:
            f.write(dump(data))
        if preview_dir:
            os.makedirs(preview_dir, exist_ok=True)
            preview(data, os.path.join(preview_dir, f"level_{data['index']:03d}.svg"))
        shown = sum(c["isShown"] for c in data["layoutCards"])
        print(f"level {data['index']:2d}: {len(data['layoutCards'])} cards, {shown} face up at the deal")


if __name__ == "__main__":
    main()
