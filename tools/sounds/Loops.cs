/// <summary>Loops: everything periodic in the loop length, so the seam is inaudible.</summary>
static class Loops
{
    /// <summary>
    /// Mixes low rushing noise and a mid band roar, both with a slow flutter, over a steady motor
    /// hum.
    /// </summary>
    public static double[] Dryer(Rng rng)
    {
        const double len = 2.0;
        var n = S.Noise(len, rng);
        // circular: true asks the filter to treat the noise as one period, so that the end runs on
        // into the start.
        var rush = S.Filter(n, 1600, 0.7, Pass.Low, circular: true);
        var roar = S.Filter(S.Noise(len, rng), 700, 1.2, Pass.Band, circular: true);
        var y = new double[rush.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            // Rates must be multiples of 0.5 Hz to fit whole cycles into 2 s: 6 Hz makes 12 and
            // 0.5 Hz makes one. A rate of 0.7 Hz would make 1.4 and jump at the seam.
            var flutter = 1 + (0.05 * Math.Sin(S.TwoPi * 6 * t)) + (0.08 * Math.Sin(S.TwoPi * 0.5 * t));
            var hum = Math.Sin(S.TwoPi * 120 * t) + (0.5 * Math.Sin(S.TwoPi * 240 * t))
                + (0.3 * Math.Sin(S.TwoPi * 360 * t)) + (0.15 * Math.Sin(S.TwoPi * 480 * t))
                + (0.03 * Math.Sin(S.TwoPi * 1440 * t));
            // Flutter scales only the noise; the hum stays level.
            y[i] = (((0.7 * rush[i]) + (0.5 * roar[i])) * flutter) + (0.12 * hum);
        }

        return y;
    }

    public static double[] Water(Rng rng)
    {
        const double len = 2.0;
        // The high-pass takes out rumble and the low-pass softens the top, leaving mainly 1200 to
        // 6000 Hz.
        var spray = S.Filter(S.Filter(S.Noise(len, rng), 1200, 0.7, Pass.High, circular: true), 6000, 0.7, Pass.Low, circular: true);
        spray = S.Filter(spray, 8000, 0.7, Pass.Low, circular: true);
        // 1.5 Hz and 4 Hz make 3 and 8 whole cycles in the loop.
        var y = Wobble(spray, 0.5, (0.1, 1.5), (0.05, 4));
        Sprinkle(y, rng, 50, len, (1800, 4200), 1.6, 0.004, (0.008, 0.015), (0.25, 0.6));

        return y;
    }

    public static double[] Growth(Rng rng)
    {
        const double len = 2.0;
        var y = S.Buf(len);
        double[] chord = [523.25, 659.25, 783.99, 1046.5];

        // Each note has a quieter twin a little sharp; the twins beat at different slow rates,
        // which is the shimmer, without the whole chord pulsing in step.
        double[] detune = [0.5, 1.0, 1.5, 2.0];
        // ToArray fixes one random phase per note; a lazy sequence would draw new ones each time
        // it was read. A constant phase does not disturb the looping.
        var phase = chord.Select(_ => rng.Range(0, S.TwoPi)).ToArray();
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            var s = 0.0;
            for (var k = 0; k < chord.Length; k++)
            {
                // 523.25 Hz would run 1046.5 cycles in 2 s and meet the seam half a cycle out, so
                // the note is fitted to the loop length first. The detunes are multiples of 0.5 Hz
                // and keep that fit.
                var c = S.Whole(chord[k], len);
                s += Math.Sin(S.TwoPi * c * t) + (0.6 * Math.Sin((S.TwoPi * (c + detune[k]) * t) + phase[k]))
                    + (0.15 * Math.Sin(S.TwoPi * 2 * c * t));
            }

            y[i] = 0.12 * s * (1 + (0.15 * Math.Sin(S.TwoPi * 4 * t)));
        }

        double[] sparkle = [2093.0, 2349.3, 2637.0, 3136.0, 3520.0, 4186.0];
        // One bell per slot of about 0.14 s, moved by up to 0.08 s, which keeps them spread out
        // but not mechanical.
        for (var k = 0; k < 14; k++)
        {
            // The last bell can start at 1.94 s, so wrap: true is needed to carry its ringing over
            // to the start.
            S.Add(y, S.Bell(rng.Pick(sparkle), 0.12, 0.3), (k * len / 14) + rng.Range(0, 0.08), 0.18, wrap: true);
        }

        var air = S.Filter(S.Noise(len, rng), 6000, 0.7, Pass.High, circular: true);
        S.Add(y, air, 0, 0.02);
        return y;
    }

    public static double[] Scissor(Rng rng)
    {
        const double len = 1.0;
        var y = S.Buf(len);
        for (var k = 0; k < 3; k++)
        {
            // The middle snip uses 1.06 instead of 1.0, so the three do not sound identical. The
            // first may start at -0.008 s, so wrap matters before zero as well as past the end.
            S.Add(y, Sfx.Snip(rng, k % 2 == 0 ? 1.0 : 1.06), (k / 3.0) + rng.Range(-0.008, 0.008), 1, wrap: true);
        }

        return y;
    }

    public static double[] Shampoo(Rng rng)
    {
        const double len = 2.0;
        // Squish: low noise whose colour sways three times per loop.
        var squish = S.Filter(S.Noise(len, rng), t => 450 + (250 * Math.Sin(S.TwoPi * 1.5 * t)), 1.5, Pass.Band, circular: true);
        var y = new double[squish.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            // The level moves between 0.4 and 1.0 of its peak at 3 Hz, two swells for each sway of
            // the filter.
            y[i] = 0.25 * squish[i] * (0.7 + (0.3 * Math.Sin(S.TwoPi * 3 * t)));
        }

        for (var k = 0; k < 18; k++)
        {
            var pop = S.Bubble(rng.Range(300, 900), rng.Range(1.5, 2.2), rng.Range(0.015, 0.03), rng.Range(0.025, 0.045));
            // Slots are 0.111 s apart and the shift is at most 0.08 s, so pops keep their order.
            // The last may begin at 1.97 s and wraps.
            S.Add(y, pop, (k * len / 18) + rng.Range(0, 0.08), rng.Range(0.3, 0.8), wrap: true);
        }

        return y;
    }

    public static double[] Curler(Rng rng)
    {
        const double len = 2.0;
        // The band centre sweeps from 600 to 2200 Hz, four times per loop.
        var swirl = S.Filter(S.Noise(len, rng), t => 1400 + (800 * Math.Sin(S.TwoPi * 2 * t)), 1.3, Pass.Band, circular: true);
        var y = new double[swirl.Length];
        var phase = 0.0;
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            var hum = Math.Sin(S.TwoPi * 100 * t) + (0.4 * Math.Sin(S.TwoPi * 200 * t)) + (0.2 * Math.Sin(S.TwoPi * 300 * t));

            // Mean 750 Hz over 2 s is 1500 whole cycles and the wobble integrates to zero, so the twirl tone loops cleanly.
            var f = 750 + (150 * Math.Sin(S.TwoPi * 2 * t));
            var twirl = Math.Sin(phase) * (0.6 + (0.4 * Math.Sin(S.TwoPi * 2 * t)));
            // Phase is summed sample by sample because the frequency changes; computing it as f
            // times t would bend the pitch wrongly.
            phase += S.TwoPi * f / S.Rate;
            // The noise level and the twirl share the 2 Hz swell, so they rise and fall together.
            y[i] = (0.35 * swirl[i] * (0.75 + (0.25 * Math.Sin(S.TwoPi * 2 * t)))) + (0.1 * hum) + (0.12 * twirl);
        }

        return y;
    }

    public static double[] Trimmer(Rng rng)
    {
        const double len = 1.0;
        var harm = Sfx.Saw(20);
        var buzz = S.Buf(len);
        for (var i = 0; i < buzz.Length; i++)
        {
            var t = i / (double)S.Rate;
            var s = 0.0;
            for (var n = 1; n <= harm.Length; n++)
            {
                // harm[n - 1] is the strength of harmonic n. The loop lasts 1 s, so rates must be
                // whole numbers of hertz, as multiples of 140 are.
                s += harm[n - 1] * Math.Sin(S.TwoPi * 140 * n * t);
            }

            buzz[i] = s;
        }

        buzz = S.Filter(buzz, 2000, 0.7, Pass.Low, circular: true);
        var rasp = S.Filter(S.Noise(len, rng), 2500, 1.0, Pass.Band, circular: true);
        var y = new double[buzz.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            var am = 1 + (0.12 * Math.Sin(S.TwoPi * 4 * t)) + (0.05 * Math.Sin(S.TwoPi * 10 * t));
            // Multiplying the rasp by the size of the buzz makes the noise pulse with the motor
            // and vanish where the buzz crosses zero.
            y[i] = ((0.6 * buzz[i]) + (0.15 * rasp[i] * Math.Abs(buzz[i]))) * am;
        }

        return y;
    }

    public static double[] Foam(Rng rng)
    {
        const double len = 2.0;
        var bed = S.Filter(S.Noise(len, rng), 900, 0.7, Pass.Low, circular: true);
        // The depths add up to 0.45, so the level stays between 0.55 and 1.45 times the gain and
        // never turns negative.
        var y = Wobble(bed, 0.3, (0.3, 0.5), (0.15, 3));
        // 140 very short, quiet bubbles make the fizz; the ten longer pops below stand out from
        // it.
        Sprinkle(y, rng, 140, len, (1200, 3500), 1.4, 0.003, (0.004, 0.009), (0.05, 0.25));

        for (var k = 0; k < 10; k++)
        {
            var pop = S.Bubble(rng.Range(500, 900), 1.7, 0.02, 0.03);
            S.Add(y, pop, (k * len / 10) + rng.Range(0, 0.1), rng.Range(0.2, 0.4), wrap: true);
        }

        return y;
    }

    /// <summary>A noise bed whose level breathes with two slow sines, each given as (depth, rate in Hz).</summary>
    private static double[] Wobble(double[] bed, double gain, (double Depth, double Rate) a, (double Depth, double Rate) b)
    {
        var y = new double[bed.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            // Both rates must fit whole cycles into the length of bed, or the level would jump at
            // the seam.
            y[i] = gain * bed[i] * (1 + (a.Depth * Math.Sin(S.TwoPi * a.Rate * t)) + (b.Depth * Math.Sin(S.TwoPi * b.Rate * t)));
        }

        return y;
    }

    /// <summary>Scatters <paramref name="count"/> rising bubbles around the loop at random times, pitches, lengths and levels.</summary>
    private static void Sprinkle(double[] y, Rng rng, int count, double len, (double Lo, double Hi) pitch, double ratio, double rise,
        (double Lo, double Hi) tau, (double Lo, double Hi) level)
    {
        for (var k = 0; k < count; k++)
        {
            var bubble = S.Bubble(rng.Range(pitch.Lo, pitch.Hi), ratio, rise, rng.Range(tau.Lo, tau.Hi));
            // Adds into the caller's array. A start may fall anywhere up to the loop's end, so the
            // tail has to wrap.
            S.Add(y, bubble, rng.Range(0, len), rng.Range(level.Lo, level.Hi), wrap: true);
        }
    }
}
