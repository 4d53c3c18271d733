#!/usr/bin/env dotnet
#:include kit/*.cs
// Synthesises every sound clip of the game as 16-bit mono 44.1 kHz WAV into assets/sounds/.
// Run from the repo root: dotnet run tools/make-sounds.cs
//
// Output is deterministic (own PRNG seeded per clip name, no clock, no System.Random), so a
// re-run rewrites identical bytes and git shows no churn.
// Loops are rendered circularly: every tone and LFO completes whole periods in the loop length,
// noise is filtered around the ring and events wrap past the end, so the last sample flows into
// the first; the ring is then rotated to start on a zero-crossing.

using System.Text;

var outDir = Path.Combine(Repo.Assets(args), "sounds");
Directory.CreateDirectory(outDir);

var clips = new (string Name, bool Loop, Func<Rng, double[]> Make)[]
{
    ("ui_click", false, Sfx.UiClick),
    ("decorate", false, Sfx.Decorate),
    ("happy", false, Sfx.Happy),
    ("sad", false, Sfx.Sad),
    ("angry", false, Sfx.Angry),
    ("wow", false, Sfx.Wow),
    ("done", false, Sfx.Done),
    ("unlock", false, Sfx.Unlock),
    ("camera_shutter", false, Sfx.CameraShutter),
    ("scissor_click", false, Sfx.ScissorClick),
    ("shampoo_click", false, Sfx.ShampooClick),
    ("towel_click", false, Sfx.TowelClick),
    ("blower_click", false, Sfx.BlowerClick),
    ("growing_click", false, Sfx.GrowingClick),
    ("hair_dye_click", false, Sfx.HairDyeClick),
    ("straightener_click", false, Sfx.StraightenerClick),
    ("dryer_click", false, Sfx.DryerClick),
    ("curler_click", false, Sfx.CurlerClick),
    ("trimmer_click", false, Sfx.TrimmerClick),
    ("dryer_loop", true, Loops.Dryer),
    ("water_loop", true, Loops.Water),
    ("growth_loop", true, Loops.Growth),
    ("scissor_loop", true, Loops.Scissor),
    ("shampoo_loop", true, Loops.Shampoo),
    ("curler_loop", true, Loops.Curler),
    ("trimmer_loop", true, Loops.Trimmer),
    ("foam_loop", true, Loops.Foam),
    ("brush_my_hair", false, Cheers.BrushMyHair),
    ("color_change", false, Cheers.ColorChange),
    ("look_amazing", false, Cheers.LookAmazing),
    ("fav_where", false, Cheers.FavWhere),
    ("water_love", false, Cheers.WaterLove),
};

foreach (var (name, loop, make) in clips)
{
    var raw = make(new Rng(Rng.SeedOf(name)));
    var pcm = Master.Finish(raw, loop);
    Wav.Write(Path.Combine(outDir, name + ".wav"), pcm);
    Console.WriteLine($"{name + ".wav",-24} {pcm.Length / (double)S.Rate,6:0.000} s{(loop ? "  loop" : "")}");
}

Console.WriteLine($"{clips.Length} clips written to assets/sounds");

/// <summary>Xorshift32: tiny, fast and identical on every runtime.</summary>
sealed class Rng(uint seed)
{
    private uint _s = seed == 0 ? 0x9E3779B9u : seed;

    // FNV-1a, because string.GetHashCode is randomised per process.
    public static uint SeedOf(string text)
    {
        uint h = 2166136261;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            h = (h ^ b) * 16777619;
        }

        return h;
    }

    public double Next()
    {
        _s ^= _s << 13;
        _s ^= _s >> 17;
        _s ^= _s << 5;
        return _s / 4294967296.0;
    }

    public double Range(double lo, double hi) => lo + ((hi - lo) * Next());

    public double Bipolar() => (Next() * 2) - 1;

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length) % items.Length];
}

readonly record struct Vowel(double F1, double F2, double F3)
{
    // Formants raised above an adult's so the voice reads as small and cute.
    private const double Small = 1.3;

    public static readonly Vowel I = new(300 * Small, 2300 * Small, 3000 * Small);
    public static readonly Vowel E = new(450 * Small, 2000 * Small, 2700 * Small);
    public static readonly Vowel A = new(750 * Small, 1250 * Small, 2600 * Small);
    public static readonly Vowel O = new(500 * Small, 900 * Small, 2500 * Small);
    public static readonly Vowel U = new(350 * Small, 800 * Small, 2300 * Small);

    public static Vowel Mix(Vowel a, Vowel b, double u) =>
        new(S.Lerp(a.F1, b.F1, u), S.Lerp(a.F2, b.F2, u), S.Lerp(a.F3, b.F3, u));
}

enum Pass { Low, Band, High }

/// <summary>Small synthesis toolkit: envelopes, oscillators, filters, mixing.</summary>
static class S
{
    public const int Rate = 44100;
    public const double TwoPi = 2 * Math.PI;

    public static int N(double seconds) => (int)Math.Round(seconds * Rate);

    public static double[] Buf(double seconds) => new double[N(seconds)];

    public static double Lerp(double a, double b, double u) => a + ((b - a) * u);

    public static double Smooth(double u)
    {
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

        if (t > dur - release)
        {
            var c = Math.Cos(0.5 * Math.PI * (t - (dur - release)) / release);
            g *= c * c;
        }

        return g;
    }

    public static void Add(double[] dst, double[] src, double atSeconds, double gain = 1, bool wrap = false)
    {
        var o = N(atSeconds);
        var len = dst.Length;
        for (var i = 0; i < src.Length; i++)
        {
            var j = o + i;
            if (wrap)
            {
                j = ((j % len) + len) % len;
            }
            else if (j < 0 || j >= len)
            {
                continue;
            }

            dst[j] += src[i] * gain;
        }
    }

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
        var phase = 0.0;
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)Rate;
            var f = freq(t);
            var s = 0.0;
            for (var h = 0; h < harmonics.Length; h++)
            {
                if ((h + 1) * f < 16000)
                {
                    s += harmonics[h] * Math.Sin((h + 1) * phase);
                }
            }

            y[i] = s * env(t);
            phase += TwoPi * f / Rate;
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
        var dur = Math.Min(tau * 6, 1.5);
        var y = Buf(dur);
        for (var k = 0; k < ratio.Length; k++)
        {
            var f = freq * ratio[k];
            if (f > 16000)
            {
                continue;
            }

            var tk = tau / (1 + (0.9 * k));
            for (var i = 0; i < y.Length; i++)
            {
                var t = i / (double)Rate;
                y[i] += amp[k] * Math.Sin(TwoPi * f * t) * Ad(t, 0.0015, tk);
            }
        }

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
        return Osc(
            dur,
            t => f0 * (1 + ((ratio - 1) * (1 - Math.Exp(-t / rise)))),
            t => Ad(t, 0.0015, tau) * Swell(t, dur, 0, dur * 0.3),
            1,
            0.08);
    }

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
            var vib = vibDepth * Smooth(t / 0.08) * Math.Sin(TwoPi * vibRate * t);
            var f = pitch(t) * (1 + vib);
            var v = vowel(t);
            var s = 0.0;
            for (var n = 1; n * f < 9000; n++)
            {
                var h = n * f;
                var w = Peak(h, v.F1, 1.0) + Peak(h, v.F2, 0.7) + Peak(h, v.F3, 0.3) + 0.06;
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

        static double Peak(double h, double f, double g)
        {
            var bw = 90 + (0.12 * f);
            var d = (h - f) / bw;
            return g / (1 + (d * d));
        }
    }
}

/// <summary>One sung syllable: pitch through three points, vowel from one to another, optional consonant hiss.</summary>
readonly record struct Syl(
    double At,
    double Dur,
    double P0,
    double P1,
    double P2,
    Vowel V0,
    Vowel V1,
    double Hiss = 0,
    double HissDur = 0.04);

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
                S.Add(y, hiss, Math.Max(0, s.At - (hd * 0.6)), 0.25);
            }
        }

        return y;
    }
}

static class Sfx
{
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
            S.Add(y, S.Bell(notes[k], 0.16 + (0.04 * k)), 0.05 * k, 0.7 + (0.1 * k));
        }

        double[] sparkle = [2637.0, 3136.0, 3520.0, 4186.0];
        for (var k = 0; k < 6; k++)
        {
            S.Add(y, S.Bell(rng.Pick(sparkle), 0.04, 0.3), 0.16 + (0.04 * k) + rng.Range(0, 0.015), 0.15);
        }

        return y;
    }

    // A rising "mew": opens from a closed "i" into a bright "a".
    public static double[] Happy(Rng rng)
    {
        const double dur = 0.45;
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
        var growl = S.Voice(
            dur,
            t => S.Lerp(160, 135, t / dur),
            _ => growlVowel,
            t => S.Swell(t, dur, 0.03, 0.15) * (1 - (0.35 * (0.5 + (0.5 * Math.Sin(S.TwoPi * 22 * t))))),
            27,
            0.06,
            0.8);
        var hiss = S.Filter(S.Filter(S.Noise(0.45, rng), 2800, 0.7, Pass.High), 7500, 0.7, Pass.Low);
        S.Scale(hiss, t => S.Swell(t, 0.45, 0.06, 0.2));
        S.Add(growl, hiss, 0.03, 0.3);
        return growl;
    }

    private static double[] Brass(double freq, double dur, double vib = 0)
    {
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
            S.Add(y, S.Bell(run[k], 0.12, 0.5), 0.026 * k, 0.45 + (0.03 * k));
        }

        double[] pad = [1046.5, 1318.5, 1568.0];
        foreach (var f in pad)
        {
            S.Add(y, S.Sine(0.5, f, t => S.Swell(t, 0.5, 0.15, 0.25) * (0.75 + (0.25 * Math.Sin(S.TwoPi * 9 * t)))), 0.1, 0.12);
        }

        var air = S.Filter(S.Noise(0.5, rng), t => S.Glide(2000, 7000, t / 0.5), 2.0, Pass.Band);
        S.Scale(air, t => S.Swell(t, 0.5, 0.15, 0.25) * (0.7 + (0.3 * Math.Sin(S.TwoPi * 18 * t))));
        S.Add(y, air, 0.05, 0.12);
        return y;
    }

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

        return S.Scale(y, t => S.Swell(t, dur, 0, 0.02));
    }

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
            S.Add(y, S.Sine(0.1, ring[k] * pitch, t => S.Ad(t, 0.001, tk) * S.Swell(t, 0.1, 0, 0.04)), 0.028, 0.4 - (0.1 * k));
        }

        return S.Filter(y, 8000, 0.7, Pass.Low);
    }

    public static double[] ScissorClick(Rng rng)
    {
        var y = S.Buf(0.26);
        S.Add(y, Snip(rng, 1.0), 0.0);
        S.Add(y, Snip(rng, 1.06), 0.11, 0.9);
        return y;
    }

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
            if (rng.Next() < 0.004)
            {
                var a = rng.Range(0.2, 0.6);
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
        var buzz = S.Osc(
            dur,
            t => S.Glide(110, 150, S.Smooth(t / 0.04)),
            t => S.Swell(t, dur, 0.015, 0.05) * (0.9 + (0.1 * Math.Sin(S.TwoPi * 50 * t))),
            Saw(20));
        return S.Filter(buzz, 2200, 0.7, Pass.Low);
    }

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

/// <summary>Loops: everything periodic in the loop length, so the seam is inaudible.</summary>
static class Loops
{
    public static double[] Dryer(Rng rng)
    {
        const double len = 2.0;
        var n = S.Noise(len, rng);
        var rush = S.Filter(n, 1600, 0.7, Pass.Low, circular: true);
        var roar = S.Filter(S.Noise(len, rng), 700, 1.2, Pass.Band, circular: true);
        var y = new double[rush.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            var flutter = 1 + (0.05 * Math.Sin(S.TwoPi * 6 * t)) + (0.08 * Math.Sin(S.TwoPi * 0.5 * t));
            var hum = Math.Sin(S.TwoPi * 120 * t) + (0.5 * Math.Sin(S.TwoPi * 240 * t))
                + (0.3 * Math.Sin(S.TwoPi * 360 * t)) + (0.15 * Math.Sin(S.TwoPi * 480 * t))
                + (0.03 * Math.Sin(S.TwoPi * 1440 * t));
            y[i] = (((0.7 * rush[i]) + (0.5 * roar[i])) * flutter) + (0.12 * hum);
        }

        return y;
    }

    public static double[] Water(Rng rng)
    {
        const double len = 2.0;
        var spray = S.Filter(S.Filter(S.Noise(len, rng), 1200, 0.7, Pass.High, circular: true), 6000, 0.7, Pass.Low, circular: true);
        spray = S.Filter(spray, 8000, 0.7, Pass.Low, circular: true);
        var y = new double[spray.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            y[i] = 0.5 * spray[i] * (1 + (0.1 * Math.Sin(S.TwoPi * 1.5 * t)) + (0.05 * Math.Sin(S.TwoPi * 4 * t)));
        }

        for (var k = 0; k < 50; k++)
        {
            var drop = S.Bubble(rng.Range(1800, 4200), 1.6, 0.004, rng.Range(0.008, 0.015));
            S.Add(y, drop, rng.Range(0, len), rng.Range(0.25, 0.6), wrap: true);
        }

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
        var phase = chord.Select(_ => rng.Range(0, S.TwoPi)).ToArray();
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            var s = 0.0;
            for (var k = 0; k < chord.Length; k++)
            {
                var c = S.Whole(chord[k], len);
                s += Math.Sin(S.TwoPi * c * t) + (0.6 * Math.Sin((S.TwoPi * (c + detune[k]) * t) + phase[k]))
                    + (0.15 * Math.Sin(S.TwoPi * 2 * c * t));
            }

            y[i] = 0.12 * s * (1 + (0.15 * Math.Sin(S.TwoPi * 4 * t)));
        }

        double[] sparkle = [2093.0, 2349.3, 2637.0, 3136.0, 3520.0, 4186.0];
        for (var k = 0; k < 14; k++)
        {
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
            y[i] = 0.25 * squish[i] * (0.7 + (0.3 * Math.Sin(S.TwoPi * 3 * t)));
        }

        for (var k = 0; k < 18; k++)
        {
            var pop = S.Bubble(rng.Range(300, 900), rng.Range(1.5, 2.2), rng.Range(0.015, 0.03), rng.Range(0.025, 0.045));
            S.Add(y, pop, (k * len / 18) + rng.Range(0, 0.08), rng.Range(0.3, 0.8), wrap: true);
        }

        return y;
    }

    public static double[] Curler(Rng rng)
    {
        const double len = 2.0;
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
            phase += S.TwoPi * f / S.Rate;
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
            y[i] = ((0.6 * buzz[i]) + (0.15 * rasp[i] * Math.Abs(buzz[i]))) * am;
        }

        return y;
    }

    public static double[] Foam(Rng rng)
    {
        const double len = 2.0;
        var bed = S.Filter(S.Noise(len, rng), 900, 0.7, Pass.Low, circular: true);
        var y = new double[bed.Length];
        for (var i = 0; i < y.Length; i++)
        {
            var t = i / (double)S.Rate;
            y[i] = 0.3 * bed[i] * (1 + (0.3 * Math.Sin(S.TwoPi * 0.5 * t)) + (0.15 * Math.Sin(S.TwoPi * 3 * t)));
        }

        for (var k = 0; k < 140; k++)
        {
            var fizz = S.Bubble(rng.Range(1200, 3500), 1.4, 0.003, rng.Range(0.004, 0.009));
            S.Add(y, fizz, rng.Range(0, len), rng.Range(0.05, 0.25), wrap: true);
        }

        for (var k = 0; k < 10; k++)
        {
            var pop = S.Bubble(rng.Range(500, 900), 1.7, 0.02, 0.03);
            S.Add(y, pop, (k * len / 10) + rng.Range(0, 0.1), rng.Range(0.2, 0.4), wrap: true);
        }

        return y;
    }
}

/// <summary>Wordless sung phrases standing in for voice lines: each has its own melody and vowels.</summary>
static class Cheers
{
    public static double[] BrushMyHair(Rng rng) => Phrase.Sing(
        [
            new(0.03, 0.17, 660, 690, 700, Vowel.A, Vowel.U),
            new(0.24, 0.15, 590, 600, 620, Vowel.A, Vowel.I, Hiss: 4500, HissDur: 0.06),
            new(0.42, 0.40, 780, 990, 880, Vowel.E, Vowel.A, Hiss: 2500, HissDur: 0.03),
        ],
        6.5,
        0.025,
        rng);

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

/// <summary>Final pass shared by every clip: DC removal, clean edges, peak normalisation, 16-bit.</summary>
static class Master
{
    // Peak at -3 dBFS leaves headroom when the game mixes clips; dense tonal clips are held to
    // -12 dBFS RMS instead so a pure tone is not much louder than a click beside it.
    private static readonly double PeakTarget = Math.Pow(10, -3.0 / 20);
    private static readonly double RmsCap = Math.Pow(10, -12.0 / 20);

    public static short[] Finish(double[] raw, bool loop)
    {
        var x = S.Filter(raw, 30, 0.7, Pass.High, circular: loop);
        if (loop)
        {
            x = RotateToZeroCrossing(x);
        }
        else
        {
            var fadeIn = S.N(0.001);
            var fadeOut = S.N(0.01);
            for (var i = 0; i < fadeIn && i < x.Length; i++)
            {
                x[i] *= i / (double)fadeIn;
            }

            for (var i = 0; i < fadeOut && i < x.Length; i++)
            {
                x[x.Length - 1 - i] *= i / (double)fadeOut;
            }
        }

        var peak = x.Max(Math.Abs);
        var rms = Math.Sqrt(x.Sum(v => v * v) / x.Length);
        var gain = peak > 0 ? Math.Min(PeakTarget / peak, RmsCap / rms) : 0;
        var pcm = new short[x.Length];
        for (var i = 0; i < x.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(Math.Round(x[i] * gain * 32767), -32767, 32767);
        }

        return pcm;
    }

    // Rotating a periodic signal keeps it seamless; starting on the gentlest upward crossing puts both ends at zero.
    private static double[] RotateToZeroCrossing(double[] x)
    {
        var n = x.Length;
        var best = 0;
        var bestCost = double.MaxValue;
        for (var i = 0; i < n; i++)
        {
            var prev = x[(i + n - 1) % n];
            if (prev <= 0 && x[i] > 0)
            {
                var cost = x[i] - prev;
                if (cost < bestCost)
                {
                    bestCost = cost;
                    best = i;
                }
            }
        }

        var y = new double[n];
        for (var i = 0; i < n; i++)
        {
            y[i] = x[(best + i) % n];
        }

        return y;
    }
}

static class Wav
{
    public static void Write(string path, short[] pcm)
    {
        const int channels = 1;
        const int bits = 16;
        var dataBytes = pcm.Length * 2;
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(S.Rate);
        w.Write(S.Rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in pcm)
        {
            w.Write(s);
        }
    }
}
