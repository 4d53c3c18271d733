using System.Numerics;
using Velmora.Game.ads;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.scenes;

/// <summary>
/// The object that carries the process-wide services and survives every scene change. The splash scene
/// holds it; a scene opened directly (development, QA) makes it if it does not exist yet.
/// </summary>
public static class GameServicesObject
{
    public const string Name = "GameServices";

    public static void Ensure(Scene scene)
    {
        foreach (var survivor in scene.Engine.Survivors)
            if (survivor.Name == Name && !survivor.IsDestroyed) return;

        var root = scene.CreateObject(Name);
        var admob = root.AddComponent<AdmobIntilization>();
        admob.BannerStrip = BannerStrip(root);
        root.SurviveSceneChanges();
    }

    private static SceneObject BannerStrip(SceneObject root)
    {
        var canvas = Ui.Canvas(root.Scene!, "BannerCanvas", sortingOrder: 100, parent: root);
        var strip = Ui.Panel(canvas, "Banner", new Color(1, 1, 1, 0.92f), Ui.Top, new Vector2(0, 34), new Vector2(320, 50), 14).SceneObject;
        Ui.Text(strip, "BannerText", "Your ad could be here", 18, Palette.Plum, Ui.Center, Vector2.Zero, new Vector2(300, 40));
        strip.SetActive(false);
        return strip;
    }
}
