#!/usr/bin/env bash
# Photographs the display once the game has opened an overlay: the parent gate and the ad cards are drawn over
# the captured frame, as a phone's own views are, so the game's --screenshot never holds them.
# Usage (inside a display of the window's size): overlay-shot.sh GAME.dll DATA-DIR REPLAY "LOG LINE" OUT.png [GAME OPTION...]
set -euo pipefail
game=$1 data=$2 replay=$3 line=$4 out=$5
shift 5
dotnet "$game" --scene 1.Mainmenu --kitty 1 --data-dir "$data" --input "$replay" --frames 1000000 "$@" >/dev/null 2>&1 &
pid=$!
trap 'kill "$pid" 2>/dev/null || true' EXIT
# The game logs the line when the overlay opens; two more seconds let it settle (and a countdown run).
for _ in $(seq 600); do
  if grep -qF "$line" "$data/logs/velmora.log" 2>/dev/null; then break; fi
  sleep 0.1
done
grep -qF "$line" "$data/logs/velmora.log" || { echo "the overlay never opened: $line" >&2; exit 1; }
sleep 2
import -window root "$out"
