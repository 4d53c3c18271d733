using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Bench;

/// <summary>
/// A plain Raylib program's frame: clear, then every recorded quad drawn on its own with the calls
/// <c>DrawTexturePro</c> makes (texture, begin, four vertices, end), on the same textures. No batch, no cache.
/// </summary>
public static class DirectReplay
{
    public static void Draw(ReadOnlySpan<Quad> quads, Color clear)
    {
        Raylib.ClearBackground(clear);
        foreach (ref readonly var q in quads)
        {
            if (q.Kind != QuadKind.Sprite)
            {
                Rlgl.DrawRenderBatchActive();
                if (q.Kind == QuadKind.Clip)
                {
                    Rlgl.EnableScissorTest();
                    Rlgl.Scissor((int)q.TopLeft.X, (int)q.TopLeft.Y, (int)q.BottomRight.X, (int)q.BottomRight.Y);
                }
                else Rlgl.DisableScissorTest();
                continue;
            }
            Rlgl.SetTexture(q.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub((byte)q.Tint, (byte)(q.Tint >> 8), (byte)(q.Tint >> 16), (byte)(q.Tint >> 24));
            Rlgl.TexCoord2f(q.Uv.X, q.Uv.Y);
            Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
            Rlgl.TexCoord2f(q.Uv.X, q.Uv.W);
            Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
            Rlgl.TexCoord2f(q.Uv.Z, q.Uv.W);
            Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
            Rlgl.TexCoord2f(q.Uv.Z, q.Uv.Y);
            Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }
}
