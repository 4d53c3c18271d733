using Velmora.Platform.Headless;

namespace Velmora.Bench;

/// <summary>A headless host on a data folder of its own that is removed when the benchmark is done with it.</summary>
public static class BenchHost
{
    public static void Run(Action<HeadlessHost> measure) => Run(host =>
    {
        measure(host);
        return 0;
    });

    public static T Run<T>(Func<HeadlessHost, T> measure)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "velmora-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(dataDirectory);
            return measure(host);
        }
        finally
        {
            if (Directory.Exists(dataDirectory)) Directory.Delete(dataDirectory, recursive: true);
        }
    }
}
