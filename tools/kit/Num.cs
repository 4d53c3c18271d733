using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>How every generator writes a number into SVG: invariant, at most two decimals, never "-0".</summary>
static class Num
{
    private static readonly Regex s_longDecimal = new(@"-?\d+\.\d{3,}", RegexOptions.Compiled);

    public static string F(double v)
    {
        var r = Math.Round(v, 2);
        return (r == 0 ? 0 : r).ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>Rounds every long decimal in finished SVG text, wherever arithmetic left one.</summary>
    public static string Tidy(string svg) =>
        s_longDecimal.Replace(svg, m => F(double.Parse(m.Value, CultureInfo.InvariantCulture)));
}
