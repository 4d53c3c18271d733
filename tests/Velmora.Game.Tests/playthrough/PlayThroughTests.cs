using Velmora.Game.shell;

namespace Velmora.Game.Tests.playthrough;

/// <summary>
/// Seeded random play-throughs from the splash screen, through menu, loading, salon and photo scene and home
/// again. Set VELMORA_PLAY_SEEDS (comma-separated) and VELMORA_PLAY_STEPS to play other sessions.
/// </summary>
public sealed class PlayThroughTests
{
    private const int DefaultSteps = 1500;

    public static TheoryData<int, bool> Sessions()
    {
        var seeds = Environment.GetEnvironmentVariable("VELMORA_PLAY_SEEDS") is { Length: > 0 } chosen
            ? chosen.Split(',').Select(s => int.Parse(s.Trim())).ToArray()
            : [11, 2027];
        var data = new TheoryData<int, bool>();
        foreach (var seed in seeds)
        {
            data.Add(seed, true);
            data.Add(seed, false);
        }
        return data;
    }

    private static int Steps =>
        int.TryParse(Environment.GetEnvironmentVariable("VELMORA_PLAY_STEPS"), out var steps) && steps > 0 ? steps : DefaultSteps;

    [Theory]
    [MemberData(nameof(Sessions))]
    public void A_random_player_breaks_nothing(int seed, bool throwScriptExceptions)
    {
        using var run = new GameRun(firstScene: SceneNames.Splash);
        run.Host.Engine.ThrowScriptExceptions = throwScriptExceptions;
        run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        var player = new RandomPlayer(run.Host, seed, new GameInvariants(run.Host));
        player.Play(Steps);
        // The session must have gone the whole way round: groomed, photographed, home, and back into the salon.
        var entered = player.ScenesEntered;
        var photo = entered.IndexOf(SceneNames.BgChange);
        Assert.True(photo > entered.IndexOf(SceneNames.Working) && entered.IndexOf(SceneNames.Working) > entered.IndexOf(SceneNames.Loading), string.Join(" > ", entered));
        Assert.True(entered.Skip(photo).Contains(SceneNames.Mainmenu) && entered.Count(s => s == SceneNames.Working) >= 2, string.Join(" > ", entered));
    }
}
