namespace Velmora.Platform.Services;

/// <summary>A path that names a pipe, a device or a folder where a file was to be read.</summary>
public sealed class NotARegularFileException(string message) : IOException(message);
