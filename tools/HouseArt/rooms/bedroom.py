"""The bedroom: the bed under the window in the middle, the wardrobe and a floor lamp on
the left, the bedside cabinet, a tapestry and the vanity table on the right, an armchair
and a small tree at the front.
"""

from plan import Room, Spot, Deco
from makers import shell, tiles
from makers import bedroom as b, seasonal as s

FLOOR = 790


WALL = "#e9dcc8"
PANEL = "#a9744a"
BEAM = "#7a4c2a"


def picture(svg):
    shell.ceiling(svg, 60, BEAM)
    shell.wall(svg, 60, FLOOR, WALL, stripes=("#d2bb98", 34))
    shell.window(svg, 830, 200, 260, 260, "#8a5a31", panes=(2, 2))
    shell.wainscot(svg, 560, FLOOR, PANEL)
    shell.floor(svg, FLOOR, "#a56d3e")
    shell.sunlight(svg, 830, 200, 260, 260, FLOOR, 0.12)
    shell.ceiling_rose(svg, 960, 62, BEAM)
    shell.warm_corner(svg)
    shell.vignette(svg, 0.35)


ROOM = Room("BEDROOM", "bedroom", picture,
    spots=[
        Spot("BEDROOM_FOREST_CURTAINS", "wall", 960, 335, 520, 400, b.curtains),
        Spot("BEDROOM_FOREST_WALL_CARPET", "wall", 1480, 260, 190, 250, b.wall_carpet),
        Spot("BEDROOM_FOREST_CARPET", "floor", 960, 960, 1000, 180, b.rug),
        Spot("BEDROOM_FOREST_WARDROBE", "back", 280, 490, 380, 620, b.wardrobe),
        Spot("BEDROOM_FOREST_LAMP", "back", 520, 555, 120, 490, b.floor_lamp),
        Spot("BEDROOM_FOREST_BEDSIDE_CABINET", "back", 1480, 690, 220, 220, b.bedside_cabinet),
        Spot("BEDROOM_FOREST_BEDSIDE_LAMP", "back", 1440, 492, 130, 200, b.bedside_lamp),
        Spot("BEDROOM_FOREST_VANITY_TABLE", "back", 1750, 570, 280, 460, b.vanity),
        Spot("BEDROOM_FOREST_BED", "middle", 960, 740, 780, 420, b.bed, pointer=(960, 700)),
        Spot("BEDROOM_FOREST_CHAIRS", "front", 470, 905, 280, 290, b.armchair),
        Spot("BEDROOM_FOREST_TREE", "front", 1830, 870, 200, 380, b.potted_tree),
        Spot("BEDROOM_FOREST_CHANDELLIER", "front", 960, 80, 260, 160, b.ceiling_light),
    ],
    decorations=[
        Deco("BEDROOM_WARDROBE_DECORATION", "decor", 280, 390, 300, 160,
             {"CHRISTMAS_BEDROOM_WREATHS": lambda svg, pal, w, h: s.bedroom_wreaths(svg, w, h)}),
        Deco("BEDROOM_TABLE_DECORATION", "decor", 1680, 545, 110, 130,
             {"CHRISTMAS_BEDROOM_CANDLE": lambda svg, pal, w, h: s.candle_trio(svg, w, h, "christmas"),
              "VALENTINES_BEDROOM_CANDLE": lambda svg, pal, w, h: s.candle_trio(svg, w, h, "valentine")}),
        Deco("BEDROOM_BED_DECORATION", "decor", 960, 700, 460, 130,
             {"CHRISTMAS_BEDROOM_PILLOWS": lambda svg, pal, w, h: s.pillows(svg, w, h, "christmas"),
              "VALENTINES_BEDROOM_PILLOWS": lambda svg, pal, w, h: s.pillows(svg, w, h, "valentine")}),
        Deco("BEDROOM_WINDOW_DECORATION", "decor", 960, 230, 380, 130,
             {"CHRISTMAS_BEDROOM_WINDOW_CHAIN": lambda svg, pal, w, h: s.window_chain(svg, w, h)}),
        Deco("BEDROOM_CELLING_DECORATION", "decor", 960, 60, 1600, 120,
             {"CHRISTMAS_BEDROOM_CELLING_CHAIN": lambda svg, pal, w, h: s.string_of_lights(svg, w, h, 4)}),
        Deco("BEDROOM_BEDSIDE_TABLE_DECORATION", "decor", 1545, 517, 80, 150,
             {"VALENTINES_BEDROOM_BOTTLE": lambda svg, pal, w, h: s.bottle_for_two(svg, w, h)}),
        Deco("BEDROOM_CHAIR_DECORATION", "decor", 470, 850, 140, 160,
             {"VALENTINES_BEDROOM_TEDDY_BEAR": lambda svg, pal, w, h: s.teddy_bear(svg, w, h)}),
    ])
