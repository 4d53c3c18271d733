namespace Velmora.Platform.Timing;

/// <summary>
/// What a routine yields to be resumed later. Yielding null, a <see cref="Routine"/> or an
/// <see cref="IAsyncOperation"/> also works: next frame, when the routine ends, when the work is done.
/// </summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new NextFrameWait();

    /// <summary>Resumes after this frame has been drawn (a screen capture sees the finished frame).</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Resumes when the frame clock has moved on by <paramref name="seconds"/>. Chained waits add up exactly:
    /// each one counts from the moment the previous one was due, not from the frame that noticed it.</summary>
    public static Wait Seconds(double seconds) => new SecondsWait(seconds);

    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal sealed class NextFrameWait : Wait;

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class SecondsWait(double seconds) : Wait
    {
        public double Duration { get; } = seconds;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
