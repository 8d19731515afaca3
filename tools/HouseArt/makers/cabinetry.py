"""Cabinet work shared by the kitchen, the bedroom and the bathroom: carcasses, doors,
drawers, worktops, handles, feet and crests, and the small things that stand on shelves.

nature: raw planks with a Z-brace, bark pegs, a thick butcher-block top, stubby log feet;
classic: framed raised panels with an arched inset, brass ring pulls, a marble top with
a moulded edge, bun feet and a carved crest;
modern: flat lacquered panels with thin steel bars, a thin slab top, a recessed plinth.
"""

import math

from kit import (rect, flat, path, line, ellipse, circle, gloss, plank, contact_shadow,
                 leaf, glow, shade, tint, mix, n, GOLD)


def body_colour(pal, colour=None):
    return pal[colour] if colour else pal.wood


def handle(svg, pal, x, y, vertical=False, size=40):
    """A knob or pull centred at (x, y)."""
    if pal.name == "nature":
        circle(svg, x, y, max(5, size * 0.16), pal.bark, sw=2)
        circle(svg, x - 1.5, y - 1.5, max(2, size * 0.05), tint(pal.bark, 0.4), stroke="none")
    elif pal.name == "classic":
        circle(svg, x, y - size * 0.1, max(4, size * 0.1), pal.accent, sw=1.5)
        svg.el("ellipse", cx=x, cy=y + size * 0.08, rx=size * 0.2, ry=size * 0.17, fill="none",
               stroke=shade(pal.accent, 0.25), stroke_width=3.5)
        svg.el("ellipse", cx=x, cy=y + size * 0.08, rx=size * 0.2, ry=size * 0.17, fill="none",
               stroke=tint(pal.accent, 0.2), stroke_width=1.5)
    else:
        if vertical:
            rect(svg, x - 3.5, y - size / 2, 7, size, pal.metal, 3, sw=1.5)
        else:
            rect(svg, x - size / 2, y - 3.5, size, 7, pal.metal, 3, sw=1.5)


def door(svg, pal, x, y, w, h, colour=None, knob="right", glass=False):
    """One cabinet door; knob 'right', 'left', 'top' or None."""
    c = body_colour(pal, colour)
    if pal.name == "nature":
        rect(svg, x, y, w, h, c, 5)
        boards = max(2, int(w // 34))
        for i in range(1, boards):
            bx = x + w * i / boards
            line(svg, "M%s %s V%s" % (n(bx), n(y + 3), n(y + h - 3)), shade(c, 0.3), 2.5, 0.8, cap="butt")
        if glass:
            rect(svg, x + w * 0.16, y + h * 0.1, w * 0.68, h * 0.5, pal.glass, 4, sw=3)
        elif h > 70:
            # the Z-brace of a ledged door
            for by in (y + h * 0.18, y + h * 0.82):
                rect(svg, x + 4, by - 7, w - 8, 14, shade(c, 0.08), 3, sw=2)
            line(svg, "M%s %s L%s %s" % (n(x + 10), n(y + h * 0.82 - 6), n(x + w - 10), n(y + h * 0.18 + 6)),
                 shade(c, 0.2), 9)
    elif pal.name == "classic":
        rect(svg, x, y, w, h, c, 3)
        m = min(w, h) * 0.14
        ix, iy, iw, ih = x + m, y + m, w - 2 * m, h - 2 * m
        arch = min(iw * 0.3, ih * 0.25)
        d = "M%s %s V%s Q%s %s %s %s Q%s %s %s %s V%s Z" % (
            n(ix), n(iy + ih), n(iy + arch), n(ix), n(iy), n(ix + iw / 2), n(iy),
            n(ix + iw), n(iy), n(ix + iw), n(iy + arch), n(iy + ih))
        if glass:
            path(svg, d, pal.glass, stroke=shade(c, 0.4), sw=3)
            line(svg, "M%s %s V%s M%s %s H%s" % (n(ix + iw / 2), n(iy), n(iy + ih), n(ix), n(iy + ih * 0.5),
                                                 n(ix + iw)), c, 4)
        else:
            path(svg, d, tint(c, 0.08), stroke=shade(c, 0.45), sw=3)
            path(svg, d.replace("M", "M", 1), "none", stroke=tint(c, 0.25), sw=1.5, lit=False, transform="translate(3 3)")
    else:
        rect(svg, x, y, w, h, c, 2, sw=2.5)
        if glass:
            rect(svg, x + w * 0.1, y + h * 0.08, w * 0.8, h * 0.84, pal.glass, 2, sw=2)
        gloss(svg, x + 3, y + 3, w * 0.45, h * 0.3, 2, 0.2)
    if knob:
        size = min(44, max(18, h * 0.2))
        if pal.name == "modern":
            size = min(h * 0.45, 80)
        kx = {"right": x + w - max(14, w * 0.14), "left": x + max(14, w * 0.14), "top": x + w / 2}[knob]
        ky = y + h * 0.5 if knob != "top" else y + max(14, h * 0.2)
        if pal.name == "modern" and knob == "top":
            handle(svg, pal, kx, y + 12, vertical=False, size=w * 0.5)
        else:
            handle(svg, pal, kx, ky, vertical=knob != "top", size=size)


def drawer(svg, pal, x, y, w, h, colour=None):
    c = body_colour(pal, colour)
    if pal.name == "nature":
        plank(svg, x, y, w, h, c, r=4)
        handle(svg, pal, x + w / 2, y + h / 2, size=34)
    elif pal.name == "classic":
        rect(svg, x, y, w, h, c, 3)
        rect(svg, x + 6, y + 6, w - 12, h - 12, tint(c, 0.06), 2, sw=2)
        handle(svg, pal, x + w / 2, y + h / 2 - 2, size=min(36, h * 0.7))
    else:
        rect(svg, x, y, w, h, c, 2, sw=2.5)
        handle(svg, pal, x + w / 2, y + 10, size=w * 0.4)


def worktop(svg, pal, x, y, w, h=None):
    """The top of a cabinet run, its upper face at y."""
    if pal.name == "nature":
        h = h or 30
        plank(svg, x, y, w, h, pal.wood2, r=6)
        for i in range(1, int(w // 60)):
            line(svg, "M%s %s V%s" % (n(x + i * 60 + svg.rng.uniform(-8, 8)), n(y + 2), n(y + h - 2)),
                 shade(pal.wood2, 0.25), 2, 0.6)
    elif pal.name == "classic":
        h = h or 28
        rect(svg, x, y, w, h * 0.65, pal.stone, 3)
        for i in range(max(2, int(w // 120))):
            vx = x + svg.rng.uniform(0.05, 0.9) * w
            line(svg, "M%s %s q%s %s %s %s" % (n(vx), n(y + 3), n(svg.rng.uniform(10, 30)), n(h * 0.3),
                                               n(svg.rng.uniform(30, 60)), n(h * 0.5)), shade(pal.stone, 0.22), 1.5, 0.7)
        rect(svg, x + 4, y + h * 0.62, w - 8, h * 0.38, shade(pal.stone, 0.1), 3, sw=2.5)
    else:
        h = h or 18
        rect(svg, x, y, w, h, pal.accent2, 1, sw=2)
        flat(svg, x + 2, y + 2, w - 4, 3, tint(pal.accent2, 0.4))
    return h


def carcass(svg, pal, x, y, w, h, colour=None):
    c = body_colour(pal, colour)
    rect(svg, x, y, w, h, shade(c, 0.12), 4 if pal.name != "modern" else 2)


def plinth(svg, pal, x, bottom, w, h, colour=None):
    """What a cabinet stands on: log stubs, bun feet or a recessed plinth."""
    c = body_colour(pal, colour)
    if pal.name == "nature":
        for fx in (x + w * 0.06, x + w * 0.94 - 26):
            rect(svg, fx, bottom - h, 26, h, pal.bark, 6, sw=2.5)
        flat(svg, x + 10, bottom - h, w - 20, h * 0.45, shade(c, 0.35), opacity=0.6)
    elif pal.name == "classic":
        rect(svg, x, bottom - h, w, h * 0.45, shade(c, 0.08), 2, sw=2.5)
        for fx in (x + 14, x + w - 14):
            ellipse(svg, fx, bottom - h * 0.28, 16, h * 0.28, c, sw=2.5)
    else:
        flat(svg, x + 10, bottom - h, w - 20, h, shade(pal.accent2, 0.1))


def crest(svg, pal, cx, y, w):
    """What crowns a tall piece: a leafy twig, a carved scroll with a brass boss, or nothing."""
    if pal.name == "nature":
        line(svg, "M%s %s Q%s %s %s %s" % (n(cx - w / 2), n(y + 6), n(cx), n(y - 16), n(cx + w / 2), n(y + 4)),
             pal.bark, 7)
        for i in range(6):
            t = (i + 0.5) / 6
            px = cx - w / 2 + w * t
            py = y + 6 - 22 * math.sin(math.pi * t) * 0.9
            leaf(svg, px, py, 24, -90 + (i - 2.5) * 28, pal.leaf if i % 2 else pal.leaf2)
    elif pal.name == "classic":
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(cx - w / 2), n(y + 10), n(cx - w / 3), n(y - 4), n(cx - w / 8), n(y - 8),
            n(cx), n(y - 34), n(cx + w / 8), n(y - 8), n(cx + w / 3), n(y - 4), n(cx + w / 2), n(y + 10),
            n(cx), n(y + 6), n(cx - w / 2), n(y + 10)), pal.wood)
        circle(svg, cx, y - 10, 8, pal.accent, sw=2)


def jar(svg, pal, cx, bottom, w, h, fill):
    """A glass jar with something in it and a lid of the style."""
    rect(svg, cx - w / 2, bottom - h, w, h, pal.glass, w * 0.2, sw=2.5)
    flat(svg, cx - w / 2 + 4, bottom - h * 0.62, w - 8, h * 0.58, fill, w * 0.15, opacity=0.9)
    lid = {"nature": pal.fabric, "classic": pal.accent, "modern": pal.metal}[pal.name]
    rect(svg, cx - w / 2 - 2, bottom - h - 8, w + 4, 12, lid, 3, sw=2)
    flat(svg, cx - w / 2 + 5, bottom - h + 6, 5, h * 0.6, "#ffffff", opacity=0.45)


def bottle(svg, cx, bottom, w, h, c, cap=None):
    path(svg, "M%s %s V%s Q%s %s %s %s V%s H%s V%s Q%s %s %s %s V%s Z" % (
        n(cx - w / 2), n(bottom), n(bottom - h * 0.55), n(cx - w / 2), n(bottom - h * 0.72), n(cx - w * 0.18),
        n(bottom - h * 0.78), n(bottom - h), n(cx + w * 0.18), n(bottom - h * 0.78), n(cx + w / 2),
        n(bottom - h * 0.72), n(cx + w / 2), n(bottom - h * 0.55), n(bottom)), c, sw=2.5)
    if cap:
        rect(svg, cx - w * 0.22, bottom - h - 6, w * 0.44, 10, cap, 2, sw=1.5)
    flat(svg, cx - w * 0.32, bottom - h * 0.5, w * 0.14, h * 0.4, "#ffffff", 3, opacity=0.4)


def plates(svg, pal, cx, bottom, r, count=3):
    """Plates standing on their edge on a rack."""
    c = {"nature": "#efe4cf", "classic": "#f4efe6", "modern": "#f7f7f3"}[pal.name]
    rim = {"nature": pal.accent2, "classic": "#3c5fa8", "modern": pal.accent}[pal.name]
    for i in range(count):
        x = cx + (i - (count - 1) / 2) * r * 0.9
        circle(svg, x, bottom - r, r, c, sw=2.5)
        svg.el("circle", cx=x, cy=bottom - r, r=r * 0.72, fill="none", stroke=rim, stroke_width=3)


def stack_books(svg, pal, x, bottom, w):
    from kit import books
    colours = {"nature": [pal.fabric2, pal.accent2, pal.bark, pal.fabric],
               "classic": [pal.fabric, pal.fabric2, pal.wood2, pal.accent2],
               "modern": [pal.fabric, pal.accent, pal.fabric2, pal.accent2]}[pal.name]
    books(svg, x, bottom, w, 70, colours)


def cabinet_shadow(svg, w, h, bottom=None):
    contact_shadow(svg, w / 2, (bottom or h) - 8, w * 0.5, 14)


def glow_in(svg, cx, cy, r, color, strength=0.55):
    """A glow that fades out before the edge of the piece's box: the game draws a piece
    into its box, so a glow running past the edge would end in a hard line."""
    r = max(8, min(r, cx, svg.w - cx, cy, svg.h - cy))
    glow(svg, cx, cy, r, color, strength)
