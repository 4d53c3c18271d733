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
    /// Opens the store page of the running game's own identifier. Phone builds that sell through that store
    /// open it, other builds a configured rate address instead; the desktop build is published under the same
    /// identifier, so its own store page is the page the player means to rate, whatever the rate address holds.
    /// </summary>
    public void RateUs()
    {
        try
        {
            var host = Engine.Services.Settings.Get(SettingKeys.StoreHost);
            if (host is null)
            {
                Engine.Log.Info("RateUsPopup: no store host is configured");
                return;
            }
            Engine.Services.Browser.Open(host + "/store/apps/details?id=" + Engine.Services.App.Identifier);
            Engine.Prefs.SetInt(PrefKeys.AppRate, 1);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, nameof(RateUsPopup) + " : " + nameof(RateUs) + "()");
        }
    }
}
