using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;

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
        root.SurviveSceneChanges();
    }
}
