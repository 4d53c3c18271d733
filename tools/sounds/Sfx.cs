/// <summary>
/// Synthesises short sound effects as arrays of samples at S.Rate. Many methods allocate a buffer
/// of fixed length and layer bells, mallets, bubbles or noise into it with S.Add at set offsets in
/// seconds; others shape a single voice, oscillator or noise source. Brass, Clack and Snip supply
/// layers for the larger effects, and Saw supplies harmonic weights. The class keeps no state, but
/// methods that draw from the Rng advance it, so the order of calls changes the noise and random
/// notes. Gains set the balance between layers, and sums are not limited to ±1 here.
/// </summary>
static class Sfx
{
    /// <summary>
    /// Pitch shoots from 380 Hz towards 900 Hz with a 12 ms time constant while the level decays
    /// with 22 ms, so most of the sweep is heard.
    /// </summary>
    public static double[] UiClick(Rng rng) =>
        S.Osc(
            0.12,
            t => 380 + (520 * (1 - Math.Exp(-t / 0.012))),
            t => S.Ad(t, 0.002, 0.022),
            1,
            0.15);

    public static double[] Decorate(Rng rng)
    {
        var y = S.Buf(0.6);
        double[] notes = [1046.5, 1318.5, 1568.0, 2093.0];
        for (var k = 0; k < notes.Length; k++)
        {
            // Notes enter 50 ms apart, each ringing longer and louder than the one before: the
            // fourth starts at 0.15 s with tau 0.28 and gain 1.
            S.Add(y, S.Bell(notes[k], 0.16 + (0.04 * k)), 0.05 * k, 0.7 + (0.1 * k));
        }

        double[] sparkle = [2637.0, 3136.0, 3520.0, 4186.0];
        for (var k = 0; k < 6; k++)
        {
            // The random delay asked for, up to 15 ms, is smaller than the 40 ms step, so the
            // sparkles sound uneven but keep their order.
            S.Add(y, S.Bell(rng.Pick(sparkle), 0.04, 0.3), 0.16 + (0.04 * k) + rng.Range(0, 0.015), 0.15);
        }

        return y;
    }

    // A rising "mew": opens from a closed "i" into a bright "a".
    public static double[] Happy(Rng rng)
    {
        const double dur = 0.45;
        // Pitch climbs from 600 to 900 Hz by 0.32 s, then lifts 4 % to 936 between 0.34 and 0.40
        // s. Both vowel branches give A at 0.15 s, so the switch is seamless; A then holds until
        // 0.25 s, because Smooth clamps, before moving to E.
        return S.Voice(
            dur,
            t => S.Glide(600, 900, S.Smooth(t / 0.32)) * (1 + (0.04 * S.Smooth((t - 0.34) / 0.06))),
            t => t < 0.15 ? Vowel.Mix(Vowel.I, Vowel.A, S.Smooth(t / 0.15)) : Vowel.Mix(Vowel.A, Vowel.E, S.Smooth((t - 0.25) / 0.2)),
            t => S.Swell(t, dur, 0.03, 0.12),
            7,
            0.025);
    }

    // A drooping "mew": falls and closes towards "u", a little darker.
    public static double[] Sad(Rng rng)
    {
        const double dur = 0.6;
        // A brief scoop from 740 to 780 Hz, then a fall to 430 by 0.56 s. The pitch branches meet
        // at 780 and the vowel branches at A, so moving one breakpoint means moving its partner
        // too.
        return S.Voice(
            dur,
            t => t < 0.06 ? S.Glide(740, 780, S.Smooth(t / 0.06)) : S.Glide(780, 430, S.Smooth((t - 0.06) / 0.5)),
            t => t < 0.2 ? Vowel.Mix(Vowel.I, Vowel.A, S.Smooth(t / 0.2)) : Vowel.Mix(Vowel.A, Vowel.U, S.Smooth((t - 0.2) / 0.35)),
            t => S.Swell(t, dur, 0.04, 0.22),
            5,
            0.03,
            0.7);
    }

    // A small grumble with a hiss: cross but not scary.
    public static double[] Angry(Rng rng)
    {
        const double dur = 0.5;
        var growlVowel = new Vowel(700, 1100, 2400);
        // Pitch sinks from 160 to 135 Hz. The 22 Hz tremolo swings the level between 0.65 and 1,
        // and together with the fast 27 Hz vibrato it makes the tone rough.
        var growl = S.Voice(
            dur,
            t => S.Lerp(160, 135, t / dur),
            _ => growlVowel,
            t => S.Swell(t, dur, 0.03, 0.15) * (1 - (0.35 * (0.5 + (0.5 * Math.Sin(S.TwoPi * 22 * t))))),
            27,
            0.06,
            0.8);
        // High-pass then low-pass leaves a band of roughly 2800 to 7500 Hz. The 0.45 s hiss is
        // mixed in at 0.03 s, so it ends inside the 0.5 s growl.
        var hiss = S.Filter(S.Filter(S.Noise(0.45, rng), 2800, 0.7, Pass.High), 7500, 0.7, Pass.Low);
        S.Scale(hiss, t => S.Swell(t, 0.45, 0.06, 0.2));
        S.Add(growl, hiss, 0.03, 0.3);
        return growl;
    }

    private static double[] Brass(double freq, double dur, double vib = 0)
    {
        // Release is capped at 40 % of the note, so a 0.1 s note gets 0.04 s, leaving room for the
        // attack. The level settles from 1 to 0.8, and vibrato only starts after 0.1 s.
        var tone = S.Osc(
            dur,
            t => freq * (1 + (vib * S.Smooth((t - 0.1) / 0.1) * Math.Sin(S.TwoPi * 6 * t))),
            t => S.Swell(t, dur, 0.015, Math.Min(0.06, dur * 0.4)) * (0.8 + (0.2 * Math.Exp(-t / 0.05))),
            1,
            0.6,
            0.42,
            0.3,
            0.2,
            0.13,
            0.08,
            0.05);
        // The bite of a horn is a brightness burst at the onset.
        return S.Filter(tone, t => 2200 + (2800 * Math.Exp(-t / 0.04)), 0.7, Pass.Low);
    }

    /// <summary>
    /// Three pickup notes start 90 ms apart and last 100 ms, so they overlap slightly; the chord
    /// enters at 0.28 s and ends at 0.78, inside the buffer.
    /// </summary>
    public static double[] Wow(Rng rng)
    {
        var y = S.Buf(0.8);
        S.Add(y, Brass(392.0, 0.1), 0.0, 0.7);
        S.Add(y, Brass(523.25, 0.1), 0.09, 0.75);
        S.Add(y, Brass(659.25, 0.1), 0.18, 0.8);
        double[] chord = [523.25, 659.25, 783.99, 1046.5];
        foreach (var f in chord)
        {
            S.Add(y, Brass(f, 0.5, 0.006), 0.28, 0.55);
        }

        double[] sparkle = [2093.0, 2637.0, 3136.0];
        for (var k = 0; k < 5; k++)
        {
            S.Add(y, S.Bell(rng.Pick(sparkle), 0.05, 0.3), 0.32 + (0.07 * k), 0.12);
        }

        return y;
    }

    /// <summary>
    /// Three rising notes 70 ms apart, a slightly longer gap, then two notes struck together at
    /// 0.24 s as the ending, with a faint bell 10 ms behind them.
    /// </summary>
    public static double[] Done(Rng rng)
    {
        var y = S.Buf(0.62);
        S.Add(y, S.Marimba(523.25, 0.08), 0.0, 0.7);
        S.Add(y, S.Marimba(659.25, 0.08), 0.07, 0.7);
        S.Add(y, S.Marimba(783.99, 0.08), 0.14, 0.75);
        S.Add(y, S.Marimba(1046.5, 0.07), 0.24, 0.8);
        S.Add(y, S.Marimba(1318.5, 0.07), 0.24, 0.6);
        S.Add(y, S.Bell(2093.0, 0.1, 0.4), 0.25, 0.12);
        return y;
    }

    // Harp-like pentatonic run with a shimmering tail.
    public static double[] Unlock(Rng rng)
    {
        var y = S.Buf(0.62);
        double[] run = [523.25, 587.33, 659.25, 783.99, 880.0, 1046.5, 1174.7, 1318.5, 1568.0, 1760.0, 2093.0];
        for (var k = 0; k < run.Length; k++)
        {
            // Eleven notes 26 ms apart, the last at 0.26 s, growing in gain from 0.45 to 0.75 so
            // the run leads upwards.
            S.Add(y, S.Bell(run[k], 0.12, 0.5), 0.026 * k, 0.45 + (0.03 * k));
        }

        double[] pad = [1046.5, 1318.5, 1568.0];
        foreach (var f in pad)
        {
            // The 9 Hz tremolo moves the level between 0.5 and 1. Starting at 0.1 s, the 0.5 s pad
            // ends just before the buffer does.
            S.Add(y, S.Sine(0.5, f, t => S.Swell(t, 0.5, 0.15, 0.25) * (0.75 + (0.25 * Math.Sin(S.TwoPi * 9 * t)))), 0.1, 0.12);
        }

        var air = S.Filter(S.Noise(0.5, rng), t => S.Glide(2000, 7000, t / 0.5), 2.0, Pass.Band);
        S.Scale(air, t => S.Swell(t, 0.5, 0.15, 0.25) * (0.7 + (0.3 * Math.Sin(S.TwoPi * 18 * t))));
        S.Add(y, air, 0.05, 0.12);
        return y;
    }

    /// <summary>
    /// Band-passed noise gives the impact and decaying sines give the body. ringTau is read by the
    /// index of ringHz, so it needs at least as many entries; ring gains go 0.6, 0.3 and so on.
    /// </summary>
    private static double[] Clack(Rng rng, double noiseHz, double[] ringHz, double[] ringTau, double noiseTau = 0.005)
    {
        var dur = 0.06;
        var y = S.Filter(S.Noise(dur, rng), noiseHz, 1.5, Pass.Band);
        S.Scale(y, t => S.Ad(t, 0.0008, noiseTau));
        for (var k = 0; k < ringHz.Length; k++)
        {
            var tau = ringTau[k];
            S.Add(y, S.Sine(dur, ringHz[k], t => S.Ad(t, 0.001, tau)), 0, 0.6 / (k + 1));
        }

        // The final 20 ms fade covers noise and rings alike; a ring with tau 0.025 would otherwise
        // still be near 9 % when the 60 ms end.
        return S.Scale(y, t => S.Swell(t, dur, 0, 0.02));
    }

    /// <summary>
    /// Two clacks 55 ms apart, the second lower and quieter; one low-pass over the mix softens both
    /// equally.
    /// </summary>
    public static double[] CameraShutter(Rng rng)
    {
        var y = S.Buf(0.2);
        S.Add(y, Clack(rng, 2500, [1100, 2900], [0.012, 0.008]), 0.0);
        S.Add(y, Clack(rng, 1800, [950, 2400], [0.014, 0.008]), 0.055, 0.8);
        return S.Filter(y, 7000, 0.7, Pass.Low);
    }

    /// <summary>A blade slide into a bright metallic snap.</summary>
    public static double[] Snip(Rng rng, double pitch)
    {
        const double dur = 0.13;
        var y = S.Buf(dur);
        // The slide swells until 20 ms and is gone by 30 ms, so the snap at 28 ms arrives as it
        // dies away. pitch moves the snap and the rings but not this slide.
        var slide = S.Filter(S.Noise(0.03, rng), t => S.Glide(2500, 5000, t / 0.03), 1.2, Pass.Band);
        S.Scale(slide, t => S.Swell(t, 0.03, 0.02, 0.008));
        S.Add(y, slide, 0, 0.25);

        var snap = S.Filter(S.Noise(0.04, rng), 5500 * pitch, 2, Pass.Band);
        S.Scale(snap, t => S.Ad(t, 0.001, 0.006));
        S.Add(y, snap, 0.028, 0.45);
        double[] ring = [3150, 4720, 6310];
        double[] tau = [0.03, 0.022, 0.015];
        for (var k = 0; k < ring.Length; k++)
        {
            var tk = tau[k];
            // Started at 28 ms, the 0.1 s ring ends at 0.128 s, just inside dur; lengthening it
            // means lengthening dur as well. Gains step 0.4, 0.3, 0.2.
            S.Add(y, S.Sine(0.1, ring[k] * pitch, t => S.Ad(t, 0.001, tk) * S.Swell(t, 0.1, 0, 0.04)), 0.028, 0.4 - (0.1 * k));
        }

        return S.Filter(y, 8000, 0.7, Pass.Low);
    }

    public static double[] ScissorClick(Rng rng)
    {
        var y = S.Buf(0.26);
        S.Add(y, Snip(rng, 1.0), 0.0);
        // The second snip is 6 % higher and begins before the first has ended; it finishes at 0.24
        // s, within the buffer.
        S.Add(y, Snip(rng, 1.06), 0.11, 0.9);
        return y;
    }

    /// <summary>
    /// Overlapping bubbles that rise towards 900, 1260 and 1178 Hz, so the middle one is the
    /// highest.
    /// </summary>
    public static double[] ShampooClick(Rng rng)
    {
        var y = S.Buf(0.26);
        S.Add(y, S.Bubble(500, 1.8, 0.02, 0.035), 0.0);
        S.Add(y, S.Bubble(700, 1.8, 0.015, 0.03), 0.06, 0.8);
        S.Add(y, S.Bubble(620, 1.9, 0.02, 0.035), 0.12, 0.9);
        return y;
    }

    public static double[] TowelClick(Rng rng)
    {
        const double dur = 0.32;
        var n = S.Noise(dur, rng);
        var swish = S.Filter(S.Filter(n, t => S.Glide(700, 2200, S.Smooth(t / dur)), 0.8, Pass.Band), 4000, 0.7, Pass.Low);
        // Reads the same noise again, which works because Filter writes to a new array and leaves
        // n unchanged.
        var body = S.Filter(n, 500, 0.7, Pass.Low);
        var y = new double[swish.Length];
        for (var i = 0; i < y.Length; i++)
        {
            y[i] = swish[i] + (0.4 * body[i]);
        }

        return S.Scale(y, t => S.Swell(t, dur, 0.1, 0.18));
    }

    public static double[] BlowerClick(Rng rng)
    {
        const double dur = 0.4;
        var air = S.Filter(S.Noise(dur, rng), t => S.Glide(400, 3200, t / dur), 1.2, Pass.Band);
        // On top of the swell, the gain ramps from 0.5 to 1 so the air seems to rush in.
        S.Scale(air, t => S.Swell(t, dur, 0.12, 0.12) * (0.5 + (0.5 * t / dur)));
        var motor = S.Osc(dur, t => S.Glide(90, 150, t / dur), t => S.Swell(t, dur, 0.1, 0.1), 1, 0.5, 0.3);
        S.Add(air, motor, 0, 0.2);
        return air;
    }

    public static double[] GrowingClick(Rng rng)
    {
        const double dur = 0.45;
        var y = S.Osc(
            dur,
            t => S.Glide(700, 2100, t / dur) * (1 + (0.02 * Math.Sin(S.TwoPi * 12 * t))),
            t => S.Swell(t, dur, 0.02, 0.2),
            1,
            0.2);
        // Halves the glide before the bells are mixed in; done afterwards it would quieten them
        // too.
        S.Scale(y, _ => 0.5);
        double[] twinkle = [1046.5, 1568.0, 2093.0, 2637.0];
        for (var k = 0; k < twinkle.Length; k++)
        {
            S.Add(y, S.Bell(twinkle[k], 0.08, 0.5), 0.05 + (0.08 * k), 0.35);
        }

        return y;
    }

    public static double[] HairDyeClick(Rng rng)
    {
        var y = S.Buf(0.28);
        // A 30 ms tick at 1600 Hz stands for the button press; the spray follows 5 ms later.
        S.Add(y, S.Sine(0.03, 1600, t => S.Ad(t, 0.0005, 0.006) * S.Swell(t, 0.03, 0, 0.01)), 0, 0.3);
        var spray = S.Filter(S.Filter(S.Noise(0.26, rng), 1800, 0.7, Pass.High), 6500, 0.7, Pass.Low);
        S.Scale(spray, t => S.Swell(t, 0.26, 0.015, 0.18));
        S.Add(y, spray, 0.005, 0.8);
        return y;
    }

    public static double[] StraightenerClick(Rng rng)
    {
        var y = S.Buf(0.42);
        S.Add(y, Clack(rng, 1200, [700, 1650], [0.025, 0.015], 0.008), 0);

        // Sizzle: soft hiss sprinkled with tiny crackles.
        var hiss = S.Noise(0.38, rng);
        var crackle = new double[hiss.Length];
        for (var i = 0; i < crackle.Length; i++)
        {
            // If Next is uniform over 0 to 1, about 67 of the 16758 samples start a crackle.
            if (rng.Next() < 0.004)
            {
                var a = rng.Range(0.2, 0.6);
                // Each crackle is a noise burst of at most 60 samples (1.4 ms), cut short at the
                // end of the array; adding lets neighbours overlap.
                for (var j = 0; j < 60 && i + j < crackle.Length; j++)
                {
                    crackle[i + j] += a * Math.Exp(-j / 22.0) * rng.Bipolar();
                }
            }
        }

        for (var i = 0; i < hiss.Length; i++)
        {
            hiss[i] = (0.3 * hiss[i]) + crackle[i];
        }

        var sizzle = S.Filter(S.Filter(hiss, 3000, 0.7, Pass.High), 7000, 0.7, Pass.Low);
        S.Scale(sizzle, t => S.Swell(t, 0.38, 0.02, 0.25));
        S.Add(y, sizzle, 0.02, 0.45);
        return y;
    }

    // Plastic click-clack (the rods button uses it too).
    public static double[] DryerClick(Rng rng)
    {
        var y = S.Buf(0.16);
        S.Add(y, Clack(rng, 3000, [2100, 3400], [0.01, 0.007], 0.004), 0);
        S.Add(y, Clack(rng, 2600, [1850, 3000], [0.01, 0.007], 0.004), 0.06, 0.7);
        return y;
    }

    // A springy little twirl.
    public static double[] CurlerClick(Rng rng)
    {
        const double dur = 0.35;
        // Pitch rises from 380 to 700 Hz in 0.25 s with a 16 Hz wobble that dies out. The zero
        // weights skip harmonics 2 and 4, leaving a hollow, odd-only tone.
        return S.Osc(
            dur,
            t => (380 + (320 * S.Smooth(t / 0.25))) * (1 + (0.08 * Math.Exp(-t / 0.15) * Math.Sin(S.TwoPi * 16 * t))),
            t => S.Swell(t, dur, 0.01, 0.15),
            1,
            0,
            0.11,
            0,
            0.04);
    }

    public static double[] TrimmerClick(Rng rng)
    {
        const double dur = 0.25;
        // The buzz spins up from 110 to 150 Hz in 40 ms. Twenty harmonics reach 3000 Hz, and the
        // low-pass then dulls the top ones.
        var buzz = S.Osc(
            dur,
            t => S.Glide(110, 150, S.Smooth(t / 0.04)),
            t => S.Swell(t, dur, 0.015, 0.05) * (0.9 + (0.1 * Math.Sin(S.TwoPi * 50 * t))),
            Saw(20));
        return S.Filter(buzz, 2200, 0.7, Pass.Low);
    }

    /// <summary>
    /// Weights 1 / n for use as Osc's harmonics: Saw(3) gives 1, 0.5, 0.333. Zero gives an empty
    /// array, which Osc renders as silence.
    /// </summary>
    public static double[] Saw(int harmonics)
    {
        var h = new double[harmonics];
        for (var n = 1; n <= harmonics; n++)
        {
            h[n - 1] = 1.0 / n;
        }

        return h;
    }
}
