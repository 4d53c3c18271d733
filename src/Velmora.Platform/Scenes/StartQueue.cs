namespace Velmora.Platform.Scenes;

/// <summary>Scripts that became live and still wait for their first-frame call.</summary>
internal sealed class StartQueue
{
    private readonly List<Script> _queue = [];

    public void Enqueue(Script s)
    {
        if (s.Started || s.QueuedForStart) return;
        s.QueuedForStart = true;
        _queue.Add(s);
    }

    /// <summary>First-frame calls of everything queued so far; scripts queued by these calls wait for the next frame.</summary>
    public void Run(Engine engine)
    {
        if (_queue.Count == 0) return;
        var batch = _queue.ToArray();
        _queue.Clear();
        foreach (var s in batch)
        {
            s.QueuedForStart = false;
            if (s.Started || !s.IsLive) continue;
            s.Started = true;
            engine.Call(s, s.Start);
        }
    }
}
