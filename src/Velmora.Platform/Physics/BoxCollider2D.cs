/*
 * Tests points against a box in the object's local frame, centred on Offset, edges included;
 * setting Size reports the new shape through Reshaped.
 */
using System.Numerics;

namespace Velmora.Platform.Physics;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get => _size;
        set { _size = value; Reshaped(); }
    }

    private Vector2 _size = Vector2.One;

    internal override (Vector2 Min, Vector2 Max)? LocalBounds() => (Offset - Vector2.Abs(_size) * 0.5f, Offset + Vector2.Abs(_size) * 0.5f);

    protected override bool ContainsLocal(Vector2 local) =>
        MathF.Abs(local.X) <= Size.X * 0.5f && MathF.Abs(local.Y) <= Size.Y * 0.5f;
}
