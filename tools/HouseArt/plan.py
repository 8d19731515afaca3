"""The plan of one room: its picture, its draw layers, its furniture spots and its
decoration spots, each spot with the maker that draws its pieces.

A room plan is a module in rooms/ that defines ROOM = Room(...). The generator writes
from it room.svg, room.json (the template the house scene reads) and every piece and
miniature named in the house file. Coordinates are the room picture's (1920 x 1080,
origin top-left, y down); a spot is given by the centre and size of its box, and its
pieces are drawn into that box, so the three styles of a group fill the same place.
"""

from dataclasses import dataclass, field
from typing import Callable, Optional

LAYERS = ["wall", "back", "floor", "middle", "front", "decor"]


@dataclass
class _Box:
    """A spot's group and layer, and its box given by centre and size."""
    group: str
    layer: str
    x: float
    y: float
    w: float
    h: float

    @property
    def left(self):
        return self.x - self.w / 2

    @property
    def top(self):
        return self.y - self.h / 2


@dataclass
class Spot(_Box):
    """A furniture spot: group is the GroupId member name; make(svg, pal, w, h, **opts)
    draws one style of the piece into a w x h box (pal is the style's palette)."""
    make: Callable
    opts: dict = field(default_factory=dict)
    pointer: Optional[tuple] = None



@dataclass
class Deco(_Box):
    """A decoration spot: group is the HouseDecorationGroupId member name; items maps
    each HouseDecorationItemId member name that sits here to its maker
    make(svg, pal, w, h, **opts) (pal is the festive palette of the room)."""
    items: dict
    opts: dict = field(default_factory=dict)



@dataclass
class Room:
    """name is the RoomId member name (MAIN, GAME_ROOM...), folder its folder under
    content/art/house/forest/; picture(svg) draws the empty room."""
    name: str
    folder: str
    picture: Callable
    spots: list
    decorations: list
    layers: list = field(default_factory=lambda: list(LAYERS))
