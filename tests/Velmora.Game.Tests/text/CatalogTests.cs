/*
 * Looks for texts that bypass the catalog by playing the game in the pseudo-language and reading
 * what it holds on screen and in toasts. Play brings a new run to a named place, Shown walks the
 * object trees for their texts, and HasPlainLetter decides whether a text is a stray. The language
 * has to be chosen before Play, because words are set when the objects are built. Two further
 * tests hold up that method: one checks the pseudo-language itself, the other that the catalog's
 * keys and the names in code agree.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Game.shell;
using Velmora.Game.text;
using Velmora.Game.Tests.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.text;

/// <summary>
/// In the pseudo-language every text from the catalog is accented, so a plain English letter on the screen or in
/// a toast is a text that went round the catalog. Each case plays the game to where its texts show (inactive
/// panels count: their words are set when they are built) and names every stray text with where it sits.
/// </summary>
public sealed class CatalogTests : IDisposable
{
    /// <summary>
    /// Null until a test has chosen its language and started a run; the tests that need no game
    /// leave it so.
    /// </summary>
    private GameRun? _run;

    public void Dispose() => _run?.Dispose();

    /// <summary>
    /// A name added here needs its case in Play, which throws for a name it does not know.
    /// </summary>
    public static TheoryData<string> Places() =>
    [
        "splash", "menu", "menu online", "loading", "tutorial", "tutorial rubbing", "salon", "photo", "album", "demo",
        "gate, wrong answer", "rewarded card", "watch offline", "video offline", "share without a photo",
    ];

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_text_shown_comes_from_the_catalog(string place)
    {
        Languages.Use(Languages.Pseudo);
        _run = Play(place);

        // The picker names each language in its own script, the same in every language.
        var names = Languages.All.Select(l => l.NativeName).ToHashSet();
        var strays = new List<string>();
        // Survivors are walked as well as the scene's roots, so a text that hangs outside the
        // scene is not missed. Strays are gathered first and reported together, so one failure
        // names them all.
        foreach (var root in _run.Host.Engine.Scenes.ActiveScene!.Roots.Concat(_run.Host.Engine.Survivors).ToArray())
            foreach (var (path, content) in Shown(root, root.Name))
                if (HasPlainLetter(content) && !names.Contains(content)) strays.Add($"{path}: '{content}'");
        foreach (var toast in _run.Host.Toasts)
            if (HasPlainLetter(toast)) strays.Add($"toast: '{toast}'");

        Assert.True(strays.Count == 0, $"{place}: texts not from the catalog: {string.Join("; ", strays)}");
    }

    [Fact]
    public void The_pseudo_language_accents_every_letter_keeps_placeholders_and_grows_by_two_fifths()
    {
        var english = "Reward in {7}\nnow";
        var pseudo = Pseudo.Of(english);
        Assert.False(HasPlainLetter(pseudo), $"'{pseudo}' keeps a plain letter");
        Assert.Contains("{7}", pseudo);
        Assert.Contains('\n', pseudo);
        // Counts what takes up width: control characters and the combining dot below (U+0323) are
        // left out, so accents alone cannot pass for growth. The sample has 16 such characters,
        // and a growth of two fifths asks for at least 23.
        static int Drawn(string text) => text.Count(c => !char.IsControl(c) && c != '\u0323');
        Assert.True(Drawn(pseudo) >= Drawn(english) * (1 + Pseudo.Growth),
            $"'{pseudo}' is not two fifths longer than '{english}'");
        // A text without letters comes back unchanged, with no padding.
        Assert.Equal("12", Pseudo.Of("12"));
    }

    [Fact]
    public void Every_key_of_the_catalog_has_its_name_in_code_and_every_name_its_key()
    {
        // The string properties are found by reflection. The ten gate words and RewardIn take an
        // argument, so they are not properties and are added by name. Both sides are compared in
        // order, so Texts.Keys() has to be in ordinal order too. A key without a name fails, and
        // so does a name without a key.
        var named = typeof(Texts).GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(string)).Select(p => p.Name)
            .Concat(Enumerable.Range(0, 10).Select(d => $"GateWord{d}")).Append(nameof(Texts.RewardIn))
            .Order(StringComparer.Ordinal);
        Assert.Equal(Texts.Keys(), named);
    }

    /// <summary>A Latin letter with no accent on it: the pseudo-language leaves none.</summary>
    private static bool HasPlainLetter(string text)
    {
        // An ASCII letter counts as accented only when a combining mark from U+0300 to U+036F
        // follows directly; a letter at the very end is therefore plain. In "ab" followed by
        // U+0301 the b passes and the a is reported. A ready-made accented letter such as é is not
        // ASCII and passes.
        for (var i = 0; i < text.Length; i++)
            if (char.IsAsciiLetter(text[i]) && (i + 1 == text.Length || text[i + 1] is < '\u0300' or > '\u036F')) return true;
        return false;
    }

    /// <summary>
    /// Starts a new run for the place and hands it to the caller, who has to dispose it.
    /// </summary>
    private static GameRun Play(string place)
    {
        switch (place)
        {
            case "splash": return new GameRun(firstScene: SceneNames.Splash);
            case "menu": return new GameRun(firstScene: SceneNames.Mainmenu);
            case "menu online": return Stepped(new GameRun(firstScene: SceneNames.Mainmenu, online: true), 120);
            case "loading": return new GameRun(firstScene: SceneNames.Loading);
            case "tutorial": return Stepped(new GameRun(firstScene: SceneNames.Tutorial), 600);
            case "tutorial rubbing":
            {
                // Waits the same 600 frames as the plain tutorial case before tapping, then runs
                // 30 more for the texts that follow the tap.
                var run = Stepped(new GameRun(firstScene: SceneNames.Tutorial), 600);
                run.TapUi("ShampooBtn");
                return Stepped(run, 30);
            }
            case "salon": return new GameRun(firstScene: SceneNames.Working);
            case "photo": return new GameRun(firstScene: SceneNames.BgChange);
            case "album": return new GameRun(firstScene: SceneNames.Album);
            case "demo": return new GameRun(firstScene: Velmora.Game.scenes.DemoScene.Name);
            case "gate, wrong answer":
            {
                var run = new GameRun(firstScene: SceneNames.Mainmenu);
                // The action is empty, as only the gate's words matter here. The step after it
                // lets the gate show its question, which Wrong needs to read.
                ParentGate.Ask(() => { });
                run.Host.Step();
                GateAnswers.Type(run.Host, GateAnswers.Wrong(run.Host));
                return run;
            }
            case "rewarded card":
            {
                var run = Stepped(new GameRun(firstScene: SceneNames.Mainmenu, online: true), 120);
                AdmobIntilization._instance!.ShowRewardedAds();
                return Stepped(run, 2);
            }
            case "watch offline":
            {
                var run = new GameRun(firstScene: SceneNames.Mainmenu);
                // Calls the component directly instead of tapping, so the case does not depend on
                // what covers the button.
                MainmenuObj.instance!.WatchBtn!.GetRequiredComponent<RewardedVideoAdCaller>().WatchRewardedVideo();
                return Stepped(run, 2);
            }
            case "video offline":
            {
                var run = new GameRun(firstScene: SceneNames.Mainmenu);
                WatchVideo.instance!.CallRewardedAd();
                return Stepped(run, 2);
            }
            case "share without a photo":
            {
                var run = new GameRun(firstScene: SceneNames.BgChange);
                GeneralScript._instance!.ShareImage();
                return Stepped(run, 2);
            }
            default: throw new ArgumentOutOfRangeException(nameof(place), place, "no such place");
        }
    }

    /// <summary>
    /// Returns the run it was given, so a case can start, step and return in one expression.
    /// </summary>
    private static GameRun Stepped(GameRun run, int frames)
    {
        run.Host.Step(frames);
        return run;
    }

    /// <summary>
    /// Walks depth first and does not ask whether an object is active, which is how closed panels
    /// get checked. The path grows by one name a level, such as Card/Title, and empty texts are
    /// skipped.
    /// </summary>
    private static IEnumerable<(string Path, string Content)> Shown(SceneObject obj, string path)
    {
        if (obj.GetComponent<Text>() is { Content.Length: > 0 } text) yield return (path, text.Content);
        foreach (var child in obj.Transform.Children)
            foreach (var found in Shown(child.SceneObject, path + "/" + child.SceneObject.Name))
                yield return found;
    }
}
