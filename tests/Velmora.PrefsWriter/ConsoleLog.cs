using Velmora.Platform.Services;

namespace Velmora.PrefsWriter;

/// <summary>Sends log lines to stderr so stdout carries only the "written" handshake.</summary>
internal sealed class ConsoleLog : ILog
{
    public void Info(string message) => Console.Error.WriteLine($"info: {message}");

    public void Error(string message) => Console.Error.WriteLine($"error: {message}");
}
