using System.Globalization;
using System.Numerics;
using Velmora.Game;
using Velmora.Game.keys;

namespace Velmora.Bench;

/// <summary>
/// Managed bytes the main thread allocates per frame on the menu and in the salon with the mouse resting over the
/// window, over 600 frames after a warm-up: the game's frame loop (engine, scripts, pointer hit tests) on the
/// headless host. A frame at rest should allocate nothing.
/// </summary>
public static class AllocBenchmark
{
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 600;

    public static void Run(string[] args)
    {
        foreach (var (name, scene) in new[] { ("menu", SceneNames.Mainmenu), ("salon", SceneNames.Working) })
        {
            var perFrame = BenchHost.Run(host =>
            {
                host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
                host.Prefs.SetInt(PrefKeys.FirstTime, 1);
                GameScenes.Register(host);
                host.LoadScene(scene);
                // The mouse comes to rest over the middle of the window and stays there.
                host.PointerMove(new Vector2(host.Screen.Width * 0.5f, host.Screen.Height * 0.55f));
                host.Step(WarmupFrames);
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step(MeasuredFrames);
                return (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
            });
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT {name}_idle_bytes_per_frame {perFrame}"));
        }
    }
}
