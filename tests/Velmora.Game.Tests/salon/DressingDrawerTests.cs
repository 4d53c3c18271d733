/*
 * Checks the dressing drawer through real taps: the next arrow stays reachable at several screen
 * sizes, the sheet arrows wrap round, and each page remembers its sheet. Tabs choose a page,
 * SheetNext and SheetBack turn the sheets of that page, and the drawer component is then read for
 * its state. The drawer has to be opened with DressUpBtn before tabs or arrows are tapped.
 */
using Velmora.Game.salon;
using Velmora.Game.keys;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

public sealed class DressingDrawerTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void With_the_drawer_open_every_part_of_the_next_arrow_takes_the_tap(int width, int height)
    {
        using var game = new SalonFixture(width: width, height: height);
        game.TapUi("DressUpBtn");
        Assert.True(game.Get("Drawer").ActiveSelf);
        var next = game.Get("NextBtn");
        var rect = next.GetRequiredComponent<RectTransform>().ScreenRect;
        // The fractions 0.15, 0.5 and 0.85 on both axes give nine points, from near each corner to
        // the centre.
        for (var fx = 0.15f; fx < 0.9f; fx += 0.35f)
            for (var fy = 0.15f; fy < 0.9f; fy += 0.35f)
            {
                var at = new System.Numerics.Vector2(rect.X + rect.Width * fx, rect.Y + rect.Height * fy);
                // The hit test returns what would receive the tap, so a part of the drawer lying
                // over the arrow fails here, as does a point that hits nothing.
                Assert.Same(next, game.Host.Engine.UI.HitTest(at)?.SceneObject);
            }
        game.TapUi("NextBtn");
        game.Host.Step();
        Assert.Equal(SceneNames.BgChange, game.Host.ActiveSceneName);
    }

    /// <summary>Arrow taps on a page, as "+" (next) and "-" (back): the sheet that shows, only its slots active,
    /// its dot the lit one.</summary>
    [Theory]
    [InlineData(1, "", 0)]
    [InlineData(1, "+", 1)]
    [InlineData(1, "++++", 4)]
    [InlineData(1, "+++++", 0)]
    [InlineData(1, "-", 4)]
    [InlineData(1, "--+", 4)]
    [InlineData(5, "-", 5)]
    [InlineData(0, "+++", 0)]
    public void The_arrows_turn_the_sheets_round_and_only_the_sheet_on_show_takes_taps(int page, string taps, int sheet)
    {
        using var game = new SalonFixture();
        game.TapUi("DressUpBtn");
        game.TapUi($"Tab{page}");
        // Any sign other than + counts as back. On page 1, "--+" goes 0, 4, 3, 4, which shows the
        // wrap below zero on a page of five sheets.
        foreach (var tap in taps) game.TapUi(tap == '+' ? "SheetNext" : "SheetBack");
        var drawer = game.Get("DressingDrawer").GetRequiredComponent<DressingDrawer>();
        Assert.Equal(sheet, drawer.Sheet);
        var slots = drawer.Slots[page];
        for (var i = 0; i < slots.Count; i++)
            Assert.Equal(i / DressingDrawer.SheetSize == sheet, slots[i].ActiveInHierarchy);
        var dots = drawer.Dots[page];
        Assert.Equal(drawer.SheetCount(page), dots.Count);
        // The lit dot is recognised by its larger scale. Single rules out a second lit dot, and
        // the next check ties it to the right sheet.
        Assert.Single(dots, d => d.SceneObject.Transform.LocalScale.X > 1.01f);
        Assert.True(dots[sheet].SceneObject.Transform.LocalScale.X > 1.01f);
    }

    [Fact]
    public void A_page_keeps_its_sheet_while_another_page_is_shown()
    {
        using var game = new SalonFixture();
        game.TapUi("DressUpBtn");
        game.TapUi("Tab3");
        game.TapUi("SheetNext");
        game.TapUi("SheetNext");
        game.TapUi("Tab4");
        game.TapUi("SheetBack");
        game.TapUi("Tab3");
        var drawer = game.Get("DressingDrawer").GetRequiredComponent<DressingDrawer>();
        Assert.Equal(2, drawer.Sheet);
        // Going back from sheet 0 wraps to the last one, and page 4 must keep that while page 3 is
        // on show.
        Assert.Equal(drawer.SheetCount(4) - 1, drawer.Sheets[4]);
        // Slots are numbered from zero across the page, so this is the first item of the third
        // sheet.
        Assert.NotNull(game.Host.Find($"Item{2 * DressingDrawer.SheetSize}"));
    }
}
