using System.Numerics;

namespace Velmora.Platform.Physics;

/// <summary>A circle; a non-uniform scale stretches it into an ellipse with the object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
