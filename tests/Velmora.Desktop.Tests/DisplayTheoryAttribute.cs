namespace Velmora.Desktop.Tests;

/// <summary>A table of cases that each open the game's real window; skipped where <see cref="DisplayFactAttribute"/> is.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (DisplayFactAttribute.Launcher() is null) Skip = "No display and no xvfb-run: the game's window cannot open on this machine.";
    }
}
