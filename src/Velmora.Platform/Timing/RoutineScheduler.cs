using System.Collections;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Timing;

/// <summary>Resumes timed routines on the frame clock. Main thread only.</summary>
public sealed class RoutineScheduler
{
    private readonly Engine _engine;
    private readonly List<Routine> _routines = [];
    private bool _inEndOfFrame;

    internal RoutineScheduler(Engine engine) => _engine = engine;

    public int Count => _routines.Count(r => !r.IsDone);

    /// <summary>Runs the routine at once up to its first wait, then leaves the rest to the frame loop.</summary>
    public Routine Start(Script owner, IEnumerator steps)
    {
        owner.ThrowIfDestroyed();
        var routine = new Routine(owner, steps, owner.SceneObject.ActivationEpoch) { TimeBase = _engine.Time.Time };
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            // Like a routine on an inactive object: it never runs.
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopAll(Script owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Stop();
    }

    /// <summary>Resumes every routine whose wait is over in this phase of the frame.</summary>
    internal void Resume(bool endOfFrame)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsDone) continue;
            if (!OwnerAlive(routine))
            {
                routine.Stop();
                continue;
            }
            if (IsDue(routine, endOfFrame)) Step(routine);
        }
        _routines.RemoveAll(r => r.IsDone);
    }

    private bool OwnerAlive(Routine r)
    {
        var owner = r.Owner;
        if (owner.IsDestroyed) return false;
        var obj = owner.SceneObject;
        return obj.ActiveInHierarchy && obj.ActivationEpoch == r.OwnerEpoch;
    }

    private bool IsDue(Routine r, bool endOfFrame)
    {
        var clock = _engine.Time;
        if (r.Waiting is Wait.EndOfFrameWait) return endOfFrame && clock.FrameCount >= r.WaitFrame;
        if (endOfFrame || clock.FrameCount <= r.WaitFrame) return false;
        return r.Waiting switch
        {
            null or Wait.NextFrameWait => true,
            Wait.SecondsWait => clock.HasReached(r.Deadline),
            Wait.UntilWait until => ConditionMet(r, until.Condition),
            IAsyncOperation op => op.IsDone,
            _ => true,
        };
    }

    private bool ConditionMet(Routine r, Func<bool> condition)
    {
        var evaluated = false;
        var met = false;
        try
        {
            evaluated = _engine.Guard.Evaluate(condition, static c => c(), r, "its wait condition", out met);
        }
        finally
        {
            // It would fail again every frame: the routine ends, like one whose step failed, also when the fault is thrown on.
            if (!evaluated) r.Stop();
        }
        return evaluated && met;
    }

    private void Step(Routine r)
    {
        var clock = _engine.Time;
        r.TimeBase = r.Waiting is Wait.SecondsWait ? r.Deadline : clock.Time;

        if (!_engine.Guard.Evaluate(r, static r => r.MoveNext(), r, null, out var more))
        {
            r.Stop();
            return;
        }
        if (!more || r.IsDone) return;

        var yielded = r.Current.Current;
        // An endless frame-by-frame routine that resumed at the end of a frame waits for the next frame's end.
        r.WaitFrame = yielded is Wait.EndOfFrameWait && _inEndOfFrame ? clock.FrameCount + 1 : clock.FrameCount;
        switch (yielded)
        {
            case IEnumerator nested:
                // The wait just ended stays current, so the nested steps count from the moment it was due.
                r.PushNested(nested);
                Step(r);
                return;
            case Wait.SecondsWait seconds:
                r.Deadline = r.TimeBase + seconds.Duration;
                break;
        }
        r.Waiting = yielded;
    }

    internal void ResumeEndOfFrame()
    {
        _inEndOfFrame = true;
        try { Resume(endOfFrame: true); }
        finally { _inEndOfFrame = false; }
    }
}
