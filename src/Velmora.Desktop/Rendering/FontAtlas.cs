using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The font's glyphs rasterised and packed into one atlas as Raylib's own font loading does, with the atlas's
/// mipmap levels made on the CPU, but not uploaded: it needs no window, so it runs on a worker while the
/// window opens and the window's thread only uploads. <see cref="GameFont.Load(FontAtlas)"/> takes it over;
/// disposing an atlas not taken over frees its glyphs.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>Glyph padding Raylib uses for TrueType fonts, kept so the atlas is the one Raylib would build.</summary>
    private const int GlyphPadding = 4;

    private Font _font;

    private FontAtlas(Font font, byte[] levels, int width, int height, int levelCount)
    {
        _font = font;
        Levels = levels;
        Width = width;
        Height = height;
        LevelCount = levelCount;
    }

    public int GlyphCount => _font.GlyphCount;

    public int Width { get; }

    public int Height { get; }

    /// <summary>Straight-alpha RGBA levels, largest first, as <see cref="MipChain"/> lays them out.</summary>
    public byte[] Levels { get; }

    public int LevelCount { get; }

    /// <summary>Rasterises <paramref name="codepoints"/> of the TrueType file <paramref name="size"/> pixels high.</summary>
    public static FontAtlas Rasterize(string path, int size, int[] codepoints)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("The game font is missing.", path);
        var file = File.ReadAllBytes(path);
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length };
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            font.Glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (font.Glyphs == null) throw new InvalidDataException($"Raylib could not read the font {path}.");
        font.GlyphPadding = GlyphPadding;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, size, GlyphPadding, 0);
        font.Recs = recs;
        // Each glyph keeps its own image cut from the atlas, as Raylib's loader leaves it for unloading.
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        var (levels, count) = MipChain.Build(ToRgba(atlas), atlas.Width, atlas.Height);
        var prepared = new FontAtlas(font, levels, atlas.Width, atlas.Height, count);
        Raylib.UnloadImage(atlas);
        return prepared;
    }

    /// <summary>Uploads the levels (on the window's thread) and hands the font over; the glyphs are the font's after.</summary>
    internal Font Upload()
    {
        ObjectDisposedException.ThrowIf(_font.Glyphs == null, this);
        var font = _font;
        font.Texture = TextureUpload.FromMipChain(Levels, Width, Height, LevelCount);
        _font = default;
        return font;
    }

    public void Dispose()
    {
        if (_font.Glyphs == null) return;
        Raylib.UnloadFontData(_font.Glyphs, _font.GlyphCount);
        Raylib.MemFree(_font.Recs);
        _font = default;
    }

    /// <summary>The grey-and-alpha atlas as RGBA, the grey in all three colours, as the GPU samples it.</summary>
    private static byte[] ToRgba(Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
            throw new InvalidDataException($"Raylib built the font atlas as {atlas.Format}, not grey and alpha.");
        var count = atlas.Width * atlas.Height;
        var source = new ReadOnlySpan<byte>(atlas.Data, count * 2);
        var rgba = new byte[count * 4];
        for (var i = 0; i < count; i++)
        {
            var grey = source[2 * i];
            rgba[4 * i] = grey;
            rgba[4 * i + 1] = grey;
            rgba[4 * i + 2] = grey;
            rgba[4 * i + 3] = source[2 * i + 1];
        }
        return rgba;
    }
}
