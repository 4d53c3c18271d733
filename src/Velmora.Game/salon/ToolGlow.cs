using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// Makes the tool in use unmistakable to a child who cannot read: while its button stays pressed (chosen, so
/// not interactable) it stands out of its rail towards the kitty with a warm glow behind it; once another tool
/// is chosen it sinks back. Reads the button's state every frame, as the salon's components do.
/// </summary>
public sealed class ToolGlow : Script
{
    /// <summary>Canvas units the chosen tool stands out of its rail.</summary>
    public Vector2 Raise;

    public SceneObject? Glow;

    private Button? _button;
    private RectTransform? _rect;
    private RectTransform? _glowRect;
    private Vector2 _rest;
    private Vector2 _glowRest;

    protected override void Awake()
    {
        _button = SceneObject.GetComponent<Button>();
        _rect = SceneObject.GetComponent<RectTransform>();
        _glowRect = Glow?.GetComponent<RectTransform>();
        _rest = _rect?.AnchoredPosition ?? Vector2.Zero;
        _glowRest = _glowRect?.AnchoredPosition ?? Vector2.Zero;
    }

    /// <summary>The tool is chosen and shown raised and glowing.</summary>
    public bool Raised => _button is { Interactable: false };

    protected override void Update()
    {
        var offset = Raised ? Raise : Vector2.Zero;
        if (_rect is not null) _rect.AnchoredPosition = _rest + offset;
        if (_glowRect is not null) _glowRect.AnchoredPosition = _glowRest + offset;
        Glow?.SetActive(Raised);
    }
}
