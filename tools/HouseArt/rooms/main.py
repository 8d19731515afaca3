"""The main room: the cottage's living room. Stairs go up on the left, a big window
onto the birches in the middle of the back wall, a chimney corner on the right."""

from kit import rect, flat, path, line, poly, shade, tint, n, contact_shadow
from plan import Room, Spot, Deco
from makers import shell, seating, tables, storage, lights, plants, textiles, hearth, festive

FLOOR = 790              # where the back wall meets the floor
WALL = "#f1ddb8"         # warm plaster
PANEL = "#b27a47"        # wainscot boards
BEAM = "#7a4c2a"
FLOOR_WOOD = "#a86c3c"
WIN = (820, 230, 320, 340)   # window glass x, y, w, h
RAIL = ((262, 700), (0, 190))  # the stair handrail, bottom post to where it leaves the picture
MANTEL = 445             # top of the mantel shelf (the fireplace piece draws it there)


def stairs(svg):
    """Steps rising to the upper left along the left wall, with a handrail."""
    (x0, y0), (x1, y1) = RAIL
    steps = 9
    tread = "#b98150"
    for i in range(steps):
        sx = 250 - (i + 1) * 28
        sy = FLOOR - i * 62
        rect(svg, -10, sy - 62, sx + 10 + 28, 62, shade(tread, 0.15), 2, sw=3)
        rect(svg, -10, sy - 70, sx + 10 + 36, 14, tint(tread, 0.1), 3, sw=3)
    # stringer under the steps
    poly(svg, [(278, FLOOR), (-10, FLOOR - 10 * 62 - 30), (-10, FLOOR - 10 * 62 + 40), (250, FLOOR + 2)],
         shade(tread, 0.3), sw=3)
    # balusters and the handrail
    d = ""
    for i in range(steps):
        bx = 250 - (i + 1) * 28 + 12
        by = FLOOR - i * 62 - 70
        t = (bx - x0) / (x1 - x0)
        ry = y0 + (y1 - y0) * t
        d += "M%s %s V%s" % (n(bx), n(by), n(ry))
    line(svg, d, shade(BEAM, 0.2), 9)
    line(svg, d, tint(BEAM, 0.2), 4)
    line(svg, "M%s %s L%s %s" % (n(x0), n(y0), n(x1), n(y1)), shade(BEAM, 0.45), 26)
    line(svg, "M%s %s L%s %s" % (n(x0), n(y0), n(x1), n(y1)), BEAM, 18)
    line(svg, "M%s %s L%s %s" % (n(x0), n(y0 - 5), n(x1), n(y1 - 5)), tint(BEAM, 0.3), 5, 0.8)
    # the newel post at the foot
    rect(svg, x0 - 18, y0 - 30, 36, FLOOR - y0 + 40, BEAM, 5)
    rect(svg, x0 - 24, y0 - 44, 48, 22, tint(BEAM, 0.1), 6)
    svg.el("circle", cx=x0, cy=y0 - 58, r=16, fill=svg.lit(tint(BEAM, 0.1)), stroke=shade(BEAM, 0.55), stroke_width=4)
    contact_shadow(svg, x0, FLOOR + 12, 40, 8)


def picture(svg):
    shell.ceiling(svg, 60, BEAM)
    shell.wall(svg, 60, FLOOR, WALL)
    # plaster between timber posts: the cottage's half-timbered look
    for x in (560, 1360, 1790):
        shell.beam(svg, x, 60, 610, 34, BEAM)
    shell.wainscot(svg, 610, FLOOR, PANEL)
    shell.floor(svg, FLOOR, FLOOR_WOOD)
    x, y, w, h = WIN
    shell.window(svg, x, y, w, h, "#8a5a31", panes=(2, 3))
    shell.sunlight(svg, x, y, w, h, FLOOR)
    # the chimney corner: a stone hearth on the floor where a fireplace belongs
    rect(svg, 1400, FLOOR - 6, 400, 26, "#9c9080", 6)
    stairs(svg)
    shell.ceiling_rose(svg, 980, 62, BEAM)
    shell.warm_corner(svg)
    shell.vignette(svg, 0.35)


ROOM = Room(
    "MAIN", "main", picture,
    spots=[
        # on the wall
        Spot("FOREST_CURTAINS", "wall", 980, 425, 480, 510, textiles.curtains),
        Spot("FOREST_WINDOW_PLANT", "wall", 980, 516, 150, 120, plants.sill_plant),
        Spot("FOREST_LEFT_PICTURE", "wall", 660, 300, 190, 150, hearth.wall_picture),
        Spot("FOREST_LEFT_SHELF", "wall", 660, 450, 210, 70, storage.wall_shelf),
        # against the back wall, feet on the floor line
        Spot("FOREST_FIREPLACE", "back", 1600, 425, 380, 730, hearth.fireplace,
             {"mantel": (MANTEL + 14 - 60) / 730}, pointer=(1600, 620)),
        Spot("FOREST_LEFT_BOOKCASE", "back", 400, 545, 240, 500, storage.bookcase),
        Spot("FOREST_BACK_CHAIR", "back", 660, 668, 180, 270, seating.chair, {"fabric": "fabric2"}),
        Spot("FOREST_BACK_PLANT", "back", 190, 660, 170, 330, plants.floor_plant),
        Spot("FOREST_BACK_LAMP", "back", 1845, 578, 130, 450, lights.floor_lamp),
        # on the floor
        Spot("FOREST_CARPET", "floor", 990, 950, 940, 210, textiles.carpet),
        Spot("FOREST_SOFA", "middle", 980, 755, 600, 300, seating.sofa),
        Spot("FOREST_LEFT_CHAIR", "middle", 440, 820, 320, 310, seating.armchair),
        Spot("FOREST_TABLE", "front", 980, 935, 400, 160, tables.coffee_table),
        Spot("FOREST_VASE", "front", 1300, 870, 130, 260, plants.floor_vase),
        # from the ceiling
        Spot("FOREST_CHANDELIER", "front", 980, 130, 300, 140, lights.chandelier),
    ],
    decorations=[
        Deco("MAIN_ROOM_NEAR_WINDOW_DECORATION", "back", 1330, 655, 230, 450, {"CHRISTMAS_TREE": festive.christmas_tree}),
        Deco("MAIN_ROOM_ABOVE_FIREPLACE_DECORATION", "decor", 1600, 250, 190, 190, {"CHRISTMAS_WRATH": festive.wreath}),
        Deco("MAIN_ROOM_ON_FIREPLACE_DECORATION", "decor", 1600, 430, 340, 260,
             {"CHRISTMAS_SOCKS": festive.christmas_socks, "VALENTINES_MAIN_CUPIDIN": festive.cupid},
             {"shelf": MANTEL - 300}),
        Deco("MAIN_ROOM_HANGING_DECORATION", "decor", 960, 110, 1400, 150,
             {"CHRISTMAS_HANGING_ITEMS": festive.christmas_hanging,
              "VALENTINES_MAIN_HANGING": festive.valentine_hanging}),
        Deco("MAIN_ROOM_STAIRS_DECORATION", "decor", 160, 450, 320, 560, {"CHRISTMAS_STAIRS_ITEM": festive.stairs_garland},
             {"rail": ((RAIL[0][0], RAIL[0][1] - 170), (RAIL[1][0], RAIL[1][1] - 170))}),
        Deco("MAIN_ROOM_SOFA_DECORATION", "decor", 980, 722, 440, 110,
             {"CHRISTMAS_PILLOWS": festive.christmas_pillows, "VALENTINES_MAIN_PILLOWS": festive.heart_pillows}),
        Deco("MAIN_ROOM_TABLE_DECORATION", "decor", 980, 838, 220, 90, {"VALENTINES_MAIN_CANDLES": festive.table_candles}),
        Deco("MAIN_ROOM_NEAR_CHAIR_DECORATION", "decor", 205, 935, 160, 130, {"VALENTINES_MAIN_BASKET": festive.rose_basket}),
    ])
