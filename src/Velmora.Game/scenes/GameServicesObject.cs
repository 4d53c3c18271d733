using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using System.Numerics;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.scenes;

/// <summary>
/// The object that carries the process-wide services and survives every scene change: the exception report,
/// the parent gate, the ad configuration, the ad networks' adapters and the rewarded-video dispatcher. The
/// splash scene holds it; a scene opened directly (development, QA) makes it if it does not exist yet.
/// </summary>
public static class GameServicesObject
{
    public const string Name = "GameServices";

    public const string PressSound = "sounds/ui_click.wav";

    public static void Ensure(Scene scene)
    {
        foreach (var survivor in scene.Engine.Survivors)
            if (survivor.Name == Name && !survivor.IsDestroyed) return;

        // Every button, in every scene, answers a press at once with the same soft click.
        scene.Engine.UI.PressSound ??= scene.Engine.Assets.Clip(PressSound);
        var root = scene.CreateObject(Name);
        // Creation order matters: the report service first (others report through it), then the ad networks
        // (the configuration starts one of them when it is created), then what uses them on its first frame.
        root.AddComponent<GeneralScript>();
        // Before anything that opens a panel: the stack must hear of every one.
        root.AddComponent<PanelStack>();
        root.AddComponent<ParentGate>();
        if (scene.Engine.Services.Ads is null) DemoAdNetwork.Build(root);
        root.AddComponent<AdsIds>();
        root.AddComponent<AdmobIntilization>();
        root.AddComponent<IronSourceAds>();
        root.AddComponent<LovinIntiize>();
        root.AddComponent<ChartBoostListeners>();
        root.AddComponent<WatchVideo>();
        GuidedPointers(scene, root);
        CalmMode.Apply(scene.Engine);
        root.SurviveSceneChanges();
    }

    /// <summary>Above everything, even the ad cards and the parent gate, where a pointer belongs: an equal order
    /// would draw the gate, made later, over the focus frame on its own keys.</summary>
    public const int PointerCanvasOrder = ParentGatePanel.SortingOrder + 1;

    private static void GuidedPointers(Scene scene, SceneObject root)
    {
        var canvas = Ui.Canvas(scene, "GuidedPointers", PointerCanvasOrder, root);
        canvas.GetRequiredComponent<Canvas>().AboveCapture = true;
        var marks = canvas.AddComponent<GuidedMarks>();
        for (var i = 0; i < 4; i++)
            marks.Edges.Add(Bar(canvas, $"FocusEdge{i}", Color.White.WithAlpha(0.9f)));
        for (var i = 0; i < 4; i++)
            marks.Sides.Add(Bar(canvas, $"FocusSide{i}", GuidedMarks.Gold));
        marks.Twinkle = Ui.Image(canvas, "FocusTwinkle", Art.Ui("art/salon/fx/star.svg", 40, 40), Ui.TopLeft, Vector2.Zero, new Vector2(40, 40));
        marks.Twinkle.SceneObject.SetActive(false);
        marks.Paw = Ui.Image(canvas, "FingerPaw", Art.Ui("art/shell/paw.svg", 52, 52), Ui.TopLeft, Vector2.Zero, new Vector2(52, 52));
        marks.Paw.Color = Color.White;
        marks.Paw.SceneObject.SetActive(false);
    }

    private static Image Bar(SceneObject canvas, string name, Color colour)
    {
        var bar = Ui.Panel(canvas, name, colour, Ui.TopLeft, Vector2.Zero, Vector2.One, 3);
        bar.SceneObject.SetActive(false);
        return bar;
    }
}
