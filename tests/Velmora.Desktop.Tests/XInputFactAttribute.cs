namespace Velmora.Desktop.Tests;

/// <summary>
/// A test that drives the game's real window with X input events: it needs Linux, an Xvfb server to give
/// the window a screen of its own, and xdotool. Reported skipped, with what is missing, everywhere else.
/// </summary>
public sealed class XInputFactAttribute : FactAttribute
{
    public XInputFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "X input events need Linux with X11.";
        else if (XSession.Find("Xvfb") is null) Skip = "No Xvfb: the game's window cannot get a screen of its own here.";
        else if (XSession.Find("xdotool") is null) Skip = "No xdotool: X input events cannot be sent here.";
        else if (XSession.Find("dotnet") is null && Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is not { Length: > 0 })
            Skip = "No dotnet host to start the game with.";
    }
}
