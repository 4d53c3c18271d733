/// <summary>
/// Particle pictures, pivot centre, 30 × 30 units (0.3 world) unless noted. The engine tints
/// particles by multiplying, so the tinted ones are white with only light grey shading.
/// </summary>
static class FxArt
{
    /// <summary>
    /// Each picture is built in memory by its own method and saved under a fixed name in dir. The
    /// return value is the number of files written.
    /// </summary>
    public static int WriteAll(string dir)
    {
        Star().Save(Path.Combine(dir, "star.svg"));
        Bubble().Save(Path.Combine(dir, "bubble.svg"));
        Drop().Save(Path.Combine(dir, "drop.svg"));
        Air().Save(Path.Combine(dir, "air.svg"));
        HairBit().Save(Path.Combine(dir, "hair_bit.svg"));
        Spray().Save(Path.Combine(dir, "spray.svg"));
        // The count is written by hand, so adding or removing a Save above means changing this
        // number too.
        return 6;
    }

    private static SvgDocument Star()
    {
        var doc = new SvgDocument(30, 30);
        // Each stop is offset, colour and opacity. The gold stays fully opaque, while the glow
        // below fades to opacity 0 so its circle has no visible edge.
        doc.Radial("gold", new Pt(15, 15), 14, new Pt(15, 15), (0, Rgb.Hex("#FFFBE6"), 1), (0.45, Rgb.Hex("#FFE98A"), 1), (1, Rgb.Hex("#FFC94A"), 1));
        doc.RadialFit("glow", (0, Rgb.Hex("#FFF3B0"), 0.7), (1, Rgb.Hex("#FFF3B0"), 0));
        doc.El("circle", "cx", 15, "cy", 15, "r", 9, "fill", "url(#glow)");
        // The control points lie 1.8 units from the centre on each axis, which pulls the sides
        // inwards and leaves four sharp points. The points end 1.5 from the border, so the 0.8
        // stroke still fits.
        doc.El("path", "d", "M15 1.5 Q16.8 13.2 28.5 15 Q16.8 16.8 15 28.5 Q13.2 16.8 1.5 15 Q13.2 13.2 15 1.5 Z", "fill", "url(#gold)",
            "stroke", Rgb.Hex("#F2B632"), "stroke-width", 0.8, "stroke-linejoin", "round");
        doc.El("circle", "cx", 15, "cy", 15, "r", 2.2, "fill", "#FFFFFF");
        return doc;
    }

    private static SvgDocument Bubble()
    {
        // Larger than the other particles, at 50 units. Radius 23 plus half the 1.4 stroke reaches
        // 23.7 of the 25 available.
        var doc = new SvgDocument(50, 50);
        // Opacity climbs from 0.08 in the middle to 0.6 at the rim, so whatever is behind the
        // bubble shows through its centre. The focus at (21, 19) moves the clearest spot to the
        // upper left.
        doc.Radial("soap", new Pt(25, 25), 23, new Pt(21, 19), (0, Rgb.White, 0.08), (0.7, Rgb.Hex("#E4F1FF"), 0.22), (1, Rgb.Hex("#C9DDF7"), 0.6));
        doc.Linear("sheen", new Pt(10, 40), new Pt(44, 14),
            (0, Rgb.Hex("#FF9FD0"), 0.85), (0.35, Rgb.Hex("#FFE58A"), 0.85), (0.65, Rgb.Hex("#8FF0D2"), 0.85), (1, Rgb.Hex("#9CC4FF"), 0.85));
        doc.El("circle", "cx", 25, "cy", 25, "r", 23, "fill", "url(#soap)", "stroke", "#FFFFFF", "stroke-width", 1.4, "opacity", 0.95);
        // Sweep flag 0 takes the arc from left to right through the bottom, hugging the lower rim;
        // the next arc uses the same flag to follow the upper right.
        doc.El("path", "d", "M9 36 A20 20 0 0 0 42 33", "fill", "none", "stroke", "url(#sheen)", "stroke-width", 3.2, "stroke-linecap", "round");
        doc.El("path", "d", "M44 22 A20 20 0 0 0 36 9", "fill", "none", "stroke", "url(#sheen)", "stroke-width", 2, "stroke-linecap", "round", "opacity", 0.7);
        doc.El("path", "d", "M11 20 Q14 11 23 8.5", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.95);
        doc.El("circle", "cx", 34, "cy", 38, "r", 1.8, "fill", "#FFFFFF", "opacity", 0.9);
        return doc;
    }

    private static SvgDocument Drop()
    {
        var doc = new SvgDocument(30, 30);
        doc.Linear("water", new Pt(0, 3), new Pt(0, 28), (0, Rgb.Hex("#D4F0FF"), 1), (1, Rgb.Hex("#52B2F2"), 1));
        // The arc's ends are 19 apart, exactly twice its 9.5 radius, so the base is a half circle
        // with its lowest point at y = 29. The curves above arrive vertically at both ends, which
        // keeps the joins smooth.
        doc.El("path", "d", "M15 2.5 Q24.5 14 24.5 19.5 A9.5 9.5 0 0 1 5.5 19.5 Q5.5 14 15 2.5 Z", "fill", "url(#water)",
            "stroke", Rgb.Hex("#3A9BE2"), "stroke-width", 1.2, "stroke-linejoin", "round");
        doc.El("path", "d", "M10 19 Q10 15 13 11.5", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2, "stroke-linecap", "round", "opacity", 0.9);
        doc.El("circle", "cx", 11, "cy", 22.5, "r", 1.2, "fill", "#FFFFFF", "opacity", 0.8);
        return doc;
    }

    private static SvgDocument Air()
    {
        var doc = new SvgDocument(30, 30);
        doc.RadialFit("puff", (0, Rgb.White, 0.55), (0.7, Rgb.White, 0.3), (1, Rgb.White, 0));
        doc.El("circle", "cx", 15, "cy", 15, "r", 14, "fill", "url(#puff)");
        // The swirl makes 1.7 turns while its radius grows from 1.6 to 11. With half the 2.4
        // stroke it reaches 12.2, inside the puff's radius of 14.
        var swirl = Enumerable.Range(0, 30).Select(i =>
        {
            // Dividing by 29 rather than 30 brings the last sample to exactly 1, the full radius.
            var a = i / 29.0;
            var angle = (a * 1.7 * 2 * Math.PI) + 0.4;
            var r = 1.6 + (9.4 * a);
            return new Pt(15 + (Math.Cos(angle) * r), 15 + (Math.Sin(angle) * r));
        }).ToList();
        doc.El("path", "d", new PathData().Through(swirl), "fill", "none", "stroke", "#FFFFFF", "stroke-width", 2.4,
            "stroke-linecap", "round", "opacity", 0.85);
        return doc;
    }

    private static SvgDocument HairBit()
    {
        var doc = new SvgDocument(30, 30);
        // Each path is stroked twice, grey and then a narrower white. For the snip (4.6 - 3) / 2
        // leaves a 0.8 grey rim on each side, which becomes a darker shade of the tint.
        const string Snip = "M5 22 Q10 8 25 6";
        const string Strand = "M8 25 Q15 14 26 12";
        doc.El("path", "d", Snip, "fill", "none", "stroke", "#CFCFCF", "stroke-width", 4.6, "stroke-linecap", "round");
        doc.El("path", "d", Snip, "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3, "stroke-linecap", "round");
        doc.El("path", "d", Strand, "fill", "none", "stroke", "#CFCFCF", "stroke-width", 3.2, "stroke-linecap", "round");
        doc.El("path", "d", Strand, "fill", "none", "stroke", "#F4F4F4", "stroke-width", 1.8, "stroke-linecap", "round");
        return doc;
    }

    private static SvgDocument Spray()
    {
        var doc = new SvgDocument(30, 30);
        // Opacity is still 0.85 just past half way and then drops to 0, giving a solid dot with a
        // soft edge.
        doc.RadialFit("dot", (0, Rgb.White, 1), (0.55, Rgb.White, 0.85), (1, Rgb.White, 0));
        doc.El("circle", "cx", 15, "cy", 15, "r", 14, "fill", "url(#dot)");
        return doc;
    }
}
