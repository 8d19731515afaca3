"""Tables seen from a little above: the top shows as a thin band of surface, then the
front edge, then the legs down to the floor.

nature: a live-edge slab with its bark on two stout log legs;
classic: carved mahogany on cabriole legs with a brass rim;
modern: a thin white top on black steel legs with an oak shelf below.
"""

from kit import rect, flat, path, line, leg, contact_shadow, gloss, ellipse, plank, shade, tint, n


def top_surface(svg, x, y, w, depth, c, inset=0.04):
    """The visible top of a table: a trapezoid narrower at the back."""
    path(svg, "M%s %s H%s L%s %s H%s Z" % (n(x + w * inset), n(y), n(x + w * (1 - inset)), n(x + w),
                                          n(y + depth), n(x)), c, sw=3)
    gloss(svg, x + w * 0.1, y + 2, w * 0.4, depth * 0.6, 4, 0.25)


def coffee_table(svg, pal, w, h, depth=None):
    """A low table filling the box; its top surface is the upper fifth, where things stand."""
    depth = depth or h * 0.2
    contact_shadow(svg, w / 2, h - 8, w * 0.46, 14)
    edge = h * 0.12
    if pal.name == "nature":
        top_surface(svg, 0, 4, w, depth, pal.wood)
        # the live edge: a wavy band of bark along the front
        path(svg, "M0 %s Q%s %s %s %s T%s %s V%s Q%s %s %s %s T0 %s Z" % (
            n(4 + depth), n(w * 0.25), n(depth + 10), n(w * 0.5), n(depth + 4), n(w), n(4 + depth),
            n(4 + depth + edge), n(w * 0.75), n(depth + edge + 14), n(w * 0.5), n(depth + edge + 4),
            n(4 + depth + edge)), pal.bark)
        for i in range(5):
            line(svg, "M%s %s q20 -3 40 0" % (n(w * (0.08 + i * 0.19)), n(8 + depth * 0.5)),
                 shade(pal.wood, 0.25), 2, 0.6)
        for x0 in (w * 0.12, w * 0.74):
            rect(svg, x0, 4 + depth + edge - 4, w * 0.14, h - depth - edge - 10, pal.wood2, 12)
            ellipse(svg, x0 + w * 0.07, h - 10, w * 0.07, 6, shade(pal.wood2, 0.1), sw=2)
            line(svg, "M%s %s v%s" % (n(x0 + w * 0.05), n(depth + edge + 16), n(h * 0.3)),
                 shade(pal.wood2, 0.3), 3, 0.6)
    elif pal.name == "classic":
        top_surface(svg, 0, 4, w, depth, pal.wood)
        rect(svg, -2, 4 + depth, w + 4, edge * 0.5, pal.accent, 2, sw=2)
        path(svg, "M%s %s H%s V%s Q%s %s %s %s Q%s %s %s %s V%s Z" % (
            n(w * 0.03), n(4 + depth + edge * 0.5), n(w * 0.97), n(4 + depth + edge * 1.6),
            n(w * 0.75), n(4 + depth + edge * 1.6), n(w * 0.5), n(4 + depth + edge * 2.4),
            n(w * 0.25), n(4 + depth + edge * 1.6), n(w * 0.03), n(4 + depth + edge * 1.6),
            n(4 + depth + edge * 0.5)), pal.wood)
        ellipse(svg, w * 0.5, 4 + depth + edge * 1.4, w * 0.05, edge * 0.4, pal.accent, sw=2)
        for x0 in (w * 0.04, w * 0.88):
            leg(svg, x0, 4 + depth + edge * 1.2, w * 0.08, h - depth - edge * 1.2 - 12, pal)
    else:
        top_surface(svg, 0, 4, w, depth, pal.wood, inset=0.02)
        rect(svg, 0, 4 + depth, w, edge * 0.45, shade(pal.wood, 0.08), 2, sw=2)
        shelf_y = h * 0.7
        for x0 in (w * 0.06, w * 0.9):
            rect(svg, x0, 4 + depth + edge * 0.45, 8, h - depth - edge * 0.45 - 12, pal.accent2, 2, sw=2)
        plank(svg, w * 0.06, shelf_y, w * 0.88, 12, pal.wood2, grain=False, r=2)
        # a stack of magazines on the shelf in the accent colours
        rect(svg, w * 0.3, shelf_y - 10, w * 0.18, 10, pal.accent, 2, sw=2)
        rect(svg, w * 0.32, shelf_y - 18, w * 0.15, 8, pal.fabric, 2, sw=2)
