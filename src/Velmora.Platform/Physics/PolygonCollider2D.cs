/*
 * Counts the edges that a rightward ray from the point crosses: an odd count means inside, and an
 * empty array contains nothing.
 */
using System.Numerics;

namespace Velmora.Platform.Physics;

/// <summary>A simple polygon given by its corners in local units (either winding).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [];

    protected override bool ContainsLocal(Vector2 p)
    {
        var inside = false;
        var pts = Points;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[i];
            var b = pts[j];
            // Needing ends on opposite sides of p.Y skips horizontal edges, so the divisor is
            // never zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
