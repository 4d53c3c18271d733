using System.Collections.Concurrent;
using System.Numerics;
using Raylib_cs;
using Velmora.Game.text;
using Velmora.Platform.Typography;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws text as <see cref="TextShaper"/> shapes it, through the quad batch, so text costs no allocation once
/// shaped and batches with the art. The game face's Latin-1 glyphs are rasterised before the window opens;
/// every other glyph (another script, a ligature, a mark) is rasterised by a worker the first time a line
/// needs it and drawn from the frame its page is uploaded, so a language costs nothing until it is on the
/// screen. Sizes are the line height in pixels. Window thread only.
/// </summary>
public sealed class GameFont : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; text is drawn smaller or larger from it.</summary>
    public const int LoadSize = 96;

    private const int StartPage = -1;

    private readonly TextShaper _shaper;
    private readonly Dictionary<(int Face, uint Glyph), Glyph> _glyphs = [];
    private readonly HashSet<(int Face, uint Glyph)> _asked = [];
    private readonly List<(int Face, uint Glyph)> _toRaster = [];
    private readonly ConcurrentQueue<Batch> _finished = new();
    private readonly GlyphPages _pages = new();
    private readonly List<Texture2D> _pageTextures = [];
    private Task _worker = Task.CompletedTask;
    private Font _font;
    private Language? _language;

    private GameFont(Font font, TextShaper shaper)
    {
        _font = font;
        _shaper = shaper;
        float tw = font.Texture.Width, th = font.Texture.Height;
        float pad = font.GlyphPadding;
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var info = font.Glyphs[i];
                if (!shaper.Faces[0].TryGetGlyph(info.Value, out var id)) continue;
                var rec = font.Recs[i];
                var empty = info.Value is ' ' or '\t' or 0xA0;
                _glyphs.TryAdd((0, id), new Glyph(StartPage,
                    new Vector4((rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th),
                    new Vector2(info.OffsetX - pad, info.OffsetY - pad),
                    empty ? Vector2.Zero : new Vector2(rec.Width + 2 * pad, rec.Height + 2 * pad)));
            }
        }
    }

    /// <summary>Latin-1 and the usual typographic marks: the game face's glyphs ready at the first frame.</summary>
    public static int[] Codepoints()
    {
        var codepoints = new List<int>();
        for (var c = 32; c <= 126; c++) codepoints.Add(c);
        for (var c = 160; c <= 255; c++) codepoints.Add(c);
        codepoints.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. codepoints];
    }

    /// <summary>Rasterises the game face's first glyphs without a window, perhaps on another thread beforehand.</summary>
    public static FontAtlas Rasterize(string path) => FontAtlas.Rasterize(path, LoadSize, Codepoints());

    /// <summary>The startup atlas's texture, which holds the game face's first glyphs.</summary>
    public uint TextureId => _font.Texture.Id;

    /// <summary>Loads every face of <see cref="GameFonts"/> from the assets folder at once; call on the window's thread.</summary>
    public static GameFont Load(string assetsFolder)
    {
        using var atlas = Rasterize(Path.Combine(assetsFolder, GameFonts.Files[0]));
        return Load(atlas, GameFonts.Open(assetsFolder));
    }

    /// <summary>Uploads glyphs rasterised by <see cref="Rasterize"/> and takes the shaper over; call on the window's thread.</summary>
    public static GameFont Load(FontAtlas atlas, TextShaper shaper)
    {
        var font = atlas.Upload();
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            throw new InvalidDataException("The game font's glyphs could not be put on the GPU.");
        }
        return new GameFont(font, shaper);
    }

    /// <summary>Width in pixels of one line drawn <paramref name="size"/> pixels high.</summary>
    public float Measure(string line, float size)
    {
        Follow();
        return _shaper.Measure(line, size);
    }

    /// <summary>Draws one line with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void Draw(QuadBatch batch, string line, float x, float y, float size, Color color)
    {
        Follow();
        TakeFinished();
        var scale = size / LoadSize;
        foreach (var g in _shaper.Shape(line).Glyphs)
        {
            if (!_glyphs.TryGetValue((g.Face, g.Glyph), out var glyph))
            {
                Ask((g.Face, g.Glyph));
                continue;
            }
            if (glyph.Size == Vector2.Zero) continue;
            var at = new Vector2(x + g.X * size, y - g.Y * size) + glyph.Offset * scale;
            var extent = glyph.Size * scale;
            batch.Draw(glyph.Page == StartPage ? _font.Texture.Id : _pageTextures[glyph.Page].Id, at.X, at.Y, extent.X, extent.Y, glyph.Uv, color);
        }
        StartWorker();
    }

    public void Dispose()
    {
        // A worker still rasterising only fills pages nobody uploads any more.
        foreach (var texture in _pageTextures) Raylib.UnloadTexture(texture);
        _pageTextures.Clear();
        _shaper.Dispose();
        if (_font.Texture.Id == 0) return;
        Raylib.UnloadFont(_font);
        _font = default;
    }

    /// <summary>Chinese and Japanese share characters, not shapes: the language on show picks whose face goes first.</summary>
    private void Follow()
    {
        if (_language == Languages.Current) return;
        _language = Languages.Current;
        _shaper.Order = GameFonts.Order(_language);
    }

    private void Ask((int Face, uint Glyph) key)
    {
        if (_asked.Add(key)) _toRaster.Add(key);
    }

    /// <summary>Hands the glyphs asked for since the last worker to a new one; one worker at a time owns the pages.</summary>
    private void StartWorker()
    {
        if (_toRaster.Count == 0 || !_worker.IsCompleted) return;
        var keys = _toRaster.ToArray();
        _toRaster.Clear();
        var jobs = keys.Select(k =>
        {
            var face = _shaper.Faces[k.Face];
            return new Job(k, face.Path, face.Index, LoadSize * _shaper.Scale(k.Face) * face.UnitsPerEm);
        }).ToArray();
        var ascent = _shaper.Ascent * LoadSize;
        _worker = Task.Run(() => _finished.Enqueue(Raster(jobs, ascent)));
    }

    private Batch Raster(Job[] jobs, float ascent)
    {
        var placed = new List<((int, uint) Key, GlyphPages.Spot? Spot, GlyphRaster.Rastered Glyph)>();
        var dirty = new SortedSet<int>();
        foreach (var job in jobs)
        {
            var glyph = GlyphRaster.Render(job.Path, job.Index, job.Key.Glyph, job.Em, ascent);
            var spot = glyph.Width == 0 ? null : _pages.Add(glyph.Width, glyph.Height, glyph.Alpha);
            if (spot is { } s) dirty.Add(s.Page);
            placed.Add((job.Key, spot, glyph));
        }
        return new Batch(placed, [.. dirty.Select(_pages.Mipmapped)]);
    }

    /// <summary>Uploads the pages a worker finished and makes their glyphs drawable, in the same frame.</summary>
    private void TakeFinished()
    {
        while (_finished.TryDequeue(out var batch))
        {
            foreach (var level in batch.Pages)
            {
                var texture = TextureUpload.FromMipChain(level.Levels, GlyphPages.Side, GlyphPages.Side, level.Count);
                while (_pageTextures.Count <= level.Page) _pageTextures.Add(default);
                if (_pageTextures[level.Page].Id != 0) Raylib.UnloadTexture(_pageTextures[level.Page]);
                _pageTextures[level.Page] = texture;
            }
            const float side = GlyphPages.Side;
            foreach (var (key, spot, glyph) in batch.Glyphs)
                _glyphs[key] = spot is { } s
                    ? new Glyph(s.Page, new Vector4(s.X / side, s.Y / side, (s.X + s.Width) / side, (s.Y + s.Height) / side),
                        new Vector2(glyph.OffsetX, glyph.OffsetY), new Vector2(s.Width, s.Height))
                    : new Glyph(StartPage, Vector4.Zero, Vector2.Zero, Vector2.Zero);
        }
    }

    private sealed record Job((int Face, uint Glyph) Key, string Path, int Index, float Em);

    private sealed record Batch(List<((int, uint) Key, GlyphPages.Spot? Spot, GlyphRaster.Rastered Glyph)> Glyphs, GlyphPages.Level[] Pages);

    /// <summary>A glyph's place: the page it is on (<see cref="StartPage"/> for the atlas made before the window
    /// opened), its corners there, and its top-left corner from the pen at the line's top, at <see cref="LoadSize"/>.</summary>
    private readonly record struct Glyph(int Page, Vector4 Uv, Vector2 Offset, Vector2 Size);
}
