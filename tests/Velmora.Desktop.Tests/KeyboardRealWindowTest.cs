using static Velmora.Desktop.Tests.Pixels;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Velmora.Platform.Storage;

namespace Velmora.Desktop.Tests;

/// <summary>
/// A whole visit on the real window with key presses only (xdotool): Tab and Enter for the controls, the
/// arrows and Space for the paw, the number keys for the tools, Escape. It follows the focus by what the
/// game reports ("Focus: NAME") and the scenes by their "loaded" lines, and checks the work on the kitty on
/// the frames the game drew.
/// </summary>
public sealed class KeyboardRealWindowTest : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-keys-");

    public void Dispose() => _temp.Delete(recursive: true);

    [XInputFact]
    public void A_visit_from_consent_to_home_is_played_with_the_keyboard_alone()
    {
        var data = Path.Combine(_temp.FullName, "data");
        Directory.CreateDirectory(data);
        using (var prefs = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"), new RecordingLog()))
            prefs.SetInt(PrefKeys.FirstTime, 1);
        using var x = new XSession(data, Path.Combine(_temp.FullName, "shots"));

        x.WaitForStill("the consent card", f => Near(f, 625, 502, "#76D999"), 625, 502);
        // The golden frame round the Accept button (at 625, 502) is new with the focus.
        var round = (X: 480, Y: 435, W: 290, H: 135);
        static bool Gold(Color c) => c.R > 0.9f && c.G > 0.7f && c.B < 0.45f;
        var unfocused = Count(x.Shot().Image, round, Gold);
        x.TabTo("PrivacyPolicyButton1");
        var focused = Count(x.Shot().Image, round, Gold);
        Assert.True(focused > unfocused + 800, $"no golden frame round the focused Accept button: {unfocused} gold pixels before, {focused} after");
        x.Key("Return");
        x.WaitFor("the menu without the consent card", f => !Near(f, 640, 300, RealWindowTest.CardWhite));

        x.WaitForStill("the play button", f => Near(f, 849, 498, "#FFFFFF", 8), 849, 498);
        x.TabTo("PlayBtn");
        // A quick Shift+Tab (pressed and let go inside a frame) goes back, every time.
        for (var pair = 0; pair < 4; pair++)
        {
            var next = x.FocusAfter("Tab");
            Assert.NotEqual("PlayBtn", next);
            Assert.True(x.FocusAfter("shift+Tab") == "PlayBtn", string.Join("\n", x.Output.Split((char)10).Where(l => l.Contains("Focus") || l.Contains("Privacy"))));
        }
        x.Key("Return");
        x.WaitForStill("the kitty row after Play", f => Near(f, 261, 405, "#FFF4E6"), 261, 405);
        x.TabTo("KittyBtn1");
        x.Key("Return");
        x.WaitForLine("Scene \"3.Working\" loaded");
        CloseAnyAd(x, RealWindowTest.IsSalon);

        for (var tool = 1; tool <= 10; tool++)
        {
            x.Key(tool == 10 ? "0" : $"{tool}");
            x.WaitForLine("Come", tool);
            if (tool == 10)
            {
                x.TabTo("Dye2");
                x.Key("Return");
            }
            var before = x.Shot().Image;
            // A busy machine draws few frames under a rub, and a cut or a dye happens only where a frame saw the
            // paw: the rub goes round again until the tool's work shows, three times at most.
            Rub(x);
            var after = x.Shot().Image;
            for (var rub = 1; rub < 3 && !Worked(tool, before, after); rub++)
            {
                Rub(x);
                after = x.Shot().Image;
            }
            Assert.True(Worked(tool, before, after), tool switch
            {
                2 => $"the scissors did not shorten the crown: {RealWindowTest.HairPixels(before, Crown)} hair pixels before, {RealWindowTest.HairPixels(after, Crown)} after",
                5 => $"the shampoo rub left no foam: {RealWindowTest.LightPixels(before, Body)} light pixels before, {RealWindowTest.LightPixels(after, Body)} after",
                _ => "the dye left the crown as it was",
            });
        }

        x.TabTo("DressUpBtn");
        x.Key("Return");
        x.TabTo("Item0");
        var undressed = x.Shot().Image;
        x.Key("Return");
        Thread.Sleep(800);
        Assert.True(Changed(undressed, x.Shot().Image, Body) > 0.02, "the first item of the drawer did not go on the kitty");
        x.Key("Escape");

        x.TabTo("NextBtn");
        x.Key("Return");
        x.WaitForLine("Scene \"4.BgChange\" loaded");
        CloseAnyAd(x, RealWindowTest.IsPhoto);
        x.TabTo("CameraBtn");
        x.Key("Return");
        x.TabTo("AlbumBtn");
        x.Key("Return");
        x.WaitForLine("Scene \"5.Album\" loaded");
        Thread.Sleep(500);
        x.Key("Escape");
        x.WaitForLine("Scene \"4.BgChange\" loaded", 2);
        x.TabTo("HomeBtn");
        x.Key("Return");
        x.WaitForLine("Scene \"1.Mainmenu\" loaded", 2);
        Assert.Single(Directory.GetFiles(data, "TempImages*.png", SearchOption.AllDirectories));
    }

    private static readonly (int X, int Y, int W, int H) Body = (540, 240, 240, 340);
    private static readonly (int X, int Y, int W, int H) Crown = (470, 70, 340, 80);

    /// <summary>Whether the rub has done what the tests below look for: the scissors' cut, the shampoo's foam, the dye.</summary>
    private static bool Worked(int tool, ImageData before, ImageData after) => tool switch
    {
        2 => RealWindowTest.HairPixels(after, Crown) < RealWindowTest.HairPixels(before, Crown) * 0.8,
        5 => RealWindowTest.LightPixels(after, Body) > RealWindowTest.LightPixels(before, Body) + 2000,
        10 => Changed(before, after, Crown) > 0.05,
        _ => true,
    };

    /// <summary>Space held while the arrows take the paw from the middle up over the crown and back down over the
    /// body. Tab first puts the paw away, so it comes back in the middle with the first arrow.</summary>
    private static void Rub(XSession x)
    {
        x.Key("Tab");
        x.KeyDown("space");
        foreach (var (key, seconds) in new[] { ("Up", 0.5), ("Left", 0.3), ("Right", 0.55), ("Left", 0.3), ("Down", 0.7), ("Left", 0.3), ("Up", 0.35), ("Right", 0.3) })
            x.HoldKeys(seconds, key);
        x.KeyUp("space");
    }

    /// <summary>An ad card over the scene closes with Escape, as the topmost panel does.</summary>
    private static void CloseAnyAd(XSession x, Func<ImageData, bool> scene)
    {
        var frame = x.WaitForStill("the scene (or an ad card over it)", f => Near(f, 640, 360, RealWindowTest.AdCard) || scene(f), 640, 360).Image;
        if (scene(frame)) return;
        x.Key("Escape");
        x.WaitFor("the scene once the ad card is closed", scene);
    }
}
