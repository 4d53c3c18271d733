using Velmora.Game.salon;
using Velmora.Game.shell;

namespace Velmora.Game.Tests.playthrough;

/// <summary>
/// Seeded random play-throughs from the splash screen, through menu, loading (and the tutorial for odd seeds),
/// salon and photo scene and home again, once with script exceptions thrown and once logged as the game does.
/// VELMORA_PLAY_SEEDS (comma-separated), VELMORA_PLAY_STEPS and VELMORA_PLAY_SIZE (as 1280x720) play other
/// sessions.
/// </summary>
public sealed class PlayThroughTests
{
    private const int DefaultSteps = 3000;

    public static TheoryData<int, bool> Sessions()
    {
        var seeds = Environment.GetEnvironmentVariable("VELMORA_PLAY_SEEDS") is { Length: > 0 } chosen
            ? chosen.Split(',').Select(s => int.Parse(s.Trim())).ToArray()
            : [11, 2026, 77];
        var data = new TheoryData<int, bool>();
        foreach (var seed in seeds)
        {
            data.Add(seed, true);
            data.Add(seed, false);
        }
        return data;
    }

    private static bool SessionsChosen =>
        new[] { "VELMORA_PLAY_SEEDS", "VELMORA_PLAY_STEPS", "VELMORA_PLAY_SIZE" }.Any(v => Environment.GetEnvironmentVariable(v) is { Length: > 0 });

    private static int Steps =>
        int.TryParse(Environment.GetEnvironmentVariable("VELMORA_PLAY_STEPS"), out var steps) && steps > 0 ? steps : DefaultSteps;

    [Theory]
    [MemberData(nameof(Sessions))]
    public void A_random_player_breaks_nothing(int seed, bool throwScriptExceptions)
    {
        // A run starts as the game does, with no salon yet: one left over from an earlier test would reach into the tutorial.
        WorkingObj.instance = null;
        var size = (Environment.GetEnvironmentVariable("VELMORA_PLAY_SIZE") ?? "1280x720").Split('x').Select(int.Parse).ToArray();
        using var run = new GameRun(firstScene: SceneNames.Splash, width: size[0], height: size[1]);
        run.Host.Engine.ThrowScriptExceptions = throwScriptExceptions;
        if (seed % 2 == 0) run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        var player = new RandomPlayer(run.Host, seed, new GameInvariants(run.Host));
        player.Play(Steps);
        // Sessions chosen on the command line are played for their invariants only; the fixed ones must also
        // have gone the whole way round, or they would prove little.
        if (SessionsChosen) return;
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
