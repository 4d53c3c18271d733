namespace Velmora.Platform.Services;

/// <summary>The device's wall clock, for what the player sees dated (picture names); the game's timing runs on the frame clock.</summary>
public interface IClock
{
    /// <summary>The local date and time now.</summary>
    DateTime LocalNow { get; }
}
