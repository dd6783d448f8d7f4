"""Stories and their options.

Option kinds (StoryOptionConfig.type) and what the dialogue window does with the effect values:
  0 plain event (nothing else), 1 currency (e0 spirit stones, negative costs), 2 delayed effect (comes back as an
  event after e0 steps, when the fox brings back story e1), 4 heal (e0 percent of maximum health), 5 tagged card (card e0 with tag e1, and e2),
  6 card (card e0), 7 fight (card e0 as enemy with health e1, power e2; stories e3 won, e4 lost, e5 drawn),
  8 lifespan (e0 added), 9 breakthrough chance (e0 added), 10 technology points (e0 added to the profile).
Code 3 is held for the pending options that add draw weight, which the records read.
Option texts carry no numbers: the window shows them as they stand.
"""

PLAIN, CURRENCY, DELAYED, HEAL, TAGGED_CARD, CARD, FIGHT, LIFESPAN, BREAKTHROUGH, TECH_POINTS = 0, 1, 2, 4, 5, 6, 7, 8, 9, 10

WON, LOST, DRAWN = 38, 39, 40

# id: (kind, effect values, English, Chinese)
OPTIONS = {
    1: (CURRENCY, [50], "Accept the pouch (gain spirit stones)", "收下钱袋（获得灵石）"),
    2: (PLAIN, [], "Walk away (nothing happens)", "转身离去（无事发生）"),
    3: (FIGHT, [1301, 60, 8, WON, LOST, DRAWN], "Fight the beast", "与妖兽战斗"),
    4: (PLAIN, [], "Flee down the path (nothing happens)", "沿山路逃走（无事发生）"),
    10: (BREAKTHROUGH, [5], "Listen to his tale (breakthrough chance rises)", "倾听他的经历（突破几率提升）"),
    11: (CURRENCY, [30], "Search his pack (gain spirit stones)", "翻找他的行囊（获得灵石）"),
    12: (PLAIN, [], "Walk on (nothing happens)", "继续赶路（无事发生）"),
    13: (CURRENCY, [-20], "Leave an offering (costs spirit stones)", "留下供奉（花费灵石）"),
    14: (HEAL, [20], "Pray for strength (recover health)", "祈求力量（恢复气血）"),
    15: (PLAIN, [], "Bow and move on (nothing happens)", "行礼离开（无事发生）"),
    16: (CURRENCY, [-30], "Place a bet (costs spirit stones)", "下注（花费灵石）"),
    17: (CURRENCY, [80], "Collect your winnings (gain spirit stones)", "收取赢来的钱（获得灵石）"),
    18: (PLAIN, [], "Decline the game (nothing happens)", "婉拒赌局（无事发生）"),
    19: (HEAL, [30], "Drink from the well (recover health)", "饮用井水（恢复气血）"),
    20: (LIFESPAN, [5], "Bathe in its glow (lifespan grows)", "沐浴灵光（寿元增加）"),
    21: (PLAIN, [], "Leave the well alone (nothing happens)", "不去打扰古井（无事发生）"),
    22: (TECH_POINTS, [5], "Take the entrance test (gain technology points)", "参加入门考核（获得功法点）"),
    23: (DELAYED, [6, 13], "Promise to visit the sect (the sect calls on you later)", "答应日后拜访宗门（日后宗门来寻）"),
    24: (PLAIN, [], "Refuse politely (nothing happens)", "婉言谢绝（无事发生）"),
    25: (FIGHT, [1317, 150, 25, WON, LOST, DRAWN], "Fight the den's mother", "与兽穴中的母兽战斗"),
    26: (CARD, [1905], "Coax out a cub (gain a card)", "引出一只幼崽（获得卡牌）"),
    27: (PLAIN, [], "Back away quietly (nothing happens)", "悄悄退开（无事发生）"),
    28: (TAGGED_CARD, [309, 70], "Open the pill jar (gain a tagged card)", "打开丹罐（获得带词条的卡牌）"),
    29: (CARD, [801], "Carry off the old furnace (gain a card)", "搬走旧丹炉（获得卡牌）"),
    30: (PLAIN, [], "Leave the ruin (nothing happens)", "离开遗府（无事发生）"),
    31: (BREAKTHROUGH, [10], "Temper yourself in the lightning (breakthrough chance rises)", "以雷霆淬炼自身（突破几率提升）"),
    32: (LIFESPAN, [-5], "Stand in the storm too long (lifespan shrinks)", "在雷雨中久立（寿元减少）"),
    33: (PLAIN, [], "Take shelter (nothing happens)", "寻处避雨（无事发生）"),
    34: (TECH_POINTS, [10], "Finish the game (gain technology points)", "下完这盘棋（获得功法点）"),
    35: (TAGGED_CARD, [405, 69], "Pocket the jade slip (gain a tagged card)", "收起玉简（获得带词条的卡牌）"),
    36: (PLAIN, [], "Leave the board untouched (nothing happens)", "不动棋局（无事发生）"),
    37: (FIGHT, [1316, 300, 45, WON, LOST, DRAWN], "Fight the palace guardian", "与宫殿守卫战斗"),
    38: (CURRENCY, [60], "Gather the scattered pearls (gain spirit stones)", "拾取散落的珍珠（获得灵石）"),
    39: (PLAIN, [], "Swim back up (nothing happens)", "游回水面（无事发生）"),
    40: (FIGHT, [1320, 500, 70, WON, LOST, DRAWN], "Fight the fire scorpion", "与火蝎战斗"),
    41: (CARD, [604], "Dig out the profound gold (gain a card)", "挖出玄金（获得卡牌）"),
    42: (HEAL, [15], "Cool off in the spring (recover health)", "在泉中降温（恢复气血）"),
    43: (FIGHT, [1329, 900, 110, WON, LOST, DRAWN], "Fight the golden roc", "与金翅大鹏战斗"),
    44: (TAGGED_CARD, [406, 68], "Take the star canon (gain a tagged card)", "取走观星宝典（获得带词条的卡牌）"),
    45: (DELAYED, [8, 27], "Mark the ruins and return (you find your way back later)", "标记星墟，日后再来（日后寻回此地）"),
    46: (PLAIN, [], "Promise to find the pills (nothing happens until you bring them)", "答应寻找丹药（寻得丹药前无事发生）"),
    47: (TECH_POINTS, [15], "Receive the elder's teaching (gain technology points)", "接受长老的传授（获得功法点）"),
    48: (PLAIN, [], "Sit down at the board (nothing happens but a quiet game)", "在棋盘前坐下（对弈一局，无事发生）"),
    49: (CARD, [2001], "Accept the hermit's sword legacy (gain a card)", "接受隐士的剑道传承（获得卡牌）"),
    50: (LIFESPAN, [10], "Share the elder's tea (lifespan grows)", "与长老共饮灵茶（寿元增加）"),
    51: (BREAKTHROUGH, [8], "Let the fox maiden read your fate (breakthrough chance rises)", "请狐女推演命数（突破几率提升）"),
    52: (HEAL, [40], "Rest after the battle (recover health)", "战后歇息（恢复气血）"),
    53: (TECH_POINTS, [20], "Show the steward your cultivation (gain technology points)", "向执事展示修为（获得功法点）"),
    54: (CURRENCY, [150], "Stake your whole purse (gain spirit stones)", "押上全部家当（获得灵石）"),
    55: (CARD, [1905], "Rob the den while the mother sleeps (gain a card)", "趁母兽熟睡洗劫兽穴（获得卡牌）"),
    56: (HEAL, [30], "Accept the blessing kept for novices (recover health)", "领受留给初学者的庇佑（恢复气血）"),
}

# Conditions of the options that have them: (openCondition, conditionValues, writeCondition, writeConditionValues,
# hideType). openCondition 1 level at least, 2 level at most, 3 evil-doing at least; writeCondition 1 spirit stones at
# least; hideType 0 shows a locked option greyed, 1 leaves it out.
LEVEL_AT_LEAST, LEVEL_AT_MOST, EVILDOING_AT_LEAST = 1, 2, 3
CURRENCY_AT_LEAST = 1
SHOW_LOCKED, LEAVE_OUT = 0, 1
CONDITIONS = {
    53: (LEVEL_AT_LEAST, [5], 0, [], SHOW_LOCKED),
    54: (0, [], CURRENCY_AT_LEAST, [100], SHOW_LOCKED),
    55: (EVILDOING_AT_LEAST, [10], 0, [], LEAVE_OUT),
    56: (LEVEL_AT_MOST, [2], 0, [], LEAVE_OUT),
}

# id: (English title, Chinese title, English text, Chinese text, options, next stories by option)
STORIES = {
    1: ("An Old Hermit", "老隐士", "A hermit offers you a pouch of spirit stones.", "一位隐士递给你一袋灵石。", [1, 2], []),
    2: ("Ambush", "伏击", "A beast blocks the mountain path.", "一头妖兽挡住了山路。", [4, 3], [3]),
    3: ("Aftermath", "余波", "The path is quiet again.", "山路重归宁静。", [], []),
    4: ("The Wounded Traveller", "受伤的旅人", "A traveller lies by the road, clutching a wound. He says he was a cultivator once.", "一名旅人倒在路边，捂着伤口。他说自己曾是修士。", [10, 11, 12], [5, 5]),
    5: ("A Traveller's Thanks", "旅人的谢意", "The traveller limps away toward the next town.", "旅人一瘸一拐地走向下一座城镇。", [], []),
    6: ("The Roadside Shrine", "路边神龛", "Incense still smoulders before a shrine to a forgotten immortal.", "一座供奉无名仙人的神龛前，香火未熄。", [13, 14, 15, 56], [7, 7]),
    7: ("Silent Blessing", "无声的庇佑", "The incense smoke curls upward and vanishes.", "香烟袅袅升起，转瞬消散。", [], []),
    8: ("The Gambling Stall", "赌摊", "A merchant rattles three cups: \"Find the pearl, double your stones.\"", "商人摇动三只杯子：\"找到珍珠，灵石翻倍。\"", [16, 18, 54], [9]),
    9: ("A Lucky Guess", "好运气", "The pearl is under the cup you chose.", "珍珠正在你选的杯子下面。", [17], []),
    10: ("The Old Well", "古井", "Water glows at the bottom of a mossy well.", "长满青苔的古井底，井水泛着微光。", [19, 20, 21], [11, 11]),
    11: ("Still Water", "静水", "The glow fades and the well is only a well.", "光芒褪去，古井复归平常。", [], []),
    12: ("The Sect Recruiter", "宗门执事", "A steward in blue robes tests passers-by for spiritual roots.", "一位青袍执事正在测试路人的灵根。", [22, 23, 24, 53], [13]),
    13: ("Entrance Test", "入门考核", "The steward nods: you have promise.", "执事点头：你颇有潜质。", [], []),
    14: ("The Beast Den", "兽穴", "Growls echo from a den; small eyes watch you from the dark.", "兽穴中传来低吼，黑暗里有几双小眼睛在看着你。", [26, 27, 55, 25], [15]),
    15: ("The Den Falls Quiet", "兽穴归寂", "The den falls quiet behind you.", "身后的兽穴安静下来。", [], []),
    16: ("The Alchemist's Ruin", "丹师遗府", "Cracked pill jars and a cold furnace lie among the rubble.", "碎裂的丹罐和冷却的丹炉散落在瓦砾中。", [28, 29, 30], [17, 17]),
    17: ("What the Ruin Kept", "遗府所藏", "Dust settles over the ruin once more.", "尘埃再次落满遗府。", [], []),
    18: ("The Thunderstorm", "雷雨", "A storm heavy with heavenly qi breaks over the peak.", "一场蕴含天地灵气的雷雨在山巅落下。", [31, 32, 33], [19, 19]),
    19: ("After the Storm", "雨过天晴", "The clouds part and the air smells of rain.", "云开雾散，空气中满是雨水的气息。", [], []),
    20: ("The Immortal's Chessboard", "仙人棋局", "An unfinished game waits on a stone table; a jade slip lies beside it.", "石桌上摆着一盘残局，旁边放着一枚玉简。", [34, 35, 36], [21, 21]),
    21: ("The Last Move", "最后一子", "The pieces glow for a moment, then turn to stone.", "棋子微光一闪，化为石头。", [], []),
    22: ("The Sunken Palace", "沉没宫殿", "Beneath the lake, a stone guardian stirs among scattered pearls.", "湖底的珍珠散落之间，一尊石像守卫缓缓苏醒。", [38, 39, 37], [23]),
    23: ("Pearls of the Deep", "深水明珠", "You surface with your hands full.", "你满载而归，浮出水面。", [], []),
    24: ("The Burning Valley", "焚谷", "Fire scorpions guard veins of profound gold in the burning rock.", "火蝎守护着燃烧岩石中的玄金矿脉。", [41, 42, 40], [25, 25]),
    25: ("Out of the Fire", "出离火海", "You leave the valley with singed robes.", "你衣袍微焦，离开了焚谷。", [], []),
    26: ("The Star Ruins", "星墟", "A golden roc nests on a canon of stars in the ruins of a fallen world.", "一只金翅大鹏栖息在坠落世界残骸中的观星宝典上。", [44, 45, 43], [27]),
    27: ("Starlight", "星光", "The ruins glitter as you leave.", "你离开时，星墟闪闪发光。", [], []),
    28: ("Elder Mo's Request", "莫长老的请求", "Elder Mo's sect has fallen. He asks you to find pills to heal his old wounds.", "莫长老的宗门已经覆灭。他请你寻找丹药，治疗他的旧伤。", [46], []),
    29: ("Elder Mo Recovers", "莫长老痊愈", "Healed at last, Elder Mo offers to teach you what his sect knew.", "莫长老终于痊愈，愿将宗门所学传授于你。", [47], [30]),
    30: ("Elder Mo Departs", "莫长老辞行", "Elder Mo sets off to rebuild his sect. \"We will meet again.\"", "莫长老启程重建宗门。\"后会有期。\"", [], []),
    31: ("Elder Mo's Farewell", "莫长老的告别", "Elder Mo could wait no longer and left without his pills.", "莫长老等不及了，未得丹药便离开了。", [], []),
    32: ("A Game with Hermit Gu", "与顾隐士对弈", "Hermit Gu sets out a chessboard: \"Play with me a while.\"", "顾隐士摆好棋盘：\"陪我下几盘吧。\"", [48], []),
    33: ("Hermit Gu's Gift", "顾隐士的馈赠", "After the last game, Hermit Gu unrolls an old sword legacy.", "最后一局下完，顾隐士展开一卷古老的剑道传承。", [49], [34]),
    34: ("Hermit Gu Stays", "顾隐士留下", "Hermit Gu smiles and stays at your side.", "顾隐士微微一笑，留在你身边。", [], []),
    35: ("Hermit Gu's Farewell", "顾隐士的告别", "The board is put away; Hermit Gu returns to his hills.", "棋盘收起，顾隐士回到了他的山中。", [], []),
    36: ("The Wandering Elder Arrives", "游方长老到来", "A wandering elder knocks at your gate and asks to travel with you.", "一位游方长老叩响你的门，请求与你同行。", [50], []),
    37: ("The Fox Maiden Arrives", "狐女到来", "A maiden with a fox's tail smiles from the moonlit path.", "月光小径上，一位拖着狐尾的女子向你微笑。", [51], []),
    38: ("Victory", "胜利", "Your foe falls. You catch your breath.", "敌人倒下，你喘了口气。", [52], []),
    39: ("Defeat", "败退", "You are beaten back and barely escape.", "你被击退，险些未能脱身。", [], []),
    40: ("Stalemate", "僵持", "Neither of you can win; you part ways.", "谁也奈何不了谁，你们各自离去。", [], []),
}
