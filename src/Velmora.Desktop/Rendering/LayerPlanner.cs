namespace Velmora.Desktop.Rendering;

/// <summary>
/// Decides, frame by frame, which stretches of the recorded quads are drawn from a cached layer texture and
/// which are drawn live. A stretch of consecutive quads that has not changed for <see cref="MinStableFrames"/>
/// frames becomes a layer; a layer is drawn from its texture for as long as the frame holds exactly its quads,
/// in order, and grows in place when the quads right after it settle (bubbles that finish swelling). Any
/// change to one of its quads, a quad added or removed inside it, a new window size or clear colour, or the
/// release of a texture it drew lets it go. A new window size keeps what was settled: the first frame at the
/// new size records its layers at once, and a picture rasterised again (a new texture in the old one's place)
/// leaves its quads settled, so only the layers that drew it are recorded again.
/// A quad that changes after it had settled (an eye that follows the finger, then rests, then follows again)
/// must rest longer each time before it may go into a layer again, so one restless quad does not take the
/// settled quads around it down with it over and over. Knows nothing of the GPU: the renderer does what the plan says.
/// </summary>
public sealed class LayerPlanner(int maxLayers = LayerPlanner.DefaultMaxLayers)
{
    public const int DefaultMaxLayers = 4;

    /// <summary>Side of the square tiles a layer's coverage is kept in, in render pixels.</summary>
    public const int TileSize = 32;

    /// <summary>Frames a quad must stay the same before it may go into a layer.</summary>
    public const int MinStableFrames = 8;

    /// <summary>Frames a quad must rest before it may go into a layer again after it changed once settled; each
    /// further such change doubles it, up to <see cref="MaxRestlessFrames"/>.</summary>
    public const int RestlessFrames = 60;

    public const int MaxRestlessFrames = 60 * 60;

    /// <summary>Shorter stretches are drawn live, except at the bottom: a layer costs a texture and a blit.</summary>
    public const int MinRunQuads = 4;

    /// <summary>Quads settled right after a layer join it this many at a time, or after <see cref="ExtendWaitFrames"/>:
    /// each visit to a layer texture costs a switch of render target.</summary>
    public const int ExtendBatch = 16;

    public const int ExtendWaitFrames = 30;

    /// <summary>Layers recorded from scratch in one frame. Recording a stretch costs about what drawing it live
    /// does (plus the copy out of the layer), so after a new window size or pictures rasterised again every
    /// layer comes back in the first frame it can.</summary>
    public const int MaxFreshPerFrame = DefaultMaxLayers;

    // How far to look for a quad that moved in the list (quads added or removed before it), and how many such
    // searches a frame may make before the rest of a much-changed frame is simply counted as changed.
    private const int Lookahead = 32;
    private const int SearchBudget = 256;
    private const int MaxRestlessPerFrame = 16;
    // A stretch this long waiting for a slot is worth a smaller layer's: a foam, not a few quads of a scene
    // still settling (whose stretches would take each other's slots in turn).
    private const int MinEvictingRun = 64;

    private readonly CachedLayer?[] _layers = new CachedLayer?[maxLayers];
    private readonly List<LayerSegment> _segments = [];
    private Quad[] _previous = [];
    private int[] _previousStable = [];
    private int _previousCount;
    private int[] _stable = [];
    private int[] _rest = [];
    private int[] _previousRest = [];
    private readonly List<(int Index, int Frames)> _restless = [];
    private readonly Dictionary<uint, uint> _replaced = [];
    private int _evicted = -1;
    private (int Width, int Height, uint Clear) _frame;

    public int MaxLayers => maxLayers;

    /// <summary>Plans one frame of <paramref name="quads"/> drawn over <paramref name="clear"/> in a window of the given size.</summary>
    public IReadOnlyList<LayerSegment> Plan(ReadOnlySpan<Quad> quads, int width, int height, uint clear)
    {
        var resized = false;
        if (_frame != (width, height, clear))
        {
            resized = _frame.Clear == clear && _previousCount > 0;
            _frame = (width, height, clear);
            if (resized) Array.Clear(_layers);
            else Reset();
        }
        if (_evicted >= 0) _layers[_evicted] = null;
        _evicted = -1;
        var n = quads.Length;
        CountStableFrames(quads, resized);
        _segments.Clear();
        foreach (var layer in _layers)
            if (layer is not null) layer.Matched = false;

        var live = 0;
        var fresh = 0;
        // The longest settled stretch that found no free slot this frame.
        var evict = 0;
        var i = 0;
        while (i < n)
        {
            var found = LayerAt(quads, i);
            if (found >= 0)
            {
                var layer = _layers[found]!;
                layer.Matched = true;
                layer.At = i;
                AddLive(live, i);
                var end = i + layer.Quads.Count;
                var settled = SettledRun(quads, end, checkFirst: true);
                layer.PendingFrames = settled > end ? layer.PendingFrames + 1 : 0;
                if (settled - end >= ExtendBatch || layer.PendingFrames > ExtendWaitFrames)
                {
                    for (var k = end; k < settled; k++) layer.Add(quads[k]);
                    layer.PendingFrames = 0;
                    _segments.Add(new LayerSegment(i, settled - i, found, LayerWork.Extend, end));
                    i = live = settled;
                }
                else
                {
                    // The few settled since wait, drawn live, and are not taken for a layer of their own.
                    _segments.Add(new LayerSegment(i, end - i, found, LayerWork.Reuse, end));
                    live = end;
                    i = settled;
                }
                continue;
            }
            if (!Settled(i) || quads[i].Kind != QuadKind.Sprite)
            {
                i++;
                continue;
            }
            // A layer that starts here but no longer matches is let go, so its first quad does not stop the run.
            var run = SettledRun(quads, i, checkFirst: false);
            // At the bottom even one quad pays: the layer is copied over the frame, which then needs no clear.
            var slot = (run - i >= MinRunQuads || i == 0) && fresh < MaxFreshPerFrame ? FreeSlot() : -1;
            if (slot < 0 && run - i >= MinRunQuads && FreeSlot() < 0) evict = Math.Max(evict, run - i);
            if (slot >= 0)
            {
                var layer = _layers[slot] ??= new CachedLayer();
                layer.Start(bottom: i == 0, width, height);
                for (var k = i; k < run; k++) layer.Add(quads[k]);
                layer.Matched = true;
                layer.At = i;
                AddLive(live, i);
                _segments.Add(new LayerSegment(i, run - i, slot, LayerWork.Fresh, i));
                fresh++;
                live = run;
            }
            i = Math.Max(run, i + 1);
        }
        AddLive(live, n);
        for (var k = 0; k < _layers.Length; k++)
            if (_layers[k] is { Matched: false }) _layers[k] = null;
        if (evict >= MinEvictingRun) Evict(evict);
        Remember(quads);
        return _segments;
    }

    /// <summary>Whether the layer in <paramref name="slot"/> holds the frame's clear colour under its quads.</summary>
    public bool IsBottom(int slot) => _layers[slot]!.Bottom;

    /// <summary>Rectangles in render pixels that hold every pixel the layer's quads can touch, to draw it by.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Spans(int slot) => _layers[slot]!.Spans();

    /// <summary>Where the layer's texture must be cleared to transparent before it is drawn into now: tiles its
    /// quads reach that were not cleared for it before (none for a bottom layer, which is cleared whole).</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> TakeClears(int slot) => _layers[slot]!.TakeClears();

    /// <summary>Forgets every layer and every quad's history (the GPU lost the textures).</summary>
    public void Reset()
    {
        Array.Clear(_layers);
        _previousCount = 0;
    }

    /// <summary>
    /// Texture names were released, each with the name that replaced it (0 for none), oldest first: the layers
    /// that drew a released name go, since the name may come back as another picture; quads that drew a replaced
    /// one are taken as the same quads drawing its replacement, so they stay settled.
    /// </summary>
    public void Release(IReadOnlyList<(uint Old, uint New)> released)
    {
        if (released.Count == 0) return;
        _replaced.Clear();
        foreach (var (old, replacement) in released)
        {
            // A name replaced twice over ends at the last picture.
            foreach (var key in _replaced.Keys.ToArray())
                if (_replaced[key] == old) _replaced[key] = replacement;
            _replaced[old] = replacement;
        }
        for (var k = 0; k < _layers.Length; k++)
            if (_layers[k] is { } layer && layer.DrewAny(_replaced)) _layers[k] = null;
        var previous = _previous.AsSpan(0, _previousCount);
        for (var i = 0; i < previous.Length; i++)
            if (previous[i].Kind == QuadKind.Sprite && _replaced.TryGetValue(previous[i].Texture, out var now))
                previous[i] = previous[i] with { Texture = now };
    }

    private void AddLive(int start, int end)
    {
        if (end > start) _segments.Add(new LayerSegment(start, end - start, -1, LayerWork.Reuse, start));
    }

    /// <summary>The slot of a layer whose quads the frame holds from <paramref name="at"/> on, or -1.</summary>
    private int LayerAt(ReadOnlySpan<Quad> quads, int at)
    {
        for (var k = 0; k < _layers.Length; k++)
        {
            var layer = _layers[k];
            if (layer is null || layer.Matched || layer.Bottom != (at == 0)) continue;
            if (layer.Quads[0].Equals(quads[at]) && layer.MatchesAt(quads, at)) return k;
        }
        return -1;
    }

    /// <summary>Where the stretch of settled, drawable quads from <paramref name="from"/> ends (before another layer's first quad).</summary>
    private int SettledRun(ReadOnlySpan<Quad> quads, int from, bool checkFirst)
    {
        var end = from;
        while (end < quads.Length && Settled(end) && quads[end].Kind == QuadKind.Sprite)
        {
            if ((end > from || checkFirst) && StartsLayer(quads[end])) break;
            end++;
        }
        return end;
    }

    private bool StartsLayer(in Quad quad)
    {
        foreach (var layer in _layers)
            if (layer is { Matched: false } && layer.Quads[0].Equals(quad)) return true;
        return false;
    }

    private int FreeSlot() => Array.IndexOf(_layers, null);

    /// <summary>With every slot taken, a settled stretch of <paramref name="waiting"/> quads drawn live lets the
    /// smallest layer go at the start of the next frame, if it is much smaller, so the stretch takes its slot; the few quads of
    /// that layer are drawn live from then on, which costs less.</summary>
    private void Evict(int waiting)
    {
        var smallest = -1;
        for (var k = 0; k < _layers.Length; k++)
            // The bottom layer pays however small: it saves the clear.
            if (_layers[k] is { Bottom: false } layer && (smallest < 0 || layer.Quads.Count < _layers[smallest]!.Quads.Count)) smallest = k;
        if (smallest < 0 || 2 * _layers[smallest]!.Quads.Count >= waiting) return;
        // Not now: this frame's plan may draw from it. Its quads rest a while before they may form a layer
        // again, or they would take the slot back before the waiting stretch.
        _evicted = smallest;
        var evicted = _layers[smallest]!;
        for (var k = evicted.At; k < evicted.At + evicted.Quads.Count; k++) _rest[k] = Math.Max(_rest[k], _stable[k] + RestlessFrames);
    }

    private bool Settled(int i) => _stable[i] >= Math.Max(MinStableFrames, _rest[i]);

    /// <summary>
    /// For each quad, how many frames in a row it has been drawn unchanged and how long it must rest, following
    /// it through quads added, removed or changed before it (within <see cref="Lookahead"/> places).
    /// </summary>
    /// <param name="resized">The window has a new size: quads are followed by what they draw, not where, for
    /// this one frame, so what had settled at the old size is settled at the new one.</param>
    private void CountStableFrames(ReadOnlySpan<Quad> quads, bool resized)
    {
        var n = quads.Length;
        if (_stable.Length < n)
        {
            Array.Resize(ref _stable, Math.Max(n, _stable.Length * 2));
            Array.Resize(ref _rest, _stable.Length);
        }
        var previous = _previous.AsSpan(0, _previousCount);
        var p = 0;
        var budget = SearchBudget;
        for (var i = 0; i < n; i++)
        {
            ref readonly var q = ref quads[i];
            if (p < previous.Length && (resized ? SameArt(previous[p], q) : previous[p].Equals(q)))
            {
                _stable[i] = _previousStable[p] + 1;
                _rest[i] = _previousRest[p];
                p++;
                continue;
            }
            var found = -1;
            if (budget > 0)
            {
                budget--;
                for (var d = 1; d <= Lookahead && found < 0; d++)
                {
                    if (p + d < previous.Length && previous[p + d].Equals(q)) found = p + d;
                    else if (p - d >= 0 && p - d < previous.Length && previous[p - d].Equals(q)) found = p - d;
                }
            }
            if (found >= 0)
            {
                _stable[i] = _previousStable[found] + 1;
                _rest[i] = _previousRest[found];
                p = found + 1;
                continue;
            }
            _stable[i] = 0;
            _rest[i] = 0;
            if (p >= previous.Length)
            {
                p++;
                continue;
            }
            var rest = _previousRest[p];
            if (_previousStable[p] < Math.Max(MinStableFrames, rest))
            {
                // Changed in place, most likely: the next quad lines up with the next one of the last frame.
                _rest[i] = rest;
            }
            else if (_restless.Count <= MaxRestlessPerFrame)
            {
                // A settled quad changed, or one was put in before it: rare, so worth the look ahead.
                if (Ahead(quads, i, previous[p])) continue;
                _restless.Add((i, rest));
            }
            p++;
        }
        // A few quads that changed among settled ones are restless; a frame where many changed at once (the
        // camera shook, the scene moved on) says nothing about any one of them.
        if (_restless.Count <= MaxRestlessPerFrame)
            foreach (var (i, rest) in _restless) _rest[i] = Math.Min(MaxRestlessFrames, rest == 0 ? RestlessFrames : rest * 2);
        _restless.Clear();
    }

    private static bool SameArt(in Quad a, in Quad b) => a.Texture == b.Texture && a.Tint == b.Tint && a.Kind == b.Kind && a.Uv == b.Uv;

    private static bool Ahead(ReadOnlySpan<Quad> quads, int i, in Quad quad)
    {
        for (var d = 1; d <= Lookahead && i + d < quads.Length; d++)
            if (quads[i + d].Equals(quad)) return true;
        return false;
    }

    private void Remember(ReadOnlySpan<Quad> quads)
    {
        var n = quads.Length;
        if (_previous.Length < n)
        {
            var size = Math.Max(n, _previous.Length * 2);
            _previous = new Quad[size];
            _previousStable = new int[size];
            _previousRest = new int[size];
        }
        quads.CopyTo(_previous);
        Array.Copy(_stable, _previousStable, n);
        Array.Copy(_rest, _previousRest, n);
        _previousCount = n;
    }
}
