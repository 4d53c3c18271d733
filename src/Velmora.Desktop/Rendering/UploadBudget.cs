namespace Velmora.Desktop.Rendering;

/// <summary>
/// How many bytes of finished rasters a frame may upload: after a resize every picture is ready at about the
/// same time, and uploading all of them in one frame would be the very stall the workers were there to avoid.
/// The first upload of a frame always goes, however big.
/// </summary>
public sealed class UploadBudget(long bytesPerFrame = UploadBudget.DefaultBytesPerFrame)
{
    public const long DefaultBytesPerFrame = 4L << 20;

    private long _used;

    public bool TryTake(long bytes)
    {
        if (_used > 0 && _used + bytes > bytesPerFrame) return false;
        _used += bytes;
        return true;
    }

    public void EndFrame() => _used = 0;
}
