"""Writes the content tables from the definitions in this folder. Re-runnable: every row is upserted by id, rows and
texts that other parts of the game added stay as they are.

    python3 tools/Content/build.py            # tables only
    python3 tools/Content/traditional.py      # then the Traditional Chinese column (needs opencc)
"""
import balance
import build_cards
import build_fortunes
import build_levels
import build_progress
import build_stories
import build_tags
import build_texts
from tables import Table, Texts

NAMES = ["CardConfig", "EnemyConfig", "PetLevelConfig", "ChoukaConfig", "StoryConfig", "StoryOptionConfig",
         "SpecialNPCConfig", "UnlockNPCConfig", "AchievementConfig", "TechnologyConfig", "OpenBonusConfig",
         "MateConfig", "TagConfig", "MateFortuneConfig", "LevelConfig", "ConstantConfig"]


def main():
    tables = {name: Table(name) for name in NAMES}
    texts = Texts()
    build_levels.build(tables)
    build_cards.build(tables["CardConfig"], texts)
    build_stories.build(tables, texts)
    build_progress.build(tables, texts)
    build_tags.build(tables["TagConfig"], texts)
    build_fortunes.build(tables["MateFortuneConfig"], texts)
    balance.build(tables)
    build_texts.build(texts, tables["CardConfig"])
    for table in tables.values():
        table.save()
    texts.save()


if __name__ == "__main__":
    main()
