#!/usr/bin/env bash
# Renders the grown-ups' texts in every language into docs/screenshots/: the menu with its information panel
# open (Info-CODE.png) and the parent gate asking its number words (Gate-CODE.png), under Xvfb at 1280x720.
# Usage: tools/language-shots.sh [CODE...]   (default: every language of the catalog)
set -euo pipefail
cd "$(dirname "$0")/.."
codes=("$@")
[ ${#codes[@]} -gt 0 ] || codes=(en es fr de it pt-BR pl tr ru uk ar hi zh-Hans ja)

dotnet build -c Release src/Velmora.Desktop --nologo -v quiet
game=src/Velmora.Desktop/bin/Release/net10.0/Velmora.dll
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
mkdir -p docs/screenshots
for code in "${codes[@]}"; do
  xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game" --scene 1.Mainmenu --kitty 1 --lang "$code" \
    --data-dir "$data/info-$code" --input tools/replays/menu-info-panel.input --frames 110 \
    --screenshot "docs/screenshots/Info-$code.png" >/dev/null
  echo "docs/screenshots/Info-$code.png"
  xvfb-run -a -s "-screen 0 1280x720x24" tools/overlay-shot.sh "$game" "$data/gate-$code" tools/replays/menu-parent-gate.input \
    "ParentGate: asking a grown-up" "docs/screenshots/Gate-$code.png" --lang "$code"
  echo "docs/screenshots/Gate-$code.png"
done
