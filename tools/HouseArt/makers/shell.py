"""The shell of a room: ceiling beams, plastered and panelled walls, the floor seen in
perspective, windows onto the birch wood, doors, and the light of the room.

Every room picture is 1920 x 1080, seen straight on: a back wall down to the floor
line, then the floor receding towards the bottom edge. The floor's boards run towards
one vanishing point above the middle, so pieces of any room stand on the same ground.
"""

from kit import (rect, flat, path, line, ellipse, circle, poly, gloss, glow, shade, tint, mix, n, pts,
                 leaf)

W, H = 1920, 1080
VANISH = (960, 260)  # where the floor boards meet, above the middle of the back wall


def wall(svg, top, floor_y, colour, stripes=None):
    """The plastered back wall from top to the floor line, a little lighter at the upper
    left where the light comes from. stripes=(colour, width) paints wallpaper stripes."""
    svg.el("rect", x=0, y=top, width=W, height=floor_y - top,
           fill=svg.linear([(0, tint(colour, 0.18)), (0.6, colour), (1, shade(colour, 0.12))], 0, 0, 0.35, 1))
    if stripes:
        c, sw = stripes
        step = sw * 3
        d = "".join("M%s %s V%s" % (n(x), n(top), n(floor_y)) for x in range(int(step / 2), W, int(step)))
        line(svg, d, c, sw, 0.35, cap="butt")


def wainscot(svg, top, floor_y, colour, panel=200):
    """Wooden panels on the lower wall with a rail on top and a skirting board."""
    svg.el("rect", x=0, y=top, width=W, height=floor_y - top,
           fill=svg.linear([(0, tint(colour, 0.1)), (1, shade(colour, 0.2))]))
    for x in range(panel // 2 - panel, W + panel, panel):
        rect(svg, x + 18, top + 26, panel - 36, floor_y - top - 58, shade(colour, 0.05), 6, sw=3)
        flat(svg, x + 22, top + 30, panel - 44, 6, tint(colour, 0.25), opacity=0.5)
    flat(svg, 0, top - 12, W, 18, shade(colour, 0.25))
    flat(svg, 0, top - 12, W, 5, tint(colour, 0.25))
    skirting(svg, floor_y, colour)


def skirting(svg, floor_y, colour, h=22):
    flat(svg, 0, floor_y - h, W, h, shade(colour, 0.3))
    flat(svg, 0, floor_y - h, W, 4, tint(colour, 0.15))


def ceiling(svg, h, colour, beams=True):
    """A band of ceiling with its beam ends, along the top edge."""
    svg.el("rect", x=0, y=0, width=W, height=h, fill=svg.linear([(0, shade(colour, 0.35)), (1, shade(colour, 0.1))]))
    flat(svg, 0, h - 8, W, 8, shade(colour, 0.4))
    if beams:
        for x in range(80, W, 320):
            rect(svg, x - 30, 0, 60, h + 14, colour, 4, sw=3)
            flat(svg, x - 26, 2, 10, h + 8, tint(colour, 0.2), opacity=0.6)


def floor(svg, floor_y, colour, boards=15, joints=True):
    """Floor boards from the floor line to the bottom edge, running to the vanishing
    point; rows of board ends get further apart towards the viewer."""
    vx, vy = VANISH
    svg.el("rect", x=0, y=floor_y, width=W, height=H - floor_y,
           fill=svg.linear([(0, shade(colour, 0.2)), (0.35, colour), (1, tint(colour, 0.08))]))
    # boards: lines from the vanishing point through equal steps of the floor line
    span = 2600
    d = ""
    xs = []
    for i in range(boards + 1):
        x_far = vx - span / 2 * (floor_y - vy) / (H - vy) + i * span * (floor_y - vy) / (H - vy) / boards
        t = (H - vy) / (floor_y - vy)
        x_near = vx + (x_far - vx) * t
        xs.append((x_far, x_near))
        d += "M%s %s L%s %s" % (n(x_far), n(floor_y), n(x_near), n(H))
    line(svg, d, shade(colour, 0.35), 3, 0.7, cap="butt")
    if joints:
        rows = []
        y = floor_y
        step = 26
        while y < H:
            y += step
            step *= 1.35
            rows.append(y)
        jd = ""
        for r, y in enumerate(rows):
            t = (y - vy) / (floor_y - vy)
            for i in range(boards):
                if (i + r) % 3:
                    continue
                x0 = vx + (xs[i][0] - vx) * t
                x1 = vx + (xs[i + 1][0] - vx) * t
                jd += "M%s %s L%s %s" % (n(x0), n(y), n(x1), n(y))
        line(svg, jd, shade(colour, 0.3), 2.5, 0.6, cap="butt")
    flat(svg, 0, floor_y, W, 10, "#2a1608", opacity=0.18)


def birch_view(svg, x, y, w, h, season="summer"):
    """What a window shows: sky, soft hills and birches with their black marks."""
    svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.linear([(0, "#8fc8ea"), (1, "#e2f3f6")]))
    svg.el("ellipse", cx=x + w * 0.3, cy=y + h * 0.22, rx=w * 0.16, ry=h * 0.05, fill="#ffffff", opacity=0.8)
    svg.el("ellipse", cx=x + w * 0.4, cy=y + h * 0.2, rx=w * 0.1, ry=h * 0.06, fill="#ffffff", opacity=0.8)
    path(svg, "M%s %s Q%s %s %s %s T%s %s V%s H%s Z" % (
        n(x), n(y + h * 0.72), n(x + w * 0.25), n(y + h * 0.6), n(x + w * 0.5), n(y + h * 0.68),
        n(x + w), n(y + h * 0.64), n(y + h), n(x)), "#93c66c", stroke="none")
    path(svg, "M%s %s Q%s %s %s %s T%s %s V%s H%s Z" % (
        n(x), n(y + h * 0.84), n(x + w * 0.3), n(y + h * 0.76), n(x + w * 0.6), n(y + h * 0.82),
        n(x + w), n(y + h * 0.8), n(y + h), n(x)), "#6fae4e", stroke="none")
    for bx, top, bw in ((0.18, 0.1, 0.05), (0.78, 0.2, 0.04), (0.52, 0.34, 0.03)):
        tx = x + w * bx
        svg.el("rect", x=tx, y=y + h * top, width=w * bw, height=h * (0.9 - top), fill="#f6f3ea")
        for k in range(4):
            my = y + h * (top + 0.12 + k * 0.16)
            flat(svg, tx + (k % 2) * w * bw * 0.4, my, w * bw * 0.6, 5, "#3a302a")
        ellipse(svg, tx + w * bw / 2, y + h * top, w * 0.13, h * 0.11, "#a5d26e", stroke="none")
        ellipse(svg, tx + w * bw / 2 - w * 0.06, y + h * (top + 0.06), w * 0.08, h * 0.07, "#8cc25b", stroke="none")


def window(svg, x, y, w, h, frame_colour, sill=True, panes=(2, 2), arch=False):
    """A window in the back wall: deep frame, the birch view, glazing bars, a glint on
    the glass and a sill."""
    rect(svg, x - 24, y - 24, w + 48, h + 48, frame_colour, 10)
    flat(svg, x - 10, y - 10, w + 20, h + 20, shade(frame_colour, 0.3), 4)
    birch_view(svg, x, y, w, h)
    cols, rows = panes
    bar = max(10, w * 0.04)
    for i in range(1, cols):
        rect(svg, x + w * i / cols - bar / 2, y, bar, h, frame_colour, 2, sw=2)
    for j in range(1, rows):
        rect(svg, x, y + h * j / rows - bar / 2, w, bar, frame_colour, 2, sw=2)
    poly(svg, [(x + w * 0.08, y + h * 0.05), (x + w * 0.24, y + h * 0.05), (x + w * 0.06, y + h * 0.4),
               (x, y + h * 0.4), (x, y + h * 0.16)], "#ffffff", stroke="none", lit=False, opacity=0.25)
    if sill:
        rect(svg, x - 44, y + h + 14, w + 88, 24, tint(frame_colour, 0.1), 6)
        flat(svg, x - 40, y + h + 38, w + 80, 10, "#2a1608", opacity=0.2)


def door(svg, x, floor_y, w, h, colour, frame_colour):
    """A plank door with an arched top, standing on the floor line."""
    top = floor_y - h
    d = "M%s %s V%s Q%s %s %s %s V%s Z" % (n(x), n(floor_y), n(top + w / 2), n(x + w / 2), n(top - w * 0.1),
                                         n(x + w), n(top + w / 2), n(floor_y))
    path(svg, d, frame_colour, sw=5)
    inner = "M%s %s V%s Q%s %s %s %s V%s Z" % (n(x + 16), n(floor_y), n(top + w / 2 + 6), n(x + w / 2),
                                             n(top + 10), n(x + w - 16), n(top + w / 2 + 6), n(floor_y))
    path(svg, inner, colour)
    for i in range(1, 4):
        px = x + 16 + (w - 32) * i / 4
        line(svg, "M%s %s V%s" % (n(px), n(top + 40), n(floor_y)), shade(colour, 0.3), 3, 0.8)
    circle(svg, x + w - 40, floor_y - h * 0.45, 9, "#d6a84a", sw=2)


def sunlight(svg, x, y, w, h, floor_y, strength=0.16):
    """The patch of daylight a window throws down onto the floor in front of it."""
    fx = x + w * 0.35
    poly(svg, [(x, floor_y + 20), (x + w, floor_y + 20), (fx + w * 1.2, H), (fx - w * 0.1, H)],
         svg.linear([(0, "#fff3c8", strength), (1, "#fff3c8", 0)]), stroke=None, lit=False)


def warm_corner(svg, strength=0.25):
    """The room's one light: warm from the upper left, darker into the lower right."""
    svg.el("rect", x=0, y=0, width=W, height=H,
           fill=svg.radial([(0, "#fff1cc", strength), (0.6, "#fff1cc", 0), (1, "#2b1709", 0)], 0.15, 0.1, 0.9))


def vignette(svg, strength=0.4):
    svg.el("rect", x=0, y=0, width=W, height=H,
           fill=svg.radial([(0.6, "#2b1709", 0), (1, "#2b1709", strength)], 0.5, 0.45, 0.75))


def beam(svg, x, top, bottom, w, colour):
    """An upright timber post in the wall."""
    rect(svg, x - w / 2, top, w, bottom - top, colour, 3, sw=3)
    flat(svg, x - w / 2 + 4, top + 4, 6, bottom - top - 8, tint(colour, 0.2), opacity=0.6)


def ceiling_rose(svg, x, y, colour):
    """Where a chandelier hangs: a hook in a small round plate."""
    ellipse(svg, x, y, 34, 10, colour, sw=3)
    line(svg, "M%s %s v14" % (n(x), n(y)), shade(colour, 0.5), 5)


def board_wall(svg, top, bottom, colour, board=46):
    """A wall of horizontal wooden boards (a log-cabin room), lit from the upper left."""
    svg.el("rect", x=0, y=top, width=W, height=bottom - top,
           fill=svg.linear([(0, tint(colour, 0.15)), (0.6, colour), (1, shade(colour, 0.15))], 0, 0, 0.35, 1))
    d = "".join("M0 %s H%s" % (n(y), W) for y in range(int(top + board), int(bottom), board))
    line(svg, d, shade(colour, 0.3), 3, 0.8, cap="butt")
    d = "".join("M0 %s H%s" % (n(y + 3), W) for y in range(int(top + board), int(bottom), board))
    line(svg, d, tint(colour, 0.25), 2, 0.5, cap="butt")
    rng = svg.rng
    d = ""
    for r, y in enumerate(range(int(top), int(bottom) - board + 1, board)):
        for x in range(int(rng.uniform(80, 400)), W, 520):
            d += "M%s %s v%s" % (n(x + (r % 2) * 200), n(y + 2), n(board - 4))
    line(svg, d, shade(colour, 0.3), 2.5, 0.7, cap="butt")
    # a few knots in the wood
    for _ in range(14):
        x, y = rng.uniform(0, W), rng.uniform(top + 10, bottom - 10)
        svg.el("ellipse", cx=x, cy=y, rx=9, ry=4, fill="none", stroke=shade(colour, 0.3), stroke_width=2, opacity=0.5)
