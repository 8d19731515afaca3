"""The kitchen: a run of base cabinets under the window with the sink, wall cabinets to
the left, the cooker under its rack, the fridge and a tall open shelf on the right; the
island with its bar stools in the middle and a small table at the front right.
"""

from plan import Room, Spot, Deco
from makers import shell, tiles
from makers import kitchen as k, seasonal as s

FLOOR = 800


WALL = "#f2dfbf"
PANEL = "#b07a48"
BEAM = "#7a4c2a"


def picture(svg):
    shell.ceiling(svg, 60, BEAM)
    shell.wall(svg, 60, FLOOR, WALL)
    # a tiled splashback behind the worktops, up the wall behind the cooker
    tiles.wall_tiles(svg, 60, 330, 1320, 500, "#e9efe6", 44)
    tiles.wall_tiles(svg, 1060, 170, 1320, 500, "#e9efe6", 44)
    shell.window(svg, 800, 150, 240, 250, "#8a5a31", panes=(2, 2))
    shell.wainscot(svg, 500, FLOOR, PANEL)
    tiles.floor_tiles(svg, FLOOR, "#cf9a66", "#e8cc9c")
    shell.sunlight(svg, 800, 150, 240, 250, FLOOR, 0.12)
    shell.ceiling_rose(svg, 1645, 62, BEAM)
    shell.warm_corner(svg)
    shell.vignette(svg, 0.35)


ROOM = Room("KITCHEN", "kitchen", picture,
    spots=[
        Spot("KITCHEN_FOREST_FURNITURE_SET_UPPER", "wall", 420, 225, 680, 230, k.wall_cabinets),
        Spot("KITCHEN_FOREST_HANGING_REGIMENT", "wall", 1185, 300, 240, 200, k.hanging_rack),
        Spot("KITCHEN_FOREST_FURNITURE_SET_BOTTOM", "back", 570, 600, 980, 400, k.base_cabinets, pointer=(400, 660)),
        Spot("KITCHEN_FOREST_OWEN", "back", 1185, 600, 240, 400, k.cooker),
        Spot("KITCHEN_FOREST_FRIDGE", "back", 1470, 480, 280, 640, k.fridge),
        Spot("KITCHEN_FOREST_STANDING_REGIMENT", "back", 1765, 540, 230, 520, k.standing_shelf),
        Spot("KITCHEN_FOREST_HERBS", "back", 920, 363, 220, 110, k.herbs),
        Spot("KITCHEN_FOREST_PLANT_1", "back", 1765, 200, 160, 180, k.small_plant),
        Spot("KITCHEN_FOREST_COFFE_MAKER", "middle", 230, 400, 140, 170, k.coffee_maker),
        Spot("KITCHEN_FOREST_VASE", "middle", 650, 397, 110, 170, k.vase),
        Spot("KITCHEN_FOREST_TABLE", "middle", 1645, 920, 450, 260, k.table),
        Spot("KITCHEN_FOREST_ISLAND", "middle", 820, 875, 720, 270, k.island),
        Spot("KITCHEN_FOREST_FRUITS", "middle", 820, 712, 200, 110, k.fruit_bowl),
        Spot("KITCHEN_FOREST_BAR_CHAIRS", "front", 820, 935, 720, 270, k.bar_stools),
        Spot("KITCHEN_FOREST_PLANT_2", "front", 150, 880, 260, 380, k.big_plant),
        Spot("KITCHEN_FOREST_BAR_LAMPS", "front", 820, 150, 600, 300, k.bar_lamps),
        Spot("KITCHEN_FOREST_CHANDELIER", "front", 1645, 140, 260, 280, k.chandelier),
    ],
    decorations=[
        Deco("KITCHEN_FURNITURE_TOP_DECORATION", "decor", 420, 115, 700, 90,
             {"CHRISTMAS_KITCHEN_CHAIN": lambda svg, pal, w, h: s.fir_garland_swags(svg, w, h, 3)}),
        Deco("KITCHEN_HANGING_DECORATION", "decor", 710, 65, 1180, 130,
             {"CHRISTMAS_KITCHEN_LIGHTS": lambda svg, pal, w, h: s.string_of_lights(svg, w, h, 4),
              "VALENTINES_KITCHEN_HANGING": lambda svg, pal, w, h: s.heart_bunting(svg, w, h, 4)}),
        Deco("KITCHEN_FLOOR_BACK_DECORATION", "decor", 330, 675, 170, 260,
             {"CHRISTMAS_KITCHEN_SANTA": lambda svg, pal, w, h: s.santa(svg, w, h)}),
        Deco("KITCHEN_FURNITURE_DECORATION", "decor", 915, 600, 130, 160,
             {"CHRISTMAS_KITCHEN_WREATH": lambda svg, pal, w, h: s.hanging_wreath(svg, w, h)}),
        Deco("KITCHEN_ISLAND_LEFT_DECORATION", "decor", 580, 692, 170, 150,
             {"CHRISTMAS_KITCHEN_HOUSE": lambda svg, pal, w, h: s.gingerbread_house(svg, w, h)}),
        Deco("KITCHEN_ISLAND_RIGHT_DECORATION", "decor", 1060, 702, 160, 130,
             {"CHRISTMAS_KITCHEN_MUG": lambda svg, pal, w, h: s.cocoa_mug(svg, w, h),
              "VALENTINES_KITCHEN_SWEETS": lambda svg, pal, w, h: s.chocolate_box(svg, w, h)}),
        Deco("KITCHEN_CHAIRS_DECORATION", "decor", 820, 850, 720, 120,
             {"CHRISTMAS_KITCHEN_CHAIRS_ITEM": lambda svg, pal, w, h: s.stool_covers(svg, w, h, "christmas", k.STOOL_X, 54 + 6),
              "VALENTINES_KITCHEN_CHAIRS": lambda svg, pal, w, h: s.stool_covers(svg, w, h, "valentine", k.STOOL_X, 54 + 6)}),
        Deco("KITCHEN_TABLE_DECORATION", "decor", 1645, 822, 480, 150,
             {"CHRISTMAS_KITCHEN_TABLECLOTH": lambda svg, pal, w, h: s.table_runner(svg, w, h, "christmas"),
              "VALENTINES_KITCHEN_TABLECLOTH": lambda svg, pal, w, h: s.table_runner(svg, w, h, "valentine")}),
    ])
