using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Emits textured quads into Raylib's render batch. A texture change starts a new run; quads of one texture
/// share one begin/end pair, so a run costs nine native calls per quad. Call <see cref="Flush"/> before any
/// other Raylib drawing call (shapes, text) so the two do not interleave inside one run.
/// </summary>
public sealed class QuadBatch
{
    private uint _texture;
    private bool _open;

    /// <summary>Corners in render pixels, in screen order top-left, bottom-left, bottom-right, top-right;
    /// <paramref name="uv"/> is (left, top, right, bottom) in texture fractions.</summary>
    public void Draw(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector4 uv, Color tint)
    {
        if (!_open || texture != _texture)
        {
            if (_open) Rlgl.End();
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            _texture = texture;
            _open = true;
        }
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(uv.X, uv.W);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(uv.Z, uv.W);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(uv.Z, uv.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
    }

    /// <summary>An axis-aligned quad.</summary>
    public void Draw(uint texture, float x, float y, float width, float height, Vector4 uv, Color tint) =>
        Draw(texture, new Vector2(x, y), new Vector2(x, y + height), new Vector2(x + width, y + height), new Vector2(x + width, y), uv, tint);

    public void Flush()
    {
        if (!_open) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        _open = false;
    }

    public static Vector4 FullUv => new(0, 0, 1, 1);
}
