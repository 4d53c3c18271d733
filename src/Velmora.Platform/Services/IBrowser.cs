namespace Velmora.Platform.Services;

public interface IBrowser
{
    /// <summary>Opens a web address with the system's handler; false when it was refused or could not be handed on.</summary>
    bool Open(string address);

    /// <summary>Shows a folder of this machine in the system's file manager; false when that could not be done.</summary>
    bool OpenFolder(string path);
}
