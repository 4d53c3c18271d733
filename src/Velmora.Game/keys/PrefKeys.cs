namespace Velmora.Game.keys;

/// <summary>
/// Every key the game keeps in the preference store, in one place. Keys are case-sensitive; lock values are
/// stored under the names of their lock overlays and so are not listed here.
/// </summary>
public static class PrefKeys
{
    /// <summary>int, default 0: the tutorial's wash button has been pressed.</summary>
    public const string FirstTime = "FirstTime";

    /// <summary>int, default 0: first start done (lock values were initialised then).</summary>
    public const string FirstTimerr = "FirstTimerr";

    /// <summary>int, default 0: consent given on the main menu.</summary>
    public const string Privacy_Lock = "Privacy_Lock";

    /// <summary>int, default 0: consent given on the privacy panel.</summary>
    public const string PrivacyPolicy = "PrivacyPolicy";

    /// <summary>int, never read: the GDPR panel was closed once.</summary>
    public const string Privacy = "privacy";

    /// <summary>int, default 0: the Escape rate panel has been shown.</summary>
    public const string RateUs = "rateus";

    /// <summary>int, default 0: the player went to rate the app.</summary>
    public const string AppRate = "AppRate";

    /// <summary>int, default 0: a grown-up switched exception reports off in the information panel.</summary>
    public const string ReportsOff = "ReportsOff";

    /// <summary>int, default 0: 1 once a grown-up switched calm mode on in the information panel.</summary>
    public const string CalmMode = "CalmMode";

    /// <summary>int, default 1: rate-popup start counter.</summary>
    public const string RatePopupCount = "ratePopupCount";

    public const string MenuAdsSequence = "menu_ads_sequence";
    public const string SelectionAdsSequence = "selection_ads_sequence";
    public const string GameEndAdsSequence = "gameEnd_ads_sequence";
    public const string PauseAdsSequence = "pause_ads_sequence";
    public const string RewardedAdsSequence = "rewarded_ads_sequence";

    /// <summary>int, default 0: version counter of the stored ad configuration.</summary>
    public const string UpdateCounter = "updateCounter";

    public const string AdmobBanner = "admobBanner";
    public const string AdmobInterstial = "admobInterstial";
    public const string AdmobRewarded = "admobRewarded";
    public const string UnityId = "unityId";
    public const string LovinID = "LovinID";
    public const string IronSourceId = "ironSourceId";
    public const string AppTitle = "AppTitle";
    public const string App_Id = "app_Id";
    public const string ChartboostAppID = "chartboostAppID";
    public const string ChartboostAppSignature = "chartboostAppSignature";

    /// <summary>string, default "": the language a grown-up picked in the information panel, as a culture name.</summary>
    public const string Language = "Language";
}
