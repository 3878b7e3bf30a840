#!/usr/bin/python3
"""Cuts the Japanese, Korean and Chinese fonts down to the letters that the game draws.

Run it whenever a text table gains a letter: the layout audit and the font tests fail until it has been run.
It needs Debian's fonts-noto-cjk and python3-fonttools (apt-get install fonts-noto-cjk python3-fonttools).
"""
import json
import pathlib
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCE = pathlib.Path("/usr/share/fonts/opentype/noto")
OUT = ROOT / "assets" / "fonts"

# Each language with its regional cut, named as the collection names it.
CUTS = {"ja": "JP", "ko": "KR", "zh-Hans": "SC", "zh-Hant": "TC"}
WEIGHTS = ["Regular", "Bold"]

# Inter draws everything below this, and the letters of the European tables above it too.
FIRST = 0x2000
# Drawn by the game's code rather than from a table: the infinity sign, and the year, month and day of Japanese and Chinese dates.
DRAWN_BY_CODE = "∞年月日"


def strings(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, dict):
        for item in value.values():
            yield from strings(item)
    elif isinstance(value, list):
        for item in value:
            yield from strings(item)


def letters(code):
    table = json.loads((ROOT / "assets" / "text" / f"{code}.json").read_text(encoding="utf-8"))
    names = (ROOT / "src" / "Kelvara.Game" / "Ui" / "Text" / "Languages.cs").read_text(encoding="utf-8")
    own = re.search(rf'Row\("[^"]*", "{re.escape(code)}", "([^"]*)"', names)
    if own is None:
        sys.exit(f"no language {code} in Languages.cs")
    text = "".join(strings(table)) + own.group(1) + DRAWN_BY_CODE
    return sorted({ord(letter) for letter in text if ord(letter) >= FIRST})


def face(collection, region):
    for font in collection.fonts:
        if font["name"].getDebugName(1).startswith(f"Noto Sans CJK {region}"):
            return font
    sys.exit(f"no Noto Sans CJK {region} in the collection")


def main():
    OUT.mkdir(exist_ok=True)
    for weight in WEIGHTS:
        path = SOURCE / f"NotoSansCJK-{weight}.ttc"
        if not path.exists():
            sys.exit(f"{path} is missing: apt-get install fonts-noto-cjk")
        for code, region in CUTS.items():
            font = face(TTCollection(path), region)
            wanted = letters(code)
            missing = [f"U+{letter:04X}" for letter in wanted if letter not in font.getBestCmap()]
            if missing:
                sys.exit(f"Noto Sans CJK {region} lacks {' '.join(missing)}")
            options = subset.Options()
            options.layout_features = []
            options.hinting = False
            options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 13, 14]
            options.notdef_outline = True
            cutter = subset.Subsetter(options)
            cutter.populate(unicodes=wanted)
            cutter.subset(font)
            target = OUT / f"NotoSans{region}-{weight}.otf"
            font.save(target)
            print(f"{target.relative_to(ROOT)}: {len(wanted)} letters, {target.stat().st_size // 1024} KB")


main()
