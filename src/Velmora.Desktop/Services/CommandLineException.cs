namespace Velmora.Desktop.Services;

/// <summary>The command line could not be understood; the message says what was wrong, in words for the user.
/// <see cref="ShowHelp"/> is off where the message alone says it all (a path that cannot be used).</summary>
public sealed class CommandLineException(string message, bool showHelp = true) : Exception(message)
{
    public bool ShowHelp { get; } = showHelp;
}
