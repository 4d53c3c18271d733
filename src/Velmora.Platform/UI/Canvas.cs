using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>The root of a screen-space UI tree, drawn over the world. Higher sorting orders draw on top.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Drawn over the finished frame after the end-of-frame step, like a platform's own ad view on a
    /// phone: it is seen but never part of a screen capture.</summary>
    public bool AboveCapture { get; set; }

    public float ScaleFactor
    {
        get
        {
            var scaler = SceneObject.GetComponent<CanvasScaler>();
            return scaler?.ScaleFactor(Engine.Screen.Width, Engine.Screen.Height) ?? 1f;
        }
    }

    public UIRect ScreenRect => new(0, 0, Engine.Screen.Width, Engine.Screen.Height);
}
