"""The game room's machines and tables: a slot machine, a pinball, a speaker, a TV on
its stand, a pool table with its long lamp, a card table.

nature: honey wood and bark, moss-green felt, forest pictures on the machines;
classic: mahogany and brass, a gramophone horn, a console television, bottle-green felt;
modern: white and graphite bodies with teal and coral light strips, flat screens.
"""

import math

from kit import (qd, rect, flat, path, line, ellipse, circle, poly, glow, gloss, contact_shadow, leg, knob,
                 plank, leaf, star, heart, shade, tint, mix, n)
from makers.tables import top_surface
from makers.plants import split_leaf

FELT = {"nature": "#6f9a48", "classic": "#2f6b4a", "modern": "#2f9c9a"}


def body_colour(pal):
    return {"nature": pal.wood, "classic": pal.wood, "modern": pal.accent2}[pal.name]


def trim_colour(pal):
    return {"nature": pal.bark, "classic": pal.accent, "modern": pal.fabric}[pal.name]


def symbol(svg, cx, cy, r, kind, pal):
    """A reel symbol: nature = acorn, leaf, mushroom; classic = bell, cherry, seven;
    modern = star, heart, diamond."""
    if pal.name == "nature":
        if kind == 0:
            ellipse(svg, cx, cy + r * 0.15, r * 0.45, r * 0.55, "#b5763a", sw=2)
            ellipse(svg, cx, cy - r * 0.3, r * 0.55, r * 0.25, "#7a5434", sw=2)
        elif kind == 1:
            leaf(svg, cx - r * 0.5, cy + r * 0.5, r * 1.3, -45, "#6fa548", 0.4)
        else:
            rect(svg, cx - r * 0.18, cy, r * 0.36, r * 0.6, "#f4ead2", 3, sw=2)
            path(svg, "M%s %s Q%s %s %s %s Z" % (n(cx - r * 0.65), n(cy + r * 0.05), n(cx), n(cy - r * 1.0), n(cx + r * 0.65),
                                                n(cy + r * 0.05)), "#d94a3a", sw=2)
            circle(svg, cx - r * 0.2, cy - r * 0.25, r * 0.1, "#ffffff", stroke="none", lit=False)
    elif pal.name == "classic":
        if kind == 0:
            path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (n(cx - r * 0.6), n(cy + r * 0.5), n(cx - r * 0.5), n(cy - r * 0.8),
                                                            n(cx), n(cy - r * 0.7), n(cx + r * 0.5), n(cy - r * 0.8),
                                                            n(cx + r * 0.6), n(cy + r * 0.5)), "#e8b83e", sw=2)
            circle(svg, cx, cy + r * 0.6, r * 0.15, "#b58a2e", sw=1.5)
        elif kind == 1:
            line(svg, "M%s %s Q%s %s %s %s M%s %s Q%s %s %s %s" % (
                n(cx - r * 0.3), n(cy + r * 0.2), n(cx), n(cy - r * 0.6), n(cx + r * 0.3), n(cy - r * 0.8),
                n(cx + r * 0.35), n(cy + r * 0.2), n(cx + r * 0.3), n(cy - r * 0.4), n(cx + r * 0.3), n(cy - r * 0.8)),
                "#4f8a3b", 3)
            circle(svg, cx - r * 0.3, cy + r * 0.4, r * 0.3, "#c8323a", sw=2)
            circle(svg, cx + r * 0.35, cy + r * 0.4, r * 0.3, "#c8323a", sw=2)
        else:
            path(svg, "M%s %s H%s L%s %s" % (n(cx - r * 0.5), n(cy - r * 0.6), n(cx + r * 0.5), n(cx - r * 0.1),
                                            n(cy + r * 0.7)), "none", stroke="#c8323a", sw=r * 0.3)
    else:
        if kind == 0:
            star(svg, cx, cy, r * 0.7, "#f2b33d", sw=2)
        elif kind == 1:
            heart(svg, cx, cy, r * 1.2, "#f06a4c", sw=2)
        else:
            poly(svg, [(cx, cy - r * 0.7), (cx + r * 0.55, cy), (cx, cy + r * 0.7), (cx - r * 0.55, cy)], "#2fb5c9", sw=2)


def slot_machine(svg, pal, w, h):
    """A standing slot machine: a topper, three reels behind glass, a tray, a lever."""
    c, trim = body_colour(pal), trim_colour(pal)
    contact_shadow(svg, w / 2, h - 6, w * 0.5, 10)
    bx, bw = w * 0.08, w * 0.76
    if pal.name == "classic":
        # a rounded top like an arch, in mahogany with brass
        path(svg, "M%s %s V%s Q%s %s %s %s V%s Z" % (n(bx), n(h * 0.5), n(h * 0.2), n(bx + bw / 2), n(-h * 0.04),
                                                   n(bx + bw), n(h * 0.2), n(h * 0.5)), c)
        circle(svg, bx + bw / 2, h * 0.12, w * 0.1, trim, sw=2)
        star(svg, bx + bw / 2, h * 0.12, w * 0.06, "#c8323a", sw=1.5)
    elif pal.name == "nature":
        rect(svg, bx, h * 0.04, bw, h * 0.46, c, 14)
        for k in range(3):
            leaf(svg, bx + bw * (0.25 + k * 0.25), h * 0.13, w * 0.14, -90 - 30 + k * 30, [pal.leaf, pal.accent2, pal.leaf2][k])
    else:
        rect(svg, bx, h * 0.04, bw, h * 0.46, c, 6)
        glow(svg, bx + bw / 2, h * 0.12, w * 0.4, pal.fabric, 0.5)
        rect(svg, bx + bw * 0.15, h * 0.07, bw * 0.7, h * 0.08, pal.fabric, 4, sw=2)
    # the reels window
    rx, ry, rw, rh = bx + bw * 0.1, h * 0.22, bw * 0.8, h * 0.2
    rect(svg, rx - 6, ry - 6, rw + 12, rh + 12, trim, 6, sw=2.5)
    for i in range(3):
        x = rx + i * rw / 3
        svg.el("rect", x=x + 2, y=ry, width=rw / 3 - 4, height=rh,
               fill=svg.linear([(0, "#b9b2a3"), (0.5, "#ffffff"), (1, "#b9b2a3")]))
        symbol(svg, x + rw / 6, ry + rh / 2, min(rw / 6, rh / 2) * 0.75, (i * 2) % 3 if i != 1 else 1, pal)
    svg.el("rect", x=rx, y=ry, width=rw, height=rh * 0.35, fill="#ffffff", opacity=0.3)
    # lower cabinet: buttons, coin tray
    rect(svg, bx - 4, h * 0.5, bw + 8, h * 0.46, shade(c, 0.08), 8)
    for i, bc in enumerate(("#e05a4c", "#f2b33d", "#5fae58")):
        ellipse(svg, bx + bw * (0.25 + i * 0.25), h * 0.56, w * 0.06, h * 0.016, bc, sw=2)
    rect(svg, bx + bw * 0.15, h * 0.74, bw * 0.7, h * 0.08, shade(c, 0.4), 4, sw=2)
    for i in range(5):
        circle(svg, bx + bw * (0.25 + i * 0.12), h * 0.785, w * 0.03, "#e8b83e", sw=1.5)
    rect(svg, bx - 8, h - 18, bw + 16, 14, trim, 4, sw=2)
    # the lever on the right side
    rect(svg, bx + bw, h * 0.36, w * 0.06, h * 0.1, trim, 3, sw=2)
    line(svg, "M%s %s L%s %s" % (n(bx + bw + w * 0.08), n(h * 0.4), n(w * 0.96), n(h * 0.16)), pal.metal, 6)
    circle(svg, w * 0.96, h * 0.15, w * 0.05, "#c8323a", sw=2)
    gloss(svg, bx + 6, h * 0.06, bw * 0.3, h * 0.4, 8, 0.15)


def pinball(svg, pal, w, h):
    """A pinball machine from the front and a little above: the backbox standing up at
    the back, the glass playfield sloping towards us on four legs."""
    c, trim = body_colour(pal), trim_colour(pal)
    contact_shadow(svg, w / 2, h - 6, w * 0.5, 12)
    # backbox
    bbx, bby, bbw, bbh = w * 0.2, 0, w * 0.6, h * 0.36
    rect(svg, bbx, bby, bbw, bbh, c, 8)
    sx, sy, sw_, sh = bbx + bbw * 0.1, bby + bbh * 0.12, bbw * 0.8, bbh * 0.62
    if pal.name == "nature":
        svg.el("rect", x=sx, y=sy, width=sw_, height=sh, fill=svg.linear([(0, "#8fc8ea"), (1, "#e2f3f6")]))
        for k in range(3):
            flat(svg, sx + sw_ * (0.2 + k * 0.3), sy + sh * 0.2, 6, sh * 0.8, "#f6f3ea")
            ellipse(svg, sx + sw_ * (0.2 + k * 0.3) + 3, sy + sh * 0.25, sw_ * 0.12, sh * 0.18, "#a5d26e", stroke="none")
        circle(svg, sx + sw_ * 0.5, sy + sh * 0.65, sh * 0.22, "#d94a3a", sw=2)  # a toadstool cap
    elif pal.name == "classic":
        svg.el("rect", x=sx, y=sy, width=sw_, height=sh, fill=svg.radial([(0, "#7a2434"), (1, "#3a1018")]))
        star(svg, sx + sw_ / 2, sy + sh / 2, sh * 0.36, pal.accent, sw=2)
        for k in range(8):
            a = math.radians(k * 45)
            circle(svg, sx + sw_ / 2 + math.cos(a) * sh * 0.45, sy + sh / 2 + math.sin(a) * sh * 0.42, 3, "#ffe9a8",
                   stroke="none")
    else:
        svg.el("rect", x=sx, y=sy, width=sw_, height=sh, fill=svg.linear([(0, "#1e2a44"), (1, "#34206a")]))
        glow(svg, sx + sw_ / 2, sy + sh / 2, sh * 0.6, pal.fabric, 0.5)
        for k, col in enumerate((pal.fabric, pal.accent, pal.fabric2)):
            line(svg, "M%s %s l%s %s" % (n(sx + sw_ * 0.15), n(sy + sh * (0.3 + k * 0.2)), n(sw_ * 0.7), n(-sh * 0.1)),
                 col, 5)
    rect(svg, sx, sy + sh + 6, sw_, bbh * 0.12, shade(c, 0.35), 3, sw=2)  # score panel
    for k in range(5):
        flat(svg, sx + 8 + k * sw_ * 0.18, sy + sh + 10, sw_ * 0.12, bbh * 0.07, "#ffb347")
    # playfield: a trapezoid sloping down towards us
    top_y, bot_y = bbh - 4, h * 0.62
    field = [(w * 0.16, top_y), (w * 0.84, top_y), (w * 0.98, bot_y), (w * 0.02, bot_y)]
    poly(svg, field, c, sw=4)
    inner = [(w * 0.2, top_y + 8), (w * 0.8, top_y + 8), (w * 0.91, bot_y - 10), (w * 0.09, bot_y - 10)]
    poly(svg, inner, {"nature": "#4f8a3b", "classic": "#1f3a2e", "modern": "#24304a"}[pal.name], sw=2)
    # bumpers, flippers and a ball on the field
    fy = (top_y + bot_y) / 2
    for dx, col in ((-0.16, "#e05a4c"), (0.0, "#f2b33d"), (0.16, "#2fb5c9")):
        ellipse(svg, w * (0.5 + dx), fy - h * 0.03 + abs(dx) * 40, w * 0.05, h * 0.02, col, sw=2)
    for s_ in (-1, 1):
        line(svg, "M%s %s L%s %s" % (n(w * (0.5 + s_ * 0.2)), n(bot_y - 24), n(w * (0.5 + s_ * 0.06)), n(bot_y - 16)),
             "#f4efe4", 7)
    circle(svg, w * 0.62, fy + 8, 6, "#dfe6ea", sw=1.5)
    svg.el("polygon", points=" ".join("%s,%s" % (n(x), n(y)) for x, y in inner), fill="#ffffff", opacity=0.12)
    # front of the cabinet and the legs
    rect(svg, w * 0.02, bot_y, w * 0.96, h * 0.14, shade(c, 0.1), 4)
    for k in (0.4, 0.6):
        rect(svg, w * k - 10, bot_y + h * 0.04, 20, h * 0.05, "#f4efe4", 4, sw=2)
    for x0 in (w * 0.05, w * 0.87):
        if pal.name == "nature":
            leg(svg, x0, bot_y + h * 0.14, w * 0.08, h - bot_y - h * 0.14 - 6, pal)
        else:
            rect(svg, x0 + w * 0.02, bot_y + h * 0.14, w * 0.05, h - bot_y - h * 0.14 - 14, trim if pal.name == "classic" else pal.metal, 2, sw=2)
            rect(svg, x0, h - 16, w * 0.09, 10, trim, 2, sw=2)
    flat(svg, w * 0.02, bot_y + 4, w * 0.96, 5, trim)
    gloss(svg, bbx + 6, 6, bbw * 0.3, bbh * 0.5, 6, 0.15)


def speaker(svg, pal, w, h):
    """nature: a wooden box with a woven grille; classic: a gramophone; modern: a column."""
    contact_shadow(svg, w / 2, h - 6, w * 0.46, 9)
    if pal.name == "nature":
        rect(svg, w * 0.08, h * 0.3, w * 0.84, h * 0.68, pal.wood, 10)
        rect(svg, w * 0.16, h * 0.36, w * 0.68, h * 0.56, "#d9bf8a", 8, sw=2.5)
        d = "".join("M%s %s h%s" % (n(w * 0.18), n(h * 0.36 + k * 10), n(w * 0.64)) for k in range(1, int(h * 0.56 / 10)))
        d += "".join("M%s %s v%s" % (n(w * 0.16 + k * 10), n(h * 0.37), n(h * 0.54)) for k in range(1, int(w * 0.68 / 10)))
        line(svg, d, "#b89a62", 2, 0.8)
        circle(svg, w * 0.5, h * 0.56, w * 0.22, shade("#d9bf8a", 0.3), sw=2, opacity=0.6)
        leaf(svg, w * 0.18, h * 0.3, w * 0.3, -60, pal.leaf)
        leaf(svg, w * 0.22, h * 0.3, w * 0.24, -120, pal.leaf2)
    elif pal.name == "classic":
        # a gramophone on its cabinet: a brass horn above a mahogany box
        rect(svg, w * 0.06, h * 0.56, w * 0.88, h * 0.42, pal.wood, 6)
        rect(svg, w * 0.14, h * 0.64, w * 0.72, h * 0.26, shade(pal.wood, 0.1), 6, sw=2.5)
        knob(svg, w * 0.5, h * 0.77, pal, 7)
        ellipse(svg, w * 0.5, h * 0.54, w * 0.42, h * 0.04, "#2b1b14", sw=2)  # the record
        line(svg, "M%s %s Q%s %s %s %s" % (n(w * 0.5), n(h * 0.54), n(w * 0.48), n(h * 0.4), n(w * 0.42), n(h * 0.32)),
             pal.metal, 7)
        path(svg, qd((w * 0.38, h * 0.36), (w * 0.1, h * 0.2, w * 0.02, h * 0.02), (w * 0.5, h * -0.02, w * 0.98, h * 0.1),
                     (w * 0.6, h * 0.16, w * 0.46, h * 0.32)), pal.metal)
        ellipse(svg, w * 0.5, h * 0.06, w * 0.48, h * 0.06, shade(pal.metal, 0.2), sw=3)
        svg.el("ellipse", cx=w * 0.5, cy=h * 0.06, rx=w * 0.38, ry=h * 0.035, fill="#2b1b14", opacity=0.6)
    else:
        rect(svg, w * 0.14, h * 0.04, w * 0.72, h * 0.9, pal.accent2, 10)
        for cy, r in ((0.2, 0.18), (0.5, 0.28), (0.8, 0.28)):
            circle(svg, w * 0.5, h * cy, w * r, "#2a3038", sw=2)
            circle(svg, w * 0.5, h * cy, w * r * 0.45, pal.metal, sw=2)
        flat(svg, w * 0.14, h * 0.92, w * 0.72, 4, pal.fabric)
        glow(svg, w * 0.5, h * 0.94, w * 0.4, pal.fabric, 0.4)
        rect(svg, w * 0.2, h - 14, w * 0.6, 10, pal.metal, 2, sw=2)


def tv_stand(svg, pal, w, h):
    """A low console under the television; its top is where the set stands."""
    contact_shadow(svg, w / 2, h - 6, w * 0.5, 10)
    top_surface(svg, 0, 2, w, h * 0.12, body_colour(pal) if pal.name != "modern" else pal.wood)
    y0, y1 = h * 0.12 + 2, h - (h * 0.12 if pal.name != "nature" else h * 0.08)
    if pal.name == "nature":
        plank(svg, 0, y0, w, h * 0.12, pal.wood)
        plank(svg, 0, y1 - h * 0.12, w, h * 0.12, pal.wood)
        for x0 in (0, w * 0.48, w - w * 0.06):
            rect(svg, x0, y0, w * 0.06, y1 - y0, pal.bark, 4)
        for x0 in (w * 0.09, w * 0.6):
            # a woven basket on the lower shelf
            rect(svg, x0, y0 + h * 0.22, w * 0.32, y1 - y0 - h * 0.36, "#c8a062", 6, sw=2.5)
            for k in range(3):
                line(svg, "M%s %s h%s" % (n(x0 + 4), n(y0 + h * (0.32 + k * 0.12)), n(w * 0.32 - 8)), "#9a7440", 2.5)
        for x0 in (w * 0.04, w * 0.9):
            leg(svg, x0, y1, w * 0.06, h - y1 - 6, pal)
    elif pal.name == "classic":
        rect(svg, 0, y0, w, y1 - y0, pal.wood, 4)
        for i in range(3):
            x0 = w * (0.04 + i * 0.32)
            rect(svg, x0, y0 + 10, w * 0.28, y1 - y0 - 20, tint(pal.wood, 0.06), 4, sw=2.5)
            rect(svg, x0 + 10, y0 + 20, w * 0.28 - 20, y1 - y0 - 40, shade(pal.wood, 0.08), 8, sw=2)
            knob(svg, x0 + w * 0.14, y0 + (y1 - y0) * 0.5, pal, 6)
        flat(svg, 0, y0 + 2, w, 5, pal.accent)
        for x0 in (w * 0.03, w * 0.91):
            leg(svg, x0, y1, w * 0.06, h - y1 - 6, pal)
    else:
        rect(svg, 0, y0, w, y1 - y0, pal.wood, 3)
        for i in range(3):
            x0 = w * (0.02 + i * 0.33)
            flat(svg, x0 + 4, y0 + 8, w * 0.31 - 8, y1 - y0 - 16, shade(pal.wood, 0.06), 3)
            flat(svg, x0 + w * 0.1, y0 + 14, w * 0.11, 5, pal.accent2)
        flat(svg, w * 0.36, y0 + (y1 - y0) * 0.3, w * 0.28, (y1 - y0) * 0.5, pal.fabric)
        for x0 in (w * 0.08, w * 0.88):
            leg(svg, x0, y1, w * 0.04, h - y1 - 6, pal)


def screen_picture(svg, x, y, w, h, pal):
    """What's on: a forest programme, an old film glow, or a bright game."""
    if pal.name == "nature":
        svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.linear([(0, "#9fd3ef"), (1, "#d9f0e6")]))
        path(svg, "M%s %s Q%s %s %s %s V%s H%s Z" % (n(x), n(y + h * 0.7), n(x + w * 0.5), n(y + h * 0.5), n(x + w),
                                                  n(y + h * 0.7), n(y + h), n(x)), "#7dbb5c", stroke="none")
        ellipse(svg, x + w * 0.3, y + h * 0.75, w * 0.08, h * 0.12, "#b5763a", stroke="none")  # a deer, or so
        circle(svg, x + w * 0.38, y + h * 0.6, h * 0.07, "#b5763a", stroke="none")
    elif pal.name == "classic":
        svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.radial([(0, "#dfe9e4"), (1, "#6f837c")]))
        circle(svg, x + w * 0.5, y + h * 0.45, h * 0.2, "#4a5a55", stroke="none")
        rect(svg, x + w * 0.38, y + h * 0.6, w * 0.24, h * 0.3, "#4a5a55", 6, stroke="none")
    else:
        svg.el("rect", x=x, y=y, width=w, height=h, fill=svg.linear([(0, "#2a3a7a"), (1, "#7a3a8a")]))
        for k, col in enumerate((pal.fabric2, pal.accent, pal.fabric)):
            rect(svg, x + w * (0.15 + k * 0.25), y + h * (0.55 - k * 0.12), w * 0.18, h * (0.3 + k * 0.12), col, 3, sw=2)
        star(svg, x + w * 0.8, y + h * 0.25, h * 0.12, "#fff1c4", sw=1.5)
    svg.el("polygon", points="%s,%s %s,%s %s,%s" % (n(x), n(y), n(x + w * 0.45), n(y), n(x), n(y + h * 0.6)),
           fill="#ffffff", opacity=0.16)


def tv(svg, pal, w, h):
    """A television standing on the console below it (its feet on the bottom edge)."""
    if pal.name == "nature":
        rect(svg, w * 0.04, h * 0.04, w * 0.92, h * 0.84, pal.wood, 10)
        screen_picture(svg, w * 0.1, h * 0.11, w * 0.8, h * 0.68, pal)
        svg.el("rect", x=w * 0.1, y=h * 0.11, width=w * 0.8, height=h * 0.68, fill="none", stroke=shade(pal.wood, 0.5),
               stroke_width=3)
        leaf(svg, w * 0.07, h * 0.1, h * 0.16, -20, pal.leaf)
        leaf(svg, w * 0.08, h * 0.1, h * 0.13, 60, pal.leaf2)
        for x0 in (w * 0.2, w * 0.74):
            rect(svg, x0, h * 0.88, w * 0.06, h * 0.1, pal.bark, 2, sw=2)
    elif pal.name == "classic":
        # a console set: a deep wooden case, a rounded screen, dials at the side
        cw = w * 0.8
        cx0 = (w - cw) / 2
        line(svg, "M%s %s L%s %s M%s %s L%s %s" % (n(w * 0.5), n(h * 0.16), n(w * 0.34), n(0), n(w * 0.5), n(h * 0.16),
                                                  n(w * 0.66), n(2)), pal.metal, 3)
        rect(svg, cx0, h * 0.14, cw, h * 0.8, pal.wood, 16)
        screen_picture(svg, cx0 + cw * 0.08, h * 0.22, cw * 0.62, h * 0.6, pal)
        svg.el("rect", x=cx0 + cw * 0.08, y=h * 0.22, width=cw * 0.62, height=h * 0.6, rx=24, fill="none",
               stroke=pal.accent, stroke_width=6)
        for k in range(2):
            knob(svg, cx0 + cw * 0.84, h * (0.34 + k * 0.2), pal, 10)
        d = "".join("M%s %s h%s" % (n(cx0 + cw * 0.76), n(h * (0.66 + k * 0.04)), n(cw * 0.16)) for k in range(4))
        line(svg, d, shade(pal.wood, 0.4), 2)
        for x0 in (cx0 + cw * 0.12, cx0 + cw * 0.82):
            rect(svg, x0, h * 0.94, w * 0.05, h * 0.06, pal.accent, 2, sw=1.5)
    else:
        rect(svg, 0, h * 0.02, w, h * 0.82, "#1e2329", 6)
        screen_picture(svg, w * 0.025, h * 0.05, w * 0.95, h * 0.74, pal)
        rect(svg, w * 0.4, h * 0.84, w * 0.2, h * 0.06, pal.metal, 2, sw=2)
        rect(svg, w * 0.3, h * 0.9, w * 0.4, h * 0.06, pal.metal, 3, sw=2)
    gloss(svg, w * 0.1, h * 0.06, w * 0.3, h * 0.2, 6, 0.12)


def pool_table(svg, pal, w, h):
    """A pool table seen from the front and above: felt top, rails, pockets, balls, a cue."""
    c = body_colour(pal) if pal.name != "modern" else pal.wood
    felt = FELT[pal.name]
    contact_shadow(svg, w / 2, h - 8, w * 0.5, 16)
    top_h = h * 0.42
    outer = [(w * 0.1, 4), (w * 0.9, 4), (w, top_h), (0, top_h)]
    poly(svg, outer, c, sw=4)
    inner = [(w * 0.14, 16), (w * 0.86, 16), (w * 0.95, top_h - 14), (w * 0.05, top_h - 14)]
    svg.el("polygon", points=" ".join("%s,%s" % (n(x), n(y)) for x, y in inner),
           fill=svg.linear([(0, shade(felt, 0.15)), (1, tint(felt, 0.1))]), stroke=shade(felt, 0.4), stroke_width=3)
    pockets = [(w * 0.13, 14), (w * 0.5, 10), (w * 0.87, 14), (w * 0.05, top_h - 14), (w * 0.5, top_h - 10), (w * 0.95, top_h - 14)]
    for x, y in pockets:
        ellipse(svg, x, y, 12, 7, "#1a1410", stroke=(pal.accent if pal.name == "classic" else None), sw=2)
    # the rack of balls and the white ball
    cols = ["#f2c230", "#2f5fb8", "#d6402e", "#6a3a9a", "#f07a2a", "#2f8a4a", "#8a2a2a", "#1a1410"]
    k = 0
    for row in range(4):
        for j in range(row + 1):
            x = w * 0.64 + row * 18
            y = top_h * 0.5 + (j - row / 2) * 18
            circle(svg, x, y, 8, cols[k % len(cols)], sw=1.5)
            k += 1
    circle(svg, w * 0.3, top_h * 0.55, 8, "#fbf8f0", sw=1.5)
    line(svg, "M%s %s L%s %s" % (n(w * 0.08), n(top_h * 0.85), n(w * 0.29), n(top_h * 0.58)), "#d9b26a", 6)
    line(svg, "M%s %s L%s %s" % (n(w * 0.02), n(top_h * 0.93), n(w * 0.1), n(top_h * 0.82)), "#3a2a1a", 7)
    # apron and legs
    rect(svg, w * 0.01, top_h, w * 0.98, h * 0.18, shade(c, 0.06), 4)
    if pal.name == "classic":
        for x0 in (w * 0.2, w * 0.5, w * 0.8):
            ellipse(svg, x0, top_h + h * 0.09, w * 0.04, h * 0.05, pal.accent, sw=2)
        flat(svg, w * 0.01, top_h + 4, w * 0.98, 5, pal.accent)
    elif pal.name == "modern":
        flat(svg, w * 0.01, top_h + h * 0.15, w * 0.98, 5, pal.fabric)
    else:
        for x0 in (w * 0.12, w * 0.35, w * 0.6, w * 0.82):
            line(svg, "M%s %s q20 -4 40 0" % (n(x0), n(top_h + h * 0.09)), shade(c, 0.25), 3, 0.7)
    leg_top = top_h + h * 0.18
    for x0 in (w * 0.04, w * 0.45, w * 0.87):
        if pal.name == "modern":
            rect(svg, x0 + w * 0.02, leg_top, w * 0.05, h - leg_top - 10, pal.accent2, 2, sw=2)
        else:
            leg(svg, x0, leg_top, w * 0.09, h - leg_top - 10, pal)
    gloss(svg, w * 0.15, 6, w * 0.3, top_h * 0.25, 4, 0.12)


def card_table(svg, pal, w, h):
    """A round card table with felt, a fanned hand of cards and stacks of chips."""
    felt = {"nature": "#6f9a48", "classic": "#8e2636", "modern": "#3b4450"}[pal.name]
    c = body_colour(pal) if pal.name != "modern" else pal.wood
    contact_shadow(svg, w / 2, h - 8, w * 0.45, 14)
    top_h = h * 0.38
    ellipse(svg, w / 2, top_h * 0.55, w * 0.49, top_h * 0.5, c, sw=4)
    ellipse(svg, w / 2, top_h * 0.52, w * 0.42, top_h * 0.4, felt, sw=3, lit=False)
    svg.el("ellipse", cx=w / 2, cy=top_h * 0.52, rx=w * 0.42, ry=top_h * 0.4,
           fill=svg.linear([(0, "#000000", 0.15), (1, "#ffffff", 0.08)]))
    # the apron below the top edge
    path(svg, "M%s %s Q%s %s %s %s V%s Q%s %s %s %s Z" % (n(w * 0.01), n(top_h * 0.55), n(w / 2), n(top_h * 1.35), n(w * 0.99),
                                                      n(top_h * 0.55), n(top_h * 0.55 + h * 0.08), n(w / 2),
                                                      n(top_h * 1.35 + h * 0.08), n(w * 0.01), n(top_h * 0.55 + h * 0.08)),
         shade(c, 0.08), sw=3)
    # cards fanned in the middle and chips
    for i in range(5):
        a = -30 + i * 15
        svg.open("g", transform="rotate(%s %s %s)" % (n(a), n(w * 0.55), n(top_h * 0.7)))
        rect(svg, w * 0.55 - 12, top_h * 0.7 - 42, 24, 34, "#fbf8f0", 3, sw=1.5)
        heart(svg, w * 0.55, top_h * 0.7 - 30, 9, "#c8323a" if i % 2 else "#2a2a2a", sw=1)
        svg.close("g")
    for x, col in ((0.3, "#c8323a"), (0.38, "#2f5fb8"), (0.74, "#f2b33d")):
        for k in range(3):
            ellipse(svg, w * x, top_h * 0.6 - k * 5, 12, 5, col, sw=1.5)
    # the pedestal
    mid = top_h * 0.55 + h * 0.08
    if pal.name == "nature":
        path(svg, "M%s %s H%s Q%s %s %s %s H%s Q%s %s %s %s Z" % (n(w * 0.4), n(mid), n(w * 0.6), n(w * 0.58), n(h * 0.8),
                                                              n(w * 0.7), n(h - 8), n(w * 0.3), n(w * 0.42), n(h * 0.8),
                                                              n(w * 0.4), n(mid)), pal.bark)
        for k in range(3):
            line(svg, "M%s %s q4 30 0 60" % (n(w * (0.44 + k * 0.05)), n(mid + 20)), shade(pal.bark, 0.3), 2.5, 0.7)
    elif pal.name == "classic":
        rect(svg, w * 0.45, mid, w * 0.1, h * 0.84 - mid, pal.wood, 4)
        for s_ in (-1, 1):
            path(svg, qd((w * 0.5, h * 0.8), (w * (0.5 + s_ * 0.15), h * 0.82, w * (0.5 + s_ * 0.3), h - 10),
                         (w * (0.5 + s_ * 0.12), h - 20, w * 0.5, h * 0.9)), pal.wood)
        ellipse(svg, w * 0.5, h * 0.78, w * 0.07, h * 0.03, pal.accent, sw=2)
    else:
        rect(svg, w * 0.47, mid, w * 0.06, h - mid - 18, pal.accent2, 2, sw=2)
        ellipse(svg, w * 0.5, h - 14, w * 0.22, 8, pal.accent2, sw=2)


def pool_lamp(svg, pal, w, h):
    """The long lamp over the pool table, hanging from the ceiling on two cords."""
    bar_y = h * 0.62
    for k in (0.2, 0.5, 0.8):
        glow(svg, w * k, bar_y + h * 0.22, w * 0.16, pal.light, 0.55)
    for x in (w * 0.18, w * 0.82):
        line(svg, "M%s 0 V%s" % (n(x), n(bar_y)), pal.accent2 if pal.name == "modern" else pal.metal, 3)
    if pal.name == "nature":
        path(svg, qd((0, bar_y), (w * 0.5, bar_y - 16, w, bar_y + 4), close=False), "none", stroke=pal.bark, sw=16)
        leaf(svg, w * 0.3, bar_y - 4, 26, -60, pal.leaf)
        leaf(svg, w * 0.7, bar_y - 6, 22, -120, pal.leaf2)
        for k in (0.2, 0.5, 0.8):
            line(svg, "M%s %s v%s" % (n(w * k), n(bar_y), n(h * 0.08)), pal.bark, 3)
            path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
                n(w * k - 12), n(bar_y + h * 0.08), n(w * k - w * 0.08), n(bar_y + h * 0.12), n(w * k - w * 0.09),
                n(bar_y + h * 0.3), n(w * k + w * 0.09), n(w * k + w * 0.08), n(bar_y + h * 0.12), n(w * k + 12),
                n(bar_y + h * 0.08)), "#d9bf8a", sw=2.5)
            d = "".join("M%s %s v%s" % (n(w * k - w * 0.07 + j * w * 0.035), n(bar_y + h * 0.13), n(h * 0.16)) for j in range(5))
            line(svg, d, "#b89a62", 2, 0.8)
    elif pal.name == "classic":
        rect(svg, w * 0.02, bar_y - 6, w * 0.96, 12, pal.metal, 5, sw=2)
        for x in (w * 0.02, w * 0.98):
            circle(svg, x, bar_y, 9, pal.metal, sw=2)
        for k in (0.2, 0.5, 0.8):
            path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
                n(w * k - 10), n(bar_y + 4), n(w * k - w * 0.1), n(bar_y + h * 0.08), n(w * k - w * 0.1), n(bar_y + h * 0.28),
                n(w * k + w * 0.1), n(w * k + w * 0.1), n(bar_y + h * 0.08), n(w * k + 10), n(bar_y + 4)), "#2f6b4a", sw=3)
            flat(svg, w * k - w * 0.1, bar_y + h * 0.26, w * 0.2, 5, pal.metal)
    else:
        rect(svg, w * 0.04, bar_y - 4, w * 0.92, 8, pal.accent2, 2, sw=2)
        for k in (0.2, 0.5, 0.8):
            line(svg, "M%s %s v%s" % (n(w * k), n(bar_y), n(h * 0.08)), pal.accent2, 3)
            poly(svg, [(w * k - 8, bar_y + h * 0.08), (w * k + 8, bar_y + h * 0.08), (w * k + w * 0.08, bar_y + h * 0.3),
                       (w * k - w * 0.08, bar_y + h * 0.3)], pal.accent, sw=2.5)


def hanging_plant(svg, pal, w, h):
    """A pot hung from the ceiling with trailing stems."""
    cx = w / 2
    pot_y = h * 0.42
    cord = pal.bark if pal.name == "nature" else pal.metal if pal.name == "classic" else pal.accent2
    for dx in (-0.22, 0, 0.22):
        line(svg, "M%s 0 L%s %s" % (n(cx), n(cx + dx * w), n(pot_y)), cord, 2.5)
    # trailing stems with leaves
    rng = svg.rng
    for k in range(7):
        x0 = cx + (k - 3) * w * 0.08
        ln = h * rng.uniform(0.3, 0.55)
        line(svg, "M%s %s q%s %s %s %s" % (n(x0), n(pot_y + 10), n((k - 3) * 6), n(ln * 0.5), n((k - 3) * 3), n(ln)),
             pal.leaf2, 2.5)
        for j in range(4):
            y = pot_y + 20 + j * ln / 4
            leaf(svg, x0 + (k - 3) * 2, y, 16, 60 if j % 2 else 120, pal.leaf if j % 2 else pal.leaf2, 0.5)
    if pal.name == "nature":
        path(svg, "M%s %s H%s Q%s %s %s %s Z" % (n(cx - w * 0.28), n(pot_y), n(cx + w * 0.28), n(cx + w * 0.26), n(pot_y + h * 0.2),
                                               n(cx), n(pot_y + h * 0.2)), pal.pot)
        d = "".join("M%s %s l%s %s" % (n(cx - w * 0.22 + k * w * 0.09), n(pot_y + 4), n(w * 0.04), n(h * 0.12)) for k in range(6))
        line(svg, d, "#e9dcc0", 3)  # macramé
    elif pal.name == "classic":
        ellipse(svg, cx, pot_y + h * 0.08, w * 0.3, h * 0.1, pal.pot)
        flat(svg, cx - w * 0.28, pot_y + h * 0.05, w * 0.56, 5, pal.accent)
    else:
        circle(svg, cx, pot_y + h * 0.08, w * 0.24, pal.pot)
        flat(svg, cx - w * 0.24, pot_y + h * 0.02, w * 0.48, 4, pal.accent2, opacity=0.6)
    for a in (-150, -110, -70, -30):
        split_leaf(svg, cx, pot_y, w * 0.1, a, pal.leaf) if pal.name == "modern" else leaf(svg, cx, pot_y, w * 0.22, a, pal.leaf)
