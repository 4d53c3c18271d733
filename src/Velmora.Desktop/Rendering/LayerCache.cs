using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Draws a frame's recorded quads the way <see cref="LayerPlanner"/> plans them: live stretches straight into
/// the frame, settled stretches from a window-sized layer texture. Layers hold premultiplied colour (drawn with
/// the alpha channel accumulating coverage) and are composited with premultiplied blending, so a layer over
/// the frame gives what its quads drawn one by one would, up to 8-bit rounding of partly covered pixels. A
/// bottom layer starts from the opaque clear colour and is exact.
/// </summary>
public sealed class LayerCache(int maxLayers = LayerPlanner.DefaultMaxLayers) : IDisposable
{
    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly LayerPlanner _planner = new(maxLayers);
    private readonly RenderTexture2D[] _targets = new RenderTexture2D[maxLayers];
    private int _width, _height;
    private int _textureGeneration = -1;

    /// <summary>When off, every quad is drawn live (for comparison and measurement).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Totals since the start, for the benchmarks' notes: layers recorded from scratch, layers drawn
    /// on, quads drawn live and quads drawn from a layer.</summary>
    public (long Fresh, long Extended, long LiveQuads, long CachedQuads) Counts => (_fresh, _extended, _live, _cached);

    private long _fresh, _extended, _live, _cached;

    /// <summary>Clears the frame and draws <paramref name="quads"/> over it.</summary>
    public void Present(QuadBatch batch, ReadOnlySpan<Quad> quads, Color clear, int width, int height)
    {
        if (!Enabled)
        {
            Raylib.ClearBackground(clear);
            foreach (ref readonly var quad in quads) batch.Emit(quad);
            batch.Flush();
            return;
        }
        if (width != _width || height != _height)
        {
            UnloadTargets();
            (_width, _height) = (width, height);
        }
        if (TextureRelease.Generation != _textureGeneration)
        {
            // A released art texture may have lent its name to another picture.
            _planner.Reset();
            _textureGeneration = TextureRelease.Generation;
        }
        var plan = _planner.Plan(quads, width, height, Quad.Pack(clear.R, clear.G, clear.B, clear.A));
        if (plan.Count == 0 || plan[0].Live || !_planner.IsBottom(plan[0].Layer)) Raylib.ClearBackground(clear);
        for (var s = 0; s < plan.Count; s++)
        {
            var segment = plan[s];
            if (segment.Live)
            {
                for (var k = segment.Start; k < segment.End; k++) batch.Emit(quads[k]);
                _live += segment.Count;
                continue;
            }
            var target = Target(segment.Layer);
            if (segment.Work != LayerWork.Reuse)
                Record(batch, target, quads[segment.RecordFrom..segment.End], segment.Work == LayerWork.Fresh, _planner.IsBottom(segment.Layer), clear,
                    _planner.TakeClears(segment.Layer));
            Blit(batch, target, _planner.Spans(segment.Layer), _planner.IsBottom(segment.Layer));
            _cached += segment.Count;
        }
        batch.Flush();
    }

    public void Dispose() => UnloadTargets();

    private RenderTexture2D Target(int slot)
    {
        if (_targets[slot].Id == 0)
        {
            _targets[slot] = Raylib.LoadRenderTexture(_width, _height);
            Raylib.SetTextureFilter(_targets[slot].Texture, TextureFilter.Point);
        }
        return _targets[slot];
    }

    private void Record(QuadBatch batch, RenderTexture2D target, ReadOnlySpan<Quad> quads, bool fresh, bool bottom, Color clear,
        IReadOnlyList<(int X, int Y, int Width, int Height)> clears)
    {
        batch.SuspendClip();
        Raylib.BeginTextureMode(target);
        RaylibRenderer.BeginPixels();
        if (fresh && bottom) Raylib.ClearBackground(clear);
        else ClearSpans(clears);
        // Colour blends as on the screen; alpha gathers coverage, so the texture is premultiplied.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        foreach (ref readonly var quad in quads) batch.Emit(quad);
        batch.Flush();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndTextureMode();
        RaylibRenderer.BeginPixels();
        batch.ResumeClip();
        if (fresh) _fresh++;
        else _extended++;
    }

    /// <summary>Clears to transparent only where the layer will be drawn from: a whole-window clear costs a whole fill.</summary>
    private void ClearSpans(IReadOnlyList<(int X, int Y, int Width, int Height)> spans)
    {
        if (spans.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        for (var i = 0; i < spans.Count; i++)
        {
            var (x, y, w, h) = spans[i];
            // The scissor box counts from the bottom; the texture is drawn with y down.
            Rlgl.Scissor(x, _height - y - h, w, h);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
        }
        Rlgl.DisableScissorTest();
    }

    private void Blit(QuadBatch batch, RenderTexture2D target, IReadOnlyList<(int X, int Y, int Width, int Height)> spans, bool bottom)
    {
        batch.Flush();
        if (bottom)
        {
            // Opaque and exact: copied, not blended.
            Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.Custom);
        }
        else Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < spans.Count; i++)
        {
            var (x, y, w, h) = spans[i];
            // Render textures are stored bottom row first.
            var uv = new Vector4(x / (float)_width, 1f - y / (float)_height, (x + w) / (float)_width, 1f - (y + h) / (float)_height);
            batch.Draw(target.Texture.Id, x, y, w, h, uv, Color.White);
        }
        batch.Flush();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void UnloadTargets()
    {
        for (var i = 0; i < _targets.Length; i++)
        {
            if (_targets[i].Id != 0) Raylib.UnloadRenderTexture(_targets[i]);
            _targets[i] = default;
        }
    }
}
