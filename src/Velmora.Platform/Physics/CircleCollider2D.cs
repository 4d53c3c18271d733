using System.Numerics;

namespace Velmora.Platform.Physics;

/// <summary>A circle; a non-uniform scale stretches it into an ellipse with the object.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get => _radius;
        set { _radius = value; Reshaped(); }
    }

    private float _radius = 0.5f;

    internal override (Vector2 Min, Vector2 Max)? LocalBounds() => (Offset - new Vector2(MathF.Abs(_radius)), Offset + new Vector2(MathF.Abs(_radius)));

    protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
