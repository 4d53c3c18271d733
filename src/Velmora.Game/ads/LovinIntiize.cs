using System.Globalization;
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;

namespace Velmora.Game.ads;

/// <summary>
/// The AppLovin adapter: starts AppLovin on its first frame with the key of <see cref="AdsIds"/> and takes
/// AppLovin's event texts, addressed to this object by its name, which must be unique while events may come.
/// </summary>
public sealed class LovinIntiize : Script, IAppLovinEventReceiver
{
    private const string RewardTag = "REWARDAPPROVEDINFO";

    protected override void Start()
    {
        // A platform without AppLovin is not a fault of this start: there is simply nothing to start.
        if (Engine.Services.Ads?.AppLovin is not { } sdk)
        {
            Engine.Log.Info("AppLovin is not available");
            return;
        }
        sdk.SetSdkKey(AdsIds._lovinid ?? "");
        sdk.InitializeSdk();
        sdk.LoadIncent();
        sdk.SetEventReceiver(SceneObject.Name);
        sdk.PreloadInterstitial();
    }

    void IAppLovinEventReceiver.OnAppLovinEvent(string ev) => onAppLovinEventReceived(ev);

    public void onAppLovinEventReceived(string ev)
    {
        try
        {
            var sdk = Engine.Services.Ads?.AppLovin ?? throw new InvalidOperationException("AppLovin is not available");
            if (ev.Contains(RewardTag, StringComparison.Ordinal))
            {
                var fields = ev.Split('|');
                if (fields.Length < 3) throw new FormatException("AppLovin reward text without amount and currency: " + ev);
                double.Parse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture);
                sdk.LoadIncent();
                if (WatchVideo.callBackObject is { } target) target.SendMessage("VideoWatches");
            }
            if (ev == "LOADFAILED") sdk.LoadIncent();
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }
}
