#!/usr/bin/env bash
# Renders each scene worth showing into docs/screenshots/<scene>.png: the real game, in its 1280x720 window
# (under Xvfb when there is no display), saving its last frame.
set -euo pipefail
cd "$(dirname "$0")/.."

scenes=(Demo)
frames=${FRAMES:-150}

dotnet build -c Release src/Velmora.Desktop --nologo -v quiet
game=src/Velmora.Desktop/bin/Release/net10.0/Velmora.dll
display=()
if [ -z "${DISPLAY:-}" ]; then display=(xvfb-run -a -s "-screen 0 1280x800x24"); fi
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

mkdir -p docs/screenshots
for scene in "${scenes[@]}"; do
  "${display[@]}" dotnet "$game" --scene "$scene" --frames "$frames" \
    --screenshot "docs/screenshots/$scene.png" --data-dir "$data/$scene"
  echo "docs/screenshots/$scene.png"
done
