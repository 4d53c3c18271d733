#:package Svg.Skia
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies

// Package versions come from Directory.Packages.props, so the preview renders exactly like the game.

// Rasterises SVG art to PNG with the same renderer the game uses, to look at art before it ships.
// Run from the repo root:
//   dotnet run tools/preview-svg.cs -- sheet OUT.png SCALE COLUMNS BG FILE...
//     a contact sheet: every file in a grid cell, drawn at SCALE pixels per viewBox unit,
//     on BG (a hex colour, or "checker" to show transparency).
//   dotnet run tools/preview-svg.cs -- compose OUT.png LAYOUT.txt
//     a scene built the way the engine places sprites. LAYOUT lines:
//       canvas WIDTH_PX HEIGHT_PX PX_PER_UNIT ORIGIN_X_PX ORIGIN_Y_PX BG
//       sprite FILE X Y W H PIVOT_X PIVOT_Y [ROTATION_DEG [SCALE_X [SCALE_Y]]]
//     World coordinates are y up; the pivot is a fraction of the size, (0,0) = bottom-left;
//     rotation is counter-clockwise about the pivot; blank lines and lines starting with # are skipped.

using SkiaSharp;
using Svg.Skia;

if (args.Length < 1)
{
    return Usage();
}

return args[0] switch
{
    "sheet" when args.Length >= 6 => Sheet(args[1], float.Parse(args[2]), int.Parse(args[3]), args[4], args[5..]),
    "compose" when args.Length == 3 => Compose(args[1], args[2]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: sheet OUT.png SCALE COLUMNS BG FILE... | compose OUT.png LAYOUT.txt");
    return 2;
}

static int Sheet(string output, float scale, int columns, string background, string[] files)
{
    var pictures = files.Select(Load).ToList();
    var cellW = pictures.Max(p => p.Svg.Picture!.CullRect.Width) * scale + 16;
    var cellH = pictures.Max(p => p.Svg.Picture!.CullRect.Height) * scale + 16;
    var rows = (pictures.Count + columns - 1) / columns;
    using var surface = SKSurface.Create(new SKImageInfo((int)(cellW * columns), (int)(cellH * rows)));
    var canvas = surface.Canvas;
    Fill(canvas, background, surface.Canvas.DeviceClipBounds);
    for (var i = 0; i < pictures.Count; i++)
    {
        var picture = pictures[i].Svg.Picture!;
        var x = i % columns * cellW + (cellW - picture.CullRect.Width * scale) / 2;
        var y = i / columns * cellH + (cellH - picture.CullRect.Height * scale) / 2;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    Save(surface, output);
    return 0;
}

static int Compose(string output, string layoutPath)
{
    SKSurface? surface = null;
    var pixelsPerUnit = 100f;
    var origin = SKPoint.Empty;
    foreach (var raw in File.ReadAllLines(layoutPath))
    {
        var line = raw.Trim();
        if (line.Length == 0 || line.StartsWith('#'))
        {
            continue;
        }

        var f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (f[0] == "canvas")
        {
            surface = SKSurface.Create(new SKImageInfo(int.Parse(f[1]), int.Parse(f[2])));
            pixelsPerUnit = float.Parse(f[3]);
            origin = new SKPoint(float.Parse(f[4]), float.Parse(f[5]));
            Fill(surface.Canvas, f[6], surface.Canvas.DeviceClipBounds);
            continue;
        }

        if (surface is null)
        {
            throw new InvalidOperationException("the layout must start with a canvas line");
        }

        var n = f.Skip(2).Select(float.Parse).ToArray();
        var (x, y, w, h, px, py) = (n[0], n[1], n[2], n[3], n[4], n[5]);
        var rotation = n.Length > 6 ? n[6] : 0f;
        var sx = n.Length > 7 ? n[7] : 1f;
        var sy = n.Length > 8 ? n[8] : sx;
        var picture = Load(f[1]).Svg.Picture!;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(origin.X + x * pixelsPerUnit, origin.Y - y * pixelsPerUnit);
        canvas.RotateDegrees(-rotation);
        canvas.Scale(sx, sy);
        // The picture is y down with its top-left at the origin; move the pivot onto the anchor.
        canvas.Translate(-px * w * pixelsPerUnit, -(1 - py) * h * pixelsPerUnit);
        canvas.Scale(w * pixelsPerUnit / picture.CullRect.Width, h * pixelsPerUnit / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    if (surface is null)
    {
        throw new InvalidOperationException("the layout has no canvas line");
    }

    Save(surface, output);
    return 0;
}

static (string Path, SKSvg Svg) Load(string path)
{
    var svg = new SKSvg();
    if (svg.Load(path) is null)
    {
        throw new InvalidOperationException($"cannot render {path}");
    }

    return (path, svg);
}

static void Fill(SKCanvas canvas, string background, SKRectI bounds)
{
    if (background != "checker")
    {
        canvas.Clear(SKColor.Parse(background));
        return;
    }

    canvas.Clear(new SKColor(0xFF, 0xFF, 0xFF));
    using var paint = new SKPaint { Color = new SKColor(0xE4, 0xE4, 0xE8) };
    const int Tile = 12;
    for (var y = 0; y < bounds.Height; y += Tile)
    {
        for (var x = (y / Tile % 2) * Tile; x < bounds.Width; x += 2 * Tile)
        {
            canvas.DrawRect(x, y, Tile, Tile, paint);
        }
    }
}

static void Save(SKSurface surface, string output)
{
    using var image = surface.Snapshot();
    using var data = image.Encode(SKEncodedImageFormat.Png, 100);
    using var stream = File.Create(output);
    data.SaveTo(stream);
    Console.WriteLine($"wrote {output} ({image.Width}x{image.Height})");
}
