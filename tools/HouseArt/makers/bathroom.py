"""The bathroom's furniture: the bathtub, the washbasin under its mirror and lamps, the
shower, a standing shelf, a wall shelf and the ceiling light.
"""

import math

from kit import (rect, flat, path, line, poly, ellipse, circle, gloss, plank, cushion, leg,
                 contact_shadow, wall_shadow, glow, leaf, foliage, pot, shade, tint, mix, n)
from makers.cabinetry import door, drawer, worktop, carcass, plinth, handle, crest, jar, bottle, cabinet_shadow, glow_in

BASIN_TOP = 40       # the washbasin's counter, down its box
SHELF_BOARDS = (0.3, 0.56, 0.82)   # the standing shelf's boards, down its box

WATER = "#bfe3ec"


def _tap(svg, pal, x, y, size=1.0, spout=-1):
    """A tap standing on a surface at (x, y), its spout pointing left (-1) or right (1)."""
    c = {"nature": "#b0703e", "classic": pal.accent, "modern": pal.metal}[pal.name]
    if pal.name == "modern":
        line(svg, "M%s %s V%s H%s" % (n(x), n(y), n(y - 56 * size), n(x + spout * 34 * size)), shade(c, 0.3), 10 * size)
        line(svg, "M%s %s V%s H%s" % (n(x), n(y), n(y - 56 * size), n(x + spout * 34 * size)), c, 6 * size)
    else:
        d = "M%s %s V%s Q%s %s %s %s V%s" % (n(x), n(y), n(y - 40 * size), n(x), n(y - 60 * size), n(x + spout * 24 * size),
                                            n(y - 60 * size), n(y - 44 * size))
        line(svg, d, shade(c, 0.35), 11 * size)
        line(svg, d, c, 7 * size)
        for dx in (-16, 16):
            circle(svg, x + dx * size, y - 30 * size, 7 * size, c, sw=2)


def bubbles(svg, x0, x1, y, count=9):
    rng = svg.rng
    for i in range(count):
        bx = x0 + (x1 - x0) * (i + 0.5) / count + rng.uniform(-8, 8)
        r = rng.uniform(12, 22)
        circle(svg, bx, y - r * 0.4, r, "#ffffff", sw=1.5, stroke="#cfe3ea")


def bathtub(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 10, w * 0.5, 16)
    top = h * 0.22
    if pal.name == "nature":
        # a round tub of wooden staves bound with iron hoops
        path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
            n(w * 0.04), n(top), n(w * 0.05), n(h - 30), n(w * 0.14), n(h - 22), n(w * 0.86),
            n(w * 0.95), n(h - 30), n(w * 0.96), n(top)), pal.wood)
        for k in range(1, 14):
            x = w * (0.04 + k * 0.92 / 14)
            line(svg, "M%s %s Q%s %s %s %s" % (n(x), n(top + 6), n(x + (x - w / 2) * 0.04), n(h * 0.6), n(x + (w / 2 - x) * 0.1), n(h - 26)),
                 shade(pal.wood, 0.3), 2.5, 0.8)
        for y in (top + 34, h - 70):
            line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.045), n(y), n(w / 2), n(y + 12), n(w * 0.955), n(y)), pal.metal, 10)
        ellipse(svg, w / 2, top, w * 0.46, 22, shade(pal.wood, 0.1), sw=3)
        ellipse(svg, w / 2, top + 4, w * 0.42, 14, WATER, sw=2)
        bubbles(svg, w * 0.18, w * 0.78, top + 4)
        # a copper tap on a post and a bath brush
        _tap(svg, pal, w * 0.9, top - 6, 1.2)
        line(svg, "M%s %s L%s %s" % (n(w * 0.12), n(top + 6), n(w * 0.2), n(top - 70)), pal.wood2, 8)
        ellipse(svg, w * 0.21, top - 80, 16, 22, pal.fabric, sw=2)
        for x in (w * 0.16, w * 0.8):
            rect(svg, x, h - 24, 46, 20, pal.bark, 6, sw=2)
    elif pal.name == "classic":
        # a roll-top tub on brass claw feet
        enamel = "#f6efe0"
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s H%s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w * 0.02), n(top), n(w * 0.02), n(top + 10), n(w * 0.06), n(top + 24), n(w * 0.1), n(h * 0.84), n(w * 0.26), n(h * 0.86),
            n(w * 0.74), n(w * 0.9), n(h * 0.84), n(w * 0.94), n(top + 24), n(w * 0.98), n(top + 10), n(w * 0.98), n(top)), enamel)
        svg.el("path", d="M%s %s Q%s %s %s %s" % (n(w * 0.08), n(top + 40), n(w * 0.14), n(h * 0.78), n(w * 0.3), n(h * 0.8)),
               fill="none", stroke="#ffffff", stroke_width=8, opacity=0.6)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.1), n(h * 0.6), n(w / 2), n(h * 0.66), n(w * 0.9), n(h * 0.6)), pal.accent, 3, 0.8)
        ellipse(svg, w / 2, top, w * 0.48, 18, tint(enamel, 0.1), sw=3)
        ellipse(svg, w / 2, top + 3, w * 0.44, 11, WATER, sw=2)
        bubbles(svg, w * 0.16, w * 0.84, top + 3, 11)
        for x, flip in ((w * 0.2, -1), (w * 0.8, 1)):
            # a brass claw foot: a curved leg splaying out onto a ball
            poly(svg, [(x - 12, h * 0.82), (x + 12, h * 0.82), (x + 6 + flip * 10, h - 26), (x - 6 + flip * 10, h - 26)], pal.accent, sw=2.5)
            ellipse(svg, x + flip * 12, h - 20, 16, 10, pal.accent, sw=2.5)
        # a brass tap at the end and a tray across the tub with a sponge
        _tap(svg, pal, w * 0.5, top - 10, 1.0, 1)
        rect(svg, w * 0.6, top - 14, w * 0.28, 12, pal.wood, 3, sw=2)
        ellipse(svg, w * 0.7, top - 22, 18, 10, "#e8c36a", sw=2)
    else:
        # a built-in block in white with a teal panel and a steel spout
        rect(svg, w * 0.02, top, w * 0.96, h - top - 16, "#f7f7f3", 8)
        rect(svg, w * 0.06, top + 34, w * 0.88, h - top - 70, pal.fabric, 4, sw=2.5)
        for k in range(1, 6):
            line(svg, "M%s %s V%s" % (n(w * (0.06 + k * 0.88 / 6)), n(top + 40), n(h - 42)), shade(pal.fabric, 0.15), 2)
        rect(svg, w * 0.02, top - 8, w * 0.96, 22, "#ffffff", 6, sw=2.5)
        ellipse(svg, w / 2, top + 2, w * 0.44, 8, WATER, sw=1.5)
        bubbles(svg, w * 0.2, w * 0.7, top + 2, 7)
        _tap(svg, pal, w * 0.92, top - 8, 1.0, -1)
        # a rolled towel and a coral bath pillow
        ellipse(svg, w * 0.14, top - 18, 34, 16, pal.accent, sw=2)
        flat(svg, w * 0.02, h - 18, w * 0.96, 8, shade("#f7f7f3", 0.3))
    gloss(svg, w * 0.1, top + 20, w * 0.3, h * 0.12, 20, 0.18)


def washbasin(svg, pal, w, h):
    cabinet_shadow(svg, w, h)
    top = BASIN_TOP
    if pal.name == "nature":
        # a stone bowl on a thick plank, on a cabinet of rough boards
        plank(svg, 0, top, w, 28, pal.wood2, r=6)
        ellipse(svg, w / 2, top - 6, w * 0.26, 20, pal.stone, sw=3)
        path(svg, "M%s %s Q%s %s %s %s Z" % (n(w * 0.24), n(top - 8), n(w / 2), n(top + 34), n(w * 0.76), n(top - 8)), shade(pal.stone, 0.05), sw=3)
        _tap(svg, pal, w / 2, top - 22, 0.9, 1)
        carcass(svg, pal, 12, top + 26, w - 24, h - top - 60)
        door(svg, pal, 20, top + 36, (w - 48) / 2, h - top - 84, knob="right")
        door(svg, pal, 28 + (w - 48) / 2, top + 36, (w - 48) / 2, h - top - 84, knob="left")
        plinth(svg, pal, 12, h - 2, w - 24, 28)
    elif pal.name == "classic":
        worktop(svg, pal, 0, top, w, 30)
        svg.el("ellipse", cx=w / 2, cy=top + 6, rx=w * 0.24, ry=8, fill=shade(pal.stone, 0.3))
        _tap(svg, pal, w / 2, top + 2, 1.0, -1)
        carcass(svg, pal, 10, top + 28, w - 20, h - top - 64)
        for k in range(2):
            door(svg, pal, 18 + k * (w - 36) / 2, top + 38, (w - 36) / 2 - 6, h - top - 90, knob="right" if k == 0 else "left")
        for x in (12, w - 30):
            leg(svg, x, h - 38, 18, 34, pal)
        # a folded towel on a brass rail at the side
        rect(svg, w - 8, top + 40, 10, 8, pal.accent, 2, sw=1.5)
        path(svg, "M%s %s h%s v%s h-%s Z" % (n(w - 44), n(top + 44), n(40), n(90), n(40)), pal.accent2, sw=2.5)
        line(svg, "M%s %s h40" % (n(w - 44), n(top + 120)), pal.fabric, 4)
    else:
        # a floating white vanity with a vessel basin
        rect(svg, 0, top, w, 18, pal.accent2, 2, sw=2)
        rect(svg, w * 0.28, top - 36, w * 0.44, 38, "#ffffff", 14, sw=2.5)
        _tap(svg, pal, w * 0.78, top, 1.0, -1)
        rect(svg, 6, top + 18, w - 12, h * 0.38, pal.wood, 2)
        drawer(svg, pal, 14, top + 26, w - 28, h * 0.16)
        drawer(svg, pal, 14, top + 32 + h * 0.16, w - 28, h * 0.16, "fabric")
        flat(svg, 30, top + 24 + h * 0.38, w - 60, 10, "#2a1608", opacity=0.18)
    gloss(svg, 10, top + 2, w * 0.4, 8, 3, 0.25)


def mirror(svg, pal, w, h):
    wall_shadow(svg, w * 0.1, h * 0.04, w * 0.8, h * 0.9, w * 0.3, 0.16)
    cx, cy = w / 2, h / 2
    if pal.name == "nature":
        svg.el("ellipse", cx=cx, cy=cy, rx=w * 0.42, ry=h * 0.44, fill="none", stroke=pal.fabric, stroke_width=22)
        for k in range(40):
            a = math.radians(k * 9)
            x, y = cx + math.cos(a) * w * 0.42, cy + math.sin(a) * h * 0.44
            line(svg, "M%s %s l%s %s" % (n(x), n(y), n(math.cos(a + 1.6) * 12), n(math.sin(a + 1.6) * 12)), shade(pal.fabric, 0.35), 3, 0.7)
        ellipse(svg, cx, cy, w * 0.36, h * 0.38, pal.glass, sw=3, lit=False)
        for k in range(5):
            leaf(svg, cx + w * 0.3, cy - h * 0.36 + k * 14, 28, -20 + k * 25, pal.leaf if k % 2 else pal.leaf2)
        line(svg, "M%s %s L%s 0 L%s %s" % (n(cx - w * 0.3), n(cy - h * 0.34), n(cx), n(cx + w * 0.3), n(cy - h * 0.34)), pal.fabric, 4)
    elif pal.name == "classic":
        ellipse(svg, cx, cy + 10, w * 0.42, h * 0.42, pal.accent, sw=3)
        for k in range(16):
            a = math.radians(k * 22.5)
            circle(svg, cx + math.cos(a) * w * 0.4, cy + 10 + math.sin(a) * h * 0.4, 7, tint(pal.accent, 0.15), sw=1.5)
        ellipse(svg, cx, cy + 10, w * 0.34, h * 0.34, pal.glass, sw=3, lit=False)
        crest(svg, pal, cx, h * 0.12, w * 0.44)
    else:
        glow_in(svg, cx, cy, w * 0.55, "#fff1c4", 0.35)
        rect(svg, w * 0.1, h * 0.06, w * 0.8, h * 0.86, pal.glass, w * 0.2, sw=2.5, lit=False)
        svg.el("rect", x=w * 0.1 + 6, y=h * 0.06 + 6, width=w * 0.8 - 12, height=h * 0.86 - 12, rx=w * 0.18, fill="none",
               stroke=pal.light, stroke_width=5, opacity=0.8)
    svg.el("path", d="M%s %s l%s 0 l-%s %s l-%s 0 Z" % (n(cx - w * 0.16), n(cy - h * 0.26), n(w * 0.14), n(w * 0.3), n(h * 0.44), n(w * 0.1)),
           fill="#ffffff", opacity=0.35)


def shower(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.5, 14)
    pipe = {"nature": "#b0703e", "classic": pal.accent, "modern": pal.metal}[pal.name]
    tray_y = h - 40
    if pal.name == "nature":
        # a slatted wooden floor, a copper pipe with a can rose, a linen curtain on a branch
        for k in range(7):
            plank(svg, 8 + k * (w - 16) / 7, tray_y, (w - 16) / 7 - 4, 34, pal.wood, grain=False, r=3)
        line(svg, "M%s %s V%s Q%s %s %s %s" % (n(w * 0.62), n(tray_y - 10), n(h * 0.12), n(w * 0.62), n(h * 0.06), n(w * 0.48), n(h * 0.07)), shade(pipe, 0.3), 12)
        line(svg, "M%s %s V%s Q%s %s %s %s" % (n(w * 0.62), n(tray_y - 10), n(h * 0.12), n(w * 0.62), n(h * 0.06), n(w * 0.48), n(h * 0.07)), pipe, 7)
        path(svg, "M%s %s l-30 36 h60 Z" % (n(w * 0.46), n(h * 0.07)), pipe, sw=2.5)
        for k in range(6):
            line(svg, "M%s %s v%s" % (n(w * 0.4 + k * 10), n(h * 0.07 + 44), n(40 + (k % 3) * 20)), WATER, 3, 0.7)
        circle(svg, w * 0.62, h * 0.5, 12, pipe, sw=2)
        line(svg, "M0 %s H%s" % (n(h * 0.03), n(w)), pal.bark, 12)
        path(svg, "M%s %s H%s Q%s %s %s %s Q%s %s %s %s Z" % (n(6), n(h * 0.03), n(w * 0.3), n(w * 0.24), n(h * 0.5), n(w * 0.3), n(tray_y - 10),
                                                              n(w * 0.14), n(tray_y), n(6), n(tray_y - 10)), pal.fabric)
        for k in range(1, 4):
            line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.075 * k), n(h * 0.05), n(w * 0.075 * k + 6), n(h * 0.5), n(w * 0.07 * k), n(tray_y - 14)), shade(pal.fabric, 0.2), 3, 0.7)
        for k in range(4):
            leaf(svg, w * (0.1 + k * 0.25), h * 0.03, 22, 80 + k * 12, pal.leaf)
    elif pal.name == "classic":
        # a tiled tray, a brass riser with a big rose, a cream curtain with a scalloped edge
        rect(svg, 4, tray_y, w - 8, 34, "#f6efe0", 6)
        line(svg, "M%s %s V%s H%s" % (n(w * 0.78), n(tray_y), n(h * 0.1), n(w * 0.58)), shade(pipe, 0.3), 12)
        line(svg, "M%s %s V%s H%s" % (n(w * 0.78), n(tray_y), n(h * 0.1), n(w * 0.58)), pipe, 7)
        ellipse(svg, w * 0.56, h * 0.12, 44, 12, pipe, sw=2.5)
        for k in range(7):
            line(svg, "M%s %s v%s" % (n(w * 0.46 + k * 9), n(h * 0.14), n(50 + (k % 3) * 20)), WATER, 3, 0.7)
        for y in (h * 0.5, h * 0.56):
            circle(svg, w * 0.78, y, 11, pipe, sw=2)
        line(svg, "M0 %s H%s" % (n(h * 0.04), n(w)), pipe, 8)
        for k in range(8):
            svg.el("circle", cx=10 + k * 14, cy=h * 0.04, r=6, fill="none", stroke=pipe, stroke_width=2.5)
        path(svg, "M%s %s H%s V%s Q%s %s %s %s Q%s %s %s %s Z" % (n(6), n(h * 0.05), n(w * 0.36), n(tray_y - 6), n(w * 0.3), n(tray_y + 6),
                                                                 n(w * 0.21), n(tray_y - 6), n(w * 0.12), n(tray_y + 6), n(6), n(tray_y - 6)), pal.accent2)
        for k in range(1, 5):
            line(svg, "M%s %s V%s" % (n(w * 0.07 * k + 6), n(h * 0.06), n(tray_y - 10)), shade(pal.accent2, 0.15), 3, 0.7)
        rect(svg, 6, h * 0.5, w * 0.34, 12, pal.fabric, 4, sw=2)
    else:
        # a glass cabin on a steel frame with a rain head
        rect(svg, 4, tray_y, w - 8, 30, "#f7f7f3", 3)
        line(svg, "M%s %s V%s H%s" % (n(w * 0.82), n(tray_y), n(h * 0.08), n(w * 0.56)), pipe, 7)
        rect(svg, w * 0.38, h * 0.08, w * 0.36, 12, pipe, 3, sw=2)
        for k in range(9):
            line(svg, "M%s %s v%s" % (n(w * 0.4 + k * 13), n(h * 0.1 + 14), n(60 + (k % 3) * 24)), WATER, 3, 0.7)
        rect(svg, w * 0.8, h * 0.48, 16, 40, pipe, 4, sw=2)
        svg.el("rect", x=6, y=h * 0.04, width=w - 12, height=tray_y - h * 0.04, rx=4,
               fill=svg.linear([(0, "#e6f6fb", 0.55), (1, "#cfe7ef", 0.35)], 0, 0, 1, 1), stroke=pal.metal, stroke_width=6)
        line(svg, "M%s %s V%s" % (n(w * 0.5), n(h * 0.04), n(tray_y)), pal.metal, 5)
        svg.el("path", d="M%s %s l50 0 l-120 %s l-50 0 Z" % (n(w * 0.2), n(h * 0.06), n(h * 0.4)), fill="#ffffff", opacity=0.3)
        rect(svg, w * 0.46, h * 0.5, 8, 90, pal.metal, 3, sw=1.5)


def standing_shelf(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.5, 12)
    boards = [h * f for f in SHELF_BOARDS]
    if pal.name == "nature":
        # a leaning ladder of branches with baskets and rolled towels
        for x in (w * 0.1, w * 0.84):
            line(svg, "M%s %s L%s %s" % (n(x + 10), n(8), n(x), n(h - 8)), pal.bark, 14)
        for y in boards + [h * 0.15]:
            plank(svg, w * 0.06, y, w * 0.88, 14, pal.wood2, grain=False)
    elif pal.name == "classic":
        crest(svg, pal, w / 2, 26, w * 0.7)
        rect(svg, 0, 24, w, h - 54, pal.wood, 4)
        rect(svg, 12, 40, w - 24, h * 0.6 - 40, shade(pal.wood, 0.3), 3, sw=2)
        for y in boards[:2]:
            rect(svg, 12, y, w - 24, 10, pal.wood2, 2, sw=2)
        door(svg, pal, 12, h * 0.62, w - 24, h * 0.32 - 30, knob="top")
        for x in (8, w - 26):
            leg(svg, x, h - 30, 18, 26, pal)
    else:
        for x in (8, w - 14):
            rect(svg, x, 8, 6, h - 16, pal.accent2, 2, sw=1.5)
        for y in boards + [h * 0.15]:
            rect(svg, 0, y, w, 10, pal.wood, 1, sw=2)
    towels = {"nature": [pal.fabric, pal.fabric2], "classic": [pal.accent2, pal.fabric2], "modern": [pal.fabric, pal.fabric2]}[pal.name]
    # the top board: bottles and a plant; the next: rolled towels; the lowest: a basket
    y = h * 0.15 if pal.name != "classic" else boards[0]
    for k in range(3):
        bottle(svg, w * (0.22 + k * 0.18), y, 24, 56, [pal.accent2, pal.leaf, pal.accent][k] if pal.name != "classic" else ["#d86a8a", "#e2b85a", "#3c5fa8"][k], cap=pal.metal)
    pot(svg, w * 0.8, y, 36, 32, pal)
    foliage(svg, w * 0.8, y - 52, 26, 24, pal, count=8, size=20)
    y = boards[0] if pal.name != "classic" else boards[1]
    for k in range(3):
        ellipse(svg, w * (0.24 + k * 0.26), y - 22, w * 0.12, 22, towels[k % 2], sw=2.5)
        svg.el("circle", cx=w * (0.24 + k * 0.26), cy=y - 22, r=8, fill="none", stroke=shade(towels[k % 2], 0.3), stroke_width=2)
    if pal.name != "classic":
        y = boards[1]
        for k in range(2):
            rect(svg, w * (0.1 + k * 0.42), y - 60, w * 0.36, 60, towels[k], 6, sw=2.5)
            flat(svg, w * (0.1 + k * 0.42), y - 48, w * 0.36, 8, tint(towels[k], 0.3), 2)
        y = boards[2]
        rect(svg, w * 0.14, y - 76, w * 0.72, 76, pal.fabric if pal.name == "nature" else pal.accent2, 16 if pal.name == "nature" else 4, sw=2.5)
        for j in range(3):
            line(svg, "M%s %s H%s" % (n(w * 0.16), n(y - 60 + j * 20), n(w * 0.84)), shade(pal.fabric, 0.3), 2, 0.6)


def wall_shelf(svg, pal, w, h):
    """A shelf on the wall above the tub: jars of bath salts, a soap, a little plant."""
    wall_shadow(svg, 6, h - 40, w - 12, 22, 4, 0.2)
    board = h - 30
    if pal.name == "nature":
        # a driftwood plank hung on two ropes from a peg, with moss on its edge
        for x in (w * 0.06, w * 0.94):
            line(svg, "M%s %s L%s 4" % (n(x), n(board + 4), n(w / 2)), pal.fabric, 4)
        circle(svg, w / 2, 6, 7, pal.bark, sw=2)
        plank(svg, 0, board, w, 18, pal.wood2, r=8)
        for k in range(6):
            leaf(svg, w * (0.08 + k * 0.17), board + 16, 16, 80 + (k % 2) * 30, pal.leaf2, 0.5)
    elif pal.name == "classic":
        # a carved board on scrolled brackets with a brass gallery rail behind the things on it
        line(svg, "M%s %s H%s" % (n(6), n(board - 54), n(w - 6)), pal.accent, 4)
        for k in range(7):
            x = 8 + k * (w - 16) / 6
            line(svg, "M%s %s V%s" % (n(x), n(board - 54), n(board)), pal.accent, 3)
            circle(svg, x, board - 56, 4, pal.accent, sw=1)
        rect(svg, 0, board, w, 16, pal.wood, 3)
        path(svg, "M%s %s H%s V%s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w * 0.12), n(board + 14), n(w * 0.88), n(board + 20), n(w * 0.7), n(board + 32), n(w * 0.5), n(board + 22),
            n(w * 0.3), n(board + 32), n(w * 0.12), n(board + 20)), pal.wood2, sw=2)
        for x in (w * 0.06, w * 0.94):
            path(svg, "M%s %s q-14 6 -10 28 q10 -4 14 -28 Z" % (n(x), n(board + 14)), pal.wood2, sw=2)
        line(svg, "M4 %s H%s" % (n(board + 12), n(w - 4)), pal.accent, 2.5)
    else:
        rect(svg, 0, board, w, 12, pal.wood, 1, sw=2)
    fills = {"nature": [pal.accent2, pal.leaf, "#e8c36a"], "classic": ["#d86a8a", "#a8c4e0", "#e2b85a"], "modern": [pal.accent, pal.fabric, pal.fabric2]}[pal.name]
    for k in range(3):
        jar(svg, pal, w * (0.14 + k * 0.13), board, 38, 50 + k * 6, fills[k])
    bottle(svg, w * 0.56, board, 28, 74, fills[1], cap=pal.metal)
    rect(svg, w * 0.64, board - 20, 44, 20, fills[2], 8, sw=2)
    pot(svg, w * 0.84, board, 44, 40, pal)
    foliage(svg, w * 0.84, board - 64, 36, 30, pal, count=10, size=26)


def sconce(svg, pal, cx, cy, s):
    glow_in(svg, cx, cy - s * 0.3, s * 1.4, "#ffd98a", 0.45)
    if pal.name == "nature":
        rect(svg, cx - s * 0.14, cy, s * 0.28, s * 0.5, pal.wood, 6, sw=2.5)
        line(svg, "M%s %s q%s -%s %s -%s" % (n(cx), n(cy + s * 0.2), n(s * 0.2), n(s * 0.1), n(s * 0.2), n(s * 0.4)), pal.metal, 4)
        # a jar lantern with a candle glow
        rect(svg, cx - s * 0.12, cy - s * 0.74, s * 0.44, s * 0.5, pal.glass, 8, sw=2.5)
        circle(svg, cx + s * 0.1, cy - s * 0.46, s * 0.1, pal.light, stroke="none")
        rect(svg, cx - s * 0.14, cy - s * 0.8, s * 0.48, 10, pal.metal, 3, sw=1.5)
    elif pal.name == "classic":
        ellipse(svg, cx, cy + s * 0.3, s * 0.14, s * 0.22, pal.accent, sw=2)
        line(svg, "M%s %s Q%s %s %s %s" % (n(cx), n(cy + s * 0.2), n(cx + s * 0.3), n(cy + s * 0.2), n(cx), n(cy - s * 0.2)), pal.accent, 5)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (n(cx - s * 0.12), n(cy - s * 0.2), n(cx - s * 0.36), n(cy - s * 0.5),
                                                         n(cx), n(cy - s * 0.78), n(cx + s * 0.36), n(cy - s * 0.5), n(cx + s * 0.12), n(cy - s * 0.2)), "#f6ecd2", sw=2.5)
    else:
        rect(svg, cx - s * 0.08, cy - s * 0.7, s * 0.16, s * 1.1, pal.accent2, 4, sw=2)
        circle(svg, cx, cy - s * 0.5, s * 0.22, pal.light, sw=2)


def lamps(svg, pal, w, h):
    """A pair of wall lamps either side of the mirror."""
    svg.frame = (0, 0, w * 0.2, h)
    for fx in (0.08, 0.92):
        sconce(svg, pal, w * fx, h * 0.62, h * 0.6)


def ceiling_light(svg, pal, w, h):
    cx = w / 2
    if pal.name == "nature":
        # jars with lights hung from a driftwood branch
        line(svg, "M%s 0 V%s M%s 0 V%s" % (n(w * 0.2), n(h * 0.3), n(w * 0.8), n(h * 0.3)), pal.bark, 3)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.06), n(h * 0.32), n(cx), n(h * 0.24), n(w * 0.94), n(h * 0.32)), tint(pal.bark, 0.3), 12)
        for k, (fx, drop) in enumerate(((0.25, 0.64), (0.5, 0.8), (0.75, 0.6))):
            x = w * fx
            line(svg, "M%s %s V%s" % (n(x), n(h * 0.3), n(h * drop - 26)), pal.bark, 2)
            glow_in(svg, x, h * drop, 50, "#ffd98a", 0.45)
            rect(svg, x - 18, h * drop - 26, 36, 46, pal.glass, 8, sw=2)
            circle(svg, x, h * drop, 8, pal.light, stroke="none")
    elif pal.name == "classic":
        line(svg, "M%s 0 V%s" % (n(cx), n(h * 0.3)), pal.accent, 4)
        glow_in(svg, cx, h * 0.6, w * 0.5, "#ffcf70", 0.45)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (n(cx - w * 0.3), n(h * 0.6), n(cx - w * 0.3), n(h * 0.3), n(cx), n(h * 0.3),
                                                         n(cx + w * 0.3), n(h * 0.3), n(cx + w * 0.3), n(h * 0.6)), "#f6ecd2", sw=2.5)
        ellipse(svg, cx, h * 0.6, w * 0.32, h * 0.06, pal.accent, sw=2)
        for k in range(7):
            circle(svg, cx - w * 0.27 + k * w * 0.09, h * 0.7, 5, "#e6f3f6", sw=1)
        circle(svg, cx, h * 0.32, 8, pal.accent, sw=2)
    else:
        line(svg, "M%s 0 V%s" % (n(cx), n(h * 0.4)), "#20242a", 2)
        glow_in(svg, cx, h * 0.6, w * 0.45, "#fff1c4", 0.4)
        circle(svg, cx, h * 0.62, w * 0.2, pal.glass, sw=2.5, lit=False)
        circle(svg, cx, h * 0.62, w * 0.1, pal.light, stroke="none")
        rect(svg, cx - 12, h * 0.4, 24, 14, pal.accent, 3, sw=1.5)
