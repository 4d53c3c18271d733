#!/usr/bin/env dotnet
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies
#:include kit/*.cs
#:include kit/skia/*.cs
#:include tutorial/*.cs
// Writes the first-run tutorial's art into assets/art/tutorial/: the hanging sign and the pointing hand.
// Run from the repo root: dotnet run tools/make-tutorial-art.cs
// SkiaSharp is used at generation time only: the hand is a union of simple shapes flattened into one outline.
// The sign is a bare board: its words are the game's own text, in the player's language.
// The output is deterministic.

using System.Globalization;
using System.Text;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var folder = Path.Combine(Repo.Assets(args), "art", "tutorial");
Directory.CreateDirectory(folder);

File.WriteAllText(Path.Combine(folder, "sign.svg"), Art.Sign(), new UTF8Encoding(false));
File.WriteAllText(Path.Combine(folder, "hand.svg"), Art.Hand(), new UTF8Encoding(false));
Console.WriteLine("assets/art/tutorial/sign.svg");
Console.WriteLine("assets/art/tutorial/hand.svg");
