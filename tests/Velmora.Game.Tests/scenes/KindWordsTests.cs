/*
 * Loads each listed scene, walks its whole object tree and gathers every non-empty text to compare
 * with a list of pressing phrases. A second test looks for the plain question on the exit panel
 * and for "grown-up" on both rate panels. Tree does the walking for Texts and Find.
 */
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.scenes;

/// <summary>
/// Every text a scene can show, hidden panels included, speaks plainly: nothing that makes a child feel guilty
/// for leaving, hurries it or leans on it to rate.
/// </summary>
public sealed class KindWordsTests
{
    /// <summary>
    /// Matched anywhere in a text and in any case, so "love" also catches "Lovely" and "gloves".
    /// </summary>
    private static readonly string[] s_pressing =
        ["miss you", "already", "love", "five-star", "five stars", "helps the kitties", "come back", "hurry", "don't go", "only you"];

    public static TheoryData<string> Scenes =>
        [SceneNames.Mainmenu, SceneNames.Loading, SceneNames.Working, SceneNames.BgChange, SceneNames.Tutorial];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_text_presses_or_guilts_the_player(string scene)
    {
        using var run = new GameRun(firstScene: scene);
        var texts = run.Host.Engine.Roots.SelectMany(Texts).ToList();
        // Without this, a walk that found no text would pass as a clean scene.
        Assert.NotEmpty(texts);
        var pressing = texts.Where(t => s_pressing.Any(p => t.Contains(p, StringComparison.OrdinalIgnoreCase))).ToList();
        Assert.True(pressing.Count == 0, string.Join("\n", pressing));
    }

    [Fact]
    public void The_exit_panel_asks_plainly_and_the_rate_panels_speak_to_a_grown_up()
    {
        using var run = new GameRun(firstScene: SceneNames.Mainmenu);
        var roots = run.Host.Engine.Roots.ToList();
        Assert.Contains("Quit the game?", roots.SelectMany(Texts));
        Assert.All(new[] { "RateUs", "RateUsPopup" }, panel =>
            Assert.Contains(Texts(Find(roots, panel)), t => t.Contains("grown-up", StringComparison.Ordinal)));
    }

    /// <summary>
    /// First throws when no object has the name, so a renamed panel fails the test.
    /// </summary>
    private static SceneObject Find(IEnumerable<SceneObject> roots, string name) =>
        roots.SelectMany(Tree).First(o => o.Name == name);

    /// <summary>
    /// OfType drops the nulls that come from objects without a Text.
    /// </summary>
    private static IEnumerable<string> Texts(SceneObject root) =>
        Tree(root).Select(o => o.GetComponent<Text>()?.Content).OfType<string>().Where(t => t.Length > 0);

    private static IEnumerable<SceneObject> Tree(SceneObject obj) =>
        new[] { obj }.Concat(obj.Transform.Children.SelectMany(c => Tree(c.SceneObject)));
}
