using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// A button in the world, clicked through its object's box collider: a press and release on it, while this
/// component and the collider are enabled. A press plays the event system's press sound, dims the sprite a
/// little while it lasts and gives the object a short bounce (<see cref="PressBounce"/>); a tween or anything
/// else that sets the object's scale meanwhile takes over at once, and the bounce lets go.
/// </summary>
public sealed class SpriteButton : Script
{
    private readonly List<Action> _onClick = [];
    private Color? _restColor;
    private Vector3 _restScale;
    private Vector3? _bounceScale;
    private double _pressedAt;

    public void AddClick(Action action) => _onClick.Add(action);

    public IReadOnlyList<Action> ClickActions => _onClick;

    protected internal override void OnPointerDown()
    {
        if (SceneObject.GetComponent<BoxCollider2D>() is not { Enabled: true }) return;
        Engine.UI.PlayPressSound();
        if (_bounceScale is null) _restScale = Transform.LocalScale;
        _pressedAt = Time.Time;
        Bounce();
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

    protected internal override void Update()
    {
        if (_bounceScale is null) return;
        // Someone else moved the scale (the menu's shrinking play button): theirs wins.
        if (Transform.LocalScale != _bounceScale)
        {
            _bounceScale = null;
            return;
        }
        Bounce();
    }

    private void Bounce()
    {
        var since = Time.Time - _pressedAt;
        Transform.LocalScale = _restScale * PressBounce.ScaleAt(since);
        _bounceScale = since >= PressBounce.Seconds ? null : Transform.LocalScale;
    }

    protected internal override void OnDisable()
    {
        Restore();
        if (_bounceScale is not null && !IsDestroyed) Transform.LocalScale = _restScale;
        _bounceScale = null;
    }

    private void Restore()
    {
        if (_restColor is not { } color || IsDestroyed) return;
        var renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.Color = color;
        _restColor = null;
    }
}
