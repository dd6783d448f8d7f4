"""The values the balance report tunes (docs/balance.md; targets and measured figures in docs/design.md, "Balance").

Level rows: experience a breakthrough needs, growth a day on the road brings, the breakthrough's base chance, the
lifespan a new level adds and the technology points a run ended at the level pays. Pills: the breakthrough chance
each adds (percent of the chance). Constants: the share of experience a failed breakthrough loses.
"""

LEVELS = {
    #    needExp  growExp  prob  addLifetime  endAward
    1: (60, 2.0, 0.60, 20, 10),
    2: (80, 2.5, 0.55, 20, 20),
    3: (190, 3.0, 0.55, 110, 30),
    4: (210, 3.5, 0.50, 40, 40),
    5: (210, 4.0, 0.50, 80, 50),
    6: (215, 4.5, 0.45, 60, 60),
    7: (330, 5.0, 0.45, 100, 70),
    8: (335, 5.5, 0.40, 80, 80),
    9: (450, 6.0, 0.40, 100, 90),
    10: (500, 6.5, 0.35, 100, 100),
}

PILLS = {301: 15, 302: 10, 303: 18, 304: 24, 305: 30, 306: 39, 307: 48, 308: 6, 309: 21, 310: 33, 311: 54}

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
