"""Tables read by the role's level: one row for every level 1-10."""

LEVELS = range(1, 11)
# Colour weights of the table draw by level (entry i is colour i + 1): rarer colours later.
DRAW_COLOURS = {
    1: [45, 25, 15, 7, 2, 0, 0], 2: [30, 25, 20, 10, 3, 0, 0], 3: [15, 25, 25, 13, 4, 0, 0],
    4: [10, 20, 25, 18, 7, 1, 0], 5: [6, 15, 24, 22, 10, 3, 0], 6: [4, 10, 20, 25, 14, 5, 1],
    7: [2, 7, 16, 25, 18, 8, 2], 8: [1, 5, 12, 22, 22, 12, 4], 9: [0, 3, 9, 18, 25, 17, 7],
    10: [0, 2, 6, 15, 25, 22, 10],
}
# The first level's enemies: a new role must live through its first handful of fights, so they are weaker and rarely rare.
FIRST_LEVEL_ENEMIES = dict(rareWeight=[75, 20, 5, 0], minHP=20, maxHP=36, minPower=3, maxPower=6)
# Loot colours by enemy rarity, per realm.
LOOT_COLOURS = {1: [1, 1, 2, 3], 2: [1, 2, 3, 4], 3: [2, 3, 4, 5], 4: [3, 4, 5, 6], 5: [4, 5, 6, 7]}


def build(tables):
    enemies = tables["EnemyConfig"]
    # The second level's row is the pattern: the first level's is made gentler below.
    template = dict(enemies.get(2))
    for level in LEVELS:
        if enemies.get(level) is not None and level <= 3:
            continue
        realm = (level + 1) // 2
        row = dict(template)
        # Health and power grow a little faster than linearly, as the role's own level rows do.
        row.update(ID=level, minHP=30 * level + 4 * level * (level - 3), maxHP=50 * level + 6 * level * (level - 3),
                   minPower=5 * level + level * (level - 3) // 2, maxPower=9 * level + level * (level - 3),
                   goldAward=[10 * level, 20 * level], cardAwardColor=LOOT_COLOURS[realm])
        enemies.upsert(row)
    enemies.patch(1, **FIRST_LEVEL_ENEMIES)
    pets = tables["PetLevelConfig"]
    for level in LEVELS:
        if pets.get(level) is None:
            pets.upsert({"ID": level, "hpBasic": 40 + 25 * level, "powerBasic": 5 + 4 * level})
    draw = tables["ChoukaConfig"]
    for level in LEVELS:
        draw.upsert({"ID": level, "levelUpCost": 100 * level, "cardWeights": DRAW_COLOURS[level]})
