/// <summary>Wordless sung phrases standing in for voice lines: each has its own melody and vowels.</summary>
static class Cheers
{
    /// <summary>The photo scene's welcome: a rising sung "yay-ay-ay!" over a shower of little bells.</summary>
    public static double[] Hooray(Rng rng)
    {
        // The rng is handed to Sing before the loop below picks bells from it, so swapping the two
        // steps can change the bells a given seed yields.
        var voice = Phrase.Sing(
            [
                new(0.03, 0.16, 660, 700, 740, Vowel.E, Vowel.A),
                new(0.22, 0.16, 740, 800, 880, Vowel.A, Vowel.I),
                new(0.42, 0.62, 990, 1250, 1100, Vowel.A, Vowel.E, Hiss: 3000, HissDur: 0.03),
            ],
            7,
            0.025,
            rng);
        // Long enough for both layers: the last syllable ends at 0.42 + 0.62 = 1.04 and the last
        // bell starts at 1.12.
        var y = S.Buf(1.7);
        S.Add(y, voice, 0, 0.9);
        // All four pitches lie above 1250, the highest point the voice reaches.
        double[] sparkle = [2093.0, 2349.3, 2637.0, 3136.0];
        // Starts run from 0.08 (k = 0) to 0.08 + 0.13 * 8 = 1.12, just after the voice ends.
        for (var k = 0; k < 9; k++)
        {
            S.Add(y, S.Bell(rng.Pick(sparkle), 0.04, 0.35), 0.08 + (0.13 * k), 0.14);
        }

        return y;
    }

    /// <summary>
    /// Start times are absolute, so lengthening a syllable does not push back the next: the first
    /// ends at 0.03 + 0.17 = 0.20, leaving 0.04 before the second.
    /// </summary>
    public static double[] BrushMyHair(Rng rng) => Phrase.Sing(
        [
            new(0.03, 0.17, 660, 690, 700, Vowel.A, Vowel.U),
            new(0.24, 0.15, 590, 600, 620, Vowel.A, Vowel.I, Hiss: 4500, HissDur: 0.06),
            new(0.42, 0.40, 780, 990, 880, Vowel.E, Vowel.A, Hiss: 2500, HissDur: 0.03),
        ],
        6.5,
        0.025,
        rng);

    /// <summary>
    /// The last syllable starts at 990, the pitch where the third ends, so the climb carries on
    /// across the 0.04 gap.
    /// </summary>
    public static double[] ColorChange(Rng rng) => Phrase.Sing(
        [
            new(0.03, 0.14, 700, 710, 720, Vowel.O, Vowel.O, Hiss: 3000, HissDur: 0.02),
            new(0.19, 0.14, 620, 640, 660, Vowel.U, Vowel.O),
            new(0.40, 0.20, 880, 940, 990, Vowel.A, Vowel.E, Hiss: 4200, HissDur: 0.06),
            new(0.64, 0.30, 990, 1100, 1180, Vowel.E, Vowel.I, Hiss: 3500, HissDur: 0.04),
        ],
        7,
        0.02,
        rng);

    /// <summary>
    /// The last syllable peaks at 1320 midway, then settles to 1170.
    /// </summary>
    public static double[] LookAmazing(Rng rng) => Phrase.Sing(
        [
            new(0.03, 0.16, 590, 580, 560, Vowel.U, Vowel.U),
            new(0.22, 0.12, 660, 660, 670, Vowel.A, Vowel.A),
            new(0.36, 0.17, 790, 840, 880, Vowel.A, Vowel.A),
            new(0.58, 0.44, 880, 1320, 1170, Vowel.I, Vowel.I, Hiss: 5000, HissDur: 0.05),
        ],
        7,
        0.03,
        rng);

    public static double[] FavWhere(Rng rng) => Phrase.Sing(
        [
            new(0.05, 0.22, 780, 840, 880, Vowel.A, Vowel.U, Hiss: 5500, HissDur: 0.06),
            new(0.36, 0.42, 620, 760, 1050, Vowel.U, Vowel.A),
        ],
        6,
        0.025,
        rng);

    /// <summary>
    /// The closing syllable falls throughout, from 990 to 740, unlike the other phrases' endings.
    /// </summary>
    public static double[] WaterLove(Rng rng) => Phrase.Sing(
        [
            new(0.03, 0.17, 740, 770, 780, Vowel.U, Vowel.A),
            new(0.22, 0.13, 660, 660, 650, Vowel.E, Vowel.E, Hiss: 3500, HissDur: 0.015),
            new(0.42, 0.44, 990, 880, 740, Vowel.U, Vowel.A),
        ],
        5.5,
        0.04,
        rng);
}
