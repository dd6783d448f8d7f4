"""The values the balance report tunes (docs/balance.md; targets and measured figures in docs/design.md, "Balance").

Level rows: experience a breakthrough needs, growth a day on the road brings, the breakthrough's base chance, the
lifespan a new level adds and the technology points a run ended at the level pays. The first two pills: the breakthrough chance
each adds (percent of the chance; the others are in cards_items.py). Constants: the share of experience a failed
breakthrough loses. build.py applies them after the definitions beside it, so these are the values the game ships.
"""

LEVELS = {
    #    needExp  growExp  prob  addLifetime  endAward
    1: (60, 2.0, 0.60, 20, 10),
    2: (80, 2.5, 0.55, 20, 20),
    3: (260, 3.0, 0.55, 110, 30),
    4: (300, 3.5, 0.50, 40, 40),
    5: (300, 4.0, 0.50, 80, 50),
    6: (300, 4.5, 0.45, 60, 60),
    7: (420, 5.0, 0.45, 100, 70),
    8: (440, 5.5, 0.40, 80, 80),
    9: (550, 6.0, 0.40, 100, 90),
    10: (600, 6.5, 0.35, 100, 100),
}

# The first two pills are rows of the shipped table; the other pills are defined (and tuned) in cards_items.py.
PILLS = {301: 15, 302: 10}

CONSTANTS = {"levelUpFaileCost": 50}


def build(tables):
    levels = tables["LevelConfig"]
    for level, (need, grow, prob, life, award) in LEVELS.items():
        levels.patch(level, needExp=need, growExp=grow, prob=prob, addLifetime=life, endAward=award)
    cards = tables["CardConfig"]
    for card, chance in PILLS.items():
        cards.patch(card, effectValues=[chance])
    constants = tables["ConstantConfig"]
    for name, value in CONSTANTS.items():
        constants.patch(1, **{name: value})
