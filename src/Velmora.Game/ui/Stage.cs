using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.ui;

/// <summary>What every scene of the game stands on: the main camera and a backdrop behind everything.</summary>
public static class Stage
{
    /// <summary>The camera of the usual framing (the screen fit adjusts its size to the screen's ratio).</summary>
    public static SceneObject Camera(Scene scene, Color background)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent(new Camera { OrthographicSize = 3.6f, Background = background });
        return camera;
    }

    /// <summary>
    /// The scene's backdrop, with a mirrored copy at each side: a window wider than the art (21:9, or a camera
    /// panned to one end) then sees the picture carry on seamlessly instead of a bare band at its edge.
    /// </summary>
    public static SceneObject Backdrop(Scene scene, string name, Sprite sprite, Vector3? at = null)
    {
        var backdrop = scene.CreateObject(name);
        backdrop.Transform.LocalPosition = at ?? new Vector3(0, 0, 5);
        backdrop.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -100 });
        foreach (var side in new[] { -1, 1 })
        {
            var mirror = scene.CreateObject(side < 0 ? "MirrorLeft" : "MirrorRight");
            mirror.Transform.SetParent(backdrop.Transform, worldPositionStays: false);
            mirror.Transform.LocalPosition = new Vector3(side * sprite.Size.X, 0, 0);
            mirror.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = -100, FlipX = true });
        }
        return backdrop;
    }
}
