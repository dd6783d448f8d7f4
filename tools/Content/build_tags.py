"""Tag texts: every description says what its rule does; the marks that have no rule yet say so, each in its own words."""

# Tags whose rule has no effect yet: weight 0, never rolled, listed in the design notes as held back.
SLEEPING = [87, 90, 92, 96, 98, 99, 100, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111,
            112, 113, 116, 120, 121, 122, 123, 124, 125, 154, 161, 163, 171, 172, 173, 180]

# Attribute tags: one level of their attribute while in use; the ones the card rules read say what with.
ATTRIBUTE_TEXTS = {
    65: ("Commerce rises one level while active; each allows one more restock of the market.", "生效时，经商提升一级；每个让坊市多刷新一次。"),
    66: ("Qi sense rises one level while active; thunder weapons strike {0}% harder.", "生效时，气感提升一级；雷系法器威力提高{0}%。"),
    67: ("Physique rises one level while active; flying swords strike {0}% harder.", "生效时，体质提升一级；飞剑威力提高{0}%。"),
    68: ("Combat rises one level while active; iron swords strike {0}% harder.", "生效时，战斗提升一级；铁剑威力提高{0}%。"),
    69: ("Insight rises one level while active; scripture cards reveal a scripture with {0}% more chance.", "生效时，悟性提升一级；藏经卡牌显现经书的几率提高{0}%。"),
    70: ("Alchemy rises one level while active; pills also heal {0}% of your maximum health.", "生效时，炼丹提升一级；丹药额外恢复气血上限的{0}%。"),
    71: ("Forging rises one level while active.", "生效时，炼器提升一级。"),
    72: ("Charm rises one level while active.", "生效时，魅力提升一级。"),
}


# Tags the card-pack draw reads: their first values, summed, are a new pack's chance (in percent) of one more card.
PACK_TAGS = {
    79: (12, [10], "Every card pack you come across holds one more card with a chance of {0}%.",
         "遇到的卡包有{0}%的几率多出一张卡牌。"),
    80: (8, [20], "Luck follows your road: a card pack may hold an extra card, with a chance of {0}%.",
         "好运相随：卡包有{0}%的几率多出一张卡牌。"),
}


# Tags the table's resolution reads: a beaten beast (158) or person (183) leaves their first values more spirit stones.
SPOILS_TAGS = {
    158: (10, [3], "A beaten beast leaves {0} more spirit stones.", "击败妖兽时多得{0}灵石。"),
    183: (10, [4], "A beaten foe of flesh and blood leaves {0} more spirit stones.", "击败人族敌人时多得{0}灵石。"),
}


# Tags the attack round reads: on the table card (81) they blunt the arms' follow-through by their first value in
# percent; on an arm (82) they add their first value to its follow-through; in play (83) each strikes the table card
# once a round for its first value.
ROUND_TAGS = {
    81: (10, [50], "Arms that strike this card follow through with {0}% less force.", "攻击此卡的武器追击之力减少{0}%。"),
    82: (10, [5], "This arm follows through its strike with {0} more damage.", "此武器追击时多造成{0}点伤害。"),
    83: (10, [6], "Each round of a fight, a distant bell strikes the foe for {0}.", "每回合战斗，远钟声响，对敌人造成{0}点伤害。"),
}


# Companion tags the keeping of a companion reads (kind 3): 155 may change the kept companion's form, by its first value
# in percent of the role's charm chance plus its second; 156 grows every card bearing it by its first value whenever a
# companion joins.
COMPANION_KIND = 3
KEEPING_TAGS = {
    155: (10, [50, 10],
          "Kept as a companion, this one may change form: the chance is {0}% of your charm chance for it, plus {1}%. It "
          "becomes the one its Kinship names, else another companion of its colour.",
          "被收为道侣时可能化作他形：几率为你对其魅惑几率的{0}%，再加{1}%。若带有结缘，化作结缘所指之人，否则化作同品质的另一位道侣。"),
    156: (10, [20], "Whenever a companion joins you, every card bearing this tag gains {0} experience.",
          "每当有道侣加入，带有此词条的卡牌获得{0}经验。"),
}


# Tags whose rule reads no effect value (presence only) carry none.
NO_VALUES = [19, 20, 22, 53, 54, 56, 65, 71, 72]


def build(tags, texts):
    for tag_id in NO_VALUES:
        tags.get(tag_id)["effectValues"] = []
    for tag_id in SLEEPING:
        row = tags.get(tag_id)
        name = texts.get(row["name"])
        row.update(weight=0, effectValues=[])
        texts.put(row["effectDes"], f"{name['English']}: an old tag whose power has not woken; it has no effect yet.",
                  f"{name['ChineseSimplified']}：古老的词条，力量尚未苏醒，暂无效果。")
    for tag_id, (weight, values, en, zh) in list(PACK_TAGS.items()) + list(SPOILS_TAGS.items()) + list(ROUND_TAGS.items()):
        row = tags.get(tag_id)
        row.update(weight=weight, effectValues=values)
        texts.put(row["effectDes"], en, zh)
    for tag_id, (weight, values, en, zh) in KEEPING_TAGS.items():
        row = tags.get(tag_id)
        row.update(type=COMPANION_KIND, weight=weight, effectValues=values)
        texts.put(row["effectDes"], en, zh)
    for tag_id, (en, zh) in ATTRIBUTE_TEXTS.items():
        texts.put(tags.get(tag_id)["effectDes"], en, zh)
