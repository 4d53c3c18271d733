/// <summary>
/// Renders a list of syllables into one sample buffer, adding for each a gliding voice and, if it
/// asks for one, a short burst of noise.
/// </summary>
static class Phrase
{
    public static double[] Sing(Syl[] syllables, double vibRate, double vibDepth, Rng rng)
    {
        var end = syllables.Max(s => s.At + s.Dur) + 0.03;
        var y = S.Buf(end);
        foreach (var s in syllables)
        {
            var dur = s.Dur;
            var voice = S.Voice(
                dur,
                t =>
                {
                    // The first half glides P0 to P1 and the second P1 to P2; at u = 0.75 the
                    // second glide is halfway.
                    var u = t / dur;
                    return u < 0.5
                        ? S.Glide(s.P0, s.P1, S.Smooth(u * 2))
                        : S.Glide(s.P1, s.P2, S.Smooth((u * 2) - 1));
                },
                t => Vowel.Mix(s.V0, s.V1, S.Smooth(t / dur)),
                t => S.Swell(t, dur, 0.025, Math.Min(0.08, dur * 0.45)),
                vibRate,
                vibDepth);
            S.Add(y, voice, s.At);

            if (s.Hiss > 0)
            {
                var hd = s.HissDur;
                var hiss = S.Filter(S.Noise(hd, rng), s.Hiss, 1.4, Pass.Band);
                S.Scale(hiss, t => S.Swell(t, hd, hd * 0.3, hd * 0.6));
                // Starts the hiss 60% of its length before the syllable, like a consonant, but
                // never before the clip.
                S.Add(y, hiss, Math.Max(0, s.At - (hd * 0.6)), 0.25);
            }
        }

        return y;
    }
}
