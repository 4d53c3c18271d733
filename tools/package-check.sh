#!/usr/bin/env bash
# Checks the archives of tools/package.sh as a family would install them.
# The Linux build is started from its archive under Xvfb: unpacked into an empty folder, with an empty data
# folder and without the SDK on the path, twice. The first start draws the menu, and while it runs its window
# must carry the kitty icon (_NET_WM_ICON, read with xprop) and its title the version; the restart reads what
# the first wrote and plays tools/replays/album-photos.input: the salon, five pictures in the photo scene, then
# the album with their thumbnails. Checks that both run and quit cleanly, that each screenshot is the window's
# size and far from blank, that the saved game, the window file, the pictures and the thumbnails are there,
# and that the log has no error: trimming broke nothing the game reaches. --version prints the version alone,
# and the log's first line names it.
# Every archive must hold THIRD-PARTY-NOTICES.txt beside its executable; the Windows executable must be a
# windowed program (the PE header's subsystem) carrying the kitty icon; each macOS executable must be built
# for its processor (the Mach-O header) and its bundle carry the icon.
# Needs xvfb-run, xdotool, xprop, unzip and perl.
# Usage: tools/package-check.sh [ARCHIVE]   (default: dist/velmora-linux-x64.tar.gz; the other archives are
# looked for beside it)
set -euo pipefail
cd "$(dirname "$0")/.."
archive="$(cd "$(dirname "${1:-dist/velmora-linux-x64.tar.gz}")" && pwd)/$(basename "${1:-dist/velmora-linux-x64.tar.gz}")"
[ -f "$archive" ] || { echo "check: no archive at $archive (run tools/package.sh first)" >&2; exit 1; }
for tool in xvfb-run xdotool xprop unzip perl; do
  command -v "$tool" >/dev/null || { echo "check: $tool is needed" >&2; exit 1; }
done
dist="$(dirname "$archive")"

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
tar -C "$work" -xzf "$archive"
game="$work/Velmora/Velmora"
data="$work/data"
fail() { echo "check: FAILED: $*" >&2; [ -f "$data/logs/velmora.log" ] && tail -20 "$data/logs/velmora.log" >&2; exit 1; }

notices="$work/Velmora/THIRD-PARTY-NOTICES.txt"
[ -s "$notices" ] || fail "the Linux archive has no THIRD-PARTY-NOTICES.txt"
for part in Raylib-cs SkiaSharp MailKit SQLitePCLRaw.core Svg.Custom Microsoft.NETCore.App.Runtime.linux-x64 Comfortaa; do
  grep -q "^$part" "$notices" || fail "THIRD-PARTY-NOTICES.txt does not name $part"
done
echo "check: notices name $(grep -c '^Licence: ' "$notices") packages"

version=$(env -i HOME="$work" PATH=/usr/bin:/bin "$game" --version) || fail "--version exited with $?"
[[ "$version" =~ ^Velmora\ [0-9]+\.[0-9]+\.[0-9]+$ ]] || fail "--version printed '$version'"
echo "check: --version prints '$version'"

cp tools/replays/album-photos.input "$work/"
for run in first restart; do
  shot="$work/$run.png"
  play=(--frames 150)
  [ "$run" = restart ] && play=(--scene 3.Working --kitty 2 --input "$work/album-photos.input" --frames 420)
  # Outside the repository and without the SDK on the path, so nothing but the archive can serve the game.
  # The first run's window is looked at while it runs: its icon and its title.
  (cd "$work" && env -i HOME="$work" PATH=/usr/bin:/bin RUN="$run" GAME="$game" LOG="$data/logs/velmora.log" WINDOW="$work/window.txt" \
    xvfb-run -a -s "-screen 0 1280x720x24" sh -c '
      "$GAME" "$@" & pid=$!
      if [ "$RUN" = first ]; then
        for i in $(seq 200); do grep -q "Window: kitty icon set" "$LOG" 2>/dev/null && break; sleep 0.1; done
        id=$(xdotool search --pid "$pid" | head -1)
        { xprop -id "$id" WM_NAME; xprop -len 1000000 -id "$id" _NET_WM_ICON | grep "Icon ("; } >"$WINDOW" 2>&1
      fi
      wait "$pid"' sh "${play[@]}" --offline --data-dir "$data" --screenshot "$shot") >"$work/$run.out" 2>&1 \
    || { cat "$work/$run.out" >&2; fail "the $run run exited with $?"; }
  [ -s "$shot" ] || fail "the $run run saved no screenshot"
  size=$(identify -format '%wx%h' "$shot")
  colours=$(identify -format '%k' "$shot")
  [ "$size" = "1280x720" ] || fail "the $run screenshot is $size"
  [ "$colours" -gt 2000 ] || fail "the $run screenshot has only $colours colours: the art did not draw"
  echo "check: $run run: screenshot $size with $colours colours"
done
grep -q "WM_NAME(STRING) = \"$version\"" "$work/window.txt" || { cat "$work/window.txt" >&2; fail "the window's title is not '$version'"; }
for side in 16 32 48 256; do
  grep -q "Icon ($side x $side)" "$work/window.txt" || { cat "$work/window.txt" >&2; fail "the window carries no ${side}px icon"; }
done
head -1 "$data/logs/velmora.log" | grep -q "\[INFO\] $version: data folder" || fail "the log's first line does not name $version"
echo "check: the window is titled '$version' and carries the kitty icon"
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

# The other archives, where they were built beside this one.
contains() { # file, needle file: the needle's bytes appear in the file
  perl -0777 -e 'open my $n, "<:raw", $ARGV[1] or die; local $/; my $needle = <$n>; open my $f, "<:raw", $ARGV[0] or die; my $all = <$f>; exit(index($all, $needle) >= 0 ? 0 : 1)' "$1" "$2"
}
icon="$work/Velmora/icons/velmora-256.png"
if [ -f "$dist/velmora-win-x64.zip" ]; then
  mkdir -p "$work/win" && unzip -q "$dist/velmora-win-x64.zip" -d "$work/win"
  exe="$work/win/Velmora/Velmora.exe"
  [ -s "$work/win/Velmora/THIRD-PARTY-NOTICES.txt" ] || fail "the Windows archive has no THIRD-PARTY-NOTICES.txt"
  # The optional header's Subsystem field: 2 is a windowed program, 3 a console one.
  subsystem=$(perl -0777 -ne 'my $pe = unpack("V", substr($_, 0x3C, 4)); print unpack("v", substr($_, $pe + 4 + 20 + 68, 2))' "$exe")
  [ "$subsystem" = 2 ] || fail "Velmora.exe has subsystem $subsystem, not 2 (a windowed program)"
  contains "$exe" "$icon" || fail "Velmora.exe does not carry the kitty icon"
  echo "check: Windows: a windowed program (subsystem 2) with the kitty icon and the notices"
fi
for mac in osx-arm64:0100000c osx-x64:01000007; do
  rid=${mac%%:*} cpu=${mac##*:}
  [ -f "$dist/velmora-$rid.tar.gz" ] || continue
  mkdir -p "$work/$rid" && tar -C "$work/$rid" -xzf "$dist/velmora-$rid.tar.gz"
  contents="$work/$rid/Velmora.app/Contents"
  [ -s "$contents/MacOS/THIRD-PARTY-NOTICES.txt" ] || fail "the $rid archive has no THIRD-PARTY-NOTICES.txt"
  [ -s "$contents/Resources/velmora.icns" ] || fail "the $rid bundle has no icon"
  # A thin Mach-O file: magic, then the processor type (little-endian).
  found=$(perl -0777 -ne 'printf "%08x", unpack("V", substr($_, 4, 4))' "$contents/MacOS/Velmora")
  [ "$found" = "$cpu" ] || fail "the $rid executable is built for processor type $found, not $cpu"
  grep -q "<string>${version#Velmora }</string>" "$contents/Info.plist" || fail "the $rid bundle's Info.plist does not carry ${version#Velmora }"
  echo "check: $rid: built for its processor, with the icon and the notices"
done
