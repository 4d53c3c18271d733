namespace Velmora.Platform.Services;

/// <summary>
/// Work too slow for a frame (listing a folder, decoding a picture), run beside the frame loop. The loop polls
/// the task a frame at a time and never waits on it; the work itself touches no scene object.
/// </summary>
public interface IBackgroundWork
{
    Task<T> Run<T>(Func<T> work);
}
