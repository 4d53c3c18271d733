#!/usr/bin/env dotnet
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies
#:package Svg.Skia
#:include kit/*.cs
#:include kit/skia/*.cs
#:include shell/*.cs
// Writes the shell art (logo, main menu, panels, splash and loading screens) into assets/art/shell/
// and the photo backdrops into assets/art/backgrounds/; then the logo rasterised ahead, by the renderer the
// game uses, at the heights the window's first frame needs for the common window sizes, into assets/boot/.
// Run from the repo root: dotnet run tools/make-shell-art.cs
// (The package versions come from Directory.Packages.props: central package management rejects a
// version on the directive, and SkiaSharp must match the 4.155.0 that Svg.Skia runs on.)
//
// SkiaSharp is used only at generation time: the logo's letters are Comfortaa Bold glyph outlines
// turned into SVG paths (the run-time rasteriser has no fonts), and blobby shapes such as clouds
// are unions of circles flattened into one path so translucent fills do not double up.
// The output is deterministic: no clock, no randomness except the seeded Rng of tools/kit/.

using System.Globalization;
using System.Text;
using SkiaSharp;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var assets = Repo.Assets(args);
var shell = Path.Combine(assets, "art", "shell");
var backgrounds = Path.Combine(assets, "art", "backgrounds");
var fontPath = Repo.Font;

var files = new List<(string Path, string Svg)>
{
    (Path.Combine(shell, "logo.svg"), Logo.Make(fontPath)),
    (Path.Combine(shell, "menu", "menu_background.svg"), Menu.Background()),
    (Path.Combine(shell, "menu", "play_button.svg"), MenuSprites.PlayButton()),
    (Path.Combine(shell, "menu", "shine.svg"), MenuSprites.Shine()),
    (Path.Combine(shell, "menu", "kitty_frame.svg"), MenuSprites.KittyFrame()),
    (Path.Combine(shell, "menu", "lock.svg"), MenuSprites.Lock()),
    (Path.Combine(shell, "menu", "sound_on.svg"), Icons.SoundOn()),
    (Path.Combine(shell, "menu", "sound_off.svg"), Icons.SoundOff()),
    (Path.Combine(shell, "menu", "privacy.svg"), Icons.Privacy()),
    (Path.Combine(shell, "menu", "your_data.svg"), Icons.YourData()),
    (Path.Combine(shell, "menu", "rate.svg"), Icons.Rate()),
    (Path.Combine(shell, "menu", "more_games.svg"), Icons.MoreGames()),
    (Path.Combine(shell, "menu", "close.svg"), Icons.Close()),
    (Path.Combine(backgrounds, "camera.svg"), Icons.Camera()),
    (Path.Combine(shell, "panels", "video_badge.svg"), Icons.VideoBadge()),
    (Path.Combine(shell, "panels", "panel.svg"), Panels.Panel()),
    (Path.Combine(shell, "panels", "button_green.svg"), Panels.Button("#A6F2BD", "#4DD27C", "#2E9E57")),
    (Path.Combine(shell, "panels", "button_pink.svg"), Panels.Button("#FFB1D6", "#FF5FAE", "#D13E88")),
    (Path.Combine(shell, "panels", "button_lilac.svg"), Panels.Button("#DEC8FF", "#A77BEF", "#7A4FC4")),
    (Path.Combine(shell, "panels", "stars5.svg"), Panels.Stars5()),
    (Path.Combine(shell, "splash_background.svg"), Screens.Splash()),
    (Path.Combine(shell, "loading_background.svg"), Screens.Loading()),
    (Path.Combine(shell, "progress_frame.svg"), Panels.ProgressFrame()),
    (Path.Combine(shell, "paw.svg"), Panels.Paw()),
    (Path.Combine(backgrounds, "bg_0.svg"), Backdrops.Garden()),
    (Path.Combine(backgrounds, "bg_1.svg"), Backdrops.Beach()),
    (Path.Combine(backgrounds, "bg_2.svg"), Backdrops.Bedroom()),
    (Path.Combine(backgrounds, "bg_3.svg"), Backdrops.Park()),
    (Path.Combine(backgrounds, "bg_4.svg"), Backdrops.Party()),
    (Path.Combine(backgrounds, "bg_5.svg"), Backdrops.Night()),
    (Path.Combine(backgrounds, "bg_thumb_frame.svg"), Panels.ThumbFrame()),
    (Path.Combine(backgrounds, "balloon_0.svg"), Panels.Balloon("#FFC0DD", "#FF7FB8", "#D9579A")),
    (Path.Combine(backgrounds, "balloon_1.svg"), Panels.Balloon("#E3CCFF", "#AD86F0", "#7F5BC4")),
    (Path.Combine(backgrounds, "balloon_2.svg"), Panels.Balloon("#C4F5DF", "#6FD9AE", "#3AA57C")),
};

foreach (var (path, svg) in files)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, Num.Tidy(svg), new UTF8Encoding(false));
    Console.WriteLine(Path.GetRelativePath(Repo.Root, path));
}

// The logo stands 3 units tall on a camera 7.2 units tall at 16:9: 300 pixels in a 720-pixel window.
var boot = Path.Combine(assets, "boot");
Directory.CreateDirectory(boot);
var logo = new Svg.Skia.SKSvg();
if (logo.Load(Path.Combine(shell, "logo.svg")) is not { } picture) throw new InvalidOperationException("cannot render the logo");
foreach (var height in new[] { 300, 450, 600, 900 })
{
    var scale = height / picture.CullRect.Height;
    var info = new SKImageInfo((int)MathF.Round(picture.CullRect.Width * scale), height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
    using var surface = SKSurface.Create(info);
    surface.Canvas.Clear(SKColors.Transparent);
    surface.Canvas.Scale(scale);
    surface.Canvas.DrawPicture(picture);
    using var image = surface.Snapshot();
    using var png = image.Encode(SKEncodedImageFormat.Png, 100);
    var path = Path.Combine(boot, $"logo-{height}.png");
    using (var stream = File.Create(path)) png.SaveTo(stream);
    Console.WriteLine(Path.GetRelativePath(Repo.Root, path));
}

Console.WriteLine($"{files.Count + 4} files written");
