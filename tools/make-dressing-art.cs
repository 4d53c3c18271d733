#!/usr/bin/env dotnet
#:include kit/*.cs
#:include dressing/*.cs
// Writes every SVG of the dressing drawer into assets/art/dressing/: dresses, face stickers, glasses,
// hair decorations, hats, nail polish and nail stickers, and the drawer's UI chrome.
// Run from the repo root: dotnet run tools/make-dressing-art.cs
//
// Output is deterministic (no clock, no randomness), so a re-run rewrites identical bytes.
// Only basic SVG is emitted (paths, shapes, gradients, clipPath): the game rasterises it with Svg.Skia.

using System.Globalization;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var outDir = Path.Combine(Repo.Assets(args), "art", "dressing");
Directory.CreateDirectory(outDir);

var files = new List<(string Name, string Svg)>();
files.AddRange(Dresses.All());
files.AddRange(DressSeries.All());
files.AddRange(FaceStickers.All());
files.AddRange(StickerSeries.Faces());
files.AddRange(Glasses.All());
files.AddRange(GlassesSeries.All());
files.AddRange(HairDecos.All());
files.AddRange(StickerSeries.HairClips());
files.AddRange(Caps.All());
files.AddRange(HatSeries.All());
files.AddRange(Nails.All());
files.AddRange(PolishSeries.All());
files.AddRange(StickerSeries.Nails());
files.AddRange(PanelChrome.All());

foreach (var (name, svg) in files)
{
    File.WriteAllText(Path.Combine(outDir, name), svg);
}

Console.WriteLine($"{files.Count} files written to assets/art/dressing");
