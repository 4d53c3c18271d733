namespace Velmora.Desktop;

/// <summary>The game cannot start on this machine (no display, a missing native library); the message says why.</summary>
public sealed class StartupException(string message, Exception? inner = null) : Exception(message, inner);
