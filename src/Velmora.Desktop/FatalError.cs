namespace Velmora.Desktop;

/// <summary>The last line of defence: a fault that escaped every guard of the game.</summary>
public static class FatalError
{
    /// <summary>Logs and reports the fault through the host when there is one, tells the player in one short
    /// line (no stack dump) and gives the exit code for it.</summary>
    public static int Handle(Exception fault, DesktopHost? host, TextWriter console)
    {
        host?.ReportFatal(fault);
        var details = host is null ? "" : $" Details are in {host.LogPath}.";
        console.WriteLine($"Velmora stopped after an unexpected error ({fault.GetType().Name}: {OneLine(fault.Message)}). " +
                          $"Your saved game is kept.{details}");
        return ExitCodes.UnexpectedError;
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
