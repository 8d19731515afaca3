"""Fireplaces with their chimney breast, and pictures for the walls.

nature: a chimney of river stones with a rough log mantel, a crackling log fire;
classic: a carved mahogany and marble surround with a brass fender and a mirror of
gilt above; modern: a smooth plaster breast with a long black firebox of flames;
pictures: a birch landscape in twigs, an oil still life in gilt, bold shapes in black.
"""

from kit import (qd, rect, flat, path, line, ellipse, circle, poly, glow, gloss, frame, contact_shadow,
                 wall_shadow, plank, leaf, shade, tint, mix, n)


def fire(svg, cx, bottom, w, h):
    """Logs and flames in a firebox, glowing."""
    glow(svg, cx, bottom - h * 0.3, w * 0.8, "#ffb347", 0.6)
    for dx, c in ((-0.18, "#7a4a26"), (0.16, "#6b3f20")):
        rect(svg, cx + dx * w - w * 0.22, bottom - h * 0.16, w * 0.44, h * 0.14, c, h * 0.07, sw=2)
    x0, y0 = cx - w * 0.34, bottom - h * 0.12
    path(svg, qd((x0, y0),
                 (cx - w * 0.4, bottom - h * 0.5, cx - w * 0.2, bottom - h * 0.7),
                 (cx - w * 0.18, bottom - h * 0.45, cx - w * 0.06, bottom - h * 0.45),
                 (cx - w * 0.08, bottom - h * 0.8, cx + w * 0.02, bottom - h * 0.98),
                 (cx + w * 0.1, bottom - h * 0.6, cx + w * 0.12, bottom - h * 0.52),
                 (cx + w * 0.2, bottom - h * 0.62, cx + w * 0.22, bottom - h * 0.74),
                 (cx + w * 0.4, bottom - h * 0.45, cx + w * 0.34, bottom - h * 0.12)),
        svg.linear([(0, "#ffe08a"), (0.6, "#ffa53a"), (1, "#e4572a")], 0, 1, 0, 0), stroke="#c8461f", sw=2)
    path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(cx - w * 0.14), n(bottom - h * 0.12), n(cx - w * 0.1), n(bottom - h * 0.45), n(cx), n(bottom - h * 0.55),
        n(cx + w * 0.12), n(bottom - h * 0.4), n(cx + w * 0.14), n(bottom - h * 0.12)), "#fff2b0", stroke="none", lit=False)


def fireplace(svg, pal, w, h, mantel=0.53):
    """The whole chimney corner: breast up to the ceiling, mantel at mantel*h, firebox
    below it down to the floor."""
    my = h * mantel
    fb_top = my + h * 0.1
    contact_shadow(svg, w / 2, h - 6, w * 0.52, 12)
    if pal.name == "nature":
        rect(svg, w * 0.04, 2, w * 0.92, h - 10, pal.stone, 0, sw=3)
        rng = svg.rng
        stones = [pal.stone, mix(pal.stone, "#7d7263", 0.4), mix(pal.stone, "#c4b8a2", 0.5)]
        for row in range(int(h // 46)):
            y = row * 46
            x = -rng.uniform(0, 40)
            while x < w * 0.92:
                sw_ = rng.uniform(46, 80)
                c = stones[int(rng.uniform(0, 3))]
                x0, x1 = max(w * 0.05, w * 0.04 + x + 3), min(w * 0.95, w * 0.04 + x + sw_ - 3)
                if x1 - x0 > 14:
                    rect(svg, x0, y + 3, x1 - x0, 40, c, 16, sw=2)
                x += sw_
        # the firebox: a rounded opening of darker stones
        path(svg, "M%s %s V%s Q%s %s %s %s V%s Z" % (n(w * 0.2), n(h - 8), n(fb_top + 60), n(w * 0.5), n(fb_top - 30),
                                                     n(w * 0.8), n(fb_top + 60), n(h - 8)), "#3a2a22", sw=4)
        fire(svg, w * 0.5, h - 14, w * 0.5, (h - fb_top) * 0.8)
        plank(svg, 3, my - 10, w - 6, 36, pal.wood2)
        rect(svg, 3, my - 14, w - 6, 10, tint(pal.wood2, 0.2), 4, sw=2)
    elif pal.name == "classic":
        rect(svg, w * 0.08, 2, w * 0.84, my, pal.accent2, 0, sw=3)  # damask-papered breast
        for y in range(30, int(my) - 20, 60):
            for x in range(int(w * 0.14), int(w * 0.9), 60):
                circle(svg, x + (y // 60 % 2) * 30, y, 7, shade(pal.accent2, 0.1), stroke="none")
        # a gilt mirror above the mantel
        ellipse(svg, w * 0.5, my * 0.5, w * 0.28, my * 0.3, pal.accent, sw=3)
        ellipse(svg, w * 0.5, my * 0.5, w * 0.23, my * 0.25, svg.linear([(0, "#e9f4f6"), (1, "#a9c4cc")], 0, 0, 1, 1),
                stroke=shade(pal.accent, 0.3), sw=2)
        line(svg, "M%s %s l40 -50" % (n(w * 0.4), n(my * 0.62)), "#ffffff", 6, 0.5)
        rect(svg, 8, my - 6, w - 16, h - my - 2, pal.wood, 4)
        rect(svg, w * 0.14, fb_top, w * 0.72, h - fb_top - 10, pal.stone, 6, sw=3)  # marble slip
        path(svg, "M%s %s V%s Q%s %s %s %s V%s Z" % (n(w * 0.22), n(h - 10), n(fb_top + 50), n(w * 0.5), n(fb_top),
                                                     n(w * 0.78), n(fb_top + 50), n(h - 10)), "#2b1b14", sw=3)
        fire(svg, w * 0.5, h - 16, w * 0.46, (h - fb_top) * 0.75)
        for x0 in (w * 0.02, w * 0.86):
            rect(svg, x0, my + 20, w * 0.12, h - my - 30, tint(pal.wood, 0.06), 4, sw=3)
            ellipse(svg, x0 + w * 0.06, my + 50, w * 0.04, 14, pal.accent, sw=2)
        rect(svg, 3, my - 18, w - 6, 26, pal.wood2, 4)
        flat(svg, 3, my + 4, w - 6, 5, pal.accent)
        # brass fender at the foot
        rect(svg, w * 0.16, h - 24, w * 0.68, 12, pal.accent, 4, sw=2)
        for x in (w * 0.16, w * 0.84):
            circle(svg, x, h - 28, 9, pal.accent, sw=2)
    else:
        rect(svg, w * 0.08, 0, w * 0.84, h - 6, pal.stone, 0, sw=3)
        flat(svg, w * 0.08, 0, w * 0.06, h - 6, "#ffffff", opacity=0.25)
        flat(svg, w * 0.86, 0, w * 0.06, h - 6, "#000000", opacity=0.06)
        # a long firebox set into the breast, flames over white pebbles
        rect(svg, w * 0.16, fb_top + 20, w * 0.68, (h - fb_top) * 0.42, pal.accent2, 6)
        rect(svg, w * 0.19, fb_top + 30, w * 0.62, (h - fb_top) * 0.42 - 20, "#1e2329", 3, sw=2)
        fire(svg, w * 0.5, fb_top + 20 + (h - fb_top) * 0.42 - 14, w * 0.5, (h - fb_top) * 0.3)
        for i in range(9):
            circle(svg, w * (0.24 + i * 0.065), fb_top + 20 + (h - fb_top) * 0.42 - 16, 7, "#f4f1ea", sw=1.5)
        rect(svg, w * 0.02, my - 6, w * 0.96, 16, pal.wood2, 2, sw=3)  # a slim oak shelf
        rect(svg, 0, h - 30, w, 24, pal.accent2, 2, sw=3)
    gloss(svg, w * 0.08, 4, w * 0.3, my * 0.4, 0, 0.12)


def landscape(svg, x, y, w, h):
    svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.linear([(0, "#f7d9a0"), (1, "#cde6ef")]))
    path(svg, "M%s %s Q%s %s %s %s T%s %s V%s H%s Z" % (n(x), n(y + h * 0.7), n(x + w * 0.3), n(y + h * 0.5),
                                                        n(x + w * 0.6), n(y + h * 0.66), n(x + w), n(y + h * 0.6),
                                                        n(y + h), n(x)), "#8dbb62", stroke="none")
    for bx in (0.25, 0.7):
        flat(svg, x + w * bx, y + h * 0.2, 6, h * 0.6, "#f4f1e8")
        ellipse(svg, x + w * bx + 3, y + h * 0.22, w * 0.12, h * 0.14, "#a8cf6c", stroke="none")
    circle(svg, x + w * 0.84, y + h * 0.2, h * 0.08, "#ffe9a8", stroke="none")


def still_life(svg, x, y, w, h):
    svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.radial([(0, "#5a3b28"), (1, "#24160e")], 0.4, 0.4, 0.8))
    rect(svg, x, y + h * 0.75, w, h * 0.25, "#6b4326", 0, sw=1)
    ellipse(svg, x + w * 0.5, y + h * 0.5, w * 0.14, h * 0.22, "#c9b27a", sw=2)  # a jug
    circle(svg, x + w * 0.3, y + h * 0.7, h * 0.1, "#b8322e", sw=1.5)     # apples
    circle(svg, x + w * 0.7, y + h * 0.72, h * 0.09, "#d9a53a", sw=1.5)
    circle(svg, x + w * 0.6, y + h * 0.76, h * 0.07, "#7a9a3a", sw=1.5)


def shapes(svg, x, y, w, h, pal):
    svg.el("rect", x=x, y=y, width=w, height=h, fill="#f7f3ea")
    circle(svg, x + w * 0.36, y + h * 0.45, h * 0.28, pal.fabric2, sw=2)
    rect(svg, x + w * 0.5, y + h * 0.3, w * 0.34, h * 0.5, pal.fabric, 2, sw=2)
    path(svg, "M%s %s L%s %s L%s %s Z" % (n(x + w * 0.14), n(y + h * 0.86), n(x + w * 0.3), n(y + h * 0.55),
                                        n(x + w * 0.46), n(y + h * 0.86)), pal.accent, sw=2)


def wall_picture(svg, pal, w, h):
    if pal.name == "nature":
        frame(svg, 4, 4, w - 12, h - 14, pal, landscape)
        for x, a in ((14, -30), (w - 22, -150)):
            leaf(svg, x, 14, 22, a, pal.leaf)
    elif pal.name == "classic":
        frame(svg, 4, 4, w - 12, h - 14, pal, still_life)
    else:
        frame(svg, 10, 10, w - 24, h - 24, pal, lambda s, x, y, ww, hh: shapes(s, x, y, ww, hh, pal))
