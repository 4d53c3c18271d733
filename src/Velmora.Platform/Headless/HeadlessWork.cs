using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

/// <summary>
/// Background work on the virtual clock: a job runs at once on the calling thread and reports done after
/// <see cref="Frames"/> stepped frames, never by a thread's timing, so a seeded session replays frame for frame
/// and a test can make the work as slow as it likes.
/// </summary>
public sealed class HeadlessWork : IBackgroundWork
{
    private readonly List<(long Due, Action Finish)> _pending = [];
    private long _frame;

    /// <summary>Frames a job takes to report done; 0 reports it done at once.</summary>
    public int Frames { get; set; }

    public Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        Action finish;
        try
        {
            var result = work();
            finish = () => done.SetResult(result);
        }
        catch (Exception e)
        {
            finish = () => done.SetException(e);
        }
        if (Frames <= 0) finish();
        else _pending.Add((_frame + Frames, finish));
        return done.Task;
    }

    /// <summary>Called by the host after each stepped frame: the jobs now due report done, oldest first.</summary>
    internal void FrameEnded()
    {
        _frame++;
        if (_pending.Count == 0) return;
        var due = _pending.FindAll(p => p.Due <= _frame);
        if (due.Count == 0) return;
        _pending.RemoveAll(p => p.Due <= _frame);
        foreach (var (_, finish) in due) finish();
    }
}
