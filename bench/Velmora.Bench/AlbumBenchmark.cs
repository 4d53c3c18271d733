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
/// Then the memory: over pictures of 8192², the peak resident size of the process while stepping through
/// thirty of them with the arrows, a frame apart, and while the first grid of eight makes its thumbnails,
/// against the same album over the empty folder (Linux: the kernel's high-water mark, reset before each).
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
        BenchHost.Run(LargePictures);
    }

    private const int LargeSide = 8192;
    private const int LargePictureCount = 30;

    private static void LargePictures(HeadlessHost host)
    {
        GameScenes.Register(host);
        var baseline = PeakWhile(() => Scroll(host, frames: 120));
        var made = Stopwatch.StartNew();
        WriteLargePictures(host.Device.DataFolder);
        Console.WriteLine(Stats.Format($"album: {LargePictureCount} pictures of {LargeSide}x{LargeSide} written in {made.Elapsed.TotalSeconds:F1} s"));
        var grid = PeakWhile(() => GridOfEight(host));
        var arrows = PeakWhile(() => StepThrough(host));
        foreach (var (name, peak) in new[] { ("empty", baseline), ("grid", grid), ("arrows", arrows) })
            Console.WriteLine(Stats.Format($"RESULT album_{LargeSide}_{name}_peak {peak / 1048576.0:F0} MB"));
        Console.WriteLine(Stats.Format($"RESULT album_{LargeSide}_grid_peak_vs_empty {(double)grid / baseline:F2} x"));
        Console.WriteLine(Stats.Format($"RESULT album_{LargeSide}_arrows_peak_vs_empty {(double)arrows / baseline:F2} x"));
    }

    /// <summary>The process's peak resident bytes while <paramref name="work"/> runs.</summary>
    private static long PeakWhile(Action work)
    {
        // Freed memory goes back to the system first, so the mark starts from what is live.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        // Writing 5 resets the kernel's high-water mark of this process to what it holds now.
        File.WriteAllText("/proc/self/clear_refs", "5");
        work();
        var line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }

    /// <summary>Opens the album with no thumbnails made and waits for the eight in view.</summary>
    private static void GridOfEight(HeadlessHost host)
    {
        var album = Open(host);
        while (!album.Cells.Take(8).All(c => c.Index < 0 || album.HasThumbnail(album.Photos[c.Index])))
        {
            host.Step();
            Thread.Sleep(2);
        }
        Console.WriteLine(Stats.Format($"album {LargeSide}: {album.Photos.Count(album.HasThumbnail)} thumbnails made of {album.Photos.Count} pictures"));
    }

    /// <summary>Shows the first picture large and presses the next arrow every frame to the last, then waits for
    /// the last one shown to be drawn at its size.</summary>
    private static void StepThrough(HeadlessHost host)
    {
        var album = Open(host);
        album.Show(0);
        for (var i = 1; i < album.Photos.Count; i++)
        {
            host.Step();
            Thread.Sleep(16);
            album.NextPhoto();
        }
        var last = Stopwatch.StartNew();
        while (album.Large!.Sprite is not { Image.Width: > 256 } && last.Elapsed < TimeSpan.FromMinutes(2))
        {
            host.Step();
            Thread.Sleep(2);
        }
        var shown = album.Large.Sprite?.Image;
        Console.WriteLine(Stats.Format($"album {LargeSide}: picture {album.Shown + 1} of {album.Photos.Count} shown at {shown?.Width ?? 0}x{shown?.Height ?? 0}"));
    }

    private static AlbumObj Open(HeadlessHost host)
    {
        host.LoadScene(SceneNames.Album);
        host.Step();
        var album = host.Find("AlbumController")!.GetComponent<AlbumObj>()!;
        while (!album.Listed)
        {
            host.Step();
            Thread.Sleep(1);
        }
        return album;
    }

    /// <summary>One large picture (a gradient, quick to encode) under thirty names, each its own photo to the album.</summary>
    private static void WriteLargePictures(string dataFolder)
    {
        var folder = AlbumObj.PhotoFolder(dataFolder);
        Directory.CreateDirectory(folder);
        var pixels = new byte[LargeSide * LargeSide * 4];
        Parallel.For(0, LargeSide, y =>
        {
            for (var x = 0; x < LargeSide; x++)
            {
                var p = (y * LargeSide + x) * 4;
                (pixels[p], pixels[p + 1], pixels[p + 2], pixels[p + 3]) = ((byte)(x >> 5), (byte)(y >> 5), 128, 255);
            }
        });
        var first = Path.Combine(folder, "TempImages0.png");
        File.WriteAllBytes(first, new SkiaImageCodec().EncodePng(new ImageData(LargeSide, LargeSide, pixels), withAlpha: false));
        for (var i = 0; i < LargePictureCount; i++)
        {
            var path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"TempImages{i}.png"));
            if (i > 0) File.Copy(first, path);
            File.SetLastWriteTimeUtc(path, new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMinutes(i));
        }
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
