/*
 * Paints UI canvases through the shared quad batch. Draw gathers the root canvases of one pass,
 * then DrawTree walks each tree depth first: an object's own visuals, then its children on top.
 * Two pieces of state steer the walk: _lift, which a hovered or bouncing button sets and Lifted
 * applies to the placements beneath it, and _clips, the stack of scroll clips. Nothing resets
 * either between frames, so whoever sets or pushes one has to undo it before leaving the object.
 */
using System.Runtime.CompilerServices;
using System.Numerics;
using Raylib_cs;
using Velmora.Platform;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Color = Velmora.Platform.Rendering.Color;
using Image = Velmora.Platform.UI.Image;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws every canvas over the world: canvases by sorting order (ties in the order they became live), each
/// tree parent before children, an object's components in their order.
/// </summary>
internal sealed class UiPainter(Engine engine, SpriteTextures textures, GameFont font, Shapes shapes, QuadBatch batch)
{
    /// <summary>A hovered button grows by this much and rises by <see cref="HoverRise"/> canvas units.</summary>
    private const float HoverGrowth = 1.06f;
    private const float HoverRise = 4f;

    private readonly List<Canvas> _canvases = [];
    /// <summary>
    /// Each entry is already cut to the one below it, so the last one alone describes the clip in
    /// force.
    /// </summary>
    private readonly List<UIRect> _clips = [];
    /// <summary>
    /// Keys are held weakly and compared by reference, so a Text that goes away takes its layout
    /// with it and needs no removal here.
    /// </summary>
    private readonly ConditionalWeakTable<Text, LayoutEntry> _layouts = [];
    /// <summary>
    /// Null while no button is lifting. Centre is the fixed point of the growth, in the same pixels
    /// as placement rectangles.
    /// </summary>
    private (Vector2 Centre, float Unit, float Growth, float Rise)? _lift;

    /// <summary>Draws the canvases of one pass: the frame's own, or those above the capture.</summary>
    public void Draw(bool aboveCapture)
    {
        CollectRootCanvases(aboveCapture);
        foreach (var canvas in _canvases)
            DrawTree(canvas.SceneObject);
        _canvases.Clear();
    }

    private void CollectRootCanvases(bool aboveCapture)
    {
        var all = engine.Canvases;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not { } canvas || canvas.AboveCapture != aboveCapture || UnderAnotherCanvas(canvas)) continue;
            // Insertion keeps equal sorting orders in registration order.
            var at = _canvases.Count;
            while (at > 0 && _canvases[at - 1].SortingOrder > canvas.SortingOrder) at--;
            // The strict comparison stops at an equal order: with 0 and 5 held, a new 0 goes to
            // index 1, behind the earlier 0.
            _canvases.Insert(at, canvas);
        }
    }

    /// <summary>A canvas inside another canvas's tree is drawn with that tree, in tree order.</summary>
    private static bool UnderAnotherCanvas(Canvas canvas)
    {
        // The walk starts at the parent so that a canvas does not find itself. An ancestor canvas
        // that is not live does not count, which leaves the inner one a root.
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() is { IsLive: true }) return true;
        return false;
    }

    private void DrawTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        Button? button = null;
        var visual = false;
        // This pass runs before any drawing because a button may come after the image it tints in
        // component order. With several live buttons the last one wins.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsLive) continue;
            if (c is Button b) button = b;
            else if (c is Image or Slider or Text) visual = true;
        }
        // The hovered button lifts, and a just-pressed one bounces, with everything drawn inside it: its label,
        // its picture, its badges.
        var bounce = button?.BounceAt(engine.Time.Time) ?? 1f;
        // Only the outermost button lifts. A second one inside it would otherwise replace the
        // lift, and clearing it would drop the rest of the outer button's content back to its
        // normal place.
        var lifting = _lift is null && button is not null && (bounce > 1f || button is { IsHovered: true, IsPressed: false });
        if (lifting)
        {
            var at = UILayout.Resolve(obj);
            // A bounce takes precedence over hovering, and grows the button without raising it.
            _lift = bounce > 1f ? (at.Rect.Center, at.Unit, bounce, 0f) : (at.Rect.Center, at.Unit, HoverGrowth, HoverRise);
        }
        if (visual)
        {
            var place = Lifted(UILayout.Resolve(obj));
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image { IsLive: true } image: DrawImage(image, button, place); break;
                    case Slider { IsLive: true } slider: DrawSlider(slider, place); break;
                    case Text { IsLive: true } text: DrawText(text, place); break;
                }
            }
        }
        var transform = obj.Transform;
        if (transform.ChildCount > 0)
        {
            // The clip is pushed after the object's own visuals, so it cuts only the children.
            // PushClip returns true, which ties the PopClip below to an actual push.
            var clipped = obj.GetComponent<ScrollRect>() is { IsLive: true } && PushClip(Lifted(UILayout.Resolve(obj)).Rect);
            for (var i = 0; i < transform.ChildCount; i++)
                DrawTree(transform.GetChild(i).SceneObject);
            if (clipped) PopClip();
        }
        if (lifting) _lift = null;
    }

    private UILayout.Placement Lifted(UILayout.Placement place)
    {
        if (_lift is not { } lift) return place;
        var r = place.Rect;
        // With centre (100, 50), unit 2, growth 1.06 and rise 4, a corner at (80, 40) moves to
        // (78.8, 39.4) and then up 8 to (78.8, 31.4). Unit grows as well, so font sizes and corner
        // radii keep pace with the rectangle.
        var min = lift.Centre + (new Vector2(r.X, r.Y) - lift.Centre) * lift.Growth - new Vector2(0, lift.Rise * lift.Unit);
        return place with { Rect = new UIRect(min.X, min.Y, r.Width * lift.Growth, r.Height * lift.Growth), Unit = place.Unit * lift.Growth };
    }

    /// <summary>Clips what follows to the rectangle (within any clip already in force).</summary>
    private bool PushClip(UIRect rect)
    {
        if (_clips.Count > 0)
        {
            var outer = _clips[^1];
            var x0 = Math.Max(rect.X, outer.X);
            var y0 = Math.Max(rect.Y, outer.Y);
            var x1 = Math.Min(rect.X + rect.Width, outer.X + outer.Width);
            var y1 = Math.Min(rect.Y + rect.Height, outer.Y + outer.Height);
            // Rectangles that do not overlap give a negative extent, which becomes 0. The empty
            // clip is still pushed, keeping pushes and pops paired.
            rect = new UIRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        _clips.Add(rect);
        ApplyClip(rect);
        return true;
    }

    private void PopClip()
    {
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count > 0)
        {
            ApplyClip(_clips[^1]);
            return;
        }
        batch.Unclip();
    }

    private void ApplyClip(UIRect rect)
    {
        // The scissor box is in framebuffer pixels from the bottom; on macOS those are render pixels times the DPI scale.
        var scale = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        var height = engine.Screen.Height;
        var x = (int)MathF.Floor(rect.X * scale.X);
        // Flips the y axis: on a screen 720 high, a rectangle at y 100 and 200 high starts 420
        // from the bottom.
        var y = (int)MathF.Floor((height - rect.Y - rect.Height) * scale.Y);
        batch.Clip(x, y, (int)MathF.Ceiling(rect.Width * scale.X), (int)MathF.Ceiling(rect.Height * scale.Y));
    }

    private void DrawImage(Image image, Button? button, UILayout.Placement place)
    {
        var color = image.Color;
        if (button is not null)
        {
            // Only a button on the same object tints the image; pictures in child objects keep
            // their colour. Dimming wins over the pressed shade.
            if (!button.Interactable && button.DimWhenNotInteractable) color = color.WithAlpha(color.A * 0.5f);
            else if (button.IsPressed) color = new Color(color.R * 0.8f, color.G * 0.8f, color.B * 0.8f, color.A);
        }
        var tint = Colors.ToRaylib(color);
        // Leaving before textures.For means an invisible picture is neither rasterised nor marked
        // as used this frame.
        if (tint.A == 0) return;
        var rect = place.Rect;
        if (image.Sprite is not { } sprite)
        {
            shapes.FillRounded(batch, rect.X, rect.Y, rect.Width, rect.Height, image.CornerRadius * place.Unit, tint);
            return;
        }
        float x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height;
        if (image.PreserveAspect && sprite.Size.X > 0 && sprite.Size.Y > 0)
        {
            // The smaller ratio fits both axes: a 50 by 50 sprite in a 200 by 100 box gets 2, not
            // 4, and is drawn 100 by 100, inset by 50 on the left.
            var fit = Math.Min(w / sprite.Size.X, h / sprite.Size.Y);
            var fw = sprite.Size.X * fit;
            var fh = sprite.Size.Y * fit;
            x += (w - fw) / 2;
            y += (h - fh) / 2;
            w = fw;
            h = fh;
        }
        if (w <= 0 || h <= 0) return;
        var texture = textures.For(sprite);
        if (texture is null) return;
        // Has to come before the id is read, since preparing can swap in another texture. The size
        // includes any lift, so a hovered picture may ask for a larger raster.
        texture.Prepare(w, h);
        if (texture.Texture.Id == 0) return;
        batch.Draw(texture.Texture.Id, x, y, w, h, QuadBatch.FullUv, tint);
    }

    private void DrawSlider(Slider slider, UILayout.Placement place)
    {
        var rect = place.Rect;
        var radius = rect.Height / 2;
        shapes.FillRounded(batch, rect.X, rect.Y, rect.Width, rect.Height, radius, Colors.ToRaylib(slider.Background));
        // A short fill gets rounder ends than the track: 10 wide on a track 20 high, FillRounded
        // clamps the radius from 10 to 5.
        var filled = rect.Width * slider.Value;
        if (filled > 0)
            shapes.FillRounded(batch, rect.X, rect.Y, filled, rect.Height, radius, Colors.ToRaylib(slider.Fill));
    }

    private void DrawText(Text text, UILayout.Placement place)
    {
        if (text.Content.Length == 0) return;
        var size = text.FontSize * place.Unit;
        if (size < 1f) return;
        var rect = place.Rect;
        var layout = Layout(text, size, rect);
        var top = rect.Y + rect.Height / 2 - layout.Fitted.Height / 2;
        var alignment = UILayout.Aligned(text.Alignment, place.Mirrored);

        if (text.Outline is { } outline && outline.A > 0)
        {
            var outlineTint = Colors.ToRaylib(outline);
            // Follows the fitted size rather than the requested one: 2.8 pixels at size 40, and no
            // less than 1 for small text.
            var r = Math.Max(1f, layout.Fitted.Size * 0.07f);
            // Eight copies, 45 degrees apart, form the outline. They go down first so that the
            // text itself covers their middle.
            for (var k = 0; k < 8; k++)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.PI / 4);
                DrawLines(layout, rect, top, alignment, cos * r, sin * r, outlineTint);
            }
        }
        DrawLines(layout, rect, top, alignment, 0, 0, Colors.ToRaylib(text.Color));
    }

    /// <summary>The text fitted to its box with each line's width, laid out again only when the words, the size or
    /// the box change.</summary>
    private LayoutEntry Layout(Text text, float size, UIRect rect)
    {
        // Size and box already include any lift, so a button whose growth is changing has its
        // label laid out afresh. Colour and alignment are left out because they are applied while
        // drawing.
        var key = (text.Content, size, rect.Width, rect.Height);
        if (_layouts.TryGetValue(text, out var cached) && cached.Key == key) return cached;
        var fitted = TextLayout.Fit(text.Content, size, rect.Width, rect.Height, (line, s) => font.Measure(line, s));
        var widths = new float[fitted.Lines.Count];
        for (var i = 0; i < widths.Length; i++) widths[i] = font.Measure(fitted.Lines[i], fitted.Size);
        var entry = new LayoutEntry(key, fitted, widths);
        _layouts.AddOrUpdate(text, entry);
        return entry;
    }

    private void DrawLines(LayoutEntry layout, UIRect rect, float top, TextAlignment alignment, float dx, float dy, Raylib_cs.Color tint)
    {
        if (tint.A == 0) return;
        var fitted = layout.Fitted;
        var y = top;
        for (var i = 0; i < fitted.Lines.Count; i++)
        {
            var line = fitted.Lines[i];
            var width = layout.Widths[i];
            // Uses the line's own width, so each line is aligned separately within the box.
            var x = alignment switch
            {
                TextAlignment.Left => rect.X,
                TextAlignment.Right => rect.X + rect.Width - width,
                _ => rect.X + (rect.Width - width) / 2,
            };
            font.Draw(batch, line, x + dx, y + dy, fitted.Size, tint);
            y += fitted.Size * TextLayout.LineSpacing;
        }
    }

    private sealed record LayoutEntry((string Content, float Size, float Width, float Height) Key, TextLayout.Fitted Fitted, float[] Widths);
}
