using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>Resolves where UI elements are on the screen, from the canvas down.</summary>
public static class UILayout
{
    /// <summary>The element's rectangle in pixels and the pixels per canvas unit at its level; <c>Mirrored</c>: the
    /// element's contents are laid out right to left (<see cref="RectTransform.MirrorsChildren"/> here or above).</summary>
    public readonly record struct Placement(UIRect Rect, float Unit, Canvas? Canvas, bool Mirrored = false);

    /// <summary>The side a text keeps to once mirroring is applied.</summary>
    public static TextAlignment Aligned(TextAlignment alignment, bool mirrored) => !mirrored ? alignment : alignment switch
    {
        TextAlignment.Left => TextAlignment.Right,
        TextAlignment.Right => TextAlignment.Left,
        _ => alignment,
    };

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
        var (anchorMin, anchorMax, pivot, anchored) = (rt.AnchorMin, rt.AnchorMax, rt.Pivot, rt.AnchoredPosition);
        // Transforms are y-up everywhere, so a tween or a hop that raises y moves the element up the screen.
        var offset = new Vector2(t.LocalPosition.X + pose.Offset.X, -(t.LocalPosition.Y + pose.Offset.Y));
        if (outer.Mirrored)
        {
            (anchorMin, anchorMax) = (anchorMin with { X = 1 - anchorMax.X }, anchorMax with { X = 1 - anchorMin.X });
            pivot.X = 1 - pivot.X;
            anchored.X = -anchored.X;
            offset.X = -offset.X;
        }
        var aMin = new Vector2(p.X + p.Width * anchorMin.X, p.Y + p.Height * anchorMin.Y);
        var aMax = new Vector2(p.X + p.Width * anchorMax.X, p.Y + p.Height * anchorMax.Y);
        var size = aMax - aMin + rt.SizeDelta * u;
        var pivotAt = aMin + (aMax - aMin) * pivot + (anchored + offset) * u;
        size *= scale;
        var min = pivotAt - size * pivot;
        return new Placement(new UIRect(min.X, min.Y, size.X, size.Y), u * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), outer.Canvas,
            outer.Mirrored || rt.MirrorsChildren);
    }
}
