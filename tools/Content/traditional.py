"""Fills the Traditional Chinese column of the language table from the Simplified texts with opencc (s2t), then puts
each glossary term's Traditional form (the table in docs/design.md) in place of the converter's variant, and the
common form of each character the converter writes in an old form (the variant table beside the glossary).

Converts every row whose Traditional cell is empty and every content row (ids from CONTENT_IDS_FROM); the screens'
hand-written Traditional texts below that id are kept. Re-runnable: the same Simplified texts give the same column.
"""
import os
import re
import subprocess
import sys

from tables import ROOT, Texts

CONTENT_IDS_FROM = 100000
DESIGN_NOTES = os.path.join(ROOT, "docs", "design.md")


def table_rows(width):
    """The cells of every row of the tables of this width in the design notes' texts section that hold Chinese."""
    with open(DESIGN_NOTES, encoding="utf-8") as f:
        notes = f.read()
    section = notes.split("### Texts and the glossary", 1)[1].split("\n## ", 1)[0]
    rows = []
    for line in section.splitlines():
        cells = [c.strip() for c in line.strip().strip("|").split("|")]
        if line.startswith("|") and len(cells) == width and re.search(r"[\u4e00-\u9fff]", cells[width - 2]):
            rows.append(cells)
    return rows


def glossary():
    """(English, Simplified, Traditional, checked both ways) for every row of the glossary table in the design notes."""
    return [(c[0].rstrip(" *"), c[1], c[2], c[0].endswith("*")) for c in table_rows(3)]


def variants():
    """(the converter's form, the form written) for every row of the variant table in the design notes."""
    return [(c[0], c[1]) for c in table_rows(2)]


def convert(lines):
    result = subprocess.run(["opencc", "-c", "s2t.json"], input="\n".join(lines) + "\n", capture_output=True,
                            text=True, encoding="utf-8", check=True)
    converted = result.stdout.split("\n")[: len(lines)]
    if len(converted) != len(lines):
        sys.exit("opencc returned a different number of lines")
    return converted


def main():
    texts = Texts()
    rows = [row for row in texts.rows
            if row["ChineseSimplified"] and (row["ID"] >= CONTENT_IDS_FROM or not row["ChineseTraditional"])]
    if any("\n" in row["ChineseSimplified"] for row in rows):
        sys.exit("a Simplified text holds a line break; texts write it as the two characters \\n")
    terms = glossary()
    forms = variants()
    term_variants = dict(zip((t[1] for t in terms), convert([t[1] for t in terms])))
    for row, traditional in zip(rows, convert([row["ChineseSimplified"] for row in rows])):
        for english, simplified, wanted, _ in terms:
            if simplified in row["ChineseSimplified"]:
                traditional = traditional.replace(term_variants[simplified], wanted)
        for old, common in forms:
            traditional = traditional.replace(old, common)
        row["ChineseTraditional"] = traditional
    texts.save()
    print(f"{len(rows)} Traditional Chinese texts written")


if __name__ == "__main__":
    main()
