"""Achievements, technology, opening bonuses, companion titles and the characters' stories."""
import progress


def build(tables, texts):
    achievements = tables["AchievementConfig"]
    for row_id, (key, cost, award, en, zh, en_des, zh_des) in sorted(progress.ACHIEVEMENTS.items()):
        achievements.upsert({"ID": row_id, "IDString": key, "assetName": f"achievement_{row_id}", "name": 530000 + row_id,
                             "des": 540000 + row_id, "cost": cost, "isHide": 0, "Award": award, "priority": row_id})
        texts.put(530000 + row_id, en, zh)
        texts.put(540000 + row_id, en_des, zh_des)

    technology = tables["TechnologyConfig"]
    for row in technology.rows:
        group = progress.TECHNOLOGY[row["gourpID"]]
        # A row's cost buys the next level, so a level's price stands on the row below it; the top row costs nothing.
        levels = group[4]
        values = levels[row["level"]][0]
        cost = levels[row["level"] + 1][1] if row["level"] + 1 < len(levels) else 0
        row.update(values=values, cost=cost)
        texts.put(row["name"], group[0], group[1])
        texts.put(row["des"], group[2], group[3])

    bonuses = tables["OpenBonusConfig"]
    for row_id, (rare, weight, effect, values, en, zh) in sorted(progress.OPEN_BONUSES.items()):
        bonuses.upsert({"ID": row_id, "rare": rare, "weight": weight, "effectID": effect, "nameid": 598000 + row_id,
                        "effectValue": values})
        texts.put(598000 + row_id, en, zh)

    mates = tables["MateConfig"]
    for level, (en, zh, en_des, zh_des) in enumerate(progress.MATE_TITLES, start=1):
        row = mates.get(level)
        texts.put(row["name"], en, zh)
        texts.put(row["detailname"], en_des, zh_des)

    npcs = tables["SpecialNPCConfig"]
    for npc_id, (quest, done, leave_done, farewell) in progress.SPECIAL_NPC_STORIES.items():
        npcs.patch(npc_id, missingCompleteStoryID=done, missingCompleteLeaveStoryID=leave_done, leaveStoryID=farewell)
    for card_id, quest in progress.SPECIAL_NPC_CARDS.items():
        tables["CardConfig"].patch(card_id, storyID=quest)
    unlocks = tables["UnlockNPCConfig"]
    for npc_id, story in progress.UNLOCK_NPC_STORIES.items():
        unlocks.patch(npc_id, storyID=story)
