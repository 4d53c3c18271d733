using System.Globalization;

namespace Velmora.Bench;

/// <summary>Medians and spreads of benchmark samples, and the RESULT lines that report them.</summary>
public static class Stats
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Prints <c>RESULT name median</c> with the rounds' range after it.</summary>
    public static void Result(string name, IReadOnlyCollection<double> rounds, string unit = "x")
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT {name} {Median(rounds):0.000} {unit} (median of {rounds.Count} rounds, {rounds.Min():0.000}..{rounds.Max():0.000})"));
    }

    public static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
