#!/usr/bin/env dotnet
#:include kit/*.cs
#:include salon/*.cs
// Writes the salon's generated SVG art: the hair locks in every style and colour, the four kitties,
// the tool buttons with the dye swatches and navigation buttons, the particles and the backdrop.
// Run from the repo root: dotnet run tools/make-salon-art.cs
//
// Output is deterministic (no clock, no randomness, invariant number formatting), so a re-run
// rewrites identical bytes and git shows no churn. Only basic SVG is written (paths, shapes,
// gradients), because Svg.Skia rasterises it at run time with no fonts, filters or masks.

var assets = Repo.Assets(args);
var count = 0;
count += HairArt.WriteAll(Path.Combine(assets, "art", "salon", "hair"));
count += KittyArt.WriteAll(Path.Combine(assets, "art", "kitties"));
count += ToolArt.WriteAll(Path.Combine(assets, "art", "salon", "tools"));
count += FxArt.WriteAll(Path.Combine(assets, "art", "salon", "fx"));
count += BackdropArt.WriteAll(Path.Combine(assets, "art", "salon"));
Console.WriteLine($"{count} files written");
