/*
 * Follows the kitty from the salon into the photo scene and checks the celebration there against
 * the game-end card, the camera and the album. The constructor first brings the ads into a state
 * where a card could show, so its absence means something. Arrive then makes the scene change, and
 * each test advances the time from that point. KittyLook snapshots from before and after the
 * change show whether the kitty kept its grooming.
 */
using Velmora.Game.ads;
using Velmora.Game.ads.demo;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;

namespace Velmora.Game.Tests.salon;

/// <summary>
/// The kitty's arrival in the photo scene: a short celebration in pictures and sound that no card covers, the
/// game-end placement asking only after it, and a picture taken meanwhile that shows the kitty as groomed.
/// </summary>
public sealed class PhotoRevealTests : IDisposable
{
    private readonly SalonFixture _game = new(kittyNumber: 3);

    public PhotoRevealTests()
    {
        // Not the run's first placement, online, with the networks loaded: the game-end card is ready to show.
        AdsIds.adsCounter = 1;
        _game.Host.Online = true;
        // Waits a little longer than the demo network needs to load, so a missing card cannot be
        // put down to loading.
        _game.Host.Advance(DemoAdNetwork.LoadSeconds + 0.2);
    }

    public void Dispose() => _game.Dispose();

    private bool CardShown => _game.Host.Find("DemoInterstitial") is not null;

    /// <summary>
    /// Leaves the celebration just begun: one frame after the tap the photo scene must already be
    /// active.
    /// </summary>
    private void Arrive()
    {
        _game.TapUi("NextBtn");
        _game.Host.Step();
        Assert.Equal(SceneNames.BgChange, _game.Host.ActiveSceneName);
    }

    [Fact]
    public void The_arrival_celebrates_for_about_two_seconds_and_only_then_the_game_end_placement_asks()
    {
        Arrive();
        Assert.Contains("cheer", _game.Host.Audio.Played);
        var reveal = _game.Get("BgController").GetRequiredComponent<PhotoReveal>();
        Assert.True(reveal.Celebrating);
        Assert.NotNull(_game.Host.Find("RevealBurst"));
        // Looks for a card every 0.1 s and ends just short of PhotoReveal.Seconds, so the normal
        // end of the celebration falls in the wait after the loop.
        for (var t = 0.0; t < PhotoReveal.Seconds - 0.1; t += 0.1)
        {
            _game.Host.Advance(0.1);
            Assert.False(CardShown, $"a card covered the celebration at {t + 0.1:0.0} s");
        }
        _game.Host.Advance(0.3);
        Assert.False(reveal.Celebrating);
        Assert.Null(_game.Host.Find("RevealBurst"));
        Assert.True(CardShown, "the game-end placement did not ask after the celebration");
    }

    [Fact]
    public void A_picture_taken_during_the_celebration_shows_the_kitty_as_groomed_and_no_burst()
    {
        var dressing = _game.Get("DressingController").GetRequiredComponent<Working2Obj>();
        dressing.Caps_Click(7);
        _game.Host.Advance(0.35);
        dressing.Dress_Click(9);
        var k = _game.Salon.KittieSelected;
        // The snapshot must be taken before Arrive, while the salon still holds the kitty and its
        // hands in two separate lists under one index.
        var groomed = KittyLook.Of(_game.Salon.Kitties[k], _game.Salon.Kitties_hands[k]);
        Arrive();
        _game.Host.Advance(0.5);
        // The kitty is carried across the scene change, so it is looked up among the engine's
        // survivors; the tag and the active state single out the groomed one.
        var kitty = _game.Host.Engine.Survivors.First(o => o.Name == "Kitties").Transform.Children.Select(c => c.SceneObject).Single(o => o.Tag == "Cat" && o.ActiveSelf);
        AsGroomed(kitty, groomed);

        _game.TapUi("CameraBtn");
        // Only about half a second has passed, so it is the camera tap that ends the celebration
        // and clears the burst before the picture.
        Assert.False(_game.Get("BgController").GetRequiredComponent<PhotoReveal>().Celebrating);
        Assert.Null(_game.Host.Find("RevealBurst"));
        AsGroomed(kitty, groomed);
    }

    private static void AsGroomed(Velmora.Platform.Scenes.SceneObject kitty, KittyLook groomed)
    {
        // DifferenceFrom gives null for equal looks and otherwise a text, which becomes the
        // failure message.
        var difference = KittyLook.Of(kitty).DifferenceFrom(groomed);
        Assert.True(difference is null, difference);
    }

    [Fact]
    public void Coming_back_from_the_album_is_no_new_arrival_no_celebration_and_no_card()
    {
        // The arrival is then the run's first placement: it shows nothing, but the return would show a card.
        AdsIds.adsCounter = 0;
        Arrive();
        _game.Host.Advance(PhotoReveal.Seconds + 0.5);
        _game.Get("GameEndAdCaller");
        // The arrival has already cheered, so the count is kept and compared after the return.
        var cheers = _game.Host.Audio.Played.Count(c => c == "cheer");
        AlbumObj.Open(_game.Host.Engine, SceneNames.BgChange);
        _game.Host.Step(2);
        Assert.Equal(SceneNames.Album, _game.Host.ActiveSceneName);
        _game.TapUi("BackBtn");
        _game.Host.Step(2);
        Assert.Equal(SceneNames.BgChange, _game.Host.ActiveSceneName);
        Assert.Equal(cheers, _game.Host.Audio.Played.Count(c => c == "cheer"));
        Assert.Null(_game.Host.Find("RevealBurst"));
        // Waits as long as a whole celebration would last, so a card that came late would be
        // noticed too.
        _game.Host.Advance(PhotoReveal.Seconds + 0.5);
        Assert.False(CardShown);
        Assert.Null(WayBack.Current);
    }
}
