"""Card rows: new rows from the definitions, existing rows placed by level, and the draw rules applied to all."""
import copy

import cards_items as items
import cards_people as people

# A drawable card of colour c turns up in the table from this level on.
FIRST_LEVEL_BY_COLOUR = {1: 1, 2: 1, 3: 2, 4: 3, 5: 5, 6: 7, 7: 9}
LAST_LEVEL = 10
WEIGHT_BY_COLOUR = {1: 100, 2: 100, 3: 80, 4: 60, 5: 50, 6: 40, 7: 30}
TAG_RARITY_BY_COLOUR = {
    1: [70, 25, 5, 0, 0], 2: [60, 28, 10, 2, 0], 3: [45, 30, 18, 6, 1], 4: [30, 32, 24, 11, 3],
    5: [20, 30, 28, 16, 6], 6: [10, 25, 32, 22, 11], 7: [5, 20, 30, 28, 17],
}
SHOP_COST_BY_COLOUR = {1: [20, 40], 2: [50, 80], 3: [90, 140], 4: [150, 220], 5: [240, 320]}
SHOP_WEIGHT_BY_COLOUR = {1: 30, 2: 25, 3: 20, 4: 15, 5: 10}
# Percent chance that a levelled card offered in the market comes one level above the realm's.
SHOP_LEVEL_UP = 20
# The wandering merchant opens the market; its e0 is the number of offers a stocking makes.
MERCHANT = 2401
MERCHANT_STOCK = [6]
ORE = 6
# Technique loot rolls its weapon colour from the ore row: e0 the highest colour (above 7: none), e1 the colour step.
ORE_COLOUR_ROLL = [10, 5]
# Combos come from enemy loot and meditation mats only: no role level is in this range.
COMBO_TYPES = {42, 43}
LOOT_ONLY = [0, 0]
# Enemies weigh more than items row for row, so that about a fifth to a third of the table draw is a fight; a boss
# weighs enough to turn up in the few draws of its level.
ENEMY_WEIGHT_FACTOR = 3
BOSS_WEIGHT = 250
ENEMY_TYPES = {13, 15, 16, 17, 18, 27}
# The player's own card and the guide's card are never drawn.
NEVER_DRAWN = [101, 10001]
# Table events and characters that keep their own level window.
FIXED_LEVELS = {1001: (1, 3), 1101: (2, 8), 1102: (1, 6), 2401: (1, 10), 2501: (1, 10), 2601: (2, 5), 2801: (3, 10)}
SHOP_ROWS = [203, 308, 303, 309, 304, 305, 705, 706, 708, 709, 508, 509, 510, 602, 603, 904, 3002]
# Tag kinds rolled by item kinds: scriptures carry an attribute tag (kind 5, rarity 2).
SCRIPTURE_ROWS = [403, 404, 405, 406, 407]


def levels_of(colour):
    return [FIRST_LEVEL_BY_COLOUR[colour], LAST_LEVEL]


def build(cards, texts):
    template = copy.deepcopy(cards.get(1301))

    def add(row_id, card_type, colour, script, values, en, zh, en_des, zh_des, **fields):
        row = copy.deepcopy(template)
        row.update(ID=row_id, name=100000 + row_id, des=200000 + row_id, type=card_type, colorID=colour,
                   assetName=f"card_{row_id}", iconName=f"icon_{row_id}", scriptName=script, effectValues=values,
                   weight=WEIGHT_BY_COLOUR[colour], playerLevelLimitRange=levels_of(colour),
                   tagRareWeight=TAG_RARITY_BY_COLOUR[colour])
        row.update(fields)
        cards.upsert(row)
        texts.put(row["name"], en, zh)
        texts.put(row["des"], en_des, zh_des)
        return row

    tagged = lambda kinds, low, high: dict(tagTypes=kinds, tagMinCount=low, tagMaxCount=high)
    for entry in items.HERBS:
        add(entry[0], 2, *entry[1:])
    for entry in items.PILLS:
        add(entry[0], 3, *entry[1:])
    for entry in items.SCRIPTURES:
        add(entry[0], 4, *entry[1:])
    for entry in items.TECHNIQUES:
        add(entry[0], 5, *entry[1:], **tagged([2, 4], 1, 2))
    for entry in items.ORES:
        add(entry[0], 6, *entry[1:])
    for entry in items.WEAPONS:
        add(entry[0], 7, *entry[1:], **tagged([1], 1, 2))
    for entry in items.TREASURES:
        add(entry[0], 8, *entry[1:])
    for entry in items.TALISMANS:
        add(entry[0], 9, *entry[1:])
    for entry in items.STONES:
        add(entry[0], 30, *entry[1:])
    for row_id, colour, script, values, en, zh, en_des in items.FIST_COMBOS:
        add(row_id, 42, colour, script, values, en, zh, en_des, items.COMBO_ZH[row_id])
    for row_id, colour, script, values, en, zh, en_des in items.KICK_COMBOS:
        add(row_id, 43, colour, script, values, en, zh, en_des, items.COMBO_ZH[row_id])

    # The cursed blade rolls a weapon tag and a tag of kind 5 (a penalty most often); the bell carries Purifying.
    cards.patch(715, **tagged([1, 5], 2, 2))
    cards.patch(903, **tagged([5], 1, 1), tagRareWeight=[100, 0, 0, 0, 0])
    cards.patch(812, tagIDs=[56])
    # The Swift Fox also greets every companion kept: e0 experience for the newcomer, e1 evil-doing taken off.
    cards.patch(1912, effectValues=[15, 3, 10])
    texts.put(201912, "Shows you a way out: running away is {2}% likelier. A companion you keep is greeted with {0} "
              "experience, and your evil-doing falls by {1}.",
              "为你指明退路：逃跑几率提高{2}%。你收下的道侣获得{0}经验，你的恶行减少{1}。")
    for row_id in SCRIPTURE_ROWS:
        cards.patch(row_id, **tagged([5], 1, 1), tagRareWeight=[0, 100, 0, 0, 0])

    for row_id, card_type, colour, script, values, levels, weight, en, zh, en_des, zh_des in people.ENEMIES:
        add(row_id, card_type, colour, script, values, en, zh, en_des, zh_des,
            playerLevelLimitRange=list(levels), weight=enemy_weight(card_type, weight))
    for row_id, colour, en, zh, en_des, zh_des in people.COMPANIONS:
        add(row_id, 12, colour, "Skill8", [], en, zh, en_des, zh_des, **tagged([3], 1, 1))
    for row_id, card_type, colour, story, levels, en, zh, en_des, zh_des in people.ENCOUNTERS:
        add(row_id, card_type, colour, "Skill8", [], en, zh, en_des, zh_des, storyID=story,
            playerLevelLimitRange=list(levels), weight=60)

    place_existing(cards)
    stock_store(cards)


def enemy_weight(card_type, weight):
    return BOSS_WEIGHT if card_type == people.BOSS else weight * ENEMY_WEIGHT_FACTOR


def place_existing(cards):
    for row_id, (levels, weight, script, values) in people.PLACED.items():
        fields = dict(playerLevelLimitRange=list(levels), weight=enemy_weight(cards.get(row_id)["type"], weight))
        if script is not None:
            fields.update(scriptName=script, effectValues=values)
        cards.patch(row_id, **fields)
    placed = {row[0] for row in people.ENEMIES} | set(people.PLACED)
    for row in cards.rows:
        if row["ID"] in NEVER_DRAWN:
            row.update(weight=0, playerLevelLimitRange=[])
        elif row["ID"] in FIXED_LEVELS:
            row["playerLevelLimitRange"] = list(FIXED_LEVELS[row["ID"]])
        elif row["type"] in COMBO_TYPES:
            row["playerLevelLimitRange"] = LOOT_ONLY
        elif row["ID"] not in placed and row["type"] not in ENEMY_TYPES:
            row["playerLevelLimitRange"] = levels_of(row["colorID"])
    # Rows whose rule reads no values carry none; ores keep theirs, which technique loot reads as its colour roll.
    for row in cards.rows:
        if row["type"] == ORE:
            row["effectValues"] = ORE_COLOUR_ROLL
        elif row["scriptName"] in ("Skill8", "Skill3000"):
            row["effectValues"] = []
    # A fist-and-kick manual is an inheritance that works by being in play, not a fortune marker.
    cards.patch(2201, scriptName="Skill3000", effectValues=[])


def stock_store(cards):
    for row_id in SHOP_ROWS:
        colour = cards.get(row_id)["colorID"]
        cards.patch(row_id, isInShop=1, inShopWeight=SHOP_WEIGHT_BY_COLOUR[colour], shopCost=SHOP_COST_BY_COLOUR[colour],
                    shopItemlevelUp=SHOP_LEVEL_UP)
    cards.patch(MERCHANT, effectValues=MERCHANT_STOCK)
