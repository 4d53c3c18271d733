using System.Numerics;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;

namespace Velmora.Game.Tests.scenes;

/// <summary>
/// However wide the window, the backdrop fills the camera's whole view: no bare band of clear colour at a
/// side of the menu, the loading screen, the salon or the photo scene (and so none in the player's photos).
/// </summary>
public sealed class BackdropCoverTests
{
    [Theory]
    [InlineData("splash", "21:9 large")]
    [InlineData("menu", "21:9 large")]
    [InlineData("menu", "32:9")]
    [InlineData("loading", "21:9 large")]
    [InlineData("tutorial", "21:9 large")]
    [InlineData("salon", "21:9 large")]
    [InlineData("salon", "4:3")]
    [InlineData("photo", "21:9 large")]
    [InlineData("photo", "32:9")]
    public void The_backdrop_fills_the_whole_view(string view, string shape)
    {
        using var game = new ShapedGame(view, shape);
        var host = game.Host;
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
        Assert.True(bare.Count == 0, $"{view} at {game}: {bare.Count} points of the view show no backdrop, e.g. {bare.FirstOrDefault()}");
    }

    /// <summary>
    /// Absolute scale keeps Min below Max for a mirrored sprite. The pivot is a fraction of the
    /// size, so 0.5 puts Min half a size below the position.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Rect(SpriteRenderer r)
    {
        var size = r.Sprite!.Size * new Vector2(Math.Abs(r.Transform.LossyScale.X), Math.Abs(r.Transform.LossyScale.Y));
        var p = r.Transform.Position;
        var min = new Vector2(p.X, p.Y) - size * r.Sprite.Pivot;
        return (min, min + size);
    }
}
