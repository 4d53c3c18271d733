#:package Svg.Skia
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies

// Draws the app icon, a kitty's face on a rounded pink tile, from the game's own art (assets/art/kitties/),
// and writes it the way each platform wants it: PNGs for Linux, an .ico for Windows, an .icns for macOS.
// Run from the repo root: dotnet run tools/packaging/make-icons.cs -- OUT_DIR
// (tools/package.sh runs it; package versions come from Directory.Packages.props.)

using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run tools/packaging/make-icons.cs -- OUT_DIR");
    return 2;
}
var output = Directory.CreateDirectory(args[0]).FullName;
var art = Path.Combine(RepoRoot(), "assets", "art", "kitties");

int[] sides = [16, 24, 32, 48, 64, 128, 256, 512, 1024];
var pngs = sides.ToDictionary(side => side, side => Render(art, side));
foreach (var (side, png) in pngs) File.WriteAllBytes(Path.Combine(output, $"velmora-{side}.png"), png);
File.WriteAllBytes(Path.Combine(output, "velmora.ico"), Ico([.. sides.Where(s => s <= 256).Select(s => (s, pngs[s]))]));
File.WriteAllBytes(Path.Combine(output, "velmora.icns"), Icns([("icp4", pngs[16]), ("icp5", pngs[32]), ("icp6", pngs[64]),
    ("ic07", pngs[128]), ("ic08", pngs[256]), ("ic09", pngs[512]), ("ic10", pngs[1024])]));
Console.WriteLine($"icons written to {output}");
return 0;

// The face is placed as the salon places it (world units, y up), scaled to fill most of the tile.
static byte[] Render(string art, int side)
{
    using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    var canvas = surface.Canvas;
    canvas.Clear(SKColors.Transparent);
    var tile = new SKRect(0, 0, side, side);
    tile.Inflate(-side * 0.04f, -side * 0.04f);
    using (var fill = new SKPaint { IsAntialias = true })
    {
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
            [SKColor.Parse("#FFD6E7"), SKColor.Parse("#FF9CC9")], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(tile, side * 0.22f, side * 0.22f, fill);
    }
    var unit = side / 3.9f;
    var centre = new SKPoint(side / 2f, side * 0.56f);
    void Sprite(string file, float x, float y, float w, float h)
    {
        using var svg = new SKSvg();
        svg.Load(Path.Combine(art, file));
        var picture = svg.Picture!;
        var bounds = picture.CullRect;
        canvas.Save();
        canvas.Translate(centre.X + (x - w / 2) * unit, centre.Y - (y + h / 2) * unit);
        canvas.Scale(w * unit / bounds.Width, h * unit / bounds.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
    // Head, eye whites and lenses of the white kitty, at the salon's rig offsets relative to the head.
    Sprite("head_1.svg", 0, 0, 3.2f, 2.7f);
    foreach (var x in new[] { -0.575f, 0.575f })
    {
        Sprite("eye_white.svg", x, -0.015f, 0.62f, 0.68f);
        Sprite("lens_1.svg", x, -0.015f, 0.3f, 0.3f);
    }
    using var image = surface.Snapshot();
    using var data = image.Encode(SKEncodedImageFormat.Png, 100);
    return data.ToArray();
}

// An .ico of PNG entries (Windows Vista and later read PNG-compressed icons; a side of 256 is written as 0).
static byte[] Ico((int Side, byte[] Png)[] entries)
{
    using var ico = new MemoryStream();
    var header = new byte[6 + 16 * entries.Length];
    BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
    BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)entries.Length);
    var offset = header.Length;
    for (var i = 0; i < entries.Length; i++)
    {
        var (side, png) = entries[i];
        var entry = header.AsSpan(6 + 16 * i);
        entry[0] = (byte)(side >= 256 ? 0 : side);
        entry[1] = (byte)(side >= 256 ? 0 : side);
        BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
        BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
        offset += png.Length;
    }
    ico.Write(header);
    foreach (var (_, png) in entries) ico.Write(png);
    return ico.ToArray();
}

// An .icns: the "icns" magic and total length, then one PNG element per size, each with its type and length.
static byte[] Icns((string Type, byte[] Png)[] entries)
{
    using var icns = new MemoryStream();
    var length = 8 + entries.Sum(e => 8 + e.Png.Length);
    Span<byte> head = stackalloc byte[8];
    "icns"u8.CopyTo(head);
    BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)length);
    icns.Write(head);
    foreach (var (type, png) in entries)
    {
        System.Text.Encoding.ASCII.GetBytes(type).CopyTo(head);
        BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)(8 + png.Length));
        icns.Write(head);
        icns.Write(png);
    }
    return icns.ToArray();
}

static string RepoRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
    throw new InvalidOperationException("run from inside the repository");
}
