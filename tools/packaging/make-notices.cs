#!/usr/bin/env dotnet
#:include ThirdPartyNotices.cs

// Writes the third-party notices of one build from the packages NuGet restored for it; tools/package.sh runs it
// after each publish and fails the package when a package's licence is unknown.
// Run from the repo root: dotnet run tools/packaging/make-notices.cs -- ASSETS_JSON RID PRODUCT OUT_FILE

using Velmora.Packaging;

if (args.Length != 4)
{
    Console.Error.WriteLine("usage: dotnet run tools/packaging/make-notices.cs -- ASSETS_JSON RID PRODUCT OUT_FILE");
    return 2;
}
var here = Path.Combine(Directory.GetCurrentDirectory(), "tools", "packaging");
var fonts = Path.Combine(Directory.GetCurrentDirectory(), "assets", "fonts");
(string, string)[] others =
[
    ("Comfortaa (the game's font), SIL Open Font License 1.1", Path.Combine(fonts, "OFL.txt")),
    ("Noto Sans (the fonts of the other scripts), SIL Open Font License 1.1", Path.Combine(fonts, "Noto-OFL.txt")),
];
try
{
    var text = ThirdPartyNotices.Build(args[0], args[1], Path.Combine(here, "licences"), args[2], others.Where(o => File.Exists(o.Item2)));
    File.WriteAllText(args[3], text);
    Console.WriteLine($"notices: {args[3]}");
    return 0;
}
catch (ThirdPartyNotices.UnknownLicenceException e)
{
    Console.Error.WriteLine($"notices: {e.Message}; add the licence's text to tools/packaging/licences/ once it is read and accepted");
    return 1;
}
