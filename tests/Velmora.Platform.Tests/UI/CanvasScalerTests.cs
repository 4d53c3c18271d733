/*
 * Checks that the scale factor computed from the screen size and the match setting keeps a
 * 1280x720 layout inside the screen.
 */
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.UI;

public sealed class CanvasScalerTests
{
    // Screen size, match, and the scale expected: the blended one where 1280x720 fits at it, else the largest that fits.
    [Theory]
    [InlineData("16:9 at the reference size", 1280, 720, 0.5f, 1f)]
    [InlineData("16:9 doubled", 2560, 1440, 0.5f, 2f)]
    [InlineData("4:3: width limits", 960, 720, 0.5f, 0.75f)]
    [InlineData("5:4: width limits", 900, 720, 0.5f, 0.703125f)]
    [InlineData("21:9: height limits", 1680, 720, 0.5f, 1f)]
    [InlineData("21:9 matching height fits as it is", 1680, 720, 1f, 1f)]
    [InlineData("2:1 matching width would overflow the height", 1440, 720, 0f, 1f)]
    [InlineData("a tall window", 720, 1280, 0.5f, 0.5625f)]
    public void The_reference_layout_always_fits_the_screen(string label, int width, int height, float match, float expected)
    {
        // At 960x720 the width allows 960 / 1280 = 0.75 and the height allows 1, so a blend of the
        // two would overflow the width and 0.75 is expected.
        var scaler = new CanvasScaler { MatchWidthOrHeight = match };

        var scale = scaler.ScaleFactor(width, height);

        Assert.True(MathF.Abs(scale - expected) < 1e-4f, $"{label}: {scale}");
        // Tests the fit itself apart from the expected number, with a hundredth of a pixel allowed
        // for float rounding.
        Assert.True(1280 * scale <= width + 0.01f && 720 * scale <= height + 0.01f, $"{label}: 1280x720 at {scale} overflows {width}x{height}");
    }
}
