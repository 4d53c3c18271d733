namespace Velmora.Desktop.Rendering;

/// <summary>What a cached layer needs before it is drawn this frame.</summary>
public enum LayerWork
{
    /// <summary>Its texture already holds exactly these quads.</summary>
    Reuse,

    /// <summary>Clear it and draw every quad of the segment into it.</summary>
    Fresh,

    /// <summary>Draw the quads from <see cref="LayerSegment.RecordFrom"/> on into it, over what it holds.</summary>
    Extend,
}
