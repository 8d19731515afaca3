"""The bedroom's furniture: the bed, the wardrobe, the bedside cabinet and its lamp, the
vanity table with its mirror, an armchair, curtains, a tapestry, a floor lamp, a potted
tree, the ceiling light and the rug.
"""

import math

from kit import (rect, flat, path, line, poly, ellipse, circle, gloss, plank, cushion, leg,
                 contact_shadow, wall_shadow, glow, leaf, foliage, pot, candle, shade, tint, mix, n)
from makers.cabinetry import door, drawer, worktop, carcass, plinth, handle, crest, jar, bottle, cabinet_shadow, glow_in

BED_PILLOWS = (0.3, 0.5)   # where the pillows lie down the bed's box
VANITY_TOP = 0.58          # the vanity table's top down its box
CHAIR_SEAT = 0.56          # the armchair's seat down its box


def _linen(pal):
    return {"nature": pal.fabric, "classic": pal.accent2, "modern": "#f4f1ea"}[pal.name]


def bed(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.5, 16)
    head_top = 6
    blanket = {"nature": pal.fabric2, "classic": pal.fabric, "modern": pal.fabric}[pal.name]
    if pal.name == "nature":
        # a headboard of upright logs under a bent branch
        for k in range(9):
            x = w * 0.08 + k * w * 0.84 / 9
            rect(svg, x, head_top + 30 + abs(k - 4) * 6, w * 0.84 / 9 - 4, h * 0.5, pal.wood if k % 2 else pal.wood2, 14)
            ellipse(svg, x + (w * 0.84 / 9 - 4) / 2, head_top + 36 + abs(k - 4) * 6, (w * 0.84 / 9 - 4) / 2 - 2, 8,
                    tint(pal.wood, 0.3), sw=2)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.04), n(head_top + 60), n(w * 0.5), n(head_top - 10), n(w * 0.96),
                                          n(head_top + 60)), pal.bark, 14)
        for i in range(7):
            leaf(svg, w * (0.12 + i * 0.12), head_top + 36 - 24 * math.sin(math.pi * (0.12 + i * 0.12)), 30,
                 -90 + (i - 3) * 20, pal.leaf if i % 2 else pal.leaf2)
    elif pal.name == "classic":
        # a carved, button-tufted velvet headboard with a crest
        path(svg, "M%s %s V%s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s V%s Z" % (
            n(w * 0.06), n(h * 0.6), n(head_top + 70), n(w * 0.06), n(head_top + 30), n(w * 0.25), n(head_top + 30),
            n(w * 0.42), n(head_top + 30), n(w * 0.5), n(head_top), n(w * 0.58), n(head_top + 30), n(w * 0.75),
            n(head_top + 30), n(w * 0.94), n(head_top + 30), n(w * 0.94), n(head_top + 70), n(h * 0.6)), pal.wood)
        path(svg, "M%s %s V%s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s V%s Z" % (
            n(w * 0.1), n(h * 0.6), n(head_top + 80), n(w * 0.1), n(head_top + 50), n(w * 0.3), n(head_top + 50),
            n(w * 0.5), n(head_top + 24), n(w * 0.7), n(head_top + 50), n(w * 0.9), n(head_top + 50),
            n(w * 0.9), n(head_top + 80), n(h * 0.6)), pal.fabric2)
        for i in range(7):
            for j in range(2):
                circle(svg, w * (0.17 + i * 0.11), head_top + 80 + j * 36, 4, shade(pal.fabric2, 0.4), stroke="none")
        circle(svg, w * 0.5, head_top + 18, 10, pal.accent, sw=2)
        for x in (w * 0.04, w * 0.92):
            rect(svg, x, head_top + 40, w * 0.04, h * 0.8, pal.wood2, 8)
            circle(svg, x + w * 0.02, head_top + 36, w * 0.026, pal.accent, sw=2)
    else:
        # a low padded panel headboard
        rect(svg, w * 0.08, head_top + 60, w * 0.84, h * 0.4, pal.accent2, 10)
        for k in range(4):
            cushion(svg, w * 0.1 + k * w * 0.2, head_top + 70, w * 0.2 - 8, h * 0.3, tint(pal.accent2, 0.12), r=12, seam=False)
        # reading lights on thin arms
        for x in (w * 0.12, w * 0.88):
            line(svg, "M%s %s q0 -40 %s -50" % (n(x), n(head_top + 62), n(20 if x < w / 2 else -20)), pal.metal, 4)
    # pillows, then the blanket over the mattress
    py = h * BED_PILLOWS[0]
    for x in (w * 0.16, w * 0.52):
        cushion(svg, x, py, w * 0.32, h * 0.16, _linen(pal), r=h * 0.06)
    mattress_top = h * 0.44
    rect(svg, w * 0.08, mattress_top, w * 0.84, h * 0.12, "#f8f4ea", 10)
    path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s V%s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(w * 0.07), n(mattress_top + 24), n(w * 0.3), n(mattress_top + 10), n(w * 0.5), n(mattress_top + 16),
        n(w * 0.5), n(w * 0.7), n(mattress_top + 10), n(w * 0.93), n(mattress_top + 24),
        n(h * 0.86), n(w * 0.7), n(h * 0.9), n(w * 0.5), n(h * 0.87), n(w * 0.3), n(h * 0.9), n(w * 0.07), n(h * 0.86)), blanket)
    # the blanket's pattern
    if pal.name == "nature":
        for k in range(1, 6):
            line(svg, "M%s %s V%s" % (n(w * (0.07 + k * 0.86 / 6)), n(mattress_top + 20), n(h * 0.87)), shade(blanket, 0.2), 3, 0.6)
        flat(svg, w * 0.07, mattress_top + 24, w * 0.86, 26, pal.fabric, 6)
    elif pal.name == "classic":
        flat(svg, w * 0.07, mattress_top + 24, w * 0.86, 30, pal.accent2, 6)
        line(svg, "M%s %s H%s" % (n(w * 0.07), n(mattress_top + 54), n(w * 0.93)), pal.accent, 4)
        for k in range(8):
            x = w * (0.12 + k * 0.108)
            line(svg, "M%s %s l8 20 l8 -20" % (n(x), n(h * 0.8)), pal.accent, 3, 0.8)
    else:
        flat(svg, w * 0.07, mattress_top + 24, w * 0.86, 20, "#f4f1ea", 4)
        rect(svg, w * 0.6, mattress_top + 30, w * 0.32, h * 0.84 - mattress_top - 36, pal.fabric2, 6, sw=2.5)
    # the frame at the foot and its legs
    foot_y = h * 0.84
    if pal.name == "nature":
        plank(svg, w * 0.05, foot_y, w * 0.9, h * 0.08, pal.wood, r=10)
        for x in (w * 0.06, w * 0.88):
            leg(svg, x, foot_y + h * 0.08, w * 0.06, h * 0.06, pal)
    elif pal.name == "classic":
        rect(svg, w * 0.05, foot_y, w * 0.9, h * 0.09, pal.wood, 4)
        line(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s" % (n(w * 0.1), n(foot_y + h * 0.045), n(w * 0.3), n(foot_y + h * 0.08),
                                                       n(w * 0.5), n(foot_y + h * 0.03), n(w * 0.7), n(foot_y + h * 0.08),
                                                       n(w * 0.9), n(foot_y + h * 0.045)), pal.accent, 3)
        for x in (w * 0.05, w * 0.9):
            leg(svg, x, foot_y + h * 0.09, w * 0.05, h * 0.06, pal)
    else:
        rect(svg, w * 0.06, foot_y, w * 0.88, h * 0.07, pal.accent2, 3)
        for x in (w * 0.1, w * 0.86):
            leg(svg, x, foot_y + h * 0.07, w * 0.04, h * 0.08, pal)
    gloss(svg, w * 0.12, mattress_top + 30, w * 0.35, h * 0.1, 20, 0.14)


def wardrobe(svg, pal, w, h):
    cabinet_shadow(svg, w, h)
    top = 40
    if pal.name == "classic":
        crest(svg, pal, w / 2, top, w * 0.7)
        rect(svg, -2, top - 4, w + 4, 26, pal.wood, 3)
        line(svg, "M6 %s H%s" % (n(top + 16), n(w - 6)), pal.accent, 3)
    elif pal.name == "nature":
        crest(svg, pal, w / 2, top + 4, w * 0.8)
    carcass(svg, pal, 6, top + 10, w - 12, h - top - 40)
    plinth(svg, pal, 6, h - 2, w - 12, 32)
    dh = h - top - 150
    half = (w - 36) / 2
    door(svg, pal, 14, top + 22, half, dh, knob="right")
    door(svg, pal, 22 + half, top + 22, half, dh, knob="left")
    if pal.name == "modern":
        # a mirror on one door
        rect(svg, 22 + half + 14, top + 40, half - 28, dh - 36, pal.glass, 2, sw=2)
        svg.el("path", d="M%s %s l40 0 l-60 %s l-40 0 Z" % (n(22 + half + 30), n(top + 40), n(dh * 0.5)), fill="#ffffff", opacity=0.35)
    for k in range(2):
        drawer(svg, pal, 14, top + 30 + dh + k * 46, w - 28, 40)


def bedside_cabinet(svg, pal, w, h):
    cabinet_shadow(svg, w, h)
    top = 12
    if pal.name == "nature":
        # a cut log stood on end with a drawer cut into it
        rect(svg, w * 0.06, top + 8, w * 0.88, h - top - 22, pal.wood, w * 0.14)
        for k in range(4):
            line(svg, "M%s %s V%s" % (n(w * (0.2 + k * 0.2)), n(top + 30), n(h - 30)), pal.bark, 3, 0.5)
        ellipse(svg, w / 2, top + 12, w * 0.44, 14, tint(pal.wood, 0.25), sw=3)
        for r in (0.32, 0.2, 0.08):
            svg.el("ellipse", cx=w / 2, cy=top + 12, rx=w * r, ry=14 * r / 0.44, fill="none", stroke=shade(pal.wood, 0.2), stroke_width=2)
        drawer(svg, pal, w * 0.18, top + 50, w * 0.64, 50)
    elif pal.name == "classic":
        worktop(svg, pal, 0, top, w, 24)
        carcass(svg, pal, 8, top + 22, w - 16, h - top - 60)
        drawer(svg, pal, 16, top + 30, w - 32, 50)
        door(svg, pal, 16, top + 88, w - 32, h - top - 140, knob="top")
        for x in (12, w - 28):
            leg(svg, x, h - 40, 18, 34, pal)
    else:
        rect(svg, 4, top, w - 8, h * 0.5, pal.wood, 3)
        drawer(svg, pal, 12, top + 10, w - 24, h * 0.22, "accent")
        drawer(svg, pal, 12, top + 14 + h * 0.22, w - 24, h * 0.22)
        for x in (w * 0.14, w * 0.8):
            leg(svg, x, top + h * 0.5, 14, h - top - h * 0.5 - 6, pal)


def bedside_lamp(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 5, w * 0.4, 6)
    glow_in(svg, w / 2, h * 0.34, w * 0.9, "#ffd98a", 0.45)
    base_h = h * 0.45
    if pal.name == "nature":
        # a knotty branch on a log slice, a linen drum shade
        ellipse(svg, w / 2, h - 10, w * 0.3, 8, pal.wood, sw=2)
        path(svg, "M%s %s q-10 -%s 4 -%s l8 0 q10 %s 2 %s Z" % (n(w / 2 - 8), n(h - 14), n(base_h * 0.5), n(base_h), n(base_h * 0.5), n(base_h)), pal.bark)
        poly(svg, [(w * 0.22, h * 0.16), (w * 0.78, h * 0.16), (w * 0.88, h * 0.5), (w * 0.12, h * 0.5)], pal.fabric, sw=2.5)
        leaf(svg, w * 0.6, h - base_h + 10, 22, -30, pal.leaf)
    elif pal.name == "classic":
        # a porcelain urn base with brass, a pleated velvet shade with fringe
        path(svg, "M%s %s q-%s -%s 0 -%s h%s q%s %s 0 %s Z" % (n(w * 0.36), n(h - 8), n(w * 0.12), n(base_h * 0.5), n(base_h * 0.8), n(w * 0.28),
                                                          n(w * 0.12), n(base_h * 0.3), n(base_h * 0.8)), pal.pot)
        rect(svg, w * 0.3, h - 16, w * 0.4, 10, pal.accent, 3, sw=2)
        rect(svg, w * 0.46, h - base_h - 16, w * 0.08, 24, pal.accent, 2, sw=1.5)
        poly(svg, [(w * 0.26, h * 0.12), (w * 0.74, h * 0.12), (w * 0.9, h * 0.46), (w * 0.1, h * 0.46)], pal.fabric, sw=2.5)
        for k in range(7):
            line(svg, "M%s %s L%s %s" % (n(w * (0.28 + k * 0.074)), n(h * 0.13), n(w * (0.12 + k * 0.127)), n(h * 0.45)), shade(pal.fabric, 0.25), 1.5, 0.7)
        for k in range(10):
            line(svg, "M%s %s v8" % (n(w * (0.12 + k * 0.084)), n(h * 0.46)), pal.accent, 2)
    else:
        # a white globe on a thin stem
        rect(svg, w * 0.3, h - 14, w * 0.4, 8, pal.accent2, 3, sw=1.5)
        line(svg, "M%s %s V%s" % (n(w / 2), n(h - 14), n(h * 0.5)), pal.metal, 4)
        circle(svg, w / 2, h * 0.34, w * 0.3, pal.light, sw=2)
        svg.el("circle", cx=w * 0.42, cy=h * 0.28, r=w * 0.1, fill="#ffffff", opacity=0.6)


def vanity(svg, pal, w, h):
    """A dressing table with its mirror above."""
    cabinet_shadow(svg, w, h)
    top = h * VANITY_TOP
    mirror_c = pal.glass
    if pal.name == "nature":
        ellipse(svg, w / 2, h * 0.3, w * 0.32, h * 0.25, pal.bark, sw=3)
        for i in range(10):
            a = math.radians(i * 36 + 10)
            leaf(svg, w / 2 + math.cos(a) * w * 0.32, h * 0.3 + math.sin(a) * h * 0.25, 22, i * 36 + 100, pal.leaf if i % 2 else pal.leaf2)
        ellipse(svg, w / 2, h * 0.3, w * 0.26, h * 0.2, mirror_c, sw=2, lit=False)
        plank(svg, 0, top, w, 22, pal.wood, r=6)
        for x, lean in ((w * 0.08, -6), (w * 0.84, 6)):
            path(svg, "M%s %s h22 l%s %s h-22 Z" % (n(x), n(top + 22), n(lean), n(h - top - 30)), pal.bark)
        drawer(svg, pal, w * 0.24, top + 26, w * 0.52, 44)
    elif pal.name == "classic":
        path(svg, "M%s %s V%s Q%s %s %s %s Q%s %s %s %s V%s Z" % (
            n(w * 0.2), n(top), n(h * 0.2), n(w * 0.2), n(h * 0.04), n(w * 0.5), n(h * 0.03),
            n(w * 0.8), n(h * 0.04), n(w * 0.8), n(h * 0.2), n(top)), pal.accent)
        path(svg, "M%s %s V%s Q%s %s %s %s Q%s %s %s %s V%s Z" % (
            n(w * 0.25), n(top - 8), n(h * 0.21), n(w * 0.25), n(h * 0.08), n(w * 0.5), n(h * 0.07),
            n(w * 0.75), n(h * 0.08), n(w * 0.75), n(h * 0.21), n(top - 8)), mirror_c, sw=2)
        crest(svg, pal, w / 2, h * 0.04, w * 0.3)
        worktop(svg, pal, 0, top, w, 24)
        rect(svg, 8, top + 22, w - 16, h * 0.12, pal.wood, 3)
        for k in range(2):
            drawer(svg, pal, 14 + k * (w - 28) / 2, top + 28, (w - 28) / 2 - 4, h * 0.1)
        for x in (8, w - 26):
            leg(svg, x, top + 22 + h * 0.12, 18, h - top - 28 - h * 0.12, pal)
    else:
        rect(svg, w * 0.18, h * 0.06, w * 0.64, top - h * 0.1, mirror_c, (w * 0.32), sw=2.5)
        svg.el("path", d="M%s %s l50 0 l-80 %s l-50 0 Z" % (n(w * 0.4), n(h * 0.08), n(h * 0.3)), fill="#ffffff", opacity=0.35)
        rect(svg, 0, top, w, 18, pal.wood, 2)
        drawer(svg, pal, 10, top + 18, w - 20, h * 0.1, "accent")
        for x in (w * 0.1, w * 0.84):
            leg(svg, x, top + 18 + h * 0.1, 14, h - top - 24 - h * 0.1, pal)
    # things on the top: a perfume, a brush, a box
    bottle(svg, w * 0.2, top + 2, 22, 44, {"nature": pal.accent2, "classic": "#d86a8a", "modern": pal.accent}[pal.name], cap=pal.metal)
    rect(svg, w * 0.74, top - 22, 44, 24, {"nature": pal.wood2, "classic": pal.fabric, "modern": pal.fabric2}[pal.name], 4, sw=2)


def armchair(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 8, w * 0.48, 14)
    fab = {"nature": pal.fabric2, "classic": pal.fabric, "modern": pal.fabric2}[pal.name]
    seat = h * CHAIR_SEAT
    if pal.name == "nature":
        # a rocking chair of bent branches with a wool blanket
        for x in (w * 0.12, w * 0.82):
            rect(svg, x, h * 0.06, w * 0.07, seat + 10, pal.bark, 8)
        for k in range(4):
            plank(svg, w * 0.18, h * (0.1 + k * 0.1), w * 0.64, h * 0.06, pal.wood, grain=False)
        cushion(svg, w * 0.14, seat - h * 0.06, w * 0.72, h * 0.14, pal.fabric, r=12)
        # a wool throw hung over the back, folded over the top rail, with a fringe
        path(svg, "M%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z" % (
            n(w * 0.44), n(h * 0.1), n(w * 0.62), n(h * 0.04), n(w * 0.8), n(h * 0.1),
            n(w * 0.76), n(seat * 0.92), n(w * 0.62), n(seat * 0.98), n(w * 0.48), n(seat * 0.92)), fab, sw=2.5)
        flat(svg, w * 0.45, h * 0.1, w * 0.34, h * 0.06, tint(fab, 0.25), 6)
        for k in range(3):
            line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.47), n(h * (0.24 + k * 0.12)), n(w * 0.62), n(h * (0.26 + k * 0.12)),
                                              n(w * 0.77), n(h * (0.24 + k * 0.12))), pal.fabric, 3, 0.8)
        for k in range(8):
            line(svg, "M%s %s v10" % (n(w * (0.49 + k * 0.036)), n(seat * 0.94)), fab, 2.5)
        for x in (w * 0.16, w * 0.76):
            leg(svg, x, seat + h * 0.06, w * 0.07, h * 0.28, pal)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.02), n(h - 30), n(w * 0.5), n(h - 6), n(w * 0.98), n(h - 30)), pal.bark, 10)
    elif pal.name == "classic":
        # a wing chair in velvet, buttoned, on turned legs
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w * 0.16), n(seat), n(w * 0.1), n(h * 0.04), n(w * 0.5), n(h * 0.02),
            n(w * 0.9), n(h * 0.04), n(w * 0.84), n(seat), n(w * 0.5), n(seat + 20), n(w * 0.16), n(seat)), fab)
        for i in range(3):
            for j in range(2):
                circle(svg, w * (0.36 + i * 0.14), h * (0.18 + j * 0.14), 3.5, shade(fab, 0.4), stroke="none")
        for x, flip in ((w * 0.02, 1), (w * 0.8, -1)):
            path(svg, "M%s %s q%s -%s %s -%s h%s v%s Z" % (n(x), n(seat + h * 0.12), n(0), n(h * 0.36), n(w * 0.09 * flip if flip > 0 else 0),
                                                          n(h * 0.36), n(w * 0.18 - (w * 0.09 if flip > 0 else 0)), n(h * 0.36)), tint(fab, 0.06))
        cushion(svg, w * 0.14, seat - h * 0.04, w * 0.72, h * 0.14, fab, r=12)
        rect(svg, w * 0.1, seat + h * 0.1, w * 0.8, h * 0.1, fab, 8)
        for k in range(9):
            line(svg, "M%s %s v10" % (n(w * (0.14 + k * 0.09)), n(seat + h * 0.2)), pal.accent, 2.5)
        for x in (w * 0.14, w * 0.8):
            leg(svg, x, seat + h * 0.2, w * 0.06, h - seat - h * 0.2 - 8, pal)
    else:
        # a round shell chair on hairpin legs
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w * 0.1), n(seat + h * 0.12), n(w * 0.02), n(h * 0.1), n(w * 0.5), n(h * 0.08),
            n(w * 0.98), n(h * 0.1), n(w * 0.9), n(seat + h * 0.12), n(w * 0.5), n(seat + h * 0.22), n(w * 0.1), n(seat + h * 0.12)), fab)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(w * 0.2), n(seat), n(w * 0.2), n(h * 0.2), n(w * 0.5), n(h * 0.18), n(w * 0.8), n(h * 0.2), n(w * 0.8), n(seat)), tint(fab, 0.15), sw=2.5)
        cushion(svg, w * 0.18, seat - h * 0.05, w * 0.64, h * 0.12, pal.fabric, r=14, seam=False)
        for x, dx in ((w * 0.26, -1), (w * 0.7, 1)):
            line(svg, "M%s %s l%s %s" % (n(x), n(seat + h * 0.18), n(dx * w * 0.08), n(h - seat - h * 0.18 - 10)), pal.accent2, 5)


def curtains(svg, pal, w, h):
    """Curtains on a rod around the window: pleats gathered by tie-backs, a valance."""
    c = {"nature": pal.fabric, "classic": pal.fabric, "modern": pal.fabric2}[pal.name]
    rod = {"nature": pal.bark, "classic": pal.accent, "modern": pal.accent2}[pal.name]
    for side in (0, 1):
        x0 = 10 if side == 0 else w - 10
        inner = w * 0.3
        sgn = 1 if side == 0 else -1
        d = "M%s 24 H%s Q%s %s %s %s Q%s %s %s %s H%s Z" % (
            n(x0), n(x0 + sgn * inner), n(x0 + sgn * inner * 0.5), n(h * 0.45), n(x0 + sgn * inner * 0.3), n(h * 0.6),
            n(x0 + sgn * inner * 0.5), n(h * 0.8), n(x0 + sgn * inner * 0.7), n(h - 6), n(x0))
        path(svg, d, c)
        for k in range(1, 5):
            fx = x0 + sgn * inner * k / 6
            line(svg, "M%s 30 Q%s %s %s %s" % (n(fx), n(fx + sgn * 4), n(h * 0.5), n(x0 + sgn * inner * k / 14), n(h - 10)), shade(c, 0.25), 3, 0.7)
        tie = {"nature": pal.bark, "classic": pal.accent, "modern": pal.accent}[pal.name]
        rect(svg, x0 + sgn * inner * 0.15 - (inner * 0.25 if sgn < 0 else 0), h * 0.58, inner * 0.25, 12, tie, 5, sw=2)
        if pal.name == "nature":
            for k in range(3):
                leaf(svg, x0 + sgn * inner * 0.25, h * 0.6, 24, 90 + sgn * (30 - k * 30), pal.leaf)
    if pal.name == "classic":
        # a scalloped valance with tassels
        d = "M0 16 H%s V60" % n(w)
        for k in range(6, 0, -1):
            x1 = w * (k - 1) / 6
            d += " Q%s %s %s 60" % (n(w * (k - 0.5) / 6), n(100), n(x1))
        path(svg, d + " Z", pal.fabric2)
        for k in range(1, 6):
            rect(svg, w * k / 6 - 4, 60, 8, 26, pal.accent, 3, sw=1.5)
    elif pal.name == "nature":
        flat(svg, 0, 20, w, 30, shade(c, 0.05), 8)
        for k in range(12):
            leaf(svg, w * (k + 0.5) / 12, 48, 20, 90 + (k % 2) * 20 - 10, pal.leaf if k % 2 else pal.leaf2)
    line(svg, "M4 20 H%s" % n(w - 4), rod, 10)
    for x in (8, w - 8):
        circle(svg, x, 20, 12, rod, sw=2)


def wall_carpet(svg, pal, w, h):
    """A woven hanging on the wall."""
    wall_shadow(svg, w * 0.08, 20, w * 0.84, h - 40, 6, 0.18)
    rod = {"nature": pal.bark, "classic": pal.accent, "modern": pal.accent2}[pal.name]
    x0, x1, y0, y1 = w * 0.08, w * 0.92, 20, h - 30
    if pal.name == "nature":
        rect(svg, x0, y0, x1 - x0, y1 - y0, pal.fabric, 4)
        for k, c in enumerate((pal.accent2, pal.fabric2, pal.bark, pal.accent2)):
            y = y0 + 30 + k * (y1 - y0 - 60) / 3
            d = "M%s %s" % (n(x0 + 6), n(y))
            for j in range(6):
                d += " l%s %s" % (n((x1 - x0 - 12) / 12), n(-14 if j % 2 == 0 else 14)) + " l%s %s" % (n((x1 - x0 - 12) / 12), n(14 if j % 2 == 0 else -14))
            line(svg, d, c, 8)
        for k in range(10):
            line(svg, "M%s %s v24" % (n(x0 + 8 + k * (x1 - x0 - 16) / 9), n(y1)), pal.fabric, 4)
        # a stick to hang it from, a leafy end
        line(svg, "M%s %s H%s" % (n(x0 - 14), n(y0), n(x1 + 14)), rod, 9)
        leaf(svg, x1 + 10, y0, 20, -40, pal.leaf)
    elif pal.name == "classic":
        rect(svg, x0, y0, x1 - x0, y1 - y0, pal.fabric, 3)
        rect(svg, x0 + 12, y0 + 12, x1 - x0 - 24, y1 - y0 - 24, pal.fabric2, 3, sw=3)
        cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
        poly(svg, [(cx, cy - (y1 - y0) * 0.3), (cx + (x1 - x0) * 0.3, cy), (cx, cy + (y1 - y0) * 0.3), (cx - (x1 - x0) * 0.3, cy)], pal.accent, sw=2.5)
        circle(svg, cx, cy, 14, pal.fabric, sw=2)
        for k in range(9):
            line(svg, "M%s %s v18" % (n(x0 + 6 + k * (x1 - x0 - 12) / 8), n(y1)), pal.accent, 3)
        line(svg, "M%s %s H%s" % (n(x0 - 10), n(y0), n(x1 + 10)), rod, 8)
        for x in (x0 - 10, x1 + 10):
            circle(svg, x, y0, 9, rod, sw=2)
    else:
        # a graphic print: arcs and a sun in solid colours
        rect(svg, x0, y0, x1 - x0, y1 - y0, "#f4f1ea", 2)
        cx = (x0 + x1) / 2
        for k, c in enumerate((pal.fabric, pal.accent, pal.fabric2)):
            r = (x1 - x0) * (0.4 - k * 0.12)
            svg.el("path", d="M%s %s A%s %s 0 0 1 %s %s Z" % (n(cx - r), n(y1 - 20), n(r), n(r), n(cx + r), n(y1 - 20)), fill=c)
        circle(svg, cx + (x1 - x0) * 0.2, y0 + (y1 - y0) * 0.25, (x1 - x0) * 0.1, pal.fabric2, stroke="none")
        line(svg, "M%s %s H%s" % (n(x0), n(y0), n(x1)), rod, 5)
        line(svg, "M%s %s L%s %s L%s %s" % (n(x0 + 10), n(y0), n(cx), n(4), n(x1 - 10), n(y0)), rod, 2)


def floor_lamp(svg, pal, w, h):
    contact_shadow(svg, w / 2, h - 6, w * 0.45, 8)
    glow_in(svg, w / 2, h * 0.14, w * 1.0, "#ffd98a", 0.4)
    if pal.name == "nature":
        # a tripod of branches under a paper lantern
        for dx in (-0.36, 0, 0.36):
            line(svg, "M%s %s L%s %s" % (n(w / 2), n(h * 0.24), n(w / 2 + w * dx), n(h - 10)), pal.bark, 7)
        line(svg, "M%s %s L%s %s" % (n(w * 0.25), n(h * 0.7), n(w * 0.75), n(h * 0.7)), pal.bark, 4)
        ellipse(svg, w / 2, h * 0.14, w * 0.4, h * 0.1, pal.fabric)
        for k in range(1, 4):
            svg.el("ellipse", cx=w / 2, cy=h * 0.14, rx=w * 0.4, ry=h * 0.1 * k / 4, fill="none", stroke=shade(pal.fabric, 0.2), stroke_width=1.5)
    elif pal.name == "classic":
        ellipse(svg, w / 2, h - 12, w * 0.32, 8, pal.accent, sw=2)
        rect(svg, w / 2 - 5, h * 0.22, 10, h * 0.76, pal.accent, 4, sw=2)
        for y in (0.45, 0.7):
            ellipse(svg, w / 2, h * y, 12, 8, pal.accent, sw=2)
        poly(svg, [(w * 0.22, h * 0.06), (w * 0.78, h * 0.06), (w * 0.94, h * 0.24), (w * 0.06, h * 0.24)], pal.fabric2, sw=2.5)
        for k in range(9):
            line(svg, "M%s %s v10" % (n(w * (0.08 + k * 0.105)), n(h * 0.24)), pal.accent, 2)
    else:
        # an arc lamp on a marble foot
        rect(svg, w * 0.28, h - 22, w * 0.44, 18, pal.stone, 4, sw=2)
        line(svg, "M%s %s V%s Q%s %s %s %s" % (n(w * 0.5), n(h - 22), n(h * 0.3), n(w * 0.5), n(h * 0.06), n(w * 0.2), n(h * 0.08)), pal.metal, 5)
        path(svg, "M%s %s Q%s %s %s %s Z" % (n(w * 0.0), n(h * 0.16), n(w * 0.2), n(h * 0.02), n(w * 0.42), n(h * 0.16)), pal.accent, sw=2)


def potted_tree(svg, pal, w, h):
    """A small tree indoors: a birch sapling in a basket, a clipped bay in an urn, a fig in a cylinder."""
    contact_shadow(svg, w / 2, h - 8, w * 0.42, 10)
    ph = h * 0.22
    if pal.name == "nature":
        rect(svg, w / 2 - 9, h * 0.2, 18, h - ph - h * 0.2, "#f4f1ea", 5, sw=3)
        for k in range(6):
            flat(svg, w / 2 - 7 + (k % 2) * 7, h * (0.28 + k * 0.08), 8, 4, "#3b3029")
        line(svg, "M%s %s q%s -20 %s -44" % (n(w / 2), n(h * 0.42), n(w * 0.12), n(w * 0.22)), "#e8e2d4", 5)
        foliage(svg, w / 2, h * 0.16, w * 0.48, h * 0.2, pal, count=30, size=w * 0.3, spread=(-200, 20))
        foliage(svg, w * 0.7, h * 0.3, w * 0.22, h * 0.08, pal, count=8, size=w * 0.22, spread=(-160, -20))
        rect(svg, w / 2 - w * 0.28, h - ph, w * 0.56, ph - 4, pal.fabric, 16)
        for j in range(3):
            line(svg, "M%s %s H%s" % (n(w / 2 - w * 0.26), n(h - ph + 16 + j * (ph - 24) / 3), n(w / 2 + w * 0.26)), shade(pal.fabric, 0.3), 2.5, 0.8)
    elif pal.name == "classic":
        rect(svg, w / 2 - 5, h * 0.3, 10, h - ph - h * 0.3, pal.bark, 3, sw=2)
        for cy, r in ((h * 0.22, w * 0.36), (h * 0.52, w * 0.24)):
            circle(svg, w / 2, cy, r, pal.leaf2)
            for k in range(10):
                a = math.radians(k * 36)
                circle(svg, w / 2 + math.cos(a) * r * 0.6, cy + math.sin(a) * r * 0.6, r * 0.28, pal.leaf if k % 2 else tint(pal.leaf2, 0.1), sw=1.5)
        pot(svg, w / 2, h - 2, w * 0.48, ph, pal)
    else:
        rect(svg, w / 2 - 5, h * 0.3, 10, h - ph - h * 0.3, pal.bark, 3, sw=2)
        for k in range(11):
            a = -160 + k * 14
            r = w * 0.3
            x = w / 2 + math.cos(math.radians(a)) * r * 0.6
            y = h * 0.28 + math.sin(math.radians(a)) * r * 0.8 + (k % 3) * 30
            ellipse(svg, x, y, w * 0.12, w * 0.17, pal.leaf if k % 2 else pal.leaf2, sw=2)
        pot(svg, w / 2, h - 2, w * 0.44, ph, pal)


def ceiling_light(svg, pal, w, h):
    cx = w / 2
    if pal.name == "nature":
        # a cluster of paper lanterns hanging from a branch
        line(svg, "M%s 0 V%s" % (n(cx), n(h * 0.25)), pal.bark, 3)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.1), n(h * 0.3), n(cx), n(h * 0.18), n(w * 0.9), n(h * 0.3)), pal.bark, 8)
        for k, (fx, drop) in enumerate(((0.2, 0.55), (0.5, 0.75), (0.8, 0.55))):
            x = w * fx
            line(svg, "M%s %s V%s" % (n(x), n(h * 0.28), n(h * drop - 22)), pal.bark, 2)
            glow_in(svg, x, h * drop, 60, "#ffd98a", 0.45)
            ellipse(svg, x, h * drop, 26, 22, pal.fabric, sw=2.5)
            svg.el("ellipse", cx=x, cy=h * drop, rx=26, ry=10, fill="none", stroke=shade(pal.fabric, 0.2), stroke_width=1.5)
        for k in range(5):
            leaf(svg, w * (0.14 + k * 0.18), h * 0.27, 22, -90 + (k - 2) * 25, pal.leaf)
    elif pal.name == "classic":
        line(svg, "M%s 0 V%s" % (n(cx), n(h * 0.25)), pal.accent, 4)
        glow_in(svg, cx, h * 0.55, w * 0.5, "#ffcf70", 0.45)
        for k in range(3):
            ellipse(svg, cx, h * (0.36 + k * 0.18), w * (0.3 - k * 0.08), 8, pal.accent, sw=2)
        for k in range(-3, 4):
            x = cx + k * w * 0.08
            for j in range(3):
                circle(svg, x, h * (0.44 + j * 0.1) + abs(k) * 4, 5, "#e6f3f6", sw=1)
        from kit import candle
        for k in (-2, 0, 2):
            candle(svg, cx + k * w * 0.12, h * 0.36, 12, 26, "#f8f0dc")
        circle(svg, cx, h * 0.9, 8, "#e6f3f6", sw=1.5)
    else:
        for k, (fx, drop, c) in enumerate(((0.25, 0.6, pal.fabric2), (0.5, 0.8, pal.light), (0.75, 0.5, pal.fabric))):
            x = w * fx
            line(svg, "M%s 0 V%s" % (n(x), n(h * drop - 24)), "#20242a", 2)
            glow_in(svg, x, h * drop, 50, "#fff1c4", 0.35)
            circle(svg, x, h * drop, 24, c, sw=2)
        rect(svg, w * 0.15, 0, w * 0.7, 10, pal.accent2, 2, sw=1.5)


def rug(svg, pal, w, h):
    """A rug on the floor seen at a slant: an oval braided one, a Persian with a border,
    a striped modern one."""
    svg.el("ellipse", cx=w / 2, cy=h * 0.55, rx=w * 0.5, ry=h * 0.48, fill="#2a1608", opacity=0.1)
    if pal.name == "nature":
        for k, c in enumerate((pal.accent2, pal.fabric, pal.fabric2, pal.fabric, pal.accent2)):
            ellipse(svg, w / 2, h / 2, w * (0.48 - k * 0.09), h * (0.46 - k * 0.085), c, sw=3)
    elif pal.name == "classic":
        poly(svg, [(w * 0.1, 6), (w * 0.9, 6), (w, h - 6), (0, h - 6)], pal.fabric, sw=3)
        poly(svg, [(w * 0.14, 22), (w * 0.86, 22), (w * 0.93, h - 22), (w * 0.07, h - 22)], pal.fabric2, sw=2)
        poly(svg, [(w * 0.2, 40), (w * 0.8, 40), (w * 0.85, h - 40), (w * 0.15, h - 40)], pal.accent2, sw=2)
        poly(svg, [(w * 0.5, 50), (w * 0.66, h / 2), (w * 0.5, h - 50), (w * 0.34, h / 2)], pal.fabric, sw=2)
        for x in range(0, 30):
            fx = x / 29
            line(svg, "M%s %s v10" % (n(fx * w), n(h - 8)), pal.accent2, 2)
    else:
        poly(svg, [(w * 0.08, 6), (w * 0.92, 6), (w, h - 6), (0, h - 6)], "#f4f1ea", sw=3)
        for k, c in enumerate((pal.fabric, pal.accent, pal.fabric2)):
            y0, y1 = h * (0.25 + k * 0.18), h * (0.33 + k * 0.18)
            svg.el("polygon", points="%s,%s %s,%s %s,%s %s,%s" % (
                n(w * 0.08 - 0.08 * w * (y0 / h)), n(y0), n(w * 0.92 + 0.08 * w * (y0 / h)), n(y0),
                n(w * 0.92 + 0.08 * w * (y1 / h)), n(y1), n(w * 0.08 - 0.08 * w * (y1 / h)), n(y1)), fill=c)
