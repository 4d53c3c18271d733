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
    ["album"] = AlbumBenchmark.Run,
};

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project bench/Velmora.Bench -- <benchmark>");
    Console.Error.WriteLine($"benchmarks: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

run(args[1..]);
return 0;
