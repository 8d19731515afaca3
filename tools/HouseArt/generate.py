#!/usr/bin/env python3
"""Writes the house art from the room plans.

    python3 tools/HouseArt/generate.py                 every room and the outside view
    python3 tools/HouseArt/generate.py main game_room  only these rooms
    python3 tools/HouseArt/generate.py background      only the outside view
    python3 tools/HouseArt/generate.py --check         write nothing; list what is missing

File names come from content/data/houses/forest.json (each item's asset and
miniatureAsset); group and decoration names from the game's enumerations. The same run
always writes the same files.
"""

import importlib
import json
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import kit  # noqa: E402

REPO = os.path.normpath(os.path.join(HERE, "..", ".."))
CONTENT = os.path.join(REPO, "content")
HOUSE_FILE = os.path.join(CONTENT, "data", "houses", "forest.json")
ENUMS = os.path.join(REPO, "src", "Game", "data")
ROOMS = ["main", "game_room", "kitchen", "bedroom", "bathroom"]
STYLE_NAMES = ("nature", "classic", "modern")


def read_enum(name):
    """Member name -> value of a C# enumeration of the game."""
    text = open(os.path.join(ENUMS, name + ".cs"), encoding="utf-8").read()
    return {m: int(v) for m, v in re.findall(r"^\s*([A-Z0-9_]+)\s*=\s*(-?\d+)\s*,", text, re.M)}


class House:
    """What the house file and the enumerations say about the pieces of each room."""

    def __init__(self):
        self.data = json.load(open(HOUSE_FILE, encoding="utf-8"))
        self.groups = read_enum("GroupId")
        self.deco_groups = read_enum("HouseDecorationGroupId")
        self.deco_items = read_enum("HouseDecorationItemId")
        self.rooms = read_enum("RoomId")

    def room_folder(self, room_name):
        rid = self.rooms[room_name]
        room = next(r for r in self.data["rooms"] if r["id"] == rid)
        return room["asset"].split("/")[-2]

    def group_ids_of(self, room_name):
        rid = self.rooms[room_name]
        return sorted(g["id"] for g in self.data["groups"] if g["roomId"] == rid)

    def items_of_group(self, group_name):
        """style -> (asset, miniatureAsset) of one furniture group."""
        gid = self.groups[group_name]
        out = {}
        for it in self.data["items"]:
            if it["groupId"] != gid:
                continue
            style = next((s for s in STYLE_NAMES if it["asset"].endswith("_%s.svg" % s)), None)
            if style is None:
                raise SystemExit("cannot tell the style of %s" % it["asset"])
            out[style] = (it["asset"], it["miniatureAsset"])
        return out

    def decorations_of(self, room_name):
        rid = self.rooms[room_name]
        return [d for d in self.data["decorations"] if d["roomId"] == rid]

    def decoration(self, item_name):
        did = self.deco_items[item_name]
        return next(d for d in self.data["decorations"] if d["id"] == did)


def write(rel, text):
    full = os.path.join(CONTENT, rel)
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)


def draw_piece(make, pal, w, h, seed, opts):
    svg = kit.Svg(w, h, seed=seed, style=pal.name)
    make(svg, pal, w, h, **opts)
    return svg


def template(room, folder):
    """The room.json the house scene reads."""
    def box(s):
        return {"x": round(s.x), "y": round(s.y), "w": round(s.w), "h": round(s.h)}
    spots = []
    for s in room.spots:
        entry = {"group": s.group, "layer": s.layer}
        entry.update(box(s))
        if s.pointer:
            entry["pointer"] = [round(s.pointer[0]), round(s.pointer[1])]
        spots.append(entry)
    decos = []
    for d in room.decorations:
        entry = {"group": d.group, "layer": d.layer}
        entry.update(box(d))
        decos.append(entry)
    doc = {"room": room.name, "picture": "room.svg", "layers": room.layers,
           "spots": spots, "decorations": decos}
    # one spot per line keeps diffs of a moved spot to one line
    lines = ['{', '  "room": %s,' % json.dumps(doc["room"]), '  "picture": "room.svg",',
             '  "layers": %s,' % json.dumps(doc["layers"]), '  "spots": [']
    lines += ["    %s%s" % (json.dumps(e), "," if i < len(spots) - 1 else "") for i, e in enumerate(spots)]
    lines += ['  ],', '  "decorations": [']
    lines += ["    %s%s" % (json.dumps(e), "," if i < len(decos) - 1 else "") for i, e in enumerate(decos)]
    lines += ['  ]', '}', '']
    return "\n".join(lines)


def check_room(house, room):
    """Problems of a plan against the house file: groups without a spot, spots of
    another room, decorations without a maker or on the wrong spot."""
    problems = []
    rid_groups = set(house.group_ids_of(room.name))
    planned = {house.groups[s.group] for s in room.spots}
    for s in room.spots:
        if house.groups.get(s.group) not in rid_groups:
            problems.append("%s: spot %s is not a group of this room" % (room.name, s.group))
        if s.layer not in room.layers:
            problems.append("%s: spot %s on unknown layer %s" % (room.name, s.group, s.layer))
    inv = {v: k for k, v in house.groups.items()}
    for gid in sorted(rid_groups - planned):
        problems.append("%s: group %s has no spot" % (room.name, inv[gid]))
    for s in room.spots:
        if s.make is None:
            problems.append("%s: spot %s has no maker yet" % (room.name, s.group))
    made = {}
    for d in room.decorations:
        for item in d.items:
            made[item] = d
    inv_items = {v: k for k, v in house.deco_items.items()}
    inv_dgroups = {v: k for k, v in house.deco_groups.items()}
    for dec in house.decorations_of(room.name):
        name = inv_items[dec["id"]]
        if name not in made or made[name].items[name] is None:
            problems.append("%s: decoration %s (on %s) has no maker" % (room.name, name, inv_dgroups[dec["groupId"]]))
        elif made[name].group != inv_dgroups[dec["groupId"]]:
            problems.append("%s: decoration %s belongs on %s, planned on %s" % (
                room.name, name, inv_dgroups[dec["groupId"]], made[name].group))
    return problems


def generate_room(house, folder, dry):
    plan = importlib.import_module("rooms." + folder)
    room = plan.ROOM
    problems = check_room(house, room)
    if house.room_folder(room.name) != folder:
        problems.append("%s: the house file puts this room in %s" % (room.name, house.room_folder(room.name)))
    if dry:
        return problems
    base = "art/house/forest/%s/" % folder
    pic = kit.Svg(1920, 1080, seed=base + "room.svg")
    room.picture(pic)
    write(base + "room.svg", pic.text(clip=True))
    write(base + "room.json", template(room, folder))
    count = 0
    for s in room.spots:
        if s.make is None:
            continue  # the spot is in the template; its pieces are not drawn yet
        for style, (asset, mini) in sorted(house.items_of_group(s.group).items()):
            svg = draw_piece(s.make, kit.STYLES[style], s.w, s.h, asset, s.opts)
            write(asset, svg.text())
            write(mini, svg.mini_text())
            count += 1
    for d in room.decorations:
        for item, make in d.items.items():
            if make is None:
                continue
            dec = house.decoration(item)
            svg = draw_piece(make, kit.NATURE, d.w, d.h, dec["asset"], d.opts)
            write(dec["asset"], svg.text())
            write(dec["miniatureAsset"], svg.mini_text())
            count += 1
    print("%s: room, template and %d pieces" % (folder, count))
    return problems


def generate_background(dry):
    import outside
    if dry:
        return []
    svg = kit.Svg(1920, 1080, seed="background")
    outside.draw(svg)
    write("art/house/forest/background.svg", svg.text(clip=True))
    print("background: the cottage from outside")
    return []


def main(argv):
    dry = "--check" in argv
    names = [a for a in argv if not a.startswith("--")] or ROOMS + ["background"]
    house = House()
    problems = []
    for name in names:
        if name == "background":
            if dry or os.path.exists(os.path.join(HERE, "outside.py")):
                problems += generate_background(dry)
            continue
        if name not in ROOMS:
            raise SystemExit("unknown room %s (one of %s, background)" % (name, ", ".join(ROOMS)))
        if not os.path.exists(os.path.join(HERE, "rooms", name + ".py")):
            problems.append("%s: no plan yet (rooms/%s.py)" % (name, name))
            continue
        problems += generate_room(house, name, dry)
    for p in problems:
        print("missing: " + p)
    return 1 if problems and dry else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
