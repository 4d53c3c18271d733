#!/usr/bin/env dotnet
#:package Svg.Skia
#:package SkiaSharp
#:package SkiaSharp.NativeAssets.Linux.NoDependencies
#:property AllowUnsafeBlocks=true
#:include ../../src/Velmora.Desktop/Window/KittyIcon.cs

// Writes the app icon (KittyIcon, the picture the game's window sets at start) the way each platform wants
// it: PNGs for Linux, an .ico for Windows, an .icns for macOS.
// Run from the repo root: dotnet run tools/packaging/make-icons.cs -- OUT_DIR
// (tools/package.sh runs it; package versions come from Directory.Packages.props.)

using System.Buffers.Binary;
using Velmora.Desktop.Window;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run tools/packaging/make-icons.cs -- OUT_DIR");
    return 2;
}
var output = Directory.CreateDirectory(args[0]).FullName;
var art = Path.Combine(RepoRoot(), "assets", "art", "kitties");

int[] sides = [16, 24, 32, 48, 64, 128, 256, 512, 1024];
var pngs = sides.ToDictionary(side => side, side => KittyIcon.Png(art, side));
foreach (var (side, png) in pngs) File.WriteAllBytes(Path.Combine(output, $"velmora-{side}.png"), png);
File.WriteAllBytes(Path.Combine(output, "velmora.ico"), Ico([.. sides.Where(s => s <= 256).Select(s => (s, pngs[s]))]));
File.WriteAllBytes(Path.Combine(output, "velmora.icns"), Icns([("icp4", pngs[16]), ("icp5", pngs[32]), ("icp6", pngs[64]),
    ("ic07", pngs[128]), ("ic08", pngs[256]), ("ic09", pngs[512]), ("ic10", pngs[1024])]));
Console.WriteLine($"icons written to {output}");
return 0;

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
