using static Velmora.Desktop.Tests.Pixels;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Velmora.Platform.Storage;

namespace Velmora.Desktop.Tests;

/// <summary>
/// A child's first visit, played on the real window with X input events only: quick clicks (press and
/// release with nothing between), drags and quick key presses, from the splash to the photo scene and into
/// full screen and back, each step checked on the frame the game drew. Positions are window pixels of the
/// 1280x720 window.
/// </summary>
public sealed class RealWindowTest : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-xinput-");

    public void Dispose() => _temp.Delete(recursive: true);

    [XInputFact]
    public void A_visit_from_the_splash_to_the_photo_is_played_with_quick_clicks_drags_and_a_key()
    {
        var data = Path.Combine(_temp.FullName, "data");
        Directory.CreateDirectory(data);
        // The tutorial is done already, so a kitty leads to the salon; consent is not given yet.
        using (var prefs = new SqlitePreferenceStore(Path.Combine(data, "prefs.db"), new RecordingLog()))
            prefs.SetInt(PrefKeys.FirstTime, 1);
        // A screen larger than the window, so full screen changes the window's size.
        using var x = new XSession(data, Path.Combine(_temp.FullName, "shots"), 1600, 900);

        x.WaitFor("the splash's lavender", f => Near(f, 300, 300, "#F2E0FA"));
        x.WaitForStill("the consent gate's Accept button", f => Near(f, 625, 502, "#76D999"), 625, 502);
        x.QuickClick(625, 502);
        x.WaitFor("the menu without the consent card", f => !Near(f, 640, 300, CardWhite));

        x.Key("Escape");
        x.WaitForStill("the rate card opened by a quick Escape", f => Near(f, 640, 300, CardWhite), 385, 500);
        x.QuickClick(385, 500);
        x.WaitFor("the rate card closed by its Later button", f => !Near(f, 640, 300, CardWhite));

        x.WaitForStill("the play button", f => Near(f, 849, 498, "#FFFFFF", 8), 849, 498);
        x.QuickClick(849, 498);
        x.WaitForStill("the kitty row after Play", f => Near(f, 261, 405, "#FFF4E6"), 261, 405);
        x.QuickClick(261, 405);
        var salon = x.WaitForStill("the salon (or an ad card over it)", f => Near(f, 640, 360, AdCard) || IsSalon(f), 640, 360);
        if (!IsSalon(salon))
        {
            CloseAd(x, salon, IsSalon);
            x.WaitForStill("the salon once the ad card is closed", IsSalon, 82, 616);
        }

        var body = (X: 540, Y: 240, W: 240, H: 340);
        x.QuickClick(82, 616);
        var beforeFoam = x.Shot();
        // Foam comes a bubble a frame and each swells in after it is made: the rub goes round twice and the
        // picture waits a moment, so a slow frame rate on a busy machine still leaves plenty of it.
        x.Drag((560, 260), (740, 260), (600, 420), (720, 560), (560, 300), (740, 260), (600, 420), (720, 560), (560, 300));
        Thread.Sleep(500);
        var foam = x.Shot();
        Assert.True(LightPixels(foam, body) > LightPixels(beforeFoam, body) + 2000,
            $"the shampoo rub left no foam: {LightPixels(beforeFoam, body)} light pixels before, {LightPixels(foam, body)} after");

        var crown = (X: 470, Y: 70, W: 340, H: 80);
        x.QuickClick(82, 292);
        var beforeCut = x.Shot();
        x.Drag((470, 120), (820, 130), (560, 150), (760, 140));
        var cut = x.Shot();
        Assert.True(HairPixels(cut, crown) < HairPixels(beforeCut, crown) * 0.8,
            $"the scissors did not shorten the crown: {HairPixels(beforeCut, crown)} hair pixels before, {HairPixels(cut, crown)} after");

        x.QuickClick(1208, 66);
        var photo = x.WaitForStill("the photo scene (or an ad card over it)", f => Near(f, 640, 360, AdCard) || IsPhoto(f), 640, 360);
        if (!IsPhoto(photo))
        {
            CloseAd(x, photo, IsPhoto);
            x.WaitFor("the photo scene once the ad card is closed", IsPhoto);
        }

        x.Key("F11");
        x.WaitFor("full screen after a quick F11", f => (f.Width, f.Height) == (1600, 900));
        x.Key("F11");
        x.WaitFor("the window again after a second F11", f => (f.Width, f.Height) == (1280, 720));
    }

    private const string CardWhite = "#FFFCFE";

    private const string AdCard = "#FFF8F0";

    /// <summary>Presses an ad card's pink close button, wherever in the card's top right corner it is, until
    /// <paramref name="behind"/> shows: a card seen while it is still settling may take a second press.</summary>
    private static void CloseAd(XSession x, ImageData card, Func<ImageData, bool> behind)
    {
        for (var press = 0; press < 5; press++)
        {
            var close = Centre(card, (880, 60, 240, 200), "#F36EA9") ?? throw new Xunit.Sdk.XunitException("an ad card without its close button");
            x.QuickClick(close.X, close.Y);
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(3);
            while (DateTime.UtcNow < until)
            {
                card = x.Shot();
                if (behind(card) || !Near(card, 640, 360, AdCard)) return;
            }
        }
    }

    private static bool IsSalon(ImageData f) => Near(f, 1185, 95, "#4DD470");

    // Both sides of the photo scene's pink camera button.
    private static bool IsPhoto(ImageData f) => Near(f, 1120, 400, "#FCA0CB") && Near(f, 1215, 400, "#F784BB");

    // Foam is near white and a little blue; the kitty's fur is cream, warmer than that.
    private static int LightPixels(ImageData f, (int, int, int, int) r) => Count(f, r, c => c.B > 0.93f && c.G > 0.9f && c.R > 0.85f);

    // The first kitty's hair is orange-brown: red well above blue.
    private static int HairPixels(ImageData f, (int, int, int, int) r) => Count(f, r, c => c.R - c.B > 0.3f && c.G < 0.75f);
}
