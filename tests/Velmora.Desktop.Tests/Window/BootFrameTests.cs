/*
 * Checks the logo files shipped for the first frame against the heights BootFrame lists, and the
 * choice among them for a given size in pixels.
 */
using System.Buffers.Binary;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Tests.Window;

public class BootFrameTests
{
    public static TheoryData<int> Heights => [.. BootFrame.LogoHeights];

    /// <summary>The package holds the logo at every height the first frame may ask for, in the logo's proportions.</summary>
    [Theory]
    [MemberData(nameof(Heights))]
    public void Each_shipped_logo_is_a_png_of_its_height_in_the_logos_proportions(int height)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "boot", $"logo-{height}.png");
        var bytes = File.ReadAllBytes(path);

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
        // In a PNG the width is at byte 16 and the height at byte 20, both big-endian; a height of
        // 300 needs a width of 700.
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16));
        Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        Assert.Equal(MathF.Round(height * 7f / 3f), width);
    }

    /// <summary>
    /// 300.4 still takes 300, while 301 steps up to 450; 4000 gets 900 although that does not cover
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1f, 300)]
    [InlineData(300f, 300)]
    [InlineData(300.4f, 300)]
    [InlineData(301f, 450)]
    [InlineData(600f, 600)]
    [InlineData(4000f, 900)]
    public void The_first_frame_takes_the_smallest_logo_that_covers_its_size(float pixels, int expected) =>
        Assert.Equal(expected, BootFrame.PictureFor(pixels));
}
