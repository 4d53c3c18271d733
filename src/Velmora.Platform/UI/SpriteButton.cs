using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// A button in the world, clicked through its object's box collider: a press and release on it, while this
/// component and the collider are enabled. A press plays the event system's press sound, dims the sprite a
/// little while it lasts and gives a short bounce (<see cref="PressBounce"/>); the sprite also grows a little
/// while the resting mouse is over it (a button inside a hovered button grows with it, not again).
/// </summary>
public sealed class SpriteButton : Script
{
    public const float HoverGrowth = 1.06f;

    private readonly List<Action> _onClick = [];
    private Color? _restColor;
    private bool _lifted;
    private double _pressedAt = double.NegativeInfinity;
    private float _posed = 1f;

    /// <summary>The resting mouse is over this button and it grows.</summary>
    public bool IsHovered => _lifted;

    public void AddClick(Action action) => _onClick.Add(action);

    public IReadOnlyList<Action> ClickActions => _onClick;

    protected internal override void OnPointerDown()
    {
        if (SceneObject.GetComponent<BoxCollider2D>() is not { Enabled: true }) return;
        Engine.UI.PlayPressSound();
        _pressedAt = Time.Time;
        Pose();
        var renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (renderer is null) return;
        _restColor = renderer.Color;
        renderer.Color = renderer.Color * new Color(0.85f, 0.85f, 0.85f);
    }

    protected internal override void OnPointerUp()
    {
        Restore();
        var collider = SceneObject.GetComponent<BoxCollider2D>();
        if (collider is not { Enabled: true }) return;
        var camera = Engine.MainCamera;
        if (camera is null) return;
        var world = camera.ScreenToWorld(Engine.Input.PointerPosition);
        if (!collider.OverlapPoint(new(world.X, world.Y))) return;
        Engine.UI.Selected = SceneObject;
        foreach (var action in _onClick.ToArray())
        {
            Engine.Call(this, action);
            if (IsDestroyed) return;
        }
    }

    protected internal override void OnDisable()
    {
        Restore();
        _lifted = false;
        _pressedAt = double.NegativeInfinity;
        Pose();
    }

    protected internal override void Update()
    {
        var over = false;
        if (Engine.UI.WorldHoverPoint is { } at)
        {
            over = Under(this, at);
            for (var t = Transform.Parent; over && t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<SpriteButton>() is { IsLive: true } outer && Under(outer, at)) over = false;
        }
        _lifted = over;
        Pose();
    }

    private static bool Under(SpriteButton button, System.Numerics.Vector2 screen)
    {
        if (button.SceneObject.GetComponent<BoxCollider2D>() is not { Enabled: true } collider || button.Engine.MainCamera is not { } camera) return false;
        var world = camera.ScreenToWorld(screen);
        return collider.OverlapPoint(new(world.X, world.Y));
    }

    /// <summary>The hover growth and the press bounce ride on the transform's pose, so a tween of the button's own
    /// scale is untouched; an object whose animator owns the pose neither grows nor bounces.</summary>
    private void Pose()
    {
        if (IsDestroyed || SceneObject.GetComponent<Animator>() is not null) return;
        var scale = (_lifted ? HoverGrowth : 1f) * PressBounce.ScaleAt(Time.Time - _pressedAt);
        if (scale == _posed) return;
        _posed = scale;
        Transform.AnimationPose = scale == 1f ? Scenes.Pose.Identity : Scenes.Pose.Of(scale: scale);
    }

    private void Restore()
    {
        if (_restColor is not { } color || IsDestroyed) return;
        var renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.Color = color;
        _restColor = null;
    }
}
