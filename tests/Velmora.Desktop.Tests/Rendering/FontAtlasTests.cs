/*
 * Checks that GameFont.Rasterize turns a font file into atlas bytes with no window open. The tests
 * share only the font's path and make their own atlases, so they need no order among themselves;
 * the test that made an atlas disposes it. One looks at the sizes and pixels, one compares
 * parallel runs and one checks the error for a missing file.
 */
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

/// <summary>The font's glyphs are made in a process with no window at all, as on the worker while the window opens.</summary>
public class FontAtlasTests
{
    private static readonly string FontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Comfortaa-Bold.ttf");

    [Fact]
    public void Glyphs_are_rasterised_without_a_window_into_white_levels_with_coverage_in_alpha()
    {
        using var atlas = GameFont.Rasterize(FontPath);

        Assert.Equal(GameFont.Codepoints().Length, atlas.GlyphCount);
        var levels = MipChain.Size(atlas.Width, atlas.Height);
        Assert.Equal(levels.Levels, atlas.LevelCount);
        Assert.Equal(levels.Bytes, atlas.Levels.Length);
        // The largest level comes first in the buffer, four bytes a pixel, so this slice leaves
        // the smaller levels out of the pixel checks.
        var top = atlas.Levels.AsSpan(0, atlas.Width * atlas.Height * 4);
        var alphas = new HashSet<byte>();
        for (var i = 0; i < top.Length; i += 4)
        {
            Assert.True(top[i] == 255 && top[i + 1] == 255 && top[i + 2] == 255, $"pixel {i / 4} is not white");
            alphas.Add(top[i + 3]);
        }
        // Empty space, solid strokes and antialiased edges between.
        Assert.Contains((byte)0, alphas);
        Assert.Contains((byte)255, alphas);
        // A glyph drawn with hard edges would give just 0 and 255 and fail here.
        Assert.True(alphas.Count > 100, $"only {alphas.Count} levels of coverage");
    }

    [Fact]
    public async Task Atlases_made_on_several_threads_at_once_are_the_same_bytes()
    {
        var atlases = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => GameFont.Rasterize(FontPath))));
        try
        {
            foreach (var other in atlases[1..])
            {
                Assert.Equal((atlases[0].Width, atlases[0].Height), (other.Width, other.Height));
                // Compares the whole mip chain, not just the top level.
                Assert.True(atlases[0].Levels.AsSpan().SequenceEqual(other.Levels), "the atlases differ");
            }
        }
        finally
        {
            foreach (var atlas in atlases) atlas.Dispose();
        }
    }

    [Fact]
    public void A_missing_font_file_is_named()
    {
        var missing = Path.Combine(Path.GetTempPath(), $"velmora-{Guid.NewGuid():N}.ttf");

        var e = Assert.Throws<FileNotFoundException>(() => GameFont.Rasterize(missing));

        Assert.Equal(missing, e.FileName);
    }
}
