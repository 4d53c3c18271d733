using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Game.text;

namespace Velmora.Game.rewarded;

/// <summary>The watch buttons' common request: online, the asker becomes the requesting object, and either the
/// confirmation popup opens or the dispatcher is asked for a video. Failures go to the exception report.</summary>
public static class RewardedRequest
{
    public static void Ask(Script asker, bool showPopup, SceneObject? confirmationPopup)
    {
        var engine = asker.Engine;
        try
        {
            if (!engine.Services.Network.InternetReachable)
            {
                engine.Services.Toast.ShowLong(Texts.NoNetworkAvailable);
                return;
            }
            WatchVideo.callBackObject = asker.SceneObject;
            if (showPopup)
            {
                (confirmationPopup ?? throw new InvalidOperationException("no confirmation popup is set")).SetActive(true);
                return;
            }
            (WatchVideo.instance ?? throw new InvalidOperationException("no rewarded-video dispatcher has started")).CallRewardedAd();
        }
        catch (Exception e)
        {
            ExceptionReports.Send(engine, e, ExceptionReports.FunctionNotSet);
        }
    }
}
