"""Companion fortunes (MateFortuneConfig): what a companion brings the role, and the line its story shows.

A line names the companion by {name} and may say he or she by {pronoun}. effectType 4 raises the companion: its story
marks the event as a level-up.
"""

LEVEL_UP = 4

# id: (type, weight, hobbyID, interacts with the role, timeRange, effectType, values, icon, type picture, English, Chinese)
FORTUNES = {
    1: (1, 25, 1, 1, [1, 5], 1, [10], 1, "{name} shares a cup of tea with you.", "{name}与你共饮一杯清茶。"),
    2: (2, 25, 2, 1, [1, 5], 2, [20], 2, "{name} gifts you spirit stones.", "{name}赠你灵石。"),
    3: (3, 25, 3, 0, [1, 5], 3, [30], 3, "{name} falls ill.", "{name}染病了。"),
    4: (1, 25, 4, 1, [1, 5], 1, [40], 1, "{name} practises swordplay at dawn.", "{name}清晨练剑。"),
    5: (3, 15, 3, 1, [2, 6], LEVEL_UP, [1], 3,
        "{name} breaks through to a new realm; {pronoun} shines with fresh strength.", "{name}突破了新的境界，{pronoun}焕发出新的力量。"),
    6: (2, 20, 1, 1, [1, 4], 2, [15], 2,
        "{name} brings back herbs that {pronoun} gathered on the cliffs.", "{name}带回了{pronoun}在悬崖上采来的灵草。"),
}
