using System.Numerics;
using Velmora.Platform.Rendering;
using Color = Velmora.Platform.Rendering.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// What the renderer worked out for the sprite renderer at one registry position: the quad in render pixels
/// and everything it was made from. While none of that changes (same renderer, sprite, transform version,
/// tint, flip and camera), the next frame reuses the quad without touching the transform's matrix.
/// </summary>
internal struct SpriteSlot
{
    public SpriteRenderer? Owner;
    public Sprite? Sprite;
    public SpriteTexture? Texture;
    public int Version;
    public int CameraStamp;
    public Color Color;
    public bool Flip;
    public bool Visible;

    /// <summary>Not drawn from vector art (or not at all yet): resolved every frame.</summary>
    public bool Always;

    /// <summary>The renderer's pass that last looked at it.</summary>
    public int Pass;
    public float Z;

    public uint TextureId;
    public Raylib_cs.Color Tint;
    public Vector2 TopLeft, BottomLeft, BottomRight, TopRight;
    public Vector4 Uv;
}
