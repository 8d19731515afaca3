#!/usr/bin/env python3
"""Draws the event maps: for every event a tall scenery picture with a winding road and the
template (map.json) that says where its level buttons sit, plus the event's emblem.

    python3 tools/MapArt/generate.py          # writes content/art/events/<event>/

Standard library only; the same run always writes the same files."""
import json, math, os, random

ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'content', 'art', 'events')
W, H = 1920, 3600
LEVELS = 10


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def button_points():
    """Level 1 at the bottom, the last level highest; the road swings left and right."""
    pts = []
    top, bottom = 380, H - 330
    for i in range(LEVELS):
        t = i / (LEVELS - 1)
        y = bottom - t * (bottom - top)
        x = W / 2 + math.sin(i * 1.15 + 0.3) * 430
        pts.append((x, y))
    return pts


def road_path(pts):
    """A smooth Catmull-Rom road through the buttons, running on past both ends."""
    ext = [(pts[0][0], H + 80)] + pts + [(pts[-1][0] + 120, -60)]
    d = 'M%s %s' % (f(ext[0][0]), f(ext[0][1]))
    for i in range(len(ext) - 1):
        p0 = ext[max(i - 1, 0)]; p1 = ext[i]; p2 = ext[i + 1]; p3 = ext[min(i + 2, len(ext) - 1)]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += ' C%s %s %s %s %s %s' % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1]))
    return d


def tree_birch(x, y, s, leaf):
    h = 260 * s
    out = ['<g>']
    out.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000" opacity="0.12"/>' % (f(x), f(y + 6 * s), f(60 * s), f(14 * s)))
    out.append('<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="#f3eee2" stroke="#b9ad95" stroke-width="%s"/>' % (f(x - 11 * s), f(y - h), f(22 * s), f(h), f(9 * s), f(2 * s)))
    for k in range(4):
        out.append('<rect x="%s" y="%s" width="%s" height="%s" rx="2" fill="#3b3a36"/>' % (f(x - 9 * s + (k % 2) * 6 * s), f(y - h * (0.2 + 0.2 * k)), f(10 * s), f(4 * s)))
    for dx, dy, r in ((0, -h - 30 * s, 95), (-70, -h + 20 * s, 70), (72, -h + 15 * s, 74), (-20, -h + 60 * s, 66), (40, -h - 70 * s, 60)):
        out.append('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(x + dx * s), f(y + dy), f(r * s), leaf))
    out.append('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" opacity="0.18"/>' % (f(x - 30 * s), f(y - h - 60 * s), f(38 * s)))
    out.append('</g>')
    return ''.join(out)


def pine(x, y, s, dark, light):
    out = ['<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000" opacity="0.15"/>' % (f(x), f(y + 4 * s), f(55 * s), f(12 * s))]
    out.append('<rect x="%s" y="%s" width="%s" height="%s" fill="#5b3b22"/>' % (f(x - 8 * s), f(y - 40 * s), f(16 * s), f(40 * s)))
    for k, (w, top) in enumerate(((110, 200), (90, 260), (66, 310))):
        out.append('<path d="M%s %s L%s %s L%s %s Z" fill="%s"/>' % (f(x - w * s), f(y - (top - 150) * s), f(x), f(y - top * s - 40 * s), f(x + w * s), f(y - (top - 150) * s), dark if k % 2 == 0 else light))
    return ''.join(out)


def bush(x, y, s, green, berry):
    out = ['<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000" opacity="0.12"/>' % (f(x), f(y + 4), f(70 * s), f(12 * s))]
    for dx, dy, r in ((-40, -20, 40), (0, -40, 50), (42, -18, 38)):
        out.append('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(x + dx * s), f(y + dy * s), f(r * s), green))
    if berry:
        rnd = random.Random(int(x * 7 + y))
        for _ in range(9):
            out.append('<circle cx="%s" cy="%s" r="%s" fill="%s" stroke="#00000033" stroke-width="1.5"/>' % (f(x + rnd.uniform(-70, 70) * s), f(y + rnd.uniform(-75, -10) * s), f(8 * s), berry))
    return ''.join(out)


def tent(x, y, s, a, b):
    out = ['<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000" opacity="0.15"/>' % (f(x), f(y + 6), f(150 * s), f(20 * s))]
    out.append('<rect x="%s" y="%s" width="%s" height="%s" fill="%s"/>' % (f(x - 120 * s), f(y - 130 * s), f(240 * s), f(130 * s), a))
    for k in range(3):
        out.append('<rect x="%s" y="%s" width="%s" height="%s" fill="%s"/>' % (f(x - 120 * s + k * 80 * s + 20 * s), f(y - 130 * s), f(40 * s), f(130 * s), b))
    out.append('<path d="M%s %s L%s %s L%s %s Z" fill="%s" stroke="#00000033" stroke-width="3"/>' % (f(x - 150 * s), f(y - 120 * s), f(x), f(y - 260 * s), f(x + 150 * s), f(y - 120 * s), b))
    out.append('<path d="M%s %s L%s %s L%s %s Z" fill="#4a2c17"/>' % (f(x - 30 * s), f(y), f(x), f(y - 90 * s), f(x + 30 * s), f(y)))
    out.append('<path d="M%s %s l0 %s l%s %s Z" fill="%s"/>' % (f(x), f(y - 300 * s), f(-40 * s), f(40 * s), f(18 * s), '#ffc530'))
    out.append('<rect x="%s" y="%s" width="4" height="%s" fill="#4a2c17"/>' % (f(x - 2), f(y - 300 * s), f(44 * s)))
    return ''.join(out)


def bunting(x1, y1, x2, y2, colours):
    out = ['<path d="M%s %s Q%s %s %s %s" fill="none" stroke="#6b4a2a" stroke-width="3"/>' % (f(x1), f(y1), f((x1 + x2) / 2), f((y1 + y2) / 2 + 60), f(x2), f(y2))]
    n = 9
    for k in range(1, n):
        t = k / n
        x = (1 - t) ** 2 * x1 + 2 * (1 - t) * t * (x1 + x2) / 2 + t * t * x2
        y = (1 - t) ** 2 * y1 + 2 * (1 - t) * t * ((y1 + y2) / 2 + 60) + t * t * y2
        out.append('<path d="M%s %s l28 0 l-14 34 Z" fill="%s"/>' % (f(x - 14), f(y), colours[k % len(colours)]))
    return ''.join(out)


def lantern(x, y, glow):
    return ('<circle cx="%s" cy="%s" r="46" fill="%s" opacity="0.25"/>' % (f(x), f(y), glow) +
            '<rect x="%s" y="%s" width="6" height="90" fill="#3a2a1c"/>' % (f(x - 3), f(y)) +
            '<rect x="%s" y="%s" width="30" height="38" rx="8" fill="%s" stroke="#3a2a1c" stroke-width="4"/>' % (f(x - 15), f(y - 22), glow))


def basket(x, y, s):
    return ('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000" opacity="0.15"/>' % (f(x), f(y + 4), f(70 * s), f(12 * s)) +
            '<path d="M%s %s Q%s %s %s %s" fill="none" stroke="#7a4b22" stroke-width="%s"/>' % (f(x - 55 * s), f(y - 60 * s), f(x), f(y - 150 * s), f(x + 55 * s), f(y - 60 * s), f(9 * s)) +
            ''.join('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(x + dx * s), f(y - 70 * s), f(18 * s), c) for dx, c in ((-34, '#c2213a'), (-4, '#5a3d8f'), (28, '#c2213a'), (10, '#7b2d6e'))) +
            '<path d="M%s %s L%s %s L%s %s L%s %s Z" fill="#c98f55" stroke="#7a4b22" stroke-width="%s"/>' % (f(x - 62 * s), f(y - 70 * s), f(x + 62 * s), f(y - 70 * s), f(x + 48 * s), f(y), f(x - 48 * s), f(y), f(4 * s)))


THEMES = {
    'forest_fair': dict(sky=('#9fd6ef', '#e7f4d6'), ground=('#8fc866', '#5f9c45'), road='#e6cf9b', road_edge='#b99a5f', leaf='#7fbf4d'),
    'berry_harvest': dict(sky=('#f6c98a', '#fbe7c4'), ground=('#c9b35a', '#8c7a36'), road='#ead4a2', road_edge='#a98548', leaf='#9fb34a'),
    'starry_night': dict(sky=('#141d44', '#3a3f7a'), ground=('#24414a', '#16282f'), road='#b9ae8e', road_edge='#6f6650', leaf='#2f5e4f'),
}


def scenery(name, t, pts):
    rnd = random.Random(name)
    out = []
    out.append('<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="%s"/><stop offset="1" stop-color="%s"/></linearGradient>'
               '<linearGradient id="ground" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="%s"/><stop offset="1" stop-color="%s"/></linearGradient></defs>' % (t['sky'] + t['ground']))
    out.append('<rect width="%d" height="%d" fill="url(#ground)"/>' % (W, H))
    # The far edge at the top: sky over a line of hills.
    out.append('<rect width="%d" height="520" fill="url(#sky)"/>' % W)
    if name == 'starry_night':
        for _ in range(90):
            out.append('<circle cx="%s" cy="%s" r="%s" fill="#fff7d6" opacity="%s"/>' % (f(rnd.uniform(0, W)), f(rnd.uniform(0, 480)), f(rnd.uniform(1.5, 4.5)), f(rnd.uniform(0.5, 1))))
        out.append('<circle cx="1560" cy="170" r="92" fill="#fff3c4"/><circle cx="1600" cy="150" r="86" fill="#3a3f7a" opacity="0.55"/>')
    else:
        out.append('<circle cx="1580" cy="150" r="80" fill="#fff6c9" opacity="0.9"/>')
        for cx, cy in ((300, 160), (820, 110), (1200, 220)):
            out.append('<g fill="#ffffff" opacity="0.9"><ellipse cx="%d" cy="%d" rx="120" ry="38"/><ellipse cx="%d" cy="%d" rx="70" ry="46"/></g>' % (cx, cy, cx + 30, cy - 20))
    hill = t['ground'][0]
    out.append('<path d="M0 520 Q 240 380 520 470 T 1040 450 T 1560 430 T 1920 470 L1920 600 L0 600 Z" fill="%s"/>' % hill)
    out.append('<path d="M0 560 Q 300 470 640 540 T 1300 520 T 1920 540 L1920 640 L0 640 Z" fill="%s" opacity="0.85"/>' % t['ground'][1])
    out.append('<rect y="600" width="%d" height="%d" fill="url(#ground)"/>' % (W, H - 600))
    # Meadow patches and flowers give the long ground some texture.
    for _ in range(70):
        x, y = rnd.uniform(0, W), rnd.uniform(650, H)
        out.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#ffffff" opacity="0.06"/>' % (f(x), f(y), f(rnd.uniform(60, 200)), f(rnd.uniform(20, 50))))
    flower = {'forest_fair': ('#ffffff', '#ffd54a', '#f48fb1'), 'berry_harvest': ('#fff3c4', '#e4572e', '#c2213a'), 'starry_night': ('#fff7d6', '#9fe7ff', '#d7c2ff')}[name]
    for _ in range(160):
        x, y = rnd.uniform(0, W), rnd.uniform(650, H)
        out.append('<circle cx="%s" cy="%s" r="%s" fill="%s" opacity="0.85"/>' % (f(x), f(y), f(rnd.uniform(4, 8)), rnd.choice(flower)))
    # The road, drawn as an edge, a body and a row of stepping stones.
    d = road_path(pts)
    out.append('<path d="%s" fill="none" stroke="%s" stroke-width="150" stroke-linecap="round"/>' % (d, t['road_edge']))
    out.append('<path d="%s" fill="none" stroke="%s" stroke-width="124" stroke-linecap="round"/>' % (d, t['road']))
    out.append('<path d="%s" fill="none" stroke="#ffffff" stroke-width="18" stroke-dasharray="26 46" stroke-linecap="round" opacity="0.45"/>' % d)
    # Scenery on both sides, never on the road: a spot is kept only when it is far from every button.
    def clear(x, y, r):
        return all((x - px) ** 2 + (y - py) ** 2 > r * r for px, py in pts) and abs(x - (W / 2 + math.sin(((H - 330 - y) / (H - 710)) * 9 * 1.15 + 0.3) * 430)) > r
    props = []
    for _ in range(400):
        x, y = rnd.uniform(60, W - 60), rnd.uniform(700, H - 40)
        if clear(x, y, 260) and all((x - a) ** 2 + (y - b) ** 2 > 230 ** 2 for a, b, _ in props):
            props.append((x, y, rnd.random()))
        if len(props) >= 34:
            break
    props.sort(key=lambda p: p[1])
    for i, (x, y, r) in enumerate(props):
        s = 0.8 + r * 0.5
        if name == 'forest_fair':
            out.append(tent(x, y, s * 0.8, '#fff3e0', rnd.choice(('#d8452f', '#3f7a3a', '#2f6fb5'))) if i % 4 == 1 else tree_birch(x, y, s, t['leaf']) if i % 4 != 3 else bush(x, y, s, '#5f9c45', None))
        elif name == 'berry_harvest':
            out.append(basket(x, y, s) if i % 5 == 2 else bush(x, y, s, '#6d8f3a', rnd.choice(('#c2213a', '#4b3a8f'))) if i % 2 == 0 else tree_birch(x, y, s, '#d98e32'))
        else:
            out.append(lantern(x, y - 90, '#ffd36b') if i % 4 == 1 else pine(x, y, s, '#1c3b36', '#24514a'))
    if name == 'forest_fair':
        out.append(bunting(80, 760, 760, 700, ('#d8452f', '#ffc530', '#3f7a3a', '#2f6fb5')))
        out.append(bunting(1180, 1900, 1860, 1840, ('#d8452f', '#ffc530', '#3f7a3a')))
    if name == 'starry_night':
        for _ in range(60):
            out.append('<circle cx="%s" cy="%s" r="%s" fill="#fff2a8" opacity="%s"/>' % (f(rnd.uniform(0, W)), f(rnd.uniform(650, H)), f(rnd.uniform(3, 6)), f(rnd.uniform(0.4, 0.9))))
    # A soft shadow under every button spot so a button sits on the road.
    for x, y in pts:
        out.append('<ellipse cx="%s" cy="%s" rx="120" ry="40" fill="#000000" opacity="0.16"/>' % (f(x), f(y + 80)))
    return '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 %d %d">%s</svg>\n' % (W, H, ''.join(out))


def emblem(name):
    """The event's badge for its button and popups, 256 x 256."""
    star = '<path d="M{x} {y} l7 16 l17 2 l-13 11 l4 17 l-15 -9 l-15 9 l4 -17 l-13 -11 l17 -2 Z" fill="#ffd54a"/>'
    body = {
        'forest_fair': tent(128, 214, 0.56, '#fff3e0', '#d8452f') + bunting(10, 92, 246, 92, ('#ffc530', '#3f7a3a', '#2f6fb5')),
        'berry_harvest': basket(128, 206, 1.05),
        'starry_night': '<circle cx="112" cy="118" r="64" fill="#fff3c4"/><circle cx="140" cy="98" r="58" fill="#2a3266"/>'
                        + ''.join(star.format(x=x, y=y) for x, y in ((178, 132), (86, 52), (150, 186))),
    }[name]
    inner = '#2a3266' if name == 'starry_night' else '#fff6e2'
    ring = {'forest_fair': '#3f7a3a', 'berry_harvest': '#a8502a', 'starry_night': '#5b66b0'}[name]
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256"><defs><clipPath id="in"><circle cx="128" cy="128" r="108"/></clipPath></defs>'
            '<circle cx="128" cy="128" r="122" fill="%s"/><circle cx="128" cy="128" r="108" fill="%s"/><g clip-path="url(#in)">%s</g>'
            '<circle cx="128" cy="128" r="114" fill="none" stroke="#4a2c17" stroke-width="8"/></svg>\n' % (ring, inner, body))


def main():
    for name, theme in THEMES.items():
        folder = os.path.join(ROOT, name)
        os.makedirs(folder, exist_ok=True)
        pts = button_points()
        with open(os.path.join(folder, 'map.svg'), 'w') as fh:
            fh.write(scenery(name, theme, pts))
        # The badge serves the event's buttons and, as its picture, the event's story scene.
        for picture in ('emblem.svg', 'intro.svg'):
            with open(os.path.join(folder, picture), 'w') as fh:
                fh.write(emblem(name))
        template = {'picture': 'map.svg', 'width': W, 'height': H,
                    'levels': [{'x': round(x), 'y': round(y)} for x, y in pts]}
        with open(os.path.join(folder, 'map.json'), 'w') as fh:
            json.dump(template, fh, indent=1)
            fh.write('\n')
        print(folder)


if __name__ == '__main__':
    main()
