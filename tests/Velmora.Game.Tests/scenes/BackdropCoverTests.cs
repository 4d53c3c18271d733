using System.Numerics;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;

namespace Velmora.Game.Tests.scenes;

/// <summary>
/// However wide the window, the backdrop fills the camera's whole view: no bare band of clear colour at a
/// side of the menu, the loading screen, the salon or the photo scene (and so none in the player's photos).
/// </summary>
public sealed class BackdropCoverTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-backdrop-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(SceneNames.Splash, 2520, 1080)]
    [InlineData(SceneNames.Mainmenu, 2520, 1080)]
    [InlineData(SceneNames.Mainmenu, 3840, 1080)]
    [InlineData(SceneNames.Loading, 2520, 1080)]
    [InlineData(SceneNames.Tutorial, 2520, 1080)]
    [InlineData(SceneNames.Working, 2520, 1080)]
    [InlineData(SceneNames.Working, 960, 720)]
    [InlineData(SceneNames.BgChange, 2520, 1080)]
    [InlineData(SceneNames.BgChange, 3840, 1080)]
    public void The_backdrop_fills_the_whole_view(string scene, int width, int height)
    {
        using var host = new HeadlessHost(_folder, width, height);
        GameScenes.Register(host);
        host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        host.LoadScene(scene);
        host.Advance(1.5);

        var camera = host.Engine.MainCamera!;
        var backdrops = host.Engine.SpriteRenderers.Live()
            .Where(r => r.SortingOrder == -100 && r.SceneObject.ActiveInHierarchy && r.Sprite is not null)
            .Select(Rect).ToList();
        var centre = camera.Transform.Position;
        var half = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var bare = new List<Vector2>();
        for (var i = 0; i <= 40; i++)
            for (var j = 0; j <= 20; j++)
            {
                var p = new Vector2(centre.X - half.X + 2 * half.X * i / 40, centre.Y - half.Y + 2 * half.Y * j / 20);
                if (!backdrops.Any(r => r.Min.X <= p.X && p.X <= r.Max.X && r.Min.Y <= p.Y && p.Y <= r.Max.Y)) bare.Add(p);
            }
        Assert.True(bare.Count == 0, $"{scene} at {width}x{height}: {bare.Count} points of the view show no backdrop, e.g. {bare.FirstOrDefault()}");
    }

    private static (Vector2 Min, Vector2 Max) Rect(SpriteRenderer r)
    {
        var size = r.Sprite!.Size * new Vector2(Math.Abs(r.Transform.LossyScale.X), Math.Abs(r.Transform.LossyScale.Y));
        var p = r.Transform.Position;
        var min = new Vector2(p.X, p.Y) - size * r.Sprite.Pivot;
        return (min, min + size);
    }
}
