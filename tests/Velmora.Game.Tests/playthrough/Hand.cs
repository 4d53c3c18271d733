namespace Velmora.Game.Tests.playthrough;

/// <summary>What the random player plays with.</summary>
public enum Hand
{
    /// <summary>Taps, drags and keys, as the mouse and keyboard send them.</summary>
    Mouse,

    /// <summary>The keyboard alone: Tab and Enter for the focus, the arrows and Space for the finger, Escape.</summary>
    Keyboard,

    /// <summary>A scripted controller: the pad and A for the focus, the stick and A for the finger, B, the shoulders.</summary>
    Controller,
}
