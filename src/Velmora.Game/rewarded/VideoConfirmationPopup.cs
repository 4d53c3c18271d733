using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.rewarded;

/// <summary>"Watch a video?" asked before the video starts. It is active when its scene loads and hides itself
/// at once; a watch button that wants the question shows it. The requester was stored by that button.</summary>
public sealed class VideoConfirmationPopup : Script
{
    public WatchVideo? watchVideoScript;

    protected override void Start()
    {
        Engine.Log.Info("Going to Deactive Object");
        SceneObject.SetActive(false);
    }

    public void ShowRewardedAd()
    {
        try
        {
            watchVideoScript ??= FindDispatcher() ?? throw new InvalidOperationException("no rewarded-video dispatcher is loaded");
            watchVideoScript.CallRewardedAd();
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, nameof(VideoConfirmationPopup) + " : " + nameof(ShowRewardedAd) + "()");
        }
    }

    private WatchVideo? FindDispatcher()
    {
        foreach (var root in Engine.Roots)
            if (root.GetComponentInChildren<WatchVideo>() is { } found) return found;
        return null;
    }
}
