namespace Velmora.Game.Tests;

/// <summary>A folder a test made, removed with everything in it when the test is done.</summary>
public sealed class TempFolder(string path) : IDisposable
{
    public string Path { get; } = path;

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
