"""Companion fortunes: rows of MateFortuneConfig and their lines (language ids 582000 + id)."""
import fortunes

TEXT_BASE = 582000


def build(table, texts):
    for fortune_id, (kind, weight, hobby, interacts, time_range, effect, values, picture, en, zh) in sorted(
            fortunes.FORTUNES.items()):
        table.upsert({"ID": fortune_id, "type": kind, "weight": weight, "hobbyID": hobby,
                      "isInteractWithPlatyer": interacts, "timeRange": time_range, "des": TEXT_BASE + fortune_id,
                      "effectType": effect, "values": values, "condition": 0, "conditionValues": [],
                      "icon": f"fortune_{fortune_id if fortune_id <= 4 else picture}",
                      "typeIcon": f"fortune_type_{picture}", "typeIcon2": f"fortune_type2_{picture}"})
        texts.put(TEXT_BASE + fortune_id, en, zh)
