#!/usr/bin/env python3
"""Writes the puzzle art under content/art/puzzle/.

For each card set a 300 x 300 picture (pictures.py) is cut into a 3 x 3 jigsaw: every
inner edge gets one tab, pointing into one of its two pieces, with its knob a little off
centre so no two cuts look alike. Per piece n (1 to 9, row by row from the top):

  <set>_<n>.svg        the piece of the picture, bevelled, with its dark cut line and a shadow
  <set>_<n>_shape.svg  its white silhouette (a missing piece's ghost in the puzzle scene)
  <set>_<n>_glow.svg   the silhouette grown by a soft rim (the outline on the table)

and <set>_board.svg, the tray the pieces are laid into, with the cuts engraved. Every piece
file has the same 180 x 180 box (the 100 x 100 body in the middle, tabs reaching into the
margin) drawn 240 units wide, so pieces line up by their centres.

The shared pieces: hud_icon.svg, check.svg, shine.svg and rays.svg.

    python3 tools/PuzzleArt/gen_puzzle_art.py [--preview DIR]

--preview also writes, per set, an SVG with the pieces pulled apart, for a look at the cuts.
"""
import math
import os
import random
import sys

sys.path.insert(0, os.path.dirname(__file__))
from pictures import PICTURES, INK  # noqa: E402

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "art", "puzzle")
CELL = 100
GRID = 3
MARGIN = 40
BOX = CELL + 2 * MARGIN
DRAWN = 240
SEEDS = {"timber_town": 7, "adventure": 11, "vintage": 23}


def tab_profile(shift, depth):
    """Cubic segments of one cut in edge units: u along the edge (0..100), v towards the tab."""
    m = 50 + shift
    k = depth
    return [
        ((0, 0), (0, 0), (m - 16, 0), (m - 16, 0)),
        ((m - 16, 0), (m - 10, 0), (m - 6, 4 * k), (m - 8, 9 * k)),
        ((m - 8, 9 * k), (m - 10, 14 * k), (m - 17, 27 * k), (m, 27 * k)),
        ((m, 27 * k), (m + 17, 27 * k), (m + 10, 14 * k), (m + 8, 9 * k)),
        ((m + 8, 9 * k), (m + 6, 4 * k), (m + 10, 0), (m + 16, 0)),
        ((m + 16, 0), (m + 16, 0), (100, 0), (100, 0)),
    ]


def place(segments, a, b, normal):
    """The profile laid along the edge a -> b, tabs towards normal."""
    def at(p):
        u, v = p
        return (a[0] + (b[0] - a[0]) * u / 100 + normal[0] * v, a[1] + (b[1] - a[1]) * u / 100 + normal[1] * v)
    return [tuple(at(p) for p in seg) for seg in segments]


def reverse(segments):
    return [(s[3], s[2], s[1], s[0]) for s in reversed(segments)]


def straight(a, b):
    return [(a, a, b, b)]


class Cut:
    """The inner edges of one set's jigsaw, each with its tab side and shape."""

    def __init__(self, seed):
        rnd = random.Random(seed)
        self.horizontal = {}  # (row, col): the edge under cell (row, col), left to right
        self.vertical = {}    # (row, col): the edge right of cell (row, col), top to bottom
        for r in range(GRID - 1):
            for c in range(GRID):
                y = (r + 1) * CELL
                self.horizontal[(r, c)] = place(tab_profile(rnd.uniform(-6, 6), rnd.uniform(0.9, 1.05)),
                                                (c * CELL, y), ((c + 1) * CELL, y), (0, rnd.choice((-1, 1))))
        for r in range(GRID):
            for c in range(GRID - 1):
                x = (c + 1) * CELL
                self.vertical[(r, c)] = place(tab_profile(rnd.uniform(-6, 6), rnd.uniform(0.9, 1.05)),
                                              (x, r * CELL), (x, (r + 1) * CELL), (rnd.choice((-1, 1)), 0))

    def outline(self, r, c):
        """The piece's outline, clockwise from its top-left corner."""
        x0, y0, x1, y1 = c * CELL, r * CELL, (c + 1) * CELL, (r + 1) * CELL
        top = self.horizontal[(r - 1, c)] if r > 0 else straight((x0, y0), (x1, y0))
        right = self.vertical[(r, c)] if c < GRID - 1 else straight((x1, y0), (x1, y1))
        bottom = reverse(self.horizontal[(r, c)]) if r < GRID - 1 else straight((x1, y1), (x0, y1))
        left = reverse(self.vertical[(r, c - 1)]) if c > 0 else straight((x0, y1), (x0, y0))
        return top + right + bottom + left

    def inner_edges(self):
        return list(self.horizontal.values()) + list(self.vertical.values())


def num(v):
    return f"{v:.2f}".rstrip("0").rstrip(".")


def path_data(segments, close=True):
    d = [f"M{num(segments[0][0][0])} {num(segments[0][0][1])}"]
    for s in segments:
        d.append("C" + " ".join(f"{num(p[0])} {num(p[1])}" for p in s[1:]))
    return " ".join(d) + (" Z" if close else "")


def svg(view, body, drawn=DRAWN):
    x, y, w, h = view
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{drawn}" height="{drawn * h // w}" '
            f'viewBox="{num(x)} {num(y)} {num(w)} {num(h)}">\n{body}\n</svg>\n')


def piece_files(name, cut, picture):
    files = {}
    for r in range(GRID):
        for c in range(GRID):
            n = r * GRID + c + 1
            d = path_data(cut.outline(r, c))
            view = (c * CELL - MARGIN, r * CELL - MARGIN, BOX, BOX)
            cid = f"cut{n}"
            files[f"{name}_{n}.svg"] = svg(view, f"""<defs><clipPath id="{cid}"><path d="{d}"/></clipPath></defs>
<path d="{d}" fill="#1d140c" opacity="0.3" transform="translate(2.5 4)"/>
<g clip-path="url(#{cid})">
{picture}
<path d="{d}" fill="none" stroke="#ffffff" stroke-opacity="0.5" stroke-width="6" transform="translate(1.6 1.6)"/>
<path d="{d}" fill="none" stroke="#1d140c" stroke-opacity="0.3" stroke-width="6" transform="translate(-1.6 -1.6)"/>
</g>
<path d="{d}" fill="none" stroke="{INK}" stroke-width="2.4" stroke-linejoin="round"/>""")
            files[f"{name}_{n}_shape.svg"] = svg(view, f'<path d="{d}" fill="#ffffff"/>')
            files[f"{name}_{n}_glow.svg"] = svg(view, f"""<path d="{d}" fill="#ffffff" stroke="#ffffff" stroke-width="22" stroke-linejoin="round" opacity="0.35"/>
<path d="{d}" fill="#ffffff" stroke="#ffffff" stroke-width="11" stroke-linejoin="round"/>""")
    return files


def board_file(cut):
    """The tray: a dark wooden frame and a recessed bed with every cut engraved."""
    size = GRID * CELL
    rim = 18
    lines = "\n".join(f'<path d="{path_data(e, False)}"/>' for e in cut.inner_edges())
    return svg((-rim, -rim, size + 2 * rim, size + 2 * rim), f"""<defs>
  <linearGradient id="wood" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#a8703f"/><stop offset="1" stop-color="#6b3f22"/></linearGradient>
  <linearGradient id="bed" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3b2414"/><stop offset="1" stop-color="#54341c"/></linearGradient>
</defs>
<rect x="{-rim}" y="{-rim}" width="{size + 2 * rim}" height="{size + 2 * rim}" rx="22" fill="url(#wood)" stroke="#3b2414" stroke-width="4"/>
<rect x="{-rim + 5}" y="{-rim + 4}" width="{size + 2 * rim - 10}" height="10" rx="5" fill="#ffffff" opacity="0.18"/>
<rect x="-3" y="-3" width="{size + 6}" height="{size + 6}" rx="8" fill="url(#bed)" stroke="#2a190d" stroke-width="3"/>
<g fill="none" stroke-linecap="round">
  <g stroke="#8a5a32" stroke-width="1.6" opacity="0.8" transform="translate(0.8 1.2)">{lines}</g>
  <g stroke="#1d120a" stroke-width="2.2">{lines}</g>
</g>""", drawn=GRID * CELL + 2 * rim)


def shared_files():
    rays = []
    p = lambda a: (450 + 460 * math.cos(math.radians(a)), 450 + 460 * math.sin(math.radians(a)))
    for i in range(16):
        a0, a1 = i * 22.5 - 5, i * 22.5 + 5
        x0, y0 = p(a0)
        x1, y1 = p(a1)
        rays.append(f'<path d="M450 450 L{num(x0)} {num(y0)} L{num(x1)} {num(y1)} Z"/>')
    return {
        "rays.svg": f"""<svg xmlns="http://www.w3.org/2000/svg" width="900" height="900" viewBox="0 0 900 900">
<defs><radialGradient id="fade" cx="0.5" cy="0.5" r="0.5">
  <stop offset="0" stop-color="#fff3b0" stop-opacity="0.95"/><stop offset="0.55" stop-color="#ffd76a" stop-opacity="0.55"/><stop offset="1" stop-color="#ffc530" stop-opacity="0"/>
</radialGradient></defs>
<g fill="url(#fade)">{"".join(rays)}</g>
<circle cx="450" cy="450" r="220" fill="url(#fade)" opacity="0.8"/>
</svg>
""",
        "shine.svg": """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="130" viewBox="0 0 40 130">
<defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="0">
  <stop offset="0" stop-color="#ffffff" stop-opacity="0"/><stop offset="0.5" stop-color="#ffffff" stop-opacity="0.85"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/>
</linearGradient></defs>
<path d="M14 0 H34 L26 130 H6 Z" fill="url(#g)"/>
</svg>
""",
        "check.svg": """<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
<circle cx="64" cy="68" r="54" fill="#23472c"/>
<circle cx="64" cy="64" r="54" fill="#8cc63f" stroke="#2f6a22" stroke-width="6"/>
<path d="M36 66 L56 86 L94 44" fill="none" stroke="#23472c" stroke-width="20" stroke-linecap="round" stroke-linejoin="round" transform="translate(0 4)"/>
<path d="M36 66 L56 86 L94 44" fill="none" stroke="#ffffff" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M30 48 Q44 22 74 18" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.45"/>
</svg>
""",
        "hud_icon.svg": hud_icon(),
    }


def hud_icon():
    """A green jigsaw piece, tabs up and to the right and a notch below, in the icon hand (128 x 128)."""
    s = 0.7
    def sc(segments, dx, dy):
        return [tuple((p[0] * s + dx, p[1] * s + dy) for p in seg) for seg in segments]
    top = place(tab_profile(0, 1.0), (0, 0), (100, 0), (0, -1))
    right = place(tab_profile(0, 1.0), (100, 0), (100, 100), (1, 0))
    bottom = place(tab_profile(0, 1.0), (100, 100), (0, 100), (0, -1))
    left = straight((0, 100), (0, 0))
    outline = sc(top + right + bottom + left, 20, 38)
    d = path_data(outline)
    return f"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
<path d="{d}" fill="#23472c" stroke="#23472c" stroke-width="12" stroke-linejoin="round" transform="translate(0 4)"/>
<path d="{d}" fill="#8cc63f" stroke="#2f6a22" stroke-width="6" stroke-linejoin="round"/>
<path d="M28 58 V46 H48" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" stroke-linejoin="round" opacity="0.5"/>
<circle cx="60" cy="76" r="7" fill="#ffc530" stroke="#2f6a22" stroke-width="3"/>
</svg>
"""


def preview(name, cut, picture, folder):
    gap = 26
    parts = []
    for r in range(GRID):
        for c in range(GRID):
            n = r * GRID + c + 1
            d = path_data(cut.outline(r, c))
            parts.append(f'<g transform="translate({c * gap} {r * gap})"><clipPath id="p{n}"><path d="{d}"/></clipPath>'
                         f'<g clip-path="url(#p{n})">{picture}</g><path d="{d}" fill="none" stroke="{INK}" stroke-width="2"/></g>')
    size = GRID * CELL + (GRID - 1) * gap + 40
    with open(os.path.join(folder, f"{name}_apart.svg"), "w", encoding="utf-8") as f:
        f.write(svg((-20, -20, size, size), "\n".join(parts), drawn=size * 2))


def main():
    previews = sys.argv[sys.argv.index("--preview") + 1] if "--preview" in sys.argv else None
    os.makedirs(OUT, exist_ok=True)
    files = shared_files()
    for name, draw in PICTURES.items():
        cut = Cut(SEEDS[name])
        picture = draw().strip()
        files.update(piece_files(name, cut, picture))
        files[f"{name}_board.svg"] = board_file(cut)
        if previews:
            os.makedirs(previews, exist_ok=True)
            preview(name, cut, picture, previews)
    for file, text in sorted(files.items()):
        with open(os.path.join(OUT, file), "w", encoding="utf-8") as f:
            f.write(text)
    print(f"{len(files)} files in {os.path.relpath(OUT, ROOT)}")


if __name__ == "__main__":
    main()
