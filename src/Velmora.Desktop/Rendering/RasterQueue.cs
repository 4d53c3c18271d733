namespace Velmora.Desktop.Rendering;

/// <summary>
/// The sizes one picture is rasterised at, as longest sides: the one on the GPU, the one a worker is making
/// (at most one at a time) and a bigger one asked for meanwhile, which starts when the running one is done.
/// Needs no smaller than what is there or coming are nothing to do.
/// </summary>
public sealed class RasterQueue
{
    public int Current { get; private set; }

    /// <summary>The side a worker is rasterising, or 0.</summary>
    public int Running { get; private set; }

    /// <summary>A bigger side asked for while one runs, or 0.</summary>
    public int Waiting { get; private set; }

    /// <summary>A need for <paramref name="side"/>; returns the side to start a job for now, or 0.</summary>
    public int Ask(int side)
    {
        if (side <= Math.Max(Current, Math.Max(Running, Waiting))) return 0;
        if (Running != 0)
        {
            Waiting = side;
            return 0;
        }
        Running = side;
        return side;
    }

    /// <summary>The running job is over (its texture uploaded, or not); returns the side to start next, or 0.</summary>
    public int Done(bool uploaded)
    {
        if (uploaded) Current = Math.Max(Current, Running);
        Running = 0;
        var next = Waiting > Current ? Waiting : 0;
        Waiting = 0;
        Running = next;
        return next;
    }

    /// <summary>A texture was put on the GPU without a job (a picture's first size).</summary>
    public void Uploaded(int side) => Current = Math.Max(Current, side);

    public void Clear() => (Current, Running, Waiting) = (0, 0, 0);
}
