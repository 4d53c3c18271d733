namespace Velmora.Desktop.Rendering;

/// <summary>What a recorded <see cref="Quad"/> entry does: draw, or start or end a clip.</summary>
public enum QuadKind : byte
{
    Sprite,
    Clip,
    Unclip,
}
