namespace Velmora.Platform.Tests.Support;

/// <summary>A table of tests on a <see cref="ScratchMount"/>; reported skipped, with the reason, where none can be made.</summary>
public sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute()
    {
        if (ScratchMount.Unavailable is { } why) Skip = $"No scratch file system on this machine: {why}";
    }
}
