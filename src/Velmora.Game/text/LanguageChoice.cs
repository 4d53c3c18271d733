using System.Globalization;
using Velmora.Game.keys;
using Velmora.Platform;

namespace Velmora.Game.text;

/// <summary>
/// Which language the game speaks: the command line's, else the one a grown-up picked in the information panel
/// (remembered), else the setting's, else the system's user interface language, else English. An unknown name
/// at any step is logged and passed over.
/// </summary>
public static class LanguageChoice
{
    public static Language Choose(Engine engine, string? commandLine, CultureInfo system)
    {
        foreach (var (name, from) in new[]
                 {
                     (commandLine, "the command line"),
                     (engine.Prefs.GetString(PrefKeys.Language), "the grown-ups' pick"),
                     (engine.Services.Settings.Get(SettingKeys.Language), "the setting " + SettingKeys.Language),
                 })
        {
            if (string.IsNullOrWhiteSpace(name)) continue;
            if (Languages.Find(name) is { } found) return Log(engine, found, from);
            engine.Log.Error($"Language: no language '{name}' from {from}");
        }
        return Log(engine, Languages.ForCulture(system), $"the system ({system.Name})");
    }

    /// <summary>Shows every text from now on in <paramref name="language"/> and remembers it as the grown-ups' pick.</summary>
    public static void Pick(Engine engine, Language language)
    {
        Languages.Use(language);
        engine.Prefs.SetString(PrefKeys.Language, language.Code);
        engine.Log.Info($"Language: {language.Code} picked");
    }

    private static Language Log(Engine engine, Language language, string from)
    {
        engine.Log.Info($"Language: {language.Code} from {from}");
        return language;
    }
}
