using System.Collections;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;

namespace Velmora.Game.shell;

/// <summary>The main menu's controller. The chosen kitty outlives the menu scene: it is kept process-wide and
/// stays readable through <see cref="instance"/> after the menu's objects are gone.</summary>
public sealed class MainmenuObj : Script
{
    private static int s_selectedKitty;

    public static MainmenuObj? instance;

    /// <summary>Index of the chosen kitty, counted from 0.</summary>
    public int SelectedKitty
    {
        get => s_selectedKitty;
        set => s_selectedKitty = value;
    }

    /// <summary>The chosen kitty for code that runs before any menu existed (a scene opened directly).</summary>
    public static int LastSelectedKitty
    {
        get => s_selectedKitty;
        set => s_selectedKitty = value;
    }

    protected override void Awake() => instance = this;

    /// <summary>A kitty button was pressed; <paramref name="i"/> is its number, counted from 1.</summary>
    public IEnumerator KittySelect(int i)
    {
        SelectedKitty = i - 1;
        yield return Wait.Seconds(0.7);
        Engine.Scenes.Load(SceneNames.Loading);
    }
}
