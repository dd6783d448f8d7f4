"""Progress tables: achievements, technology, opening bonuses, companion titles, special and unlockable characters."""

# id: (IDString, cost (the count to reach), award, English name, Chinese name, English text, Chinese text)
ACHIEVEMENTS = {
    1: ("first_run", 1, 10, "First Steps on the Path", "初踏道途", "Finish your first run.", "完成第一次修行。"),
    2: ("foundation", 3, 20, "Seasoned Wanderer", "老练行者", "Finish {0} runs.", "完成{0}次修行。"),
    3: ("hundred_beasts", 100, 30, "Hundred Beasts", "百兽斩", "Defeat {0} demon beasts.", "击败{0}只妖兽。"),
    4: ("ten_runs", 10, 40, "Many Lives", "轮回百转", "Walk the path to its end {0} times.", "走完道途{0}次。"),
    5: ("beast_hunter", 500, 60, "Beast Hunter", "猎妖人", "Hunt down {0} demon beasts in all.", "累计猎杀{0}只妖兽。"),
    6: ("realm_two", 1, 15, "Qi Refined", "炼气有成", "Reach the second realm in a run.", "在一次修行中进入第二境界。"),
    7: ("realm_three", 1, 25, "Foundation Built", "筑基功成", "Reach the third realm in a run.", "在一次修行中进入第三境界。"),
    8: ("realm_four", 1, 40, "Golden Core", "金丹凝结", "Reach the fourth realm in a run.", "在一次修行中进入第四境界。"),
    9: ("realm_five", 1, 60, "Nascent Soul", "元婴出窍", "Reach the fifth realm in a run.", "在一次修行中进入第五境界。"),
    10: ("final_boss", 1, 100, "Abyss Sealed", "封印深渊", "Defeat the Devil of the Ancient Abyss.", "击败远古深渊魔。"),
    11: ("first_boss", 1, 20, "King of the Foothills", "山麓之王", "Defeat the Boar King.", "击败猪王。"),
    12: ("first_companion", 1, 15, "A Kindred Soul", "志同道合", "Win over your first companion.", "结交第一位道侣。"),
    13: ("five_companions", 5, 35, "Friends Everywhere", "知交满天下", "Win over {0} companions.", "结交{0}位道侣。"),
    14: ("first_pet", 1, 15, "Beast Friend", "灵兽为伴", "Befriend your first pet.", "收服第一只灵宠。"),
    15: ("forge_ten", 10, 25, "Apprentice Smith", "炼器学徒", "Forge {0} weapons.", "炼制{0}件法器。"),
    16: ("pills_twenty", 20, 25, "Apprentice Alchemist", "炼丹学徒", "Refine {0} pills.", "炼制{0}枚丹药。"),
    17: ("techniques_ten", 10, 25, "Seeker of Arts", "求法者", "Comprehend {0} techniques.", "参悟{0}部功法。"),
    18: ("rich", 1000, 30, "Full Purse", "腰缠万贯", "Hold {0} spirit stones at once.", "同时持有{0}块灵石。"),
    19: ("stories_twenty", 20, 30, "Teller of Tales", "阅尽世事", "Finish {0} stories.", "经历{0}段奇遇。"),
    20: ("tribulation", 1, 40, "Through the Thunder", "渡劫而出", "Survive a heavenly tribulation.", "渡过一次天劫。"),
    21: ("supreme_card", 1, 50, "Supreme Find", "至尊之物", "Hold a card of the supreme colour.", "获得一张至尊品阶的卡牌。"),
    22: ("technology_all", 13, 80, "Master of the Pavilion", "功法阁主", "Raise {0} technology groups to their top level.", "将{0}项功法阁研修升至满级。"),
    23: ("inheritance_stages", 10, 30, "Heir of Many Legacies", "承袭百家", "Carry inheritances through {0} stages.", "将传承推进{0}个阶段。"),
    24: ("tempering_stages", 5, 30, "Tempered Heir", "淬炼传人", "Carry sword or body inheritances through {0} stages.", "将剑道或体修传承推进{0}个阶段。"),
}

# Technology groups 1-13: (English name, Chinese name, English text, Chinese text, values by level 0, 1, 2 with the price of reaching that level).
TECHNOLOGY = {
    1: ("Longevity", "延寿", "A new role starts with {0} more lifespan.", "新角色初始寿元增加{0}。",
        [([0], 0), ([20], 40), ([50], 150)]),
    2: ("Wealth", "聚财", "A new role starts with {0} spirit stones and {1} more income.", "新角色初始拥有{0}块灵石，收入增加{1}。",
        [([0, 0], 0), ([100, 2], 60), ([300, 5], 200)]),
    3: ("Provisions", "行囊", "Pills and weapons weigh {1} and {3} more in the card draw and among the starting cards; card colours are drawn at least at the odds below.",
        "丹药与法器在抽牌与初始卡牌中的权重分别增加{1}与{3}；卡牌品阶至少按下方几率抽取。",
        [([3, 0, 7, 0, 1], 0), ([3, 20, 7, 0, 2], 80), ([3, 20, 7, 15, 3], 240)]),
    4: ("Companionship", "结缘", "A companion of title {0} joins the starting cards.", "初始卡牌中加入一位称号为{0}级的道侣。",
        [([0], 0), ([1], 100), ([2], 300)]),
    5: ("Aptitude", "资质", "A new role rolls {0} more attribute levels.", "新角色多随机{0}点属性等级。",
        [([0], 0), ([2], 70), ([5], 220)]),
    6: ("Potential", "潜力", "The highest attribute level rises by {0}.", "属性等级上限提高{0}。",
        [([0], 0), ([2], 90), ([4], 280)]),
    7: ("Storage", "储物", "The bag holds {0} more techniques and weapons and {1} more companions and pets.", "背包可多放{0}件功法与法器、{1}位道侣与灵宠。",
        [([0, 0], 0), ([1, 0], 50), ([2, 1], 180)]),
    8: ("Bargaining", "议价", "Card packs cost {0}% less.", "卡包价格降低{0}%。",
        [([0], 0), ([10], 60), ([20], 200)]),
    9: ("Rewards", "厚报", "The settlement reward rises by {0}%.", "结算奖励提高{0}%。",
        [([0], 0), ([15], 80), ([35], 260)]),
    10: ("Beast Taming", "驭兽", "Befriending pets and companions is {0}% likelier.", "收服灵宠与结交道侣的几率提高{0}%。",
         [([0], 0), ([5], 70), ([12], 230)]),
    11: ("Breakthrough", "破境", "Each level of this study adds to the breakthrough chance; at this level: +{0}%.", "每级研修提高突破几率；当前等级：+{0}%。",
         [([0], 0), ([5], 120), ([10], 360)]),
    12: ("Equipment", "法宝", "{0} more equipment slots.", "装备栏增加{0}格。",
         [([0], 0), ([1], 150), ([2], 450)]),
    13: ("Opening Gift", "开局", "{0} more opening bonuses to choose from.", "开局加成多{0}个可选。",
         [([0], 0), ([1], 100), ([2], 320)]),
}

# Opening bonuses: id: (rarity 0-3, weight, effect kind, values, English, Chinese). Kinds: 1 spirit stones,
# 2 lifespan, 3 a starting card, 4 attribute levels (type, levels), 5 breakthrough chance.
OPEN_BONUSES = {
    1: (1, 60, 1, [50], "Extra Stones: +{0} spirit stones", "额外灵石：+{0}灵石"),
    2: (2, 30, 2, [10], "Longer Life: +{0} lifespan", "寿元绵长：+{0}寿元"),
    3: (3, 10, 3, [702], "Fine Weapon: start with a Flying Sword", "良品法器：初始获得一柄飞剑"),
    4: (0, 60, 1, [20], "Pocket Money: +{0} spirit stones", "零用灵石：+{0}灵石"),
    5: (0, 50, 2, [5], "Good Health: +{0} lifespan", "身强体健：+{0}寿元"),
    6: (0, 40, 4, [3, 1], "Keen Eye: combat +{1} level", "眼明手快：战斗+{1}级"),
    7: (1, 40, 4, [4, 1], "Quick Study: insight +{1} level", "悟性过人：悟性+{1}级"),
    8: (1, 30, 5, [5], "Steady Mind: breakthrough chance +{0}%", "心境沉稳：突破几率+{0}%"),
    9: (2, 25, 1, [150], "Family Savings: +{0} spirit stones", "家传积蓄：+{0}灵石"),
    10: (2, 20, 3, [1905], "Loyal Beast: start with a Pack Wolf", "忠诚灵兽：初始获得一只群狼"),
    11: (3, 10, 5, [12], "Heaven's Favour: breakthrough chance +{0}%", "天眷之人：突破几率+{0}%"),
    12: (3, 8, 2, [40], "Long-Lived Bloodline: +{0} lifespan", "长寿血脉：+{0}寿元"),
}

# Companion titles by companion level 1-10 (MateConfig.name and detailname).
MATE_TITLES = [
    ("Passing Acquaintance", "萍水相逢", "You have only just met.", "你们才刚刚相识。"),
    ("Fellow Traveller", "同路人", "You walk the same road for now.", "你们暂时同路而行。"),
    ("Friend", "朋友", "You trust each other with small things.", "你们在小事上彼此信任。"),
    ("Good Friend", "好友", "You share meals and stories.", "你们同席共饮，无话不谈。"),
    ("Close Friend", "挚友", "You would cross a river for each other.", "你们愿为彼此赴汤蹈火。"),
    ("Sworn Companion", "结义同伴", "You have sworn to walk the path together.", "你们立誓同行道途。"),
    ("Kindred Heart", "知心人", "Few words are needed between you.", "你们之间无需多言。"),
    ("Dao Companion", "道侣", "You cultivate side by side.", "你们比肩修行。"),
    ("Bound Soul", "魂契", "Your fates are bound together.", "你们的命数紧紧相连。"),
    ("Eternal Companion", "永世道侣", "Not even the heavens could part you.", "纵是天道也无法将你们分开。"),
]

# Special characters: id -> (quest story, completed story, leave after completion, farewell without completion).
SPECIAL_NPC_STORIES = {1: (28, 29, 30, 31), 2: (32, 33, 34, 35)}
SPECIAL_NPC_CARDS = {1101: 28, 1102: 32}
UNLOCK_NPC_STORIES = {1: 36, 2: 37}
