"""Reading and writing the configuration tables in their shipped form: {"configs":[ ... ]}, one row object per line."""
import json
import os

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
CONFIG = os.path.join(ROOT, "assets", "config")


class Table:
    """The rows of one table in file order; upserting a row keeps its place, a new id goes to the end."""

    def __init__(self, name):
        self.name = name
        with open(os.path.join(CONFIG, name + ".json"), encoding="utf-8") as f:
            self.rows = json.load(f)["configs"]
        self.index = {row["ID"]: i for i, row in enumerate(self.rows)}

    def get(self, row_id):
        at = self.index.get(row_id)
        return None if at is None else self.rows[at]

    def upsert(self, row):
        at = self.index.get(row["ID"])
        if at is None:
            self.index[row["ID"]] = len(self.rows)
            self.rows.append(row)
        else:
            self.rows[at] = row
        return row

    def patch(self, row_id, **fields):
        row = self.get(row_id)
        if row is None:
            raise KeyError(f"{self.name} has no row {row_id}")
        row.update(fields)
        return row

    def save(self):
        lines = [json.dumps(row, ensure_ascii=False) for row in self.rows]
        with open(os.path.join(CONFIG, self.name + ".json"), "w", encoding="utf-8", newline="\n") as f:
            f.write('{"configs":[\n  ' + ",\n  ".join(lines) + "\n]}\n")


LANGUAGES = ["ChineseSimplified", "ChineseTraditional", "English", "German", "Italian", "Spanish", "French",
             "Portuguese", "Dutch", "Japanese", "Korean"]


class Texts(Table):
    """The language table; a text written here replaces the English and Simplified Chinese of its id."""

    def __init__(self):
        super().__init__("LanguageConfig")

    def put(self, text_id, english, chinese):
        row = self.get(text_id)
        if row is None:
            row = {"ID": text_id, **{language: "" for language in LANGUAGES}}
            self.upsert(row)
        row["English"] = english
        row["ChineseSimplified"] = chinese
        return text_id
