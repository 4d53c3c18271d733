#!/usr/bin/env bash
# Adds Velmora to the desktop's application menu for this user: the .desktop entry, pointing at this
# folder's Velmora, and the icon in every size. Run it from the unpacked folder; run it again after moving it.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
for png in "$here"/icons/velmora-*.png; do
  side="${png##*-}"
  side="${side%.png}"
  mkdir -p "$data/icons/hicolor/${side}x${side}/apps"
  cp "$png" "$data/icons/hicolor/${side}x${side}/apps/velmora.png"
done
mkdir -p "$data/applications"
# The path is quoted for the desktop entry's Exec rules: a folder name with spaces still starts the game.
sed -e "s|^Exec=.*|Exec=\"$here/Velmora\"|" -e "s|^Icon=.*|Icon=velmora|" "$here/velmora.desktop" > "$data/applications/velmora.desktop"
echo "Velmora added to the application menu ($data/applications/velmora.desktop)"
