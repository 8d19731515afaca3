"""Sofas, armchairs and chairs, seen straight on from a little above.

nature: a frame of raw logs, linen and moss-green wool cushions;
classic: carved mahogany with rolled arms, buttoned velvet and brass feet;
modern: a low solid-colour block on thin steel legs.
"""

from kit import (rect, flat, path, line, cushion, leg, contact_shadow, gloss, ellipse,
                 circle, plank, shade, tint, n)


def sofa(svg, pal, w, h, seats=3, fabric=None):
    """A sofa filling a w x h box, its feet on the bottom edge."""
    fab = pal[fabric] if fabric else pal.fabric
    contact_shadow(svg, w / 2, h - 10, w * 0.48, 16)
    leg_h = h * (0.1 if pal.name == "modern" else 0.08)
    seat_top = h * 0.56
    base = h - leg_h
    if pal.name == "nature":
        # log frame: a back rail, two round arm logs, a front log
        rect(svg, w * 0.05, h * 0.14, w * 0.9, h * 0.5, pal.wood2, 18)
        for i in range(6):
            x = w * 0.08 + i * w * 0.84 / 5
            line(svg, "M%s %s V%s" % (n(x), n(h * 0.16), n(h * 0.62)), shade(pal.wood2, 0.25), 3, 0.6)
        cw = (w * 0.76) / seats
        for i in range(seats):
            cushion(svg, w * 0.12 + i * cw + 4, h * 0.22, cw - 8, h * 0.36, pal.fabric2 if i == seats // 2 else fab)
        cushion(svg, w * 0.1, seat_top, w * 0.8, h * 0.2, fab, r=14)
        rect(svg, w * 0.06, base - h * 0.16, w * 0.88, h * 0.16, pal.wood, 10)
        for x0 in (w * 0.02, w * 0.86):
            rect(svg, x0, h * 0.36, w * 0.12, h * 0.52, pal.wood, w * 0.05)
            ellipse(svg, x0 + w * 0.06, h * 0.38, w * 0.055, h * 0.04, tint(pal.wood, 0.3), sw=3)
            circle(svg, x0 + w * 0.06, h * 0.38, h * 0.012, shade(pal.wood, 0.3), stroke="none")
        for x0 in (w * 0.1, w * 0.85):
            leg(svg, x0, base, w * 0.05, leg_h, pal)
    elif pal.name == "classic":
        # carved back with a crest, rolled arms, buttoned velvet
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s V%s H%s Z" % (
            n(w * 0.08), n(h * 0.62), n(w * 0.06), n(h * 0.2), n(w * 0.3), n(h * 0.16),
            n(w * 0.5), n(h * 0.02), n(w * 0.7), n(h * 0.16), n(w * 0.94), n(h * 0.2), n(w * 0.92), n(h * 0.62),
            n(h * 0.62), n(w * 0.08)), pal.wood)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s V%s H%s Z" % (
            n(w * 0.12), n(h * 0.6), n(w * 0.11), n(h * 0.26), n(w * 0.32), n(h * 0.22),
            n(w * 0.5), n(h * 0.1), n(w * 0.68), n(h * 0.22), n(w * 0.89), n(h * 0.26), n(w * 0.88), n(h * 0.6),
            n(h * 0.6), n(w * 0.12)), fab)
        for i in range(5):
            for j in range(2):
                bx = w * (0.24 + i * 0.13)
                by = h * (0.3 + j * 0.13)
                circle(svg, bx, by, 4, shade(fab, 0.35), stroke="none")
                line(svg, "M%s %s l-14 10 M%s %s l14 10" % (n(bx), n(by), n(bx), n(by)), shade(fab, 0.3), 2, 0.5)
        cushion(svg, w * 0.1, seat_top - 4, w * 0.8, h * 0.2, fab, r=12)
        rect(svg, w * 0.07, base - h * 0.15, w * 0.86, h * 0.15, pal.wood, 6)
        line(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s" % (
            n(w * 0.12), n(base - h * 0.07), n(w * 0.3), n(base - h * 0.02), n(w * 0.5), n(base - h * 0.08),
            n(w * 0.7), n(base - h * 0.02), n(w * 0.88), n(base - h * 0.07)), pal.accent, 4)
        for x0, flip in ((w * 0.02, 1), (w * 0.84, -1)):
            rect(svg, x0, h * 0.4, w * 0.14, h * 0.45, fab, 16)
            ellipse(svg, x0 + w * 0.07, h * 0.41, w * 0.075, h * 0.055, tint(fab, 0.1))
            ellipse(svg, x0 + w * 0.07, h * 0.41, w * 0.03, h * 0.025, pal.accent, sw=2)
        for x0 in (w * 0.09, w * 0.86):
            leg(svg, x0, base, w * 0.05, leg_h, pal)
    else:
        # a low block: straight back, square arms, one long seat, steel legs
        rect(svg, w * 0.06, h * 0.26, w * 0.88, h * 0.38, fab, 10)
        cw = (w * 0.74) / seats
        for i in range(seats):
            cushion(svg, w * 0.13 + i * cw + 3, h * 0.3, cw - 6, h * 0.3, tint(fab, 0.06), r=10, seam=False)
        cushion(svg, w * 0.11, seat_top, w * 0.78, h * 0.18, fab, r=8, seam=False)
        rect(svg, w * 0.06, base - h * 0.2, w * 0.88, h * 0.2, shade(fab, 0.1), 8)
        for x0 in (w * 0.03, w * 0.85):
            rect(svg, x0, h * 0.42, w * 0.12, h * 0.48 - leg_h + h * 0.02, fab, 10)
        # a mustard cushion as the one bright accent
        cushion(svg, w * 0.16, h * 0.4, w * 0.14, h * 0.17, pal.fabric if fab == pal.fabric2 else pal.fabric2, r=8)
        for x0 in (w * 0.1, w * 0.86):
            leg(svg, x0, base, w * 0.04, leg_h, pal)
        flat(svg, w * 0.06, base - 3, w * 0.88, 3, pal.metal)
    gloss(svg, w * 0.12, h * 0.2, w * 0.35, h * 0.08, 20, 0.15)


def armchair(svg, pal, w, h, fabric=None):
    """One seat of the sofa's family, a little deeper."""
    sofa(svg, pal, w, h, seats=1, fabric=fabric)


def chair(svg, pal, w, h, fabric=None):
    """A side chair: a back, a seat and four legs (two seen)."""
    fab = pal[fabric] if fabric else pal.fabric
    contact_shadow(svg, w / 2, h - 8, w * 0.45, 12)
    seat_y = h * 0.55
    if pal.name == "nature":
        for x0 in (w * 0.18, w * 0.74):
            rect(svg, x0, h * 0.06, w * 0.08, seat_y, pal.bark, 6)
        for i in range(3):
            plank(svg, w * 0.2, h * (0.1 + i * 0.12), w * 0.6, h * 0.07, pal.wood, grain=False)
        cushion(svg, w * 0.14, seat_y - h * 0.04, w * 0.72, h * 0.1, fab, r=8)
        plank(svg, w * 0.12, seat_y + h * 0.05, w * 0.76, h * 0.07, pal.wood)
        for x0 in (w * 0.16, w * 0.76):
            leg(svg, x0, seat_y + h * 0.1, w * 0.08, h * 0.35 - 8, pal)
    elif pal.name == "classic":
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s V%s H%s Z" % (
            n(w * 0.2), n(seat_y), n(w * 0.12), n(h * 0.05), n(w * 0.5), n(h * 0.03),
            n(w * 0.88), n(h * 0.05), n(w * 0.8), n(seat_y), n(seat_y), n(w * 0.2)), pal.wood)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s V%s H%s Z" % (
            n(w * 0.27), n(seat_y - 6), n(w * 0.22), n(h * 0.12), n(w * 0.5), n(h * 0.1),
            n(w * 0.78), n(h * 0.12), n(w * 0.73), n(seat_y - 6), n(seat_y - 6), n(w * 0.27)), fab)
        circle(svg, w * 0.5, h * 0.24, 5, pal.accent, sw=2)
        cushion(svg, w * 0.12, seat_y - h * 0.04, w * 0.76, h * 0.12, fab, r=10)
        rect(svg, w * 0.12, seat_y + h * 0.07, w * 0.76, h * 0.06, pal.wood, 4)
        for x0 in (w * 0.14, w * 0.76):
            leg(svg, x0, seat_y + h * 0.12, w * 0.1, h * 0.33 - 8, pal)
    else:
        path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s V%s H%s Z" % (
            n(w * 0.18), n(seat_y), n(w * 0.16), n(h * 0.08), n(w * 0.3), n(h * 0.06), n(w * 0.7),
            n(w * 0.84), n(h * 0.08), n(w * 0.82), n(seat_y), n(seat_y), n(w * 0.18)), fab)
        cushion(svg, w * 0.12, seat_y - h * 0.05, w * 0.76, h * 0.1, tint(fab, 0.08), r=8, seam=False)
        for x0 in (w * 0.18, w * 0.76):
            leg(svg, x0, seat_y + h * 0.05, w * 0.07, h * 0.4 - 8, pal)
    gloss(svg, w * 0.22, h * 0.1, w * 0.25, h * 0.1, 10, 0.15)
