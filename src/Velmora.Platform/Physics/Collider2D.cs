using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Physics;

/// <summary>A 2D shape placed through its object's transform (rotation and scale included). Only enabled
/// colliders on active objects are found by point queries and receive pointer events.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Shape centre relative to the object, in local units.</summary>
    public Vector2 Offset { get; set; }

    public bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint2D(world);
        return local is { } p && ContainsLocal(p - Offset);
    }

    /// <summary>Whether a point in the shape's own frame (centre at the origin) lies inside.</summary>
    protected abstract bool ContainsLocal(Vector2 local);
}
