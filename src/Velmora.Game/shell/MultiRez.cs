using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>Fits the main camera (and, on very wide screens, the listed canvases) to the screen's ratio, once.</summary>
public sealed class MultiRez : Script
{
    public List<CanvasScaler> CanvasObjs = [];

    protected override void Start()
    {
        var camera = Engine.MainCamera;
        if (camera is null) return;
        var r = Ratio(Engine.Screen.Width, Engine.Screen.Height);
        if (OrthographicSize(r) is { } size) camera.OrthographicSize = size;
        if (r >= 1.9f && r < 2.11f)
        {
            camera.Aspect = 2.1111112f;
            foreach (var scaler in CanvasObjs) scaler.MatchWidthOrHeight = 1f;
        }
    }

    /// <summary>The camera's half height for a screen of ratio <paramref name="r"/> (see <see cref="Ratio"/>),
    /// or null where the camera keeps its own (the window's first frame places the logo by it as well).</summary>
    public static float? OrthographicSize(float r)
    {
        if (r < 1.3f) return 4.7f;
        if (r >= 1.3f && r < 1.4f) return 4.7f;
        if (r >= 1.4f && r <= 1.5f) return 4.2f;
        if (r > 1.5f && r <= 1.6f) return 4.0f;
        if (r > 1.6f && r < 1.7f) return 3.8f;
        if (r >= 1.7f && r < 1.8f) return 3.6f;
        if (r >= 1.8f && r < 1.9f) return 3.5f;
        if (r >= 1.9f && r < 2.11f) return 3.6f;
        return null;
    }

    /// <summary>Width over height in single precision, rounded to two decimals (ties to even) through double.</summary>
    public static float Ratio(int width, int height)
    {
        var ratio = (float)width / height;
        return (float)Math.Round((double)ratio, 2, MidpointRounding.ToEven);
    }
}
