"""Enemy, companion, encounter and special-character cards.

Enemies: id, type, colour, script, effect values, levels (first, last), weight, names and descriptions.
The realm r covers levels 2r - 1 and 2r; each realm's boss comes at its second level.
"""

BEAST, HUMAN, BOSS, PUPPET, DEMON, CALAMITY = 13, 15, 16, 17, 18, 27

ENEMIES = [
    # Realm 1: plain beasts that strike and nothing more, a hare that runs, a bandit, the Boar King.
    (1311, BEAST, 1, "Skill13", [], (1, 2), 100, "Grey Rat Demon", "灰鼠妖", "A rat grown bold on stolen spirit grain.", "偷食灵谷而胆大的鼠妖。"),
    (1312, BEAST, 1, "Skill138", [3], (1, 2), 70, "Mud Toad", "泥蟾", "A lazy toad: it hops away once it has struck {0} times.", "懒散的蟾蜍：出手{0}次后便跳走。"),
    (1313, BEAST, 2, "Skill13", [], (1, 3), 80, "Green Bamboo Snake", "竹叶青", "A snake that hides among the bamboo.", "藏身竹林的毒蛇。"),
    (1314, BEAST, 1, "Skill13", [], (1, 2), 100, "Wild Dog Demon", "野犬妖", "A stray dog that has tasted spirit blood.", "尝过灵血的野犬。"),
    (1502, HUMAN, 1, "Skill13", [], (1, 3), 60, "Mountain Bandit", "山匪", "A bandit who robs travellers on the mountain road.", "在山路上劫掠行人的匪徒。"),
    (1602, BOSS, 2, "Skill140", [], (2, 2), 40, "Boar King", "猪王", "The old boar that rules the foothills.", "统领山麓的老野猪。"),
    # Realm 2: beasts with one trick each.
    (1315, BEAST, 2, "Skill135", [15], (3, 4), 80, "Poison Spider", "毒蛛", "Heals {0}% of every strike it lands.", "每次命中恢复伤害的{0}%。"),
    (1316, BEAST, 3, "Skill133", [30], (3, 5), 70, "Iron-Beak Eagle", "铁喙鹰", "Its first two dives hit {0}% harder.", "前两次俯冲的伤害提高{0}%。"),
    (1317, BEAST, 3, "Skill13", [], (3, 4), 90, "Flame Fox", "火狐", "A fox whose tail smoulders.", "尾巴冒着火星的狐狸。"),
    # Realm 3.
    (1318, BEAST, 3, "Skill131", [4], (5, 6), 80, "Frost Python", "寒霜蟒", "Grows colder with every strike: its power rises {0}% each time.", "每次出手更加寒冷：战力提高{0}%。"),
    (1319, BEAST, 3, "Skill134", [25, 60], (5, 6), 70, "Ghost Wolf", "鬼狼", "Two feints {0}% weaker, then a bite {1}% stronger.", "两次虚招弱{0}%，随后一咬强{1}%。"),
    (1320, BEAST, 4, "Skill135", [30], (5, 7), 60, "Jade Scorpion", "玉蝎", "Heals {0}% of every strike it lands.", "每次命中恢复伤害的{0}%。"),
    (1503, HUMAN, 3, "Skill13", [], (5, 6), 70, "Demonic Cultivator", "魔修", "A cultivator who walks the demonic path.", "行走魔道的修士。"),
    (1504, HUMAN, 3, "Skill133", [35], (5, 7), 60, "Sword Thief", "盗剑客", "A thief of flying swords: his first two strikes hit {0}% harder.", "专盗飞剑的贼人：前两击伤害提高{0}%。"),
    (1702, PUPPET, 3, "Skill139", [], (5, 7), 50, "Bronze Puppet", "铜傀儡", "A bronze puppet that guards an old tomb.", "守护古墓的铜傀儡。"),
    (1603, BOSS, 5, "Skill140", [], (6, 6), 40, "Flood Dragon", "蛟龙", "A flood dragon waiting to become a true dragon.", "等待化龙的蛟。"),
    # Realm 4.
    (1321, BEAST, 4, "Skill131", [5], (7, 8), 80, "Blood Tiger", "血虎", "Frenzied by blood: its power rises {0}% after every strike.", "嗜血狂暴：每次出手后战力提高{0}%。"),
    (1322, BEAST, 4, "Skill134", [25, 70], (7, 8), 70, "Nine-Headed Bird", "九头鸟", "Two pecks {0}% weaker, then a storm of beaks {1}% stronger.", "两次啄击弱{0}%，随后群喙齐下强{1}%。"),
    (1323, BEAST, 4, "Skill136", [60], (7, 8), 70, "Earth Dragon", "地龙", "Its hide is so thick that its health is {0}% higher.", "皮糙肉厚，气血提高{0}%。"),
    (1324, BEAST, 4, "Skill132", [], (7, 9), 60, "Gold-Eating Beetle", "噬金虫", "It eats the spirit of weapons: no weapon's healing works against it.", "吞噬法器灵性：法器的吸血对它无效。"),
    (1325, BEAST, 5, "Skill133", [45], (7, 9), 60, "Shadow Leopard", "影豹", "Its first two pounces hit {0}% harder.", "前两次扑击伤害提高{0}%。"),
    (1505, HUMAN, 4, "Skill135", [20], (7, 8), 60, "Blood Sect Elder", "血宗长老", "An elder of the Blood Sect: heals {0}% of every strike.", "血宗长老：每次命中恢复伤害的{0}%。"),
    (1506, HUMAN, 5, "Skill131", [4], (7, 9), 50, "Demon Lord's Envoy", "魔君使者", "Each strike stirs his demonic qi: power +{0}% every time.", "每次出手激荡魔气：战力提高{0}%。"),
    (1802, DEMON, 4, "Skill135", [20], (7, 8), 50, "Heart Devourer", "噬心魔", "A demon that feeds on doubt: heals {0}% of every strike.", "以疑念为食：每次命中恢复伤害的{0}%。"),
    (1703, PUPPET, 4, "Skill136", [50], (7, 9), 50, "Iron Puppet General", "铁傀将军", "A puppet general with {0}% more health.", "气血提高{0}%的傀儡将军。"),
    (1604, BOSS, 6, "Skill131", [6], (8, 8), 40, "Demon Emperor", "妖皇", "The emperor of demons: his power rises {0}% after every strike.", "万妖之皇：每次出手后战力提高{0}%。"),
    # Realm 5.
    (1326, BEAST, 5, "Skill131", [6], (9, 10), 80, "Qilin of Ruin", "灾麒麟", "A fallen qilin: its power rises {0}% after every strike.", "堕落的麒麟：每次出手后战力提高{0}%。"),
    (1327, BEAST, 5, "Skill136", [80], (9, 10), 70, "Void Whale", "虚空鲸", "A whale that swims between worlds, with {0}% more health.", "游弋于诸界之间的巨鲸，气血提高{0}%。"),
    (1328, BEAST, 5, "Skill135", [35], (9, 10), 70, "Nine-Tailed Demon Fox", "九尾妖狐", "Heals {0}% of every strike it lands.", "每次命中恢复伤害的{0}%。"),
    (1329, BEAST, 6, "Skill133", [50], (9, 10), 60, "Golden Roc", "金翅大鹏", "Its first two strikes hit {0}% harder.", "前两击伤害提高{0}%。"),
    (1330, BEAST, 6, "Skill134", [20, 90], (9, 10), 60, "Ancient Thunder Dragon", "远古雷龙", "Two rumbles {0}% weaker, then a bolt {1}% stronger.", "两声闷雷弱{0}%，随后一道惊雷强{1}%。"),
    (1507, HUMAN, 5, "Skill136", [60], (9, 10), 50, "Fallen Immortal", "谪仙", "An immortal cast down from the heavens, with {0}% more health.", "被贬下凡的仙人，气血提高{0}%。"),
    (1803, DEMON, 5, "Skill134", [20, 80], (9, 10), 50, "Demon of Myriad Thoughts", "万念心魔", "Two whispers {0}% weaker, then a scream {1}% stronger.", "两声低语弱{0}%，随后一声尖啸强{1}%。"),
    (1605, BOSS, 7, "Skill135", [30], (10, 10), 40, "Devil of the Ancient Abyss", "远古深渊魔", "The last guardian of the path: heals {0}% of every strike.", "道途最后的守关者：每次命中恢复伤害的{0}%。"),
    # Tribulations at each breakthrough of a realm.
    (2702, CALAMITY, 5, "Skill133", [30], (5, 8), 30, "Purple Thunder Tribulation", "紫雷天劫", "Its first two bolts strike {0}% harder.", "前两道天雷伤害提高{0}%。"),
    (2703, CALAMITY, 6, "Skill134", [20, 80], (9, 10), 30, "Nine Heavens Tribulation", "九霄天劫", "Two bolts {0}% weaker, then a final bolt {1}% stronger.", "两道天雷弱{0}%，最后一道强{1}%。"),
]

# The rows that existed before, placed in their realm: id -> (levels, weight, script, values).
PLACED = {
    1301: ((1, 2), 100, "Skill13", []), 1303: ((1, 2), 70, None, None), 1310: ((1, 3), 70, "Skill139", []),
    1302: ((3, 4), 80, None, None), 1304: ((3, 5), 70, None, None), 1305: ((3, 5), 60, None, None),
    1306: ((3, 4), 70, None, None), 1501: ((3, 4), 60, "Skill13", []), 1701: ((3, 5), 50, "Skill139", []),
    1601: ((4, 4), 40, "Skill140", []), 1307: ((5, 6), 70, None, None), 1308: ((5, 6), 70, None, None),
    1309: ((4, 8), 30, None, None), 1801: ((5, 6), 50, "Skill13", []), 2701: ((3, 4), 30, "Skill13", []),
}

COMPANIONS = [
    (1203, 2, "Bai Lu", "白露", "A herb picker who knows every path in the valley.", "熟知山谷每条小径的采药人。"),
    (1204, 3, "Yan Chixiao", "燕赤霄", "A wandering swordsman who laughs at danger.", "笑对凶险的游侠剑客。"),
    (1205, 3, "Mo Lan", "墨兰", "A quiet painter whose talismans come alive.", "沉静的画师，所画符箓栩栩如生。"),
    (1206, 4, "Han Shuang", "寒霜", "A cold disciple of the ice palace with a warm heart.", "冰宫弟子，外冷内热。"),
    (1207, 4, "Lu Qingfeng", "陆清风", "A scholar who left the capital to seek the Dao.", "弃官求道的书生。"),
    (1208, 5, "Yue Ningshuang", "岳凝霜", "A sect heiress who chose the open road.", "舍弃宗门之位、行走天涯的少宗主。"),
]

# Encounters and secret realms: id, type, colour, story, levels, names and descriptions.
ENCOUNTERS = [
    (1002, 10, 1, 4, (1, 4), "Injured Traveller", "受伤的旅人", "A traveller lies wounded by the road.", "路边躺着一位受伤的旅人。"),
    (1003, 10, 1, 6, (1, 6), "Roadside Shrine", "路边神龛", "A small shrine with an offering bowl.", "一座摆着供碗的小神龛。"),
    (1004, 10, 2, 8, (2, 7), "Gambling Stall", "赌摊", "A merchant invites you to a game of chance.", "商人邀你赌上一把。"),
    (1005, 10, 2, 10, (2, 8), "Old Well", "古井", "A well whose water glows faintly.", "井水泛着微光的古井。"),
    (1006, 10, 2, 12, (3, 9), "Sect Recruiter", "宗门执事", "A sect steward seeks promising disciples.", "宗门执事在寻找有潜质的弟子。"),
    (1007, 10, 3, 14, (3, 10), "Beast Den", "兽穴", "Growls echo from a dark den.", "幽暗的兽穴中传来低吼。"),
    (1008, 10, 3, 16, (4, 10), "Alchemist's Ruin", "丹师遗府", "The ruin of an alchemist's workshop.", "一位丹师的遗府废墟。"),
    (1009, 10, 3, 18, (5, 10), "Thunderstorm", "雷雨", "A storm heavy with heavenly qi.", "蕴含天地灵气的雷雨。"),
    (1010, 10, 4, 20, (6, 10), "Immortal's Chessboard", "仙人棋局", "A chess game left unfinished by an immortal.", "仙人留下的残局。"),
    (2602, 26, 3, 22, (3, 6), "Sunken Palace", "沉没宫殿", "A palace drowned beneath a lake.", "沉在湖底的宫殿。"),
    (2603, 26, 4, 24, (5, 8), "Burning Valley", "焚谷", "A valley where fire never dies.", "烈火永不熄灭的山谷。"),
    (2604, 26, 5, 26, (7, 10), "Star Ruins", "星墟", "Ruins of a world that fell from the sky.", "从天而降的世界残骸。"),
]
