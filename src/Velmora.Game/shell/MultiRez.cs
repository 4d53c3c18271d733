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
        if (r < 1.3f) camera.OrthographicSize = 4.7f;
        else if (r >= 1.3f && r < 1.4f) camera.OrthographicSize = 4.7f;
        else if (r >= 1.4f && r <= 1.5f) camera.OrthographicSize = 4.2f;
        else if (r > 1.5f && r <= 1.6f) camera.OrthographicSize = 4.0f;
        else if (r > 1.6f && r < 1.7f) camera.OrthographicSize = 3.8f;
        else if (r >= 1.7f && r < 1.8f) camera.OrthographicSize = 3.6f;
        else if (r >= 1.8f && r < 1.9f) camera.OrthographicSize = 3.5f;
        else if (r >= 1.9f && r < 2.11f)
        {
            camera.OrthographicSize = 3.6f;
            camera.Aspect = 2.1111112f;
            foreach (var scaler in CanvasObjs) scaler.MatchWidthOrHeight = 1f;
        }
    }

    /// <summary>Width over height in single precision, rounded to two decimals (ties to even) through double.</summary>
    public static float Ratio(int width, int height)
    {
        var ratio = (float)width / height;
        return (float)Math.Round((double)ratio, 2, MidpointRounding.ToEven);
    }
}
