using Velmora.Desktop.Services;
using Velmora.Game.scenes;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Tests;

/// <summary>
/// Starts the real executable (the Velmora.dll built beside these tests) and checks what a player would
/// see: the window opens, the demo scene draws, the last frame is saved as a PNG and the process exits cleanly.
/// </summary>
public sealed class SmokeTest : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-smoke-");

    public void Dispose() => _temp.Delete(recursive: true);

    [DisplayFact]
    public void The_demo_scene_draws_and_its_last_frame_is_saved()
    {
        var png = Path.Combine(_temp.FullName, "last-frame.png");
        var data = Path.Combine(_temp.FullName, "data");

        var (exitCode, output) = GameProcess.Run(DisplayFactAttribute.Launcher()!,
            "--scene", DemoScene.Name, "--frames", "120", "--screenshot", png, "--data-dir", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.True(File.Exists(png), $"no screenshot\n{output}");
        var frame = new SkiaImageCodec().Decode(File.ReadAllBytes(png));
        Assert.NotNull(frame);
        Assert.Equal((1280, 720), (frame.Width, frame.Height));
        Assert.True(DistinctColours(frame) > 50, "the frame is (nearly) one flat colour");

        // Where the demo puts things: the camera shows 2 * CameraSize world units over 720 pixels, centred on 0.
        const float pixelsPerUnit = 720 / (2 * DemoScene.CameraSize);
        var centreX = 640 + DemoScene.BadgeX * pixelsPerUnit;
        var centreY = 360 - DemoScene.BadgeY * pixelsPerUnit;
        var radius = DemoScene.BadgeSize / 2 * pixelsPerUnit;
        // Points chosen to stay on one colour of the art however far the badge has breathed.
        AssertColour(frame, centreX - 0.73f * radius, centreY, "#FFC4DC", "the badge's pink ring");
        AssertColour(frame, centreX, centreY - 0.16f * radius, "#FFF5EE", "the kitty's cream forehead");
        AssertColour(frame, 40, 360, DemoScene.Background, "the camera's background");
        AssertColour(frame, 540, 570, "#FF8FB8", "the boop button");

        var log = File.ReadAllText(Path.Combine(data, "logs", "velmora.log"));
        Assert.DoesNotContain("[ERROR]", log);
        // The window showed its first frame before the scenes were even loaded.
        var shown = log.IndexOf(DesktopHost.FirstFrameLine, StringComparison.Ordinal);
        Assert.InRange(shown, 0, log.IndexOf($"Scene \"{DemoScene.Name}\" loaded", StringComparison.Ordinal));
        Assert.True(shown < log.IndexOf(DesktopHost.FirstSceneFrameLine, StringComparison.Ordinal), log);
        // The run ended through the host's close, which closes the store in order and folds its journal back.
        Assert.Equal(["prefs.db"], Directory.GetFiles(data, "prefs.db*").Select(Path.GetFileName));
        AssertNothingLooksLikeAnError(output);
    }

    /// <summary>Whatever the machine's sound, the terminal shows the game's own lines only: no probing of the
    /// audio library (ALSA prints a few dozen lines without a device), no warnings of the window library.</summary>
    private static void AssertNothingLooksLikeAnError(string output)
    {
        var noisy = output.Split('\n').Where(line =>
            line.Contains("ALSA", StringComparison.Ordinal) || line.Contains("WARNING", StringComparison.Ordinal)
            || line.Contains("[ERROR]", StringComparison.Ordinal)).ToList();
        Assert.True(noisy.Count == 0, $"{noisy.Count} noisy lines:\n{string.Join('\n', noisy)}");
    }

    [Theory]
    [InlineData(0, "Usage: Velmora", "--help")]
    [InlineData(2, "--frames", "--frames", "0")]
    [InlineData(2, "--bogus", "--bogus")]
    [InlineData(2, "--kitty", "--kitty", "9")]
    public void The_command_line_is_checked_before_any_window_opens(int expectedExit, string expectedText, params string[] args)
    {
        var (exitCode, output) = GameProcess.Run([], args);

        Assert.True(exitCode == expectedExit, $"exit code {exitCode}\n{output}");
        Assert.Contains(expectedText, output);
        AssertNothingLooksLikeAnError(output);
    }

    [Fact]
    public void Version_prints_the_builds_version_alone_and_exits_0()
    {
        var (exitCode, output) = GameProcess.Run([], "--version");

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.Equal(GameVersion.Title, output.Trim());
        Assert.Matches(@"^Velmora \d+\.\d+\.\d+", GameVersion.Title);
    }

    private static int DistinctColours(ImageData frame)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < frame.Rgba.Length; i += 4 * 97)
            seen.Add(frame.Rgba[i] << 16 | frame.Rgba[i + 1] << 8 | frame.Rgba[i + 2]);
        return seen.Count;
    }

    private static void AssertColour(ImageData frame, float x, float y, string hex, string what) =>
        AssertColour(frame, x, y, Color.FromHex(hex), what);

    private static void AssertColour(ImageData frame, float x, float y, Color expected, string what)
    {
        var actual = frame.GetPixel((int)MathF.Round(x), (int)MathF.Round(y));
        var off = Math.Max(Math.Abs(actual.R - expected.R), Math.Max(Math.Abs(actual.G - expected.G), Math.Abs(actual.B - expected.B)));
        Assert.True(off <= 12 / 255f,
            $"{what} at ({x:0}, {y:0}) is {Hex(actual)}, expected {Hex(expected)}");
    }

    private static string Hex(Color c) => $"#{(int)(c.R * 255 + 0.5f):X2}{(int)(c.G * 255 + 0.5f):X2}{(int)(c.B * 255 + 0.5f):X2}";
}
