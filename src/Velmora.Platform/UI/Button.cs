using Velmora.Platform.Scenes;

namespace Velmora.Platform.UI;

/// <summary>
/// A UI button over its rectangle. A press that starts on an interactable button belongs to the UI; releasing
/// over the same button clicks it: the event system's selected object becomes this button's object, then the
/// click actions run in the order they were added.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> _onClick = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Draw the button faded while it is not interactable. Off for buttons that stay pressed to show a
    /// choice in use (the salon's tools), which would otherwise look switched off.</summary>
    public bool DimWhenNotInteractable { get; set; } = true;

    /// <summary>Where the keyboard's focus lands when this button's panel comes up: the panel's staying choice
    /// ("Play on", "Later"), so keys mashed on a fresh card never quit or leave.</summary>
    public bool FocusFirst { get; set; }

    /// <summary>True while a press that started on this button lasts (the renderer darkens it).</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>True while the resting mouse is over this button and nothing covers it (the renderer lifts it).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Frame-clock time of the latest press that this button took.</summary>
    public double PressedAt { get; internal set; } = double.NegativeInfinity;

    public IReadOnlyList<Action> ClickActions => _onClick;

    /// <summary>How much larger a pressed button is drawn at <paramref name="now"/>: it swells by
    /// <see cref="PressBounce.Growth"/> and settles back within <see cref="PressBounce.Seconds"/> of the press.</summary>
    public float BounceAt(double now) => PressBounce.ScaleAt(now - PressedAt);

    public void AddClick(Action action) => _onClick.Add(action);

    internal void Click()
    {
        foreach (var action in _onClick.ToArray())
            Engine.Call(this, action);
    }
}
