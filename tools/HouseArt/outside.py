"""The cottage by the birches, seen from the meadow in the late afternoon: the picture
the house opens with the first time (art/house/forest/background.svg)."""

import math

from kit import (qd, rect, flat, path, line, ellipse, circle, poly, glow, gloss, leaf, leaves, contact_shadow,
                 shade, tint, mix, n)
from makers import shell
from makers.plants import flower

W, H = 1920, 1080
GROUND = 760
PLASTER = "#f3e2c2"
TIMBER = "#6e4426"
ROOF = "#b5523a"


def sky(svg):
    svg.el("rect", width=W, height=H, fill=svg.linear([(0, "#7fbde6"), (0.55, "#cfe9f2"), (1, "#fbe6c0")]))
    glow(svg, 1500, 250, 420, "#fff2c4", 0.7)
    for cx, cy, s in ((380, 170, 1.0), (1180, 120, 0.7), (1650, 330, 0.6)):
        for dx, dy, r in ((0, 0, 60), (70, 10, 48), (-64, 14, 42), (30, -30, 44)):
            svg.el("circle", cx=cx + dx * s, cy=cy + dy * s, r=r * s, fill="#ffffff", opacity=0.9)


def hills(svg):
    path(svg, "M0 %s Q300 540 700 600 T1400 580 T1920 560 V%s H0 Z" % (n(620), n(H)), "#9fcd78", stroke="none")
    for x, y, r in ((150, 600, 60), (260, 590, 44), (1500, 575, 56), (1620, 585, 40), (1760, 570, 52)):
        ellipse(svg, x, y, r, r * 0.9, "#86bb63", stroke="none")
    path(svg, "M0 %s Q400 640 900 690 T1920 660 V%s H0 Z" % (n(700), n(H)), "#86c05e", stroke="none")


def birch(svg, x, bottom, height, width, crown):
    """A birch: a white trunk with dark marks and a light, airy crown."""
    top = bottom - height
    svg.el("path", d="M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
        n(x - width / 2), n(bottom), n(x - width * 0.4), n(top + height * 0.5), n(x - width * 0.3), n(top),
        n(x + width * 0.3), n(x + width * 0.4), n(top + height * 0.5), n(x + width / 2), n(bottom)),
        fill=svg.linear([(0, "#ffffff"), (0.7, "#efeadf"), (1, "#cfc6b6")], 0, 0, 1, 0), stroke="#8f8778", stroke_width=3)
    d = ""
    rng = svg.rng
    for k in range(int(height // 70)):
        y = bottom - 40 - k * 70 - rng.uniform(0, 20)
        side = -1 if k % 2 else 1
        d += "M%s %s h%s" % (n(x + side * width * 0.1 - width * 0.25), n(y), n(width * rng.uniform(0.25, 0.45)))
    line(svg, d, "#33302c", 5)
    # the crown: soft clumps of foliage, lighter towards the sun, a few loose leaves
    for i in range(9):
        a = i * 40 + rng.uniform(-15, 15)
        r = crown * rng.uniform(0.35, 0.75)
        px = x + math.cos(math.radians(a)) * crown * 0.55
        py = top + math.sin(math.radians(a)) * crown * 0.35 + crown * 0.15
        ellipse(svg, px, py, r, r * 0.8, "#86bf55" if i % 3 else "#78b24a", sw=3)
    for i in range(5):
        px = x + rng.uniform(-0.5, 0.3) * crown
        py = top + rng.uniform(-0.3, 0.2) * crown
        ellipse(svg, px, py, crown * 0.32, crown * 0.24, "#a6d46a", stroke="none")
    specs = [(x + rng.uniform(-1, 1) * crown, top + rng.uniform(-0.6, 0.9) * crown * 0.6, crown * 0.14,
              rng.uniform(50, 130), 0.45) for _ in range(14)]
    leaves(svg, specs, "#b2dc74")


def cottage(svg, cx):
    """The cottage: timbered walls, a steep tiled roof with a dormer, a chimney with smoke,
    windows glowing warm, a round-topped door and flower boxes."""
    wx, ww, wall_top = cx - 380, 760, GROUND - 400
    contact_shadow(svg, cx, GROUND + 6, 460, 26)
    # chimney behind the roof, with its smoke
    rect(svg, cx + 190, wall_top - 230, 80, 180, "#a5644a", 4)
    rect(svg, cx + 180, wall_top - 242, 100, 22, "#8c5039", 4)
    for i, (dx, dy, r) in enumerate(((10, -280, 26), (40, -320, 32), (84, -350, 38), (140, -370, 42))):
        svg.el("circle", cx=cx + 230 + dx, cy=wall_top + dy, r=r, fill="#ffffff", opacity=0.55 - i * 0.1)
    # walls
    rect(svg, wx, wall_top, ww, GROUND - wall_top, PLASTER, 2)
    for x in (wx, wx + ww * 0.33, wx + ww * 0.67, wx + ww - 24):
        flat(svg, x, wall_top, 24, GROUND - wall_top, TIMBER)
    flat(svg, wx, wall_top, ww, 22, TIMBER)
    flat(svg, wx, wall_top + 150, ww, 18, TIMBER)
    flat(svg, wx, GROUND - 60, ww, 18, TIMBER)
    for x0 in (wx + 24, wx + ww * 0.67 + 24):
        line(svg, "M%s %s L%s %s M%s %s L%s %s" % (n(x0), n(wall_top + 22), n(x0 + ww * 0.31 - 24), n(wall_top + 150),
                                                  n(x0 + ww * 0.31 - 24), n(wall_top + 22), n(x0), n(wall_top + 150)),
             TIMBER, 14, cap="butt")
    # stone footing
    rect(svg, wx - 10, GROUND - 40, ww + 20, 44, "#a99c88", 6)
    for i in range(12):
        flat(svg, wx + i * ww / 12 + 8, GROUND - 32, ww / 12 - 16, 26, "#958876", 8)
    # roof: a steep gable with tiles
    roof = [(wx - 80, wall_top + 10), (cx, wall_top - 300), (wx + ww + 80, wall_top + 10)]
    poly(svg, roof, ROOF, sw=5)
    svg.open("g", clip_path=svg.clip(roof))
    d = ""
    for k in range(1, 8):
        t = k / 8
        y = wall_top - 300 + 310 * t
        half = (ww / 2 + 80) * t
        d += "M%s %s H%s" % (n(cx - half), n(y), n(cx + half))
    line(svg, d, shade(ROOF, 0.25), 4, 0.8)
    for k in range(1, 8):
        t = k / 8
        y0 = wall_top - 300 + 310 * t
        half = (ww / 2 + 80) * t
        d = "".join("M%s %s v%s" % (n(x), n(y0 - 310 / 8 + 4), n(310 / 8 - 8))
                    for x in [cx - half + j * 46 + (k % 2) * 23 for j in range(int(2 * half / 46) + 1)])
        line(svg, d, shade(ROOF, 0.2), 3, 0.6)
    svg.close("g")
    line(svg, "M%s %s L%s %s L%s %s" % (n(roof[0][0]), n(roof[0][1]), n(cx), n(roof[1][1]), n(roof[2][0]),
                                       n(roof[2][1])), shade(ROOF, 0.45), 16)
    line(svg, "M%s %s L%s %s L%s %s" % (n(roof[0][0]), n(roof[0][1] - 4), n(cx), n(roof[1][1] - 4), n(roof[2][0]),
                                       n(roof[2][1] - 4)), tint(ROOF, 0.25), 5)
    # the attic window in the gable, round
    circle(svg, cx, wall_top - 120, 54, TIMBER)
    circle(svg, cx, wall_top - 120, 40, "#ffd27a", stroke=shade(TIMBER, 0.3))
    glow(svg, cx, wall_top - 120, 110, "#ffcf70", 0.35)
    line(svg, "M%s %s v80 M%s %s h80" % (n(cx), n(wall_top - 160), n(cx - 40), n(wall_top - 120)), TIMBER, 7)
    # windows glowing, with shutters and flower boxes
    for x in (wx + 70, wx + ww - 70 - 170):
        lit_window(svg, x, wall_top + 200, 170, 130)
    # the door
    dx = cx - 80
    svg.el("path", d="M%s %s V%s Q%s %s %s %s V%s Z" % (n(dx - 14), n(GROUND - 36), n(wall_top + 230), n(cx),
                                                         n(wall_top + 130), n(dx + 174), n(wall_top + 230), n(GROUND - 36)),
           fill=svg.lit(TIMBER), stroke=shade(TIMBER, 0.5), stroke_width=5)
    path(svg, "M%s %s V%s Q%s %s %s %s V%s Z" % (n(dx), n(GROUND - 36), n(wall_top + 236), n(cx), n(wall_top + 150),
                                               n(dx + 160), n(wall_top + 236), n(GROUND - 36)), "#9a5f34")
    line(svg, "M%s %s V%s M%s %s V%s" % (n(dx + 47), n(wall_top + 200), n(GROUND - 40), n(dx + 93), n(wall_top + 200),
                                        n(GROUND - 40)), "#7a4726", 4)
    circle(svg, dx + 116, GROUND - 150, 9, "#e8b83e", sw=2)
    circle(svg, cx, wall_top + 215, 16, "#ffd27a", stroke=shade(TIMBER, 0.4), sw=3)
    # a lantern beside the door
    glow(svg, dx + 190, wall_top + 230, 70, "#ffcf70", 0.5)
    rect(svg, dx + 176, wall_top + 210, 28, 40, "#ffd27a", 4, stroke="#3a2a1a", sw=3)
    # steps
    rect(svg, dx - 30, GROUND - 36, 200, 20, "#b9ad98", 4)
    rect(svg, dx - 50, GROUND - 18, 240, 22, "#a99c88", 4)


def lit_window(svg, x, y, w, h):
    glow(svg, x + w / 2, y + h / 2, w * 0.9, "#ffcf70", 0.3)
    rect(svg, x - 12, y - 12, w + 24, h + 24, TIMBER, 6)
    svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.radial([(0, "#fff0b8"), (1, "#f6b45a")], 0.5, 0.6, 0.7))
    line(svg, "M%s %s V%s M%s %s H%s" % (n(x + w / 2), n(y), n(y + h), n(x), n(y + h / 2), n(x + w)), TIMBER, 8)
    for sx in (x - 60, x + w + 12):
        rect(svg, sx, y - 8, 48, h + 16, "#5f8a4a", 4)
        line(svg, "M%s %s h30 M%s %s h30" % (n(sx + 9), n(y + h * 0.3), n(sx + 9), n(y + h * 0.7)), "#4a6f39", 4)
    rect(svg, x - 16, y + h + 8, w + 32, 34, "#8a5a31", 4)
    for i in range(7):
        leaf(svg, x + i * w / 6, y + h + 10, 26, -90 - 40 + (i % 3) * 40, "#5fa04a")
    for i in range(6):
        flower(svg, x + 10 + i * (w - 20) / 5, y + h + 2, 12, ["#e55a6a", "#f3c545", "#f2f0e6"][i % 3])


def garden(svg):
    # the path winding from the door to the bottom of the picture
    path(svg, "M890 %s Q860 860 760 930 T620 %s H1060 Q1000 980 1040 900 T1030 %s Z" % (n(GROUND), n(H), n(GROUND)),
         "#e3c995", stroke="#c4a673", sw=3)
    for x, y, r in ((950, 790, 16), (900, 840, 20), (860, 900, 24), (820, 970, 28), (900, 1040, 30), (980, 880, 18)):
        ellipse(svg, x, y, r * 1.4, r * 0.6, "#cdb88f", sw=2)
    # a picket fence either side
    for x0, x1 in ((60, 700), (1200, 1860)):
        flat(svg, x0, GROUND + 30, x1 - x0, 12, "#f4efe4")
        flat(svg, x0, GROUND + 70, x1 - x0, 12, "#f4efe4")
        for x in range(x0, x1, 46):
            poly(svg, [(x, GROUND + 110), (x, GROUND + 10), (x + 13, GROUND - 6), (x + 26, GROUND + 10), (x + 26, GROUND + 110)],
                 "#fbf8f0", stroke="#c8bfae", sw=3)
    # bushes and flowers in front
    rng = svg.rng
    for x, y, r in ((120, 900, 90), (420, 960, 110), (1480, 960, 120), (1800, 900, 100), (620, 820, 60), (1290, 820, 64)):
        ellipse(svg, x, y, r, r * 0.7, "#5fa04a")
        ellipse(svg, x - r * 0.3, y - r * 0.3, r * 0.5, r * 0.35, "#7dbb5c", stroke="none")
        for k in range(5):
            flower(svg, x + rng.uniform(-r * 0.7, r * 0.7), y + rng.uniform(-r * 0.4, r * 0.2), 12,
                   ["#e55a6a", "#f3c545", "#f2f0e6", "#b57fd6"][k % 4])
    d = ""
    for i in range(60):
        x = rng.uniform(0, W)
        y = rng.uniform(GROUND + 140, H)
        d += "M%s %s q-4 -14 -10 -22 M%s %s q2 -16 6 -24" % (n(x), n(y), n(x + 6), n(y))
    line(svg, d, "#4f8a3b", 3, 0.8)


def draw(svg):
    sky(svg)
    hills(svg)
    for x, h, wd, cr in ((300, 560, 34, 150), (1640, 620, 38, 170), (1400, 470, 26, 110)):
        birch(svg, x, GROUND + 10, h, wd, cr)
    svg.el("rect", y=GROUND - 30, width=W, height=H - GROUND + 30, fill=svg.linear([(0, "#8cc563"), (1, "#5f9d43")]))
    cottage(svg, 960)
    garden(svg)
    # the big birches framing the view, nearest to us
    birch(svg, 70, H, 1080, 64, 210)
    birch(svg, 1860, H, 1040, 58, 200)
    shell.vignette(svg, 0.3)
