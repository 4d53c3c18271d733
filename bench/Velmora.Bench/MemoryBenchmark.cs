/*
 * Measures two programs' peak memory by starting this same assembly again as child processes. Run
 * starts memory-game and then memory-direct in each round, through PeakOf. The order matters,
 * because Game writes the .quads and .textures files that Direct opens. Write and Read define the
 * binary frame format between them and must change together. Each child reports its peak as one
 * line of standard output, which PeakOf picks out by its prefix.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Desktop.Window;
using Velmora.Game.keys;
using Velmora.Platform.Headless;

namespace Velmora.Bench;

/// <summary>
/// Peak resident memory of the salon after 400 foaming frames, against a plain Raylib program that draws the
/// very same quads with the very same textures (each picture rasterised at the size the game used, the same
/// font and shapes). Each side is a process of its own, so its peak is its own; rounds run the two in turn.
/// The game's process records its quads and texture list to files the plain program then reads frame by frame.
/// </summary>
public static class MemoryBenchmark
{
    private const int Rounds = 5;
    /// <summary>
    /// Both children count on this constant: the recording stores no frame total, so Direct reads
    /// exactly as many frames as Game wrote.
    /// </summary>
    private const int Frames = 400;
    /// <summary>
    /// Printed by the children and searched for by PeakOf; what follows the trailing space must be
    /// the bare number.
    /// </summary>
    private const string PeakLine = "peak rss kib ";

    public static void Run(string[] args)
    {
        var bench = Path.Combine(AppContext.BaseDirectory, "Velmora.Bench.dll");
        var scratch = Directory.CreateTempSubdirectory("velmora-memory-");
        var game = new List<double>();
        var direct = new List<double>();
        var ratios = new List<double>();
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                var recording = Path.Combine(scratch.FullName, $"round{round}");
                game.Add(PeakOf(bench, "memory-game", recording));
                direct.Add(PeakOf(bench, "memory-direct", recording));
                // Divides the pair just run, so both peaks of a ratio belong to the same
                // recording.
                ratios.Add(game[^1] / direct[^1]);
                // The recording grows with frames times quads: at 57 bytes a quad, 400 frames of
                // 1,000 quads take about 23 MB. Deleting it here keeps only one on disk at a time.
                File.Delete(recording + ".quads");
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        Console.WriteLine(Stats.Format($"memory: peak RSS game {Stats.Median(game) / 1024:0.0} MiB, direct {Stats.Median(direct) / 1024:0.0} MiB (medians)"));
        Stats.Result("peak_rss_ratio", ratios);
    }

    /// <summary>The game's side: the foaming salon for 400 frames, recording what it drew.</summary>
    public static void Game(string[] args)
    {
        var recording = args[0];
        using (var bench = new GameBench())
        using (var session = bench.Session(SceneNames.Working, Replays.Foaming(Frames)))
        using (var quads = new BinaryWriter(File.Create(recording + ".quads")))
        {
            for (var f = 0; f < Frames; f++)
            {
                Raylib.BeginDrawing();
                session.Frame();
                Raylib.EndDrawing();
                Write(quads, session.Quads, session.Background);
            }
            // Listed while the bench still holds its textures. The path goes last because it is
            // the one field that may contain spaces.
            var textures = bench.Textures.Svgs.Select(s => Stats.Format($"svg {s.Texture.Id} {s.Texture.Width} {s.Texture.Height} {s.AssetPath}"))
                .Append($"font {bench.Font.TextureId}")
                .Append($"disc {bench.Shapes.DiscTexture}")
                .Append($"dot {bench.Shapes.SoftDotTexture}");
            File.WriteAllLines(recording + ".textures", textures);
            Console.WriteLine($"memory-game: {session.Renderer.Layers.Counts}");
        }
        // Printed after the resources are released, which does not lower the figure, since the
        // kernel keeps a high-water mark.
        Console.WriteLine(PeakLine + PeakKib());
    }

    /// <summary>The plain program's side: the same textures made and uploaded, the recorded frames replayed.</summary>
    public static void Direct(string[] args)
    {
        var recording = args[0];
        using var window = GameWindow.Open(new RecordingLog());
        Raylib.SetTargetFPS(0);
        // Maps texture ids of the game's process to ids in this one; the numbers mean nothing
        // across processes.
        var ids = new Dictionary<uint, uint>();
        var owned = new List<Texture2D>();
        using var font = GameFont.Load(GameBench.AssetsFolder);
        using var shapes = new Shapes();
        foreach (var line in File.ReadAllLines(recording + ".textures"))
        {
            // The limit of 5 keeps a path with spaces whole: "svg 7 256 128 a b.svg" ends in "a
            // b.svg". Font, disc and dot lines give only two parts, so the sizes are parsed in the
            // default case alone.
            var parts = line.Split(' ', 5);
            var id = uint.Parse(parts[1], CultureInfo.InvariantCulture);
            switch (parts[0])
            {
                case "font": ids[id] = font.TextureId; break;
                case "disc": ids[id] = shapes.DiscTexture; break;
                case "dot": ids[id] = shapes.SoftDotTexture; break;
                default:
                    var (w, h) = (int.Parse(parts[2], CultureInfo.InvariantCulture), int.Parse(parts[3], CultureInfo.InvariantCulture));
                    // Id 0 names no texture in OpenGL, so nothing is rasterised or mapped for it.
                    if (id == 0) break;
                    using (var art = SvgArt.Load(Path.Combine(GameBench.AssetsFolder, parts[4])))
                    {
                        var (chain, levels) = MipChain.Build(art.Rasterize(w, h), w, h);
                        var texture = TextureUpload.FromMipChain(chain, w, h, levels);
                        owned.Add(texture);
                        ids[id] = texture.Id;
                    }
                    break;
            }
        }
        using (var quads = new BinaryReader(File.OpenRead(recording + ".quads")))
        {
            for (var f = 0; f < Frames; f++)
            {
                // Frames are read one at a time, so the whole recording is never loaded at once
                // and counted in this side's peak.
                var (frame, clear) = Read(quads);
                // Only sprite quads have their texture translated; an id missing from the map
                // becomes 0.
                for (var i = 0; i < frame.Length; i++)
                    if (frame[i].Kind == QuadKind.Sprite) frame[i] = frame[i] with { Texture = ids.GetValueOrDefault(frame[i].Texture) };
                Raylib.BeginDrawing();
                DirectReplay.Draw(frame, clear);
                Raylib.EndDrawing();
            }
        }
        foreach (var texture in owned) Raylib.UnloadTexture(texture);
        Console.WriteLine(PeakLine + PeakKib());
    }

    /// <summary>
    /// A frame is an 8-byte header (count, then four colour bytes) followed by 57 bytes a quad:
    /// texture 4, twelve floats 48, tint 4, kind 1.
    /// </summary>
    private static void Write(BinaryWriter writer, ReadOnlySpan<Quad> quads, Color clear)
    {
        writer.Write(quads.Length);
        writer.Write(clear.R);
        writer.Write(clear.G);
        writer.Write(clear.B);
        writer.Write(clear.A);
        foreach (ref readonly var q in quads)
        {
            writer.Write(q.Texture);
            foreach (var v in (ReadOnlySpan<float>)[q.TopLeft.X, q.TopLeft.Y, q.BottomLeft.X, q.BottomLeft.Y, q.BottomRight.X, q.BottomRight.Y,
                         q.TopRight.X, q.TopRight.Y, q.Uv.X, q.Uv.Y, q.Uv.Z, q.Uv.W])
                writer.Write(v);
            writer.Write(q.Tint);
            writer.Write((byte)q.Kind);
        }
    }

    private static (Quad[] Quads, Color Clear) Read(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        // C# evaluates arguments left to right, so the bytes arrive as R, G, B, A, the order they
        // were written in.
        var clear = new Color(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());
        var quads = new Quad[count];
        // Allocated once outside the loop, since stackalloc memory is freed only when the method
        // returns.
        Span<float> v = stackalloc float[12];
        for (var i = 0; i < count; i++)
        {
            var texture = reader.ReadUInt32();
            for (var k = 0; k < 12; k++) v[k] = reader.ReadSingle();
            var tint = reader.ReadUInt32();
            var kind = (QuadKind)reader.ReadByte();
            quads[i] = new Quad(texture, new(v[0], v[1]), new(v[2], v[3]), new(v[4], v[5]), new(v[6], v[7]), new(v[8], v[9], v[10], v[11]), tint, kind);
        }
        return (quads, clear);
    }

    /// <summary>This process's peak resident set (VmHWM), in KiB.</summary>
    private static long PeakKib()
    {
        // Needs Linux's /proc. A line such as "VmHWM:   123456 kB" yields 123456.
        var line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static double PeakOf(string bench, string side, string recording)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { bench, side, recording }) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Reading to the end before waiting avoids a deadlock: a child blocked on a full pipe
        // would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Other output, such as the layer counts, is passed over; a child that printed no peak
        // stops the benchmark with its output in the message.
        var peak = output.Split('\n').FirstOrDefault(l => l.StartsWith(PeakLine, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"{side} printed no peak (exit code {process.ExitCode}): {output}");
        return double.Parse(peak[PeakLine.Length..], CultureInfo.InvariantCulture);
    }
}
