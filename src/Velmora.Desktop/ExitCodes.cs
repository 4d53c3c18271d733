namespace Velmora.Desktop;

/// <summary>How the executable ends, for scripts and launchers.</summary>
public static class ExitCodes
{
    public const int Done = 0;
    public const int CannotStart = 1;
    public const int BadCommandLine = 2;
    public const int UnexpectedError = 3;
    public const int PackRefused = 4;
}
