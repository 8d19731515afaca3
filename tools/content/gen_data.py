#!/usr/bin/env python3
"""Writes content/data/config.json, content/data/houses/forest.json and content/data/events.json.

The values follow the rules written down in docs/content.md ("Design notes"); change a rule
here and run the script again (python3 tools/content/gen_data.py) rather than editing the JSON.
Members are written in the records' field order.
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from ids import *  # noqa: E402,F401,F403

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
DATA = os.path.join(ROOT, "content", "data")

# ---------------------------------------------------------------------------------------------
# Feature thresholds (player levels). Features open in this order over the first levels.
GENERAL = {
    "pointsPerCard": 10,
    "strikeBonus": 2,
    "pointsPerLeftDeckCard": 10,
    "minLevelToUnlockEvent": 16,
    "minLevelToUnlockSale": 20,
    "minLevelToUnlockDailyRewards": 6,
    "nextShownPointers": 2,
    "completeDailyLevelsToUnlockDailyRewards": 2,
    "minLevelToUnlockWatchingAd": 5,
    "minLevelToUnlockDoubleCoinsAd": 7,
    "boostersTimeBonus": 20,
    "minLevelToShowHouse": 3,
    "minLevelToShowStrikeBoosters": 5,
    "minLevelToShowCardCollectibles": 4,
    "minLevelToShowWheel": 8,
    "minLevelToShowPuzzlePiece": 11,
    "minLevelToShowDailyQuests": 10,
    "minLevelToShowDecorations": 14,
    "adSpinRefillTime": 3600,
    "normalSpinRefillTime": 4 * 3600,
    "adsInterval": 180,
    "adsMaxInterval": 600,
    "puzzlePieceLevelInterval": 2,
    "halfDailyQuestsReward": 100,
    "fullDailyQuestsReward": 250,
}

HEARTS_REFILL_MINUTES = 20


def currency(amount=0, kind=NO_CURRENCY):
    return {"amount": amount, "type": kind}


def buy(amount, cost, kind=COINS):
    return {"amount": amount, "costValue": cost, "costType": kind}


def round_to(value, step=10):
    return int(step * round(value / step))


# ---------------------------------------------------------------------------------------------
# Boosters: one unlocks every level or two, table boosters first so that the first strike
# rewards are table boosters. (id, first-run stock, effect, unlock level, price)
BOOSTERS = [
    (UNDO, 3, 0, 3, buy(1, 100)),
    (JOKER, 1, 0, 4, buy(1, 200)),
    (ADD_CARDS, 1, 5, 6, buy(1, 150)),
    (WAND, 1, 0, 8, buy(1, 5, DIAMONDS)),
    (HURRICANE, 1, 0, 10, buy(1, 8, DIAMONDS)),
    (ADD_TIME_ON_START, 1, 30, 12, buy(1, 150)),
    (HINT, 1, 5, 14, buy(1, 100)),
    (ADD_CARDS_ON_START, 1, 3, 16, buy(1, 150)),
    # Advertisement rewards: never sold, never a strike reward (unlock level 0).
    (WATCH_AD_FOR_CARDS, 0, 3, 0, buy(0, 0)),
    (WATCH_AD_FOR_RANDOM_BOOSTER, 0, 0, 0, buy(0, 0)),
]
BOOSTER_UNLOCK = {b[0]: b[3] for b in BOOSTERS}


def boosters():
    return [{"id": i, "initialValue": stock, "effectValue": effect, "unlockLevel": unlock, "buyData": price}
            for i, stock, effect, unlock, price in BOOSTERS]


def reward(booster, amount, cur=None, name=""):
    return {"id": booster, "initialValue": 0, "amount": amount, "name": name,
            "additionalCurrency": cur or currency()}


# Five-day calendar: the gifts grow towards day 5, which pays a house item.
DAILY_REWARDS = [
    reward(NONE_BOOSTER, 0, currency(100, COINS), "coins"),
    reward(UNDO, 2, name="undo"),
    reward(HEARTS, 2, name="hearts"),
    reward(JOKER, 2, name="joker"),
    reward(NONE_BOOSTER, 1, currency(0, NO_CURRENCY), "house_item"),
]


def packages():
    def pkg(pid, amount, order, kind=COINS, popular=False, best=False, extra=None):
        return {"id": pid, "shopId": "birchwick." + pid, "amazonShopId": "birchwick.amazon." + pid,
                "titleKey": "shop_" + pid, "amount": amount, "order": order, "type": kind,
                "isMostPopular": popular, "isBestValue": best, "available": True,
                "additionalCurrency": extra or currency()}
    return [
        pkg("coins_small", 1000, 1),
        pkg("coins_medium", 2600, 2),
        pkg("coins_large", 6000, 3, popular=True),
        pkg("coins_huge", 15000, 4, best=True),
        pkg("diamonds_small", 50, 5, DIAMONDS),
        pkg("diamonds_large", 150, 6, DIAMONDS),
        # A bundle grants hearts and each of the five table boosters by `amount`, plus coins.
        pkg("starter_bundle", 3, 7, NO_CURRENCY, extra=currency(1500, COINS)),
    ]


def wheel():
    def slot(order, booster, amount, cur=None, weight=1.0, name="", alternate=None):
        data = {"id": booster, "initialValue": 0, "amount": amount, "order": order, "weight": weight,
                "name": name, "additionalCurrency": cur or currency()}
        if alternate is not None:
            data["alternate"] = alternate
        return data

    def coins_alternate(order, coins):
        # Shown while the slot's booster is still locked; same slot (order) on the wheel.
        return slot(order, NONE_BOOSTER, 0, currency(coins, COINS), name="coins")

    return [
        slot(1, NONE_BOOSTER, 0, currency(50, COINS), 1.5, "coins"),
        slot(2, UNDO, 1, name="undo", alternate=coins_alternate(2, 40)),
        slot(3, HEARTS, 1, name="heart"),
        slot(4, JOKER, 1, name="joker", alternate=coins_alternate(4, 60)),
        slot(5, NONE_BOOSTER, 0, currency(3, DIAMONDS), 0.5, "diamonds"),
        slot(6, HURRICANE, 1, weight=0.5, name="hurricane", alternate=coins_alternate(6, 100)),
        slot(7, ADD_CARDS, 2, weight=0.75, name="add_cards", alternate=coins_alternate(7, 80)),
        slot(8, WAND, 1, weight=0.75, name="wand", alternate=coins_alternate(8, 75)),
    ]


# Card sets, in the order they are handed out. Nine pieces each (a 3 x 3 picture).
# The standard design (DEFAULT) is every player's from the start and is not listed: a listed
# set without pieces would stop the drop rule at that set.
PIECES_PER_SET = 9
SET_FOLDERS = {TIMBER_TOWN: "timber_town", ADVENTURE: "adventure", VINTAGE: "vintage"}


def card_sets():
    return [{"id": s, "puzzlePieces": [
        {"setId": s, "asset": f"art/puzzle/{folder}_{n}.svg", "id": str(n)}
        for n in range(1, PIECES_PER_SET + 1)]} for s, folder in SET_FOLDERS.items()]


def daily_quests():
    def quest(qid, group, target, coins, symbol=-1, suit=-1):
        key = {COLLECTOR_ANY: "any", COLLECTOR_SUITS: "suits", COLLECTOR_SYMBOL: "symbol", SPINNER: "spinner",
               DECORATOR: "decorator", JIGSAW: "jigsaw", STRIKER: "striker", BOOSTER: "booster"}[group]
        return {"id": qid, "descriptionKey": f"quest_{key}_description", "groupKey": f"quest_{key}_title",
                "groupId": group, "targetValue": target, "targetCardSymbol": symbol, "targetCardSuit": suit,
                "rewardAmount": coins, "rewardType": COINS, "targetStrikeId": -1, "targetBoosterId": NONE_BOOSTER}
    # The first quest of each group is the gentle one every new player gets on day one.
    return [
        quest("collect_any_30", COLLECTOR_ANY, 30, 40),
        quest("collect_any_60", COLLECTOR_ANY, 60, 70),
        quest("collect_any_100", COLLECTOR_ANY, 100, 110),
        quest("collect_hearts_10", COLLECTOR_SUITS, 10, 50, suit=SUIT_HEARTS),
        quest("collect_diamonds_10", COLLECTOR_SUITS, 10, 50, suit=SUIT_DIAMONDS),
        quest("collect_clubs_12", COLLECTOR_SUITS, 12, 60, suit=SUIT_CLUBS),
        quest("collect_spades_12", COLLECTOR_SUITS, 12, 60, suit=SUIT_SPADES),
        quest("collect_aces_4", COLLECTOR_SYMBOL, 4, 50, symbol=SYMBOL_A),
        quest("collect_kings_4", COLLECTOR_SYMBOL, 4, 50, symbol=SYMBOL_K),
        quest("collect_queens_5", COLLECTOR_SYMBOL, 5, 60, symbol=SYMBOL_Q),
        quest("collect_sevens_5", COLLECTOR_SYMBOL, 5, 60, symbol=7),
        quest("spin_1", SPINNER, 1, 30),
        quest("decorate_1", DECORATOR, 1, 40),
        quest("decorate_2", DECORATOR, 2, 80),
        quest("puzzle_1", JIGSAW, 1, 60),
        quest("streak_10", STRIKER, 10, 40),
        quest("streak_20", STRIKER, 20, 70),
        quest("booster_1", BOOSTER, 1, 30),
        quest("booster_3", BOOSTER, 3, 80),
    ]


def narrative(nid, room, level, priority, keys, asset="", skip=False):
    return {"id": nid, "roomId": room, "level": level, "priority": priority, "asset": asset,
            "skipByNewer": skip, "narrativeKeys": keys}


# Only one gameplay story: a round waits for "narrativeGameplay_intro" to close before it starts.
GAMEPLAY_NARRATIVES = [
    narrative("narrativeGameplay_intro", ROOM_NONE, 1, 0,
              ["narrative_gameplay_intro_1", "narrative_gameplay_intro_2", "narrative_gameplay_intro_3"]),
]


# Where the settings' links lead (terms, privacy policy, support mail).
LINKS = {
    "termsOfServiceUrl": "https://birchwicktales.example/terms",
    "privacyPolicyUrl": "https://birchwicktales.example/privacy",
    "supportMailAddress": "support@birchwicktales.example",
}


def config():
    return {
        "general": GENERAL,
        "coins": {"initialValue": 500},
        "diamonds": {"initialValue": 10},
        "hearts": {"id": "hearts", "initialValue": 5, "maxValue": 5, "refilTime": HEARTS_REFILL_MINUTES * 60,
                   "buyData": buy(5, 600)},
        "events": {"entries": []},
        "boosters": boosters(),
        "dailyRewards": DAILY_REWARDS,
        "shop": {"packages": packages(), "sales": []},
        "levels": [],
        "narratives": GAMEPLAY_NARRATIVES,
        "wheelRewards": wheel(),
        "cardSets": card_sets(),
        "dailyQuests": daily_quests(),
        "links": LINKS,
    }


# ---------------------------------------------------------------------------------------------
# The FOREST house.
# Rooms open one after another; each room's groups open one per level from the room's level on,
# so a room is furnished (one style per group) by the time the next room opens.
ROOM_INDEX = {MAIN: 0, GAME_ROOM: 1, KITCHEN: 2, BEDROOM: 3, BATHROOM: 4}
ROOM_UNLOCK = {MAIN: 1, GAME_ROOM: 18, KITCHEN: 34, BEDROOM: 51, BATHROOM: 63}
FIRST_GROUP_LEVEL = {MAIN: 3, GAME_ROOM: 18, KITCHEN: 34, BEDROOM: 51, BATHROOM: 63}

# Unlock order of each room's groups: big pieces first, small touches last. In the main room the
# sofa comes first and the carpet second (the first two house tutorials point at them).
UNLOCK_ORDER = {
    MAIN: ["FOREST_SOFA", "FOREST_CARPET", "FOREST_TABLE", "FOREST_LEFT_CHAIR", "FOREST_FIREPLACE",
           "FOREST_VASE", "FOREST_BACK_PLANT", "FOREST_LEFT_SHELF", "FOREST_LEFT_PICTURE", "FOREST_LEFT_BOOKCASE",
           "FOREST_BACK_CHAIR", "FOREST_BACK_LAMP", "FOREST_CURTAINS", "FOREST_WINDOW_PLANT", "FOREST_CHANDELIER"],
    GAME_ROOM: ["GAMEROOM_FOREST_SOFA", "GAMEROOM_FOREST_CARPET", "GAMEROOM_FOREST_COFFE_TABLE",
                "GAMEROOM_FOREST_CARD_TABLE", "GAMEROOM_FOREST_TV_STAND", "GAMEROOM_FOREST_TV",
                "GAMEROOM_FOREST_LAMP", "GAMEROOM_FOREST_FRONT_PLANT", "GAMEROOM_FOREST_POOL_TABLE",
                "GAMEROOM_FOREST_SPEAKER", "GAMEROOM_FOREST_PLANT_1", "GAMEROOM_FOREST_SLOTS",
                "GAMEROOM_FOREST_PLANT_2", "GAMEROOM_FOREST_PINBALL", "GAMEROOM_FOREST_PLANT_3",
                "GAMEROOM_FOREST_FRONT_CHANDELIER"],
    KITCHEN: ["KITCHEN_FOREST_FURNITURE_SET_BOTTOM", "KITCHEN_FOREST_FURNITURE_SET_UPPER", "KITCHEN_FOREST_OWEN",
              "KITCHEN_FOREST_FRIDGE", "KITCHEN_FOREST_ISLAND", "KITCHEN_FOREST_TABLE", "KITCHEN_FOREST_BAR_CHAIRS",
              "KITCHEN_FOREST_COFFE_MAKER", "KITCHEN_FOREST_BAR_LAMPS", "KITCHEN_FOREST_STANDING_REGIMENT",
              "KITCHEN_FOREST_HANGING_REGIMENT", "KITCHEN_FOREST_HERBS", "KITCHEN_FOREST_PLANT_1",
              "KITCHEN_FOREST_FRUITS", "KITCHEN_FOREST_VASE", "KITCHEN_FOREST_PLANT_2", "KITCHEN_FOREST_CHANDELIER"],
    BEDROOM: ["BEDROOM_FOREST_BED", "BEDROOM_FOREST_WARDROBE", "BEDROOM_FOREST_CARPET",
              "BEDROOM_FOREST_BEDSIDE_CABINET", "BEDROOM_FOREST_BEDSIDE_LAMP", "BEDROOM_FOREST_VANITY_TABLE",
              "BEDROOM_FOREST_CHAIRS", "BEDROOM_FOREST_CURTAINS", "BEDROOM_FOREST_WALL_CARPET",
              "BEDROOM_FOREST_LAMP", "BEDROOM_FOREST_TREE", "BEDROOM_FOREST_CHANDELLIER"],
    BATHROOM: ["BATHROOM_FOREST_BATHTUB", "BATHROOM_FOREST_WASHBASIN", "BATHROOM_FOREST_MIRROR",
               "BATHROOM_FOREST_SHOWER", "BATHROOM_FOREST_STANDING_SHELF", "BATHROOM_FOREST_SHELF",
               "BATHROOM_FOREST_LAMPS", "BATHROOM_FOREST_CHANDELLIER"],
}
assert sorted(sum(UNLOCK_ORDER.values(), [])) == sorted(GROUP_NAMES)


def group_level(name):
    room = group_room(name)
    return FIRST_GROUP_LEVEL[room] + UNLOCK_ORDER[room].index(name)


def nature_price(level):
    """Coins for the nature style of a group that opens at this level: 50 at level 3, +8 a level."""
    return round_to(50 + 8 * (level - 3))


STYLE_PRICE_FACTOR = [1.0, 1.3, 1.6]   # nature, classic, modern
STYLE_LEVEL_OFFSET = [0, 1, 2]         # a group's classic style opens a level later, modern two


def art(room, name):
    return f"art/house/forest/{ROOM_FOLDERS[room]}/{name}.svg"


# Stories tied to items: shown at the end of the level before the item opens, and in the house.
ITEM_NARRATIVES = {
    # The very first piece of furniture; at level 3 its story leads the player into the house.
    ("FOREST_SOFA", 0): ("narrativeForest_chairsClassic_House", ["narrative_first_item_1", "narrative_first_item_2"]),
    ("FOREST_FIREPLACE", 0): ("narrativeForest_fireplace", ["narrative_fireplace_1"]),
    ("GAMEROOM_FOREST_SOFA", 0): ("narrativeForest_gameRoomSofa", ["narrative_game_room_sofa_1"]),
    ("KITCHEN_FOREST_FURNITURE_SET_BOTTOM", 0): ("narrativeForest_kitchenSet", ["narrative_kitchen_set_1"]),
    ("BEDROOM_FOREST_BED", 0): ("narrativeForest_bed", ["narrative_bed_1"]),
    ("BATHROOM_FOREST_BATHTUB", 0): ("narrativeForest_bathtub", ["narrative_bathtub_1"]),
}


def item_record(name, style):
    g = GROUP[name]
    room = group_room(name)
    base = name.lower() + "_" + STYLES[style]
    level = group_level(name) + STYLE_LEVEL_OFFSET[style]
    record = {
        "id": item_id(g, style),
        "groupId": g,
        "houseId": FOREST,
        "roomId": room,
        "asset": art(room, base),
        "miniatureAsset": art(room, base + "_mini"),
        "unlockLevel": level,
        "buyData": buy(1, round_to(nature_price(group_level(name)) * STYLE_PRICE_FACTOR[style])),
    }
    story = ITEM_NARRATIVES.get((name, style))
    if story:
        record["narrativeData"] = narrative(story[0], room, level, 0, story[1], art(room, base))
    return record


def items():
    """File order: room by room, then by unlock level, an item with a story first among those of
    one level (the end of a level tells the story of the first item that opens next), then the
    groups' unlock order. The daily reward's house item is the first unbought one in this order."""
    def order(item):
        name = GROUP_NAMES[item["groupId"] - 1]
        return (ROOM_INDEX[item["roomId"]], item["unlockLevel"], "narrativeData" not in item,
                UNLOCK_ORDER[item["roomId"]].index(name), item["id"])
    return sorted((item_record(name, style) for name in GROUP_NAMES for style in range(3)), key=order)


def item_by_id(value):
    name = GROUP_NAMES[(value - 1) // 3]
    return item_record(name, (value - 1) % 3)


# Decorations: (decoration, holder group, furniture group it needs or None). Two seasonal sets.
DECORATIONS = [
    ("CHRISTMAS_TREE", "MAIN_ROOM_NEAR_WINDOW_DECORATION", None),
    ("CHRISTMAS_PILLOWS", "MAIN_ROOM_SOFA_DECORATION", "FOREST_SOFA"),
    ("CHRISTMAS_WRATH", "MAIN_ROOM_ABOVE_FIREPLACE_DECORATION", "FOREST_FIREPLACE"),
    ("CHRISTMAS_SOCKS", "MAIN_ROOM_ON_FIREPLACE_DECORATION", "FOREST_FIREPLACE"),
    ("CHRISTMAS_HANGING_ITEMS", "MAIN_ROOM_HANGING_DECORATION", None),
    ("CHRISTMAS_STAIRS_ITEM", "MAIN_ROOM_STAIRS_DECORATION", None),
    ("CHRISTMAS_GAME_ROOM_CHAIN", "GAME_ROOM_WALL_TOP_DECORATION", None),
    ("CHRISTMAS_GAME_ROOM_STARS", "GAME_ROOM_WALL_BOTTOM_DECORATION", None),
    ("CHRISTMAS_GAME_ROOM_HANGING_ITEMS", "GAME_ROOM_HANGING_DECORATION", None),
    ("CHRISTMAS_GAME_ROOM_PILLOWS", "GAME_ROOM_SOFA_DECORATION", "GAMEROOM_FOREST_SOFA"),
    ("CHRISTMAS_GAME_ROOM_TABLE_TREE", "GAME_ROOM_TABLE_DECORATION", "GAMEROOM_FOREST_CARD_TABLE"),
    ("CHRISTMAS_GAME_ROOM_CARPET", "GAME_ROOM_FLOOR_DECORATION", None),
    ("CHRISTMAS_KITCHEN_CHAIN", "KITCHEN_FURNITURE_TOP_DECORATION", "KITCHEN_FOREST_FURNITURE_SET_UPPER"),
    ("CHRISTMAS_KITCHEN_LIGHTS", "KITCHEN_HANGING_DECORATION", None),
    ("CHRISTMAS_KITCHEN_SANTA", "KITCHEN_FLOOR_BACK_DECORATION", None),
    ("CHRISTMAS_KITCHEN_WREATH", "KITCHEN_FURNITURE_DECORATION", "KITCHEN_FOREST_FURNITURE_SET_BOTTOM"),
    ("CHRISTMAS_KITCHEN_HOUSE", "KITCHEN_ISLAND_LEFT_DECORATION", "KITCHEN_FOREST_ISLAND"),
    ("CHRISTMAS_KITCHEN_MUG", "KITCHEN_ISLAND_RIGHT_DECORATION", "KITCHEN_FOREST_ISLAND"),
    ("CHRISTMAS_KITCHEN_CHAIRS_ITEM", "KITCHEN_CHAIRS_DECORATION", "KITCHEN_FOREST_BAR_CHAIRS"),
    ("CHRISTMAS_KITCHEN_TABLECLOTH", "KITCHEN_TABLE_DECORATION", "KITCHEN_FOREST_TABLE"),
    ("CHRISTMAS_BEDROOM_WREATHS", "BEDROOM_WARDROBE_DECORATION", "BEDROOM_FOREST_WARDROBE"),
    ("CHRISTMAS_BEDROOM_CANDLE", "BEDROOM_TABLE_DECORATION", "BEDROOM_FOREST_VANITY_TABLE"),
    ("CHRISTMAS_BEDROOM_PILLOWS", "BEDROOM_BED_DECORATION", "BEDROOM_FOREST_BED"),
    ("CHRISTMAS_BEDROOM_WINDOW_CHAIN", "BEDROOM_WINDOW_DECORATION", None),
    ("CHRISTMAS_BEDROOM_CELLING_CHAIN", "BEDROOM_CELLING_DECORATION", None),
    ("VALENTINES_MAIN_PILLOWS", "MAIN_ROOM_SOFA_DECORATION", "FOREST_SOFA"),
    ("VALENTINES_MAIN_HANGING", "MAIN_ROOM_HANGING_DECORATION", None),
    ("VALENTINES_MAIN_CUPIDIN", "MAIN_ROOM_ON_FIREPLACE_DECORATION", "FOREST_FIREPLACE"),
    ("VALENTINES_MAIN_CANDLES", "MAIN_ROOM_TABLE_DECORATION", "FOREST_TABLE"),
    ("VALENTINES_MAIN_BASKET", "MAIN_ROOM_NEAR_CHAIR_DECORATION", "FOREST_LEFT_CHAIR"),
    ("VALENTINES_GAME_ROOM_CARPET", "GAME_ROOM_FLOOR_DECORATION", None),
    ("VALENTINES_GAME_ROOM_CHAIN", "GAME_ROOM_WALL_TOP_DECORATION", None),
    ("VALENTINES_GAME_ROOM_HANGING", "GAME_ROOM_HANGING_DECORATION", None),
    ("VALENTINES_GAME_ROOM_PILLOWS", "GAME_ROOM_SOFA_DECORATION", "GAMEROOM_FOREST_SOFA"),
    ("VALENTINES_GAME_ROOM_SWEETS", "GAME_ROOM_SMALL_TABLE_DECORATION", "GAMEROOM_FOREST_COFFE_TABLE"),
    ("VALENTINES_GAME_ROOM_TABLE_BOTTLE", "GAME_ROOM_TABLE_DECORATION", "GAMEROOM_FOREST_CARD_TABLE"),
    ("VALENTINES_KITCHEN_CHAIRS", "KITCHEN_CHAIRS_DECORATION", "KITCHEN_FOREST_BAR_CHAIRS"),
    ("VALENTINES_KITCHEN_HANGING", "KITCHEN_HANGING_DECORATION", None),
    ("VALENTINES_KITCHEN_SWEETS", "KITCHEN_ISLAND_RIGHT_DECORATION", "KITCHEN_FOREST_ISLAND"),
    ("VALENTINES_KITCHEN_TABLECLOTH", "KITCHEN_TABLE_DECORATION", "KITCHEN_FOREST_TABLE"),
    ("VALENTINES_BEDROOM_BOTTLE", "BEDROOM_BEDSIDE_TABLE_DECORATION", "BEDROOM_FOREST_BEDSIDE_CABINET"),
    ("VALENTINES_BEDROOM_CANDLE", "BEDROOM_TABLE_DECORATION", "BEDROOM_FOREST_VANITY_TABLE"),
    ("VALENTINES_BEDROOM_PILLOWS", "BEDROOM_BED_DECORATION", "BEDROOM_FOREST_BED"),
    ("VALENTINES_BEDROOM_TEDDY_BEAR", "BEDROOM_CHAIR_DECORATION", "BEDROOM_FOREST_CHAIRS"),
    ("VALENTINES_BATHROOM_TOWEL", "BATHROOM_STANDING_SHELF_DECORATION", "BATHROOM_FOREST_STANDING_SHELF"),
    ("VALENTINES_BATHROOM_FLOOR", "BATHROOM_FLOOR_DECORATION", None),
    ("VALENTINES_BATHROOM_ROSES", "BATHROOM_WASHBASIN_RIGHT_DECORATION", "BATHROOM_FOREST_WASHBASIN"),
    ("VALENTINES_BATHROOM_CANDLE", "BATHROOM_WASHBASIN_LEFT_DECORATION", "BATHROOM_FOREST_WASHBASIN"),
    ("VALENTINES_BATHROOM_HEARTS", "BATHROOM_WASHBASIN_SHELF_DECORATION", "BATHROOM_FOREST_SHELF"),
    ("VALENTINES_BATHROOM_BOTTLE", "BATHROOM_WASHBASIN_NEAR_BATHTUB_DECORATION", "BATHROOM_FOREST_BATHTUB"),
]
assert [d[0] for d in DECORATIONS] == DECORATION_NAMES
assert sorted({d[1] for d in DECORATIONS}) == sorted(DECORATION_GROUP_NAMES)
for _, holder, need in DECORATIONS:
    assert need is None or group_room(need) == decoration_group_room(holder), (holder, need)

# The first decoration of each set in the main room is a gift (free).
FREE_DECORATIONS = {"CHRISTMAS_TREE", "VALENTINES_MAIN_HANGING"}


def required_item_key(group_name):
    return "item_" + group_name.lower()


def decoration_price(name, room, need):
    """120 coins in the main room, +60 per later room, +80 when it dresses a piece of furniture."""
    if name in FREE_DECORATIONS:
        return 0
    return 120 + 60 * ROOM_INDEX[room] + (80 if need else 0)


def decorations():
    result = []
    for name, holder, need in DECORATIONS:
        room = decoration_group_room(holder)
        base = ROOM_FOLDERS[room] + "/" + name.lower()
        result.append({
            "id": DECORATION[name],
            "groupId": DECORATION_GROUP[holder],
            "houseId": FOREST,
            "roomId": room,
            "asset": f"art/house/forest/{base}.svg",
            "miniatureAsset": f"art/house/forest/{base}_mini.svg",
            "buyData": buy(1, decoration_price(name, room, need)),
            "requiredGroupId": GROUP[need] if need else -1,
            "requiredItemKey": required_item_key(need) if need else "",
        })
    return result


def rooms():
    return [{"id": room, "unlockLevel": ROOM_UNLOCK[room], "assetBundleVersion": 1, "assetBundles": [],
             "asset": art(room, "room")}
            for room in (MAIN, GAME_ROOM, KITCHEN, BEDROOM, BATHROOM)]


def groups():
    return [{"id": GROUP[name], "roomId": group_room(name), "unlockOrder": UNLOCK_ORDER[group_room(name)].index(name) + 1}
            for name in GROUP_NAMES]


HOUSE_NARRATIVES = [
    narrative("narrativeForest_intro", MAIN, 3, 10, ["narrative_house_intro_1", "narrative_house_intro_2"]),
    narrative("narrativeForest_mainHalfway", MAIN, 10, 2, ["narrative_main_halfway_1"], skip=True),
    narrative("narrativeForest_decorationIntro", MAIN, GENERAL["minLevelToShowDecorations"], 5,
              ["narrative_decoration_intro_1", "narrative_decoration_intro_2"]),
    narrative("narrativeForest_gameRoomIntro", GAME_ROOM, ROOM_UNLOCK[GAME_ROOM], 10,
              ["narrative_game_room_intro_1", "narrative_game_room_intro_2"]),
    narrative("narrativeForest_kitchenIntro", KITCHEN, ROOM_UNLOCK[KITCHEN], 10,
              ["narrative_kitchen_intro_1", "narrative_kitchen_intro_2"]),
    narrative("narrativeForest_bedroomIntro", BEDROOM, ROOM_UNLOCK[BEDROOM], 10,
              ["narrative_bedroom_intro_1", "narrative_bedroom_intro_2"]),
    narrative("narrativeForest_bathroomIntro", BATHROOM, ROOM_UNLOCK[BATHROOM], 10,
              ["narrative_bathroom_intro_1", "narrative_bathroom_intro_2"]),
    narrative("narrativeForest_welcomeBack", ROOM_NONE, 25, 1, ["narrative_welcome_back_1"]),
]


def step(description, position="", asset_id="", auto=False):
    """A house tutorial step: the pointer template's button reports asset_id when tapped."""
    return {"descriptionOffsetX": 0, "descriptionOffsetY": 0, "positionId": position,
            "asset": f"art/tutorial/{asset_id}.svg" if asset_id else "", "description": description,
            "analyticsEventId": asset_id or description, "highlightCard": False, "highlightMatchingCard": False,
            "highlightDeck": False, "highlightBooster": False, "highlightHud": False, "autoRemove": auto,
            "highlightPuzzlePiece": False, "suit": -1, "symbol": -1, "booster": NONE_BOOSTER}


def tutorial(tid, level, room, steps, required="", higher=True):
    return {"seed": -1, "level": level, "id": tid, "roomId": room, "requiredTutorialId": required,
            "showInHigherLevel": higher, "tutorialSteps": steps}


HOUSE_TUTORIALS = [
    tutorial("tutorial_decoration", GENERAL["minLevelToShowHouse"], MAIN, [
        step("tutorial_house_sofa_1", "chairsSpotPointer", "tutorial_decoration_step_clickOnPointer"),
        step("tutorial_house_sofa_2", "chairsMiniaturePointer", "tutorial_decoration_step_clickOnChairs"),
        step("tutorial_house_next_level", "nextLevelButtonPointer", "tutorial_decoration_step_clickOnNextLevelHudButton"),
    ]),
    tutorial("tutorial_rug", 4, MAIN, [
        step("tutorial_house_rug", "rugSpotPointer", "tutorial_decoration_step_clickOnRugPointer"),
    ], required="tutorial_decoration"),
    tutorial("tutorial_daily_reward", GENERAL["minLevelToUnlockDailyRewards"], MAIN, [
        step("tutorial_house_daily_reward", "DailyRewardButtonPointer", "tutorial_daily_reward"),
    ]),
    tutorial("tutorial_wheel", GENERAL["minLevelToShowWheel"], MAIN, [
        step("tutorial_house_wheel", "wheelButtonPointer", "tutorial_wheel_button"),
    ]),
    tutorial("tutorial_daily_quests", GENERAL["minLevelToShowDailyQuests"], MAIN, [
        step("tutorial_house_daily_quests", "DailyQuestsButtonPointer", "tutorial_daily_quests_button"),
    ]),
    tutorial("tutorial_puzzle", GENERAL["minLevelToShowPuzzlePiece"], MAIN, [
        step("tutorial_house_puzzle", "PuzzleButtonPointer", "tutorial_puzzle_button"),
    ]),
    tutorial("tutorial_drawer", GENERAL["minLevelToShowDecorations"], MAIN, [
        step("tutorial_house_drawer", "DrawerButtonPointer", "tutorial_drawer_button"),
    ]),
    tutorial("tutorial_game_room", ROOM_UNLOCK[GAME_ROOM], MAIN, [
        step("tutorial_house_game_room", "gameRoomButtonPointer", "tutorial_game_room_button"),
    ]),
]


def house():
    return {
        "id": FOREST,
        "bgAnimAsset": "art/house/forest/background.svg",
        "rooms": rooms(),
        "items": items(),
        "groups": groups(),
        "narratives": HOUSE_NARRATIVES,
        "tutorials": HOUSE_TUTORIALS,
        "decorations": decorations(),
    }


# ---------------------------------------------------------------------------------------------
# Events: three runs a month (startDay <= day < endDay) with a few quiet days between them.
# endDay 32 closes the last one at the end of every month, whatever its length.
def event(eid, start, end, levels, coins, boosters_won, prize_item):
    keys = {k: f"event_{eid}_{k}" for k in ("title", "welcome", "collect_stars", "duplicated_item",
                                            "duplicated_reward", "won")}
    return {
        "id": eid,
        "mapAssetPath": f"art/events/{eid}/map.svg",
        "titleKey": keys["title"],
        "welcomeKey": keys["welcome"],
        "collectStarsDescriptionKey": keys["collect_stars"],
        "getDuplicatedItemDescriptionKey": keys["duplicated_item"],
        "duplicatedItemRewardDescriptionKey": keys["duplicated_reward"],
        "wonDescriptionKey": keys["won"],
        "startDay": start,
        "endDay": end,
        "levels": levels,
        "levelsUnlockData": [],
        "narratives": [narrative(f"narrativeEvent_{eid}", ROOM_NONE, GENERAL["minLevelToUnlockEvent"], 0,
                                 [f"event_{eid}_story_1", f"event_{eid}_story_2"], f"art/events/{eid}/intro.svg")],
        "rewards": {"coins": coins,
                    "boosters": [{"id": b, "name": "", "amount": n} for b, n in boosters_won],
                    "houseItem": item_by_id(prize_item)},
    }


def events():
    return {"entries": [
        event("forest_fair", 1, 8, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10], 400,
              [(JOKER, 2), (ADD_CARDS, 2), (UNDO, 3)], item_id(GROUP["FOREST_VASE"], 2)),
        event("berry_harvest", 11, 18, [3, 2, 5, 4, 6, 8, 7, 9, 10, 1], 450,
              [(WAND, 1), (ADD_CARDS, 2), (JOKER, 2)], item_id(GROUP["FOREST_LEFT_PICTURE"], 1)),
        event("starry_night", 21, 32, [4, 3, 6, 5, 7, 2, 9, 8, 10, 1], 500,
              [(HURRICANE, 1), (JOKER, 2), (UNDO, 3)], item_id(GROUP["FOREST_BACK_LAMP"], 2)),
    ]}


def write(path, data):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(data, f, ensure_ascii=False, indent=2)
        f.write("\n")


def main():
    write(os.path.join(DATA, "config.json"), config())
    write(os.path.join(DATA, "houses", "forest.json"), house())
    write(os.path.join(DATA, "events.json"), events())


if __name__ == "__main__":
    main()
