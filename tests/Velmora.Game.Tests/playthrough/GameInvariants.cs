using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.scenes;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.playthrough;

/// <summary>
/// What must hold after every frame of the game, however it is played: at most one tool mode; no trembling
/// once the pointer is up; every strand rooted where it grows on its kitty's head, in every scene; foam that
/// stays until a tool wipes it or the dryer blows it away; the photo's kitty as it was groomed; every control
/// whole on the screen; nothing on the error log.
/// </summary>
public sealed class GameInvariants(HeadlessHost host)
{
    private readonly Dictionary<DestBubble, bool> _bubbles = [];
    private readonly HashSet<DestBubble> _hiddenBubbles = [];
    private Scene? _scene;
    private bool _dryerPress;
    private bool _wipingToolBefore;
    private (int Backdrop, bool Album)? _photoLeft;
    private string _lastScene = "";
    private KittyLook? _groomed;
    private int _errorsSeen;

    /// <summary>Set while the player does something that clears the foam on purpose (the fresh start).</summary>
    public bool FoamMayGo { get; set; }

    /// <summary>The first invariant this frame breaks, or null.</summary>
    public string? Check()
    {
        var engine = host.Engine;
        var sceneChanged = engine.Scenes.ActiveScene != _scene;
        _scene = engine.Scenes.ActiveScene;
        var salon = WorkingObj.instance is { IsDestroyed: false } s && s.SceneObject.Scene == _scene ? s : null;

        var input = engine.Input;
        // A press in dryer mode blows, also when the dryer's key picked it while the finger was already down.
        if ((input.PointerDown || input.PointerHeld) && salon is { Setting_Bool: true }) _dryerPress = true;
        var broken = NoErrorLogged()
            ?? NoTrembleWithThePointerUp()
            ?? StrandsRooted()
            ?? FoamStays(salon, sceneChanged)
            ?? CarriedAsGroomed(salon, sceneChanged)
            ?? ControlsOnScreen()
            ?? SoundShownAsItIs()
            ?? PhotoSceneAsLeft(sceneChanged)
            ?? EveryOpenPanelOnTheStack();

        if (input.PointerUp) _dryerPress = false;
        return broken;
    }

    /// <summary>Back from the album, the photo scene is as it was left: its backdrop and its album button.</summary>
    private string? PhotoSceneAsLeft(bool sceneChanged)
    {
        var scene = host.ActiveSceneName;
        var bg = scene == SceneNames.BgChange ? host.Find("BgController")?.GetComponent<BgObj>() : null;
        string? broken = null;
        if (sceneChanged && bg is not null && _lastScene == SceneNames.Album && _photoLeft is { } left)
        {
            var now = (bg.BgCount, host.Find("AlbumBtn") is not null);
            if (now != left) broken = $"back from the album the photo scene shows backdrop {now.BgCount} (album button {now.Item2}) instead of {left.Backdrop} ({left.Album})";
        }
        if (bg is not null) _photoLeft = (bg.BgCount, host.Find("AlbumBtn") is not null);
        else if (scene != SceneNames.Album) _photoLeft = null;
        _lastScene = scene;
        return broken;
    }

    /// <summary>The menu's sound button shows the sound as it is, in every visit.</summary>
    private string? SoundShownAsItIs()
    {
        if (MainmenuObj.instance is not { IsDestroyed: false } menu || menu.SceneObject.Scene != _scene || menu.SoundBtn is null) return null;
        var on = host.Engine.Audio.Volume > 0;
        return menu.SoundBtn.Sprite == (on ? menu.SOundOn : menu.SoundOff) ? null : $"the sound button shows sound {(on ? "off" : "on")} while it is {(on ? "on" : "off")}";
    }

    /// <summary>Every panel on screen is on the one stack, whatever opened it and in whatever scene.</summary>
    private string? EveryOpenPanelOnTheStack()
    {
        foreach (var root in host.Engine.Roots)
            if (OffTheStack(root) is { } panel) return $"{panel} is open but not on the panel stack";
        return null;
    }

    private static string? OffTheStack(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.GetComponent<StackedPanel>() is { IsLive: true } panel && !PanelStack.Open.Contains(panel)) return obj.Name;
        foreach (var child in obj.Transform.Children)
            if (OffTheStack(child.SceneObject) is { } name) return name;
        return null;
    }

    private string? NoErrorLogged()
    {
        var errors = host.ErrorLines;
        var fresh = errors.Skip(_errorsSeen).ToList();
        _errorsSeen = errors.Count;
        // Offline, the ad and promotion downloads report their failure on the log; a script fault is never expected.
        return fresh.FirstOrDefault(line => line.Contains(" failed")) is { } fault ? $"a script failed: {fault}" : null;
    }

    private string? NoTrembleWithThePointerUp()
    {
        var input = host.Engine.Input;
        if (input.PointerHeld || input.PointerDown) return null;
        foreach (var script in host.Engine.Scripts.Live())
            if (script is ObjectShake { Enabled: true } shake)
                return $"{shake.SceneObject.Name} trembles with the pointer up";
        return null;
    }

    private string? StrandsRooted()
    {
        foreach (var script in host.Engine.Scripts.Live())
        {
            if (script is not DummLook strand) continue;
            var kitty = KittyOf(strand.SceneObject);
            if (kitty is null) return $"{strand.SceneObject.Name} is on no kitty";
            var k = int.Parse(kitty.Name["Kitty".Length..]) - 1;
            var i = int.Parse(strand.SceneObject.Name["Strand".Length..]);
            var expected = KittyRig.LockPlacement(KittyRig.LockAngles(k)[i], i).Root;
            var p = strand.Transform.Position;
            var place = kitty.Transform.InverseTransformPoint2D(new Vector2(p.X, p.Y));
            if (place is not { } at || !(Vector2.Distance(at, new Vector2(expected.X, expected.Y)) <= KittyLook.PlaceTolerance))
                return $"{kitty.Name}/{strand.SceneObject.Name} is rooted at {place} on its kitty instead of {expected}";
        }
        return null;
    }

    private static SceneObject? KittyOf(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
            if (t.SceneObject.Tag == "Cat") return t.SceneObject;
        return null;
    }

    /// <summary>A bubble may go only when the finger wipes it under another tool, after a dryer press blew it
    /// away, or with its scene or its hidden foam area.</summary>
    private string? FoamStays(WorkingObj? salon, bool sceneChanged)
    {
        if (sceneChanged)
        {
            _bubbles.Clear();
            _hiddenBubbles.Clear();
        }
        var input = host.Engine.Input;
        var pointerActive = input.PointerDown || input.PointerHeld || input.PointerUp;
        // A key may pick the shampoo in the frame's scripts after the pointer wiped with the tool before it.
        var wipingTool = salon is { Shampoo_Bool: false };
        var wiping = pointerActive && (wipingTool || _wipingToolBefore) || FoamMayGo;
        _wipingToolBefore = wipingTool;
        foreach (var (bubble, wasBlowing) in _bubbles.ToArray())
        {
            var gone = bubble.IsDestroyed || bubble.SceneObject.IsDestroyPending;
            if (gone)
            {
                _bubbles.Remove(bubble);
                // A bubble the fresh start put aside goes for good once its undo is over.
                var putAside = _hiddenBubbles.Remove(bubble);
                if (!wasBlowing && !wiping && !putAside) return "a bubble vanished without a tool wiping it or the dryer blowing it away";
                continue;
            }
            if (!bubble.SceneObject.ActiveSelf) _hiddenBubbles.Add(bubble);
            else _hiddenBubbles.Remove(bubble);
            if (!bubble.SceneObject.ActiveInHierarchy) continue;
            var blowing = !bubble.onetime;
            if (blowing && !wasBlowing && !_dryerPress) return $"a bubble is blown away without a dryer press";
            _bubbles[bubble] = blowing;
        }
        foreach (var script in host.Engine.Scripts.Live())
            // A bubble's onetime turns true when it starts; from then on it is watched.
            if (script is DestBubble { onetime: true } bubble && !_bubbles.ContainsKey(bubble))
                _bubbles[bubble] = false;
        return null;
    }

    /// <summary>The salon's chosen kitty is remembered as it looks at the end of every salon frame; the kitty the
    /// photo scene opens with must look the same.</summary>
    private string? CarriedAsGroomed(WorkingObj? salon, bool sceneChanged)
    {
        if (salon is not null)
        {
            var k = salon.KittieSelected;
            _groomed = KittyLook.Of(salon.Kitties[k], salon.Kitties_hands[k]);
            return null;
        }
        if (!sceneChanged || host.ActiveSceneName != SceneNames.BgChange || _groomed is null) return null;
        var groomed = _groomed;
        _groomed = null;
        var carried = host.Engine.Survivors.FirstOrDefault(o => o.Name == "Kitties" && !o.IsDestroyed);
        // Back in the photo scene's very first frame sends the kitty home before anything else sees it.
        if (carried is null && host.Engine.Input.BackPressed) return null;
        var kitty = carried?.Transform.Children.Select(c => c.SceneObject).FirstOrDefault(o => o.Tag == "Cat" && o.ActiveSelf);
        // Sent home in the very frame it arrived: the home button takes the kitty with it, as it should.
        if (kitty is null && host.Engine.Scenes.PendingScene == SceneNames.Mainmenu) return null;
        if (kitty is null) return "the photo scene opened without the groomed kitty";
        return KittyLook.Of(kitty).DifferenceFrom(groomed) is { } difference ? $"the carried kitty differs: {difference}" : null;
    }

    /// <summary>Every control that can be tapped lies whole inside the window (scrolled lists aside).</summary>
    private string? ControlsOnScreen()
    {
        var screen = new UIRect(0, 0, host.Screen.Width, host.Screen.Height);
        foreach (var canvas in host.Engine.UI.CanvasesInDrawOrder())
            if (OffScreen(canvas.SceneObject, screen) is { } name) return $"the control {name} lies off the screen";
        return null;
    }

    private static string? OffScreen(SceneObject obj, UIRect screen)
    {
        if (!obj.ActiveInHierarchy || obj.GetComponent<ScrollRect>() is not null) return null;
        if (obj.GetComponent<Button>() is { IsLive: true } && obj.GetComponent<RectTransform>() is { } rect)
        {
            var r = rect.ScreenRect;
            const float slack = 1f;
            if (r.X < -slack || r.Y < -slack || r.X + r.Width > screen.Width + slack || r.Y + r.Height > screen.Height + slack)
                return $"{obj.Name} at {r}";
        }
        foreach (var child in obj.Transform.Children)
            if (OffScreen(child.SceneObject, screen) is { } name) return name;
        return null;
    }
}
