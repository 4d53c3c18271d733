using System.Globalization;
using System.Numerics;
using Velmora.Game;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Platform.Headless;

namespace Velmora.Bench;

/// <summary>
/// The salon with all four kitties and their hair present while a scripted finger drags the scissors over the
/// hair, back and forth. The baseline is the same salon stepped with the finger lifted, in this process.
/// </summary>
public static class SalonBenchmark
{
    private const int WarmupFrames = 200;
    private const int MeasuredFrames = 400;

    public static void Run(string[] args)
    {
        BenchHost.Run(host =>
        {
            GameScenes.Register(host);
            host.LoadScene(SceneNames.Working);
            host.Step();
            var salon = WorkingObj.instance!;
            foreach (var kitty in salon.Kitties) kitty.SetActive(true);
            var strands = salon.Kitties.Sum(k => k.Transform.FindChild("Hair")!.ChildCount);
            host.Step();

            var idle = FrameTimer.MedianMicroseconds(() => host.Step(), WarmupFrames, MeasuredFrames);

            salon.Tool = Tool.Cutting;
            var frame = 0;
            host.PointerDown(host.WorldToScreen(HairPoint(0)));
            host.Step();
            var cutting = FrameTimer.MedianMicroseconds(() =>
            {
                host.PointerMove(host.WorldToScreen(HairPoint(frame++)));
                host.Step();
                // Keep something to cut: the hair grows back every few hundred frames.
                if (frame % 240 == 0)
                    foreach (var kitty in salon.Kitties)
                        foreach (var strand in kitty.Transform.FindChild("Hair")!.Children)
                            strand.LocalScale = Vector3.One;
            }, WarmupFrames, MeasuredFrames);
            if (!host.Engine.Input.PointerHeld) throw new InvalidOperationException("The finger was not down.");

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"salon: {strands} strands on four kitties; finger lifted {idle:F1} us a frame"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT salon_update {cutting:F1} us"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT salon_update_vs_idle {cutting / idle:F2} x"));
        });
    }

    /// <summary>A path that sweeps across the crown of the head, where the locks are.</summary>
    private static Vector3 HairPoint(int frame)
    {
        var t = frame % 120 / 120f;
        var sweep = t < 0.5f ? t * 2 : 2 - t * 2;
        return new Vector3(0.1f - 1.4f + 2.8f * sweep, 1.9f + 0.35f * MathF.Sin(frame * 0.21f), 0);
    }
}
