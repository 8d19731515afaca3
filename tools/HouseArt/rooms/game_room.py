"""The game room: a log-cabin den under the eaves. An arcade corner on the left, the
television in the middle of the back wall, a sofa under the window on the right, and
the pool table and a card table on the floor in front."""

import math

from kit import rect, flat, line, circle, wall_shadow, shade, tint, n
from plan import Room, Spot, Deco
from makers import shell, seating, tables, lights, plants, textiles, games, festive

FLOOR = 800
BOARDS = "#c99a62"       # honey-coloured boards
PANEL = "#4f6e4a"        # green-painted wainscot
BEAM = "#6e4426"
FLOOR_WOOD = "#8e5a34"
WIN = (1330, 230, 300, 280)


def dartboard(svg, cx, cy, r):
    """The one thing on the wall that is the room's own: a dartboard with two darts in it."""
    svg.el("circle", cx=cx + 8, cy=cy + 10, r=r, fill="#2a1608", opacity=0.22)
    circle(svg, cx, cy, r, "#3a2a22")
    for k, c in ((0.82, "#e9dcc0"), (0.62, "#2f7d45"), (0.5, "#e9dcc0"), (0.28, "#c8323a"), (0.12, "#2f7d45")):
        circle(svg, cx, cy, r * k, c, sw=2)
    d = ""
    for i in range(10):
        a = math.radians(i * 36 + 9)
        d += "M%s %s L%s %s" % (n(cx), n(cy), n(cx + math.cos(a) * r * 0.82), n(cy + math.sin(a) * r * 0.82))
    line(svg, d, "#3a2a22", 2, 0.8)
    circle(svg, cx, cy, r * 0.05, "#c8323a", sw=1)
    for dx, dy in ((0.2, -0.3), (-0.35, 0.1)):
        x, y = cx + dx * r, cy + dy * r
        line(svg, "M%s %s l22 -18" % (n(x), n(y)), "#9aa4ad", 4)
        line(svg, "M%s %s l10 -8 M%s %s l4 -14" % (n(x + 20), n(y - 16), n(x + 20), n(y - 16)), "#f06a4c", 5)


def picture(svg):
    shell.ceiling(svg, 64, BEAM)
    shell.board_wall(svg, 64, FLOOR, BOARDS)
    shell.wainscot(svg, 600, FLOOR, PANEL, panel=240)
    shell.floor(svg, FLOOR, FLOOR_WOOD, boards=13)
    for x in (60, 1860):
        shell.beam(svg, x, 64, 588, 40, BEAM)
    dartboard(svg, 380, 215, 66)
    x, y, w, h = WIN
    shell.window(svg, x, y, w, h, "#6e4426", panes=(2, 2))
    shell.sunlight(svg, x, y, w, h, FLOOR, 0.12)
    for hook in (776, 1084, 1250):  # the pool lamp's two cords and the hanging plant
        shell.ceiling_rose(svg, hook, 66, BEAM)
    shell.warm_corner(svg)
    shell.vignette(svg, 0.35)


SOFA = (1480, 690, 500, 280)
SEAT = SOFA[1] - SOFA[3] / 2 + 0.56 * SOFA[3]   # where the sofa's seat lies (pillows rest on it)

ROOM = Room(
    "GAME_ROOM", "game_room", picture,
    spots=[
        Spot("GAMEROOM_FOREST_PLANT_3", "wall", 1410, 460, 130, 110, plants.sill_plant),
        # along the back wall
        Spot("GAMEROOM_FOREST_SLOTS", "back", 255, 600, 200, 410, games.slot_machine),
        Spot("GAMEROOM_FOREST_PINBALL", "back", 490, 630, 250, 370, games.pinball),
        Spot("GAMEROOM_FOREST_SPEAKER", "back", 680, 660, 110, 300, games.speaker),
        Spot("GAMEROOM_FOREST_TV_STAND", "back", 920, 720, 370, 170, games.tv_stand),
        Spot("GAMEROOM_FOREST_TV", "back", 920, 526, 320, 240, games.tv),
        Spot("GAMEROOM_FOREST_PLANT_1", "back", 1168, 660, 130, 300, plants.floor_plant, {"variant": 1}),
        Spot("GAMEROOM_FOREST_LAMP", "back", 1800, 598, 120, 420, lights.floor_lamp),
        # on the floor
        Spot("GAMEROOM_FOREST_CARPET", "floor", 1480, 915, 780, 170, textiles.carpet, {"variant": 1}),
        Spot("GAMEROOM_FOREST_SOFA", "middle", *SOFA, seating.sofa, {"fabric": "fabric2"}),
        Spot("GAMEROOM_FOREST_COFFE_TABLE", "middle", 1480, 905, 320, 120, tables.coffee_table),
        Spot("GAMEROOM_FOREST_POOL_TABLE", "front", 930, 915, 600, 250, games.pool_table),
        Spot("GAMEROOM_FOREST_CARD_TABLE", "front", 430, 945, 340, 220, games.card_table),
        Spot("GAMEROOM_FOREST_FRONT_PLANT", "front", 95, 870, 190, 420, plants.floor_plant),
        # from the ceiling
        Spot("GAMEROOM_FOREST_PLANT_2", "front", 1250, 200, 160, 270, games.hanging_plant),
        Spot("GAMEROOM_FOREST_FRONT_CHANDELIER", "front", 930, 240, 480, 350, games.pool_lamp),
    ],
    decorations=[
        Deco("GAME_ROOM_WALL_TOP_DECORATION", "wall", 960, 125, 1840, 110,
             {"CHRISTMAS_GAME_ROOM_CHAIN": festive.wall_chain, "VALENTINES_GAME_ROOM_CHAIN": festive.valentine_chain}),
        Deco("GAME_ROOM_WALL_BOTTOM_DECORATION", "wall", 930, 400, 1000, 160,
             {"CHRISTMAS_GAME_ROOM_STARS": festive.star_lanterns}),
        Deco("GAME_ROOM_FLOOR_DECORATION", "floor", 430, 1000, 540, 150,
             {"CHRISTMAS_GAME_ROOM_CARPET": festive.christmas_rug, "VALENTINES_GAME_ROOM_CARPET": festive.heart_rug}),
        Deco("GAME_ROOM_SOFA_DECORATION", "decor", 1480, SEAT - 53, 380, 110,
             {"CHRISTMAS_GAME_ROOM_PILLOWS": festive.christmas_pillows,
              "VALENTINES_GAME_ROOM_PILLOWS": festive.heart_pillows}),
        Deco("GAME_ROOM_TABLE_DECORATION", "decor", 345, 800, 100, 130,
             {"CHRISTMAS_GAME_ROOM_TABLE_TREE": festive.table_tree,
              "VALENTINES_GAME_ROOM_TABLE_BOTTLE": festive.bottle_and_glasses}),
        Deco("GAME_ROOM_SMALL_TABLE_DECORATION", "decor", 1480, 828, 150, 60,
             {"VALENTINES_GAME_ROOM_SWEETS": festive.chocolates}),
        Deco("GAME_ROOM_HANGING_DECORATION", "decor", 1250, 150, 700, 190,
             {"CHRISTMAS_GAME_ROOM_HANGING_ITEMS": festive.ornament_drops,
              "VALENTINES_GAME_ROOM_HANGING": festive.heart_balloons}),
    ])
