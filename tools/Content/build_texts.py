"""Texts brought in line with the glossary and with the values their rows carry."""

FIXES = {
    15: ("Lifespan {0}", "寿元 {0}"),
    210001: ("A token of the sect that set you on the road; it rides in your bag as a keepsake.",
             "宗门赠你上路的信物，收在行囊中随你远行。"),
    200901: ("Its thunder is hard to hold: a moment after use it strikes you for {0}% to under {1}% of your maximum health.",
             "雷力难以驾驭：使用片刻后，对你造成气血上限{0}%至不足{1}%的伤害。"),
    200903: ("A talisman sealed with a heart demon: a moment after use it costs {0}% to under {1}% of your maximum health, and it carries a penalty tag.",
             "封着心魔的符箓：使用片刻后，损失气血上限{0}%至不足{1}%，并带有一个惩罚词条。"),
    202201: ("A fist-and-kick manual handed down as an inheritance; it grows with every fist and kick you land.",
             "作为传承流传的拳脚谱，每一次拳脚命中都让它成长。"),
    201701: ("A puppet bound by talismans, set to guard the road.", "以符箓驱动的傀儡，奉命守路。"),
    200403: ("A torn page of an old sutra; it carries an attribute tag.", "古经的残页，带有一个属性词条。"),
    200404: ("A scroll said to have fallen from the heavens; it carries an attribute tag.", "据说从天上坠落的书卷，带有一个属性词条。"),
    202401: ("Opens the market: {0} wares on offer.", "开启坊市，售卖{0}件货物。"),
    572002: ("Market prices -{0}%.", "坊市价格-{0}%。"),
    400053: ("A tag that shows itself only to a cultivator of a high enough realm; it has no effect of its own.",
             "只在境界足够的修士面前显现的词条，自身并无效果。"),
    400054: ("A tag that shows itself only while you hold the Sword Intent; the blade hums in answer, with no effect of its own.",
             "只在持有剑意传承时显现的词条，剑身随之低鸣，自身并无效果。"),
    400057: ("Once, a blow that would kill you leaves you alive instead; then the tag fades.",
             "一次致命伤害改为让你保住性命，随后此词条消散。"),
    400150: ("A foe bearing this tag who joins you after its defeat comes as Su Wan'er, a companion.",
             "带有此词条的敌人被击败后若加入你，将化作道侣苏婉儿。"),
    591008: ("A merchant rattles three cups: \"Find the pearl, double your spirit stones.\"", "商人摇动三只杯子：\"找到珍珠，灵石翻倍。\""),
    202002: ("The legacy of a master who walked swiftly: while in play, breakthroughs need {0}% less experience.",
             "疾行大能的传承：在场时，突破所需经验减少{0}%。"),
    202003: ("The legacy of a master whose mind was still water: while in play, breakthroughs need {0}% less experience.",
             "心如止水的大能所留传承：在场时，突破所需经验减少{0}%。"),
    202102: ("A sword heart sealed long ago; even sealed, while in play breakthroughs need {0}% less experience.",
             "久被封印的剑心；即便封印未解，在场时突破所需经验仍减少{0}%。"),
    202103: ("Bones of iron under a seal; even sealed, while in play breakthroughs need {0}% less experience.",
             "封印之下的铁骨；即便封印未解，在场时突破所需经验仍减少{0}%。"),
    400025: ("A focused mind: experience gained +{0}%.", "心神专注：获得经验+{0}%。"),
    400059: ("Quick to understand: experience gained +{0}%.", "颖悟过人：获得经验+{0}%。"),
    400184: ("Heaven itself shows the way: experience gained +{0}%.", "天道亲自指引：获得经验+{0}%。"),
    400073: ("A warm smile wins people over: befriending chance +{0}%.", "笑意温和，令人亲近：结交几率+{0}%。"),
    400074: ("Words that charm anyone: befriending chance +{0}%.", "巧舌如簧，无人不喜：结交几率+{0}%。"),
    400076: ("A graceful air: charm score +{0} when winning someone over.", "风姿卓然：结交时魅力评分+{0}。"),
    400077: ("A voice like jade: charm score +{0} when winning someone over.", "声如玉磬：结交时魅力评分+{0}。"),
    400078: ("A gaze that stirs the heart: charm score +{0} when winning someone over.", "顾盼生辉，动人心弦：结交时魅力评分+{0}。"),
    200402: ("Comprehend techniques while meditating: each finer colour is {1} points harder to reach, less with higher insight.",
             "打坐参悟功法：品阶每高一阶难{1}点，悟性越高越容易。"),
    200801: ("Refines herbs into pills: each finer colour is {1} points harder to reach, less with higher alchemy.",
             "将灵草炼成丹药：品阶每高一阶难{1}点，炼丹越高越容易。"),
    200804: ("Forges a weapon from ore: each finer colour is {1} points harder to reach, less with higher forging.",
             "以矿石锻造法器：品阶每高一阶难{1}点，炼器越高越容易。"),
    200701: ("A plain but sturdy sword: strikes for {0}% of its power.", "朴实坚固的铁剑：以{0}%威力出手。"),
    200702: ("A sword that flies at a thought: strikes for {0}% of its power.", "随心而动的飞剑：以{0}%威力出手。"),
    200802: ("While worn, herbs come {0}% more often.", "佩戴时，灵草出现几率提高{0}%。"),
    200902: ("Guards against misfortune: while in play, common cards turn up {0} points less often.", "护身辟邪：在场时，凡品卡牌出现几率降低{0}点。"),
    202301: ("Empowers the cards around it: while in play, scriptures weigh {1} more in the card draw.", "加持周围的卡牌：在场时，经书在抽牌中的权重增加{1}。"),
    202901: ("An inherited array that gathers spirit energy: while in play, experience gained +{0}%.", "传承而来的聚灵阵法：在场时，获得经验+{0}%。"),
    204201: ("A fist combo that builds momentum: strikes for {0}% of your power.", "蓄势连击的拳法连招：以{0}%战力出手。"),
    204301: ("A kick combo that sweeps enemies: strikes for {0}% of your power.", "横扫敌群的腿法连招：以{0}%战力出手。"),
    201304: ("An ape demon with a hide like stone: its health is {0}% higher.", "皮坚如石的猿妖：气血提高{0}%。"),
    201309: ("Always leaves treasure, {0} colour finer.", "必定掉落宝物，且品阶高{0}阶。"),
    201914: ("Each time it sheds, its power bonus grows by one hundredth of {1}.", "每次蜕皮，战力加成增加{1}的百分之一。"),
    400001: ("Penalty: combat changes by {1} levels.", "惩罚：战斗等级变化{1}级。"),
    400045: ("While you defend, your defence takes a further {0}% off an enemy strike.", "防御时，敌人攻击的减伤再提高{0}%。"),
    400075: ("Befriending someone of its bearer's sex: chance +{0}%.", "结交与持有者同性的人时，几率+{0}%。"),
    400186: ("Strikes with {0}% of your power and heals {0}% of the damage.", "以自身战力的{0}%出手，并回复所造成伤害的{0}%。"),
    596001: ("Greetings, young one.", "小友，幸会。"),
    596002: ("The sect needs you.", "宗门正需要你这样的人。"),
    # The advert milestones open the run preparation's legacies (`ADAwardConfig` rows 1-3, counts 1, 3, 5).
    597001: ("Unlocks the Sealed Legacy", "解锁传承：封印传承"),
    597002: ("Unlocks the Spirit-Gathering Array", "解锁传承：聚灵阵"),
    597003: ("Unlocks Sword Intent and Body Refining", "解锁传承：剑意传承、炼体传承"),
}

ORE_CLAUSE = (' Technique loot forged from it finds each finer colour {1} points harder to reach.', '以其炼制的功法战利品，品阶每高一阶难{1}点。')


def build(texts, cards):
    for text_id, (en, zh) in FIXES.items():
        texts.put(text_id, en, zh)
    # Ores say what technique loot reads from their values; the clause is added once to their own description.
    for row in cards.rows:
        if row["type"] == 6:
            text = texts.get(row["des"])
            if ORE_CLAUSE[0] not in text["English"]:
                texts.put(row["des"], text["English"] + ORE_CLAUSE[0], text["ChineseSimplified"] + ORE_CLAUSE[1])
