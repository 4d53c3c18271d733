using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.UI;

public sealed class TextLayoutTests
{
    // Every character half as wide as the glyph height: easy widths to reason about.
    private static float Mono(string line, float size) => line.Length * size * 0.5f;

    // The size expected is the largest at which the lines fit; the fitted one may be up to a step below it.
    [Theory]
    [InlineData("fits as it is", "Hello there", 20, 200, 40, "Hello there", 20)]
    [InlineData("wraps at a word, same size", "Hello there kitty", 20, 120, 60, "Hello there|kitty", 20)]
    [InlineData("own line breaks are kept", "One\nTwo", 20, 200, 60, "One|Two", 20)]
    [InlineData("a box too low for two lines shrinks onto one", "Hello there kitty", 20, 120, 24, "Hello there kitty", 14.117f)]
    [InlineData("a word wider than the box shrinks", "Supercalifragilistic", 20, 100, 40, "Supercalifragilistic", 10f)]
    [InlineData("spaces do not make empty words", "  a   b  ", 20, 200, 40, "a b", 20)]
    public void Text_fits_its_box_wrapping_first_then_shrinking(string label, string content, float size, float width, float height, string lines, float fittedSize)
    {
        var fitted = TextLayout.Fit(content, size, width, height, Mono);

        Assert.True(string.Join("|", fitted.Lines) == lines, $"{label}: {string.Join("|", fitted.Lines)}");
        Assert.True(fitted.Size <= fittedSize + 1e-3f && fitted.Size > fittedSize * 0.9f, $"{label}: size {fitted.Size}");
        Assert.True(fitted.Height <= height && fitted.Lines.All(l => Mono(l, fitted.Size) <= width), $"{label}: does not fit");
    }

    [Fact]
    public void A_box_nothing_fits_in_gets_the_smallest_size_and_no_smaller()
    {
        var fitted = TextLayout.Fit("Far too many words for this", 20, 10, 5, Mono);

        Assert.Equal(20 * TextLayout.SmallestShare, fitted.Size, 3);
    }
}
