"""Stories and options: texts go to the language table; the option rows keep no English of their own."""
import stories

OPTION_TEMPLATE = {"ID": 0, "name": 0, "type": 0, "effectDes": "", "effectValues": [], "openCondition": 0,
                   "conditionDes": "", "conditionValues": [], "hideType": 0, "writeCondition": 0,
                   "writeConditionDes": "", "writeConditionValues": []}


def build(tables, texts):
    options = tables["StoryOptionConfig"]
    for option_id, (kind, values, en, zh) in sorted(stories.OPTIONS.items()):
        row = dict(OPTION_TEMPLATE)
        row.update(ID=option_id, name=592000 + option_id, type=kind, effectValues=values)
        if option_id in stories.CONDITIONS:
            opened, opened_values, written, written_values, hide = stories.CONDITIONS[option_id]
            row.update(openCondition=opened, conditionValues=opened_values, writeCondition=written,
                       writeConditionValues=written_values, hideType=hide)
        options.upsert(row)
        texts.put(row["name"], en, zh)
    story_table = tables["StoryConfig"]
    for story_id, (en_title, zh_title, en, zh, option_ids, next_ids) in sorted(stories.STORIES.items()):
        story_table.upsert({"ID": story_id, "groupID": 1, "icon": f"story_{story_id}", "title": 590000 + story_id,
                            "des": 591000 + story_id, "options": option_ids, "nextIDs": next_ids})
        texts.put(590000 + story_id, en_title, zh_title)
        texts.put(591000 + story_id, en, zh)
