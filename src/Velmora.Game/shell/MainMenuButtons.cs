using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>The menu's Escape key (rate panel once, then the exit panel), its panels and its link buttons.</summary>
public sealed class MainMenuButtons : Script
{
    public SceneObject? ExistPanel;
    public SceneObject? RateUs;
    public SceneObject? GDPRPanel;

    /// <summary>The information panel opens by itself on the next menu: a language was picked there, and the menu
    /// came back to say everything in it.</summary>
    public static bool ReopenInfoPanel;

    protected override void Start()
    {
        if (!ReopenInfoPanel) return;
        ReopenInfoPanel = false;
        GDPRPanel?.SetActive(true);
    }

    protected override void Update()
    {
        // Escape closes the top panel; only with none open, or under the consent card (which Escape does not
        // close), does it open the rate or exit panel, on top of everything.
        if (!Input.BackPressed || PanelStack.HandleBack()) return;
        if (Engine.Prefs.GetInt(PrefKeys.RateUs) != 0) ExistPanel?.SetActive(true);
        else
        {
            RateUs?.SetActive(true);
            Engine.Prefs.SetInt(PrefKeys.RateUs, 1);
        }
    }

    public void ClosePanel()
    {
        try
        {
            RateUs!.SetActive(false);
            ExistPanel!.SetActive(false);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    public void ExitApplication() => Engine.Quit();

    public void CloseGDPRPanel()
    {
        try
        {
            Engine.Prefs.SetInt(PrefKeys.Privacy, 1);
            GDPRPanel!.SetActive(false);
        }
        catch (Exception e)
        {
            ExceptionReports.Send(Engine, e, ExceptionReports.FunctionNotSet);
        }
    }

    public void MoreGames() => OpenLink(AdsIds.more_games);

    public void RateUsLink() => OpenLink(AdsIds.rates_us);

    public void PrivacyPolicyLink() => OpenLink(AdsIds.privacy_policy);

    private void OpenLink(string? address)
    {
        if (string.IsNullOrEmpty(address)) Engine.Log.Info("Menu: no address is configured for this link");
        LinkOut.Open(Engine, address);
    }
}
