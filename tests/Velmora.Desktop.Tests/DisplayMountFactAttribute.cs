using Velmora.Platform.Tests.Support;

namespace Velmora.Desktop.Tests;

/// <summary>A test of the real window on a <see cref="ScratchMount"/>: skipped, with the reason, where either is missing.</summary>
public sealed class DisplayMountFactAttribute : FactAttribute
{
    public DisplayMountFactAttribute()
    {
        if (DisplayFactAttribute.Launcher() is null) Skip = "No display and no xvfb-run: the game's window cannot open on this machine.";
        else if (ScratchMount.Unavailable is { } why) Skip = $"No scratch file system on this machine: {why}";
    }
}
