using System.Numerics;

namespace Velmora.Platform.Physics;

/// <summary>Point queries over the live colliders, through the engine's collider grid.</summary>
public sealed class Physics2D(Engine engine)
{
    /// <summary>Fills <paramref name="results"/> with every live collider containing the world point, in registry order.</summary>
    public void OverlapPointAll(Vector2 point, List<Collider2D> results) => engine.Components.Grid.Query(point, results);

    public List<Collider2D> OverlapPointAll(Vector2 point)
    {
        var results = new List<Collider2D>();
        OverlapPointAll(point, results);
        return results;
    }
}
