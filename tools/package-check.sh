#!/usr/bin/env bash
# Starts the packaged Linux build from its archive, as a player would, under Xvfb: unpacked into an empty
# folder, with an empty data folder, twice. The first start draws the menu; the restart reads what the first
# wrote and plays tools/replays/album-photos.input: the salon, five pictures in the photo scene, then the
# album with their thumbnails. Checks that both run and quit cleanly, that each screenshot is the window's
# size and far from blank, that the saved game, the window file, the pictures and the thumbnails are there,
# and that the log has no error: trimming broke nothing the game reaches.
# Usage: tools/package-check.sh [ARCHIVE]   (default: dist/velmora-linux-x64.tar.gz)
set -euo pipefail
cd "$(dirname "$0")/.."
archive="$(cd "$(dirname "${1:-dist/velmora-linux-x64.tar.gz}")" && pwd)/$(basename "${1:-dist/velmora-linux-x64.tar.gz}")"
[ -f "$archive" ] || { echo "check: no archive at $archive (run tools/package.sh first)" >&2; exit 1; }
command -v xvfb-run >/dev/null || { echo "check: xvfb-run is needed" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
tar -C "$work" -xzf "$archive"
game="$work/Velmora/Velmora"
data="$work/data"
fail() { echo "check: FAILED: $*" >&2; [ -f "$data/logs/velmora.log" ] && tail -20 "$data/logs/velmora.log" >&2; exit 1; }

cp tools/replays/album-photos.input "$work/"
for run in first restart; do
  shot="$work/$run.png"
  play=(--frames 150)
  [ "$run" = restart ] && play=(--scene 3.Working --kitty 2 --input "$work/album-photos.input" --frames 420)
  # Outside the repository and without the SDK on the path, so nothing but the archive can serve the game.
  (cd "$work" && env -i HOME="$work" PATH=/usr/bin:/bin xvfb-run -a -s "-screen 0 1280x720x24" \
    "$game" "${play[@]}" --offline --data-dir "$data" --screenshot "$shot") >"$work/$run.out" 2>&1 \
    || { cat "$work/$run.out" >&2; fail "the $run run exited with $?"; }
  [ -s "$shot" ] || fail "the $run run saved no screenshot"
  size=$(identify -format '%wx%h' "$shot")
  colours=$(identify -format '%k' "$shot")
  [ "$size" = "1280x720" ] || fail "the $run screenshot is $size"
  [ "$colours" -gt 2000 ] || fail "the $run screenshot has only $colours colours: the art did not draw"
  echo "check: $run run: screenshot $size with $colours colours"
done
[ -s "$data/prefs.db" ] || fail "no saved game"
pictures=$(find "$data/Brightfold" -name '*.png' | wc -l)
thumbnails=$(find "$data/cache/thumbnails" -name '*.png' | wc -l)
[ "$pictures" -eq 5 ] || fail "$pictures pictures saved, not 5"
[ "$thumbnails" -eq 5 ] || fail "$thumbnails thumbnails made, not 5"
echo "check: $pictures pictures saved, $thumbnails thumbnails made"
grep -q '"width": 1280' "$data/window.json" || fail "no window file"
grep -q 'Skia .* loaded' "$data/logs/velmora.log" || fail "Skia did not load"
if grep -q '\[ERROR\]' "$data/logs/velmora.log"; then grep '\[ERROR\]' "$data/logs/velmora.log" >&2; fail "errors on the log"; fi
cp "$work/restart.png" "${CHECK_SCREENSHOT:-/dev/null}" 2>/dev/null || true
echo "check: the packaged Linux build starts from its archive, draws, saves and restarts cleanly"
