namespace Velmora.Platform.UI;

/// <summary>The small bounce every button gives when it is pressed, so a child sees the press land at once.</summary>
public static class PressBounce
{
    public const double Seconds = 0.25;

    public const float Growth = 0.1f;

    /// <summary>The size factor <paramref name="sincePress"/> seconds after a press: 1 outside the bounce.</summary>
    public static float ScaleAt(double sincePress) =>
        sincePress is >= 0 and < Seconds ? 1 + Growth * MathF.Sin(MathF.PI * (float)(sincePress / Seconds)) : 1;
}
