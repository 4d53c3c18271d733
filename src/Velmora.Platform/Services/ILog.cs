namespace Velmora.Platform.Services;

/// <summary>The engine log. Information lines report progress; error lines report faults the game survived.</summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);
}
