#!/usr/bin/env bash
# Regenerates assets/fonts/ from the Debian Noto packages: each font is cut down to the characters
# that the game's names need (read from the string literals of the creature table and the language
# names) plus a few whole blocks, keeping every layout feature so that Arabic still joins.
#
# Needs: apt-get install -y fonts-noto-core fonts-noto-cjk python3-fonttools fonttools
# Run from anywhere: bash tools/fonts/make-fonts.sh
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
out="$repo/assets/fonts"

noto_core=/usr/share/fonts/truetype/noto
noto_cjk=/usr/share/fonts/opentype/noto
latin_src="$noto_core/NotoSans-Bold.ttf"
arabic_src="$noto_core/NotoSansArabic-Bold.ttf"
cjk_src="$noto_cjk/NotoSansCJK-Bold.ttc"
licence_src=/usr/share/doc/fonts-noto-cjk/copyright

for f in "$latin_src" "$arabic_src" "$cjk_src" "$licence_src"; do
    [[ -f "$f" ]] || { echo "missing $f: apt-get install -y fonts-noto-core fonts-noto-cjk" >&2; exit 1; }
done
# The system python holds python3-fonttools; a python3 earlier on PATH may not.
py=python3
python3 -c 'import fontTools' 2>/dev/null || py=/usr/bin/python3
"$py" -c 'import fontTools' || { echo "fontTools missing: apt-get install -y python3-fonttools" >&2; exit 1; }
subset=("$py" -m fontTools.subset)

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

sources=("$repo"/src/SeaPuzzle.Content/Text/LanguageNames.cs)
shopt -s nullglob
sources+=("$repo"/src/SeaPuzzle.Content/Creatures/*.cs)
shopt -u nullglob
python3 "$here/collect-chars.py" "${sources[@]}" > "$work/needed.txt"
echo "needed characters: $(python3 -c 'import sys; print(len(open(sys.argv[1], encoding="utf-8").read()))' "$work/needed.txt") from ${#sources[@]} files"

# Blocks kept whole on top of the needed characters.
latin_blocks="U+0020-007E,U+00A0-017F,U+0400-045F,U+2010-2027,U+2039-203A,U+20AC"
arabic_blocks="U+0020,U+00A0,U+0600-06FF,U+200C-200F"
kana_blocks="U+0020,U+3000-30FF,U+FF01-FF5E"
hangul_blocks="U+0020,U+3000-303F,U+3131-318E"
hanzi_blocks="U+0020,U+3000-303F,U+FF01-FF5E"

common=(--layout-features='*' --no-hinting --notdef-outline --name-IDs='*' --name-languages='*'
        --text-file="$work/needed.txt")

mkdir -p "$out"
rm -f "$out"/*.ttf "$out"/*.otf
"${subset[@]}" "$latin_src" "${common[@]}" --unicodes="$latin_blocks" --output-file="$out/NotoSans-Bold.ttf"
"${subset[@]}" "$arabic_src" "${common[@]}" --unicodes="$arabic_blocks" --output-file="$out/NotoSansArabic-Bold.ttf"
# The collection holds JP, KR, SC, TC, HK in this order.
"${subset[@]}" "$cjk_src" --font-number=0 "${common[@]}" --unicodes="$kana_blocks" --output-file="$out/NotoSansJP-Bold.otf"
"${subset[@]}" "$cjk_src" --font-number=1 "${common[@]}" --unicodes="$hangul_blocks" --output-file="$out/NotoSansKR-Bold.otf"
"${subset[@]}" "$cjk_src" --font-number=2 "${common[@]}" --unicodes="$hanzi_blocks" --output-file="$out/NotoSansSC-Bold.otf"

# The licence travels beside the fonts with each font's own copyright line.
{
    echo "The fonts in this folder are subsets of the Noto fonts (Noto Sans, Noto Sans Arabic, Noto Sans CJK)."
    echo
    for f in "$out"/*.ttf "$out"/*.otf; do
        "$py" - "$f" <<'PY'
import sys
from fontTools.ttLib import TTFont
font = TTFont(sys.argv[1])
print(f"{sys.argv[1].rsplit('/', 1)[-1]}: {font['name'].getDebugName(0)}")
PY
    done
    echo
    echo "This Font Software is licensed under the SIL Open Font License, Version 1.1."
    echo
    awk '/^License: SIL-1.1$/ && seen++ { on = 1; next } on && /^[^ ]/ { exit } on' "$licence_src" |
        sed -e 's/^ \.$//' -e 's/^ //'
} > "$out/OFL.txt"

ls -l "$out"
du -sh "$out"
