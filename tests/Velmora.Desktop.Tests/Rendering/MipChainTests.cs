/*
 * Checks MipChain.Build, which returns one byte array holding each level after the one before, and
 * the number of levels. The theory pins only the sizes, since its input is all zeros; the fact
 * pins the averaged values.
 */
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 2, 2, 5)]
    [InlineData(4, 4, 3, 21)]
    [InlineData(5, 3, 3, 15 + 2 + 1)]
    [InlineData(8, 2, 4, 16 + 4 + 2 + 1)]
    [InlineData(1, 7, 3, 7 + 3 + 1)]
    public void Levels_halve_down_to_one_pixel_one_after_another(int width, int height, int levels, int pixels)
    {
        var (chain, count) = MipChain.Build(new byte[width * height * 4], width, height);

        Assert.Equal(levels, count);
        Assert.Equal(pixels * 4, chain.Length);
    }

    [Fact]
    public void Each_level_is_the_rounded_average_of_four_pixels_of_the_one_before()
    {
        // 2×2: channel values chosen so that truncating instead of rounding shows.
        byte[] level0 = [10, 0, 255, 255, 11, 0, 255, 0, 10, 1, 0, 255, 11, 2, 0, 0];

        var (chain, levels) = MipChain.Build(level0, 2, 2);

        Assert.Equal(2, levels);
        Assert.Equal(level0, chain[..16]);
        // Each channel is summed over the four pixels: red 42 / 4 = 10.5 gives 11, green 3 / 4
        // gives 1, blue and alpha 510 / 4 = 127.5 give 128.
        Assert.Equal([11, 1, 128, 128], chain[16..]);
    }
}
