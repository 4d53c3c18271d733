using Velmora.Game.keys;

namespace Velmora.Game.Tests.playthrough;

/// <summary>
/// Seeded random play-throughs from the splash screen, through menu, loading (and the tutorial for odd seeds),
/// salon and photo scene and home again, once with script exceptions thrown and once logged as the game does,
/// in a 16:9 window and in the narrowest and widest shapes the game fits (4:3, 21:9), and with the keyboard
/// alone and with a scripted controller. VELMORA_PLAY_SEEDS
/// (comma-separated), VELMORA_PLAY_STEPS and VELMORA_PLAY_SIZE (as 1280x720) play other sessions.
/// </summary>
public sealed class PlayThroughTests
{
    private const int DefaultSteps = 3000;

    public static TheoryData<int, bool, string, bool> Sessions()
    {
        var data = new TheoryData<int, bool, string, bool>();
        if (SessionsChosen)
        {
            var seeds = Environment.GetEnvironmentVariable("VELMORA_PLAY_SEEDS") is { Length: > 0 } chosen
                ? chosen.Split(',').Select(s => int.Parse(s.Trim())).ToArray()
                : [11];
            var size = Environment.GetEnvironmentVariable("VELMORA_PLAY_SIZE") is { Length: > 0 } shape ? shape : "1280x720";
            foreach (var seed in seeds)
            {
                data.Add(seed, true, size, false);
                data.Add(seed, false, size, false);
            }
            return data;
        }
        foreach (var seed in new[] { 11, 2026, 77 })
        {
            data.Add(seed, true, "1280x720", false);
            data.Add(seed, false, "1280x720", false);
        }
        data.Add(11, false, "1024x768", false);
        data.Add(2026, true, "2520x1080", false);
        // With the docs' example pack installed, its items among the drawer's.
        data.Add(77, true, "1280x720", true);
        data.Add(2026, false, "1024x768", true);
        return data;
    }

    private static bool SessionsChosen =>
        new[] { "VELMORA_PLAY_SEEDS", "VELMORA_PLAY_STEPS", "VELMORA_PLAY_SIZE" }.Any(v => Environment.GetEnvironmentVariable(v) is { Length: > 0 });

    private static int Steps =>
        int.TryParse(Environment.GetEnvironmentVariable("VELMORA_PLAY_STEPS"), out var steps) && steps > 0 ? steps : DefaultSteps;

    [Theory]
    [MemberData(nameof(Sessions))]
    public void A_random_player_breaks_nothing(int seed, bool throwScriptExceptions, string window, bool examplePack)
    {
        var size = window.Split('x').Select(int.Parse).ToArray();
        var data = Path.Combine(Path.GetTempPath(), "velmora-play-" + Guid.NewGuid().ToString("N"));
        if (examplePack) SalonFixture.InstallPack(data, SalonFixture.ExamplePack);
        using var cleanup = new TempFolder(data);
        using var run = new GameRun(dataFolder: data, firstScene: SceneNames.Splash, width: size[0], height: size[1]);
        run.Host.Engine.ThrowScriptExceptions = throwScriptExceptions;
        if (seed % 2 == 0) run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        var player = new RandomPlayer(run.Host, seed, new GameInvariants(run.Host));
        player.Play(Steps);
        // Sessions chosen on the command line are played for their invariants only; the fixed ones must also
        // have gone the whole way round, or they would prove little.
        if (!SessionsChosen) WentTheWholeWayRound(player);
    }

    /// <summary>The same child without a mouse: the keyboard alone, or a scripted controller.</summary>
    [Theory]
    [InlineData(Hand.Keyboard, 11, true)]
    [InlineData(Hand.Controller, 2026, false)]
    public void A_random_player_without_a_mouse_breaks_nothing(Hand hand, int seed, bool throwScriptExceptions)
    {
        using var run = new GameRun(firstScene: SceneNames.Splash);
        run.Host.Engine.ThrowScriptExceptions = throwScriptExceptions;
        if (seed % 2 == 0) run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        var player = new RandomPlayer(run.Host, seed, new GameInvariants(run.Host), hand);
        player.Play(Steps);
        if (!SessionsChosen) WentTheWholeWayRound(player);
    }

    private static void WentTheWholeWayRound(RandomPlayer player)
    {
        // The session must have gone the whole way round: groomed, photographed, home, and back into the salon.
        var entered = player.ScenesEntered;
        var photo = entered.IndexOf(SceneNames.BgChange);
        Assert.True(photo > entered.IndexOf(SceneNames.Working) && entered.IndexOf(SceneNames.Working) > entered.IndexOf(SceneNames.Loading), string.Join(" > ", entered));
        Assert.True(entered.Skip(photo).Contains(SceneNames.Mainmenu) && entered.Count(s => s == SceneNames.Working) >= 2, string.Join(" > ", entered));
        string[] salonControls = ["DryerBtn", "ScissorsBtn", "TowelBtn", "GrowthBtn", "ShampooBtn", "ShowerBtn", "CurlerBtn", "StraightnerBtn", "RodeBtn", "DyeBtn", "DressUpBtn", "BgBtn"];
        Assert.Empty(salonControls.Except(player.ControlsTapped));
        foreach (var family in new[] { "Tab", "Item" })
            Assert.True(player.ControlsTapped.Any(c => c.StartsWith(family) && char.IsDigit(c[^1])), $"no {family} control was tapped");
    }
}
