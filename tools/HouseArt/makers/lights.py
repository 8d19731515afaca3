"""Lamps and chandeliers, each with the warm glow it throws.

nature: a branch stand or a wooden ring with candles, linen shades;
classic: brass arms, candles, crystal drops, pleated velvet shades with fringe;
modern: thin black or steel lines, cylinder shades and glass globes.
"""

from kit import (rect, flat, path, line, contact_shadow, glow, gloss, ellipse, circle, candle, leaf,
                 shade, tint, n)


def shade_cone(svg, cx, top, w_top, w_bottom, h, c, fringe=None):
    """A lamp shade: a cone cut flat, lit from the upper left, glowing at its lower rim."""
    path(svg, "M%s %s H%s L%s %s H%s Z" % (n(cx - w_top / 2), n(top), n(cx + w_top / 2), n(cx + w_bottom / 2),
                                          n(top + h), n(cx - w_bottom / 2)), c, sw=3)
    svg.el("ellipse", cx=cx, cy=top + h, rx=w_bottom / 2, ry=h * 0.08, fill=tint(c, 0.5), opacity=0.8)
    if fringe:
        d = "".join("M%s %s v10" % (n(cx - w_bottom / 2 + i * w_bottom / 14), n(top + h))
                    for i in range(15))
        line(svg, d, fringe, 3)


def floor_lamp(svg, pal, w, h):
    cx = w / 2
    glow(svg, cx, h * 0.18, w * 0.9, pal.light, 0.45)
    contact_shadow(svg, cx, h - 6, w * 0.42, 8)
    if pal.name == "nature":
        # a crooked branch on a stump foot, linen shade
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s L%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(cx - 4), n(h - 30), n(cx - 14), n(h * 0.6), n(cx - 2), n(h * 0.42), n(cx + 8), n(h * 0.3), n(cx + 2),
            n(h * 0.26), n(cx + 10), n(h * 0.26), n(cx + 18), n(h * 0.34), n(cx + 8), n(h * 0.42),
            n(cx - 2), n(h * 0.6), n(cx + 8), n(h - 30)), pal.bark, sw=3)
        line(svg, "M%s %s q-18 -14 -22 -36" % (n(cx), n(h * 0.5)), pal.bark, 6)
        leaf(svg, cx - 22, h * 0.5 - 36, 22, -120, pal.leaf)
        rect(svg, cx - w * 0.32, h - 34, w * 0.64, 28, pal.wood, 10)
        ellipse(svg, cx, h - 33, w * 0.3, 6, tint(pal.wood, 0.3), sw=2)
        shade_cone(svg, cx + 6, h * 0.06, w * 0.5, w * 0.8, h * 0.2, pal.fabric)
    elif pal.name == "classic":
        rect(svg, cx - 5, h * 0.24, 10, h * 0.7, pal.metal, 4, sw=2)
        for k in (0.4, 0.62, 0.82):
            ellipse(svg, cx, h * k, 12, 6, pal.metal, sw=2)
        path(svg, "M%s %s Q%s %s %s %s H%s Q%s %s %s %s Z" % (
            n(cx - 8), n(h - 40), n(cx - w * 0.35), n(h - 22), n(cx - w * 0.36), n(h - 8), n(cx + w * 0.36),
            n(cx + w * 0.35), n(h - 22), n(cx + 8), n(h - 40)), pal.metal, sw=3)
        shade_cone(svg, cx, h * 0.05, w * 0.46, w * 0.9, h * 0.2, pal.fabric, fringe=pal.accent)
        flat(svg, cx - w * 0.3, h * 0.12, w * 0.6, 4, pal.accent, opacity=0.8)
    else:
        rect(svg, cx - 3, h * 0.26, 6, h * 0.72, pal.accent2, 2, sw=1.5)
        ellipse(svg, cx, h - 8, w * 0.3, 8, pal.accent2, sw=2)
        rect(svg, cx - w * 0.34, h * 0.05, w * 0.68, h * 0.22, pal.fabric2, 6, sw=3)
        flat(svg, cx - w * 0.34, h * 0.27 - 6, w * 0.68, 6, tint(pal.fabric2, 0.5), opacity=0.9)
        gloss(svg, cx - w * 0.3, h * 0.06, w * 0.2, h * 0.2, 4, 0.3)


def chandelier(svg, pal, w, h):
    """Hangs from the top edge of its box (the ceiling)."""
    cx = w / 2
    body = h * 0.62
    glow(svg, cx, body, w * 0.5, pal.light, 0.5)
    if pal.name == "nature":
        line(svg, "M%s 0 L%s %s M%s 0 L%s %s M%s 0 L%s %s" % (
            n(cx), n(cx - w * 0.3), n(body - 10), n(cx), n(cx + w * 0.3), n(body - 10), n(cx), n(cx), n(body - 10)),
            shade(pal.bark, 0.3), 3)
        for x in (cx - w * 0.32, cx - w * 0.12, cx + w * 0.1, cx + w * 0.3):
            candle(svg, x, body - 4, 12, 34, "#f4ead2")
        ellipse(svg, cx, body, w * 0.42, h * 0.1, pal.wood)
        ellipse(svg, cx, body - 3, w * 0.34, h * 0.05, shade(pal.wood, 0.3), stroke="none")
        for x in (cx - w * 0.38, cx + w * 0.3):
            leaf(svg, x, body + 6, 26, 110, pal.leaf)
            leaf(svg, x + 10, body + 8, 22, 70, pal.leaf2)
        line(svg, "M%s %s v18" % (n(cx), n(body + h * 0.1)), pal.bark, 5)
    elif pal.name == "classic":
        line(svg, "M%s 0 V%s" % (n(cx), n(body - 20)), pal.metal, 5)
        for k in range(3):
            ellipse(svg, cx, h * (0.12 + k * 0.1), 6, 5, pal.metal, sw=1.5)
        ellipse(svg, cx, body, 18, 22, pal.metal)
        for s in (-1, 1):
            for reach in (0.26, 0.42):
                x = cx + s * w * reach
                path(svg, "M%s %s Q%s %s %s %s" % (n(cx), n(body), n(cx + s * w * reach * 0.7), n(body + 30), n(x),
                                                  n(body - 14)), "none", stroke=pal.metal, sw=6)
                rect(svg, x - 10, body - 20, 20, 7, pal.metal, 2, sw=2)
                candle(svg, x, body - 20, 10, 26, "#fbf3e0")
                for dx in (-6, 6):
                    line(svg, "M%s %s v14" % (n(x + dx), n(body - 14)), "#dff1f6", 2)
                    ellipse(svg, x + dx, body + 2, 3.5, 5, "#e9f7fb", stroke="#9fc3cc", sw=1)
        ellipse(svg, cx, body + 28, 8, 12, "#e9f7fb", stroke="#9fc3cc", sw=1.5)
    else:
        for dx, drop, r, c in ((-0.3, 0.58, 0.1, pal.glass), (0, 0.72, 0.12, pal.fabric2),
                               (0.3, 0.5, 0.1, pal.glass), (-0.12, 0.42, 0.08, pal.fabric), (0.14, 0.64, 0.08, pal.glass)):
            x = cx + dx * w
            line(svg, "M%s 0 V%s" % (n(x), n(h * drop - w * r)), pal.accent2, 2)
            rect(svg, x - 6, h * drop - w * r - 8, 12, 10, pal.accent2, 2, sw=1.5)
            glow(svg, x, h * drop, w * r * 1.8, pal.light, 0.5)
            circle(svg, x, h * drop, w * r, c, sw=2.5)
            svg.el("ellipse", cx=x - w * r * 0.35, cy=h * drop - w * r * 0.35, rx=w * r * 0.3, ry=w * r * 0.2,
                   fill="#ffffff", opacity=0.6)
        rect(svg, cx - w * 0.36, 0, w * 0.72, 8, pal.accent2, 3, sw=2)
