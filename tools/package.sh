#!/usr/bin/env bash
# Builds Velmora to hand out: a self-contained, trimmed build without debug symbols for each platform, with
# the app icon, in one archive per platform under OUT (default: dist/):
#   velmora-linux-x64.tar.gz   Velmora/ with velmora.desktop, icons/ and install-desktop-entry.sh
#   velmora-win-x64.zip        Velmora/ with the icon in Velmora.exe, a windowed program
#   velmora-osx-arm64.tar.gz   Velmora.app for Apple silicon
#   velmora-osx-x64.tar.gz     Velmora.app for Intel Macs
# Every build carries THIRD-PARTY-NOTICES.txt beside the executable, written from the restored packages' own
# licence metadata (tools/packaging/make-notices.cs); a package whose licence is unknown fails the script.
# Each archive must stay within 40 MB; the script fails when one does not.
# Usage: tools/package.sh [--out DIR] [--version X.Y.Z] [RID...]   (RIDs: linux-x64 win-x64 osx-arm64 osx-x64)
set -euo pipefail
cd "$(dirname "$0")/.."

out=dist
version=1.0.0
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --out) out="$2"; shift 2 ;;
    --version) version="$2"; shift 2 ;;
    linux-x64|win-x64|osx-arm64|osx-x64) rids+=("$1"); shift ;;
    *) echo "usage: tools/package.sh [--out DIR] [--version X.Y.Z] [linux-x64] [win-x64] [osx-arm64] [osx-x64]" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
limit=$((40 * 1024 * 1024))

mkdir -p "$out"
out="$(cd "$out" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

echo "package: icons"
dotnet run tools/packaging/make-icons.cs -- "$work/icons" >/dev/null

publish() { # rid, folder
  dotnet publish src/Velmora.Desktop -c Release -r "$1" --self-contained \
    -p:PublishTrimmed=true -p:Version="$version" -p:ApplicationIcon="$work/icons/velmora.ico" \
    -o "$2" --nologo -v quiet
  # The restore of this publish names exactly the packages that went into it.
  dotnet run tools/packaging/make-notices.cs -- src/Velmora.Desktop/obj/project.assets.json "$1" "Velmora $version" \
    "$2/THIRD-PARTY-NOTICES.txt" >/dev/null
}

for rid in "${rids[@]}"; do
  echo "package: $rid"
  stage="$work/$rid"
  case "$rid" in
    linux-x64)
      app="$stage/Velmora"
      publish "$rid" "$app"
      cp tools/packaging/velmora.desktop tools/packaging/install-desktop-entry.sh "$app/"
      mkdir -p "$app/icons"
      for side in 16 24 32 48 64 128 256 512; do cp "$work/icons/velmora-$side.png" "$app/icons/"; done
      chmod +x "$app/Velmora" "$app/install-desktop-entry.sh"
      archive="$out/velmora-$rid.tar.gz"
      tar -C "$stage" -czf "$archive" Velmora
      ;;
    win-x64)
      app="$stage/Velmora"
      publish "$rid" "$app"
      archive="$out/velmora-$rid.zip"
      rm -f "$archive"
      (cd "$stage" && zip -qr -9 "$archive" Velmora)
      ;;
    osx-arm64|osx-x64)
      bundle="$stage/Velmora.app/Contents"
      publish "$rid" "$bundle/MacOS"
      mkdir -p "$bundle/Resources"
      cp "$work/icons/velmora.icns" "$bundle/Resources/"
      sed "s/@VERSION@/$version/g" tools/packaging/Info.plist > "$bundle/Info.plist"
      archive="$out/velmora-$rid.tar.gz"
      tar -C "$stage" -czf "$archive" Velmora.app
      ;;
  esac
  symbols=$(find "$stage" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' \) | wc -l)
  size=$(stat -c %s "$archive")
  unpacked=$(du -sb "$stage" | cut -f1)
  awk -v name="$(basename "$archive")" -v packed="$size" -v unpacked="$unpacked" -v symbols="$symbols" \
    'BEGIN { printf "package: %s  %.1f MB compressed, %.1f MB unpacked, %d symbol files\n", name, packed / 1048576, unpacked / 1048576, symbols }'
  [ "$symbols" -eq 0 ] || { echo "package: $rid ships debug symbols" >&2; exit 1; }
  [ "$size" -le "$limit" ] || { echo "package: $(basename "$archive") is over 40 MB" >&2; exit 1; }
done
