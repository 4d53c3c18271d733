/*
 * Passes calls straight to System.IO, except that both writes go through AtomicFile; exceptions
 * reach the caller.
 */
namespace Velmora.Platform.Services;

public sealed class LocalFileSystem : IFileSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text) => AtomicFile.WriteAllText(path, text);

    public byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public void WriteBytes(string path, byte[] bytes) => AtomicFile.WriteAllBytes(path, bytes);

    /// <summary>
    /// A file that is already gone is no error, but a missing directory throws.
    /// </summary>
    public void Delete(string path) => File.Delete(path);
}
