#!/usr/bin/env bash
# Starts the packaged Linux build from its archive, as a player would, under Xvfb: unpacked into an empty
# folder, with an empty data folder, twice (a first start, then a restart that reads what the first wrote).
# Checks that it runs and quits cleanly, draws the menu (the screenshot is the window's size and far from
# blank), keeps its saved game and window file, and logs no error, so trimming broke nothing it reaches.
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

for run in first restart; do
  shot="$work/$run.png"
  # Outside the repository and without the SDK on the path, so nothing but the archive can serve the game.
  (cd "$work" && env -i HOME="$work" PATH=/usr/bin:/bin xvfb-run -a -s "-screen 0 1280x720x24" \
    "$game" --frames 150 --offline --data-dir "$data" --screenshot "$shot") >"$work/$run.out" 2>&1 \
    || { cat "$work/$run.out" >&2; fail "the $run run exited with $?"; }
  [ -s "$shot" ] || fail "the $run run saved no screenshot"
  size=$(identify -format '%wx%h' "$shot")
  colours=$(identify -format '%k' "$shot")
  [ "$size" = "1280x720" ] || fail "the $run screenshot is $size"
  [ "$colours" -gt 2000 ] || fail "the $run screenshot has only $colours colours: the art did not draw"
  echo "check: $run run: screenshot $size with $colours colours"
done
[ -s "$data/prefs.db" ] || fail "no saved game"
grep -q '"width": 1280' "$data/window.json" || fail "no window file"
grep -q 'Skia .* loaded' "$data/logs/velmora.log" || fail "Skia did not load"
if grep -q '\[ERROR\]' "$data/logs/velmora.log"; then grep '\[ERROR\]' "$data/logs/velmora.log" >&2; fail "errors on the log"; fi
cp "$work/restart.png" "${CHECK_SCREENSHOT:-/dev/null}" 2>/dev/null || true
echo "check: the packaged Linux build starts from its archive, draws, saves and restarts cleanly"
