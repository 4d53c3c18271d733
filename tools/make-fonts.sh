#!/usr/bin/env bash
# Writes the fonts that draw what Comfortaa cannot into assets/fonts/ (or OUT/fonts/): Noto Sans Arabic,
# Devanagari, and CJK for Simplified Chinese and for Japanese, all Bold to sit beside Comfortaa Bold, each cut
# down to the characters the catalogs (src/Velmora.Game/text/Texts*.resx) and the language picker use, with
# every OpenType layout feature kept, so joining, conjuncts and marks still shape. Beside them, Noto-OFL.txt:
# their licence with each source font's copyright line. The sources are Debian's packages:
#   apt-get install fonts-noto-core fonts-noto-cjk python3-fonttools
# Run from the repo root after a catalog change: tools/make-fonts.sh [OUT]. The output is deterministic.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-assets}/fonts"
mkdir -p "$out"
core=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
for f in "$core/NotoSansArabic-Bold.ttf" "$core/NotoSansDevanagari-Bold.ttf" "$cjk"; do
  [ -f "$f" ] || { echo "make-fonts: $f is missing (apt-get install fonts-noto-core fonts-noto-cjk)" >&2; exit 1; }
done

/usr/bin/python3 - "$out" "$core" "$cjk" <<'PY'
import glob, re, sys, xml.etree.ElementTree as ET
from fontTools import subset
from fontTools.ttLib import TTFont

out, core, cjk = sys.argv[1:4]

def catalog(pattern):
    text = ''
    for path in sorted(glob.glob('src/Velmora.Game/text/' + pattern)):
        for data in ET.parse(path).getroot().iter('data'):
            text += data.findtext('value') or ''
    return text

# Each language's name in its own script, as the picker writes it.
names = ''.join(re.findall(r'new\("[^"]+", "([^"]+)"', open('src/Velmora.Game/text/Languages.cs', encoding='utf-8').read()))
everything = catalog('Texts*.resx') + names
shared = ' 0123456789.,:;!?()-–—…·«»"\'%/'

def cut(source, number, target, chars):
    options = subset.Options()
    options.layout_features = ['*']
    options.name_IDs = ['*']
    options.name_languages = ['*']
    options.notdef_outline = True
    options.glyph_names = False
    options.hinting = False
    options.font_number = number
    font = subset.load_font(source, options)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted({ord(c) for c in chars + shared}))
    subsetter.subset(font)
    subset.save_font(font, f'{out}/{target}', options)
    return TTFont(source, fontNumber=number)['name'].getDebugName(0)

def script(chars, low, high):
    return ''.join(c for c in chars if low <= ord(c) <= high)

# Arabic-Indic digits: the numbers an Arabic reader sees (dates, countdowns) are written in them.
arabic = script(everything, 0x0600, 0x06FF) + script(everything, 0xFB50, 0xFEFF) + '\u060C\u061F\u066B\u066C' + '٠١٢٣٤٥٦٧٨٩'
devanagari = script(everything, 0x0900, 0x097F) + '\u200C\u200D\u0964\u0965'
zh = catalog('Texts.zh-Hans.resx') + '简体中文'
ja = catalog('Texts.ja.resx') + '日本語'
punctuation = '、。，．：；？！（）「」『』〜・ー…'
copyrights = [
    cut(f'{core}/NotoSansArabic-Bold.ttf', 0, 'NotoSansArabic-Bold.ttf', arabic),
    cut(f'{core}/NotoSansDevanagari-Bold.ttf', 0, 'NotoSansDevanagari-Bold.ttf', devanagari),
    cut(cjk, 2, 'NotoSansSC-Bold.otf', zh + punctuation),
    cut(cjk, 0, 'NotoSansJP-Bold.otf', ja + punctuation),
]
licence = open('assets/fonts/OFL.txt', encoding='utf-8').read()
body = licence[licence.index('-----------------------------------------------------------'):]
lines = ['Noto Sans Arabic Bold, Noto Sans Devanagari Bold, Noto Sans CJK SC Bold and Noto Sans CJK JP Bold,',
         'cut down to the characters Velmora shows.', '']
for c in dict.fromkeys(copyrights):
    lines.append(c)
lines += ['Noto Sans CJK: Copyright 2014-2021 Adobe (http://www.adobe.com/), with Reserved Font Name "Source".',
          'This Font Software is licensed under the SIL Open Font License, Version 1.1.',
          'This license is copied below, and is also available with a FAQ at:', 'http://scripts.sil.org/OFL', '', '']
open(f'{out}/Noto-OFL.txt', 'w', encoding='utf-8', newline='\n').write('\n'.join(lines) + body)
PY
echo "$out/NotoSansArabic-Bold.ttf"
echo "$out/NotoSansDevanagari-Bold.ttf"
echo "$out/NotoSansSC-Bold.otf"
echo "$out/NotoSansJP-Bold.otf"
