using System.Numerics;
using Velmora.Game.shell;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>
/// The salon's fresh-start button: puts the kitties back as they arrived, every strand's length, angle, style
/// and dye, the foam, the dress, the decorations and the nails, with a little hop and a shower of stars, so a
/// child can start again without leaving the salon. What "as they arrived" means is read on the first frame.
/// For <see cref="UndoSeconds"/> afterwards an undo button (a picture, no words) brings back everything as it
/// was; only then does the fresh start stand, and what it took away is gone.
/// </summary>
public sealed class FreshStart : Script
{
    public const float HopSeconds = 0.45f;

    public const float UndoSeconds = 5f;

    public SceneObject? UndoButton;

    public SceneObject? Kitties;
    public SceneObject? Hands;
    public SceneObject? Foam;
    public ParticleSystem? Stars;
    public Working2Obj? Dressing;

    private readonly List<PartState> _parts = [];
    private readonly HashSet<SceneObject> _known = [];
    private readonly List<Tween> _hops = [];
    private readonly List<(Transform Group, Vector3 RestAt)> _groups = [];
    private readonly List<PartState> _before = [];
    private readonly List<SceneObject> _taken = [];
    private double _undoUntil = double.NegativeInfinity;

    /// <summary>The undo button is up: the last fresh start can still be taken back.</summary>
    public bool CanUndo => Time.Time < _undoUntil;

    protected override void Start()
    {
        foreach (var group in new[] { Kitties, Hands })
        {
            if (group is null) continue;
            // Only what lies below each kitty: which kitty shows is the salon's choice, not part of its look.
            foreach (var root in group.Transform.Children)
                foreach (var child in root.Children) Record(child);
            // The nails hang on a group of their own: the hop moves both, or the nails would stay behind.
            _groups.Add((group.Transform, group.Transform.LocalPosition));
        }
    }

    protected override void Update()
    {
        if (_taken.Count > 0 && !CanUndo) Stand();
    }

    public void FreshStartBtn()
    {
        // A fresh start over a fresh start: the first one stands.
        Stand();
        foreach (var part in _parts)
        {
            if (part.Object.IsDestroyed) continue;
            _before.Add(PartState.Of(part.Object));
            part.Restore();
        }
        var flying = false;
        foreach (var extra in Additions())
        {
            // A decoration still flying to the kitty is not on it yet: it goes at once.
            if (extra.Transform.Parent is null)
            {
                flying = true;
                extra.Destroy();
                continue;
            }
            // Put aside, hidden, where it was, for the undo.
            extra.SetActive(false);
            _taken.Add(extra);
        }
        _undoUntil = Time.Time + UndoSeconds;
        UndoButton?.SetActive(true);
        // A decoration caught mid-throw never lands, so the throw's gate would stay shut.
        if (flying && Dressing is not null) Dressing.onetime = true;

        var sounds = SoundManagerObj.instance;
        sounds?.Play_Effect(sounds.Decorate);
        WorkingObj.instance?.HappySound?.Play();
        if (Stars is not null) Stars.Play();
        foreach (var hop in _hops) hop.Kill();
        _hops.Clear();
        foreach (var (group, restAt) in _groups)
        {
            group.LocalPosition = restAt;
            _hops.Add(group.TweenLocalJump(restAt, 0.6f, 1, HopSeconds));
        }
    }

    /// <summary>Takes the last fresh start back: every part as it was before it, and what it took away.</summary>
    public void Undo()
    {
        if (!CanUndo) return;
        foreach (var part in _before)
            if (!part.Object.IsDestroyed) part.Restore();
        foreach (var taken in _taken)
            if (!taken.IsDestroyed) taken.SetActive(true);
        _before.Clear();
        _taken.Clear();
        _undoUntil = double.NegativeInfinity;
        UndoButton?.SetActive(false);
    }

    /// <summary>The fresh start stands: what it took away is gone for good.</summary>
    private void Stand()
    {
        foreach (var taken in _taken)
            if (!taken.IsDestroyed) taken.Destroy();
        _taken.Clear();
        _before.Clear();
        _undoUntil = double.NegativeInfinity;
        UndoButton?.SetActive(false);
    }

    private void Record(Transform transform)
    {
        _parts.Add(PartState.Of(transform.SceneObject));
        _known.Add(transform.SceneObject);
        foreach (var child in transform.Children) Record(child);
    }

    /// <summary>Everything the player put on since: decorations on the kitty or still flying to it, and the foam.</summary>
    private List<SceneObject> Additions()
    {
        var found = new List<SceneObject>();
        void Visit(Transform t)
        {
            foreach (var child in t.Children)
            {
                if (!_known.Contains(child.SceneObject))
                {
                    if (child.SceneObject.ActiveSelf) found.Add(child.SceneObject);
                    continue;
                }
                Visit(child);
            }
        }
        if (Kitties is not null)
            foreach (var kitty in Kitties.Transform.Children) Visit(kitty);
        if (Foam is not null)
            foreach (var bubble in Foam.Transform.Children)
                if (bubble.SceneObject.ActiveSelf) found.Add(bubble.SceneObject);
        foreach (var root in Engine.Roots)
            if (root.Tag is "FaceDeco" or "HairDeco") found.Add(root);
        return found;
    }

    private sealed record PartState(SceneObject Object, Vector3 Position, Quaternion Rotation, Vector3 Scale, string Tag, int Layer, bool Active, Sprite? Sprite)
    {
        public static PartState Of(SceneObject obj) => new(obj, obj.Transform.LocalPosition, obj.Transform.LocalRotation, obj.Transform.LocalScale,
            obj.Tag, obj.Layer, obj.ActiveSelf, obj.GetComponent<SpriteRenderer>()?.Sprite);

        public void Restore()
        {
            var t = Object.Transform;
            t.LocalPosition = Position;
            t.LocalRotation = Rotation;
            t.LocalScale = Scale;
            Object.Tag = Tag;
            Object.Layer = Layer;
            Object.SetActive(Active);
            if (Object.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = Sprite;
        }
    }
}
