/*
 * Swaps a drawer panel with the tool rail, hiding one as it shows the other, and picks which page
 * the panel holds. Starting selects page 0 and closes the drawer.
 */
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>The dressing drawer of the salon: opens over the right tool rail and shows one category at a time.</summary>
public sealed class DressingDrawer : Script
{
    public SceneObject? Drawer;
    public SceneObject? ToolRail;
    public List<SceneObject> Pages = [];
    public List<SceneObject> Tabs = [];
    public int Page;

    /// <summary>
    /// Read from the panel itself, so hiding the panel directly also counts as closing.
    /// </summary>
    public bool IsOpen => Drawer is { ActiveSelf: true };

    protected override void Start()
    {
        ShowPage(0);
        Close();
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        Drawer?.SetActive(true);
        ToolRail?.SetActive(false);
    }

    public void Close()
    {
        Drawer?.SetActive(false);
        ToolRail?.SetActive(true);
    }

    /// <summary>
    /// An index outside Pages hides them all; choosing a page does not open the drawer.
    /// </summary>
    public void ShowPage(int page)
    {
        Page = page;
        for (var i = 0; i < Pages.Count; i++) Pages[i].SetActive(i == page);
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].Transform.LocalScale = i == page ? new System.Numerics.Vector3(1.12f, 1.12f, 1) : System.Numerics.Vector3.One;
    }
}
