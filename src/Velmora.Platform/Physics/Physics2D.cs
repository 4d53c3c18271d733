using System.Numerics;

namespace Velmora.Platform.Physics;

/// <summary>Point queries over the live colliders.</summary>
public sealed class Physics2D(Engine engine)
{
    /// <summary>Fills <paramref name="results"/> with every live collider containing the world point, in registry order.</summary>
    public void OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        results.Clear();
        var colliders = engine.Colliders;
        var count = colliders.Count;
        for (var i = 0; i < count; i++)
            if (colliders[i] is { } c && c.OverlapPoint(point)) results.Add(c);
    }

    public List<Collider2D> OverlapPointAll(Vector2 point)
    {
        var results = new List<Collider2D>();
        OverlapPointAll(point, results);
        return results;
    }
}
