namespace Velmora.Platform.Input;

/// <summary>The keys the game reacts to, whatever device key the host maps to them.</summary>
public enum InputKey
{
    /// <summary>The back key (Escape on the desktop).</summary>
    Back,
}
