using System.Collections;
using Velmora.Platform.Scenes;

namespace Velmora.Platform.Timing;

/// <summary>A running timed routine. It ends when its steps run out, when stopped, or with its object
/// (destroyed or deactivated). Other routines can wait for it by yielding it.</summary>
public sealed class Routine : IAsyncOperation
{
    private readonly Stack<IEnumerator> _steps = new();

    internal Routine(Script owner, IEnumerator steps, int ownerEpoch)
    {
        Owner = owner;
        OwnerEpoch = ownerEpoch;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Script Owner { get; }

    internal int OwnerEpoch { get; }

    internal object? Waiting { get; set; }

    /// <summary>The frame in which the current wait began; waits that poll resume on a later frame.</summary>
    internal long WaitFrame { get; set; }

    /// <summary>When the current seconds-wait is due, measured from the moment the previous wait was due.</summary>
    internal double Deadline { get; set; }

    /// <summary>The moment the routine last resumed at: a due time for seconds-waits, else the frame time.</summary>
    internal double TimeBase { get; set; }

    public void Stop() => IsDone = true;

    public override string ToString() => $"Routine of {Owner}";

    internal IEnumerator Current => _steps.Peek();

    internal void PushNested(IEnumerator nested) => _steps.Push(nested);

    /// <summary>Advances to the next wait; false when every step has run.</summary>
    internal bool MoveNext()
    {
        while (_steps.Count > 0)
        {
            if (_steps.Peek().MoveNext()) return true;
            _steps.Pop();
        }
        IsDone = true;
        return false;
    }
}
