namespace Velmora.Desktop.Services;

/// <summary>The command line could not be understood; the message says what was wrong, in words for the user.</summary>
public sealed class CommandLineException(string message) : Exception(message);
