#!/usr/bin/env python3
"""Writes content/data/languages.json from the text tables (texts_*.py; the settings texts last).

The file's root is {"translations": [...]}, one entry per key: "key", then one member per
language in the order en, pl, de, es, fr, it, pt, nl, uk, cs, ru, id. The script refuses a
table with a missing or empty text, a repeated key, or a language whose placeholders differ
from the English text's.
"""
import json
import os
import re
import sys

sys.path.insert(0, os.path.dirname(__file__))
import texts_code  # noqa: E402
import texts_daily  # noqa: E402
import texts_house  # noqa: E402
import texts_puzzle  # noqa: E402
import texts_rounds  # noqa: E402
import texts_settings  # noqa: E402
import texts_story  # noqa: E402
import texts_ui  # noqa: E402

LANGUAGES = ["en", "pl", "de", "es", "fr", "it", "pt", "nl", "uk", "cs", "ru", "id"]
ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "data", "languages.json")
PLACEHOLDER = re.compile(r"\$\{([a-z]+)\}")


def entries():
    rows = texts_code.TEXTS + texts_daily.TEXTS + texts_ui.TEXTS + texts_story.TEXTS + texts_settings.TEXTS + texts_rounds.TEXTS + texts_house.TEXTS + texts_puzzle.TEXTS
    seen, problems, result = set(), [], []
    for row in rows:
        key, texts = row[0], row[1:]
        if len(texts) != len(LANGUAGES):
            problems.append(f"{key}: {len(texts)} texts, {len(LANGUAGES)} languages")
            continue
        if key in seen:
            problems.append(f"{key}: given twice")
        seen.add(key)
        english = sorted(PLACEHOLDER.findall(texts[0]))
        for lang, text in zip(LANGUAGES, texts):
            if not text.strip():
                problems.append(f"{key}: empty in {lang}")
            if sorted(PLACEHOLDER.findall(text)) != english:
                problems.append(f"{key}: placeholders in {lang} differ from en")
            if "$" in PLACEHOLDER.sub("", text) or "{" in PLACEHOLDER.sub("", text):
                problems.append(f"{key}: broken placeholder in {lang}")
        result.append(dict([("key", key)] + list(zip(LANGUAGES, texts))))
    return result, problems


def main():
    result, problems = entries()
    for p in problems:
        print("problem:", p)
    if problems:
        sys.exit(1)
    with open(OUT, "w", encoding="utf-8") as f:
        f.write('{\n  "translations": [\n')
        f.write(",\n".join("    " + json.dumps(e, ensure_ascii=False) for e in result))
        f.write("\n  ]\n}\n")
    print(f"{len(result)} keys in {len(LANGUAGES)} languages")


if __name__ == "__main__":
    main()
