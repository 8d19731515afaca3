"""Shared kit of the house art: colours, palettes per style, an SVG builder and the
shapes every piece is made of (lit boxes, cushions, legs, leaves, pots, frames, glows,
contact shadows).

The look of the whole house comes from here: one light from the upper left, outlines
in a darker shade of the piece's own colour, soft gradients, a soft contact shadow
under everything that stands. Makers call these helpers instead of writing colours or
gradients themselves, so the 254 pieces stay of one hand.
"""

import math
import random

# ---------------------------------------------------------------- colours


def _rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def _hex(rgb):
    return "#%02x%02x%02x" % tuple(max(0, min(255, int(round(v)))) for v in rgb)


def mix(a, b, t):
    """Colour between a (t=0) and b (t=1)."""
    ra, rb = _rgb(a), _rgb(b)
    return _hex([ra[i] + (rb[i] - ra[i]) * t for i in range(3)])


def shade(c, t=0.25):
    """Darker, towards a warm brown-black rather than grey, so shadows stay cosy."""
    return mix(c, "#1e1008", t)


def tint(c, t=0.25):
    """Lighter, towards warm cream (the light of the house is warm)."""
    return mix(c, "#fff6e0", t)


def outline_of(c):
    """Outline colour of a piece: a dark shade of its own hue."""
    return shade(c, 0.55)


# ---------------------------------------------------------------- palettes


class Palette:
    """Named colours of one style. Every maker draws with these names only, so one
    maker serves all three styles and the styles differ by material and shape."""

    def __init__(self, name, **colours):
        self.name = name
        self.__dict__.update(colours)

    def __getitem__(self, key):
        return getattr(self, key)


NATURE = Palette(
    "nature",
    wood="#c08a52",        # raw honey wood
    wood2="#a8733f",       # a second plank tone
    bark="#7a5434",
    fabric="#e6d6b4",      # undyed linen
    fabric2="#8fae62",     # moss-green wool
    accent="#6fa548",      # leaves
    accent2="#d9833e",     # terracotta and autumn leaves
    metal="#8c7b66",       # wrought iron, rusty
    leaf="#6fa548",
    leaf2="#4f8a3b",
    pot="#c8693e",
    glass="#cfe8e6",
    light="#ffd98a",
    stone="#a99c88",
)

CLASSIC = Palette(
    "classic",
    wood="#7a3f24",        # carved mahogany
    wood2="#5e2f1b",
    bark="#4a2414",
    fabric="#8e2636",      # burgundy velvet
    fabric2="#2f5b4a",     # bottle-green velvet
    accent="#d6a84a",      # brass
    accent2="#f0d9a6",     # cream damask
    metal="#c89a3e",       # brass
    leaf="#4f8a3b",
    leaf2="#35682d",
    pot="#e8dcc8",         # porcelain
    glass="#d8ecef",
    light="#ffcf70",
    stone="#cdbfa8",       # marble
)

MODERN = Palette(
    "modern",
    wood="#e9e4da",        # white lacquer and pale oak
    wood2="#d6c4a4",
    bark="#5a5f66",
    fabric="#2f9c9a",      # solid teal
    fabric2="#f2b33d",     # mustard
    accent="#f06a4c",      # coral
    accent2="#3b4450",     # graphite
    metal="#9aa4ad",       # brushed steel
    leaf="#5fae58",
    leaf2="#3f8a48",
    pot="#f4f1ea",         # matte white ceramic
    glass="#d6eef5",
    light="#fff1c4",
    stone="#d9d9d4",       # concrete
)

STYLES = {"nature": NATURE, "classic": CLASSIC, "modern": MODERN}

# Festive colours of the seasonal decorations (the same in every room).
XMAS_RED = "#c8323a"
XMAS_GREEN = "#2f7d45"
FIR = "#2f7a46"
GOLD = "#e8b83e"
SNOW = "#fbf7ef"
PINK = "#f28aa6"
ROSE = "#d93b5c"
BLUSH = "#fbd3dc"


# ---------------------------------------------------------------- SVG builder


def n(v):
    """A number written short: at most one decimal, no trailing zeros."""
    r = round(float(v), 1)
    if r == int(r):
        return str(int(r))
    return ("%.1f" % r).rstrip("0")


def qd(start, *quads, close=True):
    """Path data of a start point and quadratic curves, each (control x, control y, x, y)."""
    d = "M%s %s" % (n(start[0]), n(start[1]))
    for q in quads:
        d += "Q%s %s %s %s" % tuple(n(v) for v in q)
    return d + ("Z" if close else "")


def pts(points):
    return " ".join(n(x) + "," + n(y) for x, y in points)


class Svg:
    """One picture being drawn. Gradients are shared within the picture (the same
    gradient asked twice is written once) and named in order, so the same drawing
    always gives the same text."""

    def __init__(self, w, h, seed="", style=None):
        self.w, self.h = w, h
        self.style = style
        self.defs = []
        self.body = []
        self._grads = {}
        self.rng = random.Random(seed)  # seeded by the piece's name: same run, same file
        self.frame = None  # (x, y, w, h) of the piece within its box, for the miniature

    # -- raw elements
    def add(self, text):
        self.body.append(text)

    def el(self, tag, **a):
        self.add("<%s %s/>" % (tag, _attrs(a)))

    def open(self, tag="g", **a):
        self.add("<%s%s>" % (tag, (" " + _attrs(a)) if a else ""))

    def close(self, tag="g"):
        self.add("</%s>" % tag)

    # -- gradients
    def linear(self, stops, x1=0, y1=0, x2=0, y2=1, units=None):
        """url(...) of a linear gradient; stops are (offset, colour[, opacity])."""
        key = ("l", tuple(stops), x1, y1, x2, y2, units)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            extra = ' gradientUnits="userSpaceOnUse"' if units == "user" else ""
            self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>'
                             % (gid, n(x1), n(y1), n(x2), n(y2), extra, _stops(stops)))
        return "url(#%s)" % self._grads[key]

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None):
        key = ("r", tuple(stops), cx, cy, r, fx, fy)
        if key not in self._grads:
            gid = "g%d" % len(self._grads)
            self._grads[key] = gid
            focus = ""
            if fx is not None:
                focus = ' fx="%s" fy="%s"' % (n(fx), n(fy))
            self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s>%s</radialGradient>'
                             % (gid, n(cx), n(cy), n(r), focus, _stops(stops)))
        return "url(#%s)" % self._grads[key]

    def lit(self, c, strength=0.22, vertical=False):
        """The house's light on a surface of colour c: lighter at the upper left,
        darker at the lower right."""
        if vertical:
            return self.linear([(0, tint(c, strength)), (1, shade(c, strength))])
        return self.linear([(0, tint(c, strength)), (0.55, c), (1, shade(c, strength))], 0, 0, 1, 1)

    def clip(self, points):
        """url(...) of a clip path of the polygon points, for clip_path= of a group."""
        cid = "c%d" % sum(1 for d in self.defs if d.startswith("<clipPath"))
        self.defs.append('<clipPath id="%s"><polygon points="%s"/></clipPath>' % (cid, pts(points)))
        return "url(#%s)" % cid

    # -- output
    def text(self, clip=False):
        """The picture; clip=True cuts off whatever was drawn beyond its box (room
        pictures draw some shapes across the edge)."""
        body = "".join(self.body)
        if clip:
            body = '<g clip-path="%s">%s</g>' % (self.clip([(0, 0), (self.w, 0), (self.w, self.h), (0, self.h)]), body)
        return self._wrap(self.w, self.h, body)

    def mini_text(self, size=256, margin=14):
        """The same drawing as a miniature: the piece (its frame, or the whole box)
        scaled into a size x size square and centred."""
        fx, fy, fw, fh = self.frame or (0, 0, self.w, self.h)
        s = (size - 2 * margin) / max(fw, fh)
        tx = (size - fw * s) / 2 - fx * s
        ty = (size - fh * s) / 2 - fy * s
        body = '<g transform="translate(%s %s) scale(%s)">%s</g>' % (
            n(tx), n(ty), "%.4f" % s, "".join(self.body))
        if self.frame:
            # a framed miniature shows part of a wider piece: cut the rest off
            self.defs.append('<clipPath id="mini"><rect width="%d" height="%d"/></clipPath>' % (size, size))
            body = '<g clip-path="url(#mini)">%s</g>' % body
        return self._wrap(size, size, body)

    def _wrap(self, w, h, body):
        defs = "<defs>%s</defs>" % "".join(self.defs) if self.defs else ""
        return ('<svg xmlns="http://www.w3.org/2000/svg" width="%s" height="%s" viewBox="0 0 %s %s">%s%s</svg>\n'
                % (n(w), n(h), n(w), n(h), defs, body))


def _attrs(a):
    out = []
    for k, v in a.items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        if isinstance(v, float) or isinstance(v, int):
            v = n(v)
        out.append('%s="%s"' % (k, v))
    return " ".join(out)


def _stops(stops):
    out = []
    for s in stops:
        op = (' stop-opacity="%s"' % n(s[2]) if len(s) > 2 and s[2] != 1 else "")
        out.append('<stop offset="%s" stop-color="%s"%s/>' % (n(s[0]), s[1], op))
    return "".join(out)


# ---------------------------------------------------------------- basic shapes

STROKE = 4  # outline width of a piece at its room size


def rect(svg, x, y, w, h, fill, r=0, stroke=None, sw=STROKE, opacity=None, lit=True):
    """A filled box lit from the upper left with an outline in its own dark shade.
    fill may be a colour (lit automatically) or a ready url(...)."""
    paint = svg.lit(fill) if lit and fill.startswith("#") else fill
    if stroke is None and fill.startswith("#"):
        stroke = outline_of(fill)
    svg.el("rect", x=x, y=y, width=w, height=h, rx=r if r else None, fill=paint,
           stroke=stroke, stroke_width=sw if stroke else None, opacity=opacity)


def flat(svg, x, y, w, h, fill, r=0, opacity=None):
    """A box without outline or light: inner panels, stripes, glints."""
    svg.el("rect", x=x, y=y, width=w, height=h, rx=r if r else None, fill=fill, opacity=opacity)


def path(svg, d, fill, stroke=None, sw=STROKE, lit=True, opacity=None, **extra):
    paint = svg.lit(fill) if lit and fill.startswith("#") else fill
    if stroke is None and fill.startswith("#"):
        stroke = outline_of(fill)
    svg.el("path", d=d, fill=paint, stroke=stroke if stroke != "none" else None,
           stroke_width=sw if stroke and stroke != "none" else None,
           stroke_linejoin="round", opacity=opacity, **extra)


def line(svg, d, color, sw=STROKE, opacity=None, cap="round"):
    svg.el("path", d=d, fill="none", stroke=color, stroke_width=sw, stroke_linecap=cap,
           stroke_linejoin="round", opacity=opacity)


def poly(svg, points, fill, stroke=None, sw=STROKE, lit=True, opacity=None):
    paint = svg.lit(fill) if lit and fill.startswith("#") else fill
    if stroke is None and fill.startswith("#"):
        stroke = outline_of(fill)
    svg.el("polygon", points=pts(points), fill=paint, stroke=stroke, stroke_width=sw if stroke else None,
           stroke_linejoin="round", opacity=opacity)


def ellipse(svg, cx, cy, rx, ry, fill, stroke=None, sw=STROKE, lit=True, opacity=None):
    paint = svg.radial([(0, tint(fill, 0.3)), (0.6, fill), (1, shade(fill, 0.2))], 0.38, 0.32, 0.75) \
        if lit and fill.startswith("#") else fill
    if stroke is None and fill.startswith("#"):
        stroke = outline_of(fill)
    svg.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=paint, stroke=stroke,
           stroke_width=sw if stroke else None, opacity=opacity)


def circle(svg, cx, cy, r, fill, **kw):
    ellipse(svg, cx, cy, r, r, fill, **kw)


def gloss(svg, x, y, w, h, r=0, opacity=0.28):
    """The white sheen of the light on the upper-left part of a surface."""
    svg.el("rect", x=x, y=y, width=w, height=h, rx=r if r else None,
           fill=svg.linear([(0, "#ffffff", 0.9), (1, "#ffffff", 0)]), opacity=opacity)


def contact_shadow(svg, cx, cy, rx, ry=None, strength=0.38):
    """The soft shadow where a piece meets the floor (or the wall behind it); kept
    inside the picture, since a piece is cut at the edge of its box."""
    ry = ry if ry is not None else max(6, rx * 0.12)
    rx = max(4, min(rx, cx - 1, svg.w - cx - 1))
    ry = max(2, min(ry, svg.h - cy - 1))
    svg.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry,
           fill=svg.radial([(0, "#2a1608", strength), (0.65, "#2a1608", strength * 0.5), (1, "#2a1608", 0)]))


def wall_shadow(svg, x, y, w, h, r=8, strength=0.22):
    """The shadow a wall-hung piece casts down-right onto the wall."""
    svg.el("rect", x=x + 8, y=y + 10, width=w, height=h, rx=r,
           fill="#2a1608", opacity=strength)


def glow(svg, cx, cy, r, color, strength=0.55):
    """Warm light around a lamp, a candle or a fire; squeezed into an ellipse near the
    edges of the picture so it fades out before the box ends."""
    rx = max(2, min(r, cx, svg.w - cx))
    ry = max(2, min(r, cy, svg.h - cy))
    svg.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry,
           fill=svg.radial([(0, color, strength), (0.5, color, strength * 0.35), (1, color, 0)]))


# ---------------------------------------------------------------- furniture parts


def cushion(svg, x, y, w, h, c, r=None, seam=True):
    """A soft padded block: rounded, lighter on top, with a seam and a puff of sheen."""
    r = r if r is not None else min(w, h) * 0.3
    svg.el("rect", x=x, y=y, width=w, height=h, rx=r,
           fill=svg.linear([(0, tint(c, 0.28)), (0.45, c), (1, shade(c, 0.28))]),
           stroke=outline_of(c), stroke_width=STROKE)
    if seam and h > 24:
        line(svg, "M%s %s H%s" % (n(x + r * 0.7), n(y + h * 0.22), n(x + w - r * 0.7)), tint(c, 0.35), 3, 0.6)
    svg.el("ellipse", cx=x + w * 0.34, cy=y + h * 0.3, rx=w * 0.22, ry=h * 0.14, fill="#ffffff", opacity=0.16)


def plank(svg, x, y, w, h, c, grain=True, r=3):
    """A board of wood with a few grain lines (seeded, so always the same)."""
    rect(svg, x, y, w, h, c, r)
    if grain and w > 30 and h > 8:
        for i in range(max(1, int(h // 14))):
            gy = y + h * (i + 1) / (int(h // 14) + 1) + svg.rng.uniform(-2, 2)
            x0 = x + w * svg.rng.uniform(0.05, 0.3)
            x1 = x + w * svg.rng.uniform(0.6, 0.95)
            line(svg, "M%s %s Q%s %s %s %s" % (n(x0), n(gy), n((x0 + x1) / 2), n(gy + svg.rng.uniform(-3, 3)),
                                                n(x1), n(gy)), shade(c, 0.2), 2, 0.55)


def leg(svg, x, y, w, h, pal, kind=None, color=None):
    """A furniture leg standing from (x, y) top-left down to the floor. The style picks
    the kind: nature = a rough branch, classic = a turned leg with a brass foot,
    modern = a thin steel pin."""
    kind = kind or pal.name
    c = color or (pal.bark if kind == "nature" else pal.wood if kind == "classic" else pal.metal)
    if kind == "nature":
        path(svg, "M%s %s L%s %s Q%s %s %s %s L%s %s Q%s %s %s %s Z" % (
            n(x), n(y), n(x + w), n(y), n(x + w * 1.1), n(y + h * 0.5), n(x + w * 0.95), n(y + h),
            n(x + w * 0.05), n(y + h), n(x - w * 0.1), n(y + h * 0.5), n(x), n(y)), c)
    elif kind == "classic":
        cx = x + w / 2
        path(svg, "M%s %s H%s Q%s %s %s %s Q%s %s %s %s H%s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(x), n(y), n(x + w), n(x + w), n(y + h * 0.3), n(cx + w * 0.22), n(y + h * 0.55),
            n(cx + w * 0.45), n(y + h * 0.8), n(cx + w * 0.3), n(y + h),
            n(cx - w * 0.3), n(cx - w * 0.45), n(y + h * 0.8), n(cx - w * 0.22), n(y + h * 0.55),
            n(x), n(y + h * 0.3), n(x), n(y)), c)
        ellipse(svg, cx, y + h - 2, w * 0.42, 4, pal.accent, sw=2)
    else:
        poly(svg, [(x + w * 0.3, y), (x + w * 0.7, y), (x + w * 0.6, y + h), (x + w * 0.4, y + h)], c, sw=2)


def knob(svg, cx, cy, pal, r=6):
    c = pal.accent if pal.name == "classic" else pal.bark if pal.name == "nature" else pal.accent2
    circle(svg, cx, cy, r, c, sw=2)


def leaf_d(x, y, length, angle, width=0.38):
    """Path data of one leaf from its stalk at (x, y) pointing at angle (degrees, 0 =
    right, -90 = up)."""
    a = math.radians(angle)
    ex, ey = x + math.cos(a) * length, y + math.sin(a) * length
    nx, ny = -math.sin(a) * length * width, math.cos(a) * length * width
    mx, my = (x + ex) / 2, (y + ey) / 2
    return "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(x), n(y), n(mx + nx), n(my + ny), n(ex), n(ey), n(mx - nx), n(my - ny), n(x), n(y))


def leaf(svg, x, y, length, angle, c, width=0.38):
    """One leaf with its midrib (small leaves go without)."""
    svg.el("path", d=leaf_d(x, y, length, angle, width),
           fill=svg.linear([(0, tint(c, 0.25)), (1, shade(c, 0.2))], 0, 0, 1, 1),
           stroke=outline_of(c), stroke_width=2.5, stroke_linejoin="round")
    if length >= 24:
        a = math.radians(angle)
        line(svg, "M%s %s l%s %s" % (n(x), n(y), n(math.cos(a) * length * 0.8), n(math.sin(a) * length * 0.8)),
             shade(c, 0.3), 1.5, 0.6)


def leaves(svg, specs, c):
    """Many leaves of one colour as a single shape: specs are (x, y, length, angle[, width])."""
    d = "".join(leaf_d(*sp) for sp in specs)
    svg.el("path", d=d, fill=svg.linear([(0, tint(c, 0.25)), (1, shade(c, 0.2))], 0, 0, 1, 1),
           stroke=outline_of(c), stroke_width=2.5, stroke_linejoin="round")


def foliage(svg, cx, cy, rx, ry, pal, count=18, size=None, spread=(-170, -10)):
    """A bushy head of leaves around (cx, cy), darker leaves behind, lighter in front."""
    size = size or max(rx, ry) * 0.55
    rng = svg.rng
    back, front = [], []
    for i in range(count):
        a = rng.uniform(*spread)
        d = rng.uniform(0.1, 0.75)
        x = cx + math.cos(math.radians(a)) * rx * d * 0.6
        y = cy + math.sin(math.radians(a)) * ry * d * 0.6 + ry * 0.3
        (back if i < count // 2 else front).append((x, y, size * rng.uniform(0.75, 1.1), a + rng.uniform(-20, 20)))
    leaves(svg, back, pal.leaf2)
    leaves(svg, front, pal.leaf)


def pot(svg, cx, bottom, w, h, pal, kind=None):
    """A plant pot standing on bottom: nature = terracotta or a basket, classic = a
    porcelain urn with a brass band, modern = a plain white cylinder."""
    kind = kind or pal.name
    x = cx - w / 2
    if kind == "nature":
        path(svg, "M%s %s H%s L%s %s H%s Z" % (n(x), n(bottom - h), n(x + w), n(x + w * 0.86), n(bottom),
                                              n(x + w * 0.14)), pal.pot)
        rect(svg, x - w * 0.04, bottom - h, w * 1.08, h * 0.2, tint(pal.pot, 0.1), 4)
    elif kind == "classic":
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s H%s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(x), n(bottom - h), n(x - w * 0.08), n(bottom - h * 0.45), n(x + w * 0.25), n(bottom - h * 0.12),
            n(x + w * 0.2), n(bottom), n(x + w * 0.25), n(bottom), n(x + w * 0.75),
            n(x + w * 0.8), n(bottom), n(x + w * 0.75), n(bottom - h * 0.12),
            n(x + w * 1.08), n(bottom - h * 0.45), n(x + w), n(bottom - h)), pal.pot)
        rect(svg, x + w * 0.08, bottom - h * 0.62, w * 0.84, h * 0.1, pal.accent, 3, sw=2)
        rect(svg, x - w * 0.03, bottom - h - 4, w * 1.06, h * 0.12, pal.pot, 4)
    else:
        rect(svg, x, bottom - h, w, h, pal.pot, 6)
        flat(svg, x + 4, bottom - h * 0.35, w - 8, 4, pal.accent2, opacity=0.5)


def frame(svg, x, y, w, h, pal, inner):
    """A picture frame (rough twigs, gilded and carved, or a thin black line) with
    inner(svg, x, y, w, h) drawing the picture."""
    b = {"nature": 16, "classic": 22, "modern": 8}[pal.name]
    c = {"nature": pal.bark, "classic": pal.accent, "modern": pal.accent2}[pal.name]
    wall_shadow(svg, x, y, w, h, 4)
    rect(svg, x, y, w, h, c, 3 if pal.name != "nature" else 6)
    if pal.name == "classic":
        rect(svg, x + b * 0.45, y + b * 0.45, w - b * 0.9, h - b * 0.9, shade(pal.accent, 0.15), 2, sw=2)
    inner(svg, x + b, y + b, w - 2 * b, h - 2 * b)
    svg.el("rect", x=x + b, y=y + b, width=w - 2 * b, height=h - 2 * b, fill="none",
           stroke=shade(c, 0.5), stroke_width=2)
    gloss(svg, x + b, y + b, (w - 2 * b) * 0.5, (h - 2 * b) * 0.4, 0, 0.18)


def books(svg, x, bottom, width, height, seed_colours, lean=True):
    """A row of books standing on a shelf, in the given colours, seeded widths."""
    rng = svg.rng
    bx = x
    while bx < x + width - 10:
        bw = rng.uniform(12, 22)
        if bx + bw > x + width:
            break
        bh = height * rng.uniform(0.72, 1.0)
        c = seed_colours[int(rng.uniform(0, len(seed_colours))) % len(seed_colours)]
        rect(svg, bx, bottom - bh, bw, bh, c, 2, sw=2)
        flat(svg, bx + 2, bottom - bh + bh * 0.18, bw - 4, 3, tint(c, 0.5), opacity=0.7)
        bx += bw + 1.5


def heart(svg, cx, cy, s, c, sw=3):
    """A heart of size s (width) centred at (cx, cy)."""
    d = "M%s %s C%s %s %s %s %s %s C%s %s %s %s %s %s Z" % (
        n(cx), n(cy + s * 0.45),
        n(cx - s * 0.75), n(cy - s * 0.05), n(cx - s * 0.35), n(cy - s * 0.65), n(cx), n(cy - s * 0.22),
        n(cx + s * 0.35), n(cy - s * 0.65), n(cx + s * 0.75), n(cy - s * 0.05), n(cx), n(cy + s * 0.45))
    path(svg, d, c, sw=sw)


def star(svg, cx, cy, r, c, points=5, inner=0.45, sw=3, rot=-90):
    p = []
    for i in range(points * 2):
        rr = r if i % 2 == 0 else r * inner
        a = math.radians(rot + i * 180 / points)
        p.append((cx + math.cos(a) * rr, cy + math.sin(a) * rr))
    poly(svg, p, c, sw=sw)


def bauble(svg, cx, cy, r, c):
    """A Christmas ball with its cap and a white glint."""
    rect(svg, cx - r * 0.3, cy - r - r * 0.35, r * 0.6, r * 0.4, GOLD, 2, sw=1.5)
    circle(svg, cx, cy, r, c, sw=2)
    svg.el("ellipse", cx=cx - r * 0.35, cy=cy - r * 0.35, rx=r * 0.28, ry=r * 0.2, fill="#ffffff", opacity=0.6)


def candle(svg, cx, bottom, w, h, c, flame=True):
    rect(svg, cx - w / 2, bottom - h, w, h, c, 2, sw=2)
    if flame:
        glow(svg, cx, bottom - h - w * 0.7, w * 2.4, "#ffd27a", 0.6)
        path(svg, "M%s %s Q%s %s %s %s Q%s %s %s %s Z" % (
            n(cx), n(bottom - h - w * 1.4), n(cx + w * 0.45), n(bottom - h - w * 0.4), n(cx), n(bottom - h - 2),
            n(cx - w * 0.45), n(bottom - h - w * 0.4), n(cx), n(bottom - h - w * 1.4)),
            "#ffc444", stroke="#e07a22", sw=1.5)


def garland(svg, x0, y0, x1, y1, sag, c, thick=14, lights=None, count=8):
    """A sagging garland of fir (or a ribbon) from (x0, y0) to (x1, y1), with optional
    lights or baubles along it."""
    mx, my = (x0 + x1) / 2, max(y0, y1) + sag
    d = "M%s %s Q%s %s %s %s" % (n(x0), n(y0), n(mx), n(my), n(x1), n(y1))
    line(svg, d, shade(c, 0.35), thick + 4)
    line(svg, d, c, thick)
    line(svg, d, tint(c, 0.3), thick * 0.35, 0.7)
    if lights:
        for i in range(1, count):
            t = i / count
            px = (1 - t) ** 2 * x0 + 2 * (1 - t) * t * mx + t * t * x1
            py = (1 - t) ** 2 * y0 + 2 * (1 - t) * t * my + t * t * y1
            lights(svg, px, py, i)


def sparkle(svg, cx, cy, r, c="#ffffff", opacity=0.85):
    svg.el("path", d="M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        n(cx), n(cy - r), n(cx + r * 0.15), n(cy - r * 0.15), n(cx + r), n(cy),
        n(cx + r * 0.15), n(cy + r * 0.15), n(cx), n(cy + r),
        n(cx - r * 0.15), n(cy + r * 0.15), n(cx - r), n(cy),
        n(cx - r * 0.15), n(cy - r * 0.15), n(cx), n(cy - r)), fill=c, opacity=opacity)
