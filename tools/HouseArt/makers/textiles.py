"""Carpets lying on the floor and curtains at the windows.

nature: a round braided rag rug, linen curtains tied back with a vine on a branch rod;
classic: a patterned rug with a medallion and a fringe, velvet drapes with a swag and tassels;
modern: a rectangle of bold stripes, straight solid panels on a thin steel rod.
"""

import math

from kit import rect, flat, path, line, ellipse, circle, poly, shade, tint, mix, n, pts, leaf, leaves, gloss


def floor_quad(w, h, inset=0.12):
    """The four corners of a rectangle lying on the floor: narrower at the back."""
    return [(w * inset, 0), (w * (1 - inset), 0), (w, h), (0, h)]


def carpet(svg, pal, w, h, variant=0):
    """variant 0: the living-room rugs; 1: a second set for another room."""
    if variant:
        return carpet_second(svg, pal, w, h)
    if pal.name == "nature":
        rings = [pal.fabric2, pal.fabric, pal.accent2, pal.fabric, shade(pal.fabric2, 0.1), pal.fabric]
        for i, c in enumerate(rings):
            k = 1 - i * 0.15
            ellipse(svg, w / 2, h / 2, w / 2 * k - 2, h / 2 * k - 2, c, sw=3)
            # the braid: short slanted stitches along each ring
            d = ""
            for j in range(0, 360, 9):
                a = math.radians(j)
                x = w / 2 + math.cos(a) * (w / 2 * k - 8)
                y = h / 2 + math.sin(a) * (h / 2 * k - 5)
                d += "M%s %s l6 3" % (n(x), n(y))
            line(svg, d, shade(c, 0.2), 2, 0.5)
    elif pal.name == "classic":
        h -= 12  # room for the fringe along the near edge
        q = floor_quad(w, h, 0.1)
        poly(svg, q, pal.fabric, sw=3)
        inner = [(w * 0.16, h * 0.1), (w * 0.84, h * 0.1), (w * 0.93, h * 0.88), (w * 0.07, h * 0.88)]
        poly(svg, inner, pal.accent2, sw=2, lit=False)
        inner2 = [(w * 0.19, h * 0.18), (w * 0.81, h * 0.18), (w * 0.89, h * 0.8), (w * 0.11, h * 0.8)]
        poly(svg, inner2, shade(pal.fabric, 0.1), sw=2)
        ellipse(svg, w / 2, h * 0.49, w * 0.18, h * 0.24, pal.fabric2, sw=3)
        ellipse(svg, w / 2, h * 0.49, w * 0.1, h * 0.13, pal.accent, sw=2)
        for sx in (0.3, 0.7):
            ellipse(svg, w * sx, h * 0.49, w * 0.05, h * 0.12, pal.accent, sw=2)
        # fringe on the near edge
        d = "".join("M%s %s v10" % (n(x), n(h)) for x in range(8, int(w) - 4, 12))
        line(svg, d, pal.accent2, 3)
    else:
        q = floor_quad(w, h, 0.14)
        poly(svg, q, pal.wood, sw=3)
        stripes = [pal.fabric, pal.accent2, pal.fabric2, pal.accent]
        for i, c in enumerate(stripes):
            t0, t1 = 0.18 + i * 0.17, 0.26 + i * 0.17
            poly(svg, [(w * (0.14 * (1 - 0) + t0 * 0.72), 0), (w * (0.14 + t1 * 0.72), 0),
                       (w * t1, h), (w * t0, h)], c, sw=2)
    gloss(svg, w * 0.2, h * 0.05, w * 0.3, h * 0.2, 20, 0.1)


def tied_back(w, h, side, edge, width, rod_y, tie_y, bends, scale=None):
    """Path data of a curtain hanging from the rod and tied back at tie_y: the outer
    edge straight down at edge from the box side, the inner edge curving in to the tie
    and out again to the floor. bends are the inner edge's x at the upper curve, the
    tie, the lower curve and the hem, as fractions of the panel (scale, default width).
    side 1 is the mirror image at the right."""
    k = scale or width
    def x(v):
        return v if side == 0 else w - v
    u, t, lo, hem = bends
    return "M%s %s H%s Q%s %s %s %s Q%s %s %s %s H%s Z" % (
        n(x(edge)), n(rod_y), n(x(width)), n(x(k * u)), n(tie_y * 0.65), n(x(k * t)), n(tie_y),
        n(x(k * lo)), n(h * 0.85), n(x(k * hem)), n(h), n(x(edge)))


def curtains(svg, pal, w, h, glass=(0.17, 0.83)):
    """Two curtains framing a window; glass gives where the glass starts and ends
    across the box (fractions of w), so the curtains leave most of it clear."""
    g0, g1 = w * glass[0], w * glass[1]
    rod_y = 22
    panel = (g0 + w * 0.08)
    if pal.name == "nature":
        for side in (0, 1):
            x0 = 0 if side == 0 else w - panel
            tie_y = h * 0.6
            path(svg, tied_back(w, h, side, 6, panel, rod_y, tie_y, (0.55, 0.5, 0.7, 0.8)), pal.fabric, sw=3)
            for k in (0.3, 0.55):
                fx = x0 + panel * (k if side == 0 else 1 - k)
                line(svg, "M%s %s Q%s %s %s %s" % (n(fx), n(rod_y + 8), n(fx + (8 if side == 0 else -8)), n(h * 0.4),
                                                  n(fx + (10 if side == 0 else -10)), n(h * 0.95)), shade(pal.fabric, 0.15), 3, 0.7)
            tx = x0 + panel * (0.5 if side == 0 else 0.5)
            line(svg, "M%s %s q%s 8 %s 0" % (n(tx - 24), n(tie_y), n(24), n(48)), pal.leaf2, 6)
            leaf(svg, tx + 18, tie_y, 22, -30, pal.leaf)
            leaf(svg, tx - 18, tie_y + 2, 20, 200, pal.leaf)
        path(svg, "M6 %s Q%s %s %s %s T%s %s" % (n(rod_y), n(w * 0.25), n(rod_y - 8), n(w * 0.5), n(rod_y),
                                                n(w - 6), n(rod_y)), "none", stroke=pal.bark, sw=12)
        for x in (w * 0.2, w * 0.62):
            leaf(svg, x, rod_y - 3, 20, -60, pal.leaf)
    elif pal.name == "classic":
        for side in (0, 1):
            x0 = 0 if side == 0 else w - panel
            tie_y = h * 0.62
            d = tied_back(w, h, side, 0, panel + 10, rod_y, tie_y, (0.6, 0.45, 0.75, 0.9), scale=panel)
            path(svg, d, pal.fabric, sw=3)
            for k in (0.25, 0.5, 0.72):
                fx = panel * k if side == 0 else w - panel * k
                line(svg, "M%s %s V%s" % (n(fx), n(rod_y + 40), n(h * 0.98)), shade(pal.fabric, 0.25), 4, 0.7)
            tx = panel * 0.5 if side == 0 else w - panel * 0.5
            rect(svg, tx - 26, tie_y - 8, 52, 16, pal.accent, 8, sw=2)
            line(svg, "M%s %s v30" % (n(tx), n(tie_y + 8)), pal.accent, 5)
            path(svg, "M%s %s L%s %s H%s Z" % (n(tx - 4), n(tie_y + 36), n(tx - 12), n(tie_y + 62), n(tx + 12)),
                 pal.accent, sw=2)
        # the swag valance across the top
        path(svg, "M0 %s H%s V%s Q%s %s %s %s Q%s %s %s %s Q%s %s 0 %s Z" % (
            n(rod_y - 6), n(w), n(rod_y + 40), n(w * 0.83), n(rod_y + 100), n(w * 0.66), n(rod_y + 40),
            n(w * 0.5), n(rod_y + 110), n(w * 0.33), n(rod_y + 40), n(w * 0.17), n(rod_y + 100), n(rod_y + 40)),
            shade(pal.fabric, 0.05), sw=3)
        d = "".join("M%s %s l-8 14 h16 Z" % (n(x), n(rod_y + 70)) for x in (w * 0.17, w * 0.5, w * 0.83))
        path(svg, d, pal.accent, sw=1.5)
        rect(svg, 8, rod_y - 14, w - 16, 14, pal.accent, 6, sw=2)
        for x in (14, w - 14):
            circle(svg, x, rod_y - 7, 12, pal.accent, sw=2)
    else:
        for side in (0, 1):
            x0 = 0 if side == 0 else w - panel * 0.8
            pw = panel * 0.8
            rect(svg, x0, rod_y, pw, h - rod_y, pal.fabric, 2, sw=3)
            for k in (0.33, 0.66):
                flat(svg, x0 + pw * k - 2, rod_y + 4, 5, h - rod_y - 6, shade(pal.fabric, 0.15), opacity=0.7)
            gloss(svg, x0 + 4, rod_y + 4, pw * 0.3, h * 0.5, 2, 0.22)
        rect(svg, 2, rod_y - 6, w - 4, 7, pal.metal, 3, sw=2)
        for x in range(12, int(w), 30):
            if x < panel * 0.8 or x > w - panel * 0.8:
                circle(svg, x, rod_y - 2, 4, pal.metal, sw=1.5)


def carpet_second(svg, pal, w, h):
    """nature: a woven rag rug in bands; classic: an oval with a laurel border;
    modern: a round rug in rings of solid colour."""
    if pal.name == "nature":
        h -= 10
        poly(svg, floor_quad(w, h, 0.1), pal.fabric, sw=3)
        bands = [pal.accent2, pal.fabric2, pal.wood, pal.fabric2, pal.accent2]
        for i, c in enumerate(bands):
            t0, t1 = 0.12 + i * 0.17, 0.2 + i * 0.17
            y0, y1 = h * t0, h * t1
            poly(svg, [(w * (0.1 - 0.1 * t0), y0), (w * (0.9 + 0.1 * t0), y0), (w * (0.9 + 0.1 * t1), y1),
                       (w * (0.1 - 0.1 * t1), y1)], c, sw=2)
        d = "".join("M%s %s v10" % (n(x), n(h)) for x in range(10, int(w) - 6, 14))
        line(svg, d, pal.fabric, 3)
    elif pal.name == "classic":
        ellipse(svg, w / 2, h / 2, w / 2 - 3, h / 2 - 3, pal.fabric2, sw=3)
        ellipse(svg, w / 2, h / 2, w / 2 - 22, h / 2 - 16, pal.accent2, sw=2, lit=False)
        ellipse(svg, w / 2, h / 2, w / 2 - 34, h / 2 - 24, shade(pal.fabric2, 0.1), sw=2)
        specs = []
        for i in range(36):
            a = math.radians(i * 10)
            x = w / 2 + math.cos(a) * (w / 2 - 28)
            y = h / 2 + math.sin(a) * (h / 2 - 20)
            specs.append((x, y, 16, i * 10 + 100, 0.35))
        leaves(svg, specs, pal.accent)
        ellipse(svg, w / 2, h / 2, w * 0.12, h * 0.2, pal.fabric, sw=2)
    else:
        for i, c in enumerate((pal.accent2, pal.wood, pal.fabric, pal.wood, pal.fabric2)):
            k = 1 - i * 0.19
            ellipse(svg, w / 2, h / 2, (w / 2 - 3) * k, (h / 2 - 3) * k, c, sw=3)
    gloss(svg, w * 0.2, h * 0.05, w * 0.3, h * 0.2, 20, 0.1)
