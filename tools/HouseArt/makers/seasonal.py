"""Seasonal decorations of the kitchen, the bedroom and the bathroom: the Christmas set
(fir garlands, strings of lights, wreaths, Santa, a gingerbread house, cocoa, knitted
covers, candles) and the Valentine's set (heart bunting, heart pillows, roses, sweets,
a teddy bear, a bottle for two, towels and petals). Every maker draws into its
decoration spot's box; the festive colours come from the kit.
"""

import math

from makers.cabinetry import glow_in

from kit import (rect, flat, path, line, poly, ellipse, circle, gloss, cushion, contact_shadow,
                 wall_shadow, glow, leaf, heart, star, bauble, candle, garland, sparkle, shade, tint,
                 mix, n, XMAS_RED, XMAS_GREEN, FIR, GOLD, SNOW, PINK, ROSE, BLUSH)

BULBS = [XMAS_RED, GOLD, "#4fa3d9", XMAS_GREEN, "#f28a3c"]


def bow(svg, cx, cy, s, c=XMAS_RED):
    """A ribbon bow with two tails."""
    for sx in (-1, 1):
        path(svg, "M%s %s q%s %s %s %s q%s %s %s %s Z" % (
            n(cx), n(cy), n(sx * s * 0.9), n(-s * 0.7), n(sx * s * 1.1), n(-s * 0.05),
            n(-sx * s * 0.3), n(s * 0.5), n(-sx * s * 1.1), n(s * 0.05)), c, sw=2)
        path(svg, "M%s %s l%s %s l%s %s Z" % (n(cx), n(cy), n(sx * s * 0.55), n(s * 1.1), n(-sx * s * 0.28), n(-s * 0.1)), shade(c, 0.1), sw=2)
    circle(svg, cx, cy, s * 0.22, shade(c, 0.1), sw=2)


def fir_sprigs(svg, x0, y0, x1, y1, sag, thick=16):
    """A fir garland in a swag, needles sticking out, baubles along it."""
    garland(svg, x0, y0, x1, y1, sag, FIR, thick)
    mx, my = (x0 + x1) / 2, max(y0, y1) + sag
    rng = svg.rng
    for i in range(int(abs(x1 - x0) // 14)):
        t = (i + 0.5) / int(abs(x1 - x0) // 14)
        px = (1 - t) ** 2 * x0 + 2 * (1 - t) * t * mx + t * t * x1
        py = (1 - t) ** 2 * y0 + 2 * (1 - t) * t * my + t * t * y1
        a = rng.uniform(0, 360)
        line(svg, "M%s %s l%s %s" % (n(px), n(py), n(math.cos(math.radians(a)) * thick * 0.7),
                                     n(math.sin(math.radians(a)) * thick * 0.7)), tint(FIR, 0.2 if i % 2 else 0), 3)
    return mx, my


def swag_point(x0, y0, x1, y1, sag, t):
    mx, my = (x0 + x1) / 2, max(y0, y1) + sag
    return ((1 - t) ** 2 * x0 + 2 * (1 - t) * t * mx + t * t * x1,
            (1 - t) ** 2 * y0 + 2 * (1 - t) * t * my + t * t * y1)


def fir_garland_swags(svg, w, h, swags=3, baubles=True):
    """A fir garland hung in swags across the box's top."""
    svg.frame = (0, 0, w / swags + 20, h)
    sag = h * 0.5
    for k in range(swags):
        x0, x1 = w * k / swags + 6, w * (k + 1) / swags - 6
        fir_sprigs(svg, x0, 16, x1, 16, sag)
        if baubles:
            for j, t in enumerate((0.3, 0.5, 0.7)):
                px, py = swag_point(x0, 16, x1, 16, sag, t)
                bauble(svg, px, py + 18, 11 if j != 1 else 14, [XMAS_RED, GOLD, "#4fa3d9"][(j + k) % 3])
        bow(svg, x0, 18, 14)
    bow(svg, w - 6, 18, 14)


def string_of_lights(svg, w, h, swags=3):
    """Coloured bulbs on a dark wire in swags, each with its glow."""
    svg.frame = (0, 0, w / swags, h)
    sag = h * 0.5
    for k in range(swags):
        x0, x1 = w * k / swags, w * (k + 1) / swags
        line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(10), n((x0 + x1) / 2), n(10 + 2 * sag), n(x1), n(10)), "#2c3a2a", 3)
        count = max(4, int((x1 - x0) // 60))
        for j in range(1, count):
            t = j / count
            px, py = swag_point(x0, 10, x1, 10, sag, t)
            c = BULBS[(j + k * 2) % len(BULBS)]
            glow_in(svg, px, py + 14, 26, c, 0.45)
            rect(svg, px - 4, py, 8, 8, "#3a3a32", 2, sw=1)
            ellipse(svg, px, py + 16, 7, 11, c, sw=1.5)
            svg.el("ellipse", cx=px - 2, cy=py + 12, rx=2, ry=4, fill="#ffffff", opacity=0.7)


def heart_bunting(svg, w, h, swags=3):
    """Hearts and little pennants on a pink ribbon in swags."""
    svg.frame = (0, 0, w / swags, h)
    sag = h * 0.4
    for k in range(swags):
        x0, x1 = w * k / swags, w * (k + 1) / swags
        line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(12), n((x0 + x1) / 2), n(12 + 2 * sag), n(x1), n(12)), ROSE, 4)
        count = max(4, int((x1 - x0) // 55))
        for j in range(1, count):
            t = j / count
            px, py = swag_point(x0, 12, x1, 12, sag, t)
            s = 30 if j % 2 else 24
            line(svg, "M%s %s v10" % (n(px), n(py)), ROSE, 2)
            heart(svg, px, py + 10 + s * 0.45, s, [ROSE, PINK, "#ffffff"][(j + k) % 3] if j % 2 else PINK, sw=2)


def wreath(svg, cx, cy, r, berries=True, c=FIR, ribbon=XMAS_RED):
    rng = svg.rng
    svg.el("circle", cx=cx, cy=cy, r=r * 0.78, fill="none", stroke=shade(c, 0.35), stroke_width=r * 0.5)
    for i in range(26):
        a = i * 360 / 26 + rng.uniform(-4, 4)
        rr = r * rng.uniform(0.62, 0.92)
        x, y = cx + math.cos(math.radians(a)) * rr, cy + math.sin(math.radians(a)) * rr
        leaf(svg, x, y, r * 0.32, a + 90 + rng.uniform(-30, 30), tint(c, 0.15) if i % 2 else c, 0.3)
    if berries:
        for i in range(7):
            a = math.radians(i * 51 + 20)
            circle(svg, cx + math.cos(a) * r * 0.78, cy + math.sin(a) * r * 0.78, r * 0.08, XMAS_RED, sw=1.5)
        for i in range(3):
            a = math.radians(i * 120 + 80)
            bauble(svg, cx + math.cos(a) * r * 0.8, cy + math.sin(a) * r * 0.8 + 4, r * 0.1, GOLD)
    bow(svg, cx, cy - r * 0.78, r * 0.3, ribbon)


def hanging_wreath(svg, w, h):
    line(svg, "M%s 0 V%s" % (n(w / 2), n(h * 0.2)), XMAS_RED, 5)
    wall_shadow(svg, w * 0.12, h * 0.2, w * 0.76, w * 0.76, w * 0.38, 0.12)
    wreath(svg, w / 2, h * 0.2 + w * 0.4, w * 0.4)


def santa(svg, w, h):
    """A plush Santa standing on the floor with a sack."""
    contact_shadow(svg, w / 2, h - 8, w * 0.45, 10)
    cx = w / 2
    # boots, body, belt, arms, beard, face, hat
    for dx in (-0.16, 0.16):
        ellipse(svg, cx + w * dx, h - 20, w * 0.16, 14, "#2c2622", sw=2.5)
    path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
        n(cx - w * 0.38), n(h - 24), n(cx - w * 0.42), n(h * 0.42), n(cx), n(h * 0.38), n(cx),
        n(cx + w * 0.42), n(h * 0.42), n(cx + w * 0.38), n(h - 24)), XMAS_RED)
    flat(svg, cx - w * 0.38, h - 40, w * 0.76, 14, SNOW, 6)
    rect(svg, cx - w * 0.4, h * 0.64, w * 0.8, 16, "#2c2622", 4, sw=2)
    rect(svg, cx - 12, h * 0.64 - 2, 24, 20, GOLD, 3, sw=2)
    # the sack of presents on his side
    path(svg, "M%s %s q-40 -6 -36 -60 q10 -30 40 -24 q30 -4 34 26 q6 56 -38 58 Z" % (n(cx + w * 0.34), n(h - 18)), "#a8804f", sw=2.5)
    rect(svg, cx + w * 0.2, h * 0.5, 26, 22, XMAS_GREEN, 3, sw=2)
    rect(svg, cx + w * 0.32, h * 0.48, 22, 26, GOLD, 3, sw=2)
    path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(cx - w * 0.26), n(h * 0.36), n(cx - w * 0.3), n(h * 0.56), n(cx), n(h * 0.6),
        n(cx + w * 0.3), n(h * 0.56), n(cx + w * 0.26), n(h * 0.36)), SNOW, sw=2.5)
    ellipse(svg, cx, h * 0.3, w * 0.2, h * 0.08, "#f6c9a8", sw=2.5)
    for dx in (-0.08, 0.08):
        circle(svg, cx + w * dx, h * 0.29, 3.5, "#2c2622", stroke="none")
    circle(svg, cx, h * 0.32, 6, "#e58a7a", sw=1.5)
    path(svg, "M%s %s q%s -%s %s -%s q%s 10 %s %s Z" % (
        n(cx - w * 0.26), n(h * 0.26), n(w * 0.26), n(h * 0.2), n(w * 0.44), n(h * 0.16),
        n(w * 0.04), n(w * 0.08), n(h * 0.18)), XMAS_RED)
    flat(svg, cx - w * 0.28, h * 0.23, w * 0.56, 14, SNOW, 7)
    circle(svg, cx + w * 0.24, h * 0.09, 11, SNOW, sw=2)


def gingerbread_house(svg, w, h):
    contact_shadow(svg, w / 2, h - 6, w * 0.45, 8)
    dough = "#b8733e"
    rect(svg, w * 0.14, h * 0.42, w * 0.72, h * 0.52, dough, 4)
    poly(svg, [(w * 0.06, h * 0.46), (w * 0.5, h * 0.06), (w * 0.94, h * 0.46)], tint(dough, 0.05))
    # icing on the roof edge and the windows
    line(svg, "M%s %s L%s %s L%s %s" % (n(w * 0.08), n(h * 0.46), n(w * 0.5), n(h * 0.08), n(w * 0.92), n(h * 0.46)), SNOW, 7)
    for k in range(6):
        t = (k + 0.5) / 6
        circle(svg, w * (0.1 + 0.8 * t), h * 0.47 + 4, 5, SNOW, stroke="none")
    rect(svg, w * 0.42, h * 0.66, w * 0.16, h * 0.28, shade(dough, 0.25), 8, sw=2)
    for x in (0.22, 0.64):
        rect(svg, w * x, h * 0.55, w * 0.14, h * 0.14, "#ffd98a", 2, sw=2)
        line(svg, "M%s %s h%s" % (n(w * x), n(h * 0.62), n(w * 0.14)), SNOW, 2)
    for k, c in enumerate((XMAS_RED, XMAS_GREEN, GOLD, XMAS_RED)):
        circle(svg, w * (0.3 + k * 0.13), h * 0.3 + abs(k - 1.5) * 6, 5, c, sw=1)
    rect(svg, w * 0.02, h - 12, w * 0.96, 8, SNOW, 4, sw=1.5)


def cocoa_mug(svg, w, h):
    contact_shadow(svg, w * 0.45, h - 6, w * 0.38, 7)
    mx, mw = w * 0.14, w * 0.5
    rect(svg, mx, h * 0.36, mw, h * 0.58, XMAS_RED, 10)
    flat(svg, mx + 6, h * 0.5, mw - 12, 10, SNOW, 4)
    for k in range(4):
        star(svg, mx + 16 + k * (mw - 32) / 3, h * 0.74, 6, SNOW, sw=0.5)
    svg.el("path", d="M%s %s q%s 4 %s %s q-4 %s -%s %s" % (n(mx + mw), n(h * 0.46), n(w * 0.18), n(w * 0.02), n(h * 0.2), n(h * 0.12), n(w * 0.02), n(h * 0.04)),
           fill="none", stroke=shade(XMAS_RED, 0.3), stroke_width=9)
    ellipse(svg, mx + mw / 2, h * 0.36, mw / 2, 8, "#6b3a22", sw=2)
    for k in range(3):
        rect(svg, mx + 10 + k * 18, h * 0.3, 14, 12, SNOW, 4, sw=1.5)
    for k in range(2):
        line(svg, "M%s %s q-8 -12 0 -24 q8 -12 0 -24" % (n(mx + mw * (0.35 + k * 0.3)), n(h * 0.26)), "#ffffff", 3, 0.6)
    # a candy cane leaning on the mug
    line(svg, "M%s %s V%s Q%s %s %s %s" % (n(w * 0.8), n(h - 8), n(h * 0.34), n(w * 0.8), n(h * 0.18), n(w * 0.68), n(h * 0.24)), shade(SNOW, 0.1), 12)
    line(svg, "M%s %s V%s Q%s %s %s %s" % (n(w * 0.8), n(h - 8), n(h * 0.34), n(w * 0.8), n(h * 0.18), n(w * 0.68), n(h * 0.24)), XMAS_RED, 8)
    for k in range(5):
        flat(svg, w * 0.8 - 6, h * (0.4 + k * 0.11), 12, 5, SNOW)


def chocolate_box(svg, w, h):
    """A heart-shaped box of chocolates with its lid propped behind and a cupcake."""
    contact_shadow(svg, w / 2, h - 6, w * 0.45, 8)
    heart(svg, w * 0.42, h * 0.44, w * 0.62, ROSE, sw=3)
    heart(svg, w * 0.42, h * 0.66, w * 0.58, shade(ROSE, 0.1), sw=3)
    heart(svg, w * 0.42, h * 0.66, w * 0.46, "#5a2e1e", sw=2)
    for dx, dy in ((-0.12, -0.04), (0.1, -0.04), (0, 0.08), (-0.2, -0.1), (0.18, -0.1)):
        circle(svg, w * (0.42 + dx), h * (0.62 + dy), 9, "#7a4430", sw=1.5)
        svg.el("circle", cx=w * (0.42 + dx) - 3, cy=h * (0.62 + dy) - 3, r=2.5, fill="#ffffff", opacity=0.5)
    # a cupcake with pink icing and a heart on top
    cx = w * 0.84
    path(svg, "M%s %s h%s l-6 %s h-%s Z" % (n(cx - 18), n(h * 0.62), n(36), n(h * 0.3), n(24)), "#f4d9a6", sw=2)
    ellipse(svg, cx, h * 0.58, 22, 14, BLUSH, sw=2)
    heart(svg, cx, h * 0.5, 14, ROSE, sw=1.5)


def stool_covers(svg, w, h, festive, stools=(0.2, 0.8), seat=None):
    """Covers on the bar stools' seats: knitted red and white with a fir sprig, or pink
    with a heart, each with a bow hanging down."""
    seat = seat if seat is not None else h * 0.5
    svg.frame = (w * stools[0] - 100, seat - 50, 200, 90)
    for fx in stools:
        cx = w * fx
        if festive == "christmas":
            cushion(svg, cx - 80, seat - 18, 160, 40, XMAS_RED, r=18)
            for k in range(5):
                poly(svg, [(cx - 56 + k * 28, seat - 4), (cx - 46 + k * 28, seat + 8), (cx - 36 + k * 28, seat - 4)], SNOW, stroke="none")
            for a in (-60, -120, -90):
                leaf(svg, cx - 60, seat - 16, 26, a, FIR, 0.3)
            circle(svg, cx - 60, seat - 16, 6, XMAS_RED, sw=1.5)
            bow(svg, cx + 60, seat + 12, 12)
        else:
            cushion(svg, cx - 80, seat - 18, 160, 40, PINK, r=18)
            heart(svg, cx, seat + 2, 26, ROSE, sw=2)
            bow(svg, cx + 62, seat + 12, 12, ROSE)


def table_runner(svg, w, h, festive):
    """A cloth over the table top hanging down at the front, and a centrepiece."""
    top = h * 0.45
    if festive == "christmas":
        cloth, band = XMAS_RED, XMAS_GREEN
    else:
        cloth, band = BLUSH, ROSE
    path(svg, "M%s %s H%s L%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(w * 0.02), n(top), n(w * 0.98), n(w), n(h - 14), n(w * 0.75), n(h - 2), n(w * 0.5), n(h - 12),
        n(w * 0.25), n(h - 2), n(0), n(h - 14)), cloth)
    if festive == "christmas":
        # a tartan of green and gold lines
        for k in range(1, 8):
            line(svg, "M%s %s V%s" % (n(w * k / 8), n(top + 4), n(h - 14)), band, 6, 0.6, cap="butt")
        for y in (top + 20, top + 48):
            line(svg, "M%s %s H%s" % (n(w * 0.02), n(y), n(w * 0.98)), GOLD, 3, 0.8, cap="butt")
        # a candle ring with fir and a red candle
        for a in range(-170, -10, 20):
            leaf(svg, w * 0.5, top + 4, 40, a, FIR, 0.3)
        candle(svg, w * 0.5, top + 2, 20, 36, SNOW)
        for dx in (-46, 46):
            bauble(svg, w * 0.5 + dx, top - 10, 10, GOLD)
    else:
        for k in range(7):
            heart(svg, w * (0.1 + k * 0.133), top + 40 + (k % 2) * 16, 22, ROSE if k % 2 else "#ffffff", sw=1.5)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.02), n(h - 14), n(w * 0.25), n(h - 2), n(w * 0.5), n(h - 12)), ROSE, 4)
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.5), n(h - 12), n(w * 0.75), n(h - 2), n(w * 0.98), n(h - 14)), ROSE, 4)
        vase_of_roses(svg, w * 0.5, top + 4, 60, 64)


def rose(svg, cx, cy, r, c=ROSE):
    circle(svg, cx, cy, r, c, sw=1.5)
    svg.el("path", d="M%s %s q%s -%s %s 0 q-%s %s -%s 0" % (n(cx - r * 0.5), n(cy), n(r * 0.5), n(r * 0.6), n(r), n(r * 0.5), n(r * 0.6), n(r * 0.5)),
           fill="none", stroke=shade(c, 0.35), stroke_width=1.8)
    svg.el("circle", cx=cx, cy=cy - r * 0.1, r=r * 0.35, fill="none", stroke=shade(c, 0.35), stroke_width=1.5)


def vase_of_roses(svg, cx, bottom, w, h):
    for k, (dx, dy) in enumerate(((-0.3, 0.1), (0, 0), (0.3, 0.08), (-0.14, 0.22), (0.16, 0.24))):
        x, y = cx + w * dx, bottom - h + h * dy
        line(svg, "M%s %s Q%s %s %s %s" % (n(cx), n(bottom - h * 0.35), n(x), n(y + h * 0.3), n(x), n(y)), FIR, 3)
        leaf(svg, (cx + x) / 2, y + h * 0.3, 14, -60 if dx < 0 else -120, XMAS_GREEN, 0.45)
        rose(svg, x, y, w * 0.14, ROSE if k % 2 == 0 else PINK)
    path(svg, "M%s %s q-%s %s %s %s h%s q%s -%s %s -%s Z" % (
        n(cx - w * 0.22), n(bottom - h * 0.4), n(w * 0.12), n(h * 0.2), n(w * 0.02), n(h * 0.4), n(w * 0.4),
        n(w * 0.14), n(h * 0.2), n(w * 0.02), n(h * 0.4)), "#d6eef5", sw=2, opacity=0.9)
    flat(svg, cx - w * 0.12, bottom - h * 0.3, 5, h * 0.22, "#ffffff", 2, opacity=0.6)


def roses_in_glass(svg, w, h):
    contact_shadow(svg, w / 2, h - 5, w * 0.4, 6)
    vase_of_roses(svg, w / 2, h - 4, w * 0.9, h * 0.92)


def pillows(svg, w, h, festive):
    """Two pillows side by side on a bed or a sofa: Christmas knits with a deer and a
    star, or a red heart and a pink one."""
    if festive == "christmas":
        cushion(svg, w * 0.06, h * 0.12, w * 0.42, h * 0.78, XMAS_RED, r=h * 0.2)
        for k in range(5):
            star(svg, w * (0.12 + k * 0.075), h * 0.3, 6, SNOW, sw=0.5)
            star(svg, w * (0.12 + k * 0.075), h * 0.74, 6, SNOW, sw=0.5)
        star(svg, w * 0.27, h * 0.52, h * 0.14, GOLD, sw=2)
        cushion(svg, w * 0.52, h * 0.12, w * 0.42, h * 0.78, XMAS_GREEN, r=h * 0.2)
        for k in range(6):
            line(svg, "M%s %s l10 10 l10 -10" % (n(w * 0.56 + k * w * 0.058), n(h * 0.26)), SNOW, 3)
        # a fir tree knitted in
        poly(svg, [(w * 0.73, h * 0.34), (w * 0.66, h * 0.7), (w * 0.8, h * 0.7)], SNOW, stroke="none")
        flat(svg, w * 0.725, h * 0.7, 8, 10, SNOW)
    else:
        cushion(svg, w * 0.06, h * 0.12, w * 0.42, h * 0.78, BLUSH, r=h * 0.2)
        heart(svg, w * 0.27, h * 0.5, h * 0.42, ROSE, sw=2.5)
        heart(svg, w * 0.72, h * 0.5, min(w * 0.42, h * 1.0), ROSE, sw=3)
        heart(svg, w * 0.72, h * 0.48, min(w * 0.3, h * 0.7), tint(ROSE, 0.25), sw=0)
        for k in range(4):
            circle(svg, w * (0.12 + k * 0.1), h * 0.84, 4, "#ffffff", stroke="none")


def candle_trio(svg, w, h, festive):
    """Candles on a little tray: red with fir and berries, or pink with rose petals."""
    contact_shadow(svg, w / 2, h - 5, w * 0.45, 6)
    c = XMAS_RED if festive == "christmas" else PINK
    for k, (fx, ch) in enumerate(((0.28, 0.42), (0.5, 0.62), (0.72, 0.34))):
        candle(svg, w * fx, h - 14, w * 0.16, h * ch, c if k != 1 else (SNOW if festive == "christmas" else BLUSH))
    ellipse(svg, w / 2, h - 10, w * 0.46, 8, GOLD if festive == "christmas" else "#e8d9c6", sw=2)
    if festive == "christmas":
        for a in (-170, -150, -30, -10):
            leaf(svg, w / 2 + (-w * 0.36 if a < -90 else w * 0.36), h - 14, 26, a, FIR, 0.3)
        for dx in (-0.4, 0.4):
            circle(svg, w / 2 + w * dx, h - 18, 5, XMAS_RED, sw=1)
    else:
        for dx in (-0.4, -0.3, 0.36):
            heart(svg, w / 2 + w * dx, h - 16, 12, ROSE, sw=1)


def bottle_for_two(svg, w, h):
    """A bottle in a bucket of ice with two glasses and a heart tag."""
    contact_shadow(svg, w / 2, h - 5, w * 0.45, 6)
    bx = w * 0.4
    path(svg, "M%s %s V%s Q%s %s %s %s V%s H%s V%s Q%s %s %s %s V%s Z" % (
        n(bx - 12), n(h * 0.62), n(h * 0.36), n(bx - 12), n(h * 0.26), n(bx - 4), n(h * 0.22),
        n(h * 0.06), n(bx + 4), n(h * 0.22), n(bx + 12), n(h * 0.26), n(bx + 12), n(h * 0.36), n(h * 0.62)), "#2f5b3a", sw=2)
    rect(svg, bx - 6, h * 0.04, 12, h * 0.1, GOLD, 2, sw=1.5)
    rect(svg, bx - 10, h * 0.34, 20, h * 0.12, BLUSH, 2, sw=1.5)
    path(svg, "M%s %s h%s l-6 %s h-%s Z" % (n(bx - 26), n(h * 0.56), n(52), n(h * 0.4), n(40)), "#c9ced3", sw=2.5)
    for k in range(3):
        rect(svg, bx - 22 + k * 14, h * 0.54, 12, 10, "#e6f6fb", 2, sw=1)
    for gx in (w * 0.76, w * 0.88):
        svg.el("path", d="M%s %s q-10 0 -10 %s q0 %s 10 %s q10 0 10 -%s q0 -%s -10 -%s Z" % (
            n(gx), n(h * 0.5), n(h * 0.08), n(h * 0.1), n(h * 0.1), n(h * 0.1), n(h * 0.08), n(h * 0.1)),
            fill="#fff1c4", stroke="#b7c3c8", stroke_width=2, opacity=0.9)
        line(svg, "M%s %s V%s M%s %s H%s" % (n(gx), n(h * 0.7), n(h - 10), n(gx - 9), n(h - 10), n(gx + 9)), "#b7c3c8", 2.5)
    heart(svg, bx + 24, h * 0.48, 18, ROSE, sw=1.5)


def teddy_bear(svg, w, h):
    """A brown teddy bear sitting, holding a red heart."""
    contact_shadow(svg, w / 2, h - 6, w * 0.4, 7)
    fur = "#a8703e"
    cx = w / 2
    for dx in (-0.24, 0.24):
        ellipse(svg, cx + w * dx, h - 22, w * 0.16, h * 0.1, fur, sw=2.5)
        ellipse(svg, cx + w * dx, h - 22, w * 0.08, h * 0.05, tint(fur, 0.4), sw=1.5)
    ellipse(svg, cx, h * 0.64, w * 0.3, h * 0.26, fur)
    ellipse(svg, cx, h * 0.68, w * 0.17, h * 0.16, tint(fur, 0.35), sw=2)
    for dx in (-0.28, 0.28):
        circle(svg, cx + w * dx, h * 0.14, w * 0.1, fur, sw=2.5)
        circle(svg, cx + w * dx, h * 0.14, w * 0.05, tint(fur, 0.35), stroke="none")
    circle(svg, cx, h * 0.3, w * 0.27, fur)
    ellipse(svg, cx, h * 0.36, w * 0.12, h * 0.08, tint(fur, 0.4), sw=2)
    ellipse(svg, cx, h * 0.33, 6, 4.5, "#2c2622", stroke="none")
    for dx in (-0.1, 0.1):
        circle(svg, cx + w * dx, h * 0.26, 4.5, "#2c2622", stroke="none")
    bow(svg, cx, h * 0.5, 12, ROSE)
    heart(svg, cx, h * 0.66, w * 0.32, XMAS_RED, sw=2.5)
    for dx in (-0.22, 0.22):
        ellipse(svg, cx + w * dx, h * 0.62, w * 0.08, h * 0.11, fur, sw=2)


def heart_towel(svg, w, h):
    """A pink towel folded over the shelf with hearts on its edge."""
    path(svg, "M%s %s H%s V%s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(w * 0.08), n(h * 0.08), n(w * 0.92), n(h * 0.86), n(w * 0.7), n(h * 0.96), n(w * 0.5), n(h * 0.88),
        n(w * 0.3), n(h * 0.96), n(w * 0.08), n(h * 0.86)), BLUSH)
    flat(svg, w * 0.08, h * 0.08, w * 0.84, h * 0.16, tint(BLUSH, 0.3), 4)
    for k in range(4):
        heart(svg, w * (0.2 + k * 0.2), h * 0.62, w * 0.12, ROSE, sw=1.5)
    line(svg, "M%s %s H%s" % (n(w * 0.1), n(h * 0.78), n(w * 0.9)), ROSE, 3, 0.8)


def heart_rug(svg, w, h):
    """A heart-shaped bath mat on the floor with petals around it."""
    svg.el("ellipse", cx=w / 2, cy=h * 0.6, rx=w * 0.34, ry=h * 0.36, fill="#2a1608", opacity=0.12)
    # a flattened heart: the floor recedes
    s = w * 0.42
    d = "M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z" % (
        n(w / 2), n(h * 0.92),
        n(w / 2 - s * 0.8), n(h * 0.6), n(w / 2 - s * 0.55), n(h * 0.02), n(w / 2), n(h * 0.3),
        n(w / 2 + s * 0.55), n(h * 0.02), n(w / 2 + s * 0.8), n(h * 0.6), n(w / 2), n(h * 0.92))
    path(svg, d, PINK, sw=4)
    svg.el("path", d=d, fill="none", stroke="#ffffff", stroke_width=3, stroke_dasharray="8 8", opacity=0.8,
           transform="translate(%s %s) scale(0.86) translate(%s %s)" % (n(w / 2), n(h * 0.5), n(-w / 2), n(-h * 0.5)))
    for k in range(7):
        a = k * 51
        px = w / 2 + math.cos(math.radians(a)) * w * 0.44
        py = h * 0.55 + math.sin(math.radians(a)) * h * 0.42
        heart(svg, px, py, 16, ROSE, sw=1.2)


def hearts_garland(svg, w, h):
    """Felt hearts hung on ribbons under a shelf."""
    line(svg, "M%s %s H%s" % (n(w * 0.02), n(6), n(w * 0.98)), ROSE, 4)
    count = 7
    for k in range(count):
        x = w * (k + 0.5) / count
        drop = h * (0.35 + 0.25 * ((k * 3) % 4) / 3)
        line(svg, "M%s 6 V%s" % (n(x), n(drop)), ROSE, 2)
        heart(svg, x, drop + 14, 30 if k % 2 else 24, [ROSE, PINK, "#ffffff"][k % 3], sw=2)


def window_chain(svg, w, h, festive="christmas"):
    """A garland over the window top with lights twined in."""
    fir_sprigs(svg, 8, 14, w - 8, 14, h * 0.35, 18)
    for j in range(1, 9):
        px, py = swag_point(8, 14, w - 8, 14, h * 0.35, j / 9)
        c = BULBS[j % len(BULBS)]
        glow_in(svg, px, py + 6, 20, c, 0.5)
        ellipse(svg, px, py + 6, 6, 9, c, sw=1.5)
    for x in (10, w - 10):
        line(svg, "M%s 14 V%s" % (n(x), n(h * 0.9)), FIR, 14)
        for k in range(5):
            leaf(svg, x, 20 + k * (h * 0.8) / 5, 20, 120 if x < w / 2 else 60, tint(FIR, 0.15), 0.3)
        bauble(svg, x, h * 0.9, 12, XMAS_RED)
    bow(svg, w / 2, 16, 18)


def bedroom_wreaths(svg, w, h):
    """Two wreaths on ribbons, one on each wardrobe door."""
    for fx in (0.27, 0.73):
        line(svg, "M%s 0 V%s" % (n(w * fx), n(h * 0.2)), XMAS_RED, 5)
        wreath(svg, w * fx, h * 0.2 + w * 0.18, w * 0.17)
