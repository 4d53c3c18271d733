using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>Resolves where UI elements are on the screen, from the canvas down.</summary>
public static class UILayout
{
    /// <summary>The element's rectangle in pixels and the pixels per canvas unit at its level.</summary>
    public readonly record struct Placement(UIRect Rect, float Unit, Canvas? Canvas);

    public static Placement Resolve(SceneObject obj)
    {
        var canvas = obj.GetComponent<Canvas>();
        if (canvas is not null) return new Placement(canvas.ScreenRect, canvas.ScaleFactor, canvas);

        var parent = obj.Transform.Parent;
        if (parent is null) return new Placement(new UIRect(0, 0, obj.Engine.Screen.Width, obj.Engine.Screen.Height), 1f, null);

        var outer = Resolve(parent.SceneObject);
        var rt = obj.GetComponent<RectTransform>();
        var t = obj.Transform;
        var pose = t.AnimationPose;
        var scale = new Vector2(t.LocalScale.X * pose.Scale.X, t.LocalScale.Y * pose.Scale.Y);
        if (rt is null) return outer with { Unit = outer.Unit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) };

        var p = outer.Rect;
        var u = outer.Unit;
        var aMin = new Vector2(p.X + p.Width * rt.AnchorMin.X, p.Y + p.Height * rt.AnchorMin.Y);
        var aMax = new Vector2(p.X + p.Width * rt.AnchorMax.X, p.Y + p.Height * rt.AnchorMax.Y);
        var size = aMax - aMin + rt.SizeDelta * u;
        // Transforms are y-up everywhere, so a tween or a hop that raises y moves the element up the screen.
        var offset = new Vector2(t.LocalPosition.X + pose.Offset.X, -(t.LocalPosition.Y + pose.Offset.Y));
        var pivotAt = aMin + (aMax - aMin) * rt.Pivot + (rt.AnchoredPosition + offset) * u;
        size *= scale;
        var min = pivotAt - size * rt.Pivot;
        return new Placement(new UIRect(min.X, min.Y, size.X, size.Y), u * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), outer.Canvas);
    }
}
