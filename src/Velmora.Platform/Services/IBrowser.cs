namespace Velmora.Platform.Services;

public interface IBrowser
{
    /// <summary>Opens a web address with the system's handler.</summary>
    void Open(string address);

    /// <summary>Shows a folder of this machine in the system's file manager.</summary>
    void OpenFolder(string path);
}
