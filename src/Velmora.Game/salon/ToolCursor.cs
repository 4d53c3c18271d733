using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// A picture of the tool in use that follows the finger over the kitty, so a child sees what it is working
/// with: the chosen tool button's own picture, shown only while a press in the salon (not on a button) lasts
/// and a tool is on. It sits a little above and beside the point, where a finger does not hide it.
/// </summary>
public sealed class ToolCursor : Script
{
    public static readonly Vector3 Offset = new(0.28f, 0.32f, 0);

    private SpriteRenderer? _renderer;

    protected override void Awake() => _renderer = SceneObject.GetComponent<SpriteRenderer>();

    /// <summary>The picture on show; null while hidden.</summary>
    public Sprite? Showing => _renderer is { Enabled: true } r ? r.Sprite : null;

    protected override void Update()
    {
        if (_renderer is null) return;
        var sprite = Input.PointerHeld && !Engine.UI.OwnsPress ? ToolPicture(WorkingObj.instance) : null;
        _renderer.Enabled = sprite is not null;
        if (sprite is null) return;
        _renderer.Sprite = sprite;
        Transform.Position = (PointerWorld() with { Z = 0 }) + Offset;
    }

    private static Sprite? ToolPicture(WorkingObj? salon)
    {
        if (salon is not { Tool: not Tool.None }) return null;
        return salon.ClickedBtn is { IsDestroyed: false } button ? button.GetComponent<Image>()?.Sprite : null;
    }
}
