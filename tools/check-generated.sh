#!/usr/bin/env bash
# Regenerates every generated asset (art, sounds and the cut-down fonts) into a scratch folder and compares it byte for byte
# with the committed copy: a change to the generators that alters no picture or sound passes, anything
# else names the files that differ. Exit code 0 when all match.
set -euo pipefail
cd "$(dirname "$0")/.."

out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
for tool in tools/make-*.cs; do
  dotnet run "$tool" -- "$out" >/dev/null
done
# The cut-down fonts come from Debian's Noto packages; without them the fonts are left out of the comparison
# (the test suite still checks that they draw every character of the catalogs).
if [ -f /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc ] && [ -f /usr/share/fonts/truetype/noto/NotoSansArabic-Bold.ttf ] \
   && [ -f /usr/share/fonts/truetype/noto/NotoSansDevanagari-Bold.ttf ] && /usr/bin/python3 -c 'import fontTools' 2>/dev/null; then
  tools/make-fonts.sh "$out" >/dev/null
else
  echo "fonts not compared: install fonts-noto-core fonts-noto-cjk python3-fonttools to compare them"
fi

status=0
count=0
while IFS= read -r -d '' file; do
  rel=${file#"$out"/}
  count=$((count + 1))
  if ! cmp -s "$file" "assets/$rel"; then
    echo "differs: assets/$rel"
    status=1
  fi
done < <(find "$out" -type f -print0 | sort -z)

if [ "$count" -eq 0 ]; then
  echo "no file was generated"
  exit 1
fi
echo "$count generated files compared with assets/"
exit "$status"
