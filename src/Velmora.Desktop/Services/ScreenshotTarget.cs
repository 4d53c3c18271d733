namespace Velmora.Desktop.Services;

/// <summary>Checks a --screenshot path at start, so a run is not wasted on a picture that cannot be saved.</summary>
public static class ScreenshotTarget
{
    /// <exception cref="CommandLineException">The path is a folder, lies under a file, or its folder cannot be written.</exception>
    public static void Check(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw Refused(path, e.Message);
        }
        if (Directory.Exists(full)) throw Refused(path, "it is a folder, not a file");
        var folder = Path.GetDirectoryName(full)!;
        for (var above = folder; !string.IsNullOrEmpty(above); above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above)) throw Refused(path, $"{above} is a file, not a folder");
            if (Directory.Exists(above)) break;
        }
        try
        {
            Directory.CreateDirectory(folder);
            // A real file, gone again on close: the only sure test that the folder takes writes.
            var probe = Path.Combine(folder, $".velmora-write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Refused(path, $"cannot write in {folder}: {e.Message}");
        }
    }

    private static CommandLineException Refused(string path, string why) => new($"--screenshot {path}: {why}", showHelp: false);
}
