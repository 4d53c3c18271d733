using System.Text.RegularExpressions;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using static Velmora.Game.Tests.scenes.SimulatedVision;

namespace Velmora.Game.Tests.scenes;

/// <summary>Any two of the seven dyes look clearly different to a typical eye and under each full colour
/// blindness, so a child who mixes up reds and greens, or blues and yellows, can still pick the one it wants.</summary>
public sealed partial class DyeColourVisionTests
{
    /// <summary>CIEDE2000 between the closest two dyes: about ten times the smallest step an eye sees.</summary>
    private const double Floor = 15;

    [Theory]
    [InlineData(Eye.Typical)]
    [InlineData(Eye.Protanopia)]
    [InlineData(Eye.Deuteranopia)]
    [InlineData(Eye.Tritanopia)]
    public void Every_two_dyes_stay_apart(Eye eye)
    {
        var closest = (from i in Enumerable.Range(0, Palette.Dyes.Length)
                       from j in Enumerable.Range(i + 1, Palette.Dyes.Length - i - 1)
                       select (i, j, Difference(Palette.Dyes[i], Palette.Dyes[j], eye))).MinBy(p => p.Item3);
        Assert.True(closest.Item3 >= Floor, $"dyes {closest.i} and {closest.j} are only {closest.Item3:F1} apart under {eye}");
    }

    /// <summary>Pairs from Sharma, Wu and Dalal's test data, chosen for the hue wrap, a grey and a large step.</summary>
    [Theory]
    [InlineData(50.0, 2.6772, -79.7751, 50.0, 0.0, -82.7485, 2.0425)]
    [InlineData(50.0, 0.0, 0.0, 50.0, -1.0, 2.0, 2.3669)]
    [InlineData(50.0, 2.49, -0.001, 50.0, -2.49, 0.0011, 7.2195)]
    [InlineData(50.0, 2.5, 0.0, 73.0, 25.0, -18.0, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    public void The_difference_matches_published_pairs(double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        Assert.Equal(expected, Ciede2000((l1, a1, b1), (l2, a2, b2)), 4);
        Assert.Equal(expected, Ciede2000((l2, a2, b2), (l1, a1, b1)), 4);
    }

    /// <summary>The simulations keep the greys grey and fold red onto green (and blue onto green) as the eye would.</summary>
    [Fact]
    public void The_simulations_fold_the_colours_each_eye_confuses()
    {
        var grey = Color.FromHex("#808080");
        foreach (var eye in Enum.GetValues<Eye>())
            Assert.True(Math.Abs(Lab(grey, eye).A) < 0.5 && Math.Abs(Lab(grey, eye).B) < 0.5, $"grey takes a tint under {eye}");
        var red = Color.FromHex("#D03A3A");
        var olive = Color.FromHex("#6E7D2E");
        var blue = Color.FromHex("#4060FF");
        var green = Color.FromHex("#40A060");
        Assert.True(Difference(red, olive, Eye.Deuteranopia) < Difference(red, olive, Eye.Typical) / 3);
        Assert.True(Difference(red, olive, Eye.Protanopia) < Difference(red, olive, Eye.Typical) / 3);
        Assert.True(Difference(blue, green, Eye.Tritanopia) < Difference(blue, green, Eye.Typical) / 2);
        Assert.True(Difference(blue, green, Eye.Deuteranopia) > Difference(blue, green, Eye.Typical) * 0.8);
    }

    /// <summary>The art generators paint the swatches, locks and polish from their own copy of the dyes.</summary>
    [Fact]
    public void The_art_is_painted_with_the_same_dyes()
    {
        var kit = File.ReadAllText(Path.Combine(RepoRoot(), "tools", "kit", "Palette.cs"));
        var block = kit[kit.IndexOf("Dyes", StringComparison.Ordinal)..kit.IndexOf("KittyHair", StringComparison.Ordinal)];
        var painted = HexColour().Matches(block).Select(m => Color.FromHex(m.Groups[1].Value)).ToArray();
        Assert.Equal(Palette.Dyes, painted);
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository root is not above the test's folder.");
    }

    [GeneratedRegex("Rgb\\.Hex\\(\"(#[0-9A-Fa-f]{6})\"\\)")]
    private static partial Regex HexColour();
}
