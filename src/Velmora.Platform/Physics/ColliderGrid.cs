using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Physics;

/// <summary>
/// The live colliders by the cells of a uniform grid that their world bounds touch, so a point query tests the
/// few colliders near the point rather than every one (a foam of 20,000 bubbles under a held finger). A
/// collider is placed again lazily, at the next query, after its transform or its shape changed; its old
/// entries are left behind, marked stale by a placement stamp, and swept out by a rebuild once they outnumber
/// the current ones, so neither moving nor removing thousands at once costs a search of a cell. Colliders
/// without bounds (polygons) and very large ones are tested on every query. When most colliders keep changing
/// (the foam trembles under the dryer) the query tests them all, as placing them again would cost more.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Side of a cell in world units.</summary>
    public const float CellSize = 0.25f;

    /// <summary>Colliders whose bounds cover more cells than this are tested on every query instead.</summary>
    public const int MaxCells = 256;

    private readonly Dictionary<(int X, int Y), List<(Collider2D Collider, int Stamp)>> _cells = [];
    private readonly List<Collider2D> _all = [];
    private readonly List<(Collider2D Collider, int Stamp)> _always = [];
    private readonly List<Collider2D> _pending = [];
    private int _entries, _staleEntries, _changes;

    /// <summary>Entries held in cells, current and stale (for tests of the sweeping).</summary>
    public int Entries => _entries;

    public void Add(Collider2D c)
    {
        c.GridIndex = _all.Count;
        _all.Add(c);
        c.Placed = GridPlacement.None;
        MarkPending(c);
    }

    public void Remove(Collider2D c)
    {
        if (c.GridIndex < 0) return;
        Unplace(c);
        c.GridPending = false;
        // Swap-remove; a query puts its hits in registry order itself.
        var last = _all[^1];
        _all[c.GridIndex] = last;
        last.GridIndex = c.GridIndex;
        _all.RemoveAt(_all.Count - 1);
        c.GridIndex = -1;
    }

    /// <summary>The collider's transform or its own shape changed.</summary>
    public void Changed(Collider2D c)
    {
        if (c.GridIndex >= 0) MarkPending(c);
    }

    /// <summary>Fills <paramref name="results"/> with the colliders containing <paramref name="point"/>, in registry order.</summary>
    public void Query(Vector2 point, List<Collider2D> results)
    {
        results.Clear();
        var changes = _changes;
        _changes = 0;
        if (_pending.Count * 4 > _all.Count && changes * 4 > _all.Count)
        {
            // Most of them still moving: test them all rather than place them all.
            foreach (var c in _all)
                if (c.OverlapPoint(point)) results.Add(c);
        }
        else
        {
            if (_pending.Count * 4 > _all.Count || _staleEntries > _entries / 2 + 1024) Rebuild();
            else PlacePending();
            Test(_always, GridPlacement.Always, point, results);
            if (_cells.TryGetValue(Cell(point), out var near)) Test(near, GridPlacement.Cells, point, results);
        }
        results.Sort(static (a, b) => a.Slot.CompareTo(b.Slot));
    }

    private static void Test(List<(Collider2D Collider, int Stamp)> entries, GridPlacement placement, Vector2 point, List<Collider2D> results)
    {
        foreach (var (c, stamp) in entries)
            if (c.Placed == placement && c.PlaceStamp == stamp && c.OverlapPoint(point)) results.Add(c);
    }

    private void MarkPending(Collider2D c)
    {
        _changes++;
        if (c.GridPending) return;
        c.GridPending = true;
        _pending.Add(c);
    }

    private void PlacePending()
    {
        foreach (var c in _pending)
        {
            if (!c.GridPending) continue;
            c.GridPending = false;
            Unplace(c);
            Place(c);
        }
        _pending.Clear();
    }

    private void Rebuild()
    {
        foreach (var list in _cells.Values) list.Clear();
        _always.Clear();
        _entries = _staleEntries = 0;
        _pending.Clear();
        foreach (var c in _all)
        {
            c.GridPending = false;
            c.Placed = GridPlacement.None;
            Place(c);
        }
    }

    private void Place(Collider2D c)
    {
        c.PlaceStamp++;
        c.PlacedCells = 1;
        if (WorldBounds(c) is var (min, max))
        {
            var (x0, y0) = Cell(min);
            var (x1, y1) = Cell(max);
            var count = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
            if (count <= MaxCells)
            {
                c.Placed = GridPlacement.Cells;
                c.PlacedCells = (int)count;
                for (var y = y0; y <= y1; y++)
                    for (var x = x0; x <= x1; x++)
                    {
                        if (!_cells.TryGetValue((x, y), out var list)) _cells[(x, y)] = list = [];
                        list.Add((c, c.PlaceStamp));
                    }
                _entries += (int)count;
                return;
            }
        }
        c.Placed = GridPlacement.Always;
        _always.Add((c, c.PlaceStamp));
        _entries++;
    }

    private void Unplace(Collider2D c)
    {
        if (c.Placed != GridPlacement.None) _staleEntries += c.PlacedCells;
        c.Placed = GridPlacement.None;
    }

    /// <summary>World bounds of the collider's shape, a little wider than exact so rounding cannot lose an edge;
    /// null when the shape has none or they are not finite.</summary>
    private static (Vector2 Min, Vector2 Max)? WorldBounds(Collider2D c)
    {
        if (c.LocalBounds() is not var (lo, hi)) return null;
        var m = c.Transform.WorldMatrix;
        var a = At(m, lo.X, lo.Y);
        var b = At(m, lo.X, hi.Y);
        var d = At(m, hi.X, lo.Y);
        var e = At(m, hi.X, hi.Y);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(d, e));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(d, e));
        var pad = (max - min) * 1e-3f + new Vector2(1e-4f);
        min -= pad;
        max += pad;
        if (!float.IsFinite(min.X) || !float.IsFinite(min.Y) || !float.IsFinite(max.X) || !float.IsFinite(max.Y)) return null;
        return (min, max);
    }

    private static Vector2 At(in Matrix4x4 m, float x, float y) => new(x * m.M11 + y * m.M21 + m.M41, x * m.M12 + y * m.M22 + m.M42);

    private static (int X, int Y) Cell(Vector2 p) =>
        ((int)Math.Clamp(MathF.Floor(p.X / CellSize), -1e9f, 1e9f), (int)Math.Clamp(MathF.Floor(p.Y / CellSize), -1e9f, 1e9f));
}
