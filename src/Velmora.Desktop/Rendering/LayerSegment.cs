namespace Velmora.Desktop.Rendering;

/// <summary>
/// A stretch of the frame's quads, in draw order: drawn live (<see cref="Layer"/> is -1), or by drawing the
/// cached layer's texture in their place after doing its <see cref="Work"/>.
/// </summary>
public readonly record struct LayerSegment(int Start, int Count, int Layer, LayerWork Work, int RecordFrom)
{
    public bool Live => Layer < 0;

    public int End => Start + Count;
}
