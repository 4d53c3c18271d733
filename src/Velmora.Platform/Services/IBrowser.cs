namespace Velmora.Platform.Services;

public interface IBrowser
{
    /// <summary>Opens a web address with the system's handler.</summary>
    void Open(string address);
}
