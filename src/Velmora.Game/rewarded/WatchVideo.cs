using Velmora.Platform.Scenes;

namespace Velmora.Game.rewarded;

/// <summary>The rewarded-video dispatcher. <see cref="callBackObject"/> is the object waiting for the current
/// video's result, as the named message "VideoWatches" or "RewardedVideoFailed".</summary>
public sealed class WatchVideo : Script
{
    public static WatchVideo? instance;

    public static SceneObject? callBackObject;

    protected override void Start() => instance = this;
}
