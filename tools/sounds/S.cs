/// <summary>Small synthesis toolkit: envelopes, oscillators, filters, mixing.</summary>
static class S
{
    /// <summary>
    /// Every generator turns sample index i into time as i / Rate, and Wav.Write puts the same
    /// number in the header. The fixed partial limits of 16000 and 9000 Hz rely on half of it
    /// (22050) lying above them.
    /// </summary>
    public const int Rate = 44100;
    public const double TwoPi = 2 * Math.PI;

    /// <summary>
    /// Rounds to the nearest sample instead of truncating, so 0.0015 s (66.15 samples) becomes 66.
    /// </summary>
    public static int N(double seconds) => (int)Math.Round(seconds * Rate);

    public static double[] Buf(double seconds) => new double[N(seconds)];

    public static double Lerp(double a, double b, double u) => a + ((b - a) * u);

    public static double Smooth(double u)
    {
        // The clamp lets callers pass a raw time ratio: Smooth((t - 0.34) / 0.06) stays 0 until
        // 0.34 s and 1 after 0.40 s.
        u = Math.Clamp(u, 0, 1);
        return u * u * (3 - (2 * u));
    }

    // Exponential glide reads as a natural pitch slide, unlike a linear one.
    public static double Glide(double from, double to, double u) => from * Math.Pow(to / from, Math.Clamp(u, 0, 1));

    /// <summary>Smooth rise then exponential decay; never a step, so never a click.</summary>
    public static double Ad(double t, double attack, double tau)
    {
        if (t < 0)
        {
            return 0;
        }

        if (t < attack)
        {
            // The squared sine reaches 1 at t = attack, where the decay below also starts at 1, so
            // the two pieces join. With attack 0 this branch is not reached, which avoids dividing
            // by zero.
            var s = Math.Sin(0.5 * Math.PI * t / attack);
            return s * s;
        }

        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Rise over attack, hold, fall over release to exactly zero at dur.</summary>
    public static double Swell(double t, double dur, double attack, double release)
    {
        if (t < 0 || t >= dur)
        {
            return 0;
        }

        var g = 1.0;
        if (t < attack)
        {
            var s = Math.Sin(0.5 * Math.PI * t / attack);
            g *= s * s;
        }

        // Since t < dur here, a release of 0 never enters the branch or divides by zero. If attack
        // and release overlap, both gains multiply and the result stays within 0 to 1.
        if (t > dur - release)
        {
            var c = Math.Cos(0.5 * Math.PI * (t - (dur - release)) / release);
            g *= c * c;
        }

        return g;
    }

    /// <summary>
    /// Mixes into dst in place. Without wrap, samples falling outside dst are dropped and its
    /// length stays fixed; with wrap they re-enter at the other end, as a loop needs.
    /// </summary>
    public static void Add(double[] dst, double[] src, double atSeconds, double gain = 1, bool wrap = false)
    {
        var o = N(atSeconds);
        var len = dst.Length;
        for (var i = 0; i < src.Length; i++)
        {
            var j = o + i;
            if (wrap)
            {
                // C# keeps the sign of a remainder, hence the second step: for j = -1 and len =
                // 10, -1 + 10 = 9.
                j = ((j % len) + len) % len;
            }
            else if (j < 0 || j >= len)
            {
                continue;
            }

            dst[j] += src[i] * gain;
        }
    }

    /// <summary>
    /// Changes x itself and returns the same array for chaining; gain receives seconds counted from
    /// the start of x, not from where x is later mixed.
    /// </summary>
    public static double[] Scale(double[] x, Func<double, double> gain)
    {
        for (var i = 0; i < x.Length; i++)
        {
            x[i] *= gain(i / (double)Rate);
        }

        return x;
    }

    /// <summary>Additive oscillator with a time-varying pitch; partials above 16 kHz are dropped so nothing aliases.</summary>
    public static double[] Osc(double dur, Func<double, double> freq, Func<double, double> env, params double[] harmonics)
    {
        var y = Buf(dur);
        // Phase is accumulated from the momentary frequency, so the wave stays continuous while
        // the pitch moves; computing it as freq(t) * t would bend the pitch.
        var phase = 0.0;
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)Rate;
            var f = freq(t);
            var s = 0.0;
            for (var h = 0; h < harmonics.Length; h++)
            {
                // Tested per sample, so a partial can drop out partway through a rising glide.
                // harmonics[0] is the fundamental.
                if ((h + 1) * f < 16000)
                {
                    s += harmonics[h] * Math.Sin((h + 1) * phase);
                }
            }

            y[i] = s * env(t);
            phase += TwoPi * f / Rate;
            // Taking off one full turn shifts harmonic h + 1 by whole cycles, so nothing jumps,
            // and the sine arguments stay small.
            if (phase > TwoPi)
            {
                phase -= TwoPi;
            }
        }

        return y;
    }

    public static double[] Sine(double dur, double freq, Func<double, double> env) => Osc(dur, _ => freq, env, 1);

    /// <summary>Soft bell: near-harmonic partials, the higher ones dying sooner.</summary>
    public static double[] Bell(double freq, double tau, double bright = 1)
    {
        double[] ratio = [1, 2.0, 3.0, 4.16, 5.43];
        double[] amp = [1, 0.45 * bright, 0.22 * bright, 0.12 * bright, 0.06 * bright];
        // Six time constants bring the fundamental down to about 0.25 %; the 1.5 s cap takes over
        // once tau exceeds 0.25.
        var dur = Math.Min(tau * 6, 1.5);
        var y = Buf(dur);
        for (var k = 0; k < ratio.Length; k++)
        {
            var f = freq * ratio[k];
            if (f > 16000)
            {
                continue;
            }

            // Partial k = 4 decays with tau / 4.6, so the tone mellows as it rings.
            var tk = tau / (1 + (0.9 * k));
            for (var i = 0; i < y.Length; i++)
            {
                var t = i / (double)Rate;
                y[i] += amp[k] * Math.Sin(TwoPi * f * t) * Ad(t, 0.0015, tk);
            }
        }

        // Fades the last fifth to zero, because the exponential alone would still be above zero at
        // the cut.
        return Scale(y, t => Swell(t, dur, 0, dur * 0.2));
    }

    /// <summary>Mallet tone: strong fundamental with quickly fading overtones.</summary>
    public static double[] Marimba(double freq, double tau)
    {
        var dur = tau * 5;
        var y = Buf(dur);
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)Rate;
            y[i] = (Math.Sin(TwoPi * freq * t) * Ad(t, 0.001, tau))
                + (0.3 * Math.Sin(TwoPi * freq * 4 * t) * Ad(t, 0.001, tau * 0.15))
                + (0.06 * Math.Sin(TwoPi * freq * 10 * t) * Ad(t, 0.0008, tau * 0.05));
        }

        return Scale(y, t => Swell(t, dur, 0, dur * 0.2));
    }

    /// <summary>Rising-pitch sine: how a bubble or a droplet actually sounds.</summary>
    public static double[] Bubble(double f0, double ratio, double rise, double tau)
    {
        var dur = (tau * 5) + 0.004;
        // Pitch starts at f0 and approaches f0 * ratio: 500 Hz with ratio 1.8 heads for 900 and is
        // near 753 after one rise time.
        return Osc(
            dur,
            t => f0 * (1 + ((ratio - 1) * (1 - Math.Exp(-t / rise)))),
            t => Ad(t, 0.0015, tau) * Swell(t, dur, 0, dur * 0.3),
            1,
            0.08);
    }

    /// <summary>
    /// Takes one draw from rng per sample, so the length also decides which random values later
    /// callers get.
    /// </summary>
    public static double[] Noise(int n, Rng rng)
    {
        var y = new double[n];
        for (var i = 0; i < n; i++)
        {
            y[i] = rng.Bipolar();
        }

        return y;
    }

    public static double[] Noise(double seconds, Rng rng) => Noise(N(seconds), rng);

    /// <summary>
    /// Zero-delay-feedback state-variable filter (stable while the cutoff moves).
    /// Circular runs the ring twice so the state at the start equals the state at the end.
    /// </summary>
    public static double[] Filter(double[] x, Func<double, double> cutoff, double q, Pass pass, bool circular = false)
    {
        var y = new double[x.Length];
        double ic1 = 0, ic2 = 0;
        var k = 1 / q;
        for (var round = circular ? 0 : 1; round < 2; round++)
        {
            for (var i = 0; i < x.Length; i++)
            {
                // Keeps the tangent below finite: it has a pole at Rate / 2, and the upper limit
                // here is 19845 Hz.
                var fc = Math.Clamp(cutoff(i / (double)Rate), 10, Rate * 0.45);
                var g = Math.Tan(Math.PI * fc / Rate);
                var a1 = 1 / (1 + (g * (g + k)));
                var a2 = g * a1;
                var a3 = g * a2;
                var v3 = x[i] - ic2;
                var v1 = (a1 * ic1) + (a2 * v3);
                var v2 = ic2 + (a2 * ic1) + (a3 * v3);
                ic1 = (2 * v1) - ic1;
                ic2 = (2 * v2) - ic2;
                // The band output is scaled by k, giving unit gain at the cutoff whatever q is;
                // high-pass is what remains of the input after band and low are removed.
                y[i] = pass switch
                {
                    Pass.Low => v2,
                    Pass.Band => k * v1,
                    _ => x[i] - (k * v1) - v2,
                };
            }
        }

        return y;
    }

    public static double[] Filter(double[] x, double cutoff, double q, Pass pass, bool circular = false) =>
        Filter(x, _ => cutoff, q, pass, circular);

    /// <summary>Rounds a frequency so it completes whole cycles in a loop of the given length.</summary>
    public static double Whole(double freq, double loopSeconds) => Math.Round(freq * loopSeconds) / loopSeconds;

    /// <summary>
    /// Formant voice: harmonics of a gliding, vibrato-ed pitch, each weighted by the vowel's
    /// resonances. Additive, so the formants can move freely without filter artefacts.
    /// </summary>
    public static double[] Voice(
        double dur,
        Func<double, double> pitch,
        Func<double, Vowel> vowel,
        Func<double, double> env,
        double vibRate,
        double vibDepth,
        double bright = 1)
    {
        var y = Buf(dur);
        var phase = 0.0;
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)Rate;
            // Vibrato fades in over the first 80 ms, so the note starts on its plain pitch.
            var vib = vibDepth * Smooth(t / 0.08) * Math.Sin(TwoPi * vibRate * t);
            var f = pitch(t) * (1 + vib);
            var v = vowel(t);
            var s = 0.0;
            // Needs f above zero, or n * f would not climb to the limit. At 600 Hz it sums 14
            // partials, up to 8400 Hz.
            for (var n = 1; n * f < 9000; n++)
            {
                var h = n * f;
                var w = Peak(h, v.F1, 1.0) + Peak(h, v.F2, 0.7) + Peak(h, v.F3, 0.3) + 0.06;
                // Halves the amplitude at 4500 * bright, so bright 0.7 moves that point down to
                // 3150 Hz.
                var tilt = 1 / (1 + Math.Pow(h / (4500 * bright), 4));
                s += Math.Pow(n, -1.1) * w * tilt * Math.Sin(n * phase);
            }

            y[i] = s * env(t);
            phase += TwoPi * f / Rate;
            if (phase > TwoPi)
            {
                phase -= TwoPi;
            }
        }

        return y;

        // Resonance curve with height g at f, falling to half at bw away; for f = 975, bw is 207
        // Hz.
        static double Peak(double h, double f, double g)
        {
            var bw = 90 + (0.12 * f);
            var d = (h - f) / bw;
            return g / (1 + (d * d));
        }
    }
}
