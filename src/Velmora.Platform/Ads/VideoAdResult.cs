namespace Velmora.Platform.Ads;

/// <summary>How a video of the engine vendor's network ended.</summary>
public enum VideoAdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
