"""The kitchen's furniture: the run of base cabinets with the sink, the wall cabinets,
the cooker, the fridge, the island with its bar stools, the table, the coffee maker,
the pendant lamps, the shelves and racks, and the small things on them.

Boxes are those of rooms/kitchen.py; where a piece has to meet another (the worktop line,
the stools' seats), the shared proportions are the constants below.
"""

import math

from kit import (rect, flat, path, line, poly, ellipse, circle, gloss, plank, cushion, leg,
                 contact_shadow, wall_shadow, glow, leaf, foliage, pot, shade, tint, mix, n, STROKE)
from makers.cabinetry import (door, drawer, worktop, carcass, plinth, handle, crest, jar, bottle, glow_in,
                              plates, cabinet_shadow)

WORKTOP_Y = 80          # the worktop's upper face within the base cabinets' box
STOOL_X = (0.2, 0.8)    # the bar stools' centres across their box
STOOL_SEAT = 0.2        # the stools' seat top down their box


def _lower(pal):
    """Base cabinets of modern are solid teal; the others their wood."""
    return "fabric" if pal.name == "modern" else None


def base_cabinets(svg, pal, w, h):
    top = WORKTOP_Y
    cabinet_shadow(svg, w, h)
    carcass(svg, pal, 0, top + 10, w, h - top - 10, _lower(pal))
    plinth(svg, pal, 0, h - 2, w, 26, _lower(pal))
    body_bottom = h - 26
    sink_x = w * 0.78
    bays = [(0.0, 0.25), (0.25, 0.5), (0.5, 0.67), (0.67, 0.89), (0.89, 1.0)]
    y0 = top + 34
    for i, (a, b) in enumerate(bays):
        x0, x1 = w * a + 6, w * b - 6
        if i in (0, 2):
            # a drawer over a door
            drawer(svg, pal, x0, y0, x1 - x0, 50, _lower(pal))
            door(svg, pal, x0, y0 + 58, x1 - x0, body_bottom - y0 - 64, _lower(pal), knob="right" if i == 0 else "left")
        elif i == 1:
            for k in range(3):
                dh = (body_bottom - y0 - 12) / 3
                drawer(svg, pal, x0, y0 + k * (dh + 4), x1 - x0, dh, _lower(pal))
        elif i == 3:
            # under the sink: a pair of doors
            half = (x1 - x0) / 2
            door(svg, pal, x0, y0, half - 3, body_bottom - y0 - 6, _lower(pal), knob="right")
            door(svg, pal, x0 + half + 3, y0, half - 3, body_bottom - y0 - 6, _lower(pal), knob="left")
        else:
            door(svg, pal, x0, y0, x1 - x0, body_bottom - y0 - 6, _lower(pal), knob="left")
    th = worktop(svg, pal, -4, top, w + 8)
    # the sink let into the worktop and its tap
    flat(svg, sink_x - 110, top + 4, 220, 10, shade(pal.metal, 0.45), 4)
    flat(svg, sink_x - 104, top + 5, 208, 5, shade(pal.metal, 0.2), 3)
    tap = pal.metal if pal.name != "classic" else pal.accent
    if pal.name == "modern":
        line(svg, "M%s %s V%s Q%s %s %s %s V%s" % (n(sink_x + 40), n(top + 2), n(top - 62), n(sink_x + 40), n(top - 74),
                                                  n(sink_x + 28), n(top - 74), n(top - 40)), shade(tap, 0.3), 10)
        line(svg, "M%s %s V%s Q%s %s %s %s V%s" % (n(sink_x + 40), n(top + 2), n(top - 62), n(sink_x + 40), n(top - 74),
                                                  n(sink_x + 28), n(top - 74), n(top - 40)), tap, 6)
    else:
        line(svg, "M%s %s V%s Q%s %s %s %s Q%s %s %s %s" % (
            n(sink_x + 30), n(top + 2), n(top - 44), n(sink_x + 30), n(top - 66), n(sink_x + 8), n(top - 66),
            n(sink_x - 10), n(top - 66), n(sink_x - 12), n(top - 40)), shade(tap, 0.35), 11)
        line(svg, "M%s %s V%s Q%s %s %s %s Q%s %s %s %s" % (
            n(sink_x + 30), n(top + 2), n(top - 44), n(sink_x + 30), n(top - 66), n(sink_x + 8), n(top - 66),
            n(sink_x - 10), n(top - 66), n(sink_x - 12), n(top - 40)), tap, 7)
        for dx in (-8, 8):
            circle(svg, sink_x + 30 + dx * 2.2, top - 12, 7, tap, sw=2)
    if pal.name == "nature":
        # a linen tea towel over the sink door
        path(svg, "M%s %s h70 v90 q-35 10 -70 0 Z" % (n(w * 0.69), n(y0 + 10)), pal.fabric, sw=2.5)
        for k in range(3):
            flat(svg, w * 0.69 + 4, y0 + 30 + k * 22, 62, 5, pal.accent2, opacity=0.7)
    elif pal.name == "classic":
        line(svg, "M6 %s H%s" % (n(top + th + 4), n(w - 6)), pal.accent, 3, 0.8)
    gloss(svg, 8, top + 2, w * 0.4, 8, 3, 0.25)


def wall_cabinets(svg, pal, w, h):
    wall_shadow(svg, 0, 16, w, h - 20, 6, 0.2)
    c = pal.wood
    top, bottom = 16, h - 6
    if pal.name == "classic":
        # a cornice along the top
        rect(svg, -2, 0, w + 4, 22, c, 3)
        line(svg, "M4 18 H%s" % n(w - 4), pal.accent, 3)
        top = 22
    carcass(svg, pal, 0, top, w, bottom - top)
    n_doors = 4
    dw = (w - 12) / n_doors
    for i in range(n_doors):
        x0 = 6 + i * dw + 3
        if pal.name == "nature" and i in (1, 2):
            continue
        glass = pal.name == "classic" and i in (1, 2)
        knob = "left" if i % 2 else "right"
        if pal.name == "modern":
            knob = None
        door(svg, pal, x0, top + 6, dw - 6, bottom - top - 12, knob=knob, glass=glass)
        if pal.name == "modern":
            handle(svg, pal, x0 + (dw - 6) / 2, bottom - 14, size=(dw - 6) * 0.5)
        if glass:
            plates(svg, pal, x0 + (dw - 6) / 2, bottom - 20, 22, 3)
    if pal.name == "nature":
        # an open middle with two shelves of jars and plates
        x0, x1 = 6 + dw + 3, 6 + 3 * dw - 3
        flat(svg, x0, top + 6, x1 - x0, bottom - top - 12, shade(c, 0.35))
        mid = top + (bottom - top) * 0.5
        for y in (mid, bottom - 10):
            plank(svg, x0 - 4, y - 4, x1 - x0 + 8, 12, pal.wood2, grain=False)
        fills = [pal.accent2, "#e8c36a", pal.leaf, "#b0523a"]
        for k in range(4):
            jar(svg, pal, x0 + 34 + k * (x1 - x0 - 68) / 3, mid - 4, 40, 58, fills[k])
        plates(svg, pal, (x0 + x1) / 2, bottom - 14, 28, 5)
    elif pal.name == "modern":
        # one coral niche breaks the white run
        rect(svg, 6 + 3 * dw + 3, top + 6, dw - 6, (bottom - top) * 0.45, pal.accent, 2, sw=2)
        for k in range(3):
            circle(svg, 6 + 3 * dw + 30 + k * 32, top + (bottom - top) * 0.45 - 10, 12, pal.pot, sw=2)
    rect(svg, -4, bottom - 6, w + 8, 12, shade(c, 0.1), 3)


def cooker(svg, pal, w, h):
    top = WORKTOP_Y
    cabinet_shadow(svg, w, h)
    if pal.name == "nature":
        # a black iron wood stove with a fire window and a log store under it
        iron = "#4a4440"
        rect(svg, 8, top + 4, w - 16, 30, shade(iron, 0.1), 6)
        rect(svg, 14, top + 30, w - 28, h - top - 110, iron, 10)
        for cx in (w * 0.32, w * 0.68):
            ellipse(svg, cx, top + 12, 40, 8, shade(iron, 0.35), sw=2)
        rect(svg, w * 0.22, top + 70, w * 0.56, h * 0.3, shade(iron, 0.35), 14, sw=3)
        svg.el("rect", x=w * 0.25, y=top + 78, width=w * 0.5, height=h * 0.3 - 16, rx=10,
               fill=svg.radial([(0, "#fff1a0"), (0.45, "#ffb13b"), (1, "#c2411c")], 0.5, 0.8, 0.7))
        for k in range(3):
            flat(svg, w * 0.28 + k * w * 0.16, top + 78, 6, h * 0.3 - 16, iron)
        glow_in(svg, w / 2, top + 90 + h * 0.15, w * 0.45, "#ffb13b", 0.3)
        handle(svg, pal, w * 0.8, top + 90, size=30)
        # logs stacked below
        for k, lx in enumerate((0.18, 0.42, 0.3, 0.58, 0.66)):
            ly = h - 30 - (16 if k in (2, 3) else 0)
            ellipse(svg, w * lx + 20, ly, 24, 15, pal.wood2, sw=2.5)
            circle(svg, w * lx + 20, ly, 6, tint(pal.wood2, 0.35), stroke="none")
        for fx in (22, w - 40):
            rect(svg, fx, h - 16, 18, 14, shade(iron, 0.2), 3)
    elif pal.name == "classic":
        enamel = "#efe3c6"
        rect(svg, 4, top, w - 8, 22, shade(enamel, 0.05), 4)
        for cx in (w * 0.28, w * 0.72):
            ellipse(svg, cx, top + 8, 38, 7, "#2c2622", sw=2)
        rect(svg, 6, top + 20, w - 12, h - top - 46, enamel, 8)
        for k in range(4):
            circle(svg, w * (0.2 + k * 0.2), top + 44, 9, pal.accent, sw=2)
        rect(svg, w * 0.12, top + 68, w * 0.76, h * 0.42, shade(enamel, 0.06), 8)
        rect(svg, w * 0.2, top + 86, w * 0.6, h * 0.24, "#3a2c24", 6, sw=3)
        line(svg, "M%s %s H%s" % (n(w * 0.14), n(top + 76), n(w * 0.86)), pal.accent, 7)
        rect(svg, w * 0.12, h - 70, w * 0.76, 36, shade(enamel, 0.06), 6)
        handle(svg, pal, w / 2, h - 56, size=26)
        for fx in (12, w - 36):
            rect(svg, fx, h - 26, 24, 24, pal.wood, 6, sw=2)
        # a copper kettle on the hob
        path(svg, "M%s %s q-6 -46 40 -50 q46 4 40 50 Z" % (n(w * 0.72 - 40), n(top + 4)), "#c8743e", sw=2.5)
        line(svg, "M%s %s q0 -34 30 -34 q30 0 30 34" % (n(w * 0.72 - 30), n(top - 40)), shade(pal.accent, 0.3), 4)
    else:
        steel = pal.metal
        rect(svg, 2, top, w - 4, 14, "#20242a", 2, sw=2)
        for cx in (w * 0.3, w * 0.7):
            svg.el("ellipse", cx=cx, cy=top + 6, rx=34, ry=4, fill="none", stroke=pal.accent, stroke_width=2, opacity=0.8)
        rect(svg, 4, top + 14, w - 8, h - top - 30, steel, 2, sw=2.5)
        rect(svg, 14, top + 26, w - 28, 26, "#20242a", 3, sw=1.5)
        for k in range(3):
            flat(svg, 26 + k * 22, top + 36, 12, 6, pal.accent if k == 0 else "#6fd3e0", 2)
        rect(svg, 14, top + 62, w - 28, h - top - 120, "#2b3038", 4, sw=2)
        rect(svg, 24, top + 72, w - 48, h - top - 140, "#3c4550", 3, sw=0)
        glow_in(svg, w / 2, top + 62 + (h - top - 120) / 2, w * 0.28, "#ffb35c", 0.35)
        handle(svg, pal, w / 2, top + 58, size=w * 0.6)
        rect(svg, 14, h - 50, w - 28, 24, shade(steel, 0.1), 2, sw=2)
        flat(svg, 10, h - 16, w - 20, 14, "#20242a")
        gloss(svg, 8, top + 16, w * 0.4, 30, 2, 0.3)


def fridge(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.52, 14)
    if pal.name == "nature":
        # a wooden ice box: two plank doors on iron strap hinges and latches
        c = pal.wood
        rect(svg, 4, 8, w - 8, h - 24, shade(c, 0.1), 10)
        door(svg, pal, 14, 20, w - 28, h * 0.36, knob=None)
        door(svg, pal, 14, 28 + h * 0.36, w - 28, h - 60 - h * 0.36, knob=None)
        for y in (50, h * 0.3, h * 0.5, h - 80):
            rect(svg, 4, y, 44, 12, pal.metal, 4, sw=2)
            circle(svg, 12, y + 6, 3.5, shade(pal.metal, 0.4), stroke="none")
        for y in (h * 0.2, h * 0.62):
            rect(svg, w - 42, y - 16, 22, 44, pal.metal, 5, sw=2)
            rect(svg, w - 56, y - 2, 30, 12, shade(pal.metal, 0.15), 4, sw=2)
        for fx in (20, w - 46):
            rect(svg, fx, h - 20, 26, 18, pal.bark, 5, sw=2)
        # a sprig of dried herbs pinned on the door
        for k in range(5):
            leaf(svg, w * 0.5, h * 0.12, 40, 60 + k * 15, pal.leaf2)
        flat(svg, w * 0.5 - 12, h * 0.1, 24, 8, pal.accent2, 3)
    elif pal.name == "classic":
        cream = "#f1e5c8"
        path(svg, "M10 %s Q10 10 %s 10 H%s Q%s 10 %s %s V%s H10 Z" % (
            n(90), n(90), n(w - 90), n(w - 10), n(w - 10), n(90), n(h - 24)), cream)
        line(svg, "M14 %s H%s" % (n(h * 0.36), n(w - 14)), shade(cream, 0.3), 4)
        svg.el("rect", x=30, y=30, width=w * 0.18, height=h * 0.6, rx=20, fill="#ffffff", opacity=0.28)
        for (y, l) in ((h * 0.22, 70), (h * 0.5, 110)):
            rect(svg, w - 46, y, 18, l, pal.accent, 8, sw=2)
            rect(svg, w - 56, y + 8, 12, 14, shade(pal.accent, 0.2), 3, sw=1.5)
            rect(svg, w - 56, y + l - 22, 12, 14, shade(pal.accent, 0.2), 3, sw=1.5)
        # a brass badge and a chrome stripe
        ellipse(svg, w / 2, h * 0.29, 40, 12, pal.accent, sw=2)
        rect(svg, 10, h - 60, w - 20, 36, pal.wood, 4)
        for fx in (24, w - 48):
            rect(svg, fx, h - 26, 24, 22, pal.wood2, 6, sw=2)
    else:
        steel = pal.metal
        rect(svg, 6, 6, w - 12, h - 22, steel, 6, sw=3)
        line(svg, "M%s 10 V%s" % (n(w / 2), n(h * 0.66)), shade(steel, 0.45), 3)
        line(svg, "M10 %s H%s" % (n(h * 0.66), n(w - 10)), shade(steel, 0.45), 3)
        for x in (w / 2 - 14, w / 2 + 14):
            rect(svg, x - 4, h * 0.18, 8, h * 0.3, shade(steel, 0.25), 3, sw=1.5)
        rect(svg, w * 0.5 + 10, h * 0.7, w * 0.35, 8, shade(steel, 0.25), 3, sw=1.5)
        rect(svg, w * 0.12, h * 0.22, w * 0.26, h * 0.16, "#2b3038", 6, sw=2)
        flat(svg, w * 0.16, h * 0.25, w * 0.1, 8, "#6fd3e0", 3)
        flat(svg, w * 0.16, h * 0.29, w * 0.16, 6, pal.accent, 3)
        svg.el("rect", x=14, y=14, width=w * 0.3, height=h * 0.5, fill=svg.linear([(0, "#ffffff", 0.5), (1, "#ffffff", 0)], 0, 0, 1, 1), opacity=0.45)
        flat(svg, 14, h - 18, w - 28, 12, "#20242a")
        # a note pinned by a coral magnet
        rect(svg, w * 0.6, h * 0.08, 56, 50, "#fffbe8", 2, sw=1.5, lit=False)
        circle(svg, w * 0.6 + 28, h * 0.08 + 4, 7, pal.accent, sw=1.5)


def island(svg, pal, w, h):
    cabinet_shadow(svg, w, h)
    top = 6
    c = _lower(pal)
    carcass(svg, pal, 10, top + 44, w - 20, h - top - 54, c)
    plinth(svg, pal, 10, h - 2, w - 20, 24, c)
    body_bottom = h - 24
    if pal.name == "nature":
        # a plank front with an open shelf of baskets and crocks
        for k in range(3):
            x0 = 24 + k * (w - 48) / 3
            door(svg, pal, x0 + 4, top + 66, (w - 48) / 3 - 8, body_bottom - top - 74, knob=None if k == 1 else "right")
        x0 = 24 + (w - 48) / 3 + 4
        sw_ = (w - 48) / 3 - 8
        flat(svg, x0, top + 66, sw_, body_bottom - top - 74, shade(pal.wood, 0.4), 4)
        for k in range(2):
            bx = x0 + 14 + k * sw_ / 2
            rect(svg, bx, body_bottom - 80, sw_ / 2 - 24, 70, pal.fabric, 12, sw=2.5)
            for j in range(4):
                line(svg, "M%s %s H%s" % (n(bx + 4), n(body_bottom - 70 + j * 16), n(bx + sw_ / 2 - 28)), shade(pal.fabric, 0.3), 2, 0.7)
    elif pal.name == "classic":
        for k in range(4):
            x0 = 24 + k * (w - 48) / 4
            door(svg, pal, x0 + 4, top + 66, (w - 48) / 4 - 8, body_bottom - top - 74, knob="right" if k % 2 else "left")
        for x0 in (14, w - 34):
            rect(svg, x0, top + 54, 20, body_bottom - top - 60, pal.wood2, 6, sw=2.5)
            for y in (top + 84, body_bottom - 30):
                ellipse(svg, x0 + 10, y, 12, 8, pal.wood2, sw=2)
    else:
        rect(svg, 14, top + 54, w - 28, body_bottom - top - 58, pal.fabric, 2, sw=2.5)
        for k in range(1, 4):
            line(svg, "M%s %s V%s" % (n(14 + k * (w - 28) / 4), n(top + 60), n(body_bottom - 6)), shade(pal.fabric, 0.25), 2.5)
        for k in range(4):
            handle(svg, pal, 14 + (k + 0.5) * (w - 28) / 4, top + 70, size=(w - 28) / 4 * 0.5)
    face = {"nature": pal.wood2, "classic": pal.stone, "modern": pal.accent2}[pal.name]
    svg.el("path", d="M%s %s H%s L%s %s H%s Z" % (n(18), n(top), n(w - 18), n(w), n(top + 26), n(0)),
           fill=svg.linear([(0, shade(face, 0.12)), (1, tint(face, 0.12))]), stroke=shade(face, 0.5), stroke_width=3,
           stroke_linejoin="round")
    worktop(svg, pal, 0, top + 24, w, 30 if pal.name != "modern" else 22)
    gloss(svg, 24, top + 4, w * 0.4, 10, 3, 0.2)


def bar_stools(svg, pal, w, h):
    seat_y = h * STOOL_SEAT
    for fx in STOOL_X:
        cx = w * fx
        contact_shadow(svg, cx, h - 8, 90, 12)
        if pal.name == "nature":
            # a log seat on three branch legs with a rung
            for dx, lean in ((-50, -8), (0, 0), (50, 8)):
                path(svg, "M%s %s L%s %s L%s %s L%s %s Z" % (
                    n(cx + dx * 0.6 - 7), n(seat_y + 30), n(cx + dx * 0.6 + 7), n(seat_y + 30),
                    n(cx + dx + lean + 8), n(h - 10), n(cx + dx + lean - 8), n(h - 10)), pal.bark)
            rect(svg, cx - 60, h * 0.68, 120, 12, pal.wood2, 6, sw=2.5)
            ellipse(svg, cx, seat_y + 18, 78, 18, shade(pal.wood, 0.1))
            ellipse(svg, cx, seat_y + 8, 78, 18, pal.wood)
            for r in (52, 32, 14):
                svg.el("ellipse", cx=cx, cy=seat_y + 8, rx=r, ry=r * 0.22, fill="none", stroke=shade(pal.wood, 0.25), stroke_width=2, opacity=0.7)
        elif pal.name == "classic":
            # turned mahogany legs, a brass foot ring and a buttoned velvet seat with a low back
            path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
                n(cx - 70), n(seat_y + 10), n(cx - 76), n(seat_y - 60), n(cx), n(seat_y - 66),
                n(cx), n(cx + 76), n(seat_y - 60), n(cx + 70), n(seat_y + 10)), pal.wood)
            path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
                n(cx - 56), n(seat_y), n(cx - 58), n(seat_y - 46), n(cx), n(seat_y - 50),
                n(cx + 58), n(seat_y - 46), n(cx + 56), n(seat_y)), pal.fabric)
            for dx in (-56, 40):
                leg(svg, cx + dx, seat_y + 30, 16, h - seat_y - 40, pal)
            ellipse(svg, cx, h * 0.7, 62, 10, "none", stroke=pal.accent, sw=5, lit=False)
            cushion(svg, cx - 76, seat_y, 152, 36, pal.fabric, r=16)
            circle(svg, cx, seat_y + 16, 4, shade(pal.fabric, 0.4), stroke="none")
        else:
            # a steel column on a round foot with a footrest and a teal seat
            rect(svg, cx - 6, seat_y + 28, 12, h - seat_y - 46, pal.metal, 3, sw=2)
            ellipse(svg, cx, h - 14, 56, 9, pal.metal, sw=2)
            svg.el("ellipse", cx=cx, cy=h * 0.68, rx=44, ry=7, fill="none", stroke=shade(pal.metal, 0.2), stroke_width=6)
            path(svg, "M%s %s H%s L%s %s H%s Z" % (n(cx - 72), n(seat_y), n(cx + 72), n(cx + 62), n(seat_y + 30),
                                                    n(cx - 62)), pal.fabric if fx < 0.5 else pal.fabric2)
            flat(svg, cx - 64, seat_y + 4, 60, 5, "#ffffff", 2, opacity=0.3)


def table(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.5, 14)
    top = 24
    if pal.name == "nature":
        for fx, lean in ((0.1, -10), (0.82, 10)):
            path(svg, "M%s %s h30 l%s %s h-30 Z" % (n(w * fx), n(top + 30), n(lean), n(h - top - 42)), pal.bark)
        rect(svg, w * 0.1, h * 0.62, w * 0.76, 14, pal.wood2, 6, sw=2.5)
        # a slab of tree with the bark left on its edge
        path(svg, "M0 %s Q%s %s %s %s Q%s %s %s %s V%s Q%s %s %s %s Q%s %s 0 %s Z" % (
            n(top + 4), n(w * 0.3), n(top - 6), n(w * 0.6), n(top + 2), n(w * 0.85), n(top + 8), n(w), n(top + 2),
            n(top + 34), n(w * 0.7), n(top + 40), n(w * 0.4), n(top + 34), n(w * 0.15), n(top + 40), n(top + 34)), pal.bark)
        plank(svg, 8, top + 4, w - 16, 24, pal.wood, r=8)
        # a bench behind
        rect(svg, w * 0.18, top + 70, w * 0.64, 18, shade(pal.wood2, 0.15), 6, sw=2.5)
    elif pal.name == "classic":
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w * 0.08), n(top + 34), n(w * 0.5), n(top + 90), n(w * 0.92), n(top + 34),
            n(w * 0.5), n(top + 60), n(w * 0.08), n(top + 34)), pal.wood2)
        for fx in (0.1, 0.84):
            leg(svg, w * fx, top + 34, w * 0.06, h - top - 44, pal)
        rect(svg, 0, top, w, 30, pal.wood, 6)
        line(svg, "M8 %s H%s" % (n(top + 22), n(w - 8)), pal.accent, 3)
    else:
        for fx in (0.14, 0.86):
            poly(svg, [(w * fx - 4, top + 18), (w * fx + 4, top + 18), (w * fx + 14 * (1 if fx > 0.5 else -1) + 4, h - 12),
                       (w * fx + 14 * (1 if fx > 0.5 else -1) - 4, h - 12)], pal.accent2, sw=2)
        rect(svg, 0, top, w, 18, pal.wood2, 2, sw=2.5)
        flat(svg, 4, top + 2, w - 8, 3, "#ffffff", opacity=0.5)
    gloss(svg, 10, top + 2, w * 0.4, 8, 3, 0.2)


def coffee_maker(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 6, w * 0.48, 8)
    if pal.name == "nature":
        # an enamel pot on a little wooden stand and a hand grinder
        rect(svg, w * 0.1, h - 22, w * 0.8, 16, pal.wood, 4, sw=2.5)
        path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
            n(w * 0.22), n(h - 22), n(w * 0.16), n(h * 0.4), n(w * 0.36), n(h * 0.34), n(w * 0.64),
            n(w * 0.84), n(h * 0.4), n(w * 0.78), n(h - 22)), "#5f8f6a", sw=2.5)
        rect(svg, w * 0.3, h * 0.26, w * 0.4, 14, shade("#5f8f6a", 0.2), 5, sw=2)
        circle(svg, w * 0.5, h * 0.22, 7, pal.bark, sw=2)
        line(svg, "M%s %s q20 10 6 40" % (n(w * 0.8), n(h * 0.42)), pal.bark, 7)
        path(svg, "M%s %s l-22 -14 l4 12 Z" % (n(w * 0.22), n(h * 0.5)), "#5f8f6a", sw=2)
        for k in range(3):
            line(svg, "M%s %s q-8 -12 0 -24 q8 -12 0 -24" % (n(w * 0.36 + k * 12), n(h * 0.18)), "#ffffff", 3, 0.5)
    elif pal.name == "classic":
        # a brass espresso machine with a dome and an eagle knob
        rect(svg, w * 0.08, h - 20, w * 0.84, 14, pal.wood, 3, sw=2)
        rect(svg, w * 0.2, h * 0.32, w * 0.6, h * 0.5, pal.accent, 10, sw=2.5)
        path(svg, "M%s %s Q%s %s %s %s Z" % (n(w * 0.2), n(h * 0.34), n(w * 0.5), n(h * 0.02), n(w * 0.8), n(h * 0.34)), pal.accent, sw=2.5)
        circle(svg, w * 0.5, h * 0.12, 8, shade(pal.accent, 0.2), sw=2)
        ellipse(svg, w * 0.5, h * 0.52, w * 0.16, h * 0.1, "#f4ead8", sw=2)
        rect(svg, w * 0.36, h * 0.7, w * 0.28, 10, shade(pal.accent, 0.3), 3, sw=1.5)
        rect(svg, w * 0.4, h * 0.76, w * 0.2, h * 0.1, "#f4efe6", 3, sw=2)
        gloss(svg, w * 0.24, h * 0.36, w * 0.16, h * 0.3, 6, 0.5)
    else:
        rect(svg, w * 0.16, h * 0.14, w * 0.68, h * 0.8, "#2b3038", 6, sw=2.5)
        rect(svg, w * 0.16, h * 0.14, w * 0.68, h * 0.2, pal.accent, 6, sw=2)
        rect(svg, w * 0.3, h * 0.42, w * 0.4, h * 0.26, "#3c4550", 3, sw=1.5)
        rect(svg, w * 0.38, h * 0.7, w * 0.24, h * 0.16, pal.pot, 3, sw=2)
        flat(svg, w * 0.22, h * 0.9, w * 0.56, 6, pal.metal, 2)
        for k in range(2):
            circle(svg, w * (0.34 + k * 0.32), h * 0.38, 5, "#6fd3e0" if k else pal.fabric2, stroke="none")
        gloss(svg, w * 0.2, h * 0.18, w * 0.2, h * 0.5, 4, 0.25)


def pendant(svg, pal, cx, top, drop, size):
    """One pendant lamp hanging from the ceiling at cx."""
    if pal.name == "nature":
        line(svg, "M%s %s V%s" % (n(cx), n(top), n(top + drop)), pal.bark, 3)
        glow_in(svg, cx, top + drop + size * 0.55, size * 1.4, "#ffd98a", 0.45)
        # a woven basket shade
        path(svg, "M%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z" % (
            n(cx - size * 0.3), n(top + drop), n(cx), n(top + drop - 10), n(cx + size * 0.3), n(top + drop),
            n(cx + size * 0.62), n(top + drop + size * 0.55), n(cx), n(top + drop + size * 0.7),
            n(cx - size * 0.62), n(top + drop + size * 0.55)), pal.fabric, sw=2.5)
        for k in range(1, 4):
            line(svg, "M%s %s H%s" % (n(cx - size * (0.3 + k * 0.08)), n(top + drop + k * size * 0.13),
                                     n(cx + size * (0.3 + k * 0.08))), shade(pal.fabric, 0.3), 2, 0.8)
        ellipse(svg, cx, top + drop + size * 0.6, size * 0.2, size * 0.08, pal.light, stroke="none")
    elif pal.name == "classic":
        line(svg, "M%s %s V%s" % (n(cx), n(top), n(top + drop)), pal.accent, 3)
        for k in range(int(drop // 18)):
            svg.el("ellipse", cx=cx, cy=top + 8 + k * 18, rx=3, ry=6, fill="none", stroke=pal.accent, stroke_width=2)
        glow_in(svg, cx, top + drop + size * 0.5, size * 1.4, "#ffcf70", 0.45)
        # a glass bell in a brass cap
        rect(svg, cx - size * 0.16, top + drop - 4, size * 0.32, size * 0.16, pal.accent, 4, sw=2)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(cx - size * 0.18), n(top + drop + 10), n(cx - size * 0.55), n(top + drop + size * 0.3),
            n(cx - size * 0.5), n(top + drop + size * 0.6), n(cx + size * 0.5), n(top + drop + size * 0.6),
            n(cx + size * 0.18), n(top + drop + 10)), "#f6ecd2", sw=2.5, opacity=0.95)
        ellipse(svg, cx, top + drop + size * 0.6, size * 0.5, size * 0.08, pal.accent, sw=2)
        ellipse(svg, cx, top + drop + size * 0.62, size * 0.16, size * 0.07, pal.light, stroke="none")
    else:
        line(svg, "M%s %s V%s" % (n(cx), n(top), n(top + drop)), "#20242a", 2)
        glow_in(svg, cx, top + drop + size * 0.55, size * 1.3, "#fff1c4", 0.4)
        # a matte dome
        path(svg, "M%s %s Q%s %s %s %s Z" % (n(cx - size * 0.5), n(top + drop + size * 0.5),
                                             n(cx), n(top + drop - size * 0.38), n(cx + size * 0.5), n(top + drop + size * 0.5)),
             pal.accent2 if int(cx) % 3 else pal.accent, sw=2.5)
        ellipse(svg, cx, top + drop + size * 0.5, size * 0.32, size * 0.06, pal.light, stroke="none")


def bar_lamps(svg, pal, w, h):
    flat(svg, 0, 0, w, 10, shade("#8a5a34", 0.3), 2)
    size = 120
    for k, fx in enumerate((0.2, 0.5, 0.8)):
        drop = h - size * 0.8 - (20 if k == 1 else 0)
        pendant(svg, pal, w * fx, 8, drop, size)


def standing_shelf(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.52, 12)
    c = pal.wood
    shelves = 4
    top = 20
    if pal.name == "nature":
        for x in (6, w - 26):
            rect(svg, x, top, 20, h - top - 6, pal.bark, 6, sw=2.5)
    elif pal.name == "classic":
        crest(svg, pal, w / 2, top, w * 0.8)
        rect(svg, 0, top, w, h - top - 6, shade(c, 0.25), 4)
        for x in (0, w - 18):
            rect(svg, x, top, 18, h - top - 6, c, 4, sw=2.5)
    else:
        for x in (8, w - 14):
            rect(svg, x, top, 6, h - top - 6, pal.accent2, 2, sw=1.5)
    gap = (h - top - 40) / shelves
    contents = []
    for i in range(shelves + 1):
        y = top + 10 + i * gap
        if pal.name == "nature":
            plank(svg, 0, y, w, 14, pal.wood2, grain=False, r=4)
        elif pal.name == "classic":
            rect(svg, 14, y, w - 28, 12, c, 2, sw=2)
        else:
            rect(svg, 0, y, w, 9, pal.wood, 1, sw=2)
        contents.append(y)
    fills = {"nature": [pal.accent2, "#e8c36a", pal.leaf2, "#b0523a"],
             "classic": ["#7a2a2a", "#e2b85a", "#3c5fa8", pal.fabric2],
             "modern": [pal.accent, pal.fabric2, pal.fabric, pal.accent2]}[pal.name]
    for i, y in enumerate(contents[1:]):
        if i == 0:
            for k in range(3):
                jar(svg, pal, w * (0.24 + k * 0.26), y, 40, 54, fills[k])
        elif i == 1:
            plates(svg, pal, w / 2, y, 30, 4)
        elif i == 2:
            if pal.name == "nature":
                for k in range(2):
                    rect(svg, w * 0.12 + k * w * 0.42, y - 52, w * 0.34, 52, pal.fabric, 14, sw=2.5)
            else:
                for k in range(4):
                    bottle(svg, w * (0.18 + k * 0.21), y, 26, 70, fills[k], cap=pal.metal)
        else:
            for k in range(2):
                rect(svg, w * 0.14 + k * w * 0.4, y - 44, w * 0.32, 44, fills[(k + 2) % 4], 6, sw=2.5)
                flat(svg, w * 0.14 + k * w * 0.4 + 6, y - 32, w * 0.32 - 12, 8, "#ffffff", 3, opacity=0.5)


def hanging_rack(svg, pal, w, h):
    """A rail on the wall above the cooker with pans, ladles and a spice shelf."""
    wall_shadow(svg, 6, 10, w - 12, 20, 4, 0.18)
    rail = {"nature": pal.bark, "classic": pal.accent, "modern": pal.metal}[pal.name]
    # a small shelf of spice tins on top
    if pal.name == "nature":
        plank(svg, 4, 34, w - 8, 14, pal.wood2, grain=False)
    else:
        rect(svg, 4, 34, w - 8, 12, pal.wood if pal.name == "classic" else pal.wood2, 2, sw=2)
    for k in range(5):
        c = [pal.accent2, "#e8c36a", pal.leaf2, "#b0523a", pal.fabric][k]
        rect(svg, 16 + k * (w - 32) / 5, 6, (w - 32) / 5 - 8, 28, c if pal.name != "modern" else pal.pot, 3, sw=2)
        if pal.name == "modern":
            flat(svg, 16 + k * (w - 32) / 5, 20, (w - 32) / 5 - 8, 6, [pal.accent, pal.fabric, pal.fabric2, pal.accent2, pal.accent][k])
    rect(svg, 0, 66, w, 10, rail, 5, sw=2)
    for x in (6, w - 14):
        rect(svg, x, 58, 8, 24, shade(rail, 0.2), 3, sw=1.5)
    pan = {"nature": "#4a4440", "classic": "#c8743e", "modern": pal.accent2}[pal.name]
    items = [("ladle", 0.16), ("pan", 0.38), ("spoon", 0.6), ("pan2", 0.8)]
    for kind, fx in items:
        x = w * fx
        line(svg, "M%s 70 V%s" % (n(x), n(84)), rail, 3)
        if kind.startswith("pan"):
            r = 34 if kind == "pan" else 26
            rect(svg, x - 5, 84, 10, 40, shade(pan, 0.2), 4, sw=2)
            circle(svg, x, 124 + r, r, pan, sw=3)
            circle(svg, x, 124 + r, r * 0.7, shade(pan, 0.15), stroke="none")
            svg.el("ellipse", cx=x - r * 0.35, cy=124 + r * 0.6, rx=r * 0.3, ry=r * 0.18, fill="#ffffff", opacity=0.3)
        elif kind == "ladle":
            line(svg, "M%s 84 V%s" % (n(x), n(h - 34)), pal.wood if pal.name == "nature" else pal.metal, 6)
            ellipse(svg, x, h - 26, 16, 12, pal.wood if pal.name == "nature" else pal.metal, sw=2)
        else:
            line(svg, "M%s 84 V%s" % (n(x), n(h - 40)), pal.wood2 if pal.name != "modern" else pal.accent, 6)
            rect(svg, x - 12, h - 44, 24, 34, pal.wood2 if pal.name != "modern" else pal.accent, 6, sw=2)


def herbs(svg, pal, w, h):
    """Three pots of herbs on the window sill."""
    contact_shadow(svg, w / 2, h - 4, w * 0.5, 6)
    kinds = ["basil", "rosemary", "chives"]
    for k, kind in enumerate(kinds):
        cx = w * (0.18 + k * 0.32)
        ph = 40
        if kind == "basil":
            for a in range(-160, -10, 22):
                leaf(svg, cx, h - ph, 30, a + svg.rng.uniform(-6, 6), pal.leaf if a % 44 else pal.leaf2, 0.55)
        elif kind == "rosemary":
            for a in range(-130, -40, 15):
                line(svg, "M%s %s l%s %s" % (n(cx), n(h - ph), n(math.cos(math.radians(a)) * 60),
                                             n(math.sin(math.radians(a)) * 60)), pal.leaf2, 3)
                for t in (0.4, 0.6, 0.8):
                    leaf(svg, cx + math.cos(math.radians(a)) * 60 * t, h - ph + math.sin(math.radians(a)) * 60 * t,
                         12, a - 40, pal.leaf2, 0.3)
        else:
            for dx in range(-14, 16, 5):
                line(svg, "M%s %s q%s -30 %s -56" % (n(cx + dx * 0.5), n(h - ph), n(dx * 0.5), n(dx * 1.2)), pal.leaf, 4)
            for dx in (-10, 6):
                circle(svg, cx + dx * 1.6, h - ph - 58, 7, "#b98ad6", sw=1.5)
        pot(svg, cx, h - 2, 54, ph, pal)


def small_plant(svg, pal, w, h):
    """A trailing plant in a pot (on top of a shelf)."""
    contact_shadow(svg, w / 2, h - 5, w * 0.4, 7)
    ph = h * 0.32
    foliage(svg, w / 2, h - ph - h * 0.22, w * 0.4, h * 0.35, pal, count=14, size=w * 0.24)
    # trailing strands over the pot's edge
    for k, dx in enumerate((-0.3, 0.26)):
        x0 = w / 2 + w * dx
        line(svg, "M%s %s q%s %s %s %s" % (n(x0), n(h - ph), n(dx * 30), n(ph * 0.6), n(dx * 20), n(ph * 1.1)), pal.leaf2, 3)
        for t in range(4):
            leaf(svg, x0 + dx * 22 * t / 3, h - ph + ph * 0.28 * t, 16, 90 + (30 if k else -30), pal.leaf, 0.5)
    pot(svg, w / 2, h - 2, w * 0.46, ph, pal)


def big_plant(svg, pal, w, h):
    """A tall floor plant: a fern in a basket, a palm in an urn, a monstera in a cylinder."""
    contact_shadow(svg, w / 2, h - 8, w * 0.45, 12)
    ph = h * 0.24
    if pal.name == "nature":
        for k in range(11):
            a = -160 + k * 13
            ln = h * svg.rng.uniform(0.38, 0.5)
            x0, y0 = w / 2, h - ph
            ex, ey = x0 + math.cos(math.radians(a)) * ln, y0 + math.sin(math.radians(a)) * ln
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(y0), n((x0 + ex) / 2), n(ey - 20), n(ex), n(ey)), pal.leaf2, 3)
            for t in range(1, 6):
                tt = t / 6
                px = x0 + (ex - x0) * tt
                py = y0 + (ey - y0) * tt - 20 * math.sin(math.pi * tt)
                leaf(svg, px, py, 22 * (1 - tt * 0.5), a - 60, pal.leaf if k % 2 else pal.leaf2, 0.3)
                leaf(svg, px, py, 22 * (1 - tt * 0.5), a + 60, pal.leaf if k % 2 else pal.leaf2, 0.3)
        # a woven basket
        rect(svg, w / 2 - w * 0.26, h - ph, w * 0.52, ph - 4, pal.fabric, 18)
        for j in range(4):
            line(svg, "M%s %s H%s" % (n(w / 2 - w * 0.24), n(h - ph + 14 + j * (ph - 20) / 4), n(w / 2 + w * 0.24)),
                 shade(pal.fabric, 0.3), 2.5, 0.8)
    elif pal.name == "classic":
        line(svg, "M%s %s Q%s %s %s %s" % (n(w / 2), n(h - ph), n(w / 2 - 10), n(h * 0.5), n(w / 2), n(h * 0.28)), pal.bark, 10)
        for k in range(9):
            a = -170 + k * 20
            ln = w * 0.52
            x0, y0 = w / 2, h * 0.28
            ex, ey = x0 + math.cos(math.radians(a)) * ln, y0 + math.sin(math.radians(a)) * ln * 0.7 + 40
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(y0), n((x0 + ex) / 2), n(min(y0, ey) - 30), n(ex), n(ey)), pal.leaf2, 4)
            for t in range(2, 9):
                tt = t / 9
                px = x0 + (ex - x0) * tt
                py = y0 + (ey - y0) * tt - 30 * math.sin(math.pi * tt)
                leaf(svg, px, py, 30, a + 80, pal.leaf, 0.22)
        pot(svg, w / 2, h - 2, w * 0.42, ph, pal)
    else:
        for k in range(7):
            a = -150 + k * 20
            x0, y0 = w / 2, h - ph
            ln = h * svg.rng.uniform(0.3, 0.46)
            ex, ey = x0 + math.cos(math.radians(a)) * ln * 0.7, y0 + math.sin(math.radians(a)) * ln
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(y0), n(x0), n((y0 + ey) / 2), n(ex), n(ey)), pal.leaf2, 4)
            # a split monstera leaf
            s = w * 0.2
            path(svg, "M%s %s q%s %s %s %s q%s %s %s %s Z" % (
                n(ex), n(ey), n(s), n(-s * 0.2), n(s * 0.2), n(-s * 1.1), n(-s * 0.9), n(-s * 0.3), n(-s * 0.2), n(s * 1.1)),
                pal.leaf if k % 2 else pal.leaf2, sw=2.5)
            for j in range(3):
                line(svg, "M%s %s l%s %s" % (n(ex + s * 0.05), n(ey - s * (0.3 + j * 0.25)), n(s * 0.35), n(-s * 0.1)), shade(pal.leaf2, 0.3), 3, 0.9)
        pot(svg, w / 2, h - 2, w * 0.4, ph, pal)


def fruit_bowl(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 6, w * 0.42, 8)
    fruits = [(0.32, 0.5, 26, "#d9463a"), (0.52, 0.42, 28, "#f2b33d"), (0.68, 0.52, 24, "#9bc24a"),
              (0.44, 0.6, 24, "#e8743a"), (0.6, 0.62, 22, "#d9463a")]
    # a bunch of grapes and a banana behind
    path(svg, "M%s %s q%s %s %s %s q%s %s %s %s Z" % (n(w * 0.22), n(h * 0.5), n(w * 0.3), n(-h * 0.5), n(w * 0.6), n(-h * 0.18),
                                                       n(-w * 0.3), n(-h * 0.1), n(-w * 0.6), n(h * 0.26)), "#f2d04a", sw=2.5)
    for k in range(6):
        circle(svg, w * (0.72 + (k % 2) * 0.06), h * (0.3 + k * 0.06), 10, "#7a4a9a", sw=1.5)
    for fx, fy, r, c in fruits:
        circle(svg, w * fx, h * fy, r, c, sw=2.5)
        line(svg, "M%s %s l3 -10" % (n(w * fx), n(h * fy - r + 2)), "#5a3a1a", 3)
    bowl_c = {"nature": pal.wood, "classic": pal.pot, "modern": pal.accent}[pal.name]
    path(svg, "M%s %s H%s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
        n(w * 0.08), n(h * 0.56), n(w * 0.92), n(w * 0.88), n(h - 18), n(w * 0.62), n(h - 16),
        n(w * 0.38), n(w * 0.12), n(h - 18), n(w * 0.08), n(h * 0.56)), bowl_c)
    if pal.name == "classic":
        line(svg, "M%s %s H%s" % (n(w * 0.12), n(h * 0.66), n(w * 0.88)), "#3c5fa8", 4)
        rect(svg, w * 0.38, h - 18, w * 0.24, 12, pal.accent, 3, sw=2)
    elif pal.name == "nature":
        for k in range(3):
            line(svg, "M%s %s H%s" % (n(w * (0.14 + k * 0.02)), n(h * (0.64 + k * 0.08)), n(w * (0.86 - k * 0.02))), shade(pal.wood, 0.3), 2, 0.7)


def vase(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 5, w * 0.4, 7)
    vh = h * 0.4
    flowers = {"nature": ["#f2f0e6", "#f2c94c", "#f2f0e6"], "classic": ["#c8324a", "#f2a0b0", "#c8324a"],
               "modern": [pal.accent, pal.fabric2, pal.accent]}[pal.name]
    for k, (dx, top) in enumerate(((-0.22, 0.18), (0.05, 0.06), (0.26, 0.2))):
        x = w / 2 + w * dx
        line(svg, "M%s %s Q%s %s %s %s" % (n(w / 2), n(h - vh), n(x), n(h * 0.5), n(x), n(h * top + 14)), pal.leaf2, 3)
        leaf(svg, (w / 2 + x) / 2, h * 0.5, 22, -60 if dx < 0 else -120, pal.leaf, 0.4)
        for p in range(6):
            a = math.radians(p * 60)
            circle(svg, x + math.cos(a) * 9, h * top + 14 + math.sin(a) * 9, 7, flowers[k], sw=1.5)
        circle(svg, x, h * top + 14, 5, "#e8b83e", sw=1)
    c = {"nature": pal.pot, "classic": "#f4efe6", "modern": pal.fabric}[pal.name]
    if pal.name == "modern":
        rect(svg, w / 2 - w * 0.2, h - vh, w * 0.4, vh - 4, c, 4)
    else:
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s H%s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w / 2 - w * 0.12), n(h - vh), n(w / 2 - w * 0.34), n(h - vh * 0.5), n(w / 2 - w * 0.2), n(h - 8),
            n(w / 2 - w * 0.16), n(h - 4), n(w / 2 - w * 0.1), n(h - 4), n(w / 2 + w * 0.1),
            n(w / 2 + w * 0.16), n(h - 4), n(w / 2 + w * 0.2), n(h - 8), n(w / 2 + w * 0.34), n(h - vh * 0.5),
            n(w / 2 + w * 0.12), n(h - vh)), c)
        if pal.name == "classic":
            line(svg, "M%s %s q%s -10 %s 0" % (n(w / 2 - w * 0.22), n(h - vh * 0.45), n(w * 0.22), n(w * 0.44)), "#3c5fa8", 3)


def chandelier(svg, pal, w, h):
    """The ceiling light over the table: a wagon wheel of antlers and candles, a brass
    chandelier with arms and drops, or a ring of light."""
    cx = w / 2
    if pal.name == "nature":
        line(svg, "M%s 0 V%s" % (n(cx), n(h * 0.45)), pal.metal, 4)
        glow_in(svg, cx, h * 0.6, w * 0.55, "#ffd98a", 0.4)
        ellipse(svg, cx, h * 0.62, w * 0.44, h * 0.08, "none", stroke=pal.bark, sw=12, lit=False)
        for k in range(-2, 3):
            line(svg, "M%s %s L%s %s" % (n(cx), n(h * 0.46), n(cx + k * w * 0.2), n(h * 0.6)), pal.bark, 5)
        for k in (-2, -1, 1, 2):
            from kit import candle
            candle(svg, cx + k * w * 0.19, h * 0.6 - 4, 16, 40, "#f4ead0")
        for dx in (-1, 1):
            line(svg, "M%s %s q%s -30 %s -60 m%s 30 l%s -14" % (n(cx + dx * 24), n(h * 0.58), n(dx * 10), n(dx * 30),
                                                               n(-dx * 14), n(dx * 20)), tint(pal.bark, 0.4), 6)
    elif pal.name == "classic":
        line(svg, "M%s 0 V%s" % (n(cx), n(h * 0.3)), pal.accent, 4)
        glow_in(svg, cx, h * 0.55, w * 0.6, "#ffcf70", 0.45)
        ellipse(svg, cx, h * 0.36, 18, 26, pal.accent, sw=2)
        for k in (-2, -1, 1, 2):
            x = cx + k * w * 0.2
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx), n(h * 0.48), n((cx + x) / 2), n(h * 0.72), n(x), n(h * 0.52)), pal.accent, 6)
            from kit import candle
            candle(svg, x, h * 0.5, 14, 34, "#f8f0dc")
            for j in range(3):
                circle(svg, (cx + x) / 2 + j * 6 - 6, h * 0.7 + j * 12, 5, "#e6f3f6", sw=1)
        ellipse(svg, cx, h * 0.52, 26, 16, pal.accent, sw=2)
        circle(svg, cx, h * 0.64, 8, "#e6f3f6", sw=1.5)
    else:
        for dx in (-0.3, 0.3):
            line(svg, "M%s 0 L%s %s" % (n(cx), n(cx + w * dx), n(h * 0.6)), "#20242a", 2)
        glow_in(svg, cx, h * 0.66, w * 0.55, "#fff1c4", 0.4)
        ellipse(svg, cx, h * 0.64, w * 0.42, h * 0.07, "none", stroke=pal.accent2, sw=14, lit=False)
        svg.el("ellipse", cx=cx, cy=h * 0.66, rx=w * 0.4, ry=h * 0.05, fill="none", stroke=pal.light, stroke_width=5)
