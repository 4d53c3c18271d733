/*
 * Checks how a language is found and chosen, how picking one changes the menu, and whether the
 * translations are complete and up to date. Expected words come from Translated, which reads the
 * catalog's resources directly, so they do not depend on the language in use. The language in use
 * is static, so a test that needs a certain one calls Languages.Use before it loads a scene or
 * reads Texts. Tests over Codes run once for each language the game lists.
 */
using System.Globalization;
using System.Resources;
using Velmora.Game.keys;
using Velmora.Game.text;
using Velmora.Game.Tests.shell;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.text;

/// <summary>Where the language comes from, how a grown-up changes it, and what every language's catalog holds.</summary>
public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// Starts without a first scene, so a test can store preferences and choose a language before
    /// the menu is built.
    /// </summary>
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A region without its own catalog falls to the language's one, so pt-PT gets pt-BR. Letter
    /// case, an underscore and an encoding suffix do not matter. Traditional Chinese finds nothing
    /// rather than the Simplified catalog, and an unknown or empty name gives null.
    /// </summary>
    [Theory]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("de_AT.UTF-8", "de")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-Hans-SG", "zh-Hans")]
    [InlineData("zh-TW", null)]
    [InlineData("zh-Hant", null)]
    [InlineData("ar-EG", "ar")]
    [InlineData("JA", "ja")]
    [InlineData("qps-ploc", Languages.PseudoCode)]
    [InlineData("nl-NL", null)]
    [InlineData("", null)]
    public void A_culture_name_finds_the_catalogs_language(string name, string? expected) =>
        Assert.Equal(expected, Languages.Find(name)?.Code);

    /// <summary>
    /// A row reads command line, pick, setting, system, result. A source that is null or names no
    /// known language passes the choice on: with "klingon" picked, the setting's "de" wins. When
    /// the system's language has no catalog either, as with nl-NL, English is used.
    /// </summary>
    [Theory]
    [InlineData("fr", "it", "de", "es-MX", "fr")]
    [InlineData(null, "it", "de", "es-MX", "it")]
    [InlineData(null, null, "de", "es-MX", "de")]
    [InlineData(null, null, null, "es-MX", "es")]
    [InlineData(null, null, null, "nl-NL", "en")]
    [InlineData(null, "klingon", "de", "es-MX", "de")]
    [InlineData(null, null, "klingon", "ja-JP", "ja")]
    public void The_command_line_comes_first_then_the_grown_ups_pick_then_the_setting_then_the_system(
        string? commandLine, string? picked, string? setting, string system, string expected)
    {
        if (picked is not null) _run.Host.Prefs.SetString(PrefKeys.Language, picked);
        _run.Host.Settings[SettingKeys.Language] = setting;
        var chosen = LanguageChoice.Choose(_run.Host.Engine, commandLine, CultureInfo.GetCultureInfo(system));
        Assert.Equal(expected, chosen.Code);
        // An unknown pick or setting must leave an error line that names it, and the rows without
        // one must leave none.
        Assert.Equal(picked == "klingon" || setting == "klingon", _run.Host.ErrorLines.Any(l => l.Contains("klingon", StringComparison.Ordinal)));
    }

    public static TheoryData<string> Codes() => [.. Languages.All.Select(l => l.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Picking_a_language_in_the_information_panel_shows_the_menu_in_it_at_once_and_remembers_it(string code)
    {
        // Stores both consents, so neither consent screen lies over the menu when it is tapped.
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.Prefs.SetInt(PrefKeys.PrivacyPolicy, 1);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step(2);
        _run.TapUi("MenuIcon3");
        // Finds the row by its label, not by a fixed number, so the rows may change places. This
        // has to happen before the pick, because Texts.LanguageRow follows the language in use.
        // First throws if none of the four rows matches.
        var languageRow = Enumerable.Range(0, 4).Select(i => _run.Host.Find($"GrownUpRow{i}"))
            .First(r => r?.Transform.FindChild("Label")?.SceneObject.GetRequiredComponent<Text>().Content == Texts.LanguageRow)!;
        _run.Host.Tap(languageRow.Transform.FindChild("Control")!.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        _run.Host.Step(2);
        _run.TapUi($"Language_{code}");
        _run.Host.Step(3);

        Assert.Equal(SceneNames.Mainmenu, _run.Host.ActiveSceneName);
        Assert.Equal(code, Languages.Current.Code);
        Assert.Equal(code, _run.Host.Prefs.GetString(PrefKeys.Language));
        // Looks the panel up only after the pick, so the title read is the one now on show; the
        // information panel has to be open in the new language.
        var panel = _run.Get("GDPRPanel");
        var title = panel.Transform.FindChild("Card")!.FindChild("Title")!.SceneObject.GetRequiredComponent<Text>().Content;
        Assert.Equal(Translated(code, "YourDataTitle"), title);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_language_translates_every_key_and_keeps_the_placeholders(string code)
    {
        var culture = CultureInfo.GetCultureInfo(code);
        var faults = new List<string>();
        foreach (var key in Texts.Keys())
        {
            var english = Translated("en", key);
            // The last argument turns off the fallback to parent cultures; with it on, a missing
            // key would come back in English and go unnoticed. English itself may have no set of
            // its own here, so null is no fault for it.
            var translated = Catalog.GetResourceSet(culture, true, false)?.GetString(key);
            // The first fault found is the one reported: an empty translation of a text with {0}
            // is named for its placeholders, and "empty" is left for texts without any.
            if (code != "en" && translated is null) faults.Add($"{key} missing");
            else if (translated is not null && Placeholders(english) != Placeholders(translated)) faults.Add($"{key}: '{translated}' changes the placeholders of '{english}'");
            else if (translated is { Length: 0 }) faults.Add($"{key} empty");
        }
        Assert.True(faults.Count == 0, $"{code}: {string.Join("; ", faults)}");
    }

    /// <summary>
    /// Each translation carries, as its comment, the English it was made from: when the English of a key changes,
    /// every language still holding the old one is named here until it is translated again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_translation_was_made_from_todays_english(string code)
    {
        if (code == "en") return;
        // Reads the source file, because the comments of a resx file are not carried into the
        // compiled resources.
        var file = Path.Combine(RepoRoot(), "src", "Velmora.Game", "text", $"Texts.{code}.resx");
        var stale = new List<string>();
        foreach (var data in System.Xml.Linq.XDocument.Load(file).Root!.Elements("data"))
        {
            var key = (string)data.Attribute("name")!;
            var madeFrom = (string?)data.Element("comment");
            // A translation without a comment gives null here, which differs from the English, so
            // it is reported as well.
            if (madeFrom != Translated("en", key)) stale.Add($"{key} was translated from '{madeFrom}'");
        }
        Assert.True(stale.Count == 0, $"{code}: {string.Join("; ", stale)}");
    }

    private static string RepoRoot()
    {
        // Climbs from the test assembly's folder to the first one that holds Velmora.slnx, so the
        // tests have to run from inside the repository.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository's root is not above the test assembly");
    }

    /// <summary>The gate asks in the language's own number words: ten different words, none of them a digit.</summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void The_gates_number_words_are_ten_words_of_the_language(string code)
    {
        Languages.Use(Languages.Find(code)!);
        var words = Enumerable.Range(0, 10).Select(Texts.GateWord).ToList();
        Assert.Equal(10, words.Distinct().Count());
        Assert.All(words, w => Assert.False(w.Any(char.IsDigit), $"{code}: '{w}' is written with digits"));
        // No word may contain what separates the words in the question, or the question could not
        // be split again. A separator of blanks alone trims to nothing, and two spaces are then
        // looked for, so a word may hold a single space.
        Assert.All(words, w => Assert.DoesNotContain(Texts.GateWordSeparator.Trim() is { Length: > 0 } s ? s : "  ", w));
    }

    [Fact]
    public void The_gate_asks_in_the_language_on_show()
    {
        Languages.Use(Languages.Find("ru")!);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step(2);
        Velmora.Game.shell.ParentGate.Ask(() => { });
        _run.Host.Step();
        var asked = _run.Get("GateQuestion").GetRequiredComponent<Text>().Content;
        var russian = Enumerable.Range(0, 10).Select(d => Translated("ru", $"GateWord{d}")).ToHashSet();
        // The question is split at two spaces, and a word that had fallen back to English would
        // not be in the Russian set.
        Assert.All(asked.Split("  "), w => Assert.Contains(w, russian));
        GateAnswers.Pass(_run.Host);
        Assert.False(GateAnswers.IsOpen(_run.Host));
    }

    /// <summary>A right-to-left reader starts at the right: the gate's card is mirrored (Back moves to its right),
    /// and the information panel's labels keep to the card's right edge while its controls stay left, clear of Play.</summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void Cards_are_mirrored_for_a_right_to_left_language(string code, bool mirrored)
    {
        Languages.Use(Languages.Find(code)!);
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.Prefs.SetInt(PrefKeys.PrivacyPolicy, 1);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Step(2);
        _run.TapUi("MenuIcon3");
        var row = UILayout.Resolve(_run.Get("GrownUpRow0")).Rect;
        var label = UILayout.Resolve(_run.Get("GrownUpRow0").Transform.FindChild("Label")!.SceneObject);
        var control = UILayout.Resolve(_run.Get("GrownUpRow0").Transform.FindChild("Control")!.SceneObject).Rect;
        // This holds in both languages: the control lies left of the label and of the row's
        // middle, mirrored or not. Only the text's alignment, checked next, changes sides.
        Assert.True(label.Rect.Center.X > control.Center.X && control.Center.X < row.Center.X);
        var text = _run.Get("GrownUpRow0").Transform.FindChild("Label")!.SceneObject.GetRequiredComponent<Text>();
        Assert.Equal(mirrored ? TextAlignment.Right : TextAlignment.Left, UILayout.Aligned(text.Alignment, label.Mirrored));

        Velmora.Game.shell.ParentGate.Ask(() => { });
        _run.Host.Step();
        var card = UILayout.Resolve(_run.Get("GateCard")).Rect;
        var back = UILayout.Resolve(_run.Get("GateBack")).Rect;
        // Back lies right of the card's middle in Arabic and must not in English.
        Assert.Equal(mirrored, back.Center.X > card.Center.X);
        // The number pad is not mirrored: 1 is left of 2 in every language.
        Assert.True(UILayout.Resolve(_run.Get("GateKey1")).Rect.X < UILayout.Resolve(_run.Get("GateKey2")).Rect.X);
    }

    /// <summary>
    /// The number's place and its digits both follow the language: Arabic writes ٥ at the end,
    /// Hindi keeps 5 inside the sentence, and Chinese starts with it.
    /// </summary>
    [Theory]
    [InlineData("en", "Reward in 5")]
    [InlineData("ar", "الجائزة بعد ٥")]
    [InlineData("hi", "इनाम 5 में")]
    [InlineData("zh-Hans", "5 秒后得奖励")]
    public void The_rewarded_countdown_writes_its_seconds_as_the_language_does(string code, string expected)
    {
        Languages.Use(Languages.Find(code)!);
        Assert.Equal(expected, Texts.RewardIn(5));
    }

    private static readonly ResourceManager Catalog = new("Velmora.Game.text.Texts", typeof(Texts).Assembly);

    /// <summary>
    /// English is kept as the neutral resource, so it is asked for with the invariant culture.
    /// GetString falls back to English, so a key missing in another language returns the English
    /// text here, not null.
    /// </summary>
    private static string Translated(string code, string key) =>
        Catalog.GetString(key, code == "en" ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(code))!;

    /// <summary>
    /// Sorted, so a translation may move its placeholders: "{1} of {0}" and "{0} of {1}" both give
    /// "{0},{1}". One that is dropped or repeated changes the result.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).Order());
}
