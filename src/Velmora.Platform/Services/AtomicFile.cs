using System.Globalization;
using System.Text;

namespace Velmora.Platform.Services;

/// <summary>
/// Whole-file writes that a crash or a full disk cannot leave half done: the bytes go to a temporary file
/// in the same folder, are flushed to disk, and the temporary file is then renamed over the target. A reader
/// sees the old file or the new one, never a mix. On failure the temporary file is removed and the old
/// file is left as it was.
/// </summary>
public static class AtomicFile
{
    private static long _sequence;

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Path.GetFullPath(path);
        // Same folder, so the rename stays on one file system and is atomic; the name starts with a dot and
        // ends in .tmp so a folder listing of the game's own files passes it over.
        var temp = Path.Combine(Path.GetDirectoryName(full)!,
            $".{Path.GetFileName(full)}.{Environment.ProcessId}.{Interlocked.Increment(ref _sequence)}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether a file's name is that of a temporary file of these writes.</summary>
    public static bool IsTemporary(string fileName) => TemporaryOwner(fileName) is not null;

    /// <summary>A temporary file of another process (a run that ended, or was killed, in the middle of a write):
    /// its write can never finish, so it may be deleted. Another live process only loses that one write.</summary>
    public static bool IsLeftover(string fileName) => TemporaryOwner(fileName) is { } owner && owner != Environment.ProcessId;

    // ".<name>.<process id>.<sequence>.tmp"
    private static int? TemporaryOwner(string fileName)
    {
        if (!fileName.StartsWith('.') || !fileName.EndsWith(".tmp", StringComparison.Ordinal)) return null;
        var parts = fileName[..^4].Split('.');
        return parts.Length >= 4 && long.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out _)
            && int.TryParse(parts[^2], NumberStyles.None, CultureInfo.InvariantCulture, out var owner) ? owner : null;
    }

    private static void TryDelete(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the folder's owner: the target itself is untouched.
        }
    }
}
