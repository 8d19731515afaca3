#!/usr/bin/env python3
"""Draws the villagers' story portraits (Hazel the hedgehog, Olive the owl), each with a
happy and a surprised face, as 300 x 300 SVGs:

    python3 tools/StoryArt/portraits.py     # writes content/art/characters/portraits/

Standard library only; the same run always writes the same files."""
import math, os

OUT = os.path.join(os.path.dirname(__file__), '..', '..', 'content', 'art', 'characters', 'portraits')


def f(v):
    return ('%.1f' % v).rstrip('0').rstrip('.')


def eyes(cx, cy, gap, r, face, ring=None):
    out = []
    for sx in (-1, 1):
        x = cx + sx * gap
        if ring:
            out.append('<circle cx="%s" cy="%s" r="%s" fill="#fffdf5" stroke="%s" stroke-width="5"/>' % (f(x), f(cy), f(r * 1.55), ring))
        if face == 'happy':
            out.append('<path d="M%s %s Q%s %s %s %s" fill="none" stroke="#2a1a10" stroke-width="%s" stroke-linecap="round"/>' % (
                f(x - r), f(cy + 2), f(x), f(cy - r * 1.3), f(x + r), f(cy + 2), f(r * 0.55)))
        else:
            out.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#2a1a10"/>' % (f(x), f(cy), f(r), f(r * 1.2)))
            out.append('<circle cx="%s" cy="%s" r="%s" fill="#ffffff"/>' % (f(x - r * 0.35), f(cy - r * 0.45), f(r * 0.38)))
    return ''.join(out)


def hedgehog(face):
    o = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300">']
    o.append('<defs><radialGradient id="fur" cx="0.45" cy="0.35" r="0.7"><stop offset="0" stop-color="#f2d2a6"/><stop offset="1" stop-color="#d9a86c"/></radialGradient></defs>')
    # Shoulders: a red dress under a white apron.
    o.append('<path d="M40 300 Q52 214 150 208 Q248 214 260 300 Z" fill="#c8453b" stroke="#7e2315" stroke-width="5"/>')
    o.append('<path d="M98 300 L108 226 Q150 216 192 226 L202 300 Z" fill="#fffaf0" stroke="#c9b99a" stroke-width="4"/>')
    o.append('<circle cx="150" cy="262" r="7" fill="#e7b53c"/>')
    # The spines: a ring of dark points around the head.
    spikes = []
    for i in range(19):
        a = math.radians(-200 + i * 12.2)
        r0, r1 = 86, 122 + (i % 2) * 10
        b0, b1 = a - 0.16, a + 0.16
        spikes.append('M%s %s L%s %s L%s %s Z' % (f(150 + r0 * math.cos(b0)), f(128 + r0 * math.sin(b0)),
                                                  f(150 + r1 * math.cos(a)), f(128 + r1 * math.sin(a)),
                                                  f(150 + r0 * math.cos(b1)), f(128 + r0 * math.sin(b1))))
    o.append('<path d="%s" fill="#6b4423" stroke="#4a2c17" stroke-width="4" stroke-linejoin="round"/>' % ' '.join(spikes))
    o.append('<circle cx="150" cy="128" r="92" fill="#7a4f2a"/>')
    # Face.
    o.append('<ellipse cx="150" cy="146" rx="74" ry="70" fill="url(#fur)" stroke="#a9743e" stroke-width="4"/>')
    o.append('<ellipse cx="106" cy="164" rx="16" ry="10" fill="#f28b82" opacity="0.55"/><ellipse cx="194" cy="164" rx="16" ry="10" fill="#f28b82" opacity="0.55"/>')
    o.append(eyes(150, 134, 30, 10, face))
    if face == 'surprised':
        o.append('<path d="M106 108 Q120 98 132 106 M168 106 Q180 98 194 108" fill="none" stroke="#4a2c17" stroke-width="5" stroke-linecap="round"/>')
    o.append('<ellipse cx="150" cy="158" rx="13" ry="10" fill="#2a1a10"/><circle cx="146" cy="155" r="3.5" fill="#ffffff" opacity="0.8"/>')
    if face == 'happy':
        o.append('<path d="M128 176 Q150 196 172 176" fill="#a8323a" stroke="#4a2c17" stroke-width="4" stroke-linejoin="round"/>')
    else:
        o.append('<ellipse cx="150" cy="184" rx="11" ry="13" fill="#a8323a" stroke="#4a2c17" stroke-width="4"/>')
    # Her baker's kerchief, knotted on top.
    o.append('<path d="M84 92 Q150 40 216 92 Q150 72 84 92 Z" fill="#d8452f" stroke="#7e2315" stroke-width="4"/>')
    o.append('<circle cx="118" cy="76" r="5" fill="#fff6e2"/><circle cx="150" cy="66" r="5" fill="#fff6e2"/><circle cx="182" cy="76" r="5" fill="#fff6e2"/>')
    o.append('<path d="M206 84 l30 -18 l-6 30 Z M206 84 l34 8 l-24 18 Z" fill="#d8452f" stroke="#7e2315" stroke-width="4" stroke-linejoin="round"/>')
    o.append('</svg>\n')
    return ''.join(o)


def owl(face):
    o = ['<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300">']
    o.append('<defs><radialGradient id="feather" cx="0.45" cy="0.3" r="0.75"><stop offset="0" stop-color="#b99a7a"/><stop offset="1" stop-color="#7c6048"/></radialGradient></defs>')
    o.append('<path d="M52 300 Q60 190 150 182 Q240 190 248 300 Z" fill="url(#feather)" stroke="#4f3a28" stroke-width="5"/>')
    # Belly feathers as little arcs.
    for row in range(3):
        for k in range(4 - row % 2):
            x = 112 + k * 26 + (row % 2) * 13
            y = 236 + row * 20
            o.append('<path d="M%s %s q9 10 18 0" fill="none" stroke="#f3e3c3" stroke-width="4" stroke-linecap="round"/>' % (f(x), f(y)))
    # A green scarf.
    o.append('<path d="M86 214 Q150 240 214 214 L220 232 Q150 262 80 232 Z" fill="#3f7a3a" stroke="#23472c" stroke-width="4"/>')
    o.append('<path d="M192 232 l22 48 l-26 -4 Z" fill="#3f7a3a" stroke="#23472c" stroke-width="4"/>')
    # Head with ear tufts (raised when surprised).
    lift = 14 if face == 'surprised' else 0
    o.append('<path d="M64 86 L80 %s L112 70 Z M236 86 L220 %s L188 70 Z" fill="#7c6048" stroke="#4f3a28" stroke-width="5" stroke-linejoin="round"/>' % (f(26 - lift), f(26 - lift)))
    o.append('<ellipse cx="150" cy="124" rx="96" ry="88" fill="url(#feather)" stroke="#4f3a28" stroke-width="5"/>')
    o.append('<path d="M150 60 Q96 60 82 118 Q96 178 150 186 Q204 178 218 118 Q204 60 150 60 Z" fill="#e9d3b2" opacity="0.9"/>')
    o.append(eyes(150, 120, 40, 15 if face == 'surprised' else 12, face, ring='#8a5a32'))
    # Her round spectacles' bridge.
    o.append('<path d="M132 116 Q150 106 168 116" fill="none" stroke="#8a5a32" stroke-width="5"/>')
    o.append('<path d="M140 144 L160 144 L150 166 Z" fill="#e7a23c" stroke="#9c6d17" stroke-width="4" stroke-linejoin="round"/>')
    if face == 'surprised':
        o.append('<ellipse cx="150" cy="176" rx="7" ry="6" fill="#4f3a28"/>')
    o.append('</svg>\n')
    return ''.join(o)


def main():
    os.makedirs(OUT, exist_ok=True)
    for face in ('happy', 'surprised'):
        for name, draw in (('hazel', hedgehog), ('olive', owl)):
            with open(os.path.join(OUT, '%s_%s.svg' % (name, face)), 'w') as fh:
                fh.write(draw(face))
    print(OUT)


if __name__ == '__main__':
    main()
