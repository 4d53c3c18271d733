using Velmora.Bench;

// One class per benchmark; the first argument picks it, the rest go to it.
var benchmarks = new Dictionary<string, Action<string[]>>(StringComparer.Ordinal)
{
    ["engine-update"] = EngineUpdateBenchmark.Run,
    ["salon"] = SalonBenchmark.Run,
    ["bubbles"] = BubblesBenchmark.Run,
    ["draw"] = DrawBench.Run,
    ["remote-documents"] = RemoteDocumentsBenchmark.Run,
    ["frame"] = FrameBenchmark.Run,
    ["drawer"] = DrawerBenchmark.Run,
    ["album"] = AlbumBenchmark.Run,
    ["foam"] = FoamBenchmark.Run,
    ["resize"] = ResizeBenchmark.Run,
    ["startup"] = StartupBenchmark.Run,
    ["memory"] = MemoryBenchmark.Run,
    ["alloc"] = AllocBenchmark.Run,
    // The memory benchmark's two sides, each run as a child process.
    ["memory-game"] = MemoryBenchmark.Game,
    ["memory-direct"] = MemoryBenchmark.Direct,
    // The start-up benchmark's baseline, run as a child process.
    ["startup-bare"] = StartupBenchmark.Bare,
};

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project bench/Velmora.Bench -- <benchmark>");
    Console.Error.WriteLine($"benchmarks: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

run(args[1..]);
return 0;
