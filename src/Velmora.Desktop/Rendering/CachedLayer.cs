using System.Numerics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The quads one layer texture holds, in the order they were drawn into it, and the tiles of the window they
/// touch: only those are drawn from the texture, so a sparse layer (buttons in the corners) costs little.
/// </summary>
internal sealed class CachedLayer
{
    public readonly List<Quad> Quads = [];

    private readonly List<(int X, int Y, int Width, int Height)> _spans = [];
    private bool[] _tiles = [];
    private bool[] _cleared = [];
    private readonly List<(int X, int Y, int Width, int Height)> _clears = [];
    private int _columns, _rows, _width, _height;
    private bool _spansDirty;

    /// <summary>Recorded at the bottom of the frame: the texture holds the clear colour under the quads, opaque.</summary>
    public bool Bottom { get; private set; }

    /// <summary>Set when the layer is found in the frame being planned; unmatched layers are let go.</summary>
    public bool Matched;

    /// <summary>Where its first quad stands in the frame being planned.</summary>
    public int At;

    /// <summary>Frames that quads settled right after the layer have been drawn live, waiting to join it together.</summary>
    public int PendingFrames;

    public void Start(bool bottom, int width, int height)
    {
        Quads.Clear();
        Bottom = bottom;
        PendingFrames = 0;
        (_width, _height) = (width, height);
        _columns = (width + LayerPlanner.TileSize - 1) / LayerPlanner.TileSize;
        _rows = (height + LayerPlanner.TileSize - 1) / LayerPlanner.TileSize;
        if (_tiles.Length < _columns * _rows)
        {
            _tiles = new bool[_columns * _rows];
            _cleared = new bool[_columns * _rows];
        }
        else
        {
            Array.Clear(_tiles);
            Array.Clear(_cleared);
        }
        _spansDirty = true;
    }

    public void Add(in Quad quad)
    {
        Quads.Add(quad);
        if (Bottom) return;
        var min = Vector2.Min(Vector2.Min(quad.TopLeft, quad.BottomLeft), Vector2.Min(quad.BottomRight, quad.TopRight));
        var max = Vector2.Max(Vector2.Max(quad.TopLeft, quad.BottomLeft), Vector2.Max(quad.BottomRight, quad.TopRight));
        // NaN corners draw nothing and mark nothing.
        if (!(max.X >= 0 && max.Y >= 0 && min.X < _width && min.Y < _height)) return;
        var c0 = Math.Max(0, (int)(min.X / LayerPlanner.TileSize));
        var r0 = Math.Max(0, (int)(min.Y / LayerPlanner.TileSize));
        var c1 = Math.Min(_columns - 1, (int)(max.X / LayerPlanner.TileSize));
        var r1 = Math.Min(_rows - 1, (int)(max.Y / LayerPlanner.TileSize));
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1; c++)
                _tiles[r * _columns + c] = true;
        _spansDirty = true;
    }

    /// <summary>Rectangles in render pixels that cover every pixel the layer's quads can touch: the whole
    /// window for a bottom layer, else runs of touched tiles, row by row.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Spans()
    {
        if (!_spansDirty) return _spans;
        _spansDirty = false;
        _spans.Clear();
        if (Bottom)
        {
            _spans.Add((0, 0, _width, _height));
            return _spans;
        }
        for (var r = 0; r < _rows; r++)
        {
            var y = r * LayerPlanner.TileSize;
            var h = Math.Min(LayerPlanner.TileSize, _height - y);
            var c = 0;
            while (c < _columns)
            {
                if (!_tiles[r * _columns + c])
                {
                    c++;
                    continue;
                }
                var start = c;
                while (c < _columns && _tiles[r * _columns + c]) c++;
                var x = start * LayerPlanner.TileSize;
                var span = (x, y, Math.Min(c * LayerPlanner.TileSize, _width) - x, h);
                // A span just like the one above it grows that one instead.
                var above = _spans.Count > 0 ? _spans.FindLastIndex(s => s.X == span.x && s.Width == span.Item3 && s.Y + s.Height == y) : -1;
                if (above >= 0) _spans[above] = (x, _spans[above].Y, span.Item3, _spans[above].Height + h);
                else _spans.Add(span);
            }
        }
        return _spans;
    }

    /// <summary>
    /// Rectangles of tiles the layer's quads touch that have not been cleared for it yet, which from now on
    /// count as cleared: the texture may hold an earlier layer's pixels there. Take them before each drawing
    /// into the texture, since a layer that grows can reach new tiles.
    /// </summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> TakeClears()
    {
        _clears.Clear();
        if (Bottom) return _clears;
        for (var r = 0; r < _rows; r++)
        {
            var c = 0;
            while (c < _columns)
            {
                var i = r * _columns + c;
                if (!_tiles[i] || _cleared[i])
                {
                    c++;
                    continue;
                }
                var start = c;
                while (c < _columns && _tiles[r * _columns + c] && !_cleared[r * _columns + c])
                {
                    _cleared[r * _columns + c] = true;
                    c++;
                }
                var y = r * LayerPlanner.TileSize;
                var x = start * LayerPlanner.TileSize;
                _clears.Add((x, y, Math.Min(c * LayerPlanner.TileSize, _width) - x, Math.Min(LayerPlanner.TileSize, _height - y)));
            }
        }
        return _clears;
    }

    /// <summary>Whether any of the layer's quads drew one of the textures named.</summary>
    public bool DrewAny(Dictionary<uint, uint> textures)
    {
        foreach (var quad in CollectionsMarshal.AsSpan(Quads))
            if (quad.Kind == QuadKind.Sprite && textures.ContainsKey(quad.Texture)) return true;
        return false;
    }

    /// <summary>Whether the frame's quads from <paramref name="start"/> on begin with exactly this layer's quads.</summary>
    public bool MatchesAt(ReadOnlySpan<Quad> quads, int start)
    {
        var count = Quads.Count;
        if (start + count > quads.Length) return false;
        var own = CollectionsMarshal.AsSpan(Quads);
        for (var i = 0; i < count; i++)
            if (!own[i].Equals(quads[start + i])) return false;
        return true;
    }
}
