using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>Asks for a rating on every third start until the player has gone to rate the game once.</summary>
public sealed class RateUsPopup : Script
{
    private int _ratePopupCount;

    protected override void Start()
    {
        var prefs = Engine.Prefs;
        if (prefs.GetInt(PrefKeys.AppRate) == 1)
        {
            SceneObject.SetActive(false);
            return;
        }
        _ratePopupCount = prefs.GetInt(PrefKeys.RatePopupCount, 1);
        if (_ratePopupCount % 3 != 0) SceneObject.SetActive(false);
        prefs.SetInt(PrefKeys.RatePopupCount, _ratePopupCount + 1);
    }

    /// <summary>
    /// Opens the configured rate address, then records that the player went to rate. Only phone builds that sell
    /// through the app store (and the engine's editor) open the store page instead; a desktop build is neither.
    /// </summary>
    public void RateUs()
    {
        try
        {
            if (string.IsNullOrEmpty(AdsIds.rates_us)) Engine.Log.Info("RateUsPopup: no rate address is configured");
            LinkOut.Open(Engine, AdsIds.rates_us);
            Engine.Prefs.SetInt(PrefKeys.AppRate, 1);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, nameof(RateUsPopup) + " : " + nameof(RateUs) + "()");
        }
    }
}
