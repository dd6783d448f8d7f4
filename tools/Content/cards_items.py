"""Item cards: herbs, pills, scriptures, techniques, ores, weapons, treasures, talismans, spirit stones and combos.

Each entry: id, colour, script, effect values, English name, Chinese name, English description, Chinese description.
Descriptions name the values through {0}, {1} ... in the order of the effect values.
"""

HERBS = [
    (203, 3, "Skill8", [], "Moon Orchid", "月华兰", "An orchid that drinks moonlight; alchemists prize it.", "吸纳月华的兰草，丹师视若珍宝。"),
    (204, 4, "Skill8", [], "Fire Lotus", "火莲", "A lotus that blooms in volcanic springs.", "生于火山温泉中的莲花。"),
    (205, 5, "Skill8", [], "Thousand-Year Lingzhi", "千年灵芝", "A lingzhi grown for a thousand years.", "生长千年的灵芝。"),
]

PILLS = [
    (303, 3, "Skill3", [18], "Foundation Pill", "筑基丹", "Steadies the foundation: breakthrough chance +{0}%.", "稳固根基：突破几率+{0}%。"),
    (304, 4, "Skill3", [24], "Golden Core Pill", "结金丹", "Condenses qi toward a golden core: breakthrough chance +{0}%.", "凝聚灵气以结金丹：突破几率+{0}%。"),
    (305, 5, "Skill3", [30], "Nascent Soul Pill", "元婴丹", "Nourishes the nascent soul: breakthrough chance +{0}%.", "温养元婴：突破几率+{0}%。"),
    (306, 6, "Skill3", [39], "Spirit Severing Pill", "化神丹", "Loosens the bonds of the flesh: breakthrough chance +{0}%.", "松动肉身桎梏：突破几率+{0}%。"),
    (307, 7, "Skill3", [48], "Immortal Ascension Pill", "飞升丹", "A pill of legend: breakthrough chance +{0}%.", "传说中的丹药：突破几率+{0}%。"),
    (308, 1, "Skill3", [6], "Bitter Herb Pill", "苦草丹", "Cheap and bitter: breakthrough chance +{0}%.", "价廉味苦：突破几率+{0}%。"),
    (309, 3, "Skill3", [21], "Clear Heart Pill", "清心丹", "Calms the heart before a breakthrough: breakthrough chance +{0}%.", "突破前静心凝神：突破几率+{0}%。"),
    (310, 5, "Skill3", [33], "Dragon Blood Pill", "龙血丹", "Refined from a dragon's blood: breakthrough chance +{0}%.", "以龙血炼成：突破几率+{0}%。"),
    (311, 7, "Skill3", [54], "Nine Turns Golden Pill", "九转金丹", "Refined nine times over: breakthrough chance +{0}%.", "九转炼成：突破几率+{0}%。"),
]

SCRIPTURES = [
    (405, 4, "Skill8", [], "Jade Slip of the Old Sect", "古宗玉简", "A jade slip left by a vanished sect; reading it yields insight.", "消逝宗门留下的玉简，研读可得感悟。"),
    (406, 6, "Skill8", [], "Star-Reading Canon", "观星宝典", "A canon that reads fate in the stars.", "从星辰中推演命数的宝典。"),
    (407, 7, "Skill8", [], "Book Without Words", "无字天书", "A book with no words that every reader understands.", "无一字，而观者皆有所悟。"),
    (408, 4, "Skill1", [0], "Hidden Library", "隐世书库", "A library hidden in the clouds: with Clear Mind tags in play it may reveal a scripture.", "藏于云中的书库：场上有清心词条时，可能显现一部经书。"),
]

TECHNIQUES = [
    (508, 1, "Skill5100", [100, 70, 5, 5, 5, 0, 0, 5], "Woodcutter's Breath", "樵夫吐息", "A rustic breathing art: strikes with {0}% of your power, then {1}% of that.", "山野吐纳之法：以{0}%战力出手，再取其{1}%。"),
    (509, 2, "Skill5200", [105, 20, 5, 8, 5, 0, 0, 5], "River Current Palm", "流水掌", "Flows like a river: strikes for {0}% of your power.", "如江河奔流：以{0}%战力出手。"),
    (510, 4, "Skill5300", [125, 35, 0, 6], "Seven Star Step", "七星步", "Strikes for {0}% of your power; a split blow follows with {1}% more.", "以{0}%战力出手；分身一击再加{1}%。"),
    (511, 5, "Skill5400", [2, 140, 60, 0, 6], "Heaven-Shaking Seal", "撼天印", "After bout {0} strikes for {1}% of your power; a bounce returns {2}% of a blow.", "第{0}回合后以{1}%战力出手；反震返还{2}%的攻击。"),
    (512, 6, "Skill5500", [145, 0, 0, 45, 0, 65, 0, 7], "Nine Heavens Sword Art", "九天剑诀", "Strikes for {0}% of your power, splits for {3}% more, and a bounce returns {5}%.", "以{0}%战力出手，分身再加{3}%，反震返还{5}%。"),
    (513, 6, "Skill5200", [160, 20, 5, 8, 7, 0, 0, 7], "Primordial Thunder Art", "太初雷法", "Calls on the first thunder: strikes for {0}% of your power.", "引动太初之雷：以{0}%战力出手。"),
    (514, 7, "Skill5500", [170, 0, 0, 50, 0, 75, 0, 8], "Great Void Scripture", "太虚真经", "Strikes for {0}% of your power, splits for {3}% more, and a bounce returns {5}%; the art of the void itself.", "以{0}%战力出手，分身再加{3}%，反震返还{5}%；太虚本身的道法。"),
    (515, 7, "Skill5000", [40], "Endless Life Sutra", "长生真经", "Each weapon you forge heals {0}% of your missing health.", "每炼成一件法器，恢复已损气血的{0}%。"),
]

ORES = [
    (602, 2, "Skill8", [], "Green Copper Ore", "青铜矿", "Copper with a green sheen, easy to forge.", "泛着青光的铜矿，易于锻造。"),
    (603, 3, "Skill8", [], "Starsteel Ore", "星钢矿", "Ore fallen with a shooting star.", "随流星坠落的矿石。"),
    (604, 4, "Skill8", [], "Profound Gold Ore", "玄金矿", "Heavy gold that holds spirit well.", "沉重而善于蓄灵的玄金。"),
    (605, 5, "Skill8", [], "Dragon Scale Iron", "龙鳞铁", "Iron patterned like dragon scales.", "纹如龙鳞的铁矿。"),
    (606, 6, "Skill8", [], "Heavenly Outer Stone", "天外陨石", "A stone from beyond the heavens.", "来自天外的陨石。"),
    (607, 7, "Skill8", [], "Chaos Crystal", "混沌晶", "A crystal from before the world had form.", "天地未分时的晶石。"),
]

WEAPONS = [
    (705, 1, "Skill700", [95, 10, 0, 0, 0, 10], "Bamboo Staff", "竹杖", "A staff of old bamboo: strikes for {0}% of its power.", "老竹所制的杖：以{0}%威力出手。"),
    (706, 2, "Skill700", [105, 10, 0, 0, 0, 10], "Green Steel Saber", "青钢刀", "A well-balanced saber: strikes for {0}% of its power.", "轻重合宜的刀：以{0}%威力出手。"),
    (707, 2, "Skill701", [110, 15, 0, 0, 0, 10], "Swallow Dart", "飞燕镖", "A dart that flies like a swallow: strikes for {0}% of its power.", "如燕飞掠的镖：以{0}%威力出手。"),
    (708, 3, "Skill700", [115, 10, 0, 0, 0, 10], "Autumn Water Sword", "秋水剑", "A blade as clear as autumn water: strikes for {0}% of its power.", "剑身如秋水：以{0}%威力出手。"),
    (709, 5, "Skill701", [135, 15, 0, 0, 0, 10], "Purple Lightning Sword", "紫电剑", "A flying sword trailing purple lightning: strikes for {0}% of its power.", "拖曳紫电的飞剑：以{0}%威力出手。"),
    (710, 5, "Skill702", [2, 165, 0, 0, 0, 10], "Five Thunders Bell", "五雷钟", "Rings after bout {0}, striking for {1}% of its power.", "第{0}回合后鸣响，以{1}%威力出手。"),
    (711, 6, "Skill700", [145, 10, 0, 0, 0, 10], "Dragon-Slaying Halberd", "斩龙戟", "A halberd that once felled a dragon: strikes for {0}% of its power.", "曾斩落蛟龙的戟：以{0}%威力出手。"),
    (712, 6, "Skill701", [150, 15, 0, 0, 0, 10], "Moon-Chasing Sword", "追月剑", "A flying sword fast enough to chase the moon: strikes for {0}% of its power.", "快可追月的飞剑：以{0}%威力出手。"),
    (713, 7, "Skill702", [3, 160, 0, 0, 0, 10], "Heaven-Splitting Axe", "开天斧", "Gathers force for {0} bouts, then strikes for {1}% of its power.", "蓄力{0}回合，再以{1}%威力出手。"),
    (714, 7, "Skill700", [90, 10, 0, 0, 0, 10], "Immortal-Slaying Sword", "诛仙剑", "A sword feared by immortals: strikes for {0}% of its power.", "令仙人畏惧之剑：以{0}%威力出手。"),
    (715, 3, "Skill701", [120, 15, 0, 0, 0, 10], "Cursed Bone Blade", "咒骨刃", "A flying blade carved from a cursed bone: strikes for {0}% of its power, but it may carry a penalty tag.", "以咒骨刻成的飞刃：以{0}%威力出手，但可能带有惩罚词条。"),
]

TREASURES = [
    (808, 4, "Skill2", [0, 4], "Purple Gold Furnace", "紫金丹炉", "Refines herbs into pills: each finer colour is {1} points harder to reach, less with higher alchemy.", "将灵草炼成丹药：品阶每高一阶难{1}点，炼丹越高越容易。"),
    (809, 4, "Skill6", [0, 4], "Earth Fire Forge", "地火炼器炉", "Forges a weapon over earth fire: each finer colour is {1} points harder to reach, less with higher forging.", "借地火炼制法器：品阶每高一阶难{1}点，炼器越高越容易。"),
    (810, 3, "Skill2000", [12], "Golden Toad Statue", "金蟾像", "While worn, income rises by {0}.", "佩戴时，收入增加{0}。"),
    (811, 3, "Skill2100", [15, 6], "Miner's Lamp", "矿工灯", "While worn, ores come {0}% more often.", "佩戴时，矿石出现几率提高{0}%。"),
    (812, 4, "Skill3000", [], "Purifying Bell", "净心铃", "A bell whose ring carries the Purifying tag.", "铃声中带有净化词条。"),
    (813, 5, "Skill4", [0, 3], "Dao Heart Cushion", "道心蒲团", "Comprehend techniques while meditating: each finer colour is {1} points harder to reach, less with higher insight.", "打坐参悟功法：品阶每高一阶难{1}点，悟性越高越容易。"),
]

TALISMANS = [
    (906, 3, "Skill1020", [20], "Hourglass Charm", "沙漏符", "While in play, companion fortunes run out {0}% sooner.", "在场时，道侣机缘的持续时间缩短{0}%。"),
    (904, 3, "Skill10", [6, 13], "Blood Oath Talisman", "血誓符", "Using it strikes you a moment later for {0}% to under {1}% of your maximum health.", "使用后片刻，对你造成气血上限{0}%至不足{1}%的伤害。"),
    (905, 4, "Skill1010", [10], "Fortune Charm", "转运符", "While in play, common cards turn up {0} points less often.", "在场时，普通卡牌出现几率降低{0}点。"),
]

STONES = [
    (3002, 2, "Skill9", [80], "Spirit Stone Pouch", "灵石袋", "Gain {0} spirit stones.", "获得{0}块灵石。"),
    (3003, 4, "Skill9", [200], "Spirit Vein Shard", "灵脉碎片", "A shard of a spirit vein: gain {0} spirit stones.", "灵脉的碎片：获得{0}块灵石。"),
]

FIST_COMBOS = [
    (4202, 1, "Skill1099", [40, 8, 5, 2, 3], "Straight Punch", "直拳", "A plain fist combo: strikes for {0}% of your power."),
    (4203, 2, "Skill1099", [45, 9, 5, 2, 3], "Crane Fist", "鹤拳", "A fist combo of pecking blows: strikes for {0}% of your power."),
    (4204, 4, "Skill1099", [55, 11, 5, 2, 3], "Bear Fist", "熊拳", "A fist combo of crushing blows: strikes for {0}% of your power."),
    (4205, 5, "Skill1099", [60, 12, 5, 3, 3], "Dragon Fist", "龙拳", "A fist combo that coils and strikes: strikes for {0}% of your power."),
    (4206, 6, "Skill1099", [65, 13, 5, 3, 4], "Thunder God Fist", "雷神拳", "A fist combo carried on thunder: strikes for {0}% of your power."),
    (4207, 7, "Skill1099", [70, 15, 5, 3, 4], "Heaven-Breaking Fist", "破天拳", "A fist combo that breaks the sky: strikes for {0}% of your power."),
]

KICK_COMBOS = [
    (4302, 1, "Skill1105", [40, 8, 5, 2, 3], "Sweeping Kick", "扫堂腿", "A low kick combo: strikes for {0}% of your power."),
    (4303, 2, "Skill1105", [45, 9, 5, 2, 3], "Swallow Kick", "飞燕腿", "A light kick combo: strikes for {0}% of your power."),
    (4304, 4, "Skill1105", [55, 11, 5, 2, 3], "Shadowless Kick", "无影腿", "A kick combo too quick to see: strikes for {0}% of your power."),
    (4305, 5, "Skill1105", [60, 12, 5, 3, 3], "Phoenix Tail Kick", "凤尾腿", "A kick combo like a phoenix's tail: strikes for {0}% of your power."),
    (4306, 6, "Skill1105", [65, 13, 5, 3, 4], "Storm Kick", "风暴腿", "A kick combo that raises a storm: strikes for {0}% of your power."),
    (4307, 7, "Skill1105", [70, 15, 5, 3, 4], "Star-Falling Kick", "落星腿", "A kick combo that brings down stars: strikes for {0}% of your power."),
]

COMBO_ZH = {
    4202: "朴实的拳法连招：以{0}%战力出手。", 4203: "啄击般的拳法连招：以{0}%战力出手。",
    4204: "势沉力猛的拳法连招：以{0}%战力出手。", 4205: "盘旋而击的拳法连招：以{0}%战力出手。",
    4206: "挟雷而至的拳法连招：以{0}%战力出手。", 4207: "破开苍穹的拳法连招：以{0}%战力出手。",
    4302: "贴地横扫的腿法连招：以{0}%战力出手。", 4303: "轻盈的腿法连招：以{0}%战力出手。",
    4304: "快得看不见的腿法连招：以{0}%战力出手。", 4305: "如凤尾扫过的腿法连招：以{0}%战力出手。",
    4306: "卷起风暴的腿法连招：以{0}%战力出手。", 4307: "踢落星辰的腿法连招：以{0}%战力出手。",
}
