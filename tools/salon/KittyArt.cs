/// <summary>
/// The four kitties, drawn on the shared rig: head 320 × 270 units centred at kitty (0, 0.75), eyes as
/// separate sprites at (±0.575, 0.735), body 260 × 280 centred at (0, -1.75) with one silhouette for
/// all, paws 80 × 60 at (±0.7, -2.9). Head coordinates: x = 160 + 100·X, y = 135 − 100·(Y − 0.75);
/// body coordinates: x = 130 + 100·X, y = −35 − 100·Y.
/// </summary>
static class KittyArt
{
    /// <summary>
    /// The position in this array is the number in the file names, so reordering entries changes
    /// which kitty each file shows. The eleven colours are positional and share one type, so two
    /// swapped colours still compile.
    /// </summary>
    public static readonly KittyLook[] Looks =
    [
        new(Markings.Tabby, Rgb.Hex("#FFE4C8"), Rgb.Hex("#F6C9A0"), Rgb.Hex("#CF8A55"), Rgb.Hex("#FFF4E6"),
            Rgb.Hex("#FFB5C2"), Rgb.Hex("#F7879F"), Rgb.Hex("#4FC46A"), Rgb.Hex("#FF9AAE"), Rgb.Hex("#C98C60"),
            Rgb.Hex("#F0A763"), Rgb.Hex("#E8904A")),
        new(Markings.Fluffy, Rgb.Hex("#FFFFFF"), Rgb.Hex("#E9E3F4"), Rgb.Hex("#B3A7CF"), Rgb.Hex("#FFFFFF"),
            Rgb.Hex("#D6B4F7"), Rgb.Hex("#F593B3"), Rgb.Hex("#4AA3F2"), Rgb.Hex("#FFA3BF"), Rgb.Hex("#B9AFD3"),
            Rgb.Hex("#F1ECFA"), Rgb.Hex("#E4DCF3")),
        new(Markings.Solid, Rgb.Hex("#93A4C0"), Rgb.Hex("#7A8BA8"), Rgb.Hex("#52607C"), Rgb.Hex("#C3CFE2"),
            Rgb.Hex("#F5B7CA"), Rgb.Hex("#E9859F"), Rgb.Hex("#F4BE2A"), Rgb.Hex("#F59AB4"), Rgb.Hex("#5A6886"),
            Rgb.Hex("#7F90AE"), Rgb.Hex("#6C7D9C")),
        new(Markings.Calico, Rgb.Hex("#FFF9F2"), Rgb.Hex("#EEDFD0"), Rgb.Hex("#A77A5E"), Rgb.Hex("#FFFFFF"),
            Rgb.Hex("#FFB3C0"), Rgb.Hex("#EE869E"), Rgb.Hex("#F39A1C"), Rgb.Hex("#FF9FB4"), Rgb.Hex("#A88571"),
            Rgb.Hex("#93603F"), Rgb.Hex("#F0A057")),
    ];

    /// <summary>
    /// Used three times by Head: as the fill, as the clip for the markings and as the final stroke.
    /// Sharing one string keeps all three edges aligned. It is symmetric about x = 160, so parts
    /// placed with Mirror meet it the same way on both sides.
    /// </summary>
    private const string HeadOutline =
        "M160 30 C222 30 274 52 297 100 C316 140 315 190 293 222 C263 258 212 266 160 266 " +
        "C108 266 57 258 27 222 C5 190 4 140 23 100 C46 52 98 30 160 30 Z";

    // Shared by every kitty so dresses fit all: 1.7 wide at y = -0.7, 2.4 at y = -2.9, bottom at -3.15.
    public const string TorsoOutline =
        "M72 2 C64 18 50 26 45 35 C35 62 24 124 17 188 C12 228 8 248 12 262 C16 275 30 279 50 279 " +
        "L210 279 C230 279 244 275 248 262 C252 248 248 228 243 188 C236 124 225 62 215 35 C210 26 196 18 188 2 Z";

    /// <summary>
    /// SVG applies the scale first and then the shift, so x becomes 320 - x: an ear corner at 24
    /// lands on 296. The shift must equal the width of the head picture.
    /// </summary>
    private const string Mirror = "translate(320 0) scale(-1 1)";
    /// <summary>
    /// The same flip for the body picture, x to 260 - x, so the shift must equal that picture's
    /// width.
    /// </summary>
    private const string BodyMirror = "translate(260 0) scale(-1 1)";

    /// <summary>
    /// Writes four pictures for each look, then two that depend on no look and are shared by all
    /// kitties.
    /// </summary>
    public static int WriteAll(string dir)
    {
        for (var k = 0; k < Looks.Length; k++)
        {
            Head(Looks[k]).Save(Path.Combine(dir, $"head_{k}.svg"));
            Body(Looks[k]).Save(Path.Combine(dir, $"body_{k}.svg"));
            Paw(Looks[k]).Save(Path.Combine(dir, $"paw_{k}.svg"));
            Lens(Looks[k]).Save(Path.Combine(dir, $"lens_{k}.svg"));
        }

        EyeWhite().Save(Path.Combine(dir, "eye_white.svg"));
        Nail().Save(Path.Combine(dir, "nail_bare.svg"));
        // Four looks give 4 × 4 + 2 = 18. The 4 and the 2 mirror the Save calls above and must
        // change with them.
        return (Looks.Length * 4) + 2;
    }

    /// <summary>
    /// Paints from back to front: ears and cheek tufts, fur, clipped markings, outline, then the
    /// face details. Later shapes hide the rough inner edges of earlier ones, so the order of the
    /// calls matters.
    /// </summary>
    private static SvgDocument Head(KittyLook look)
    {
        var doc = new SvgDocument(320, 270);
        doc.Radial("fur", new Pt(160, 118), 175, new Pt(150, 96), (0, look.Fur, 1), (0.7, look.Fur, 1), (1, look.FurShade, 1));
        doc.Linear("ear", new Pt(0, 10), new Pt(0, 110), (0, look.Fur, 1), (1, look.FurShade, 1));
        doc.Linear("inner", new Pt(0, 20), new Pt(0, 100), (0, look.InnerEar.Shade(0.06), 1), (1, look.InnerEar.Shade(-0.04, 0.05), 1));
        doc.RadialFit("blush", (0, look.Blush, 0.8), (0.55, look.Blush, 0.55), (1, look.Blush, 0));
        // Defined for every look, but used by the Solid markings alone.
        doc.RadialFit("crown", (0, look.MarkB, 0.8), (0.6, look.MarkB, 0.5), (1, look.MarkB, 0));
        doc.RadialFit("sheen", (0, Rgb.White, 0.4), (1, Rgb.White, 0));
        doc.ClipPath("face", HeadOutline);

        // Returning look.Fur is also a signal: Ear compares its colour with it and then paints the
        // shaded gradient instead of a flat colour. Calico ears match the patch on their own side.
        var (leftEar, rightEar) = look.Marks switch
        {
            Markings.Tabby => (look.MarkA, look.MarkA),
            Markings.Calico => (look.MarkA, look.MarkB),
            _ => (look.Fur, look.Fur),
        };
        Ear(doc, look, leftEar, "");
        Ear(doc, look, rightEar, Mirror);
        CheekTufts(doc, look, "");
        CheekTufts(doc, look, Mirror);

        // Covers the straight closing edges of the ears and tufts, which lie inside the head, so
        // they seem to grow out from behind it.
        doc.El("path", "d", HeadOutline, "fill", "url(#fur)");
        // The markings run out to the picture's edges at x = 0 and 320; this clip trims them to
        // the face.
        doc.Open(clip: "face");
        HeadMarkings(doc, look);
        doc.Close();
        // Stroked after the markings, so they can't paint over it, and outside the clip, which
        // would cut away the outer half of the 4-unit line.
        doc.El("path", "d", HeadOutline, "fill", "none", "stroke", look.Line, "stroke-width", 4, "stroke-linejoin", "round");
        // Has to follow the outline, because this fluff works by painting over part of it.
        if (look.Marks == Markings.Fluffy)
        {
            FluffyCheeks(doc, look, "");
            FluffyCheeks(doc, look, Mirror);
        }

        // A soft sheen on the forehead and a shadow under the chin give the face its roundness.
        doc.El("ellipse", "cx", 150, "cy", 80, "rx", 90, "ry", 40, "fill", "url(#sheen)");
        Muzzle(doc, look);
        foreach (var x in new[] { 72.0, 248.0 })
        {
            doc.El("ellipse", "cx", x, "cy", 190, "rx", 26, "ry", 15, "fill", "url(#blush)");
        }

        // Both glints sit 8 units left of their blush centre (72 to 64, 248 to 240) rather than
        // being mirrored, so the light seems to come from the same side on both cheeks.
        foreach (var x in new[] { 64.0, 240.0 })
        {
            doc.El("ellipse", "cx", x, "cy", 186, "rx", 3.2, "ry", 2.2, "fill", "#FFFFFF", "opacity", 0.7);
        }

        Whiskers(doc, look, "");
        Whiskers(doc, look, Mirror);

        // Nose: a soft rounded triangle with a glint, and the little ω mouth beneath it.
        doc.El("path", "d", "M148 166 Q160 161 172 166 Q173 171 164 177.5 Q160 180.5 156 177.5 Q147 171 148 166 Z",
            "fill", look.Nose, "stroke", look.Nose.Shade(-0.16), "stroke-width", 1.6, "stroke-linejoin", "round");
        doc.El("ellipse", "cx", 155.5, "cy", 167.5, "rx", 3.6, "ry", 1.8, "fill", "#FFFFFF", "opacity", 0.85);
        // Two subpaths in one stroke: a short line down from the nose, then two curves that meet
        // at its lower end, (160, 184.5).
        doc.El("path", "d", "M160 179 L160 184.5 M145 184 Q152.5 193 160 184.5 Q167.5 193 175 184", "fill", "none",
            "stroke", look.Line, "stroke-width", 3.2, "stroke-linecap", "round", "stroke-linejoin", "round");
        return doc;
    }

    /// <summary>
    /// Draws the left ear; an empty transform leaves it there and Mirror makes it the right one.
    /// The Open here needs the matching Close at the end, or everything drawn later would stay
    /// inside this group.
    /// </summary>
    private static void Ear(SvgDocument doc, KittyLook look, Rgb colour, string transform)
    {
        doc.Open(transform);
        // Both branches must be strings, hence the ToString. A colour equal to the fur uses the
        // "ear" gradient, while a marked ear gets its flat colour.
        doc.El("path", "d", "M24 128 C16 88 20 44 37 15 Q44 3 55 10 C84 27 114 42 138 58 Z",
            "fill", colour == look.Fur ? "url(#ear)" : colour.ToString(), "stroke", look.Line, "stroke-width", 4, "stroke-linejoin", "round");
        doc.El("path", "d", "M44 104 C39 76 42 48 52 30 Q57 22 64 27 C84 39 102 50 118 63 Z", "fill", "url(#inner)");
        if (look.Marks == Markings.Fluffy)
        {
            // Fluffy kitties have soft tufts curling out of the ear.
            doc.El("path", "d", "M56 86 Q60 60 74 44 M70 90 Q78 68 92 56 M48 70 Q50 52 58 40", "fill", "none",
                "stroke", "#FFFFFF", "stroke-width", 3.4, "stroke-linecap", "round", "opacity", 0.95);
        }

        doc.Close();
    }

    /// <summary>
    /// Draws the pointed tufts on the left side of the head. The fluffy version has more points and
    /// starts higher, at y = 128 instead of 168.
    /// </summary>
    private static void CheekTufts(SvgDocument doc, KittyLook look, string transform)
    {
        var d = look.Marks == Markings.Fluffy
            ? "M30 128 Q8 132 2 146 Q14 146 18 150 Q1 160 1 176 Q12 172 18 176 Q3 190 6 204 Q18 198 24 202 Q14 216 22 228 Q34 216 48 220 Z"
            : "M22 168 Q6 174 4 188 Q14 186 20 190 Q10 202 14 212 Q24 204 38 208 Z";
        // An empty transform stands for the left side, where the calico's MarkA patch lies, so
        // that tuft takes the patch colour. Passing any other text for the unmirrored side would
        // turn the tuft back to plain fur.
        var fill = look.Marks == Markings.Calico && transform.Length == 0 ? look.MarkA : look.Fur;
        doc.Open(transform);
        doc.El("path", "d", d, "fill", fill, "stroke", look.Line, "stroke-width", 3.4, "stroke-linejoin", "round");
        doc.Close();
    }

    // Fluff over the cheek line: the fill hides the smooth outline there, the stroke draws the tufts instead.
    private static void FluffyCheeks(SvgDocument doc, KittyLook look, string transform)
    {
        // These coordinates are on the right cheek, unlike the ears, tufts and whiskers, so here
        // the empty transform gives the right side and Mirror the left.
        const string Tufts = "M307.5 131 Q318 146 318 158 Q309 164 313 176 Q319 188 316 200 Q306 202 305 212 " +
            "Q305 225 296 233 Q284 233 278 243 Q270 247 261 247.4";
        doc.Open(transform);
        // The two added points close the shape inwards over the cheek so it can be filled. The
        // stroke that follows uses the open path, otherwise a line would run across the face.
        doc.El("path", "d", Tufts + " L250 200 L292 140 Z", "fill", look.Fur);
        doc.El("path", "d", Tufts, "fill", "none", "stroke", look.Line, "stroke-width", 4, "stroke-linecap", "round",
            "stroke-linejoin", "round");
        doc.El("path", "d", "M300 160 Q306 168 304 178 M296 200 Q300 208 296 218", "fill", "none", "stroke", look.FurShade,
            "stroke-width", 3, "stroke-linecap", "round");
        doc.Close();
    }

    /// <summary>
    /// Expects the "face" clip to be open, since its shapes spill past the head. Fluffy has no case
    /// and so gets no markings here.
    /// </summary>
    private static void HeadMarkings(SvgDocument doc, KittyLook look)
    {
        switch (look.Marks)
        {
            case Markings.Tabby:
                // Soft tabby "M" on the forehead and two stripes on each cheek.
                doc.Open(opacity: 0.85);
                doc.El("path", "d", "M152 26 Q160 86 168 26 Z M124 32 Q138 78 144 30 Z M176 30 Q182 78 196 32 Z", "fill", look.MarkA);
                // This group is nested in the 0.85 opacity group opened above, so each one needs
                // its own Close.
                foreach (var t in new[] { "", Mirror })
                {
                    doc.Open(t);
                    // Stripes start at x = 0, outside the face, and the clip gives them an outer
                    // end that follows the cheek. The points end at x = 46 and 38.
                    doc.El("path", "d", "M0 136 Q30 140 46 150 Q30 156 0 158 Z M0 168 Q24 170 38 178 Q24 184 0 186 Z", "fill", look.MarkA);
                    doc.Close();
                }

                doc.Close();
                break;
            // The ellipse is centred at the very top of the head, y = 30, so its lower half is
            // what shows, fading out by y = 100.
            case Markings.Solid:
                // A faintly darker crown.
                doc.El("ellipse", "cx", 160, "cy", 30, "rx", 190, "ry", 70, "fill", "url(#crown)");
                break;
            case Markings.Calico:
                // The left patch uses MarkA and the right one MarkB, the same sides as the ear
                // colours chosen in Head.
                doc.El("path", "d", "M0 30 C56 18 126 26 140 76 C150 114 128 168 76 170 C32 172 0 150 0 118 Z", "fill", look.MarkA);
                doc.El("path", "d", "M186 20 C236 20 320 40 320 96 C320 132 276 124 246 108 C214 92 184 70 186 20 Z", "fill", look.MarkB);
                break;
        }
    }

    /// <summary>
    /// Two cheek pads side by side with a smaller ellipse below that fills the notch between them
    /// and forms the chin.
    /// </summary>
    private static void Muzzle(SvgDocument doc, KittyLook look)
    {
        // The pads are shifted by 0.62 of their radius, less than a full radius, so they always
        // overlap in the middle. For the calico that puts the centres at about 140.2 and 179.8 and
        // the pads span 108.2 to 211.8; the others span 119.5 to 200.5.
        var (rx, ry) = look.Marks == Markings.Calico ? (32.0, 24.0) : (25.0, 19.0);
        doc.El("ellipse", "cx", 160 - (rx * 0.62), "cy", 188, "rx", rx, "ry", ry, "fill", look.Muzzle, "opacity", 0.95);
        doc.El("ellipse", "cx", 160 + (rx * 0.62), "cy", 188, "rx", rx, "ry", ry, "fill", look.Muzzle, "opacity", 0.95);
        doc.El("ellipse", "cx", 160, "cy", 203, "rx", rx * 0.7, "ry", ry * 0.7, "fill", look.Muzzle, "opacity", 0.95);
    }

    /// <summary>
    /// Draws the left whiskers, or the right ones through Mirror. The opacity is set on the group,
    /// so all three lines share it.
    /// </summary>
    private static void Whiskers(SvgDocument doc, KittyLook look, string transform)
    {
        doc.Open(transform, 0.85);
        doc.El("path", "d", "M58 176 Q32 168 6 168 M56 188 Q30 186 4 190 M58 200 Q34 204 10 214", "fill", "none",
            "stroke", look.Whisker, "stroke-width", 2.4, "stroke-linecap", "round");
        doc.Close();
    }

    /// <summary>
    /// Paints the tail, fur, clipped markings and belly, outline, legs and bib in that order. The
    /// tail comes first so that the torso hides its root.
    /// </summary>
    private static SvgDocument Body(KittyLook look)
    {
        var doc = new SvgDocument(260, 280);
        doc.Linear("fur", new Pt(0, 0), new Pt(0, 280), (0, look.Fur, 1), (0.75, look.Fur, 1), (1, look.FurShade, 1));
        doc.Radial("belly", new Pt(130, 150), 90, new Pt(130, 130), (0, look.Muzzle, 1), (0.8, look.Muzzle, 0.9), (1, look.Muzzle, 0));
        // Used by the Solid markings alone, though every look defines it.
        doc.RadialFit("shoulders", (0, look.MarkB, 0.7), (0.5, look.MarkB, 0.45), (1, look.MarkB, 0));
        doc.ClipPath("torso", TorsoOutline);

        Tail(doc, look);
        doc.El("path", "d", TorsoOutline, "fill", "url(#fur)");
        // BodyMarkings relies on this clip to trim shapes that start at the picture's sides.
        doc.Open(clip: "torso");
        BodyMarkings(doc, look);
        // Painted over the markings, so stripes and patches fade towards the pale belly instead of
        // stopping at a hard edge.
        doc.El("ellipse", "cx", 130, "cy", 165, "rx", 70, "ry", 92, "fill", "url(#belly)", "opacity", look.Marks == Markings.Solid ? 0.8 : 0.7);
        doc.Close();
        // Comes after the clip is closed for the same reason as on the head: the full width of the
        // line is kept and no marking covers it.
        doc.El("path", "d", TorsoOutline, "fill", "none", "stroke", look.Line, "stroke-width", 4, "stroke-linejoin", "round");

        // Front legs run down to where the paws sit; the haunches curve round the sides.
        foreach (var t in new[] { "", BodyMirror })
        {
            doc.Open(t, 0.55);
            // Two subpaths, the inner edge of a front leg and the curve of a haunch; the mirrored
            // pass adds the other side.
            doc.El("path", "d", "M104 118 C100 168 94 214 88 244 M26 178 C46 184 62 206 66 236", "fill", "none",
                "stroke", look.Line, "stroke-width", 3.4, "stroke-linecap", "round");
            doc.Close();
        }

        // A fluffy bib under the chin.
        var bib = look.Marks == Markings.Fluffy
            ? "M74 14 Q130 34 186 14 L182 54 Q172 70 160 60 Q152 80 140 64 Q130 84 120 64 Q108 80 100 60 Q88 70 78 54 Z"
            : "M88 16 Q130 32 172 16 L168 46 Q158 56 150 50 Q140 62 130 54 Q120 62 110 50 Q102 56 92 46 Z";
        doc.El("path", "d", bib, "fill", look.Muzzle, "opacity", 0.9);
        if (look.Marks == Markings.Fluffy)
        {
            // Retraces the lower edge of the fluffy bib in the opposite direction, point for
            // point, leaving its top and sides without a line. A change to that edge has to be
            // made in both strings.
            doc.El("path", "d", "M78 54 Q88 70 100 60 Q108 80 120 64 Q130 84 140 64 Q152 80 160 60 Q172 70 182 54", "fill", "none",
                "stroke", look.Line, "stroke-width", 2.6, "stroke-linecap", "round", "stroke-linejoin", "round", "opacity", 0.55);
        }
        return doc;
    }

    /// <summary>
    /// Builds the tail from strokes of one curve laid on top of each other: a wide line colour, the
    /// fur, then any markings. Fluffy has no case and keeps plain fur.
    /// </summary>
    private static void Tail(SvgDocument doc, KittyLook look)
    {
        const string Path = "M206 262 C248 262 254 224 248 192 C243 164 232 140 236 112 C239 92 250 80 240 64";
        // Repeats the last segment of Path, so the tip colour lies exactly on the tail. The two
        // strings have to change together.
        const string Tip = "M236 112 C239 92 250 80 240 64";
        var width = look.Marks == Markings.Fluffy ? 28 : 22;
        // Eight units wider than the fur stroke, which leaves a 4-unit outline on each side: 30
        // under 22, or 36 under 28 for Fluffy.
        doc.El("path", "d", Path, "fill", "none", "stroke", look.Line, "stroke-width", width + 8, "stroke-linecap", "round");
        doc.El("path", "d", Path, "fill", "none", "stroke", look.Fur, "stroke-width", width, "stroke-linecap", "round");
        switch (look.Marks)
        {
            case Markings.Tabby:
                // Dashes of 10 with gaps of 12 make the rings. The round cap used by the other
                // strokes is left out here because it would lengthen each dash by 11 at both ends
                // and close the gaps.
                doc.El("path", "d", Path, "fill", "none", "stroke", look.MarkA, "stroke-width", width, "stroke-dasharray", "10 12",
                    "opacity", 0.85);
                break;
            case Markings.Calico:
                // Colours the whole tail with MarkA first, then covers the end with MarkB.
                doc.El("path", "d", Path, "fill", "none", "stroke", look.MarkA, "stroke-width", width, "stroke-linecap", "round");
                doc.El("path", "d", Tip, "fill", "none", "stroke", look.MarkB, "stroke-width", width, "stroke-linecap", "round");
                break;
            case Markings.Solid:
                doc.El("path", "d", Tip, "fill", "none", "stroke", look.FurShade, "stroke-width", width, "stroke-linecap", "round");
                break;
        }

        doc.El("path", "d", "M240 180 C236 160 228 140 230 118", "fill", "none", "stroke", "#FFFFFF", "stroke-width", 3,
            "stroke-linecap", "round", "opacity", 0.4);
    }

    /// <summary>
    /// Must run inside the "torso" clip. Unlike the head, the fluffy kitty does get something here:
    /// short strokes in the shaded fur colour that suggest tufts.
    /// </summary>
    private static void BodyMarkings(SvgDocument doc, KittyLook look)
    {
        switch (look.Marks)
        {
            case Markings.Tabby:
                foreach (var t in new[] { "", BodyMirror })
                {
                    doc.Open(t, 0.85);
                    // Three stripes, each with its flat end at x = 0, beyond the torso, and its
                    // point towards the belly. The clip cuts the flat ends along the flank.
                    doc.El("path", "d", "M0 96 Q34 100 52 112 Q34 118 0 118 Z M0 136 Q30 140 46 150 Q30 156 0 158 Z M0 176 Q26 178 40 188 Q26 194 0 196 Z",
                        "fill", look.MarkA);
                    doc.Close();
                }

                break;
            case Markings.Fluffy:
                doc.El("path", "d", "M20 150 Q30 160 26 176 M234 150 Q226 160 232 176 M40 90 Q46 100 42 112 M220 90 Q214 100 218 112",
                    "fill", "none", "stroke", look.FurShade, "stroke-width", 3, "stroke-linecap", "round");
                break;
            case Markings.Solid:
                // Centred on the top edge at y = 0, so just the lower half can show; it darkens
                // the shoulders and fades out by y = 90.
                doc.El("ellipse", "cx", 130, "cy", 0, "rx", 170, "ry", 90, "fill", "url(#shoulders)");
                break;
            case Markings.Calico:
                doc.El("path", "d", "M0 20 C40 10 80 20 88 60 C96 100 70 140 30 146 C10 148 0 140 0 120 Z", "fill", look.MarkA);
                doc.El("path", "d", "M260 150 C230 150 196 176 200 216 C204 250 236 262 260 262 Z", "fill", look.MarkB);
                break;
        }
    }

    private static SvgDocument Paw(KittyLook look)
    {
        var doc = new SvgDocument(80, 60);
        // The calico's paws take the muzzle colour instead of the fur, though the shading at the
        // bottom still comes from FurShade.
        var fur = look.Marks == Markings.Calico ? look.Muzzle : look.Fur;
        doc.Linear("paw", new Pt(0, 6), new Pt(0, 58), (0, fur, 1), (0.6, fur, 1), (1, look.FurShade, 1));
        const string Outline = "M6 40 C5 19 20 7 40 7 C60 7 75 19 74 40 C74 53 61 57 40 57 C19 57 6 53 6 40 Z";
        doc.El("path", "d", Outline, "fill", "url(#paw)", "stroke", look.Line, "stroke-width", 2.6, "stroke-linejoin", "round");
        doc.El("path", "d", "M29 9.5 Q28 17 30 24 M51 9.5 Q52 17 50 24", "fill", "none", "stroke", look.Line,
            "stroke-width", 2.2, "stroke-linecap", "round", "opacity", 0.7);
        var bean = look.InnerEar;
        // Three toe pads, the middle one 2.5 units higher so that they follow the curve of the
        // paw.
        foreach (var (x, y) in new[] { (19.0, 33.0), (40.0, 30.5), (61.0, 33.0) })
        {
            doc.El("ellipse", "cx", x, "cy", y, "rx", 5.4, "ry", 4.4, "fill", bean, "opacity", 0.75);
        }

        doc.El("path", "d", "M28 48.5 Q28 41 34 40.5 Q40 37.5 46 40.5 Q52 41 52 48.5 Q52 54 46 53 Q40 51 34 53 Q28 54 28 48.5 Z", "fill", bean, "opacity", 0.75);
        doc.El("ellipse", "cx", 27, "cy", 15, "rx", 8, "ry", 3.2, "fill", "#FFFFFF", "opacity", 0.45);
        return doc;
    }

    /// <summary>
    /// The iris, pupil and glints as one sprite, separate from the white so it can move over it.
    /// Radius 13.8 plus half the stroke is 14.4, just inside the 15 available.
    /// </summary>
    private static SvgDocument Lens(KittyLook look)
    {
        var doc = new SvgDocument(30, 30);
        // Darker at the top and lighter at the bottom, as if the upper lid cast a shadow on the
        // iris.
        doc.Linear("iris", new Pt(0, 2), new Pt(0, 28), (0, look.Iris.Shade(-0.2, 0.05), 1), (0.55, look.Iris, 1), (1, look.Iris.Shade(0.16), 1));
        doc.El("circle", "cx", 15, "cy", 15, "r", 13.8, "fill", "url(#iris)", "stroke", look.Iris.Shade(-0.3), "stroke-width", 1.2);
        doc.El("path", "d", "M6 19 Q15 27 24 19", "fill", "none", "stroke", look.Iris.Shade(0.3), "stroke-width", 1.6,
            "stroke-linecap", "round", "opacity", 0.8);
        // The pupil is mixed from the darkened iris and a fixed dark tone, so it keeps a trace of
        // each kitty's eye colour.
        doc.El("circle", "cx", 15, "cy", 15.2, "r", 8.4, "fill", look.Iris.Shade(-0.5).Mix(Rgb.Hex("#201830"), 0.6));
        // The large glint straddles the pupil's upper-right edge and the small one sits opposite,
        // at the lower left.
        doc.El("circle", "cx", 19.6, "cy", 10.2, "r", 3.7, "fill", "#FFFFFF");
        doc.El("circle", "cx", 10.4, "cy", 19.4, "r", 1.8, "fill", "#FFFFFF", "opacity", 0.95);
        return doc;
    }

    private static SvgDocument EyeWhite()
    {
        // A rounded squircle, so the lens can reach every corner of its ±0.13 × ±0.12 box without leaving the white.
        var doc = new SvgDocument(62, 68);
        var lid = Rgb.Hex("#4A3A5E");
        doc.Linear("white", new Pt(0, 4), new Pt(0, 64), (0, Rgb.Hex("#E6E4F4"), 1), (0.3, Rgb.White, 1), (1, Rgb.White, 1));
        // Samples a superellipse with exponent 2.7 and half axes 29.4 and 30. At 45 degrees the
        // factor is about 0.77 instead of a circle's 0.71, which pushes the corners outwards.
        var rim = Enumerable.Range(0, 64).Select(i =>
        {
            // Dividing by 64, the number of samples, stops one step short of a full turn, so the
            // first point isn't repeated when the curve is closed.
            var a = i / 64.0 * 2 * Math.PI;
            // The sign is taken off and put back because Math.Pow returns NaN for a negative base
            // with a fractional exponent.
            double Pow(double v) => Math.Sign(v) * Math.Pow(Math.Abs(v), 2 / 2.7);
            return new Pt(31 + (29.4 * Pow(Math.Cos(a))), 34.6 + (30 * Pow(Math.Sin(a))));
        }).ToList();
        var outline = new PathData().Through(rim, closed: true).ToString();
        doc.El("path", "d", outline, "fill", "url(#white)", "stroke", Rgb.Hex("#B9B2D6"), "stroke-width", 1.6);

        // Upper lid along the top of the rim, lashes flicking out at both upper corners.
        var top = rim.Skip(36).Take(25).ToList();
        // Samples 36 to 60 cover 202.5 to 337.5 degrees. With y pointing down, 270 degrees (sample
        // 48) is the top, so the lid is centred there. Changing the sample count of the rim means
        // choosing this range again.
        doc.El("path", "d", new PathData().Through(top), "fill", "none", "stroke", lid, "stroke-width", 3.4, "stroke-linecap", "round");
        // The lashes are fixed coordinates, mirrored about x = 31, and aren't derived from the
        // rim, so they won't follow if its size or shape changes.
        doc.El("path", "d", "M6.4 12.4 Q3 10.6 1.4 7.4 M11 7.6 Q8.2 5.2 7.6 2 M55.6 12.4 Q59 10.6 60.6 7.4 M51 7.6 Q53.8 5.2 54.4 2",
            "fill", "none", "stroke", lid, "stroke-width", 2.4, "stroke-linecap", "round");
        return doc;
    }

    private static SvgDocument Nail()
    {
        var doc = new SvgDocument(17, 17);
        doc.Linear("nail", new Pt(0, 1), new Pt(0, 16), (0, Rgb.Hex("#FFE3EA"), 1), (1, Rgb.Hex("#F9B8C8"), 1));
        // Symmetric about x = 8.5 and kept 1.4 from the sides, which leaves room for half of the
        // 1.1 stroke.
        doc.El("path", "d", "M8.5 1.4 C13.6 1.4 15.6 5.2 15.6 9.6 C15.6 13.6 12.6 15.6 8.5 15.6 C4.4 15.6 1.4 13.6 1.4 9.6 C1.4 5.2 3.4 1.4 8.5 1.4 Z",
            "fill", "url(#nail)", "stroke", Rgb.Hex("#E58FA6"), "stroke-width", 1.1);
        doc.El("ellipse", "cx", 6.2, "cy", 5.6, "rx", 2, "ry", 1.3, "fill", "#FFFFFF", "opacity", 0.9);
        return doc;
    }
}
