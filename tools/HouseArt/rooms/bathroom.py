"""The bathroom: the tub under a wall shelf on the left, a standing shelf in the corner,
the washbasin under its mirror and lamps in the middle right, the shower on the right.
"""

from plan import Room, Spot, Deco
from makers import shell, tiles, bathroom as b, seasonal as s

FLOOR = 790
WALL = "#e4eee9"
BEAM = "#7a4c2a"


def picture(svg):
    shell.ceiling(svg, 60, BEAM)
    shell.wall(svg, 60, FLOOR, WALL)
    # tiles to shoulder height all round, white above with a window high on the left
    tiles.wall_tiles(svg, 0, 470, 1920, FLOOR, "#cfe3df", 52)
    shell.window(svg, 300, 120, 200, 130, "#8a5a31", sill=False, panes=(2, 1))
    shell.skirting(svg, FLOOR, "#8a5a31")
    tiles.floor_tiles(svg, FLOOR, "#e0d8c8", "#a6c4bb", 16)
    shell.ceiling_rose(svg, 960, 62, BEAM)
    shell.warm_corner(svg)
    shell.vignette(svg, 0.35)


ROOM = Room("BATHROOM", "bathroom", picture,
    spots=[
        Spot("BATHROOM_FOREST_MIRROR", "wall", 1210, 235, 260, 300, b.mirror),
        Spot("BATHROOM_FOREST_LAMPS", "wall", 1210, 220, 480, 160, b.lamps),
        Spot("BATHROOM_FOREST_SHELF", "wall", 620, 360, 420, 150, b.wall_shelf),
        Spot("BATHROOM_FOREST_STANDING_SHELF", "back", 140, 560, 220, 480, b.standing_shelf),
        Spot("BATHROOM_FOREST_WASHBASIN", "back", 1210, 600, 340, 400, b.washbasin),
        Spot("BATHROOM_FOREST_SHOWER", "back", 1690, 440, 340, 720, b.shower),
        Spot("BATHROOM_FOREST_BATHTUB", "middle", 620, 720, 680, 320, b.bathtub, pointer=(620, 700)),
        Spot("BATHROOM_FOREST_CHANDELLIER", "front", 960, 90, 240, 180, b.ceiling_light),
    ],
    decorations=[
        Deco("BATHROOM_FLOOR_DECORATION", "floor", 960, 960, 460, 150,
             {"VALENTINES_BATHROOM_FLOOR": lambda svg, pal, w, h: s.heart_rug(svg, w, h)}),
        Deco("BATHROOM_STANDING_SHELF_DECORATION", "decor", 140, 520, 170, 110,
             {"VALENTINES_BATHROOM_TOWEL": lambda svg, pal, w, h: s.heart_towel(svg, w, h)}),
        Deco("BATHROOM_WASHBASIN_RIGHT_DECORATION", "decor", 1330, 377, 90, 130,
             {"VALENTINES_BATHROOM_ROSES": lambda svg, pal, w, h: s.roses_in_glass(svg, w, h)}),
        Deco("BATHROOM_WASHBASIN_LEFT_DECORATION", "decor", 1090, 387, 90, 110,
             {"VALENTINES_BATHROOM_CANDLE": lambda svg, pal, w, h: s.candle_trio(svg, w, h, "valentine")}),
        Deco("BATHROOM_WASHBASIN_SHELF_DECORATION", "decor", 620, 480, 400, 110,
             {"VALENTINES_BATHROOM_HEARTS": lambda svg, pal, w, h: s.hearts_garland(svg, w, h)}),
        Deco("BATHROOM_WASHBASIN_NEAR_BATHTUB_DECORATION", "decor", 1000, 725, 90, 160,
             {"VALENTINES_BATHROOM_BOTTLE": lambda svg, pal, w, h: s.bottle_for_two(svg, w, h)}),
    ])
