using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// The dressing drawer of the salon: opens over the right tool rail and shows one category at a time, one
/// sheet of its items at a time; the arrows under a sheet turn to the next or the last sheet and round again,
/// and the dots show which sheet is up.
/// </summary>
public sealed class DressingDrawer : Script
{
    /// <summary>Item slots on one sheet.</summary>
    public const int SheetSize = 6;

    private static readonly Color s_dotOn = Color.FromHex("#B98BFF");
    private static readonly Color s_dotOff = Color.FromHex("#E6D4F5");

    public SceneObject? Drawer;
    public SceneObject? ToolRail;
    public List<SceneObject> Pages = [];
    public List<SceneObject> Tabs = [];

    /// <summary>Per page, its item slots in order.</summary>
    public List<List<SceneObject>> Slots = [];

    /// <summary>Per page, one dot per sheet (none when the page has one sheet).</summary>
    public List<List<Image>> Dots = [];

    public int Page;

    /// <summary>The sheet showing on each page; a page keeps its sheet while another is shown.</summary>
    public List<int> Sheets = [];

    /// <summary>
    /// Read from the panel itself, so hiding the panel directly also counts as closing.
    /// </summary>
    public bool IsOpen => Drawer is { ActiveSelf: true };

    public int Sheet => Page < Sheets.Count ? Sheets[Page] : 0;

    public int SheetCount(int page) => page < Slots.Count ? Math.Max(1, (Slots[page].Count + SheetSize - 1) / SheetSize) : 1;

    protected override void Start()
    {
        while (Sheets.Count < Pages.Count) Sheets.Add(0);
        for (var p = 0; p < Pages.Count; p++) ShowSheet(p, 0);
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

    public void ShowPage(int page)
    {
        Page = page;
        for (var i = 0; i < Pages.Count; i++) Pages[i].SetActive(i == page);
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].Transform.LocalScale = i == page ? new Vector3(1.12f, 1.12f, 1) : Vector3.One;
    }

    /// <summary>The next sheet (+1) or the last one (-1) of the page on show, wrapping round at either end.</summary>
    public void TurnSheet(int step)
    {
        var count = SheetCount(Page);
        ShowSheet(Page, ((Sheet + step) % count + count) % count);
    }

    private void ShowSheet(int page, int sheet)
    {
        while (Sheets.Count <= page) Sheets.Add(0);
        Sheets[page] = sheet;
        if (page < Slots.Count)
        {
            var slots = Slots[page];
            for (var i = 0; i < slots.Count; i++) slots[i].SetActive(i / SheetSize == sheet);
        }
        if (page < Dots.Count)
        {
            var dots = Dots[page];
            for (var i = 0; i < dots.Count; i++)
            {
                dots[i].Color = i == sheet ? s_dotOn : s_dotOff;
                dots[i].SceneObject.Transform.LocalScale = i == sheet ? new Vector3(1.4f, 1.4f, 1) : Vector3.One;
            }
        }
    }
}
