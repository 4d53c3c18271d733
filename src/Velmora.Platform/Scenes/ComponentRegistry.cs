using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.UI;

namespace Velmora.Platform.Scenes;

/// <summary>The live components of the kinds the frame loop and the host walk, each in its own list.
/// A component is listed while it is live (enabled on an active object).</summary>
public sealed class ComponentRegistry
{
    public ComponentList<Script> Scripts { get; } = new();

    /// <summary>The live scripts that have per-frame work (their type overrides <see cref="Script.Update"/>):
    /// a foam of thousands of bubbles whose scripts only answer the pointer costs no call a frame.</summary>
    public ComponentList<Script> Updating { get; } = new(updates: true);

    public ComponentList<Collider2D> Colliders { get; } = new();

    /// <summary>The live colliders by where they are, for point queries.</summary>
    internal ColliderGrid Grid { get; } = new();

    public ComponentList<SpriteRenderer> SpriteRenderers { get; } = new();

    private readonly List<int> _spriteChanges = [];
    private bool _spriteChangesOverflow = true;

    public ComponentList<ParticleSystem> ParticleSystems { get; } = new();

    public ComponentList<Animator> Animators { get; } = new();

    public ComponentList<Camera> Cameras { get; } = new();

    public ComponentList<Canvas> Canvases { get; } = new();

    /// <summary>The first live camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < Cameras.Count; i++)
                if (Cameras[i] is { } c) return c;
            return null;
        }
    }

    internal void Add(Component c)
    {
        switch (c)
        {
            case Script s:
                Scripts.Add(s);
                if (s.HasUpdate) Updating.Add(s);
                break;
            case Collider2D col:
                Colliders.Add(col);
                Grid.Add(col);
                col.Transform.Watchers++;
                break;
            case SpriteRenderer r:
                SpriteRenderers.Add(r);
                r.Transform.Watchers++;
                SpriteChanged(r.Slot);
                break;
            case ParticleSystem p: ParticleSystems.Add(p); break;
            case Animator a: Animators.Add(a); break;
            case Camera cam: Cameras.Add(cam); break;
            case Canvas canvas: Canvases.Add(canvas); break;
        }
    }

    internal void Remove(Component c)
    {
        switch (c)
        {
            case Script s:
                Scripts.Remove(s);
                Updating.Remove(s);
                break;
            case Collider2D col:
                if (col.Slot >= 0 && col.TransformOrNull is { } colliderAt) colliderAt.Watchers--;
                Colliders.Remove(col);
                Grid.Remove(col);
                break;
            case SpriteRenderer r:
                if (r.Slot >= 0 && r.TransformOrNull is { } spriteAt) spriteAt.Watchers--;
                SpriteChanged(r.Slot);
                SpriteRenderers.Remove(r);
                break;
            case ParticleSystem p: ParticleSystems.Remove(p); break;
            case Animator a: Animators.Remove(a); break;
            case Camera cam: Cameras.Remove(cam); break;
            case Canvas canvas: Canvases.Remove(canvas); break;
        }
    }

    /// <summary>
    /// Registry positions of the sprite renderers that came, went or changed (their transform, one above it,
    /// or a property) since the last call, for a renderer that works out only those again; false when there
    /// were too many to list (or nobody asked before), and every position must be looked at. Positions hold
    /// until <see cref="ComponentList{T}.Compactions"/> moves on.
    /// </summary>
    public bool TakeSpriteChanges(List<int> into)
    {
        into.Clear();
        var listed = !_spriteChangesOverflow;
        if (listed) into.AddRange(_spriteChanges);
        _spriteChanges.Clear();
        _spriteChangesOverflow = false;
        return listed;
    }

    internal void SpriteChanged(int slot)
    {
        if (_spriteChangesOverflow || slot < 0) return;
        // Nobody may be asking (a headless run): past this, a list says nothing a full look would not.
        if (_spriteChanges.Count > Math.Max(1024, SpriteRenderers.Count)) _spriteChangesOverflow = true;
        else _spriteChanges.Add(slot);
    }

    /// <summary>A watched transform (with live colliders or sprite renderers), or one above it, moved.</summary>
    internal void Moved(Transform transform)
    {
        var components = transform.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Collider2D { GridIndex: >= 0 } c: Grid.Changed(c); break;
                case SpriteRenderer { Slot: >= 0 } r: SpriteChanged(r.Slot); break;
            }
        }
    }

    /// <summary>Closes the holes removals left; only between phases, never while a phase walks a list.</summary>
    internal void Compact()
    {
        Scripts.Compact();
        Updating.Compact();
        Colliders.Compact();
        SpriteRenderers.Compact();
        ParticleSystems.Compact();
        Animators.Compact();
        Cameras.Compact();
        Canvases.Compact();
    }
}
