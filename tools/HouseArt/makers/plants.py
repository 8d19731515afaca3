"""Pot plants and vases.

nature: ferns and leafy bushes in terracotta, dried grasses in a clay jug;
classic: palms and geraniums in porcelain urns, roses in a blue-and-white vase;
modern: upright sword leaves and split leaves in plain white pots, a coral vase.
"""

import math

from kit import (qd, rect, flat, path, line, leaf, leaves, foliage, pot, contact_shadow, ellipse, circle, gloss,
                 shade, tint, mix, n)


def reach_in_box(w, y, x, angle):
    """How far a frond from (x, y) at angle can reach before its leaflets (about a third
    of its length to each side) leave a box w wide with its top at 0."""
    a = math.radians(angle)
    dx, dy = abs(math.cos(a)), -math.sin(a)
    limits = []
    if dx > 0.05:
        limits.append((min(x, w - x) - 6) / (dx + 0.3))
    if dy > 0.05:
        limits.append((y - 6) / (dy + 0.3))
    return max(20, min(limits) if limits else y)


def frond(svg, x, y, length, angle, c, pairs=7):
    """A palm or fern frond: a curved stem with pairs of narrow leaflets."""
    a = math.radians(angle)
    specs = []
    for i in range(1, pairs + 1):
        t = i / (pairs + 1)
        px = x + math.cos(a) * length * t
        py = y + math.sin(a) * length * t + length * 0.15 * t * t
        size = length * 0.32 * (1 - t * 0.6)
        specs += [(px, py, size, angle - 55, 0.22), (px, py, size, angle + 55, 0.22)]
    ex = x + math.cos(a) * length
    ey = y + math.sin(a) * length + length * 0.15
    line(svg, "M%s %s Q%s %s %s %s" % (n(x), n(y), n(x + math.cos(a) * length * 0.5), n(y + math.sin(a) * length * 0.5),
                                      n(ex), n(ey)), shade(c, 0.3), 3)
    leaves(svg, specs, c)


def sword(svg, x, bottom, length, lean, c):
    """An upright leaf of a snake plant: tall, pointed, banded."""
    tip = (x + lean, bottom - length)
    path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(x - 9), n(bottom), n(x - 12 + lean * 0.3), n(bottom - length * 0.6), n(tip[0]), n(tip[1]),
        n(x + 12 + lean * 0.3), n(bottom - length * 0.6), n(x + 9), n(bottom)), c, sw=2.5)
    for k in range(3):
        yy = bottom - length * (0.25 + k * 0.2)
        line(svg, "M%s %s q8 -4 14 0" % (n(x - 7 + lean * (0.25 + k * 0.2)), n(yy)), tint(c, 0.35), 2, 0.7)
    line(svg, "M%s %s Q%s %s %s %s" % (n(x + 8), n(bottom - 4), n(x + 10 + lean * 0.3), n(bottom - length * 0.6),
                                      n(tip[0]), n(tip[1])), "#e7d36a", 2, 0.8)


def split_leaf(svg, x, y, r, angle, c):
    """A big round leaf with slits (a monstera)."""
    a = math.radians(angle)
    cx, cy = x + math.cos(a) * r, y + math.sin(a) * r
    ellipse(svg, cx, cy, r, r * 0.78, c, sw=2.5)
    for k in (-0.5, 0, 0.5):
        line(svg, "M%s %s L%s %s" % (n(cx + r * k * 0.8), n(cy - r * 0.7), n(cx + r * k * 0.6), n(cy - r * 0.25)),
             shade(c, 0.35), 3, 0.8)
    line(svg, "M%s %s L%s %s" % (n(x), n(y), n(cx), n(cy)), shade(c, 0.3), 3)


def flower(svg, cx, cy, r, c, centre="#f6d04d", petals=5):
    for i in range(petals):
        a = math.radians(i * 360 / petals - 90)
        circle(svg, cx + math.cos(a) * r * 0.6, cy + math.sin(a) * r * 0.6, r * 0.5, c, sw=1.5)
    circle(svg, cx, cy, r * 0.35, centre, sw=1.5)


def topiary_ball(svg, cx, cy, r, pal):
    """A ball of clipped box: a shaded sphere textured with small leaves."""
    ellipse(svg, cx, cy, r, r * 0.95, pal.leaf2, sw=3)
    rng = svg.rng
    light, dark = [], []
    for _ in range(int(r * 0.9)):
        a = rng.uniform(0, 2 * math.pi)
        d = math.sqrt(rng.uniform(0, 1)) * r * 0.82
        x, y = cx + math.cos(a) * d, cy + math.sin(a) * d * 0.95
        lit_side = (x - cx) + (y - cy) < 0
        (light if lit_side else dark).append((x, y, r * 0.2, rng.uniform(0, 360), 0.45))
    leaves(svg, dark, pal.leaf2)
    leaves(svg, light, pal.leaf)


def floor_plant(svg, pal, w, h, variant=0):
    """A tall plant in a pot standing on the floor; variant 1 is a second kind, for a
    room that has two floor plants."""
    if variant:
        return broad_leaf_plant(svg, pal, w, h)
    cx = w / 2
    pot_h = h * 0.24
    contact_shadow(svg, cx, h - 6, w * 0.34, 10)
    if pal.name == "nature":
        # a leafy bush: stems rising from the pot with broad leaves along them
        rng = svg.rng
        stems = ((-0.16, 0.62, -0.1), (0.12, 0.7, 0.08), (0.0, 0.86, 0.02), (-0.26, 0.42, -0.14), (0.26, 0.48, 0.14))
        back, front = [], []
        for i, (dx, tall, lean) in enumerate(stems):
            x0, y0 = cx + dx * w * 0.4, h - pot_h
            x1, y1 = cx + (dx + lean) * w, h - pot_h - (h - pot_h) * tall
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(y0), n(x0), n((y0 + y1) / 2), n(x1), n(y1)), pal.bark, 3)
            steps = 5
            for k in range(1, steps + 1):
                t = k / steps
                px, py = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t
                size = min(w * 0.3, h * 0.12) * (1.1 - t * 0.4)
                side = 1 if (k + i) % 2 else -1
                room = min(px, w - px) - 4
                size = min(size, room / 0.95)
                ang = -90 + side * rng.uniform(35, 65)
                (front if k % 2 else back).append((px, py, size, ang, 0.42))
            back.append((x1, y1, min(w * 0.22, h * 0.1), -90 + rng.uniform(-15, 15), 0.42))
        leaves(svg, back, pal.leaf2)
        leaves(svg, front, pal.leaf)
        pot(svg, cx, h - 6, w * 0.5, pot_h, pal)
    elif pal.name == "classic":
        # a clipped topiary: two balls of box on a straight stem
        stem_top = h * 0.03
        line(svg, "M%s %s V%s" % (n(cx), n(h - pot_h), n(stem_top + w * 0.2)), shade(pal.wood, 0.1), 7)
        r1 = min(w * 0.4, (h - pot_h) * 0.25)
        r2 = r1 * 0.65
        for by, r in ((h - pot_h - r1 * 1.05, r1), (stem_top + r2 + 4, r2)):
            topiary_ball(svg, cx, by, r, pal)
        pot(svg, cx, h - 6, w * 0.56, pot_h, pal)
    else:
        for x, ln, lean, c in ((-0.2, 0.6, -16, pal.leaf2), (0.16, 0.66, 12, pal.leaf2), (-0.05, 0.76, -4, pal.leaf),
                               (0.06, 0.56, 20, pal.leaf), (-0.14, 0.48, -24, pal.leaf)):
            sword(svg, cx + x * w, h - pot_h + 4, h * ln, lean, c)
        pot(svg, cx, h - 6, w * 0.54, pot_h, pal)
    gloss(svg, cx - w * 0.22, h - pot_h, w * 0.12, pot_h * 0.7, 4, 0.25)


def flowering(svg, pal, w, h, base, leaf_len, leaf_w, angles, spots, r, petal, centre, pot_w, pot_h):
    """A fan of leaves with flowers over them, in the style's pot."""
    cx = w / 2
    for a in angles:
        leaf(svg, cx, base, h * leaf_len, a, pal.leaf, leaf_w)
    for x, y in spots:
        flower(svg, cx + x * w, h * y + 8, r, petal, centre=centre)
    pot(svg, cx, h - 4, w * pot_w, pot_h, pal)


def fit_leaf(w, x, y, length, angle, width=0.38):
    """The longest a leaf from (x, y) at angle may be (up to length) and stay inside a box
    w wide with its top at 0."""
    a = math.radians(angle)
    reach_x = abs(math.cos(a)) + width * abs(math.sin(a)) * 0.5
    reach_y = max(0.0, -math.sin(a)) + width * abs(math.cos(a)) * 0.5
    room_x = (w - x if math.cos(a) >= 0 else x) - 4
    limits = [length, room_x / reach_x if reach_x > 0.01 else length, (y - 4) / reach_y if reach_y > 0.01 else length]
    return max(8, min(limits))


def broad_leaf_plant(svg, pal, w, h):
    """nature: big round leaves on long stalks in a wicker basket; classic: a palm with
    arching fronds in a brass-banded urn; modern: a split-leaf plant in a white cylinder."""
    cx = w / 2
    pot_h = h * 0.22
    base = h - pot_h
    contact_shadow(svg, cx, h - 6, w * 0.36, 10)
    if pal.name == "nature":
        for i, (dx, tall, ang) in enumerate(((-0.2, 0.55, -120), (0.22, 0.6, -60), (0, 0.9, -92), (-0.1, 0.75, -105),
                                              (0.12, 0.8, -78), (-0.28, 0.36, -150), (0.3, 0.4, -30))):
            x1 = cx + dx * w
            y1 = base - (base - w * 0.28) * tall
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx + dx * w * 0.3), n(base), n(cx + dx * w * 0.5), n((base + y1) / 2),
                                              n(x1), n(y1)), pal.leaf2, 3)
            leaf(svg, x1, y1, fit_leaf(w, x1, y1, w * 0.36, ang, 0.45), ang, pal.leaf if i % 2 else pal.leaf2, 0.45)
        # a woven basket
        rect(svg, cx - w * 0.28, base, w * 0.56, pot_h - 6, "#c8a062", 8)
        d = "".join("M%s %s h%s" % (n(cx - w * 0.26), n(base + k * (pot_h - 6) / 4), n(w * 0.52)) for k in range(1, 4))
        d += "".join("M%s %s v%s" % (n(cx - w * 0.28 + k * w * 0.08), n(base + 2), n(pot_h - 10)) for k in range(1, 7))
        line(svg, d, "#9a7440", 2, 0.8)
    elif pal.name == "classic":
        # a peace lily: glossy upright leaves and white flowers on long stems
        for i, (dx, tall, ang) in enumerate(((-0.18, 0.5, -115), (0.18, 0.55, -65), (-0.06, 0.7, -98), (0.08, 0.66, -82),
                                              (-0.26, 0.3, -140), (0.26, 0.34, -40))):
            x0, y0 = cx + dx * w * 0.4, base
            x1, y1 = cx + dx * w, base - (base - h * 0.1) * tall * 0.6
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(y0), n(x0), n((y0 + y1) / 2), n(x1), n(y1)), pal.leaf2, 3)
            leaf(svg, x1, y1, fit_leaf(w, x1, y1, h * 0.3, ang, 0.34), ang, pal.leaf2 if i % 2 else pal.leaf, 0.34)
        for dx, tall in ((-0.1, 0.92), (0.14, 0.8), (0.02, 0.98)):
            x1, y1 = cx + dx * w, base - (base - h * 0.06) * tall
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx), n(base), n(cx + dx * w * 0.5), n((base + y1) / 2), n(x1), n(y1 + 20)),
                 pal.leaf, 2.5)
            path(svg, qd((x1, y1 - 4), (x1 + 16, y1 + 12, x1, y1 + 34), (x1 - 16, y1 + 12, x1, y1 - 4)), "#fbf8ef", sw=2)
            rect(svg, x1 - 3, y1 + 10, 6, 18, "#f0df8a", 3, sw=1)
        pot(svg, cx, h - 6, w * 0.52, pot_h, pal)
    else:
        for i, (a, ln) in enumerate(((-140, 0.5), (-40, 0.55), (-110, 0.8), (-70, 0.85), (-90, 0.6))):
            rad = math.radians(a)
            r = min(w * 0.24, w * 0.5 - 6)
            reach = (base - r * 2) * ln
            x1 = cx + math.cos(rad) * reach * 0.5
            x1 = max(r + 10, min(w - r - 10, x1))
            y1 = base + math.sin(rad) * reach
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx), n(base), n(cx), n((base + y1) / 2), n(x1), n(y1 + r * 0.6)),
                 pal.leaf2, 3)
            split_leaf(svg, x1, y1 + r * 0.6, r, -90 + (x1 - cx) * 0.4, pal.leaf if i % 2 else pal.leaf2)
        rect(svg, cx - w * 0.26, base, w * 0.52, pot_h - 6, pal.pot, 6)
        flat(svg, cx - w * 0.26, base + pot_h * 0.5, w * 0.52, 5, pal.accent2, opacity=0.5)
    gloss(svg, cx - w * 0.22, base, w * 0.12, pot_h * 0.7, 4, 0.25)


def sill_plant(svg, pal, w, h):
    """A small plant for a window sill or a shelf."""
    cx = w / 2
    pot_h = h * 0.4
    contact_shadow(svg, cx, h - 4, w * 0.3, 5)
    base = h - pot_h
    if pal.name == "nature":
        flowering(svg, pal, w, h, base + 4, 0.34, 0.35, range(-165, -10, 22),
                  ((-0.18, 0.2), (0.12, 0.12), (0.26, 0.3), (-0.3, 0.38)), 11, "#f2f0e6", "#f6d04d", 0.42, pot_h)
    elif pal.name == "classic":
        flowering(svg, pal, w, h, base + 2, 0.3, 0.55, range(-170, -5, 30),
                  ((-0.2, 0.18), (0.05, 0.08), (0.24, 0.22), (-0.02, 0.3)), 13, "#d9434f", "#f4c0c0", 0.46, pot_h)
    else:
        for x, s in ((-0.14, 0.16), (0.12, 0.14), (0, 0.2)):
            px, py = cx + x * w, base + 2
            for a in range(-170, 0, 34):
                leaf(svg, px, py, h * s * 1.4, a, pal.leaf if a % 68 else pal.leaf2, 0.5)
        rect(svg, cx - w * 0.3, h - 4 - pot_h, w * 0.6, pot_h, pal.stone, 3)


def vase_body(svg, cx, top, bottom, neck, belly, foot, belly_at, c):
    """A vase outline: a neck at the top widening to a belly, narrowing to the foot."""
    vh = bottom - top
    by = top + vh * belly_at
    path(svg, qd((cx - neck, top), (cx - neck * 1.1, top + vh * 0.25, cx - belly, by),
                 (cx - belly * 1.05, bottom - vh * 0.1, cx - foot, bottom), (cx, bottom, cx + foot, bottom),
                 (cx + belly * 1.05, bottom - vh * 0.1, cx + belly, by),
                 (cx + neck * 1.1, top + vh * 0.25, cx + neck, top)), c)


def floor_vase(svg, pal, w, h):
    """A tall vase on the floor with long stems in it."""
    cx = w / 2
    vh = h * 0.5
    contact_shadow(svg, cx, h - 5, w * 0.4, 8)
    top = h - vh
    if pal.name == "nature":
        for dx, ln, c in ((-26, 0.48, "#d8bd7e"), (-8, 0.55, "#c9a865"), (10, 0.5, "#e2c98f"), (26, 0.42, "#c9a865")):
            x1, y1 = cx + dx * 1.6, max(30, top - h * ln * 0.9)
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx + dx * 0.3), n(top + 10), n(cx + dx), n(top - h * 0.2), n(x1), n(y1)),
                 shade(c, 0.3), 3)
            ellipse(svg, x1, y1 + 18, 9, 26, c, sw=2)
        vase_body(svg, cx, top, h - 5, w * 0.16, w * 0.42, w * 0.3, 0.6, pal.pot)
        for k in (0.45, 0.6):
            line(svg, "M%s %s q%s 8 %s 0" % (n(cx - w * 0.38), n(top + vh * k), n(w * 0.38), n(w * 0.76)),
                 shade(pal.pot, 0.25), 3, 0.7)
    elif pal.name == "classic":
        for dx, dy, c in ((-20, 0.3, "#c8354a"), (14, 0.36, "#e05a6c"), (0, 0.44, "#b82a3e"), (-30, 0.5, "#e05a6c"),
                          (28, 0.48, "#c8354a")):
            x1, y1 = cx + dx, top - h * dy * 0.9 + 30
            line(svg, "M%s %s L%s %s" % (n(cx + dx * 0.2), n(top + 6), n(x1), n(y1)), pal.leaf2, 3)
            leaf(svg, (cx + x1) / 2, (top + y1) / 2, 16, -30 if dx < 0 else -150, pal.leaf)
            circle(svg, x1, y1, 13, c, sw=2)
            line(svg, "M%s %s q5 -6 0 -8 q-6 2 -4 8" % (n(x1 - 3), n(y1 + 3)), shade(c, 0.4), 1.5)
        vase_body(svg, cx, top, h - 5, w * 0.17, w * 0.4, w * 0.22, 0.55, pal.pot)
        for k, c in ((0.32, "#2f4e8a"), (0.58, "#2f4e8a"), (0.78, pal.accent)):
            line(svg, "M%s %s q%s 10 %s 0" % (n(cx - w * 0.3), n(top + vh * k), n(w * 0.3), n(w * 0.6)), c, 4)
        circle(svg, cx, top + vh * 0.45, 9, "#2f4e8a", sw=2)
        rect(svg, cx - w * 0.22, top - 6, w * 0.44, 10, pal.accent, 3, sw=2)
    else:
        for dx, lean, ln in ((-10, -30, 0.42), (8, 24, 0.46), (0, 4, 0.5)):
            x1, y1 = cx + lean, top - h * ln * 0.85
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx + dx * 0.3), n(top + 8), n(cx + dx), n(top - 40), n(x1), n(y1 + 30)),
                 "#cbb796", 3)
            ellipse(svg, x1, y1 + 16, 12, 36, "#efe3c8", stroke="#cbb796", sw=2)
        rect(svg, cx - w * 0.26, top, w * 0.52, vh - 5, pal.accent, w * 0.2)
        flat(svg, cx - w * 0.26, top + vh * 0.6, w * 0.52, 6, shade(pal.accent, 0.2), opacity=0.6)
    gloss(svg, cx - w * 0.2, top + vh * 0.2, w * 0.1, vh * 0.5, 4, 0.3)
