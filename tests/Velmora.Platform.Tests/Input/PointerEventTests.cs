/*
 * Checks which objects hear Down, Drag, Up and Over when the pointer is pressed over world
 * colliders or a UI button. Each test loads a scene with an orthographic camera and pads that
 * carry a Recorder, then steps once, so the first press lands in frame 2. Log entries read
 * name.Call@frame. PointerLog sorts them, so its comparisons cover who heard what in which frame,
 * but not the order within a frame.
 */
using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.Input;

public sealed class PointerEventTests : EngineTest
{
    private static readonly string[] PointerCalls = ["Down", "Drag", "Up", "Over"];

    /// <summary>
    /// The camera at z -10 looks at pads whose z lies between -5 and 5, so a smaller z is nearer to
    /// it.
    /// </summary>
    private void LoadWorld(Action<Scene> more) => Load(scene =>
    {
        var camera = scene.CreateObject("Camera");
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 5;
        more(scene);
    });

    private SceneObject Pad(Scene scene, string name, float x, float y, float z = 0, int? order = null)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(x, y, z);
        obj.AddComponent<BoxCollider2D>();
        // Without an order the pad gets no renderer at all, which is a different case from a
        // renderer with order 0.
        if (order is { } o) obj.AddComponent<SpriteRenderer>().SortingOrder = o;
        obj.AddComponent(new Recorder(Log, name));
        return obj;
    }

    private Vector2 Screen(float x, float y) => Host.WorldToScreen(new Vector3(x, y, 0));

    private List<string> PointerLog() => Log.Named(PointerCalls).Order().ToList();

    // Two overlapping pads, in creation order: sorting order (null: no renderer) and z of each.
    [Theory]
    [InlineData("higher order beats nearer", 1, 5f, 0, -5f, "first")]
    [InlineData("higher order beats nearer, created last", 0, -5f, 1, 5f, "second")]
    [InlineData("same order: smaller z wins", 0, 2f, 0, -1f, "second")]
    [InlineData("same order: smaller z wins, created first", 3, -1f, 3, 2f, "first")]
    [InlineData("no renderer counts as order 0", null, 1f, -1, -5f, "first")]
    [InlineData("no renderer ties with order 0 on z", null, 3f, 0, 1f, "second")]
    public void A_press_goes_down_to_the_topmost_collider_and_over_to_all(
        string label, int? firstOrder, float firstZ, int? secondOrder, float secondZ, string winner)
    {
        // The pads sit 0.2 apart and the press lands at 0.1, inside both: both hear Over, but only
        // the winner hears Down. In the row null, 1 against -1, -5, the missing renderer counts as
        // 0, which beats -1 although the second pad is nearer.
        LoadWorld(scene =>
        {
            Pad(scene, "first", 0, 0, firstZ, firstOrder);
            Pad(scene, "second", 0.2f, 0.2f, secondZ, secondOrder);
        });
        Host.Step();

        Host.PointerDown(Screen(0.1f, 0.1f));
        Host.Step();

        Assert.True(new[] { $"{winner}.Down@2", "first.Over@2", "second.Over@2" }.Order().SequenceEqual(PointerLog()),
            $"{label}: {string.Join(", ", PointerLog())}");
    }

    [Fact]
    public void Drag_and_up_go_to_the_pressed_object_wherever_the_pointer_is()
    {
        LoadWorld(scene =>
        {
            Pad(scene, "a", -2, 0);
            Pad(scene, "b", 2, 0);
        });
        Host.Step();

        // Frame 2 presses a. In frame 3 the pointer is over empty space, so a hears Drag and
        // nobody hears Over. In frame 4 it is over b, which hears Over while Drag still goes to a.
        // The release in frame 5 also goes to a, and frame 6 adds nothing.
        Host.PointerDown(Screen(-2, 0));
        Host.Step();
        Host.PointerMove(Screen(0, 3));
        Host.Step();
        Host.PointerMove(Screen(2, 0));
        Host.Step();
        Host.PointerUp();
        Host.Step(2);

        Assert.Equal(
            new[] { "a.Down@2", "a.Over@2", "a.Drag@3", "a.Drag@4", "b.Over@4", "a.Up@5" }.Order(),
            PointerLog());
    }

    [Fact]
    public void Over_goes_to_every_enabled_collider_under_the_pointer_in_every_frame_of_a_press()
    {
        // The pad "off" has the highest order but a disabled collider, so it must neither take
        // Down from "top" nor hear Over; "far" is simply out of reach.
        LoadWorld(scene =>
        {
            Pad(scene, "low", 0, 0, order: 0);
            Pad(scene, "mid", 0.1f, 0, order: 1);
            Pad(scene, "top", 0, 0.1f, order: 2);
            Pad(scene, "off", 0, 0, order: 3).GetRequiredComponent<BoxCollider2D>().Enabled = false;
            Pad(scene, "far", 3, 3);
        });
        Host.Step();

        Host.PointerDown(Screen(0, 0));
        // The pointer stays pressed and still for frames 2 to 4, so three pads in three frames
        // give the nine Over calls counted below.
        Host.Step(3);

        var over = Log.Named("Over");
        foreach (var who in new[] { "low", "mid", "top" })
            Assert.Equal([$"{who}.Over@2", $"{who}.Over@3", $"{who}.Over@4"], over.Where(o => o.StartsWith(who + ".", StringComparison.Ordinal)));
        Assert.Equal(9, over.Count);
        Assert.Equal(["top.Down@2"], Log.Named("Down"));
    }

    [Fact]
    public void A_click_inside_one_frame_goes_down_over_and_up_in_that_frame()
    {
        LoadWorld(scene => Pad(scene, "pad", 0, 0));
        Host.Step();

        Host.QuickClick(Screen(0, 0));
        Host.Step(2);

        // Down and Up share one frame and no Drag is heard; the extra step shows that nothing
        // follows later.
        Assert.Equal(new[] { "pad.Down@2", "pad.Over@2", "pad.Up@2" }.Order(), PointerLog());
    }

    // A button over the middle of the screen with a world pad behind it, and a script that polls the input.
    [Theory]
    [InlineData("interactable: clicks on release, the world hears nothing", true, false, false, true, false)]
    [InlineData("interactable, down and up in one frame: clicks, the world hears nothing", true, false, true, true, false)]
    [InlineData("released off the button: no click, the world still hears nothing", true, true, false, false, false)]
    [InlineData("not interactable: the press goes to the world", false, false, false, false, true)]
    [InlineData("not interactable, down and up in one frame: the press goes to the world", false, false, true, false, true)]
    public void A_press_on_a_ui_button_belongs_to_the_ui(string label, bool interactable, bool releaseOff, bool quick, bool clicks, bool worldHears)
    {
        SceneObject buttonObj = null!;
        var clicked = new List<string>();
        var polled = new List<string>();
        LoadWorld(scene =>
        {
            // Scaled up to fill the area behind the button, so a press that the UI does not take
            // is bound to hit this pad.
            Pad(scene, "behind", 0, 0).Transform.LocalScale = new Vector3(20, 20, 1);
            scene.CreateObject("Poller").AddComponent(new Recorder(Log, "poller")
            {
                EachUpdate = r =>
                {
                    // Scripts may poll the input directly, so a press that belongs to the UI must
                    // be hidden here as well as from the pads.
                    var input = r.Engine.Input;
                    if (input.PointerDown || input.PointerHeld || input.PointerUp) polled.Add($"{r.Engine.Time.FrameCount}");
                },
            });
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            buttonObj = scene.CreateObject("Button", canvas);
            // Centred on the screen, so (640, 360) hits the button, while (100, 100), used for the
            // release, lies well outside its 200 by 100 area.
            buttonObj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            var button = buttonObj.AddComponent<Button>();
            button.Interactable = interactable;
            button.AddClick(() =>
            {
                // The button must already be the selected object by the time its handlers run.
                Assert.Same(buttonObj, Engine.UI.Selected);
                clicked.Add("first");
            });
            button.AddClick(() => clicked.Add("second"));
        });
        Host.Step();

        // A quick click happens entirely in frame 2, with the step further down. Otherwise the
        // press is held through frames 2 and 3, without clicking yet, and the release lands in
        // frame 4.
        if (quick) Host.QuickClick(new Vector2(640, 360));
        else
        {
            Host.PointerDown(new Vector2(640, 360));
            Host.Step(2);
            Assert.Empty(clicked);
            if (releaseOff) Host.PointerMove(new Vector2(100, 100));
            Host.PointerUp();
        }
        Host.Step();

        Assert.Equal(clicks ? ["first", "second"] : [], clicked);
        // The > binds tighter than ==, so this compares worldHears with whether anything was
        // logged.
        Assert.True(worldHears == Log.Named(PointerCalls).Count > 0, $"{label}: {string.Join(", ", Log.Named(PointerCalls))}");
        Assert.True(worldHears == polled.Count > 0, $"{label}: polled a press in frames {string.Join(", ", polled)}");
        if (worldHears) Assert.Equal(quick ? ["behind.Down@2", "behind.Up@2"] : ["behind.Down@2", "behind.Up@4"], Log.Named("Down", "Up"));
    }
}
