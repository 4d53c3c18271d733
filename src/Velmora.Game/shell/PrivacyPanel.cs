using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Scenes;

namespace Velmora.Game.shell;

/// <summary>A privacy-policy panel with its own acceptance: once accepted it stays hidden on every later start.</summary>
public sealed class PrivacyPanel : Script
{
    protected override void Start()
    {
        if (Engine.Prefs.GetInt(PrefKeys.PrivacyPolicy) == 1) SceneObject.SetActive(false);
    }

    public void VisitOutWebsite()
    {
        if (string.IsNullOrEmpty(AdsIds.privacy_policy)) Engine.Log.Info("PrivacyPanel: no privacy policy address is configured");
        LinkOut.Open(Engine, AdsIds.privacy_policy);
    }

    public void AcceptPrivacyPolicy() => Engine.Prefs.SetInt(PrefKeys.PrivacyPolicy, 1);
}
