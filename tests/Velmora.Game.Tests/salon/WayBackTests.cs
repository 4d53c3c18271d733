using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;

namespace Velmora.Game.Tests.salon;

/// <summary>Nothing a child makes is lost on the way: back from the photo scene to the salon, and back from the album.</summary>
public sealed class WayBackTests : IDisposable
{
    private readonly SalonFixture _game = new(kittyNumber: 3);

    public void Dispose() => _game.Dispose();

    private int Bubbles() => _game.Host.Engine.Scripts.Live().OfType<DestBubble>().Count(b => b.SceneObject.ActiveInHierarchy);

    /// <summary>Dress, polish, glasses, a dye and foam on kitty 3, then on to the photo scene.</summary>
    /// <returns>The look and the bubbles of foam of the kitty as it left the salon.</returns>
    private (KittyLook Look, int Foam) GroomAndGoToPhoto()
    {
        var kitty = _game.Salon.Kitties[2];
        _game.DressAndDye(2);
        _game.TapUi("ShampooBtn");
        _game.PressWorld(kitty.Transform.Position + new Vector3(0, 1f, 0));
        for (var i = 0; i < 12; i++)
        {
            _game.MoveWorld(kitty.Transform.Position + new Vector3(-0.8f + 0.13f * i, 1f + 0.05f * i, 0));
            _game.Host.Step();
        }
        _game.Host.PointerUp();
        // The kitty's little shudder or droop from a tool pick is over before its look is taken.
        _game.Host.Advance(2);
        var left = (KittyLook.Of(kitty, _game.Salon.Kitties_hands[2]), Bubbles());
        _game.TapUi("NextBtn");
        _game.Host.Step(2);
        Assert.Equal(SceneNames.BgChange, _game.Host.ActiveSceneName);
        return left;
    }

    [Fact]
    public void Back_from_the_photo_scene_the_salons_kitty_is_exactly_as_it_was_left_foam_included()
    {
        _game.Host.Step();
        var kitty = _game.Salon.Kitties[2];
        var hand = _game.Salon.Kitties_hands[2];
        var (look, foam) = GroomAndGoToPhoto();
        _game.Host.Advance(PhotoReveal.Seconds + 0.5);
        Assert.Contains(look.Parts, p => p.Sprite?.Contains("nail_polish_3") == true);
        Assert.True(foam > 0, "the rub made no foam");

        _game.TapUi("SalonBtn");
        _game.Host.Advance(2);

        Assert.Equal(SceneNames.Working, _game.Host.ActiveSceneName);
        var salon = _game.Salon;
        Assert.Equal(2, salon.KittieSelected);
        var difference = KittyLook.Of(salon.Kitties[2], salon.Kitties_hands[2]).DifferenceFrom(look);
        Assert.True(difference is null, difference);
        Assert.Equal(foam, Bubbles());
        Assert.DoesNotContain(_game.Host.Engine.Survivors, o => o.Name == "Kitties" && !o.IsDestroyed);
        Assert.NotSame(kitty, salon.Kitties[2]);
        Assert.True(hand.IsDestroyed);
        Assert.Null(WayBack.Current);
    }

    [Fact]
    public void Back_from_the_album_the_photo_scene_keeps_its_backdrop_and_its_album_button()
    {
        _game.Host.Step();
        GroomAndGoToPhoto();
        _game.TapUi("BgBtn");
        _game.TapUi("BgBtn");
        _game.TapUi("CameraBtn");
        _game.Host.Advance(1);
        var bg = _game.Get("BgController").GetRequiredComponent<BgObj>();
        var backdrop = bg.BgCount;
        Assert.NotNull(_game.Host.Find("AlbumBtn"));

        _game.TapUi("AlbumBtn");
        _game.Host.Step(2);
        Assert.Equal(SceneNames.Album, _game.Host.ActiveSceneName);
        _game.TapUi("BackBtn");
        _game.Host.Step(2);

        Assert.Equal(SceneNames.BgChange, _game.Host.ActiveSceneName);
        bg = _game.Get("BgController").GetRequiredComponent<BgObj>();
        Assert.Equal(backdrop, bg.BgCount);
        Assert.Equal([$"Bg{backdrop}"], bg.Bgs.Where(b => b.ActiveSelf).Select(b => b.Name));
        Assert.NotNull(_game.Host.Find("AlbumBtn"));
    }
}
