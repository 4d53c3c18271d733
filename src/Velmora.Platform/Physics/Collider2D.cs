using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Physics;

/// <summary>A 2D shape placed through its object's transform (rotation and scale included). Only enabled
/// colliders on active objects are found by point queries and receive pointer events.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Shape centre relative to the object, in local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; Reshaped(); }
    }

    private Vector2 _offset;

    // Where the engine's collider grid holds this collider (see ColliderGrid).
    internal int GridIndex = -1;
    internal bool GridPending;
    internal GridPlacement Placed;
    internal int PlacedCells;
    internal int PlaceStamp;

    public bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint2D(world);
        return local is { } p && ContainsLocal(p - Offset);
    }

    /// <summary>Whether a point in the shape's own frame (centre at the origin) lies inside.</summary>
    protected abstract bool ContainsLocal(Vector2 local);

    /// <summary>Corners of a box in the object's local units that holds every point inside the shape; null
    /// when the shape keeps none (the collider is then tested on every query).</summary>
    internal virtual (Vector2 Min, Vector2 Max)? LocalBounds() => null;

    /// <summary>Tells the grid the shape changed; a subclass calls it from its shape's setters.</summary>
    protected void Reshaped()
    {
        if (GridIndex >= 0) Engine.Components.Grid.Changed(this);
    }
}
