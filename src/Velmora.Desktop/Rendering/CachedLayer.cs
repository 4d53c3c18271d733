namespace Velmora.Desktop.Rendering;

/// <summary>The quads one layer texture holds, in the order they were drawn into it, and where they fall.</summary>
internal sealed class CachedLayer
{
    public readonly List<Quad> Quads = [];

    /// <summary>Recorded at the bottom of the frame: the texture holds the clear colour under the quads, opaque.</summary>
    public bool Bottom;

    /// <summary>Set when the layer is found in the frame being planned; unmatched layers are let go.</summary>
    public bool Matched;

    public float MinX, MinY, MaxX, MaxY;

    public void Start(bool bottom)
    {
        Quads.Clear();
        Bottom = bottom;
        MinX = MinY = float.PositiveInfinity;
        MaxX = MaxY = float.NegativeInfinity;
    }

    public void Add(in Quad quad)
    {
        Quads.Add(quad);
        Include(quad.TopLeft);
        Include(quad.BottomLeft);
        Include(quad.BottomRight);
        Include(quad.TopRight);
    }

    /// <summary>Whether the frame's quads from <paramref name="start"/> on begin with exactly this layer's quads.</summary>
    public bool MatchesAt(ReadOnlySpan<Quad> quads, int start)
    {
        var count = Quads.Count;
        if (start + count > quads.Length) return false;
        var own = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Quads);
        for (var i = 0; i < count; i++)
            if (!own[i].Equals(quads[start + i])) return false;
        return true;
    }

    private void Include(System.Numerics.Vector2 p)
    {
        MinX = Math.Min(MinX, p.X);
        MinY = Math.Min(MinY, p.Y);
        MaxX = Math.Max(MaxX, p.X);
        MaxY = Math.Max(MaxY, p.Y);
    }
}
