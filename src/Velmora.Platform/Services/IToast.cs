namespace Velmora.Platform.Services;

public interface IToast
{
    /// <summary>Shows a short message over the game for the long toast duration.</summary>
    void ShowLong(string message);
}
