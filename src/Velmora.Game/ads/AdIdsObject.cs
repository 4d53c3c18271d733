namespace Velmora.Game.ads;

/// <summary>One app's item of the remote ad configuration. A text the item lacks stays null; a missing
/// integer is 0.</summary>
public sealed class AdIdsObject
{
    public string? AppTitle;
    public string? app_Id;
    public int updateCounter;
    public int pause_ads_sequence;
    public int menu_ads_sequence;
    public int selection_ads_sequence;
    public int gameEnd_ads_sequence;
    public int rewarded_ads_sequence;
    public string? admobBanner;
    public string? admobInterstial;
    public string? admobRewarded;
    public string? unityId;
    public string? LovinID;
    public string? ironSourceId;
    public string? chartboostAppID;
    public string? chartboostAppSignature;
}
