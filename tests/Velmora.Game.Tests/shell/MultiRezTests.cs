/*
 * Checks how the screen's width-to-height ratio picks the camera size, the aspect and the canvas
 * scaling. A SalonFixture opens the salon at a given pixel size and the tests read the finished
 * values; the rounding of the ratio is tested on its own.
 */
using Velmora.Game.shell;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

public sealed class MultiRezTests
{
    /// <summary>
    /// 2400 x 1300 rounds to 1.85 and gives 3.5, while 2160 x 1080 is exactly 2 and goes back up to
    /// 3.6, now with a fixed aspect and the canvas matched to height alone.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 4.7f, false)]
    [InlineData(800, 1280, 4.7f, false)]
    [InlineData(1440, 960, 4.2f, false)]
    [InlineData(1280, 800, 4.0f, false)]
    [InlineData(2560, 1536, 3.8f, false)]
    [InlineData(1920, 1080, 3.6f, false)]
    [InlineData(1280, 720, 3.6f, false)]
    [InlineData(2400, 1300, 3.5f, false)]
    [InlineData(2160, 1080, 3.6f, true)]
    public void The_screen_ratio_band_sets_the_camera(int width, int height, float size, bool wide)
    {
        using var game = new SalonFixture(width: width, height: height);
        var camera = game.Host.Engine.MainCamera!;
        var scaler = game.Get("SalonCanvas").GetRequiredComponent<CanvasScaler>();
        Assert.Equal(size, camera.OrthographicSize);
        Assert.Equal(wide ? 2.1111112f : (float)width / height, camera.Aspect);
        Assert.Equal(wide ? 1f : 0.5f, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void A_very_wide_screen_keeps_the_scenes_own_camera()
    {
        // 2340 / 1080 is about 2.17, beyond the wide band, so the aspect stays the screen's own.
        using var game = new SalonFixture(width: 2340, height: 1080);
        Assert.Equal(3.6f, game.Host.Engine.MainCamera!.OrthographicSize);
        Assert.Equal(2340f / 1080f, game.Host.Engine.MainCamera!.Aspect);
    }

    /// <summary>
    /// 1.125 and 1.375 are exact ties and go to the even digit, 1.12 and 1.38. 1.705 has no exact
    /// float; the nearest one lies slightly above the tie, so it becomes 1.71.
    /// </summary>
    [Theory]
    [InlineData(1125, 1000, 1.12f)]
    [InlineData(1625, 1000, 1.62f)]
    [InlineData(1375, 1000, 1.38f)]
    [InlineData(1705, 1000, 1.71f)]
    public void The_ratio_is_rounded_to_two_decimals_ties_to_even_after_single_precision(int width, int height, float expected) =>
        Assert.Equal(expected, MultiRez.Ratio(width, height));
}
