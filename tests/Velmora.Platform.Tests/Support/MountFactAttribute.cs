namespace Velmora.Platform.Tests.Support;

/// <summary>A test on a <see cref="ScratchMount"/>; reported skipped, with the reason, where none can be made.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (ScratchMount.Unavailable is { } why) Skip = $"No scratch file system on this machine: {why}";
    }
}
