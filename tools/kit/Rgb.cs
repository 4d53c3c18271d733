using System.Globalization;

/// <summary>An sRGB colour with the few operations the art needs.</summary>
readonly record struct Rgb(double R, double G, double B)
{
    public static readonly Rgb White = new(1, 1, 1);

    public static Rgb Hex(string hex) => new(
        int.Parse(hex.AsSpan(1, 2), NumberStyles.HexNumber) / 255.0,
        int.Parse(hex.AsSpan(3, 2), NumberStyles.HexNumber) / 255.0,
        int.Parse(hex.AsSpan(5, 2), NumberStyles.HexNumber) / 255.0);

    public Rgb Mix(Rgb other, double u) =>
        new(R + ((other.R - R) * u), G + ((other.G - G) * u), B + ((other.B - B) * u));

    /// <summary>Moves lightness and saturation in HSL, keeping the hue: outlines stay in the fill's hue.</summary>
    public Rgb Shade(double lightness, double saturation = 0)
    {
        var (h, s, l) = ToHsl();
        return FromHsl(h, Math.Clamp(s + saturation, 0, 1), Math.Clamp(l + lightness, 0, 1));
    }

    /// <summary>A darker tone of this hue for outlines and strand lines, never near black.</summary>
    public Rgb Deep()
    {
        var (h, s, l) = ToHsl();
        return FromHsl(h, Math.Clamp(s + 0.08, 0, 1), Math.Max(0.2, l - 0.24));
    }

    /// <summary>A darker, slightly more saturated tone of a hex colour, for outlines of that fill.</summary>
    public static string Dark(string hex, double amount = 0.2) => Hex(hex).Shade(-amount, 0.1).ToString();

    /// <summary>A hex colour moved towards white by <paramref name="amount"/> (0..1).</summary>
    public static string Light(string hex, double amount) => Hex(hex).Mix(White, amount).ToString();

    public override string ToString()
    {
        static int Byte(double v) => (int)Math.Round(Math.Clamp(v, 0, 1) * 255);
        return $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";
    }

    private (double H, double S, double L) ToHsl()
    {
        var max = Math.Max(R, Math.Max(G, B));
        var min = Math.Min(R, Math.Min(G, B));
        var l = (max + min) / 2;
        var d = max - min;
        if (d < 1e-9)
        {
            return (0, 0, l);
        }

        var s = d / (1 - Math.Abs((2 * l) - 1));
        var h = max == R ? ((G - B) / d) + (G < B ? 6 : 0)
            : max == G ? ((B - R) / d) + 2
            : ((R - G) / d) + 4;
        return (h / 6, s, l);
    }

    private static Rgb FromHsl(double h, double s, double l)
    {
        var c = (1 - Math.Abs((2 * l) - 1)) * s;
        var hp = h * 6;
        var x = c * (1 - Math.Abs((hp % 2) - 1));
        var (r, g, b) = hp switch
        {
            < 1 => (c, x, 0.0),
            < 2 => (x, c, 0.0),
            < 3 => (0.0, c, x),
            < 4 => (0.0, x, c),
            < 5 => (x, 0.0, c),
            _ => (c, 0.0, x),
        };
        var m = l - (c / 2);
        return new Rgb(r + m, g + m, b + m);
    }
}
