using System.Globalization;

namespace Velmora.Bench;

/// <summary>Input scripts the benchmarks play, in the game's replay format (window pixels at 1280×720).</summary>
public static class Replays
{
    /// <summary>Picks the shampoo, then rubs the kitty's head and body in slow loops for <paramref name="frames"/> frames.</summary>
    public static IEnumerable<string> Foaming(int frames)
    {
        yield return "20 down 82 616";
        yield return "22 up";
        yield return "40 down 640 300";
        for (var f = 41; f < 40 + frames; f++)
        {
            var x = 640 + 110 * MathF.Cos(f * 0.071f);
            var y = 330 + 150 * MathF.Sin(f * 0.053f);
            yield return string.Create(CultureInfo.InvariantCulture, $"{f} move {x:0} {y:0}");
        }
    }
}
