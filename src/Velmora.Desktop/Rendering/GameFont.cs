using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The game's one font, rasterised once at a large size and drawn scaled through the quad batch, so text costs
/// no allocation and batches with the art. Sizes are the line height in pixels.
/// </summary>
public sealed class GameFont : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; text is drawn smaller or larger from it.</summary>
    public const int LoadSize = 96;

    private readonly Dictionary<int, int> _index = [];
    private readonly Glyph[] _glyphs;
    private readonly int _fallback;
    private Font _font;

    private GameFont(Font font)
    {
        _font = font;
        _glyphs = new Glyph[font.GlyphCount];
        float tw = font.Texture.Width, th = font.Texture.Height;
        float pad = font.GlyphPadding;
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var info = font.Glyphs[i];
                var rec = font.Recs[i];
                _glyphs[i] = new Glyph(
                    new Vector4((rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th),
                    new Vector2(info.OffsetX - pad, info.OffsetY - pad),
                    new Vector2(rec.Width + 2 * pad, rec.Height + 2 * pad),
                    info.AdvanceX != 0 ? info.AdvanceX : rec.Width);
                _index.TryAdd(info.Value, i);
            }
        }
        _fallback = _index.TryGetValue('?', out var q) ? q : 0;
    }

    public uint TextureId => _font.Texture.Id;

    /// <summary>Latin-1 and the usual typographic marks: every character the game's texts use.</summary>
    public static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (var c = 32; c <= 126; c++) codepoints.Add(c);
        for (var c = 160; c <= 255; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. codepoints];
    }

    /// <summary>Rasterises the font's glyphs without a window, perhaps on another thread beforehand.</summary>
    public static FontAtlas Rasterize(string path) => FontAtlas.Rasterize(path, LoadSize, Codepoints());

    /// <summary>Loads the TrueType file with <see cref="Codepoints"/>.</summary>
    public static GameFont Load(string path)
    {
        using var atlas = Rasterize(path);
        return Load(atlas);
    }

    /// <summary>Uploads glyphs rasterised by <see cref="Rasterize"/>; call on the window's thread.</summary>
    public static GameFont Load(FontAtlas atlas)
    {
        var font = atlas.Upload();
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            throw new InvalidDataException("The game font's glyphs could not be put on the GPU.");
        }
        return new GameFont(font);
    }

    /// <summary>Width in pixels of one line drawn <paramref name="size"/> pixels high.</summary>
    public float Measure(ReadOnlySpan<char> line, float size)
    {
        var scale = size / _font.BaseSize;
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += _glyphs[GlyphAt(line, ref i)].Advance * scale;
        return width;
    }

    /// <summary>Draws one line with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void Draw(QuadBatch batch, ReadOnlySpan<char> line, float x, float y, float size, Color color)
    {
        var scale = size / _font.BaseSize;
        var pen = x;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            var glyph = _glyphs[GlyphAt(line, ref i)];
            if (c != ' ' && c != '\t')
            {
                var at = new Vector2(pen, y) + glyph.Offset * scale;
                var extent = glyph.Size * scale;
                batch.Draw(TextureId, at.X, at.Y, extent.X, extent.Y, glyph.Uv, color);
            }
            pen += glyph.Advance * scale;
        }
    }

    public void Dispose()
    {
        if (_font.Texture.Id == 0) return;
        Raylib.UnloadFont(_font);
        _font = default;
    }

    private int GlyphAt(ReadOnlySpan<char> line, ref int i)
    {
        int codepoint = line[i];
        if (char.IsHighSurrogate(line[i]) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]))
        {
            codepoint = char.ConvertToUtf32(line[i], line[i + 1]);
            i++;
        }
        return _index.TryGetValue(codepoint, out var index) ? index : _fallback;
    }

    private readonly record struct Glyph(Vector4 Uv, Vector2 Offset, Vector2 Size, float Advance);
}
