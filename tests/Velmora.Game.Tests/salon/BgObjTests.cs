/*
 * Plays the photo scene through a simulated host and checks the backdrop cycle, the way home, the
 * camera and share buttons, and the kitty that stands in the scene. Most tests open the scene
 * directly with a SalonFixture, while the way-home test uses a GameRun that starts in the salon,
 * so a kitty is really carried over. Taps and pointer moves go in through the host, frames advance
 * by explicit Step or Advance calls, and the asserts then read scene objects, played sounds and
 * device records. The frame counts between a tap and an assert are part of what is tested, so
 * changing them changes the meaning of a test.
 */
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.Tests.shell;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.salon;

public sealed class BgObjTests
{
    /// <summary>
    /// Looks the component up by its object's name, so renaming BgController in the scene breaks
    /// the tests that call this.
    /// </summary>
    private static BgObj Controller(SalonFixture game) => game.Get("BgController").GetRequiredComponent<BgObj>();

    /// <summary>
    /// Returns the indices of the active backdrops rather than a count, so an assert can show both
    /// that exactly one is active and which one it is.
    /// </summary>
    private static int[] ActiveBackdrops(BgObj bg) => [.. bg.Bgs.Select((b, i) => (b, i)).Where(x => x.b.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void The_backdrop_button_cycles_the_first_four_and_never_shows_the_others()
    {
        using var game = new SalonFixture(scene: SceneNames.BgChange);
        var bg = Controller(game);
        Assert.Equal(6, bg.Bgs.Count);
        // The count starts at -1 although backdrop 3 is showing, so the first press leads to 0 and
        // from then on the count equals the visible index.
        Assert.Equal(-1, bg.BgCount);
        Assert.Equal([3], ActiveBackdrops(bg));

        var shown = new List<int> { 3 };
        for (var press = 0; press < 9; press++)
        {
            game.TapUi("BgBtn");
            shown.Add(Assert.Single(ActiveBackdrops(bg)));
            // The list starts with the backdrop on show, so even the first press has a predecessor
            // and must visibly change the picture.
            Assert.NotEqual(shown[^2], shown[^1]);
            Assert.Equal(shown[^1], bg.BgCount);
            Assert.False(bg.Bgs[4].ActiveSelf);
            Assert.False(bg.Bgs[5].ActiveSelf);
            // The button's picture is the backdrop its next press brings.
            var thumb = game.Get("Thumb").GetRequiredComponent<Image>().Sprite!;
            // With 3 showing, (3 + 1) % 4 gives 0, so the thumbnail wraps together with the cycle
            // and does not point at backdrop 4.
            Assert.Equal($"art/backgrounds/bg_{(shown[^1] + 1) % 4}.svg", thumb.AssetPath);
        }
        // Nine presses go round twice and one step further, which covers the wrap from 3 to 0
        // three times.
        Assert.Equal([3, 0, 1, 2, 3, 0, 1, 2, 3, 0], shown);
    }

    [Fact]
    public void Going_home_destroys_the_carried_kitty_before_the_menu_and_the_next_salon_has_only_its_own()
    {
        // The kitty is chosen before the run starts, because the first scene is already the salon
        // and no menu tap picks one.
        GameScenes.SelectKitty(4);
        using var run = new GameRun(firstScene: SceneNames.Working);
        run.Host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        run.TapUi("NextBtn");
        run.StepUntilScene(SceneNames.BgChange);
        run.Host.Step();
        var carried = run.Get("Kitties");
        // Single also proves that just one cat is active among those carried along.
        var kitty = carried.Transform.Children.Single(c => c.SceneObject.Tag == "Cat" && c.SceneObject.ActiveSelf).SceneObject;
        Assert.Equal("Kitty4", kitty.Name);
        Assert.Contains(carried, run.Host.Engine.Survivors);
        Assert.Equal(kitty, run.Get("FacePlace").Transform.Parent!.SceneObject);

        run.Host.Tap(run.Get("HomeBtn").GetRequiredComponent<RectTransform>().ScreenRect.Center);
        // Two frames after the tap the carried object is already gone while the photo scene is
        // still active; the menu arrives one frame later. Merging these steps would lose the check
        // on that order.
        run.Host.Step(2);
        Assert.True(carried.IsDestroyed);
        Assert.Equal(SceneNames.BgChange, run.Host.ActiveSceneName);
        run.Host.Step();
        Assert.Equal(SceneNames.Mainmenu, run.Host.ActiveSceneName);
        Assert.Equal(["GameServices"], run.Host.Engine.Survivors.Select(s => s.Name));

        run.Host.Step();
        Assert.Equal(SceneNames.Working, run.WalkFromMenu("KittyBtn2"));
        run.Host.Step();

        var salon = WorkingObj.instance!;
        Assert.Equal(["GameServices"], run.Host.Engine.Survivors.Select(s => s.Name));
        // The walk over the whole hierarchy finds a second Kitties object wherever it hangs, which
        // a lookup by name could miss.
        Assert.Same(salon.Cats, Assert.Single(Everything(run), o => o.Name == "Kitties"));
        Assert.Equal("Stage", salon.Cats!.Transform.Parent!.SceneObject.Name);
        // KittyBtn2 selects the second kitty, index 1, so a leftover choice of kitty 4 would show
        // as an active last entry.
        Assert.Equal([false, true, false, false], salon.Kitties.Select(k => k.ActiveSelf));
        Assert.All(salon.Kitties, k => Assert.Null(k.GetComponent<WorkingDrag>()));
    }

    [Fact]
    public void A_picture_from_the_camera_button_has_no_controls_and_no_flash_and_then_the_flash_and_shutter_follow()
    {
        using var game = new SalonFixture(scene: SceneNames.BgChange);
        var controls = game.Get("Controls");
        var flashCanvas = game.Get("FlashCanvas");
        var captured = new List<(bool Controls, bool Flash)>();
        // The callback runs at the moment of capture, so it records what the picture would
        // contain; checking after the tap could not tell whether the flash came before or after
        // it.
        game.Host.Device.CaptureSource = () =>
        {
            captured.Add((controls.ActiveInHierarchy, flashCanvas.Transform.GetChild(0).SceneObject.ActiveInHierarchy));
            return new ImageData(1280, 720, new byte[1280 * 720 * 4]);
        };
        // The clock is set before the tap because the file name is built from it. Its parts are
        // not zero-padded: month 3 and day 8 give 38, and 9:41:05 gives 9415.
        game.Host.Device.LocalNow = new DateTime(2026, 3, 8, 9, 41, 5);

        game.TapUi("CameraBtn");
        Assert.Equal([(false, false)], captured);
        Assert.False(controls.ActiveSelf);

        // The controls are still hidden right after the capture and need one more frame to return,
        // together with the flash and the shutter sound.
        game.Host.Step();
        Assert.True(controls.ActiveSelf);
        Assert.True(game.Get("Flash").ActiveSelf);
        Assert.Contains("camera_shutter", game.Host.Audio.Played);
        Assert.True(File.Exists(Path.Combine(game.Host.Device.DataFolder, "Brightfold", "TempImages202638_9415.png")));
        game.Host.Advance(1);
        Assert.Null(game.Host.Find("Flash"));

        game.TapUi("ShareBtn");
        // The share request passes a gate, so it is answered before the one recorded share is
        // compared with the saved picture's path.
        GateAnswers.Pass(game.Host);
        Assert.Equal(GeneralScript._instance!.imageFinalPath, Assert.Single(game.Host.Device.Shares).ImagePath);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Opened_directly_the_chosen_kitty_stands_in_and_reacts_to_a_touch(int number)
    {
        using var game = new SalonFixture(kittyNumber: number, scene: SceneNames.BgChange);
        var kitty = game.Get("Kitties").Transform.GetChild(0).SceneObject;
        Assert.Equal(($"Kitty{number}", "Cat"), (kitty.Name, kitty.Tag));
        Assert.Equal(kitty, game.Get("HairPlace").Transform.Parent!.SceneObject);
        // A kitty made for a directly opened scene belongs to that scene, so it must not be among
        // the objects that survive a scene change.
        Assert.DoesNotContain(game.Host.Engine.Survivors, s => s.Name == "Kitties");

        game.PressWorld(kitty.Transform.Position);
        game.Host.Step();
        game.Host.PointerUp();
        game.Host.Step();

        Assert.Contains(game.Host.Audio.Played, clip => clip is "sad" or "happy");
    }

    private static IEnumerable<SceneObject> Everything(GameRun run)
    {
        // Walks depth first with an explicit stack. Children are read when the caller asks for the
        // next object, so the scene should not be changed during the enumeration.
        var stack = new Stack<SceneObject>(run.Host.Engine.Roots);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            foreach (var c in o.Transform.Children) stack.Push(c.SceneObject);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Opened_on_its_own_the_photo_scene_stands_in_the_salons_own_kitty(int kittyNumber)
    {
        KittyLook salonKitty;
        // The salon is disposed before the photo scene opens, so the two games never overlap; just
        // the recorded look is kept for the comparison.
        using (var salon = new SalonFixture(kittyNumber))
            salonKitty = KittyLook.Of(salon.Salon.Kitties[kittyNumber - 1], salon.Salon.Kitties_hands[kittyNumber - 1]);
        using var photo = new SalonFixture(kittyNumber, SceneNames.BgChange);
        var standIn = photo.Get($"Kitty{kittyNumber}");
        Assert.Equal("Cat", standIn.Tag);
        Assert.NotNull(standIn.GetComponent<WorkingDrag>());
        // DifferenceFrom returns null when the looks match, and otherwise a value that the failed
        // assert shows.
        Assert.Null(KittyLook.Of(standIn).DifferenceFrom(salonKitty));
    }
}
