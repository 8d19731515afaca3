"""The three set pictures, each a 300 x 300 scene in SVG (y down), cut later into pieces.

Every picture follows the game's hand: warm colours, outlines a darker shade of the
shape's own hue, a darker lower edge and a soft light on top. Ids inside a picture are
prefixed with the set name, so several pictures may share one file.
"""

INK = "#4a2c17"


def timber_town():
    p = "tt"
    return f"""
<defs>
  <linearGradient id="{p}sky" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#ffb56b"/><stop offset="0.55" stop-color="#ffd99a"/><stop offset="1" stop-color="#fff0c9"/>
  </linearGradient>
  <radialGradient id="{p}sun" cx="0.5" cy="0.5" r="0.5">
    <stop offset="0" stop-color="#fff6d0"/><stop offset="0.45" stop-color="#ffe08a" stop-opacity="0.8"/><stop offset="1" stop-color="#ffd07a" stop-opacity="0"/>
  </radialGradient>
  <linearGradient id="{p}river" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#8fd6ec"/><stop offset="1" stop-color="#3f9bc4"/>
  </linearGradient>
  <linearGradient id="{p}log" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#d9a066"/><stop offset="1" stop-color="#a8703f"/>
  </linearGradient>
</defs>
<rect x="-10" y="-10" width="320" height="320" fill="url(#{p}sky)"/>
<circle cx="226" cy="74" r="62" fill="url(#{p}sun)"/>
<circle cx="226" cy="74" r="24" fill="#ffe7a0" stroke="#f0a94a" stroke-width="2.5"/>
<g fill="#fff7e6" opacity="0.85">
  <ellipse cx="62" cy="46" rx="30" ry="10"/><ellipse cx="84" cy="38" rx="20" ry="12"/><ellipse cx="44" cy="40" rx="14" ry="9"/>
  <ellipse cx="150" cy="28" rx="22" ry="7"/><ellipse cx="164" cy="22" rx="14" ry="8"/>
</g>
<!-- far mountains and hills -->
<path d="M-10 150 L40 96 L70 122 L112 78 L160 128 L196 100 L240 136 L280 104 L310 130 L310 170 L-10 170 Z" fill="#b9a8c9" stroke="#8c7aa0" stroke-width="2" stroke-linejoin="round"/>
<path d="M40 96 L52 108 L46 110 L58 118 L70 122 Z M112 78 L124 92 L116 94 L130 104 Z M280 104 L290 114 L284 116 L296 122 Z" fill="#f4eefa"/>
<path d="M-10 168 Q60 130 130 160 T310 150 L310 200 L-10 200 Z" fill="#9cc86e" stroke="#6d9c48" stroke-width="2"/>
<!-- pines on the hills -->
<g stroke="#2f5f2a" stroke-width="2" stroke-linejoin="round">
  <path d="M18 168 L30 132 L42 168 Z" fill="#3f7a3a"/><path d="M36 170 L46 140 L56 170 Z" fill="#4d8a40"/>
  <path d="M250 160 L262 122 L274 160 Z" fill="#3f7a3a"/><path d="M268 162 L280 130 L292 162 Z" fill="#4d8a40"/>
  <path d="M286 164 L296 138 L306 164 Z" fill="#3f7a3a"/>
</g>
<!-- meadow -->
<path d="M-10 188 Q80 168 160 184 T310 180 L310 310 L-10 310 Z" fill="#7dbb52" stroke="#5a9a3a" stroke-width="2"/>
<!-- river -->
<path d="M-10 262 C40 250 70 226 120 222 C160 219 190 206 222 196 C250 188 280 186 310 188 L310 206 C280 204 256 208 232 216 C196 228 168 240 128 244 C84 248 50 274 -10 290 Z"
  fill="url(#{p}river)" stroke="#2f7aa6" stroke-width="2.5" stroke-linejoin="round"/>
<g stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" opacity="0.7" fill="none">
  <path d="M24 266 q10 -4 20 -2"/><path d="M96 236 q12 -4 22 -3"/><path d="M196 214 q10 -4 20 -4"/><path d="M262 198 q10 -2 18 -1"/>
</g>
<!-- the big cabin -->
<g stroke="{INK}" stroke-width="2.5" stroke-linejoin="round">
  <rect x="58" y="142" width="12" height="26" fill="#8a7a70"/>
  <rect x="34" y="160" width="92" height="58" fill="url(#{p}log)"/>
  <path d="M34 172 H126 M34 184 H126 M34 196 H126 M34 208 H126" stroke="#8a5a32" stroke-width="1.8"/>
  <path d="M24 164 L80 120 L136 164 Z" fill="#b5482e"/>
  <path d="M36 156 L80 122 L124 156" fill="none" stroke="#e07a52" stroke-width="3"/>
  <rect x="70" y="186" width="20" height="32" fill="#6b3f22"/>
  <circle cx="86" cy="203" r="1.8" fill="#ffc530" stroke="none"/>
  <rect x="44" y="176" width="18" height="16" fill="#ffd76a"/>
  <rect x="98" y="176" width="18" height="16" fill="#ffd76a"/>
  <path d="M53 176 V192 M44 184 H62 M107 176 V192 M98 184 H116" stroke-width="1.8"/>
</g>
<g fill="#efe6dc" stroke="#b8aca2" stroke-width="1.5" opacity="0.95">
  <circle cx="66" cy="132" r="7"/><circle cx="74" cy="118" r="9"/><circle cx="86" cy="102" r="11"/>
</g>
<!-- the sawmill with its wheel -->
<g stroke="{INK}" stroke-width="2.5" stroke-linejoin="round">
  <rect x="196" y="150" width="70" height="46" fill="#c98f55"/>
  <path d="M196 162 H266 M196 174 H266 M196 186 H266" stroke="#8a5a32" stroke-width="1.8"/>
  <path d="M188 154 L231 122 L274 154 Z" fill="#7a4a2a"/>
  <path d="M200 148 L231 126 L262 148" fill="none" stroke="#a8703f" stroke-width="3"/>
  <rect x="222" y="170" width="18" height="26" fill="#6b3f22"/>
  <circle cx="182" cy="194" r="22" fill="#a8703f"/>
  <circle cx="182" cy="194" r="14" fill="none" stroke="#6b3f22" stroke-width="2"/>
  <path d="M182 172 V216 M160 194 H204 M166 178 L198 210 M198 178 L166 210" stroke="#6b3f22" stroke-width="2.5"/>
  <circle cx="182" cy="194" r="4" fill="#6b3f22"/>
</g>
<g fill="#ffffff" opacity="0.75"><circle cx="166" cy="214" r="3"/><circle cx="196" cy="216" r="2.5"/><circle cx="176" cy="218" r="2"/></g>
<!-- birches in front -->
<g stroke="#5a5048" stroke-width="2" stroke-linejoin="round">
  <path d="M146 236 L150 150 L156 150 L158 236 Z" fill="#f6f1e6"/>
  <path d="M147 170 h6 M149 190 h7 M148 210 h5 M151 160 h4" stroke="#3a322c" stroke-width="2.5"/>
</g>
<g stroke="#3f7a3a" stroke-width="2"><ellipse cx="152" cy="136" rx="24" ry="28" fill="#8cc63f"/><ellipse cx="140" cy="150" rx="14" ry="14" fill="#7ab83a"/><ellipse cx="166" cy="148" rx="14" ry="14" fill="#9dd24a"/></g>
<ellipse cx="146" cy="126" rx="9" ry="6" fill="#ffffff" opacity="0.35"/>
<!-- log pile and path -->
<path d="M96 310 C100 280 96 256 84 236 L74 236 C82 258 80 286 70 310 Z" fill="#e7c98f" stroke="#b58a50" stroke-width="2"/>
<g stroke="{INK}" stroke-width="2.2">
  <circle cx="210" cy="262" r="13" fill="#e0b276"/><circle cx="238" cy="262" r="13" fill="#e0b276"/><circle cx="266" cy="262" r="13" fill="#e0b276"/>
  <circle cx="224" cy="240" r="13" fill="#e0b276"/><circle cx="252" cy="240" r="13" fill="#e0b276"/><circle cx="238" cy="218" r="13" fill="#e0b276"/>
</g>
<g fill="none" stroke="#b07a45" stroke-width="1.6">
  <circle cx="210" cy="262" r="7"/><circle cx="238" cy="262" r="7"/><circle cx="266" cy="262" r="7"/>
  <circle cx="224" cy="240" r="7"/><circle cx="252" cy="240" r="7"/><circle cx="238" cy="218" r="7"/>
</g>
<g stroke="#2f5f2a" stroke-width="2" stroke-linejoin="round">
  <path d="M0 310 L0 250 Q18 240 30 262 Q44 248 52 270 Q60 292 40 310 Z" fill="#4d8a40"/>
  <path d="M300 310 L300 268 Q286 262 280 280 Q270 276 268 292 L272 310 Z" fill="#4d8a40"/>
</g>
<g fill="#ff6b5a" stroke="#a83a2a" stroke-width="1.5">
  <circle cx="120" cy="280" r="5"/><circle cx="134" cy="292" r="5"/><circle cx="168" cy="284" r="5"/><circle cx="186" cy="298" r="5"/>
</g>
<g fill="#fff3b0"><circle cx="120" cy="280" r="1.8"/><circle cx="134" cy="292" r="1.8"/><circle cx="168" cy="284" r="1.8"/><circle cx="186" cy="298" r="1.8"/></g>
"""


def adventure():
    p = "ad"
    return f"""
<defs>
  <linearGradient id="{p}sky" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#5fb8ea"/><stop offset="1" stop-color="#c9ecfa"/>
  </linearGradient>
  <linearGradient id="{p}sea" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#3aa3d6"/><stop offset="1" stop-color="#1c5e92"/>
  </linearGradient>
  <linearGradient id="{p}sail" x1="0" y1="0" x2="1" y2="0">
    <stop offset="0" stop-color="#fffdf4"/><stop offset="1" stop-color="#ead9b2"/>
  </linearGradient>
  <linearGradient id="{p}sand" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#f8e0a0"/><stop offset="1" stop-color="#e0b76a"/>
  </linearGradient>
</defs>
<rect x="-10" y="-10" width="320" height="320" fill="url(#{p}sky)"/>
<g fill="#ffffff" opacity="0.9" stroke="#a9d6ee" stroke-width="1.5">
  <path d="M150 58 q2 -16 20 -14 q8 -12 24 -4 q16 -4 18 12 q12 2 10 12 h-72 q-6 -4 0 -6 Z"/>
  <path d="M222 110 q2 -10 14 -9 q6 -8 16 -2 q12 -2 12 8 q8 2 6 8 h-48 q-4 -3 0 -5 Z"/>
</g>
<!-- the balloon -->
<g stroke="#7e2315" stroke-width="2.5" stroke-linejoin="round">
  <path d="M56 104 L48 82 M84 104 L92 82" stroke="#6b3f22" stroke-width="1.8"/>
  <path d="M70 16 C38 16 26 44 34 66 C40 82 56 92 62 100 L78 100 C84 92 100 82 106 66 C114 44 102 16 70 16 Z" fill="#d8452f"/>
  <path d="M70 16 C58 20 54 50 62 100 L78 100 C86 50 82 20 70 16 Z" fill="#ffc530"/>
  <path d="M70 16 C44 22 38 60 50 84" fill="none" stroke="#ffc530" stroke-width="6"/>
  <path d="M70 16 C96 22 102 60 90 84" fill="none" stroke="#ffc530" stroke-width="6"/>
  <rect x="58" y="104" width="24" height="16" rx="3" fill="#a8703f" stroke="{INK}"/>
</g>
<ellipse cx="56" cy="36" rx="8" ry="12" fill="#ffffff" opacity="0.35"/>
<g fill="none" stroke="#3b4b5a" stroke-width="2" stroke-linecap="round">
  <path d="M130 96 q6 -6 12 0 q6 -6 12 0"/><path d="M170 128 q5 -5 10 0 q5 -5 10 0"/>
</g>
<!-- island with the lighthouse -->
<path d="M176 186 Q200 150 240 152 Q286 150 310 172 L310 196 L176 196 Z" fill="url(#{p}sand)" stroke="#b5863f" stroke-width="2.5"/>
<path d="M226 158 L222 100 L250 100 L246 158 Z" fill="#fff6e2" stroke="#7e2315" stroke-width="2.5" stroke-linejoin="round"/>
<path d="M223.5 120 L248.5 120 L247.3 136 L224.7 136 Z M222.2 104 L249.8 104 L249.2 112 L222.8 112 Z M225.3 144 L246.7 144 L246 156 L226 156 Z" fill="#d8452f"/>
<rect x="224" y="84" width="24" height="16" fill="#ffe07a" stroke="{INK}" stroke-width="2.5"/>
<path d="M220 84 L236 68 L252 84 Z" fill="#7e2315" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>
<path d="M248 92 L300 80 L300 104 Z" fill="#fff3b0" opacity="0.55"/>
<!-- palm -->
<path d="M196 184 C198 160 194 140 186 124" fill="none" stroke="#6b3f22" stroke-width="6" stroke-linecap="round"/>
<path d="M196 184 C198 160 194 140 186 124" fill="none" stroke="#a8703f" stroke-width="3" stroke-linecap="round"/>
<g fill="#4d9a3c" stroke="#23472c" stroke-width="2" stroke-linejoin="round">
  <path d="M186 124 Q166 112 150 122 Q166 116 186 128 Z"/><path d="M186 124 Q178 100 160 98 Q176 108 184 128 Z"/>
  <path d="M186 124 Q204 104 222 110 Q204 112 188 128 Z"/><path d="M186 124 Q210 124 218 140 Q204 128 186 128 Z"/>
</g>
<circle cx="188" cy="128" r="4" fill="#7a4a2a"/>
<!-- sea -->
<rect x="-10" y="190" width="320" height="120" fill="url(#{p}sea)"/>
<g fill="none" stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" opacity="0.75">
  <path d="M10 214 q8 -6 16 0 q8 6 16 0"/><path d="M230 224 q8 -6 16 0 q8 6 16 0"/><path d="M40 270 q8 -6 16 0 q8 6 16 0"/>
  <path d="M200 282 q8 -6 16 0 q8 6 16 0"/><path d="M120 296 q8 -6 16 0 q8 6 16 0"/><path d="M268 258 q6 -5 12 0 q6 5 12 0"/>
</g>
<!-- the ship -->
<g stroke="{INK}" stroke-width="2.5" stroke-linejoin="round">
  <path d="M100 236 V118 M150 236 V136" stroke-width="4"/>
  <path d="M102 122 C130 140 132 184 104 206 Z" fill="url(#{p}sail)"/>
  <path d="M98 126 C74 146 72 186 96 208 Z" fill="url(#{p}sail)"/>
  <path d="M152 140 C174 156 176 190 152 210 Z" fill="url(#{p}sail)"/>
  <path d="M100 118 L100 100 L122 108 Z" fill="#d8452f"/>
  <path d="M150 136 L150 122 L166 128 Z" fill="#ffc530"/>
  <path d="M46 222 L206 222 L190 252 Q130 262 64 252 Z" fill="#a8703f"/>
  <path d="M50 230 L202 230" stroke="#6b3f22" stroke-width="2"/>
  <path d="M58 242 L196 242" stroke="#ffc530" stroke-width="3"/>
  <circle cx="84" cy="236" r="3.5" fill="#2a190d"/><circle cx="116" cy="236" r="3.5" fill="#2a190d"/><circle cx="148" cy="236" r="3.5" fill="#2a190d"/><circle cx="178" cy="236" r="3.5" fill="#2a190d"/>
</g>
<path d="M40 256 Q70 266 126 266 Q180 266 206 256" fill="none" stroke="#ffffff" stroke-width="3" opacity="0.7" stroke-linecap="round"/>
<!-- compass rose in the corner of the sea -->
<g transform="translate(262 280)" stroke="#7a5a1a" stroke-width="1.8" stroke-linejoin="round">
  <circle r="18" fill="#fff6e2" opacity="0.9"/>
  <path d="M0 -16 L4 0 L0 16 L-4 0 Z" fill="#d8452f"/><path d="M-16 0 L0 -4 L16 0 L0 4 Z" fill="#ffc530"/>
</g>
"""


def vintage():
    p = "vi"
    return f"""
<defs>
  <linearGradient id="{p}sky" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#4a1830"/><stop offset="0.5" stop-color="#9c3f4a"/><stop offset="1" stop-color="#f2b57a"/>
  </linearGradient>
  <linearGradient id="{p}stone" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#f3e6c6"/><stop offset="1" stop-color="#d2bb8c"/>
  </linearGradient>
  <linearGradient id="{p}roof" x1="0" y1="0" x2="1" y2="0">
    <stop offset="0" stop-color="#9c2a3a"/><stop offset="1" stop-color="#6a1826"/>
  </linearGradient>
  <linearGradient id="{p}gold" x1="0" y1="0" x2="0" y2="1">
    <stop offset="0" stop-color="#ffe08a"/><stop offset="1" stop-color="#d8a030"/>
  </linearGradient>
</defs>
<rect x="-10" y="-10" width="320" height="320" fill="url(#{p}sky)"/>
<g fill="#fff3c8">
  <circle cx="30" cy="30" r="2"/><circle cx="84" cy="18" r="1.6"/><circle cx="130" cy="44" r="2.2"/><circle cx="196" cy="20" r="1.8"/>
  <circle cx="276" cy="56" r="2"/><circle cx="50" cy="86" r="1.5"/><circle cx="250" cy="100" r="1.6"/><circle cx="160" cy="84" r="1.4"/>
</g>
<path d="M10 40 l3 8 l8 3 l-8 3 l-3 8 l-3 -8 l-8 -3 l8 -3 Z M286 18 l2 6 l6 2 l-6 2 l-2 6 l-2 -6 l-6 -2 l6 -2 Z" fill="#ffe08a"/>
<!-- the moon -->
<path d="M246 24 A30 30 0 1 0 276 66 A24 24 0 1 1 246 24 Z" fill="url(#{p}gold)" stroke="#a8702a" stroke-width="2.5"/>
<!-- far hills -->
<path d="M-10 200 Q50 160 110 188 Q170 150 230 180 Q270 168 310 184 L310 230 L-10 230 Z" fill="#5b3a52" stroke="#3e2538" stroke-width="2"/>
<!-- the castle -->
<g stroke="#6a4a2a" stroke-width="2.5" stroke-linejoin="round">
  <rect x="96" y="120" width="108" height="80" fill="url(#{p}stone)"/>
  <path d="M96 120 v-10 h12 v10 h12 v-10 h12 v10 h12 v-10 h12 v10 h12 v-10 h12 v10 h12 v-10 h12 v10" fill="url(#{p}stone)"/>
  <rect x="132" y="70" width="36" height="130" fill="url(#{p}stone)"/>
  <rect x="76" y="96" width="30" height="104" fill="url(#{p}stone)"/>
  <rect x="194" y="96" width="30" height="104" fill="url(#{p}stone)"/>
  <path d="M126 72 L150 26 L174 72 Z" fill="url(#{p}roof)"/>
  <path d="M70 98 L91 60 L112 98 Z" fill="url(#{p}roof)"/>
  <path d="M188 98 L209 60 L230 98 Z" fill="url(#{p}roof)"/>
  <path d="M150 26 V10 M91 60 V46 M209 60 V46" stroke-width="2"/>
  <path d="M150 10 L168 15 L150 20 Z M91 46 L104 50 L91 54 Z M209 46 L222 50 L209 54 Z" fill="url(#{p}gold)"/>
  <path d="M138 200 V172 Q150 158 162 172 V200 Z" fill="#5a2a1a"/>
  <path d="M150 200 V166" stroke="#3a1a10" stroke-width="1.8"/>
</g>
<g fill="#ffd76a" stroke="#6a4a2a" stroke-width="1.8">
  <path d="M144 96 V84 Q150 78 156 84 V96 Z"/><path d="M86 130 V118 Q91 112 96 118 V130 Z"/><path d="M204 130 V118 Q209 112 214 118 V130 Z"/>
  <path d="M112 150 V140 Q117 135 122 140 V150 Z"/><path d="M178 150 V140 Q183 135 188 140 V150 Z"/>
</g>
<path d="M132 78 v120 M76 104 v94 M194 104 v94" stroke="#ffffff" stroke-width="3" opacity="0.35"/>
<!-- near hills and the road -->
<path d="M-10 214 Q70 190 150 206 Q230 188 310 206 L310 310 L-10 310 Z" fill="#6f7a36" stroke="#4a5222" stroke-width="2.5"/>
<path d="M-10 252 Q80 228 160 246 Q240 232 310 248 L310 310 L-10 310 Z" fill="#8c9a44" stroke="#5e6a2a" stroke-width="2.5"/>
<path d="M140 202 C130 230 176 240 160 262 C146 282 110 290 100 310 L150 310 C160 290 196 278 200 256 C204 232 166 224 160 202 Z" fill="#e8c98a" stroke="#b08a4a" stroke-width="2"/>
<!-- trees -->
<g stroke="#2a3a1a" stroke-width="2" stroke-linejoin="round">
  <rect x="36" y="224" width="6" height="26" fill="#5a3a22"/><ellipse cx="39" cy="214" rx="22" ry="26" fill="#3f5a26"/>
  <rect x="262" y="222" width="6" height="28" fill="#5a3a22"/><ellipse cx="265" cy="210" rx="20" ry="26" fill="#4a6a2c"/>
  <rect x="226" y="250" width="5" height="20" fill="#5a3a22"/><ellipse cx="228" cy="242" rx="14" ry="16" fill="#566f2e"/>
</g>
<ellipse cx="32" cy="202" rx="8" ry="6" fill="#ffffff" opacity="0.25"/><ellipse cx="258" cy="198" rx="7" ry="6" fill="#ffffff" opacity="0.25"/>
<!-- lanterns along the road -->
<g stroke="#3a2a1a" stroke-width="2">
  <path d="M116 300 V270 M196 290 V262"/>
  <rect x="110" y="260" width="12" height="12" rx="2" fill="#ffd76a"/><rect x="190" y="252" width="12" height="12" rx="2" fill="#ffd76a"/>
</g>
<g fill="#ffe9a8" opacity="0.35"><circle cx="116" cy="266" r="14"/><circle cx="196" cy="258" r="14"/></g>
<!-- a golden ribbon of a border along the bottom -->
<g fill="none" stroke="url(#{p}gold)" stroke-width="3">
  <path d="M12 292 q12 -10 24 0 t24 0 M240 292 q12 -10 24 0 t24 0"/>
</g>
"""


PICTURES = {"timber_town": timber_town, "adventure": adventure, "vintage": vintage}
