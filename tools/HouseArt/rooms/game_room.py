"""The game room: a log-cabin den under the eaves. An arcade corner on the left, the
television in the middle of the back wall, a sofa under the window on the right, and
the pool table and a card table on the floor in front."""

from kit import rect, flat, line, shade, tint, n
from plan import Room, Spot, Deco
from makers import shell, seating, tables, lights, plants, textiles, games, festive

FLOOR = 800
BOARDS = "#c99a62"       # honey-coloured boards
PANEL = "#4f6e4a"        # green-painted wainscot
BEAM = "#6e4426"
FLOOR_WOOD = "#8e5a34"
WIN = (1330, 230, 300, 280)


def picture(svg):
    shell.ceiling(svg, 64, BEAM)
    shell.board_wall(svg, 64, FLOOR, BOARDS)
    shell.wainscot(svg, 600, FLOOR, PANEL, panel=240)
    shell.floor(svg, FLOOR, FLOOR_WOOD, boards=13)
    for x in (60, 1860):
        shell.beam(svg, x, 64, 588, 40, BEAM)
    x, y, w, h = WIN
    shell.window(svg, x, y, w, h, "#6e4426", panes=(2, 2))
    shell.sunlight(svg, x, y, w, h, FLOOR, 0.12)
    for hook in (900, 960, 1250):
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
        Spot("GAMEROOM_FOREST_SLOTS", "back", 175, 600, 200, 410, games.slot_machine),
        Spot("GAMEROOM_FOREST_PINBALL", "back", 420, 630, 260, 370, games.pinball),
        Spot("GAMEROOM_FOREST_SPEAKER", "back", 625, 660, 120, 300, games.speaker),
        Spot("GAMEROOM_FOREST_TV_STAND", "back", 890, 720, 400, 170, games.tv_stand),
        Spot("GAMEROOM_FOREST_TV", "back", 890, 526, 330, 240, games.tv),
        Spot("GAMEROOM_FOREST_PLANT_1", "back", 1155, 660, 150, 300, plants.floor_plant),
        Spot("GAMEROOM_FOREST_LAMP", "back", 1800, 598, 120, 420, lights.floor_lamp),
        # on the floor
        Spot("GAMEROOM_FOREST_CARPET", "floor", 1480, 915, 780, 170, textiles.carpet, {"variant": 1}),
        Spot("GAMEROOM_FOREST_SOFA", "middle", *SOFA, seating.sofa, {"fabric": "fabric2"}),
        Spot("GAMEROOM_FOREST_COFFE_TABLE", "middle", 1480, 905, 320, 120, tables.coffee_table),
        Spot("GAMEROOM_FOREST_POOL_TABLE", "front", 890, 915, 620, 250, games.pool_table),
        Spot("GAMEROOM_FOREST_CARD_TABLE", "front", 390, 940, 360, 230, games.card_table),
        Spot("GAMEROOM_FOREST_FRONT_PLANT", "front", 95, 870, 190, 420, plants.floor_plant),
        # from the ceiling
        Spot("GAMEROOM_FOREST_PLANT_2", "front", 1250, 200, 160, 270, games.hanging_plant),
        Spot("GAMEROOM_FOREST_FRONT_CHANDELIER", "front", 890, 240, 500, 350, games.pool_lamp),
    ],
    decorations=[
        Deco("GAME_ROOM_WALL_TOP_DECORATION", "wall", 960, 125, 1840, 110,
             {"CHRISTMAS_GAME_ROOM_CHAIN": festive.wall_chain, "VALENTINES_GAME_ROOM_CHAIN": festive.valentine_chain}),
        Deco("GAME_ROOM_WALL_BOTTOM_DECORATION", "wall", 900, 400, 1000, 160,
             {"CHRISTMAS_GAME_ROOM_STARS": festive.star_lanterns}),
        Deco("GAME_ROOM_FLOOR_DECORATION", "floor", 390, 1000, 560, 150,
             {"CHRISTMAS_GAME_ROOM_CARPET": festive.christmas_rug, "VALENTINES_GAME_ROOM_CARPET": festive.heart_rug}),
        Deco("GAME_ROOM_SOFA_DECORATION", "decor", 1480, SEAT - 53, 380, 110,
             {"CHRISTMAS_GAME_ROOM_PILLOWS": festive.christmas_pillows,
              "VALENTINES_GAME_ROOM_PILLOWS": festive.heart_pillows}),
        Deco("GAME_ROOM_TABLE_DECORATION", "decor", 300, 790, 100, 130,
             {"CHRISTMAS_GAME_ROOM_TABLE_TREE": festive.table_tree,
              "VALENTINES_GAME_ROOM_TABLE_BOTTLE": festive.bottle_and_glasses}),
        Deco("GAME_ROOM_SMALL_TABLE_DECORATION", "decor", 1480, 828, 150, 60,
             {"VALENTINES_GAME_ROOM_SWEETS": festive.chocolates}),
        Deco("GAME_ROOM_HANGING_DECORATION", "decor", 1250, 150, 700, 190,
             {"CHRISTMAS_GAME_ROOM_HANGING_ITEMS": festive.ornament_drops,
              "VALENTINES_GAME_ROOM_HANGING": festive.heart_balloons}),
    ])
