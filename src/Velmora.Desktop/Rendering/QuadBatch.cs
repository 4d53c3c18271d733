using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Emits textured quads into Raylib's render batch. A texture change starts a new run; quads of one texture
/// share one begin/end pair, so a run costs nine native calls per quad. Call <see cref="Flush"/> before any
/// other Raylib drawing call (shapes, text) so the two do not interleave inside one run. While recording,
/// quads and clip changes are kept in order instead, for the layer cache to draw.
/// </summary>
public sealed class QuadBatch
{
    private uint _texture;
    private bool _open;
    private Quad[] _recorded = new Quad[256];
    private int _recordedCount;
    private Quad? _clip;

    public bool Recording { get; private set; }

    /// <summary>Corners in render pixels, in screen order top-left, bottom-left, bottom-right, top-right;
    /// <paramref name="uv"/> is (left, top, right, bottom) in texture fractions.</summary>
    public void Draw(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector4 uv, Color tint)
    {
        var quad = new Quad(texture, topLeft, bottomLeft, bottomRight, topRight, uv, Quad.Pack(tint.R, tint.G, tint.B, tint.A));
        if (Recording) Record(quad);
        else Emit(quad);
    }

    /// <summary>An axis-aligned quad.</summary>
    public void Draw(uint texture, float x, float y, float width, float height, Vector4 uv, Color tint) =>
        Draw(texture, new Vector2(x, y), new Vector2(x, y + height), new Vector2(x + width, y + height), new Vector2(x + width, y), uv, tint);

    /// <summary>Clips what follows to a framebuffer rectangle (x, y from the bottom, in framebuffer pixels).</summary>
    public void Clip(int x, int y, int width, int height)
    {
        var clip = Quad.Clip(x, y, width, height);
        if (Recording) Record(clip);
        else Emit(clip);
    }

    public void Unclip()
    {
        if (Recording) Record(Quad.Unclip);
        else Emit(Quad.Unclip);
    }

    /// <summary>Starts keeping the frame's quads instead of drawing them.</summary>
    public void BeginRecording()
    {
        Flush();
        Recording = true;
        _recordedCount = 0;
    }

    /// <summary>The quads kept since <see cref="BeginRecording"/>, valid until recording starts again.</summary>
    public ReadOnlySpan<Quad> EndRecording()
    {
        Recording = false;
        return Recorded;
    }

    /// <summary>What the last recording kept (the benchmarks replay it), until recording starts again.</summary>
    public ReadOnlySpan<Quad> Recorded => _recorded.AsSpan(0, _recordedCount);

    /// <summary>Draws one entry now: a quad, or a clip change.</summary>
    public void Emit(in Quad quad)
    {
        if (quad.Kind != QuadKind.Sprite)
        {
            ApplyClip(quad.Kind == QuadKind.Clip ? quad : null);
            return;
        }
        if (!_open || quad.Texture != _texture)
        {
            if (_open) Rlgl.End();
            Rlgl.SetTexture(quad.Texture);
            Rlgl.Begin(DrawMode.Quads);
            _texture = quad.Texture;
            _open = true;
        }
        var tint = quad.Tint;
        Rlgl.Color4ub((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), (byte)(tint >> 24));
        var uv = quad.Uv;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(quad.TopLeft.X, quad.TopLeft.Y);
        Rlgl.TexCoord2f(uv.X, uv.W);
        Rlgl.Vertex2f(quad.BottomLeft.X, quad.BottomLeft.Y);
        Rlgl.TexCoord2f(uv.Z, uv.W);
        Rlgl.Vertex2f(quad.BottomRight.X, quad.BottomRight.Y);
        Rlgl.TexCoord2f(uv.Z, uv.Y);
        Rlgl.Vertex2f(quad.TopRight.X, quad.TopRight.Y);
    }

    public void Flush()
    {
        if (!_open) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        _open = false;
    }

    /// <summary>Switches clipping off for drawing elsewhere (a layer texture); <see cref="ResumeClip"/> brings it back.</summary>
    public void SuspendClip()
    {
        Flush();
        if (_clip is null) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    public void ResumeClip()
    {
        if (_clip is not { } clip) return;
        Rlgl.DrawRenderBatchActive();
        Scissor(clip);
    }

    public static Vector4 FullUv => new(0, 0, 1, 1);

    private void Record(in Quad quad)
    {
        if (_recordedCount == _recorded.Length) Array.Resize(ref _recorded, _recorded.Length * 2);
        _recorded[_recordedCount++] = quad;
    }

    private void ApplyClip(Quad? clip)
    {
        Flush();
        Rlgl.DrawRenderBatchActive();
        _clip = clip;
        if (clip is { } c) Scissor(c);
        else Rlgl.DisableScissorTest();
    }

    private static void Scissor(in Quad clip)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)clip.TopLeft.X, (int)clip.TopLeft.Y, (int)clip.BottomRight.X, (int)clip.BottomRight.Y);
    }
}
