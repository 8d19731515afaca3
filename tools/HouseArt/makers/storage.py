"""Bookcases, cabinets and wall shelves.

nature: rough planks between two branch uprights, jars and a fern among the books;
classic: a carved cabinet with a crown, glazed upper shelves and panelled doors;
modern: a white open grid with a few books, vases and one coloured box.
"""

from kit import (rect, flat, path, line, knob, contact_shadow, wall_shadow, gloss, ellipse, circle,
                 books, plank, leaf, pot, foliage, shade, tint, mix, n)

BOOKS = {
    "nature": ["#7d9a4e", "#b5643a", "#d9b26a", "#6e4a2e", "#a8433a", "#e0cfa2"],
    "classic": ["#6e1f2c", "#2f4f42", "#1f3450", "#8a5a2b", "#b08d3a", "#4a1a22"],
    "modern": ["#2f9c9a", "#f2b33d", "#f06a4c", "#3b4450", "#e9e4da", "#9aa4ad"],
}


def jar(svg, cx, bottom, w, h, c, lid):
    rect(svg, cx - w / 2, bottom - h, w, h, c, w * 0.25, sw=2)
    rect(svg, cx - w * 0.4, bottom - h - 6, w * 0.8, 8, lid, 2, sw=2)
    svg.el("rect", x=cx - w * 0.3, y=bottom - h * 0.85, width=w * 0.12, height=h * 0.6, rx=2,
           fill="#ffffff", opacity=0.35)


def vase_small(svg, cx, bottom, w, h, c):
    """A little bellied vase: narrow neck on top, round body below."""
    top = bottom - h
    path(svg, "M%s %s V%s Q%s %s %s %s H%s Q%s %s %s %s V%s Z" % (
        n(cx - w * 0.18), n(top), n(top + h * 0.25), n(cx - w * 0.62), n(top + h * 0.5), n(cx - w * 0.36), n(bottom),
        n(cx + w * 0.36), n(cx + w * 0.62), n(top + h * 0.5), n(cx + w * 0.18), n(top + h * 0.25), n(top)), c, sw=2.5)
    rect(svg, cx - w * 0.24, top - 4, w * 0.48, 6, c, 2, sw=2)


def shelf_items(svg, pal, x, bottom, w, h, row):
    """What stands on one shelf: mostly books, a thing or two of the style."""
    cols = BOOKS[pal.name]
    if row % 3 == 0:
        books(svg, x + 4, bottom, w * 0.62, h * 0.8, cols)
        if pal.name == "nature":
            jar(svg, x + w * 0.82, bottom, w * 0.18, h * 0.5, "#cfe0c8", pal.wood)
        elif pal.name == "classic":
            circle(svg, x + w * 0.8, bottom - h * 0.32, h * 0.22, pal.accent, sw=2)  # a brass globe
            rect(svg, x + w * 0.76, bottom - h * 0.1, w * 0.08, h * 0.1, pal.wood2, 2, sw=2)
        else:
            vase_small(svg, x + w * 0.82, bottom, w * 0.2, h * 0.55, pal.accent)
    elif row % 3 == 1:
        if pal.name == "nature":
            pot(svg, x + w * 0.22, bottom, w * 0.24, h * 0.32, pal)
            for a in range(-160, -10, 25):
                leaf(svg, x + w * 0.22, bottom - h * 0.3, h * 0.42, a, pal.leaf, 0.3)
        elif pal.name == "classic":
            rect(svg, x + w * 0.1, bottom - h * 0.5, w * 0.3, h * 0.5, pal.accent2, 3, sw=2)  # a framed photo
            rect(svg, x + w * 0.14, bottom - h * 0.44, w * 0.22, h * 0.38, mix(pal.fabric2, "#ffffff", 0.3), 1, sw=1)
        else:
            rect(svg, x + w * 0.08, bottom - h * 0.45, w * 0.3, h * 0.45, pal.fabric, 3, sw=2)  # a storage box
        books(svg, x + w * 0.45, bottom, w * 0.52, h * 0.8, cols)
    else:
        books(svg, x + 4, bottom, w * 0.4, h * 0.78, cols)
        # a few books lying flat
        for k in range(3):
            c = cols[(row + k) % len(cols)]
            rect(svg, x + w * (0.52 + k * 0.02), bottom - (k + 1) * h * 0.13, w * 0.38, h * 0.13, c, 2, sw=2)


def bookcase(svg, pal, w, h, shelves=4):
    contact_shadow(svg, w / 2, h - 6, w * 0.5, 12)
    if pal.name == "nature":
        top, bottom = h * 0.08, h - 8
        rect(svg, w * 0.06, top, w * 0.88, bottom - top, shade(pal.wood, 0.35), 4, sw=3)  # the dark back
        inner = (bottom - top - 20) / shelves
        for i in range(shelves):
            sb = top + 14 + inner * (i + 1)
            shelf_items(svg, pal, w * 0.1, sb - 8, w * 0.8, inner - 18, i)
            plank(svg, w * 0.04, sb - 10, w * 0.92, 16, pal.wood)
        for x0 in (3, w * 0.86):
            path(svg, "M%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z" % (
                n(x0), n(top - 8), n(x0 - 4), n(h * 0.5), n(x0 + 2), n(h), n(x0 + w * 0.12), n(h),
                n(x0 + w * 0.14), n(h * 0.5), n(x0 + w * 0.12), n(top - 8)), pal.bark)
            for k in range(4):
                line(svg, "M%s %s q6 18 0 36" % (n(x0 + w * 0.05), n(h * (0.12 + k * 0.22))), shade(pal.bark, 0.3), 2.5, 0.7)
        plank(svg, 2, top - 12, w - 4, 20, pal.wood2)
        leaf(svg, w * 0.84, top - 8, 30, -20, pal.leaf)
        leaf(svg, w * 0.84, top - 8, 26, -150, pal.leaf2)
    elif pal.name == "classic":
        crown = h * 0.09
        path(svg, "M0 %s Q%s %s %s %s Q%s %s %s %s H0 Z" % (
            n(crown + 6), n(w * 0.25), n(crown - 6), n(w * 0.5), n(2), n(w * 0.75), n(crown - 6), n(w),
            n(crown + 6)), pal.wood)
        ellipse(svg, w * 0.5, crown * 0.55, w * 0.06, crown * 0.22, pal.accent, sw=2)
        rect(svg, w * 0.02, crown, w * 0.96, h - crown - 10, pal.wood, 4)
        glass_bottom = h * 0.66
        rect(svg, w * 0.09, crown + 12, w * 0.82, glass_bottom - crown - 20, shade(pal.wood, 0.45), 3, sw=3)
        n_sh = shelves - 1
        inner = (glass_bottom - crown - 20) / n_sh
        for i in range(n_sh):
            sb = crown + 12 + inner * (i + 1)
            shelf_items(svg, pal, w * 0.12, sb - 5, w * 0.76, inner - 12, i)
            flat(svg, w * 0.09, sb - 6, w * 0.82, 6, shade(pal.wood, 0.1))
        # glazed doors: bars and a sheen on the glass
        line(svg, "M%s %s V%s" % (n(w * 0.5), n(crown + 12), n(glass_bottom - 8)), pal.wood, 8)
        svg.el("rect", x=w * 0.09, y=crown + 12, width=w * 0.82, height=glass_bottom - crown - 20,
               fill=svg.linear([(0, "#ffffff", 0.22), (0.5, "#ffffff", 0.02), (1, "#ffffff", 0.12)], 0, 0, 1, 1),
               stroke=pal.accent, stroke_width=3)
        # cupboard below with two panelled doors
        for x0 in (w * 0.08, w * 0.52):
            rect(svg, x0, glass_bottom + 6, w * 0.4, h - glass_bottom - 36, tint(pal.wood, 0.06), 4, sw=3)
            rect(svg, x0 + 10, glass_bottom + 18, w * 0.4 - 20, h - glass_bottom - 60, shade(pal.wood, 0.08), 8, sw=2)
        knob(svg, w * 0.44, glass_bottom + (h - glass_bottom) * 0.42, pal)
        knob(svg, w * 0.56, glass_bottom + (h - glass_bottom) * 0.42, pal)
        rect(svg, 2, h - 26, w - 4, 18, pal.wood2, 3)
        for x0 in (w * 0.04, w * 0.86):
            rect(svg, x0, h - 10, w * 0.1, 10, pal.accent, 2, sw=2)
    else:
        top, bottom = h * 0.02, h - 14
        rect(svg, 0, top, w, bottom - top, pal.wood, 2, sw=3)
        inner = (bottom - top - 12) / shelves
        for i in range(shelves):
            y0 = top + 8 + inner * i
            for j in range(2):
                x0 = w * 0.05 + j * w * 0.46
                cw = w * 0.44
                flat(svg, x0, y0, cw, inner - 10, shade(pal.wood, 0.12), 2)
                if (i + j) % 2 == 0:
                    shelf_items(svg, pal, x0, y0 + inner - 12, cw, inner - 22, i + j)
                elif (i + j) % 4 == 1:
                    rect(svg, x0 + cw * 0.15, y0 + inner * 0.3, cw * 0.7, inner * 0.55, pal.fabric2 if i % 2 else pal.fabric, 3, sw=2)
                else:
                    vase_small(svg, x0 + cw * 0.5, y0 + inner - 12, cw * 0.35, inner * 0.6, pal.pot)
        for x0 in (w * 0.08, w * 0.86):
            rect(svg, x0, bottom, 8, 14, pal.accent2, 1, sw=1.5)
    gloss(svg, w * 0.06, h * 0.05, w * 0.3, h * 0.3, 4, 0.12)


def wall_shelf(svg, pal, w, h):
    """A shelf hung on the wall: the board sits two thirds down, things stand on it."""
    board_y = h * 0.72
    wall_shadow(svg, w * 0.04, board_y, w * 0.92, h * 0.12, 4, 0.18)
    if pal.name == "nature":
        for x0 in (w * 0.14, w * 0.8):
            path(svg, "M%s %s L%s %s L%s %s Z" % (n(x0), n(board_y + 8), n(x0 + 14), n(board_y + 8),
                                                 n(x0 + 4), n(h)), pal.bark, sw=3)
        jar(svg, w * 0.22, board_y, w * 0.12, h * 0.45, "#d7e6cf", pal.wood)
        jar(svg, w * 0.38, board_y, w * 0.1, h * 0.35, "#e9d3a8", pal.bark)
        pot(svg, w * 0.7, board_y, w * 0.16, h * 0.28, pal)
        for a in (-150, -120, -90, -60, -30):
            leaf(svg, w * 0.7, board_y - h * 0.26, h * 0.38, a, pal.leaf, 0.3)
        plank(svg, 0, board_y, w, 10, pal.wood, grain=False)
    elif pal.name == "classic":
        for x0 in (w * 0.12, w * 0.82):
            path(svg, "M%s %s H%s Q%s %s %s %s Z" % (n(x0), n(board_y + 8), n(x0 + 16), n(x0 + 16),
                                                    n(h * 0.9), n(x0 + 4), n(h)), pal.wood, sw=3)
        # a brass candlestick, a small clock, a pair of books
        rect(svg, w * 0.17, board_y - 6, w * 0.1, 6, pal.accent, 2, sw=2)
        rect(svg, w * 0.205, board_y - h * 0.45, w * 0.03, h * 0.4, pal.accent, 1, sw=1.5)
        rect(svg, w * 0.195, board_y - h * 0.62, w * 0.05, h * 0.18, "#f4ead2", 1, sw=1.5)
        rect(svg, w * 0.42, board_y - h * 0.55, w * 0.18, h * 0.55, pal.wood2, 4, sw=2)
        circle(svg, w * 0.51, board_y - h * 0.32, h * 0.16, "#f6efdc", sw=2)
        line(svg, "M%s %s v-7 M%s %s h5" % (n(w * 0.51), n(board_y - h * 0.32), n(w * 0.51), n(board_y - h * 0.32)),
             "#3a2a1a", 1.5)
        books(svg, w * 0.68, board_y, w * 0.2, h * 0.5, BOOKS["classic"])
        rect(svg, 2, board_y, w - 4, 10, pal.wood, 2)
        flat(svg, 0, board_y + 8, w, 3, pal.accent)
    else:
        vase_small(svg, w * 0.2, board_y, w * 0.12, h * 0.55, pal.accent)
        vase_small(svg, w * 0.32, board_y, w * 0.1, h * 0.35, pal.pot)
        rect(svg, w * 0.48, board_y - h * 0.45, w * 0.16, h * 0.45, pal.fabric, 2, sw=2)
        circle(svg, w * 0.78, board_y - h * 0.2, h * 0.2, pal.fabric2, sw=2)
        rect(svg, 0, board_y, w, 9, pal.wood, 1, sw=2.5)
    gloss(svg, 0, board_y, w * 0.5, 4, 2, 0.3)
