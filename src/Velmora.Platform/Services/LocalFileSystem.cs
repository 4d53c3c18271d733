/*
 * Serves file access straight from the local disk, with reads bounded and limited to regular files
 * by RegularFile and writes handed to AtomicFile.
 */
using System.Text;

namespace Velmora.Platform.Services;

public sealed class LocalFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// The cap counts file bytes, not characters; a leading byte-order mark is dropped, and a
    /// UTF-16 or UTF-32 one overrides UTF-8.
    /// </summary>
    public string ReadText(string path, int maxBytes = IFileSystem.DefaultMaxBytes) =>
        new StreamReader(new MemoryStream(RegularFile.ReadAllBytes(path, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd();

    public void WriteText(string path, string text) => AtomicFile.WriteAllText(path, text);

    public byte[] ReadBytes(string path, int maxBytes = IFileSystem.DefaultMaxBytes) => RegularFile.ReadAllBytes(path, maxBytes);

    public void WriteBytes(string path, byte[] bytes) => AtomicFile.WriteAllBytes(path, bytes);

    /// <summary>
    /// A missing file passes silently, but a missing parent folder throws.
    /// </summary>
    public void Delete(string path) => File.Delete(path);
}
