/*
 * Checks that an outward link or folder that cannot be opened puts a message card on screen. The
 * tests drive a headless game, decide through Host.Device.BrowserWorks whether opening succeeds,
 * and read the result back through CardMessage, which is null while no LinkMessage object is
 * found. The last test needs no scene and only checks the wording of a text.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.text;
using Velmora.Platform.Input;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>A grown-up who passed the gate is never left with nothing happening.</summary>
public sealed class LinkOutTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private string? CardMessage => _run.Host.Find("LinkMessage")?.GetRequiredComponent<Text>().Content;

    private void OpenMenu()
    {
        // Stored before the scene loads, so the menu comes up without the consent card in the way
        // of the icons.
        _run.Host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        _run.Host.LoadScene(SceneNames.Mainmenu);
        _run.Host.Advance(1);
    }

    // The rate button's address ("" for none), whether the computer's browser starts, and what the card says.
    [Theory]
    [InlineData("", true, "LinkNotSetUp")]
    [InlineData("https://rate.test/velmora", false, "LinkFailed")]
    [InlineData("https://rate.test/velmora", true, null)]
    public void A_link_that_is_not_set_up_or_does_not_open_says_so_on_a_card(string address, bool browserWorks, string? said)
    {
        OpenMenu();
        AdsIds.rates_us = address;
        _run.Host.Device.BrowserWorks = browserWorks;
        _run.TapUi("MenuIcon1");
        GateAnswers.Pass(_run.Host);
        _run.Host.Step();

        Assert.Equal(said is null ? null : Texts.Lookup(said), CardMessage);
        if (said is null) return;
        // The card closes with its OK, and with Escape, and nothing of the menu opens under it.
        _run.TapUi("LinkCardOk");
        Assert.Null(CardMessage);
        // Fails the same link a second time, because the card has to be up again for the Escape
        // half of the check.
        _run.TapUi("MenuIcon1");
        GateAnswers.Pass(_run.Host);
        _run.Host.Step();
        _run.Host.PressKey(InputKey.Back);
        _run.Host.Step(2);
        Assert.Null(CardMessage);
        // On a bare menu Escape opens one of these two panels, so finding neither shows that the
        // card used up the key.
        Assert.Null(_run.Host.Find("RateUs"));
        Assert.Null(_run.Host.Find("ExistPanel"));
    }

    [Fact]
    public void The_photo_folder_that_does_not_open_says_so()
    {
        _run.Host.LoadScene(SceneNames.Album);
        _run.Host.Step();
        _run.Host.Device.BrowserWorks = false;
        _run.Get("AlbumController").GetRequiredComponent<AlbumObj>().OpenFolder();
        _run.Host.Step();
        Assert.Equal(Texts.LinkFailed, CardMessage);
    }

    [Fact]
    public void Your_data_speaks_of_the_game_as_it_is_without_an_advertising_id()
    {
        // The one permitted phrase is cut out first, so any other mention fails the test, whatever
        // its case.
        Assert.DoesNotContain("advertising id", Texts.YourDataMessage.Replace("no advertising id", "", StringComparison.Ordinal), StringComparison.OrdinalIgnoreCase);
        Assert.Contains("no advertising id", Texts.YourDataMessage, StringComparison.Ordinal);
    }
}
