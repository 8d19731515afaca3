"""Seasonal decorations: the Christmas set (fir, red and gold, snow white) and the
Valentine's set (pinks, rose red, hearts). The same makers serve every room; a spot's
options say where its shelf, rail or seat lies within the box."""

import math

from kit import (qd, rect, flat, path, line, ellipse, circle, poly, glow, gloss, contact_shadow, leaf, leaves,
                 heart, star, bauble, candle, garland, sparkle, shade, tint, mix, n,
                 XMAS_RED, XMAS_GREEN, FIR, GOLD, SNOW, PINK, ROSE, BLUSH)

LIGHTS = ["#ffd54a", "#ff6b6b", "#7fd3ff", "#9be07a"]


def fir_tier(svg, cx, top, w, h, c):
    """One tier of a fir: a wide, scalloped skirt."""
    scallops = 5
    d = "M%s %s L%s %s" % (n(cx), n(top), n(cx + w / 2), n(top + h))
    for i in range(scallops):
        x0 = cx + w / 2 - i * w / scallops
        x1 = x0 - w / scallops
        d += "Q%s %s %s %s" % (n((x0 + x1) / 2), n(top + h + h * 0.14), n(x1), n(top + h))
    d += "Z"
    path(svg, d, c, sw=3)


def fir_tree(svg, cx, top, bottom, w, dressed=True):
    """A fir from the star at top down to the trunk at bottom, dressed with baubles and lights."""
    tiers = 4
    th = (bottom - top) * 0.82 / tiers
    rng = svg.rng
    for i in range(tiers):
        k = (i + 1) / tiers
        y = top + th * 0.35 + i * th * 0.82
        fir_tier(svg, cx, y, w * (0.42 + 0.58 * k), th * 1.15, mix(FIR, "#1f5a33", 0.1 * (tiers - i)))
    rect(svg, cx - w * 0.06, bottom - (bottom - top) * 0.12, w * 0.12, (bottom - top) * 0.08, "#7a4c2a", 2, sw=2)
    if dressed:
        # a string of lights swinging across each tier, baubles between
        for i in range(tiers):
            y = top + th * 0.35 + i * th * 0.82 + th * 0.8
            half = w * (0.42 + 0.58 * (i + 1) / tiers) * 0.38
            line(svg, "M%s %s Q%s %s %s %s" % (n(cx - half), n(y - th * 0.3), n(cx), n(y + th * 0.05), n(cx + half),
                                              n(y - th * 0.4)), GOLD, 3)
            for j in range(4):
                t = (j + 0.5) / 4
                px = cx - half + 2 * half * t
                py = (1 - t) ** 2 * (y - th * 0.3) + 2 * (1 - t) * t * (y + th * 0.05) + t * t * (y - th * 0.4)
                glow(svg, px, py, w * 0.045, LIGHTS[(i + j) % 4], 0.7)
                circle(svg, px, py, max(2, w * 0.018), LIGHTS[(i + j) % 4], sw=1)
            for j in range(2 + i // 2):
                bx = cx + rng.uniform(-half * 0.9, half * 0.9)
                bauble(svg, bx, y + th * 0.1, w * (0.036 + 0.005 * i), [XMAS_RED, GOLD, "#3f7fd0", XMAS_RED][(i + j) % 4])
    sr = max(8, min(22, w * 0.1))
    star(svg, cx, top + sr + 4, sr, GOLD, sw=3 if sr > 14 else 2)
    sparkle(svg, cx - sr * 0.4, top + sr * 0.9, sr * 0.3)


def present(svg, x, bottom, w, h, c, ribbon):
    rect(svg, x, bottom - h, w, h, c, 3, sw=2.5)
    flat(svg, x + w * 0.42, bottom - h, w * 0.16, h, ribbon)
    rect(svg, x - 3, bottom - h - 2, w + 6, h * 0.22, tint(c, 0.08), 3, sw=2)
    flat(svg, x + w * 0.42, bottom - h - 2, w * 0.16, h * 0.22, ribbon)
    path(svg, "M%s %s q-18 -16 -20 -2 q4 8 20 2 q18 -16 20 -2 q-4 8 -20 2 Z" % (n(x + w / 2), n(bottom - h - 2)),
         ribbon, sw=2)


def christmas_tree(svg, pal, w, h):
    """A dressed tree in a basket with presents at its foot."""
    contact_shadow(svg, w / 2, h - 8, w * 0.48, 12)
    fir_tree(svg, w / 2, 0, h - h * 0.12, w * 0.96)
    # a wicker basket around the foot
    rect(svg, w * 0.32, h - h * 0.15, w * 0.36, h * 0.13, "#b98a52", 6)
    for k in range(3):
        line(svg, "M%s %s h%s" % (n(w * 0.33), n(h - h * (0.12 - k * 0.035)), n(w * 0.34)), "#8a5e32", 2, 0.8)
    present(svg, w * 0.02, h - 6, w * 0.26, h * 0.1, XMAS_RED, GOLD)
    present(svg, w * 0.7, h - 6, w * 0.24, h * 0.08, "#3f7fd0", SNOW)
    present(svg, w * 0.18, h - 4, w * 0.18, h * 0.06, GOLD, XMAS_RED)


def pillow(svg, cx, bottom, w, h, c, tilt=0, pattern=None):
    """A plump cushion sitting on a seat, leaning a little (tilt in degrees)."""
    svg.open("g", transform="rotate(%s %s %s)" % (n(tilt), n(cx), n(bottom)))
    x, y = cx - w / 2, bottom - h
    d = qd((x + w * 0.08, y + h * 0.06), (x + w * 0.5, y + h * 0.16, x + w * 0.92, y + h * 0.04),
           (x + w * 0.82, y + h * 0.5, x + w * 0.94, y + h * 0.96), (x + w * 0.5, y + h * 0.86, x + w * 0.06, y + h * 0.98),
           (x + w * 0.18, y + h * 0.5, x + w * 0.08, y + h * 0.06))
    path(svg, d, c, sw=3)
    if pattern:
        pattern(svg, cx, y + h * 0.52, min(w, h) * 0.5)
    svg.el("ellipse", cx=cx - w * 0.15, cy=y + h * 0.3, rx=w * 0.2, ry=h * 0.1, fill="#ffffff", opacity=0.2)
    svg.close("g")


def snowflake(svg, cx, cy, r):
    d = ""
    for i in range(6):
        a = math.radians(i * 60)
        d += "M%s %s L%s %s" % (n(cx), n(cy), n(cx + math.cos(a) * r * 0.55), n(cy + math.sin(a) * r * 0.55))
    line(svg, d, SNOW, 3)
    circle(svg, cx, cy, 3, SNOW, stroke="none")


def little_tree(svg, cx, cy, r):
    path(svg, "M%s %s L%s %s H%s Z" % (n(cx), n(cy - r * 0.5), n(cx + r * 0.4), n(cy + r * 0.4), n(cx - r * 0.4)),
         SNOW, stroke="none", lit=False)


def little_heart(svg, cx, cy, r):
    heart(svg, cx, cy, r * 0.8, "#ffffff", sw=2)


def christmas_pillows(svg, pal, w, h):
    pillow(svg, w * 0.2, h - 4, w * 0.28, h * 0.92, XMAS_RED, -8, snowflake)
    pillow(svg, w * 0.5, h - 2, w * 0.24, h * 0.8, XMAS_GREEN, 2, little_tree)
    pillow(svg, w * 0.8, h - 4, w * 0.28, h * 0.92, XMAS_RED, 8, snowflake)


def heart_pillows(svg, pal, w, h):
    pillow(svg, w * 0.22, h - 4, w * 0.28, h * 0.9, ROSE, -8, little_heart)
    # a heart-shaped cushion in the middle
    svg.open("g", transform="rotate(3 %s %s)" % (n(w * 0.5), n(h)))
    heart(svg, w * 0.5, h * 0.52, min(w * 0.26, h * 1.05), PINK, sw=3)
    svg.close("g")
    pillow(svg, w * 0.78, h - 4, w * 0.28, h * 0.9, BLUSH, 8, lambda s, x, y, r: heart(s, x, y, r * 0.8, ROSE, sw=2))


def wreath(svg, pal, w, h):
    cx, cy = w / 2, h * 0.46
    r = min(w, h) * 0.3
    rng = svg.rng
    rings = {FIR: [], XMAS_GREEN: [], "#4f9a5a": []}
    for ring, k in ((FIR, 1.12), (XMAS_GREEN, 0.92), ("#4f9a5a", 1.0)):
        for i in range(22):
            a = i * 360 / 22 + rng.uniform(-6, 6) + (8 if ring == XMAS_GREEN else 0)
            x = cx + math.cos(math.radians(a)) * r * k * 0.82
            y = cy + math.sin(math.radians(a)) * r * k * 0.82
            rings[ring].append((x, y, r * 0.5, a + 100 + rng.uniform(-15, 15), 0.28))
    for c, specs in rings.items():
        leaves(svg, specs, c)
    for i in range(3):
        a = math.radians(200 + i * 55)
        ellipse(svg, cx + math.cos(a) * r, cy + math.sin(a) * r, 7, 10, "#8a5a32", sw=2)  # pine cones
    for i in range(10):
        a = math.radians(i * 36 + 10)
        circle(svg, cx + math.cos(a) * r * 1.0, cy + math.sin(a) * r * 1.0, 7, XMAS_RED, sw=1.5)
    # the bow at the bottom with its tails
    by = cy + r * 0.95
    path(svg, "M%s %s q-40 -30 -44 0 q4 24 44 0 Z" % (n(cx), n(by)), XMAS_RED, sw=2.5)
    path(svg, "M%s %s q40 -30 44 0 q-4 24 -44 0 Z" % (n(cx), n(by)), XMAS_RED, sw=2.5)
    path(svg, "M%s %s l-20 40 l12 -4 l6 10 Z M%s %s l20 40 l-12 -4 l-6 10 Z" % (n(cx - 4), n(by + 6), n(cx + 4),
                                                                              n(by + 6)), shade(XMAS_RED, 0.1), sw=2)
    circle(svg, cx, by, 9, XMAS_RED, sw=2)


def stocking(svg, x, top, w, h, c, cuff=SNOW):
    """A stocking hanging from a loop at (x, top), toe pointing right."""
    line(svg, "M%s %s v-10" % (n(x + w * 0.5), n(top + 4)), shade(c, 0.3), 3)
    d = qd((x, top), (x + w * 0.5, top, x + w, top), (x + w, top + h * 0.6, x + w * 1.1, top + h * 0.72),
           (x + w * 1.7, top + h * 0.78, x + w * 1.55, top + h), (x + w * 0.6, top + h * 1.08, x, top + h * 0.8),
           (x - w * 0.1, top + h * 0.4, x, top))
    path(svg, d, c, sw=3)
    rect(svg, x - w * 0.1, top, w * 1.2, h * 0.22, cuff, h * 0.08, sw=2.5)
    ellipse(svg, x + w * 1.25, top + h * 0.9, w * 0.22, h * 0.08, shade(c, 0.15), stroke="none", lit=False, opacity=0.6)


def christmas_socks(svg, pal, w, h, shelf=0):
    """Three stockings hung from the mantel's front edge (shelf = its top in the box)."""
    top = shelf + 22
    for i, c in enumerate((XMAS_RED, XMAS_GREEN, XMAS_RED)):
        stocking(svg, w * (0.14 + i * 0.28), top, w * 0.13, h - top - 6, c)
        star(svg, w * (0.14 + i * 0.28) + w * 0.065, top + (h - top) * 0.5, 7, GOLD, sw=1.5)
    # a fir sprig along the mantel with two candles
    garland(svg, w * 0.02, shelf + 2, w * 0.98, shelf + 2, 0, FIR, thick=10)


def cupid(svg, pal, w, h, shelf=0):
    """A little cherub of white porcelain with golden wings and bow, on the mantel."""
    cx = w * 0.3
    base = shelf
    fig = min(shelf - 6, w * 0.5)
    contact_shadow(svg, cx, base, w * 0.14, 6)
    rect(svg, cx - w * 0.1, base - fig * 0.12, w * 0.2, fig * 0.12, GOLD, 3, sw=2)  # pedestal
    body = base - fig * 0.12
    for s in (-1, 1):  # wings
        path(svg, qd((cx, body - fig * 0.55), (cx + s * fig * 0.55, body - fig * 0.95, cx + s * fig * 0.45, body - fig * 0.45),
                     (cx + s * fig * 0.3, body - fig * 0.4, cx, body - fig * 0.45)), "#f3d27a", sw=2)
    for s_ in (-1, 1):  # little legs
        ellipse(svg, cx + s_ * fig * 0.09, body - fig * 0.06, fig * 0.08, fig * 0.07, "#fbf1e6", sw=2)
    ellipse(svg, cx, body - fig * 0.3, fig * 0.2, fig * 0.3, "#fbf1e6", sw=2.5)      # body
    line(svg, "M%s %s q%s %s %s %s" % (n(cx + fig * 0.1), n(body - fig * 0.4), n(fig * 0.12), n(-fig * 0.02),
                                      n(fig * 0.24), n(-fig * 0.08)), "#e9d9c6", 6)   # the arm drawing the bow
    circle(svg, cx, body - fig * 0.7, fig * 0.17, "#fbf1e6", sw=2.5)                  # head
    circle(svg, cx + fig * 0.07, body - fig * 0.66, fig * 0.04, "#f4a7b4", stroke="none", lit=False)
    path(svg, qd((cx - fig * 0.17, body - fig * 0.74), (cx, body - fig * 0.95, cx + fig * 0.17, body - fig * 0.74),
                 (cx, body - fig * 0.82, cx - fig * 0.17, body - fig * 0.74)), GOLD, sw=1.5)  # curls
    line(svg, "M%s %s q%s %s 0 %s" % (n(cx + fig * 0.32), n(body - fig * 0.7), n(fig * 0.2), n(fig * 0.2),
                                      n(fig * 0.44)), GOLD, 3)                         # bow
    line(svg, "M%s %s h%s" % (n(cx + fig * 0.05), n(body - fig * 0.48), n(fig * 0.42)), "#b58a2e", 2)
    heart(svg, cx + fig * 0.52, body - fig * 0.48, fig * 0.14, ROSE, sw=1.5)
    svg.frame = (cx - fig * 0.6, body - fig, fig * 1.4, fig * 1.15)
    # hearts strung along the mantel edge
    for i in range(5):
        heart(svg, w * (0.55 + i * 0.09), shelf + 30 + (i % 2) * 8, 20, [ROSE, PINK][i % 2], sw=2)
    line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.5), n(shelf + 18), n(w * 0.73), n(shelf + 34), n(w * 0.96),
                                      n(shelf + 18)), "#e6a0b4", 2)


def hanging_swag(svg, w, h, colour, items, count=4, top=6, margin=30):
    """Swags hung from the ceiling across the room, with items dangling between them."""
    seg = (w - 2 * margin) / count
    for i in range(count):
        garland(svg, margin + i * seg, top, margin + (i + 1) * seg, top, h * 0.4, colour, thick=12)
    for i in range(count + 1):
        items(svg, margin + i * seg, top, i)


def christmas_hanging(svg, pal, w, h):
    def dangle(s, x, top, i):
        ln = h * (0.55 if i % 2 else 0.75)
        line(s, "M%s %s v%s" % (n(x), n(top), n(ln)), GOLD, 2)
        if i % 2:
            star(s, x, top + ln + 12, 16, GOLD, sw=2)
        else:
            bauble(s, x, top + ln + 14, 14, XMAS_RED)
        path(s, "M%s %s q-18 -14 -20 -2 q4 8 20 2 q18 -14 20 -2 q-4 8 -20 2 Z" % (n(x), n(top + 4)), XMAS_RED, sw=2)
    hanging_swag(svg, w, h, FIR, dangle, 4)
    svg.frame = (w * 0.22, 0, w * 0.31, h)


def valentine_hanging(svg, pal, w, h):
    def dangle(s, x, top, i):
        ln = h * (0.5 if i % 2 else 0.7)
        line(s, "M%s %s v%s" % (n(x), n(top), n(ln)), ROSE, 2)
        heart(s, x, top + ln + 10, 28, [ROSE, PINK][i % 2], sw=2.5)
    # a bunting of little hearts between the drops
    margin = 24
    seg = (w - 2 * margin) / 4
    for i in range(4):
        x0, x1 = margin + i * seg, margin + (i + 1) * seg
        line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(6), n((x0 + x1) / 2), n(h * 0.5), n(x1), n(6)), "#e6a0b4", 3)
        for k in range(1, 6):
            t = k / 6
            px = x0 + (x1 - x0) * t
            py = 6 + 2 * (1 - t) * t * (h * 0.5 - 6)
            heart(svg, px, py + 10, 20, [PINK, BLUSH, ROSE][k % 3], sw=1.5)
    for i in range(5):
        dangle(svg, margin + i * seg, 6, i)
    svg.frame = (w * 0.22, 0, w * 0.31, h)


def stairs_garland(svg, pal, w, h, rail=((0, 0), (0, 0))):
    """A fir garland wound along the stair rail, lights in it and a bow on the post."""
    (x0, y0), (x1, y1) = rail
    steps = 8
    for i in range(steps):
        ta, tb = i / steps, (i + 1) / steps
        ax, ay = x0 + (x1 - x0) * ta, y0 + (y1 - y0) * ta
        bx, by = x0 + (x1 - x0) * tb, y0 + (y1 - y0) * tb
        garland(svg, ax, ay, bx, by, 26, FIR, thick=12)
        glow(svg, (ax + bx) / 2, (ay + by) / 2 + 20, 10, LIGHTS[i % 4], 0.8)
        circle(svg, (ax + bx) / 2, (ay + by) / 2 + 20, 4.5, LIGHTS[i % 4], sw=1)
        if i % 2 == 0:
            bauble(svg, ax, ay + 16, 9, [XMAS_RED, GOLD][i // 2 % 2])
    # the bow on the newel post
    px, py = x0, y0 - 40
    path(svg, "M%s %s q-34 -26 -38 0 q4 20 38 0 Z M%s %s q34 -26 38 0 q-4 20 -38 0 Z" % (n(px), n(py), n(px), n(py)),
         XMAS_RED, sw=2.5)
    path(svg, "M%s %s l-14 44 l10 -4 l6 10 Z M%s %s l14 44 l-10 -4 l-6 10 Z" % (n(px - 4), n(py + 4), n(px + 4), n(py + 4)),
         shade(XMAS_RED, 0.1), sw=2)
    circle(svg, px, py, 8, XMAS_RED, sw=2)


def table_candles(svg, pal, w, h):
    """Three candles on a little tray with rose petals, for a table top."""
    contact_shadow(svg, w / 2, h - 6, w * 0.42, 6)
    ellipse(svg, w / 2, h - 10, w * 0.42, 9, GOLD, sw=2.5)
    for x, ch, c in ((0.32, 0.34, BLUSH), (0.5, 0.46, "#fbeef0"), (0.68, 0.28, PINK)):
        candle(svg, w * x, h - 12, w * 0.09, h * ch, c)
    for x in (0.14, 0.86, 0.2):
        heart(svg, w * x, h - 16, 12, ROSE, sw=1.5)


def rose(svg, cx, cy, r, c):
    circle(svg, cx, cy, r, c, sw=2)
    line(svg, "M%s %s q%s %s %s 0 q%s %s 0 %s" % (n(cx - r * 0.5), n(cy), n(r * 0.5), n(-r * 0.7), n(r), n(r * 0.3),
                                                  n(r * 0.6), n(r * 0.3)), shade(c, 0.35), 2)


def rose_basket(svg, pal, w, h):
    """A wicker basket of roses with a heart on a stick."""
    contact_shadow(svg, w / 2, h - 5, w * 0.42, 8)
    bt = h * 0.5
    line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.16), n(bt + 6), n(w * 0.5), n(-h * 0.08), n(w * 0.84), n(bt + 6)),
         "#a8773f", 7)
    for i, (x, y) in enumerate(((0.28, 0.44), (0.45, 0.38), (0.62, 0.42), (0.36, 0.5), (0.55, 0.5), (0.72, 0.5))):
        leaf(svg, w * x - 8, h * y + 6, 16, 160, XMAS_GREEN)
        rose(svg, w * x, h * y, w * 0.08, [ROSE, PINK, "#b8203f"][i % 3])
    line(svg, "M%s %s v-%s" % (n(w * 0.66), n(bt), n(h * 0.36)), "#8a5e32", 3)
    heart(svg, w * 0.66, h * 0.16, w * 0.18, ROSE, sw=2)
    path(svg, "M%s %s H%s L%s %s H%s Z" % (n(w * 0.14), n(bt), n(w * 0.86), n(w * 0.76), n(h - 6), n(w * 0.24)),
         "#c0894a", sw=3)
    for k in range(4):
        y = bt + (h - 6 - bt) * (k + 0.5) / 4
        line(svg, "M%s %s h%s" % (n(w * (0.16 + k * 0.02)), n(y), n(w * (0.68 - k * 0.04))), "#8a5e32", 2.5, 0.8)
    rect(svg, w * 0.12, bt - 4, w * 0.76, 10, "#d29b5a", 5, sw=2)


def wall_chain(svg, pal, w, h, valentine=False):
    """A chain swinging along the top of the wall in shallow loops: fir with lights, or
    a pink ribbon with hearts."""
    loops = max(3, int(w // 300))
    margin = 26
    seg = (w - 2 * margin) / loops
    for i in range(loops):
        x0, x1 = margin + i * seg, margin + (i + 1) * seg
        if valentine:
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(8), n((x0 + x1) / 2), n(h * 0.9), n(x1), n(8)), ROSE, 5)
            for k in range(1, 6):
                t = k / 6
                px = x0 + (x1 - x0) * t
                py = 8 + 2 * (1 - t) * t * (h * 0.9 - 8)
                heart(svg, px, py + 8, 24, [PINK, ROSE, BLUSH][k % 3], sw=2)
        else:
            def bulb(s, px, py, k):
                glow(s, px, py + 8, 12, LIGHTS[k % 4], 0.8)
                rect(s, px - 3, py - 2, 6, 6, "#4a4a3a", 1, sw=1)
                ellipse(s, px, py + 9, 5, 7, LIGHTS[k % 4], sw=1)
            garland(svg, x0, 8, x1, 8, h * 0.5, FIR, thick=14, lights=bulb, count=6)
        path(svg, "M%s 10 q-16 -12 -18 -2 q4 7 18 2 q16 -12 18 -2 q-4 7 -18 2 Z" % n(x0), ROSE if valentine else XMAS_RED, sw=2)
    svg.frame = (0, 0, seg * 1.2, h)


def valentine_chain(svg, pal, w, h):
    wall_chain(svg, pal, w, h, valentine=True)


def star_lanterns(svg, pal, w, h):
    """A string of glowing paper stars along the wall."""
    line(svg, "M0 %s Q%s %s %s %s" % (n(h * 0.15), n(w / 2), n(h * 0.5), n(w), n(h * 0.15)), "#6a5a3a", 2.5)
    count = max(4, int(w // 120))
    for i in range(count):
        t = (i + 0.5) / count
        x = w * t
        y = h * 0.15 + 2 * (1 - t) * t * (h * 0.35)
        drop = h * (0.2 + 0.14 * (i % 3))
        line(svg, "M%s %s v%s" % (n(x), n(y), n(drop)), "#6a5a3a", 1.5)
        glow(svg, x, y + drop + 18, 34, "#ffd27a", 0.55)
        star(svg, x, y + drop + 18, 20, [GOLD, SNOW, "#ffd27a"][i % 3], sw=2)
    svg.frame = (0, 0, w * 0.34, h)


def drops(svg, w, h, make_item, count=7):
    """Ornaments hanging from the ceiling on cords of different lengths."""
    for i in range(count):
        x = w * (i + 0.5) / count
        ln = h * (0.3 + 0.4 * ((i * 37) % 10) / 10)
        line(svg, "M%s 0 v%s" % (n(x), n(ln)), "#8a7a5a", 2)
        make_item(svg, x, ln, i)
    svg.frame = (w * 0.28, 0, w * 0.44, h)


def ornament_drops(svg, pal, w, h):
    def item(s, x, y, i):
        if i % 3 == 1:
            star(s, x, y + 16, 18, GOLD, sw=2)
        elif i % 3 == 2:
            path(s, "M%s %s L%s %s L%s %s Z" % (n(x - 8), n(y), n(x + 8), n(y), n(x), n(y + 46)), "#cfeaf4", sw=2)  # icicle
        else:
            bauble(s, x, y + 18, 16, [XMAS_RED, "#3f7fd0", GOLD][i % 3 if i % 3 else (i // 3) % 3])
    drops(svg, w, h, item)


def heart_balloons(svg, pal, w, h):
    def item(s, x, y, i):
        heart(s, x, y + 10, 44, [ROSE, PINK, "#e8475f"][i % 3], sw=2.5)
        s.el("ellipse", cx=x - 8, cy=y + 2, rx=6, ry=4, fill="#ffffff", opacity=0.55)
    drops(svg, w, h, item)


def table_tree(svg, pal, w, h):
    """A little dressed fir in a pot, for a table top."""
    contact_shadow(svg, w / 2, h - 4, w * 0.34, 6)
    fir_tree(svg, w / 2, 0, h - h * 0.14, w * 0.9)
    rect(svg, w * 0.3, h - h * 0.2, w * 0.4, h * 0.18, XMAS_RED, 4, sw=2)
    flat(svg, w * 0.3, h - h * 0.15, w * 0.4, 5, GOLD)


def bottle_and_glasses(svg, pal, w, h):
    """A bottle of sparkling wine in a bucket with two glasses and a rose."""
    contact_shadow(svg, w / 2, h - 4, w * 0.45, 6)
    bx = w * 0.4
    path(svg, qd((bx - 9, h * 0.06), (bx - 9, h * 0.3, bx - 20, h * 0.4), (bx - 20, h * 0.7, bx - 20, h * 0.8),
                 (bx, h * 0.82, bx + 20, h * 0.8), (bx + 20, h * 0.5, bx + 20, h * 0.4), (bx + 9, h * 0.3, bx + 9, h * 0.06)),
         "#2f5a3a", sw=2.5)
    rect(svg, bx - 11, h * 0.02, 22, h * 0.12, GOLD, 3, sw=2)
    rect(svg, bx - 18, h * 0.52, 36, h * 0.16, "#fbf3e0", 3, sw=2)
    heart(svg, bx, h * 0.6, 14, ROSE, sw=1.5)
    # the bucket
    path(svg, "M%s %s H%s L%s %s H%s Z" % (n(bx - 30), n(h * 0.62), n(bx + 30), n(bx + 24), n(h - 6), n(bx - 24)), "#c9ced4", sw=2.5)
    flat(svg, bx - 28, h * 0.66, 56, 4, "#ffffff", opacity=0.6)
    for gx in (w * 0.72, w * 0.86):
        path(svg, "M%s %s H%s L%s %s Z" % (n(gx - 10), n(h * 0.4), n(gx + 10), n(gx), n(h * 0.66)), "#e9f4f6", sw=2)
        svg.el("path", d="M%s %s H%s L%s %s Z" % (n(gx - 7), n(h * 0.46), n(gx + 7), n(gx), n(h * 0.62)), fill="#f6d98a", opacity=0.8)
        line(svg, "M%s %s V%s" % (n(gx), n(h * 0.66), n(h - 8)), "#bcd2d8", 3)
        ellipse(svg, gx, h - 7, 10, 3, "#bcd2d8", sw=1.5)
    leaf(svg, w * 0.12, h - 10, 16, -30, XMAS_GREEN)
    rose(svg, w * 0.16, h - 16, 9, ROSE)


def festive_rug(svg, pal, w, h, valentine=False):
    """A rug for the season lying on the floor: an oval with a snowflake border and a
    tree, or a heart-shaped one."""
    if valentine:
        svg.open("g", transform="translate(%s %s) scale(1 %s) translate(%s %s)" % (n(w / 2), n(h / 2), "%.3f" % (h / w * 1.6),
                                                                                  n(-w / 2), n(-h / 2)))
        heart(svg, w / 2, h / 2 + w * 0.04, w * 0.62, ROSE, sw=4)
        heart(svg, w / 2, h / 2 + w * 0.03, w * 0.48, PINK, sw=3)
        heart(svg, w / 2, h / 2 + w * 0.02, w * 0.2, BLUSH, sw=2)
        svg.close("g")
    else:
        ellipse(svg, w / 2, h / 2, w / 2 - 4, h / 2 - 4, XMAS_RED, sw=3)
        ellipse(svg, w / 2, h / 2, w / 2 - 26, h / 2 - 18, SNOW, sw=2, lit=False)
        ellipse(svg, w / 2, h / 2, w / 2 - 38, h / 2 - 26, XMAS_GREEN, sw=2)
        for i in range(10):
            a = math.radians(i * 36)
            svg.open("g", transform="translate(%s %s) scale(1 0.45)" % (n(w / 2 + math.cos(a) * (w / 2 - 15)),
                                                                         n(h / 2 + math.sin(a) * (h / 2 - 11))))
            snowflake(svg, 0, 0, 16)
            svg.close("g")
        svg.open("g", transform="translate(%s %s) scale(1 0.45)" % (n(w / 2), n(h / 2)))
        star(svg, 0, 0, h * 0.6, GOLD, sw=3)
        svg.close("g")


def christmas_rug(svg, pal, w, h):
    festive_rug(svg, pal, w, h)


def heart_rug(svg, pal, w, h):
    festive_rug(svg, pal, w, h, valentine=True)


def chocolates(svg, pal, w, h):
    """A heart-shaped box of chocolates with its lid leaning behind, and a lollipop."""
    contact_shadow(svg, w / 2, h - 4, w * 0.42, 5)
    svg.open("g", transform="translate(0 %s) scale(1 0.6) translate(0 %s)" % (n(h), n(-h)))
    heart(svg, w * 0.64, h * 0.3, h * 1.1, ROSE, sw=3)  # the lid, behind
    svg.close("g")
    svg.open("g", transform="translate(0 %s) scale(1 0.55) translate(0 %s)" % (n(h), n(-h)))
    heart(svg, w * 0.44, h * 0.55, h * 1.2, "#8e1f35", sw=3)
    for x, y in ((0.36, 0.38), (0.52, 0.38), (0.44, 0.6), (0.3, 0.55), (0.58, 0.55)):
        circle(svg, w * x, h * y, h * 0.1, "#5a3320", sw=2)
    svg.close("g")
    line(svg, "M%s %s V%s" % (n(w * 0.88), n(h - 6), n(h * 0.3)), "#f4efe4", 4)
    circle(svg, w * 0.88, h * 0.24, h * 0.2, PINK, sw=2)
    line(svg, "M%s %s q6 -6 0 -10" % (n(w * 0.86), n(h * 0.28)), "#ffffff", 2.5)
