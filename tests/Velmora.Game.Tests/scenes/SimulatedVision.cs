/*
 * Turns a colour into CIELAB as a chosen eye sees it and measures the distance between two such
 * colours. Difference sends both colours through Lab with the same eye and passes the results to
 * Ciede2000. Lab decodes sRGB to linear light, applies the eye's matrix, then goes through XYZ;
 * the hue helpers work in degrees.
 */
using System.Numerics;
using Velmora.Platform.Rendering;

namespace Velmora.Game.Tests.scenes;

/// <summary>
/// How a colour looks to an eye that lacks one kind of cone, and how far apart two colours look. The
/// simulations are Machado, Oliveira and Fernandes (2009) at full severity, applied to linear sRGB; the
/// difference is CIEDE2000 in CIELAB (D65), where about 2 is the smallest step most people see.
/// </summary>
public static class SimulatedVision
{
    public enum Eye { Typical, Protanopia, Deuteranopia, Tritanopia }

    /// <summary>
    /// Each row sums to 1 within rounding, as in 0.152286 + 1.052583 - 0.204868, which is why equal
    /// channels stay equal and greys stay grey.
    /// </summary>
    private static readonly Dictionary<Eye, Matrix4x4> s_machado = new()
    {
        [Eye.Typical] = Matrix4x4.Identity,
        [Eye.Protanopia] = Rows(0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f),
        [Eye.Deuteranopia] = Rows(0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f),
        [Eye.Tritanopia] = Rows(1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f),
    };

    /// <summary>The colour as that eye sees it, in CIELAB.</summary>
    public static (double L, double A, double B) Lab(Color c, Eye eye)
    {
        var m = s_machado[eye];
        var lin = new Vector3(Linear(c.R), Linear(c.G), Linear(c.B));
        // Multiplied out by rows because Vector3.Transform would treat the vector as a row and use
        // the matrix transposed. The clamp brings results back into range: pure red under
        // protanopia gives a blue of -0.003882, which becomes 0.
        var r = Math.Clamp(m.M11 * lin.X + m.M12 * lin.Y + m.M13 * lin.Z, 0, 1);
        var g = Math.Clamp(m.M21 * lin.X + m.M22 * lin.Y + m.M23 * lin.Z, 0, 1);
        var b = Math.Clamp(m.M31 * lin.X + m.M32 * lin.Y + m.M33 * lin.Z, 0, 1);
        // Dividing by the white point makes white 1 on each axis, so it comes out as L 100 with A
        // and B at 0.
        var x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        var y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        var z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        // The cube root gives way to a straight line near black; both give 24/116 at the
        // threshold, so there is no jump.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    public static double Difference(Color a, Color b, Eye eye) => Ciede2000(Lab(a, eye), Lab(b, eye));

    /// <summary>Sharma, Wu and Dalal's formulation (2005), with their notes on hue angles and mean hue.</summary>
    public static double Ciede2000((double L, double A, double B) one, (double L, double A, double B) two)
    {
        var (l1, a1, b1) = one;
        var (l2, a2, b2) = two;
        var cBar = (Math.Sqrt(a1 * a1 + b1 * b1) + Math.Sqrt(a2 * a2 + b2 * b2)) / 2;
        // Stretches the a axis for dull colours: g is 0.5 at zero chroma and falls towards 0 as
        // chroma grows.
        var g = 0.5 * (1 - Math.Sqrt(Math.Pow(cBar, 7) / (Math.Pow(cBar, 7) + Math.Pow(25, 7))));
        var a1p = (1 + g) * a1;
        var a2p = (1 + g) * a2;
        var c1p = Math.Sqrt(a1p * a1p + b1 * b1);
        var c2p = Math.Sqrt(a2p * a2p + b2 * b2);
        var h1p = Hue(b1, a1p);
        var h2p = Hue(b2, a2p);

        var dL = l2 - l1;
        var dC = c2p - c1p;
        // A grey has no hue, so its hue difference is 0. Otherwise the shorter way round is taken:
        // from 350 to 10 is -340, which becomes 20.
        var dh = c1p * c2p == 0 ? 0 : h2p - h1p;
        if (dh > 180) dh -= 360;
        else if (dh < -180) dh += 360;
        var dH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(Rad(dh / 2));

        var lBarP = (l1 + l2) / 2;
        var cBarP = (c1p + c2p) / 2;
        // With a grey its hue is 0, so the sum is the other colour's hue. Hues over 180 apart are
        // averaged across the wrap: 350 and 10 give 0, not 180, and 10 and 200 give 285.
        var hBarP = c1p * c2p == 0 ? h1p + h2p
            : Math.Abs(h1p - h2p) <= 180 ? (h1p + h2p) / 2
            : h1p + h2p < 360 ? (h1p + h2p + 360) / 2 : (h1p + h2p - 360) / 2;
        var t = 1 - 0.17 * Math.Cos(Rad(hBarP - 30)) + 0.24 * Math.Cos(Rad(2 * hBarP)) + 0.32 * Math.Cos(Rad(3 * hBarP + 6)) - 0.20 * Math.Cos(Rad(4 * hBarP - 63));
        var dTheta = 30 * Math.Exp(-Math.Pow((hBarP - 275) / 25, 2));
        var rC = 2 * Math.Sqrt(Math.Pow(cBarP, 7) / (Math.Pow(cBarP, 7) + Math.Pow(25, 7)));
        var sL = 1 + 0.015 * Math.Pow(lBarP - 50, 2) / Math.Sqrt(20 + Math.Pow(lBarP - 50, 2));
        var sC = 1 + 0.045 * cBarP;
        var sH = 1 + 0.015 * cBarP * t;
        // Ties chroma and hue differences together around hue 275, where dTheta peaks at 30; far
        // from it the term fades to nearly 0.
        var rT = -Math.Sin(Rad(2 * dTheta)) * rC;
        return Math.Sqrt(Math.Pow(dL / sL, 2) + Math.Pow(dC / sC, 2) + Math.Pow(dH / sH, 2) + rT * (dC / sC) * (dH / sH));
    }

    /// <summary>
    /// Atan2 gives -180 to 180, so negatives are moved up into 0 to 360: -90 becomes 270. The mean
    /// hue relies on 0 for a grey.
    /// </summary>
    private static double Hue(double b, double a)
    {
        if (a == 0 && b == 0) return 0;
        var h = Math.Atan2(b, a) * 180 / Math.PI;
        return h < 0 ? h + 360 : h;
    }

    private static double Rad(double degrees) => degrees * Math.PI / 180;

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Takes the nine values row by row and fills the unused fourth row and column from the
    /// identity.
    /// </summary>
    private static Matrix4x4 Rows(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
        new(a, b, c, 0, d, e, f, 0, g, h, i, 0, 0, 0, 0, 1);
}
