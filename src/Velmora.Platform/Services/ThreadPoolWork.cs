namespace Velmora.Platform.Services;

/// <summary>Background work on the thread pool: the desktop's.</summary>
public sealed class ThreadPoolWork : IBackgroundWork
{
    public Task<T> Run<T>(Func<T> work) => Task.Run(work);
}
