using Velmora.Game.shell;
using Velmora.Platform.Scenes;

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

    public void WatchRewardedVideo()
    {
        try
        {
            if (!Engine.Services.Network.InternetReachable)
            {
                Engine.Services.Toast.ShowLong("No, Network Available");
                return;
            }
            WatchVideo.callBackObject = SceneObject;
            if (showPopup)
            {
                (confirmationPopup ?? throw new InvalidOperationException("no confirmation popup is set")).SetActive(true);
                return;
            }
            (WatchVideo.instance ?? throw new InvalidOperationException("no rewarded-video dispatcher has started")).CallRewardedAd();
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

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
            Engine.Services.Toast.ShowLong("Rewarded Video Ad Failed");
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }
}
