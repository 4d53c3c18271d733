#!/usr/bin/env bash
# Renders the scenes worth showing into docs/screenshots/: the real game in its window (1280x720 unless a shot
# names another size; under Xvfb when there is no display), driven by a replay from tools/replays/ where a
# shot needs one, saving its last frame.
set -euo pipefail
cd "$(dirname "$0")/.."

# picture  scene  frames  replay (or -)  window size (or - for 1280x720)  packs (the docs' example pack installed)
shots=(
  "Demo        Demo        150  -"
  "Splash      0.Splash    100  -"
  "Consent     1.Mainmenu  60   -"
  "Mainmenu    1.Mainmenu  260  menu-kitties"
  "Loading     1.Mainmenu  330  menu-to-loading"
  "Salon       3.Working   -    salon-style-dye"
  "Cut         3.Working   -    salon-cut"
  "Grow        3.Working   -    salon-grow"
  "Foam        3.Working   -    salon-foam"
  "Dressing    3.Working   -    salon-dress"
  "Tutorial    Tutorial    -    tutorial-foam"
  "Photo       3.Working   -    photo-backdrop-camera"
  "Unlocked    1.Mainmenu  -    menu-unlock-kitty"
  "Album       3.Working   420  album-photos"
  "Help        3.Working   60   salon-help"
  "FreshStart  3.Working   312  salon-fresh-start"
  "Narrow      1.Mainmenu  260  menu-kitties-4x3      960x720"
  "Wide        3.Working   -    salon-style-dye-21x9  1680x720"
  "DyeMarks    3.Working   130  salon-dye-marks"
)

dotnet build -c Release src/Velmora.Desktop --nologo -v quiet
game=src/Velmora.Desktop/bin/Release/net10.0/Velmora.dll
display=()
if [ -z "${DISPLAY:-}" ]; then display=(xvfb-run -a -s "-screen 0 1920x1080x24"); fi
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

mkdir -p docs/screenshots
for shot in "${shots[@]}"; do
  read -r picture scene frames replay size packs <<<"$shot"
  args=(--scene "$scene" --kitty 1 --screenshot "docs/screenshots/$picture.png" --data-dir "$data/$picture")
  if [ "${packs:-}" = "packs" ]; then
    mkdir -p "$data/$picture/packs"
    cp -r docs/example-pack "$data/$picture/packs/"
  fi
  if [ -n "${size:-}" ] && [ "$size" != "-" ]; then
    # The window opens at the size it last had, which the game keeps in its data folder.
    mkdir -p "$data/$picture"
    printf '{"x": 0, "y": 0, "width": %d, "height": %d, "fullScreen": false}\n' "${size%x*}" "${size#*x}" >"$data/$picture/window.json"
  fi
  if [ "$replay" != "-" ]; then
    script="tools/replays/$replay.input"
    args+=(--input "$script")
    # Without a frame count, hold the picture a moment after the replay's last event.
    if [ "$frames" = "-" ]; then frames=$(( $(awk '!/^#/ && NF { f = $1 } END { print f }' "$script") + 40 )); fi
  fi
  "${display[@]}" dotnet "$game" "${args[@]}" --frames "$frames"
  echo "docs/screenshots/$picture.png"
done

# picture  replay  the log line that says the overlay is open (the focus frame, like the overlays, stays out of captures)
overlays=(
  "ParentGate         menu-parent-gate  ParentGate: asking a grown-up"
  "HouseInterstitial  menu-to-loading   Ads: AdMob plays the interstitial"
  "HouseRewarded      menu-watch-video  Ads: AdMob plays the rewarded video"
  "FocusGlow          menu-focus-glow   Focus: PrivacyPolicyButton1"
)
for shot in "${overlays[@]}"; do
  read -r picture replay line <<<"$shot"
  xvfb-run -a -s "-screen 0 1280x720x24" tools/overlay-shot.sh "$game" "$data/$picture" "tools/replays/$replay.input" "$line" "docs/screenshots/$picture.png"
  echo "docs/screenshots/$picture.png"
done
