"""Tiled surfaces of the kitchen and the bathroom: a wall of square tiles with grout
lines, and a chequered tile floor in the same perspective as the shell's floor boards.
"""

from kit import flat, line, poly, shade, tint, n
from makers.shell import VANISH, W, H


def wall_tiles(svg, x0, y0, x1, y1, colour, size=60, grout=None):
    """Square tiles on the wall (a splashback, a bathroom wall)."""
    grout = grout or shade(colour, 0.18)
    svg.el("rect", x=x0, y=y0, width=x1 - x0, height=y1 - y0,
           fill=svg.linear([(0, tint(colour, 0.15)), (1, shade(colour, 0.08))], 0, 0, 1, 1))
    d = []
    y = y0 + size
    while y < y1:
        d.append("M%s %s H%s" % (n(x0), n(y), n(x1)))
        y += size
    x = x0 + size
    while x < x1:
        d.append("M%s %s V%s" % (n(x), n(y0), n(y1)))
        x += size
    line(svg, " ".join(d), grout, 2.5, 0.7, cap="butt")
    flat(svg, x0, y1 - 4, x1 - x0, 4, shade(colour, 0.25))


def floor_tiles(svg, floor_y, a, b, columns=14):
    """A chequered floor from the floor line to the bottom edge: columns run to the
    vanishing point, rows grow towards the viewer."""
    vx, vy = VANISH
    span = 2600
    svg.el("rect", x=0, y=floor_y, width=W, height=H - floor_y, fill=svg.linear([(0, shade(a, 0.15)), (1, a)]))

    def x_at(i, y):
        x_far = vx - span / 2 * (floor_y - vy) / (H - vy) + i * span * (floor_y - vy) / (H - vy) / columns
        return vx + (x_far - vx) * (y - vy) / (floor_y - vy)

    rows = [floor_y]
    step = 34
    while rows[-1] < H:
        rows.append(rows[-1] + step)
        step *= 1.32
    for r in range(len(rows) - 1):
        y0, y1 = rows[r], rows[r + 1]
        for i in range(columns):
            if (i + r) % 2:
                continue
            poly(svg, [(x_at(i, y0), y0), (x_at(i + 1, y0), y0), (x_at(i + 1, y1), y1), (x_at(i, y1), y1)],
                 b, stroke=None, lit=False, opacity=0.9)
    flat(svg, 0, floor_y, W, 10, "#2a1608", opacity=0.18)
