using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Game.text;

namespace Velmora.Game.rewarded;

/// <summary>A lock overlay that removes itself once its video has been watched (its lock value is then 1), so
/// the item beneath is uncovered; its own button asks for the video.</summary>
public sealed class DestroyRewardedVideoAdCaller : Script
{
    public bool showPopup;
    public SceneObject? confirmationPopup;

    protected override void OnEnable()
    {
        try
        {
            if (Engine.Prefs.GetInt(SceneObject.Name) == 1) VideoWatches();
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    public void WatchRewardedVideo() => RewardedRequest.Ask(this, showPopup, confirmationPopup);

    public void VideoWatches()
    {
        try
        {
            Engine.Log.Info("Rewarded Ad Showed Give Reward");
            Engine.Prefs.SetInt(SceneObject.Name, 1);
            Engine.Destroy(SceneObject);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    public void RewardedVideoFailed()
    {
        try
        {
            Engine.Services.Toast.ShowLong(Texts.RewardedVideoAdFailed);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }
}
