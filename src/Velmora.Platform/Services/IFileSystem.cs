/*
 * Puts file and directory access by path behind one interface; LocalFileSystem carries it out on
 * the real disk.
 */
namespace Velmora.Platform.Services;

public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    string ReadText(string path);

    void WriteText(string path, string text);

    byte[] ReadBytes(string path);

    void WriteBytes(string path, byte[] bytes);

    void Delete(string path);
}
