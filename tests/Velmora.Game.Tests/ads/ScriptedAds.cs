/*
 * Creates the scripted networks around one shared call list and bundles the same instances into
 * the AdNetworks given to the engine. What a test sets on a property here is therefore what the
 * game sees.
 */
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.ads;

/// <summary>All five scripted networks, writing their loads and shows into one list in the order they happen.</summary>
public sealed class ScriptedAds
{
    public ScriptedAds()
    {
        // Property initialisers run before the constructor body, so Calls already exists here.
        AdMob = new ScriptedAdMob(Calls);
        Video = new ScriptedVideoAds(Calls);
        AppLovin = new ScriptedAppLovin(Calls);
        IronSource = new ScriptedIronSource(Calls);
        Chartboost = new ScriptedChartboost(Calls);
        Networks = new AdNetworks { AdMob = AdMob, VideoAds = Video, AppLovin = AppLovin, IronSource = IronSource, Chartboost = Chartboost };
    }

    public List<string> Calls { get; } = [];

    public ScriptedAdMob AdMob { get; }

    public ScriptedVideoAds Video { get; }

    public ScriptedAppLovin AppLovin { get; }

    public ScriptedIronSource IronSource { get; }

    public ScriptedChartboost Chartboost { get; }

    public AdNetworks Networks { get; }
}
