using Velmora.Platform.Scenes;

namespace Velmora.Game.ads;

/// <summary>The banner owner for now: shows and hides a banner strip over the game.</summary>
public sealed class AdmobIntilization : Script
{
    public static AdmobIntilization? _instance;

    public SceneObject? BannerStrip;

    protected override void Start() => _instance = this;

    public void ShowBanner() => BannerStrip?.SetActive(true);

    public void HideBanner() => BannerStrip?.SetActive(false);
}
