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
        x.Click("the consent gate's Accept button", f => Near(f, 625, 502, "#76D999"), 625, 502,
            done: f => !Near(f, 640, 300, CardWhite));

        // The menu takes keys once it is at rest.
        x.WaitForStill("the menu's play button", f => Near(f, 849, 498, "#FFFFFF", 8), 849, 498);
        x.Key("Escape");
        x.Click("the rate card opened by a quick Escape", f => Near(f, 640, 300, CardWhite), 385, 500,
            done: f => !Near(f, 640, 300, CardWhite));

        x.Click("the play button", f => Near(f, 849, 498, "#FFFFFF", 8), 849, 498,
            done: f => Near(f, 261, 405, "#FFF4E6"));
        var salon = x.Click("the kitty row after Play", f => Near(f, 261, 405, "#FFF4E6"), 261, 405,
            done: f => Near(f, 640, 360, AdCard) || IsSalon(f)).Image;
        if (!IsSalon(salon)) CloseAd(x, IsSalon);

        var body = (X: 540, Y: 240, W: 240, H: 340);
        var shampoo = (X: 42, Y: 576, W: 80, H: 80);
        var beforeFoam = x.Click("the shampoo button", IsSalon, 82, 616, done: (before, now) => Pixels.Changed(before, now, shampoo) > 0.02).Image;
        // Foam comes a bubble a frame and each swells in after it is made: the rub goes round twice and the
        // picture waits for the bubbles to swell, so a slow frame rate on a busy machine still leaves plenty of it.
        x.Drag((560, 260), (740, 260), (600, 420), (720, 560), (560, 300), (740, 260), (600, 420), (720, 560), (560, 300));
        var foam = x.WaitFrames(30).Image;
        Assert.True(LightPixels(foam, body) > LightPixels(beforeFoam, body) + 2000,
            $"the shampoo rub left no foam: {LightPixels(beforeFoam, body)} light pixels before, {LightPixels(foam, body)} after");

        var crown = (X: 470, Y: 70, W: 340, H: 80);
        var scissors = (X: 42, Y: 252, W: 80, H: 80);
        var beforeCut = x.Click("the scissors button", IsSalon, 82, 292, done: (before, now) => Pixels.Changed(before, now, scissors) > 0.02).Image;
        x.Drag((470, 120), (820, 130), (560, 150), (760, 140));
        var cut = x.WaitFrames(2).Image;
        Assert.True(HairPixels(cut, crown) < HairPixels(beforeCut, crown) * 0.8,
            $"the scissors did not shorten the crown: {HairPixels(beforeCut, crown)} hair pixels before, {HairPixels(cut, crown)} after");

        var photo = x.Click("the next arrow", IsSalon, 1208, 66, done: f => Near(f, 640, 360, AdCard) || IsPhoto(f)).Image;
        if (!IsPhoto(photo)) CloseAd(x, IsPhoto);

        x.WaitForStill("the photo scene at rest", IsPhoto, 1120, 400);
        x.Key("F11");
        x.WaitFor("full screen after a quick F11", f => (f.Width, f.Height) == (1600, 900));
        x.Key("F11");
        x.WaitFor("the window again after a second F11", f => (f.Width, f.Height) == (1280, 720));
    }

    internal const string CardWhite = "#FFFCFE";

    internal const string AdCard = "#FFF8F0";

    /// <summary>Presses an ad card's pink close button, wherever in the card's top right corner it is, until
    /// <paramref name="behind"/> shows and is at rest: a card seen while it is still settling may take a second press.</summary>
    private static void CloseAd(XSession x, Func<ImageData, bool> behind)
    {
        bool Card(ImageData f) => Near(f, 640, 360, AdCard) && Centre(f, (880, 60, 240, 200), "#F36EA9") is not null;
        var card = x.WaitFor("the ad card's close button", f => behind(f) || Card(f)).Image;
        if (behind(card)) return;
        var close = Centre(card, (880, 60, 240, 200), "#F36EA9")!.Value;
        x.Click("the ad card's close button", Card, close.X, close.Y, done: f => behind(f) || !Near(f, 640, 360, AdCard));
        x.WaitFor("the scene behind the ad card", behind);
    }

    internal static bool IsSalon(ImageData f) => Near(f, 1185, 95, "#4DD470");

    // Both sides of the photo scene's pink camera button.
    internal static bool IsPhoto(ImageData f) => Near(f, 1120, 400, "#FCA0CB") && Near(f, 1215, 400, "#F784BB");

    // Foam is near white and a little blue; the kitty's fur is cream, warmer than that.
    internal static int LightPixels(ImageData f, (int, int, int, int) r) => Count(f, r, c => c.B > 0.93f && c.G > 0.9f && c.R > 0.85f);

    // The first kitty's hair is orange-brown: red well above blue.
    internal static int HairPixels(ImageData f, (int, int, int, int) r) => Count(f, r, c => c.R - c.B > 0.3f && c.G < 0.75f);
}
