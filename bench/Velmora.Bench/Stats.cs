using System.Globalization;

namespace Velmora.Bench;

/// <summary>Medians, tails and spreads of benchmark samples, and the RESULT lines that report them.</summary>
public static class Stats
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>The value below which <paramref name="percent"/> % of the samples lie (linear between ranks).</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        var rank = percent / 100 * (sorted.Length - 1);
        var low = (int)Math.Floor(rank);
        var high = Math.Min(sorted.Length - 1, low + 1);
        return sorted[low] + (sorted[high] - sorted[low]) * (rank - low);
    }

    /// <summary>"median m, p90 a, p99 b, worst c" of the samples, in their unit.</summary>
    public static string Tail(IReadOnlyCollection<double> samples, string format = "0") =>
        string.Create(CultureInfo.InvariantCulture,
            $"median {Median(samples).ToString(format, CultureInfo.InvariantCulture)}, p90 {Percentile(samples, 90).ToString(format, CultureInfo.InvariantCulture)}, p99 {Percentile(samples, 99).ToString(format, CultureInfo.InvariantCulture)}, worst {samples.Max().ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>Prints <c>RESULT name median</c> with the rounds' range after it.</summary>
    public static void Result(string name, IReadOnlyCollection<double> rounds, string unit = "x")
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"RESULT {name} {Median(rounds):0.000} {unit} (median of {rounds.Count} rounds, {rounds.Min():0.000}..{rounds.Max():0.000})"));
    }

    public static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
