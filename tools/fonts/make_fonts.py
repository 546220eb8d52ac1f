#!/usr/bin/python3
"""Cuts the shipped UI fonts down to the characters the game shows.

Sources are the open-licensed Noto fonts of Debian's fonts-noto-core and fonts-noto-cjk
packages; the cutting uses fontTools (Debian's python3-fonttools). Each CJK font keeps the
common set of its own script (the first level of its national character standard, plus kana
or Hangul), and every font keeps the characters of the text files named on the command line
(the game's localised tables), so whatever the game prints has a glyph somewhere in the chain;
Hangul and kana of the texts go only to the Korean and the Japanese cut, so those texts keep their face.
Of a C# file (.cs) only the characters of its string literals count, with their \\uXXXX escapes read,
so the texts the code writes itself ("X \u221E", the built-in translations) are kept too.

    /usr/bin/python3 tools/fonts/make_fonts.py assets/Fonts content/tables/*.tsv $(find src/Game -name '*.cs')
"""
import os
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

NOTO = "/usr/share/fonts/truetype/noto/"
CJK = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
CJK_FACES = {"JP": 0, "KR": 1, "SC": 2, "TC": 3}


def ranges(*pairs):
    out = set()
    for lo, hi in pairs:
        out.update(range(lo, hi + 1))
    return out


def codec_chars(codec, lead_lo, lead_hi, trail_lo, trail_hi):
    """Every character a double-byte national standard encodes in the given lead-byte rows."""
    out = set()
    for lead in range(lead_lo, lead_hi + 1):
        for trail in range(trail_lo, trail_hi + 1):
            try:
                ch = bytes([lead, trail]).decode(codec)
            except UnicodeDecodeError:
                continue
            if len(ch) == 1:
                out.add(ord(ch))
    return out


BASIC = ranges((0x20, 0x7E), (0xA0, 0xFF), (0x2000, 0x206F), (0x20A0, 0x20BF), (0x2100, 0x215F),
               (0x2190, 0x21FF), (0x2212, 0x2212), (0x25A0, 0x25FF), (0x2600, 0x2606), (0xFFFD, 0xFFFD))
LATIN = BASIC | ranges((0x100, 0x24F), (0x250, 0x2FF), (0x300, 0x36F), (0x370, 0x3FF), (0x400, 0x52F),
                       (0x1E00, 0x1EFF))
ARABIC = ranges((0x20, 0x40), (0x600, 0x6FF), (0x750, 0x77F), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF))
CJK_COMMON = ranges((0x3000, 0x303F), (0xFF00, 0xFFEF), (0x2E80, 0x2EF3))
SETS = {
    # GB 2312 level 1 hanzi, rows 0xB0 to 0xD7
    "SC": CJK_COMMON | codec_chars("gb2312", 0xB0, 0xD7, 0xA1, 0xFE),
    # Big5 frequently used hanzi, 0xA440 to 0xC67E
    "TC": CJK_COMMON | codec_chars("big5", 0xA4, 0xC6, 0x40, 0xFE),
    # kana and JIS X 0208 level 1 kanji (Shift-JIS 0x889F to 0x9872)
    "JP": CJK_COMMON | ranges((0x3040, 0x30FF), (0x31F0, 0x31FF)) | codec_chars("shift_jis", 0x88, 0x98, 0x40, 0xFC),
    # Hangul syllables of KS X 1001 and the compatibility jamo
    "KR": CJK_COMMON | ranges((0x3130, 0x318F)) | codec_chars("euc_kr", 0xB0, 0xC8, 0xA1, 0xFE),
}


LITERAL = re.compile(r'"(?:[^"\\\n]|\\.)*"')
ESCAPE = re.compile(r'\\u([0-9A-Fa-f]{4})')


def code_chars(text):
    """The characters of the string literals of C# source (comment lines left out)."""
    out = set()
    for line in text.splitlines():
        if line.lstrip().startswith("//"):
            continue
        for literal in LITERAL.findall(line):
            literal = ESCAPE.sub(lambda m: chr(int(m.group(1), 16)), literal)
            out.update(ord(ch) for ch in literal if ord(ch) >= 0x20)
    return out


# Characters of one CJK script that the other CJK cuts must not take from the texts: Hangul belongs to
# the Korean cut and kana to the Japanese one, so Korean and Japanese text falls back to its own face.
OWN_SCRIPT = {
    "KR": ranges((0x1100, 0x11FF), (0x3130, 0x318F), (0xAC00, 0xD7AF)),
    "JP": ranges((0x3040, 0x30FF), (0x31F0, 0x31FF)),
}


def for_face(region, chars):
    """The text characters a CJK face keeps: all but another CJK script's own."""
    out = set(chars)
    for other, own in OWN_SCRIPT.items():
        if other != region:
            out -= own
    return out


def cut(font, keep, out_path):
    cmap = font.getBestCmap()
    wanted = [c for c in sorted(keep) if c in cmap]
    options = subset.Options()
    options.layout_features = []  # the UI draws glyphs one by one; no shaping tables needed
    options.name_IDs = ["*"]
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "VORG", "vhea", "vmtx"]
    options.notdef_outline = True
    options.hinting = False
    options.desubroutinize = False
    sub = subset.Subsetter(options)
    sub.populate(unicodes=wanted)
    sub.subset(font)
    font.save(out_path)
    print(f"{os.path.basename(out_path)}: {len(wanted)} characters, {os.path.getsize(out_path) // 1024} KiB")


def main():
    out_dir = sys.argv[1] if len(sys.argv) > 1 else "assets/Fonts"
    extra = set()
    code = set()
    for path in sys.argv[2:]:
        with open(path, encoding="utf-8", errors="replace") as f:
            text = f.read()
        if path.endswith(".cs"):
            code.update(code_chars(text))
        else:
            extra.update(ord(ch) for ch in text if ord(ch) >= 0x20)
    os.makedirs(out_dir, exist_ok=True)
    latin = TTFont(NOTO + "NotoSans-Regular.ttf")
    arabic = TTFont(NOTO + "NotoSansArabic-Regular.ttf")
    faces = {region: TTCollection(CJK).fonts[index] for region, index in CJK_FACES.items()}
    keeps = [(latin, LATIN), (arabic, ARABIC)] + [(faces[r], SETS[r] | BASIC) for r in CJK_FACES]
    # A character of the code that some font of the chain keeps anyway needs no copy in the others.
    covered = set()
    for font, base in keeps:
        covered.update(c for c in base | extra if c in font.getBestCmap())
    extra |= code - covered
    cut(latin, LATIN | extra, os.path.join(out_dir, "NotoSans-Regular.ttf"))
    cut(arabic, ARABIC | extra, os.path.join(out_dir, "NotoSansArabic-Regular.ttf"))
    for region in CJK_FACES:
        cut(faces[region], SETS[region] | BASIC | for_face(region, extra), os.path.join(out_dir, f"NotoSansCJK{region}-Regular.otf"))


if __name__ == "__main__":
    main()
