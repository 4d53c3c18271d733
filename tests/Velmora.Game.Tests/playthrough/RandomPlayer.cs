using System.Numerics;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.playthrough;

/// <summary>
/// A child let loose on the game: taps the controls it can see and the things in the world, drags and rubs
/// anywhere (mostly over the kitty), waits a little, now and then presses back. Every choice comes from its
/// own seeded random, so a seed replays the same session frame for frame. After every frame the
/// <see cref="GameInvariants"/> are checked. Without a mouse it plays the same way through the focus and the
/// guided finger: a tap on a control is the focus moved onto it and pressed, or the finger steered there and
/// pressed; a rub is the finger steered while held.
/// </summary>
public sealed class RandomPlayer
{
    private readonly HeadlessHost host;
    private readonly int seed;
    private readonly GameInvariants invariants;
    private readonly GuidedPlayer? _guide;
    private readonly Hand _hand;

    public RandomPlayer(HeadlessHost host, int seed, GameInvariants invariants, Hand hand = Hand.Mouse)
    {
        this.host = host;
        this.seed = seed;
        this.invariants = invariants;
        _hand = hand;
        _random = new Random(seed);
        _keys = new Random(seed ^ 0x5eed);
        if (hand != Hand.Mouse) _guide = new GuidedPlayer(host, keyboard: hand == Hand.Keyboard, step: Frame);
    }

    private readonly Random _random;

    /// <summary>Keys and the wheel pressed while a finger is down come from their own random, so the rest of a
    /// session plays as it did before they were added.</summary>
    private readonly Random _keys;

    private static readonly InputKey[] s_heldKeys =
        [InputKey.Number1, InputKey.Number2, InputKey.Number5, InputKey.Number0, InputKey.Help, InputKey.Back];

    public int Step { get; private set; }

    public string LastAction { get; private set; } = "start";

    /// <summary>The names of the controls tapped.</summary>
    public HashSet<string> ControlsTapped { get; } = [];

    /// <summary>The scenes in the order they were entered.</summary>
    public List<string> ScenesEntered { get; } = [];

    /// <summary>Plays <paramref name="steps"/> actions; the first broken invariant or escaped exception ends the run
    /// with its seed, step and frame, so it can be replayed.</summary>
    public void Play(int steps)
    {
        for (Step = 0; Step < steps; Step++)
        {
            try
            {
                Act();
            }
            catch (Exception e) when (e is not PlayThroughFailure)
            {
                throw Failure($"exception: {e}");
            }
        }
    }

    private void Act()
    {
        var roll = _random.NextDouble();
        if (roll < 0.45) TapControl();
        else if (roll < 0.60) TapWorldObject();
        else if (roll < 0.85) Rub();
        else if (roll < 0.93) TapAnywhere();
        else if (roll < 0.96) Back();
        else Wait(_random.Next(10, 90));
    }

    private void TapControl()
    {
        var controls = ReachableControls().ToList();
        if (controls.Count == 0)
        {
            Wait(5);
            return;
        }
        // Numbered rows of one kind (keypad keys, swatches, drawer items) count as one control, so they do not
        // crowd out the single buttons that lead on.
        var families = controls.GroupBy(c => c.Button.SceneObject.Name.TrimEnd("0123456789".ToCharArray())).ToList();
        // A curious child mostly tries what it has not tried yet.
        var untried = families.Where(f => f.All(c => !ControlsTapped.Contains(c.Button.SceneObject.Name))).ToList();
        if (untried.Count > 0 && _random.NextDouble() < 0.7) families = untried;
        var family = families[_random.Next(families.Count)].ToList();
        var (button, rect) = family[_random.Next(family.Count)];
        // The album and the salon's home button lead away from the salon round; a child that takes them on every
        // other tap never gets to play.
        var leaves = button.SceneObject.Name == "AlbumBtn" || (button.SceneObject.Name == "HomeBtn" && host.ActiveSceneName is SceneNames.Working or SceneNames.Tutorial);
        if (leaves && _random.NextDouble() < 0.9)
        {
            Wait(5);
            return;
        }
        LastAction = $"tap control {button.SceneObject.Name}";
        ControlsTapped.Add(button.SceneObject.Name);
        var at = new Vector2(rect.X + rect.Width * (0.2f + 0.6f * _random.NextSingle()), rect.Y + rect.Height * (0.2f + 0.6f * _random.NextSingle()));
        if (_guide is not null && _random.NextDouble() < 0.6)
        {
            var name = button.SceneObject.Name;
            LastAction = $"focus and press {name}";
            invariants.FoamMayGo = name == "FreshStartBtn";
            // The way there may take it away (a scene moving on): then it was not pressed.
            if (_guide.TryFocusOn(name, 30)) _guide.PressFocused();
            else ControlsTapped.Remove(name);
            invariants.FoamMayGo = false;
            Wait(_random.Next(0, 12));
            return;
        }
        Tap(at);
    }

    private void TapWorldObject()
    {
        var screen = new Vector2(host.Screen.Width, host.Screen.Height);
        var targets = new List<(string Name, Vector2 At)>();
        var colliders = host.Engine.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { IsLive: true } c || host.Engine.MainCamera is null) continue;
            var at = host.WorldToScreen(c.Transform.Position);
            if (at.X >= 0 && at.Y >= 0 && at.X <= screen.X && at.Y <= screen.Y) targets.Add((c.SceneObject.Name, at));
        }
        if (targets.Count == 0)
        {
            TapAnywhere();
            return;
        }
        var (name, point) = targets[_random.Next(targets.Count)];
        LastAction = $"tap world {name}";
        Tap(point);
    }

    /// <summary>A press, a wandering drag over several frames, a release: scissors, foam, dye, dragging decorations.</summary>
    private void Rub()
    {
        var overKitty = _random.NextDouble() < 0.8;
        Vector2 Point() => overKitty
            ? new Vector2(host.Screen.Width * (0.32f + 0.36f * _random.NextSingle()), host.Screen.Height * (0.05f + 0.9f * _random.NextSingle()))
            : new Vector2(host.Screen.Width * _random.NextSingle(), host.Screen.Height * _random.NextSingle());
        var start = Point();
        LastAction = $"rub from {start}";
        if (_guide is not null)
        {
            GuidedRub(start, Point);
            return;
        }
        invariants.FoamMayGo = StartsAfresh(start);
        host.PointerDown(start);
        Frame();
        var moves = _random.Next(2, 25);
        var at = start;
        for (var i = 0; i < moves; i++)
        {
            at = Vector2.Lerp(at, Point(), 0.35f);
            host.PointerMove(at);
            if (_keys.NextDouble() < 0.04) PressWhileHeld(at);
            Frame();
        }
        host.PointerUp();
        Frame();
        invariants.FoamMayGo = false;
    }

    /// <summary>The finger steered to the start, held down through a few points, and let go; now and then a key on
    /// the way (a tool's shoulder button, help, back).</summary>
    private void GuidedRub(Vector2 start, Func<Vector2> point)
    {
        // Over a covering panel the keyboard's arrows move the focus, not the finger.
        if (_hand == Hand.Keyboard && host.Engine.UI.Focus.WorldCovered)
        {
            Wait(5);
            return;
        }
        var points = new List<Vector2> { start };
        for (var i = _random.Next(1, 5); i > 0; i--) points.Add(point());
        invariants.FoamMayGo = StartsAfresh(start);
        _guide!.Rub(40, [.. points]);
        invariants.FoamMayGo = false;
        if (_keys.NextDouble() < 0.15)
        {
            var key = s_guidedKeys[_keys.Next(s_guidedKeys.Length)];
            if (key == InputKey.Back && (host.ActiveSceneName is SceneNames.Working or SceneNames.BgChange or SceneNames.Tutorial) && _keys.NextDouble() < 0.9) key = InputKey.Help;
            LastAction = $"{key} after a rub";
            _guide.Press(key);
        }
    }

    private static readonly InputKey[] s_guidedKeys = [InputKey.NextTool, InputKey.PreviousTool, InputKey.Help, InputKey.Back, InputKey.Number5];

    /// <summary>A key or a wheel notch in the middle of a held press: a tool key, the help card, back.</summary>
    private void PressWhileHeld(Vector2 at)
    {
        var key = s_heldKeys[_keys.Next(s_heldKeys.Length)];
        // Back leaves the salon round, like the album: rarely.
        if (key == InputKey.Back && (host.ActiveSceneName is SceneNames.Working or SceneNames.BgChange or SceneNames.Tutorial) && _keys.NextDouble() < 0.9) key = InputKey.Help;
        LastAction = $"{key} and the wheel during a press at {at}";
        host.PressKey(key);
        host.Scroll(at, _keys.NextDouble() < 0.5 ? 1 : -1);
    }

    private void TapAnywhere()
    {
        var at = new Vector2(host.Screen.Width * _random.NextSingle(), host.Screen.Height * _random.NextSingle());
        LastAction = $"tap at {at}";
        Tap(at);
    }

    private void Back()
    {
        // In the salon, the photo scene and the tutorial back goes home, like the album button it would end the round early.
        if (host.ActiveSceneName is SceneNames.Working or SceneNames.BgChange or SceneNames.Tutorial && _random.NextDouble() < 0.9)
        {
            Wait(5);
            return;
        }
        LastAction = "back";
        // A tap's scene change lands at the start of the next frame: let it land first, so the key goes to the
        // scene the player sees and not to one that opens under it (the photo scene would go home on its first frame).
        Frame();
        if (_guide is not null) _guide.Back();
        else host.PressBack();
        Frame();
    }

    private void Tap(Vector2 at)
    {
        invariants.FoamMayGo = StartsAfresh(at);
        if (_guide is null)
        {
            host.PointerDown(at);
            Frame();
            host.PointerUp();
            Frame();
        }
        else if (_hand == Hand.Keyboard && host.Engine.UI.Focus.WorldCovered)
        {
            // Over a covering panel the arrows and Space work the focus: the control there, if any, is pressed.
            if (host.Engine.UI.HitTest(at) is Button button && _guide.TryFocusOn(button.SceneObject.Name, 30)) _guide.PressFocused();
        }
        else
        {
            _guide.SteerTo(at, 90);
            _guide.TapFinger();
        }
        invariants.FoamMayGo = false;
        Wait(_random.Next(0, 12));
    }

    private void Wait(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    private void Frame()
    {
        host.Step();
        if (ScenesEntered.Count == 0 || ScenesEntered[^1] != host.ActiveSceneName) ScenesEntered.Add(host.ActiveSceneName);
        if (invariants.Check() is { } broken) throw Failure(broken);
    }

    /// <summary>Starting afresh washes the foam off by design, however the button is reached.</summary>
    private bool StartsAfresh(Vector2 at) => host.Engine.UI.HitTest(at)?.SceneObject.Name == "FreshStartBtn";

    /// <summary>Live, interactable buttons whose middle takes a tap (not covered by another control).</summary>
    private IEnumerable<(Button Button, UIRect Rect)> ReachableControls()
    {
        var ui = host.Engine.UI;
        foreach (var canvas in ui.CanvasesInDrawOrder())
            foreach (var button in Buttons(canvas.SceneObject))
            {
                var rect = button.SceneObject.GetRequiredComponent<RectTransform>().ScreenRect;
                if (ui.HitTest(rect.Center) == button) yield return (button, rect);
            }
    }

    private static IEnumerable<Button> Buttons(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) yield break;
        if (obj.GetComponent<Button>() is { IsLive: true, Interactable: true } button) yield return button;
        foreach (var child in obj.Transform.Children)
            foreach (var b in Buttons(child.SceneObject))
                yield return b;
    }

    private PlayThroughFailure Failure(string what) =>
        new($"seed {seed}, step {Step}, frame {host.Engine.Time.FrameCount}, scene {host.ActiveSceneName}, after \"{LastAction}\": {what}");
}
