namespace Velmora.Game.shell;

/// <summary>The settings the game reads (appsettings.json beside the executable, or VELMORA_ environment variables).</summary>
public static class SettingKeys
{
    public const string ReportMailbox = "Report:Mailbox";
    public const string MailServer = "Report:MailServer";
    public const string MailPassword = "Report:MailPassword";
    public const string StoreHost = "Store:Host";
    public const string MenuPrivacyPage = "Menu:PrivacyPage";
}
