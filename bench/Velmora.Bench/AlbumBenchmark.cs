using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Velmora.Game;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Bench;

/// <summary>
/// The album over 500 photo-sized pictures, scrolled from the top to the bottom with the wheel, a notch a
/// frame: once with no thumbnails made yet (they are decoded on the thread pool meanwhile) and once with the
/// disk cache full. Frames are timed on the game's side (update, no drawing); the baseline is the same album
/// scene over an empty folder. The slowest frames are the point: no frame may do a decoder's work.
/// </summary>
public static class AlbumBenchmark
{
    private const int Photos = 500;
    private const int Width = 1280;
    private const int Height = 720;

    public static void Run(string[] args)
    {
        BenchHost.Run(host =>
        {
            GameScenes.Register(host);
            // The first pass warms the JIT up; the second is the baseline.
            Scroll(host, frames: 300);
            var empty = Scroll(host, frames: 300);

            var made = Stopwatch.StartNew();
            WritePhotos(host.Device.DataFolder);
            Console.WriteLine(Stats.Format($"album: {Photos} pictures of {Width}x{Height} written in {made.Elapsed.TotalSeconds:F1} s"));

            var cold = Scroll(host, frames: 0);
            var warm = Scroll(host, frames: 0);
            Report("empty", empty);
            Report("cold", cold);
            Report("warm", warm);
            Console.WriteLine(Stats.Format($"RESULT album_cold_p99_vs_empty {Percentile(cold.Frames, 0.99) / Percentile(empty.Frames, 0.99):F2} x"));
            Console.WriteLine(Stats.Format($"RESULT album_warm_p99_vs_empty {Percentile(warm.Frames, 0.99) / Percentile(empty.Frames, 0.99):F2} x"));
        });
    }

    private sealed record Session(double[] Frames, int FramesToSettle, int Decoded);

    /// <summary>Opens the album, waits for the listing, then scrolls a notch a frame to the bottom and on
    /// until every slot in view shows its thumbnail (or for <paramref name="frames"/> frames over an empty folder).</summary>
    private static Session Scroll(HeadlessHost host, int frames)
    {
        host.LoadScene(SceneNames.Album);
        host.Step();
        var album = host.Find("AlbumController")!.GetComponent<AlbumObj>()!;
        while (!album.Listed)
        {
            host.Step();
            Thread.Sleep(1);
        }
        var samples = new List<double>();
        var centre = new Vector2(host.Screen.Width / 2f, host.Screen.Height / 2f);
        var settled = -1;
        for (var i = 0; frames > 0 ? i < frames : settled < 0; i++)
        {
            host.Scroll(centre, -1);
            var start = Stopwatch.GetTimestamp();
            host.Step();
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
            var atBottom = album.Grid!.Scroll >= album.Grid.MaxScroll - 0.5f;
            if (frames == 0 && atBottom && album.Cells.All(c => c.Index < 0 || album.HasThumbnail(album.Photos[c.Index]))) settled = i + 1;
            // The host's frames are as fast as the machine; a real one is 16.7 ms, which the pool uses meanwhile.
            Thread.Sleep(2);
        }
        return new Session([.. samples], settled, album.Photos.Count(album.HasThumbnail));
    }

    private static void Report(string name, Session session)
    {
        Console.WriteLine(Stats.Format(
            $"album {name}: {session.Frames.Length} frames, {session.Decoded} thumbnails in memory, median {Percentile(session.Frames, 0.5):F0} us, p99 {Percentile(session.Frames, 0.99):F0} us, slowest {session.Frames.Max():F0} us"));
        Console.WriteLine(Stats.Format($"RESULT album_{name}_median {Percentile(session.Frames, 0.5):F0} us"));
        Console.WriteLine(Stats.Format($"RESULT album_{name}_p99 {Percentile(session.Frames, 0.99):F0} us"));
        Console.WriteLine(Stats.Format($"RESULT album_{name}_slowest {session.Frames.Max():F0} us"));
        if (session.FramesToSettle > 0) Console.WriteLine(Stats.Format($"RESULT album_{name}_frames_to_bottom_with_thumbnails {session.FramesToSettle}"));
    }

    private static double Percentile(double[] samples, double p)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }

    private static void WritePhotos(string dataFolder)
    {
        var folder = AlbumObj.PhotoFolder(dataFolder);
        Directory.CreateDirectory(folder);
        var codec = new SkiaImageCodec();
        Parallel.For(0, Photos, i =>
        {
            var pixels = new byte[Width * Height * 4];
            for (var p = 0; p < pixels.Length; p += 4)
            {
                var x = p / 4 % Width;
                var y = p / 4 / Width;
                pixels[p] = (byte)(x + i);
                pixels[p + 1] = (byte)(y * 2);
                pixels[p + 2] = (byte)(i * 7);
                pixels[p + 3] = 255;
            }
            var path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"TempImages{i}.png"));
            File.WriteAllBytes(path, codec.EncodePng(new ImageData(Width, Height, pixels), withAlpha: false));
            File.SetLastWriteTimeUtc(path, new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i));
        });
    }
}
