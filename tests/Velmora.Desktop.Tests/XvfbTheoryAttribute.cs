namespace Velmora.Desktop.Tests;

/// <summary>A table of cases that start private Xvfb servers: it needs Linux and Xvfb, and is reported skipped elsewhere.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Private X servers need Linux.";
        else if (XSession.Find("Xvfb") is null) Skip = "No Xvfb: no private X server can be started here.";
    }
}
