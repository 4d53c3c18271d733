/*
 * Composes two full-size backdrops as SVG text, 1500 by 960 units, or 100 per world unit. Splash
 * and Loading each create their own clipped document and add layers from back to front: gradient,
 * soft light, scenery, then sparkles and small items. They share the cloud bank along the bottom
 * edge, and the small pieces come from Parts. Scattered details use generators with fixed seeds,
 * so changing the number or order of draws moves the details that follow.
 */
using SkiaSharp;

/// <summary>Splash and loading backdrops (15 x 9.6 world units).</summary>
static class Screens
{
    public static string Splash()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        var bg = svg.Linear(0, 0, 1, 1, "0 #FFCFE6", "0.5 #E6D3FF", "1 #FFDCC6");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, bg));
        var glow = svg.RadialAt(750, 480, 560, "0 #FFFFFF 0.85", "0.55 #FFFFFF 0.3", "1 #FFFFFF 0");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, glow));
        PawPattern(svg, 0.32);
        // Soft bokeh dots.
        var rng = new Rng(7);
        for (var i = 0; i < 26; i++)
        {
            var x = rng.Between(0, 1500);
            var y = rng.Between(0, 960);
            // Leaves the middle clear, x from 370 to 1130 and y from 300 to 660. A dot landing
            // there is dropped, not moved, so 26 is an upper limit.
            if (Math.Abs(x - 750) < 380 && Math.Abs(y - 480) < 180)
            {
                continue;
            }

            svg.Add(Parts.Circle(x, y, rng.Between(8, 30), "#FFFFFF", $"opacity=\"{Num.F(rng.Between(0.15, 0.4))}\""));
        }

        // Cloud banks along the bottom and top corners.
        CloudBank(svg, 960, 1.0);
        Parts.Cloud(svg, 120, 130, 300, 110, 0.75);
        Parts.Cloud(svg, 1390, 150, 320, 115, 0.75);
        // The first tuple is written with doubles so that the whole array takes that type and the
        // whole numbers after it convert.
        foreach (var (x, y, r) in new[] { (260.0, 300.0, 22.0), (1230, 290, 26), (330, 700, 16), (1180, 690, 20), (640, 170, 14), (900, 780, 14), (90, 520, 16), (1420, 500, 18) })
        {
            Parts.Twinkle(svg, x, y, r, "#FFE07A", 0.95);
        }

        return svg.ToString();
    }

    public static string Loading()
    {
        var svg = new SvgDocument(1500, 960) { ClipToView = true };
        var sky = svg.Linear(0, 0, 0, 1, "0 #BBD2FF", "0.5 #E7D6FF", "1 #FFDCEB");
        svg.Add(Parts.Rect(0, 0, 1500, 960, 0, sky));
        // A pastel rainbow on the right, behind the clouds.
        string[] bands = ["#FFB3C9", "#FFD2A6", "#FFF0A8", "#BFF0D2", "#BFD9FF", "#DCC6FF"];
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii run 420, 390, down to 270 around (1150, 820). The stroke of 31 is one unit
            // wider than the step of 30, so no gaps show between bands. The outermost reaches x =
            // 1570 and is clipped.
            var r = 420 - i * 30;
            svg.Add(Parts.Line($"M{1150 - r} 820A{r} {r} 0 0 1 {1150 + r} 820", bands[i], 31, "opacity=\"0.85\""));
        }

        // A soft halo where the kitty picture sits (middle-left).
        var halo = svg.RadialAt(520, 430, 380, "0 #FFFFFF 0.8", "0.6 #FFFFFF 0.3", "1 #FFFFFF 0");
        // The circle has the gradient's centre and radius, so it ends just where the white has
        // faded to nothing.
        svg.Add(Parts.Circle(520, 430, 380, halo));
        Parts.Cloud(svg, 150, 200, 280, 100, 0.85);
        Parts.Cloud(svg, 820, 120, 220, 80, 0.7);
        Parts.Cloud(svg, 1350, 250, 300, 110, 0.9);
        // Added after the rainbow so that the puffs lie over its feet at y = 820.
        CloudBank(svg, 960, 1.0);
        foreach (var (x, y, r) in new[] { (90.0, 80.0, 16.0), (420, 90, 12), (1060, 70, 18), (1460, 90, 12), (980, 330, 14), (60, 400, 12), (1240, 430, 10) })
        {
            Parts.Twinkle(svg, x, y, r, "#FFE07A", 0.95);
        }

        foreach (var (x, y, r) in new[] { (260.0, 320.0, 6.0), (700, 230, 7), (1000, 190, 6), (1440, 380, 7), (150, 600, 6) })
        {
            svg.Add(Parts.Glint(x, y, r));
        }

        // Little balloons drifting up on the right.
        Balloon(svg, 1280, 470, "#FFB5D6", "#E57FB0");
        Balloon(svg, 1360, 520, "#D9C2FF", "#9F7FDB");
        Balloon(svg, 1200, 540, "#B9F0D6", "#5DBF94");
        return svg.ToString();
    }

    /// <summary>
    /// (x, y) is the centre of the body. The parts overlap to avoid gaps: the string starts at y +
    /// 44 inside the knot, which ends at y + 45, and the knot starts at y + 37 inside the body,
    /// which ends at y + 38.
    /// </summary>
    private static void Balloon(SvgDocument svg, double x, double y, string fill, string edge)
    {
        svg.Add(Parts.Line($"M{x} {y + 44}C{x - 8} {y + 60} {x + 8} {y + 70} {x} {y + 92}", "#B98AA8", 2.5));
        svg.Add(Parts.Ellipse(x, y, 30, 38, fill, Parts.Outline(edge, 3)));
        svg.Add(Parts.Path($"M{x - 5} {y + 37}H{x + 5}L{x + 7} {y + 45}H{x - 7}Z", fill, Parts.Outline(edge, 2)));
        svg.Add(Parts.Ellipse(x - 11, y - 14, 6, 10, "#FFFFFF", $"opacity=\"0.6\" transform=\"rotate(25 {Num.F(x - 11)} {Num.F(y - 14)})\""));
    }

    /// <summary>A row of white cloud puffs along the bottom edge at y.</summary>
    public static void CloudBank(SvgDocument svg, double y, double opacity)
    {
        // This slab fills the space under the puffs and runs 10 units past y, so no gap shows at
        // the bottom edge.
        var puffs = new List<SKPath> { G.Rect(0, y - 70, 1500, 80) };
        var rng = new Rng(3);
        // Thirteen puffs from -40 to 1520, so both sides are covered. Even the smallest, 140
        // across, is wider than the step of 130.
        for (var x = -40.0; x < 1560; x += 130)
        {
            puffs.Add(G.Circle(x, y - 70 + rng.Between(-10, 20), rng.Between(70, 100)));
        }

        var bank = G.Union([.. puffs]);
        // A fainter copy raised by 18 goes underneath and shows as a soft rim. The puffs are
        // united first, or their overlaps would look denser.
        svg.Add(Parts.Path(G.Moved(bank, 0, -18), "#FFFFFF", $"opacity=\"{Num.F(opacity * 0.45)}\""));
        svg.Add(Parts.Path(bank, "#FFFFFF", $"opacity=\"{Num.F(opacity * 0.95)}\""));
    }

    /// <summary>Scattered paw prints tiling the whole picture.</summary>
    public static void PawPattern(SvgDocument svg, double opacity)
    {
        var paws = new List<SKPath>();
        var row = 0;
        for (var y = 40.0; y < 1000; y += 130, row++)
        {
            // Odd rows start 75 further right, half the step, which staggers the prints like
            // bricks.
            for (var x = row % 2 == 0 ? 50.0 : 125; x < 1560; x += 150)
            {
                // Cycles through -18, 0 and 18 degrees: in row 0, x = 50 gives -18 and x = 200
                // gives 0. The size below uses the same index, so these tilts go with sizes 46, 54
                // and 62.
                var tilt = ((int)(x / 150) + row) % 3 * 18 - 18;
                paws.Add(G.Paw(x, y, 46 + (row + (int)(x / 150)) % 3 * 8, tilt));
            }
        }

        svg.Add(Parts.Path(G.Union([.. paws]), "#FFFFFF", $"opacity=\"{Num.F(opacity)}\""));
    }
}
