using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// A button in the world, clicked through its object's box collider: a press and release on it, while this
/// component and the collider are enabled. The sprite dims a little while pressed.
/// </summary>
public sealed class SpriteButton : Script
{
    private readonly List<Action> _onClick = [];
    private Color? _restColor;

    public void AddClick(Action action) => _onClick.Add(action);

    public IReadOnlyList<Action> ClickActions => _onClick;

    protected internal override void OnPointerDown()
    {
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

    protected internal override void OnDisable() => Restore();

    private void Restore()
    {
        if (_restColor is not { } color || IsDestroyed) return;
        var renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.Color = color;
        _restColor = null;
    }
}
