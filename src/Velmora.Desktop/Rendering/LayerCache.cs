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
    private int _textureGeneration = TextureRelease.Generation;
    private readonly List<(uint Old, uint New)> _released = [];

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
        // Targets only grow: a window made smaller draws into the corner of the ones it has.
        (_width, _height) = (width, height);
        if (TextureRelease.Generation != _textureGeneration)
        {
            // A released art texture may have lent its name to another picture: the layers that drew it go.
            if (TextureRelease.Since(_textureGeneration, _released)) _planner.Release(_released);
            else _planner.Reset();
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
        var target = _targets[slot];
        if (target.Id != 0 && target.Texture.Width >= _width && target.Texture.Height >= _height) return target;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        _targets[slot] = target = ColourTarget(Math.Max(_width, target.Texture.Width), Math.Max(_height, target.Texture.Height));
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        return target;
    }

    /// <summary>A render texture with a colour buffer only: 2D layers never test depth, and a depth buffer
    /// would cost as much memory again.</summary>
    private static unsafe RenderTexture2D ColourTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    private void Record(QuadBatch batch, RenderTexture2D target, ReadOnlySpan<Quad> quads, bool fresh, bool bottom, Color clear,
        IReadOnlyList<(int X, int Y, int Width, int Height)> clears)
    {
        batch.SuspendClip();
        Raylib.BeginTextureMode(target);
        RaylibRenderer.BeginPixels();
        if (fresh && bottom) ClearSpans([(0, 0, _width, _height)], target, clear);
        else ClearSpans(clears, target, new Color(0, 0, 0, 0));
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
    private static void ClearSpans(IReadOnlyList<(int X, int Y, int Width, int Height)> spans, RenderTexture2D target, Color colour)
    {
        if (spans.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        for (var i = 0; i < spans.Count; i++)
        {
            var (x, y, w, h) = spans[i];
            // The scissor box counts from the bottom; the texture is drawn with y down.
            Rlgl.Scissor(x, target.Texture.Height - y - h, w, h);
            Raylib.ClearBackground(colour);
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
            // Render textures are stored bottom row first; the window's pixels are the texture's top-left corner.
            float tw = target.Texture.Width, th = target.Texture.Height;
            var uv = new Vector4(x / tw, 1f - y / th, (x + w) / tw, 1f - (y + h) / th);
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
