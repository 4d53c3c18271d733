using Velmora.Game.keys;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

public sealed class DressingDrawerTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void With_the_drawer_open_every_part_of_the_next_arrow_takes_the_tap(int width, int height)
    {
        using var game = new SalonFixture(width: width, height: height);
        game.TapUi("DressUpBtn");
        Assert.True(game.Get("Drawer").ActiveSelf);
        var next = game.Get("NextBtn");
        var rect = next.GetRequiredComponent<RectTransform>().ScreenRect;
        for (var fx = 0.15f; fx < 0.9f; fx += 0.35f)
            for (var fy = 0.15f; fy < 0.9f; fy += 0.35f)
            {
                var at = new System.Numerics.Vector2(rect.X + rect.Width * fx, rect.Y + rect.Height * fy);
                Assert.Same(next, game.Host.Engine.UI.HitTest(at)?.SceneObject);
            }
        game.TapUi("NextBtn");
        game.Host.Step();
        Assert.Equal(SceneNames.BgChange, game.Host.ActiveSceneName);
    }
}
