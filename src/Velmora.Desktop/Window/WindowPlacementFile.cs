using System.Text.Json;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Window;

/// <summary>
/// The window's placement in a small file of its own in the data folder ("window.json"), kept apart from the
/// saved game. A missing file means a first start; an unreadable or broken one is logged and ignored.
/// </summary>
public sealed class WindowPlacementFile(string dataFolder, ILog log)
{
    public const string FileName = "window.json";

    /// <summary>A placement is a few numbers; a larger file is not one of ours.</summary>
    public const int MaxBytes = 4096;

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FileName);

    public WindowPlacement? Load()
    {
        if (!File.Exists(Path) && !Directory.Exists(Path)) return null;
        try
        {
            using var document = JsonDocument.Parse(RegularFile.ReadAllBytes(Path, MaxBytes));
            var root = document.RootElement;
            var placement = new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.GetProperty("fullScreen").GetBoolean());
            if (placement.Width > 0 && placement.Height > 0) return placement;
            log.Error($"Window: {FileName} holds a size of {placement.Width}x{placement.Height}; the window opens at its usual size");
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            log.Error($"Window: {FileName} cannot be read ({e.GetType().Name}); the window opens at its usual size");
        }
        catch (IOException e)
        {
            log.Error($"Window: {FileName} cannot be read ({e.Message}); the window opens at its usual size");
        }
        return null;
    }

    /// <summary>Writes the placement aside and moves it in, so a crash mid-write never leaves half a file.</summary>
    public void Save(WindowPlacement placement)
    {
        try
        {
            using var bytes = new MemoryStream();
            using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteNumber("x", placement.X);
                json.WriteNumber("y", placement.Y);
                json.WriteNumber("width", placement.Width);
                json.WriteNumber("height", placement.Height);
                json.WriteBoolean("fullScreen", placement.FullScreen);
                json.WriteEndObject();
            }
            AtomicFile.WriteAllBytes(Path, bytes.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Window: could not save {FileName} ({e.Message})");
        }
    }
}
