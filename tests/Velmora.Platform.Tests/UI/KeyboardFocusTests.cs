/*
 * Sends key, pointer and controller events to a headless engine and checks which control holds the
 * focus and which buttons are clicked. The constructor builds the same scene afresh for each test:
 * a button in the world, four on a canvas and a closed panel on a canvas above. Tests press keys
 * through Key or Walk, which step a frame per key, and compare names, found by looking up the
 * focused component in a shared dictionary. Clicks are collected in a list, so a test can tell
 * moving the focus from pressing a control. The order in which controls are built matters, because
 * stepping with Tab follows it.
 */
using System.Numerics;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.UI;

/// <summary>The focus a keyboard or a controller moves over the controls a tap could reach, and presses with a tap.</summary>
public sealed class KeyboardFocusTests : EngineTest
{
    /// <summary>
    /// Holds both sprite buttons and UI buttons, hence the common base type. Adding a name again
    /// replaces its entry.
    /// </summary>
    private readonly Dictionary<string, Component> _controls = [];
    private readonly List<string> _clicks = [];
    private SceneObject _panel = null!;

    //   World button "Star" in the middle of the screen; UI: "A" "B" "C" in a row near the top, "D" under "A";
    //   a panel (a dim over the whole screen) with "Yes" and "No", closed at first.
    public KeyboardFocusTests()
    {
        Load(scene =>
        {
            var camera = scene.CreateObject("Camera");
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5;
            var star = scene.CreateObject("Star");
            star.AddComponent<BoxCollider2D>();
            var sprite = star.AddComponent<SpriteButton>();
            sprite.AddClick(() => _clicks.Add("Star"));
            _controls["Star"] = sprite;

            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            Add(scene, canvas, "A", 200, 100);
            Add(scene, canvas, "B", 600, 100);
            Add(scene, canvas, "C", 1000, 100);
            Add(scene, canvas, "D", 200, 600);

            var top = scene.CreateObject("Top");
            // The higher sorting order places the panel's canvas over the one with A to D, and its
            // stretched image, a raycast target, then blocks what lies beneath.
            top.AddComponent<Canvas>().SortingOrder = 5;
            _panel = scene.CreateObject("Panel", top);
            _panel.AddComponent<RectTransform>().Stretch();
            _panel.AddComponent<Image>().RaycastTarget = true;
            Add(scene, _panel, "Yes", 500, 400);
            Add(scene, _panel, "No", 800, 400);
            // Closed only after its buttons exist, so they are registered in the dictionary
            // although the panel starts hidden.
            _panel.SetActive(false);
        });
        // One frame runs before the test body, so the tests start on a scene that has already been
        // through a step.
        Host.Step();
    }

    private void Add(Scene scene, SceneObject parent, string name, float x, float y)
    {
        var obj = scene.CreateObject(name, parent);
        // Positions count downwards from the top: D at y 600 lies straight below A at y 100.
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x, y), new Vector2(120, 120));
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.AddClick(() => _clicks.Add(name));
        _controls[name] = button;
    }

    private FocusNavigator Focus => Engine.UI.Focus;

    /// <summary>
    /// Gives null when the focus is not shown, even if a current control is still set, and also
    /// when that control is not in the dictionary, because the default pair has a null key.
    /// </summary>
    private string? Focused => Focus.Visible ? _controls.FirstOrDefault(c => c.Value == Focus.Current).Key : null;

    /// <summary>
    /// Sends the press without a release, so a test that needs the key up again has to send that
    /// itself.
    /// </summary>
    private void Key(InputKey key)
    {
        Host.Send(InputEvent.Press(key));
        Host.Step();
    }

    /// <summary>
    /// The query is lazy, but filling the list runs it at once and in order, so each name is read
    /// right after its own key's frame.
    /// </summary>
    private List<string?> Walk(params InputKey[] keys) => [.. keys.Select(k => { Key(k); return Focused; })];

    [Fact]
    public void Tab_shows_the_focus_on_the_first_control_and_steps_in_build_order_round_and_back()
    {
        Assert.Null(Focused);
        // The sixth Tab wraps from D, the last control built, to Star, the first; stepping back
        // from there wraps to D again.
        Assert.Equal(["Star", "A", "B", "C", "D", "Star", "D"],
            Walk(InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusPrevious));
        Assert.Empty(_clicks);
    }

    [Theory]
    [InlineData("right along the row", "A", InputKey.FocusRight, "B")]
    [InlineData("left along the row", "C", InputKey.FocusLeft, "B")]
    [InlineData("down to the one below, not the nearer one aside", "A", InputKey.FocusDown, "D")]
    [InlineData("up from below", "D", InputKey.FocusUp, "A")]
    [InlineData("nothing that way: it stays", "C", InputKey.FocusRight, "C")]
    [InlineData("down from the row to the world's button", "B", InputKey.FocusDown, "Star")]
    public void The_directional_pad_moves_the_focus_to_the_nearest_control_that_way(string label, string from, InputKey key, string to)
    {
        // Tabs until the starting control is reached. The name must be one that Tab can reach, or
        // the loop would not end.
        Key(InputKey.FocusNext);
        while (Focused != from) Key(InputKey.FocusNext);
        Key(key);
        Assert.True(Focused == to, $"{label}: {Focused}");
    }

    [Theory]
    [InlineData(InputKey.Activate, "B")]
    [InlineData(InputKey.PadPress, "B")]
    public void Enter_or_a_presses_the_focused_control_once_as_a_tap(InputKey press, string expected)
    {
        // Three Tabs go to Star, A and B.
        Walk(InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusNext);
        // Press and release arrive in the same frame; this must still give one click and leave no
        // pointer held down afterwards.
        Host.Send(InputEvent.Press(press), InputEvent.Release(press));
        Host.Step(2);
        Assert.Equal([expected], _clicks);
        Assert.False(Engine.Input.PointerHeld);
    }

    [Fact]
    public void Enter_presses_a_button_in_the_world_as_well()
    {
        Key(InputKey.FocusNext);
        // Only the key's press is sent, so the click must not wait for its release.
        Key(InputKey.Activate);
        Assert.Equal(["Star"], _clicks);
    }

    [Fact]
    public void Enter_with_no_focus_shown_only_shows_it()
    {
        Key(InputKey.Activate);
        Assert.Equal("Star", Focused);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Over_a_panel_only_its_controls_take_the_focus_and_the_arrows_and_space_work_it()
    {
        _panel.SetActive(true);
        Host.Step();
        Assert.True(Focus.WorldCovered);
        Assert.Equal(["Yes", "No"], Focus.Controls().Select(c => _controls.First(x => x.Value == c.Control).Key));
        // The first arrow only shows the focus, on Yes; the second moves to No, the third finds
        // nothing further right and stays, and Left returns.
        Assert.Equal(["Yes", "No", "No", "Yes"], Walk(InputKey.Right, InputKey.Right, InputKey.Right, InputKey.Left));
        // The arrows were used up by the focus, so they must not have brought out the finger they
        // move when no panel is open.
        Assert.False(Engine.Finger.Visible);
        Host.Send(InputEvent.Press(InputKey.Finger), InputEvent.Release(InputKey.Finger));
        Host.Step();
        Assert.Equal(["Yes"], _clicks);
    }

    [Fact]
    public void Without_a_panel_the_arrows_move_the_finger_and_put_the_focus_away()
    {
        Assert.False(Focus.WorldCovered);
        Key(InputKey.FocusNext);
        Key(InputKey.Right);
        Assert.Null(Focused);
        Assert.True(Engine.Finger.Visible);
        // Right is still held from the Key call above; it is released before Tab is to bring back
        // the focus and hide the finger.
        Host.Send(InputEvent.Release(InputKey.Right));
        Key(InputKey.FocusNext);
        Assert.False(Engine.Finger.Visible);
    }

    [Theory]
    [InlineData("the panel closes under it", "close")]
    [InlineData("its button is switched off", "off")]
    [InlineData("its button is hidden", "hide")]
    public void A_focus_whose_control_goes_moves_to_the_nearest_control_left(string label, string what)
    {
        _panel.SetActive(true);
        Host.Step();
        // The first arrow shows the focus on Yes and the second moves it to No.
        Walk(InputKey.Right, InputKey.Right);
        Assert.Equal("No", Focused);
        switch (what)
        {
            case "close": _panel.SetActive(false); break;
            case "off": ((Button)_controls["No"]).Interactable = false; break;
            case "hide": _controls["No"].SceneObject.SetActive(false); break;
        }
        Host.Step();
        // With the panel closed, Star in the middle of the screen is the nearest control to where
        // No was; in the other cases Yes, 300 units to the left, is still there.
        Assert.True(Focused == (what == "close" ? "Star" : "Yes"), $"{label}: {Focused}");
    }

    [Fact]
    public void A_modal_panel_without_a_dim_still_keeps_the_focus_to_its_own_controls()
    {
        // The image no longer blocks taps, so only the Modal callback below can keep the focus
        // inside the panel.
        _panel.GetComponent<Image>()!.RaycastTarget = false;
        _panel.SetActive(true);
        Engine.UI.Modal = () => _panel;
        Host.Step();
        Assert.True(Focus.WorldCovered);
        Assert.Equal(["Yes", "No"], Walk(InputKey.FocusNext, InputKey.FocusNext));
        Assert.Equal(["Yes"], Walk(InputKey.FocusNext));
    }

    [Fact]
    public void A_focused_control_destroyed_is_never_handed_out_and_the_focus_moves_on()
    {
        _panel.SetActive(true);
        Host.Step();
        Walk(InputKey.Right, InputKey.Right);
        Engine.Destroy(_controls["No"].SceneObject);
        Host.Step();
        // Right after the frame of destruction the focus may be empty or already moved, but must
        // not name the dead control. Landing on Yes is required only one frame later.
        Assert.False(Focus.Current is { IsDestroyed: true }, "the focus still names the destroyed control");
        Host.Step();
        Assert.Equal("Yes", Focused);
    }

    [Theory]
    [InlineData("the focus was shown on the screen under it", InputKey.FocusNext, null)]
    [InlineData("the first Tab over it", null, InputKey.FocusNext)]
    [InlineData("the first Shift+Tab over it", null, InputKey.FocusPrevious)]
    [InlineData("the first Enter over it", null, InputKey.Activate)]
    public void A_panel_comes_up_with_the_focus_on_its_staying_choice(string label, InputKey? before, InputKey? over)
    {
        ((Button)_controls["No"]).FocusFirst = true;
        // Each row sets just one of the two keys: either the focus is already shown on Star and
        // must move by itself when the panel opens, or nothing is shown and the first key over the
        // panel brings it up.
        if (before is { } b) Key(b);
        _panel.SetActive(true);
        Host.Step();
        if (over is { } o) Key(o);
        Assert.True(Focused == "No", $"{label}: {Focused}");
        // Matters for the Enter row: that press may only show the focus, not choose No.
        Assert.Empty(_clicks);
    }

    [Fact]
    public void The_focus_is_logged_once_a_frame_by_a_name_that_tells_it_from_the_others()
    {
        // Four rows, each with a control of the same name, built farthest from D first.
        var scene = _panel.Scene!;
        // Placed beside the panel on the upper canvas, so the stretched image covers A to D and
        // the focus has to leave D.
        var rows = scene.CreateObject("Rows", _panel.Transform.Parent!.SceneObject);
        rows.AddComponent<RectTransform>().Stretch();
        rows.AddComponent<Image>().RaycastTarget = true;
        for (var i = 0; i < 4; i++)
        {
            var row = scene.CreateObject($"Row{i}", rows);
            row.AddComponent<RectTransform>().Stretch();
            // The rows lie at y 100 to 400 and D at 600, so Row3 is nearest although it is built
            // last. The dictionary keeps only the last "Control", which is why this test reads
            // names from the log.
            Add(scene, row, "Control", 200, 100 + 100 * i);
        }
        rows.SetActive(false);
        Host.Step();
        // With no focus shown yet, stepping back starts at the last control.
        Key(InputKey.FocusPrevious);
        Assert.Equal("D", Focused);

        Assert.Equal(["Focus: Row3/Control"], FocusLines(() => rows.SetActive(true)));
        Assert.Single(FocusLines(() => rows.SetActive(false)));
        // Two moves arrive in one frame, yet only one line may be written.
        Assert.Single(FocusLines(() => Host.Send(InputEvent.Press(InputKey.FocusNext), InputEvent.Press(InputKey.FocusNext))));
    }

    private List<string> FocusLines(Action act)
    {
        // Remembers the log's length so that only lines added by the action and the single step
        // after it count. Text before "Focus: " is cut off to allow exact comparison.
        var before = Host.LogLines.Count;
        act();
        Host.Step();
        return [.. Host.LogLines.Skip(before).Where(l => l.Contains("Focus: ", StringComparison.Ordinal)).Select(l => l[l.IndexOf("Focus: ", StringComparison.Ordinal)..])];
    }

    [Fact]
    public void A_leading_panel_takes_the_focus_when_it_opens_and_leads_the_tab_order_before_what_it_leaves_free()
    {
        // A panel without a dim: the controls round it stay reachable by a tap, and by Tab after its own.
        _panel.GetComponent<Image>()!.RaycastTarget = false;
        Focus.Lead = () => _panel;
        // While the panel is closed the Lead callback has no effect, and Tab goes in plain build
        // order.
        Assert.Equal(["Star", "A"], Walk(InputKey.FocusNext, InputKey.FocusNext));
        _panel.SetActive(true);
        Host.Step();
        Assert.False(Focus.WorldCovered);
        Assert.Equal("Yes", Focused);
        // The panel's own controls come first although they were built last; the rest follow in
        // build order.
        Assert.Equal(["Yes", "No", "Star", "A", "B", "C", "D"], Focus.Controls().Select(c => _controls.First(x => x.Value == c.Control).Key));
        Assert.Equal(["No", "Star", "A"], Walk(InputKey.FocusNext, InputKey.FocusNext, InputKey.FocusNext));
        // Left for a control beside it, the focus stays there.
        Host.Step(5);
        Assert.Equal("A", Focused);
        Assert.Equal(["Star", "No"], Walk(InputKey.FocusPrevious, InputKey.FocusPrevious));
    }

    [Fact]
    public void The_mouse_puts_the_focus_away()
    {
        Key(InputKey.FocusNext);
        Host.PointerMove(new Vector2(5, 5));
        Host.Step();
        Assert.Null(Focused);
        // With the focus put away there must be no rectangle left to draw either.
        Assert.Null(Focus.Rect);
    }

    [Fact]
    public void The_controller_walks_the_same_focus()
    {
        var pad = new ScriptedController(Host);
        // The keyboard brings up the focus on Star and the controller carries on from there: up to
        // B, right to C, back to B, then a press.
        Key(InputKey.FocusNext);
        pad.Click(PadButton.DpadUp);
        Host.Step();
        Assert.Equal("B", Focused);
        pad.Click(PadButton.DpadRight);
        Host.Step();
        pad.Click(PadButton.DpadLeft);
        Host.Step();
        pad.Click(PadButton.A);
        Host.Step();
        Assert.Equal(["B"], _clicks);
    }
}
