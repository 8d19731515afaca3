"""Walls, floors, windows and light of the rooms seen straight on: a back wall down to
the floor line and a floor of boards or tiles receding to the bottom edge. The kitchen,
bedroom and bathroom pictures are put together from these, so the rooms share one
house (the same window frames, the same warm light from the upper left).
"""

import math

from kit import rect, flat, path, line, ellipse, glow, gloss, shade, tint, mix, n

W, H = 1920, 1080


def wall(svg, top, bottom, base):
    """The back wall from y=0 to bottom in colour base, lighter towards the upper left."""
    svg.el("rect", x=0, y=0, width=W, height=bottom,
           fill=svg.linear([(0, tint(base, 0.22)), (0.6, base), (1, shade(base, 0.12))], 0, 0, 0.35, 1))
    # the ceiling's edge: a beam of dark wood along the top
    if top > 0:
        svg.el("rect", x=0, y=0, width=W, height=top, fill=svg.linear([(0, shade("#8a5a34", 0.35)), (1, "#8a5a34")]))
        flat(svg, 0, top - 6, W, 6, shade("#8a5a34", 0.45))


def wallpaper_stripes(svg, top, bottom, colour, every=120, width=40, opacity=0.22):
    for x in range(0, W + every, every):
        flat(svg, x, top, width, bottom - top, colour, opacity=opacity)


def wallpaper_dots(svg, top, bottom, colour, step=90, r=6, opacity=0.3):
    for j, y in enumerate(range(top + step // 2, bottom, step)):
        for x in range(-step // 2 if j % 2 else 0, W + step, step):
            svg.el("circle", cx=x, cy=y, r=r, fill=colour, opacity=opacity)


def tiles(svg, x0, y0, x1, y1, colour, size=60, grout=None):
    """A wall of square tiles (splashback, bathroom)."""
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


def wainscot(svg, top, bottom, wood, panel=220):
    """Wooden boards on the lower wall with a rail on top."""
    svg.el("rect", x=0, y=top, width=W, height=bottom - top, fill=svg.linear([(0, wood), (1, shade(wood, 0.2))]))
    d = " ".join("M%s %s V%s" % (n(x), n(top + 14), n(bottom)) for x in range(panel // 2, W, panel))
    line(svg, d, shade(wood, 0.3), 4, 0.7, cap="butt")
    for x in range(panel // 2 + 18, W, panel):
        flat(svg, x, top + 30, panel - 36, bottom - top - 50, tint(wood, 0.12), 6, opacity=0.35)
    flat(svg, 0, top - 10, W, 16, shade(wood, 0.35))
    flat(svg, 0, top - 7, W, 5, tint(wood, 0.25))


def skirting(svg, y, colour, h=22):
    flat(svg, 0, y - h, W, h, colour)
    flat(svg, 0, y - h, W, 4, tint(colour, 0.3))


def floor_boards(svg, top, wood, rows=(60, 80, 100, 120)):
    """Wooden boards from the floor line down, wider towards the viewer, their joints
    staggered; darker at the back where the wall shades them."""
    svg.el("rect", x=0, y=top, width=W, height=H - top,
           fill=svg.linear([(0, shade(wood, 0.22)), (0.25, wood), (1, shade(wood, 0.1))]))
    y = top
    d = []
    i = 0
    while y < H:
        h = rows[min(i, len(rows) - 1)]
        y2 = min(H, y + h)
        d.append("M0 %s H%s" % (n(y2), n(W)))
        step = 420 + 80 * i
        off = (i * 173) % step
        x = -off
        while x < W:
            d.append("M%s %s V%s" % (n(x), n(y), n(y2)))
            x += step
        y = y2
        i += 1
    line(svg, " ".join(d), shade(wood, 0.35), 3.5, 0.75, cap="butt")
    # a soft band of shade along the wall
    svg.el("rect", x=0, y=top, width=W, height=60,
           fill=svg.linear([(0, "#2a1608", 0.35), (1, "#2a1608", 0)]))


def floor_tiles(svg, top, a, b, size=120):
    """A chequered tile floor; rows grow towards the viewer."""
    svg.el("rect", x=0, y=top, width=W, height=H - top, fill=svg.linear([(0, shade(a, 0.15)), (1, a)]))
    y = top
    i = 0
    while y < H:
        h = size * (0.55 + 0.15 * i)
        for j, x in enumerate(range(-size, W + size, size)):
            if (i + j) % 2 == 0:
                flat(svg, x + (i % 2) * size / 2, y, size, h + 1, b, opacity=0.9)
        y += h
        i += 1
    svg.el("rect", x=0, y=top, width=W, height=60,
           fill=svg.linear([(0, "#2a1608", 0.3), (1, "#2a1608", 0)]))


def window(svg, x, y, w, h, frame="#8a5a34", sill=True, bars=(1, 1), night=False):
    """A window on the birch wood outside: sky, a hill, birch trunks, a wooden frame."""
    b = 22
    rect(svg, x - b, y - b, w + 2 * b, h + 2 * b, frame, 10)
    sky = [(0, "#8cc7ec"), (1, "#dcf1f6")] if not night else [(0, "#27355e"), (1, "#5b6f9a")]
    svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.linear(sky))
    path(svg, "M%s %s Q%s %s %s %s T%s %s V%s H%s Z" % (
        n(x), n(y + h * 0.75), n(x + w * 0.25), n(y + h * 0.6), n(x + w * 0.5), n(y + h * 0.7),
        n(x + w), n(y + h * 0.65), n(y + h), n(x)), "#8fc46a", stroke="none")
    for k, fx in enumerate((0.18, 0.62, 0.86)):
        tx = x + w * fx
        tw = w * (0.06 if k != 1 else 0.08)
        flat(svg, tx, y, tw, h, "#f4f1ea")
        for j in range(4):
            flat(svg, tx + (2 if j % 2 else tw * 0.4), y + h * (0.12 + j * 0.22), tw * 0.5, 5, "#3b3029")
        ellipse(svg, tx + tw / 2, y + h * 0.08, w * 0.16, h * 0.14, "#a9d36c", stroke="none")
    # panes and glass sheen
    cols, rows = bars
    for i in range(1, cols + 1):
        flat(svg, x + w * i / (cols + 1) - 6, y, 12, h, frame)
    for j in range(1, rows + 1):
        flat(svg, x, y + h * j / (rows + 1) - 6, w, 12, frame)
    svg.el("path", d="M%s %s L%s %s L%s %s L%s %s Z" % (
        n(x + w * 0.08), n(y), n(x + w * 0.3), n(y), n(x + w * 0.1), n(y + h), n(x - w * 0.12 + w * 0.08), n(y + h)),
        fill="#ffffff", opacity=0.18)
    if sill:
        rect(svg, x - b - 14, y + h + b - 6, w + 2 * b + 28, 22, tint(frame, 0.1), 4)


def door(svg, x, y, w, h, wood, knob="#d6a84a"):
    rect(svg, x - 18, y - 18, w + 36, h + 18, shade(wood, 0.2), 6)
    rect(svg, x, y, w, h, wood, 4)
    for (px, py, pw, ph) in ((0.12, 0.06, 0.76, 0.38), (0.12, 0.52, 0.76, 0.42)):
        rect(svg, x + w * px, y + h * py, w * pw, h * ph, tint(wood, 0.08), 6, sw=3)
    ellipse(svg, x + w * 0.86, y + h * 0.52, 9, 9, knob, sw=2)


def sun_patch(svg, x, y, w, h, opacity=0.16):
    """Light from the window lying on the floor, thrown down-right."""
    svg.el("path", d="M%s %s H%s L%s %s H%s Z" % (n(x), n(y), n(x + w), n(x + w * 1.35), n(y + h), n(x + w * 0.35)),
           fill="#fff2c8", opacity=opacity)


def lamp_glow(svg, cx, cy, r, opacity=0.45):
    glow(svg, cx, cy, r, "#ffd98a", opacity)


def vignette(svg):
    svg.el("rect", x=0, y=0, width=W, height=H,
           fill=svg.radial([(0.6, "#2a1608", 0), (1, "#2a1608", 0.35)], 0.5, 0.45, 0.75))


def ceiling_rose(svg, cx, y, r=30, colour="#f4ead8"):
    ellipse(svg, cx, y, r, r * 0.35, colour, sw=2)
