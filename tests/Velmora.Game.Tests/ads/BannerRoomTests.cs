using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.ads;

/// <summary>
/// The banner lies over the top of the screen in every scene that shows it, and a banner takes the taps that
/// land on it: none of the game's own pictures or buttons may sit under it, at any window shape.
/// </summary>
public sealed class BannerRoomTests
{
    public static TheoryData<string, string> Cases() =>
        ShapedGame.Cases([SceneNames.Mainmenu, SceneNames.Working, SceneNames.BgChange, SceneNames.Album], ShapedGame.ControlShapes);

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_of_the_game_lies_under_the_banner(string scene, string shape)
    {
        var (_, width, height) = ShapedGame.Shapes.Single(s => s.Name == shape);
        using var run = new GameRun(online: true, width: width, height: height);
        var host = run.Host;
        host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        host.LoadScene(SceneNames.Splash);
        host.Advance(1);
        host.LoadScene(scene);
        host.Advance(1.5);
        AdmobIntilization._instance!.ShowBanner();
        host.Step(2);

        var banner = run.Get("DemoBanner");
        var room = banner.GetRequiredComponent<RectTransform>().ScreenRect;
        var under = Under(host, banner, room).ToList();
        Assert.True(under.Count == 0, $"{scene} at {shape}, banner at {room}: {string.Join("; ", under)}");
    }

    /// <summary>Shown pictures of the other canvases whose rectangle meets the banner's, with where they are.</summary>
    private static IEnumerable<string> Under(HeadlessHost host, SceneObject banner, UIRect room)
    {
        Canvas? bannerCanvas = null;
        for (var t = banner.Transform; t is not null && bannerCanvas is null; t = t.Parent) bannerCanvas = t.SceneObject.GetComponent<Canvas>();
        foreach (var canvas in host.Engine.UI.CanvasesInDrawOrder())
        {
            if (canvas == bannerCanvas || !canvas.SceneObject.ActiveInHierarchy) continue;
            foreach (var (name, rect) in Pictures(canvas.SceneObject, host.Screen.Width))
                if (Meet(rect, room)) yield return $"{name} at {rect}";
        }
    }

    private static bool Meet(UIRect a, UIRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static IEnumerable<(string, UIRect)> Pictures(SceneObject obj, int screenWidth)
    {
        if (!obj.ActiveInHierarchy) yield break;
        // A backdrop or a dim as wide as the screen is what everything lies on, not something covered.
        if (obj.GetComponent<Image>() is { IsLive: true } image && image.Color.A > 0 && obj.GetComponent<RectTransform>() is { } rt)
        {
            var r = rt.ScreenRect;
            if (r.Width >= 1 && r.Height >= 1 && r.Width < screenWidth * 0.95f) yield return (obj.Name, r);
        }
        foreach (var child in obj.Transform.Children)
            foreach (var found in Pictures(child.SceneObject, screenWidth))
                yield return found;
    }
}
