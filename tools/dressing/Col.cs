/// <summary>Hue-preserving colour arithmetic, so outlines are a darker shade of their own fill.</summary>
static class Col
{
    /// <summary>
    /// Works in HSL: lightness drops by amount and saturation rises by 0.1, both clamped, so a
    /// lightness of 0.15 with amount 0.2 ends at 0, which is black.
    /// </summary>
    public static string Dark(string hex, double amount = 0.2)
    {
        var (h, s, l) = ToHsl(hex);
        return FromHsl(h, Math.Min(1, s + 0.1), Math.Max(0, l - amount));
    }

    /// <summary>
    /// Moves each channel the given share of its way to white: 0 keeps the colour and 1 gives
    /// #FFFFFF.
    /// </summary>
    public static string Light(string hex, double amount)
    {
        var (r, g, b) = Rgb(hex);
        return Hex(r + (1 - r) * amount, g + (1 - g) * amount, b + (1 - b) * amount);
    }

    /// <summary>
    /// Expects "#RRGGBB"; a shorter string makes Substring throw.
    /// </summary>
    static (double R, double G, double B) Rgb(string hex) =>
        (Convert.ToInt32(hex.Substring(1, 2), 16) / 255.0,
         Convert.ToInt32(hex.Substring(3, 2), 16) / 255.0,
         Convert.ToInt32(hex.Substring(5, 2), 16) / 255.0);

    static string Hex(double r, double g, double b) =>
        $"#{(int)Math.Round(r * 255):X2}{(int)Math.Round(g * 255):X2}{(int)Math.Round(b * 255):X2}";

    static (double H, double S, double L) ToHsl(string hex)
    {
        var (r, g, b) = Rgb(hex);
        double max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
        double l = (max + min) / 2, d = max - min;
        if (d < 1e-9)
        {
            return (0, 0, l);
        }

        double s = l > 0.5 ? d / (2 - max - min) : d / (max + min);
        // The hue counts sixths of a turn; adding 6 when green is below blue keeps it from going
        // negative.
        double h = max == r ? (g - b) / d + (g < b ? 6 : 0) : max == g ? (b - r) / d + 2 : (r - g) / d + 4;
        return (h / 6, s, l);
    }

    static string FromHsl(double h, double s, double l)
    {
        if (s < 1e-9)
        {
            return Hex(l, l, l);
        }

        double q = l < 0.5 ? l * (1 + s) : l + s - l * s, p = 2 * l - q;
        return Hex(Channel(p, q, h + 1.0 / 3), Channel(p, q, h), Channel(p, q, h - 1.0 / 3));
    }

    static double Channel(double p, double q, double t)
    {
        // Callers pass the hue plus or minus a third, so one wrap by 1 is enough.
        t = t < 0 ? t + 1 : t > 1 ? t - 1 : t;
        return t < 1.0 / 6 ? p + (q - p) * 6 * t : t < 0.5 ? q : t < 2.0 / 3 ? p + (q - p) * (2.0 / 3 - t) * 6 : p;
    }
}
