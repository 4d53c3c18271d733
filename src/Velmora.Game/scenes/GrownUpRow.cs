using Velmora.Platform;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>
/// One row for grown-ups in the menu's information panel: a label and, at its right, either a switch that
/// shows "On" or "Off" and is remembered by its own reader and writer, or a button. A button's
/// <see cref="Prepare"/> builds what it opens (a page, a picker) on the menu's canvas once, when the menu is
/// built, and returns the action its press runs.
/// </summary>
public sealed record GrownUpRow(string Label, Func<Engine, bool>? IsOn, Action<Engine, bool>? SetOn, string? Caption, Func<SceneObject, Action>? Prepare)
{
    public static GrownUpRow Switch(string label, Func<Engine, bool> isOn, Action<Engine, bool> setOn) =>
        new(label, isOn, setOn, null, null);

    public static GrownUpRow Button(string label, string caption, Func<SceneObject, Action> prepare) =>
        new(label, null, null, caption, prepare);

    public bool IsSwitch => IsOn is not null;
}
