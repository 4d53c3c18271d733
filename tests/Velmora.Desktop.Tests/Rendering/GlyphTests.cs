using Velmora.Desktop.Rendering;
using Velmora.Game.text;

namespace Velmora.Desktop.Tests.Rendering;

/// <summary>Glyphs rasterised after start: where they land on the atlas pages, and where they sit on the line.</summary>
public sealed class GlyphTests
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    [Fact]
    public void Glyphs_fill_a_page_without_overlapping_and_spill_onto_a_new_one()
    {
        var pages = new GlyphPages();
        var spots = new List<GlyphPages.Spot>();
        for (var i = 0; i < 400; i++)
        {
            var (w, h) = (40 + i % 37, 60 + i % 23);
            var alpha = Enumerable.Repeat((byte)(i % 250 + 1), w * h).ToArray();
            spots.Add(pages.Add(w, h, alpha)!.Value);
        }
        Assert.True(spots.Max(s => s.Page) >= 1, "four hundred large glyphs fit on one page");
        Assert.All(spots, s => Assert.True(s.X >= 0 && s.Y >= 0 && s.X + s.Width <= GlyphPages.Side && s.Y + s.Height <= GlyphPages.Side, $"{s} leaves its page"));
        foreach (var page in spots.GroupBy(s => s.Page))
        {
            var onPage = page.ToList();
            for (var a = 0; a < onPage.Count; a++)
                for (var b = a + 1; b < onPage.Count; b++)
                {
                    var (p, q) = (onPage[a], onPage[b]);
                    Assert.False(p.X < q.X + q.Width && q.X < p.X + p.Width && p.Y < q.Y + q.Height && q.Y < p.Y + p.Height, $"{p} overlaps {q}");
                }
        }
        // The last glyph's pixels are on its page where its spot says: white, with its own alpha.
        var last = spots[^1];
        var level = pages.Mipmapped(last.Page).Levels;
        var at = ((last.Y + 1) * GlyphPages.Side + last.X + 1) * 4;
        Assert.Equal([255, 255, 255, (byte)(399 % 250 + 1)], level[at..(at + 4)]);
        Assert.Null(pages.Add(GlyphPages.Side + 1, 10, new byte[(GlyphPages.Side + 1) * 10]));
    }

    /// <summary>A glyph made by the worker stands on the baseline like one of the atlas made at start: the ink of a
    /// letter without a descender ends at the baseline (give or take the padding), whatever its face.</summary>
    [Theory]
    [InlineData(0, 'x')]
    [InlineData(1, 'ا')]
    [InlineData(2, 'क')]
    [InlineData(3, '出')]
    public void A_glyph_made_later_sits_on_the_baseline(int face, char letter)
    {
        using var shaper = GameFonts.Open(Assets);
        Assert.True(shaper.Faces[face].TryGetGlyph(letter, out var glyph));
        var em = GameFont.LoadSize * shaper.Scale(face) * shaper.Faces[face].UnitsPerEm;
        var ascent = shaper.Ascent * GameFont.LoadSize;
        var raster = GlyphRaster.Render(shaper.Faces[face].Path, shaper.Faces[face].Index, glyph, em, ascent);
        Assert.True(raster.Width > GlyphRaster.Padding * 2 && raster.Height > GlyphRaster.Padding * 2);
        Assert.Contains(raster.Alpha, a => a > 200);
        var inkBottom = raster.OffsetY + raster.Height - GlyphRaster.Padding;
        Assert.InRange(inkBottom, ascent - 2, ascent + GameFont.LoadSize * 0.12f);
        // Han characters fill the em, a little above the game face's ascent.
        Assert.InRange(raster.OffsetY, -0.1f * GameFont.LoadSize, ascent);
    }
}
