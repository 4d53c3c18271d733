using System.Text.RegularExpressions;

namespace Velmora.Game.shell;

/// <summary>
/// Keeps who and where out of an exception report: an exception's message or stack may name a file under
/// the player's home folder, the login name or the computer's name. The home folder becomes "~", the login
/// name "&lt;user&gt;" and the computer's name "&lt;host&gt;", wherever they stand as whole words.
/// </summary>
public static class ReportPrivacy
{
    public const string User = "<user>";
    public const string Host = "<host>";

    public static string Scrub(string text) =>
        Scrub(text, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), Environment.UserName, Environment.MachineName);

    public static string Scrub(string text, string? home, string? user, string? host)
    {
        if (!string.IsNullOrEmpty(home) && home.Length > 1)
            text = text.Replace(home.TrimEnd('/', '\\'), "~", StringComparison.OrdinalIgnoreCase);
        text = Word(text, user, User);
        return Word(text, host, Host);
    }

    private static string Word(string text, string? name, string replacement) =>
        string.IsNullOrWhiteSpace(name) ? text
            : Regex.Replace(text, $@"(?<![\p{{L}}\p{{N}}_]){Regex.Escape(name.Trim())}(?![\p{{L}}\p{{N}}_])", replacement,
                RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));
}
