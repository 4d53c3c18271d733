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
