"""Texts brought in line with the glossary and with the values their rows carry."""

FIXES = {
    15: ("Lifespan {0}", "寿元 {0}"),
    200901: ("Its thunder is hard to hold: a moment after use it strikes you for {0}% to under {1}% of your maximum health.",
             "雷力难以驾驭：使用片刻后，对你造成最大生命{0}%至不足{1}%的伤害。"),
    200903: ("A talisman sealed with a heart demon: a moment after use it costs {0}% to under {1}% of your maximum health, and it carries a penalty tag.",
             "封着心魔的符箓：使用片刻后，损失最大生命{0}%至不足{1}%，并带有一个惩罚词条。"),
    202201: ("A fist-and-kick manual handed down as an inheritance; it grows with every fist and kick you land.",
             "作为传承流传的拳脚谱，每一次拳脚命中都让它成长。"),
    201701: ("A puppet bound by talismans, set to guard the road.", "以符箓驱动的傀儡，奉命守路。"),
    200403: ("A torn page of an old sutra; it carries an attribute tag.", "古经的残页，带有一个属性词条。"),
    200404: ("A scroll said to have fallen from the heavens; it carries an attribute tag.", "据说从天上坠落的书卷，带有一个属性词条。"),
}


def build(texts):
    for text_id, (en, zh) in FIXES.items():
        texts.put(text_id, en, zh)
