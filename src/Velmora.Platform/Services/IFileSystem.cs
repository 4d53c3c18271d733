namespace Velmora.Platform.Services;

public interface IFileSystem
{
    /// <summary>What a read takes when its caller names no bound of its own.</summary>
    const int DefaultMaxBytes = 4 * 1024 * 1024;

    bool FileExists(string path);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    /// <summary>A regular file of at most <paramref name="maxBytes"/> as UTF-8 text; anything else (a pipe, a
    /// device, a larger file) throws <see cref="IOException"/>.</summary>
    string ReadText(string path, int maxBytes = DefaultMaxBytes);

    void WriteText(string path, string text);

    /// <summary>A regular file of at most <paramref name="maxBytes"/>; anything else throws <see cref="IOException"/>.</summary>
    byte[] ReadBytes(string path, int maxBytes = DefaultMaxBytes);

    void WriteBytes(string path, byte[] bytes);

    void Delete(string path);
}
