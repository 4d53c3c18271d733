namespace Velmora.Game.keys;

/// <summary>
/// Every setting the game reads (appsettings.json beside the executable, or VELMORA_ environment variables), in
/// one place. A new setting goes here, into the shipped appsettings.json and into the README's settings table.
/// </summary>
public static class SettingKeys
{
    /// <summary>The application identifier (store package name).</summary>
    public const string AppIdentifier = "App:Identifier";

    /// <summary>Exception reports are mailed from this mailbox to itself, over <see cref="MailServer"/>.</summary>
    public const string ReportMailbox = "Report:Mailbox";
    public const string MailServer = "Report:MailServer";

    /// <summary>Secret: never committed, never logged.</summary>
    public const string MailPassword = "Report:MailPassword";

    /// <summary>The store site of the store pages: the promoted apps and the game's own page.</summary>
    public const string StoreHost = "Store:Host";

    /// <summary>The privacy page the menu links to.</summary>
    public const string MenuPrivacyPage = "Menu:PrivacyPage";

    public const string PrivacyPolicy = "Links:PrivacyPolicy";
    public const string MoreGames = "Links:MoreGames";

    /// <summary>The ad networks' remote configuration and the Chartboost permission document.</summary>
    public const string AdsConfigurationUrl = "Ads:ConfigurationUrl";
    public const string AdsPermissionUrl = "Ads:PermissionUrl";

    /// <summary>Secret: the ironSource app key of the second interstitial.</summary>
    public const string IronSourceSecondKey = "Ads:IronSourceSecondKey";

    /// <summary>"true" shows QA test cards that name the serving network instead of the house ads.</summary>
    public const string AdsDemoCards = "Ads:DemoCards";

    /// <summary>The language to show (a culture name such as "fr" or "pt-BR") instead of the system's.</summary>
    public const string Language = "Game:Language";

    /// <summary>Seconds of play after an interstitial card before the house network has another ready (150).</summary>
    public const string AdsInterstitialCooldown = "Ads:InterstitialCooldownSeconds";

    /// <summary>The cross-promotion descriptors.</summary>
    public const string LoadingScreenUrl = "CrossPromo:LoadingScreenUrl";
    public const string NativeAdsUrl = "CrossPromo:NativeAdsUrl";
    public const string MoreGamesUrl = "CrossPromo:MoreGamesUrl";
}
