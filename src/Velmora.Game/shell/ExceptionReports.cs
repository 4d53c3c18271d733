using Velmora.Platform;

namespace Velmora.Game.shell;

/// <summary>The catch-and-report step of the handlers: the caught exception's message goes to the report mail.</summary>
public static class ExceptionReports
{
    public const string FunctionNotSet = "function not set";

    /// <summary>Hands the message to the living report service. Without one the report is not made, and that
    /// second failure only reaches the log: a report never causes another report.</summary>
    public static void Send(Engine engine, Exception caught, string label)
    {
        try
        {
            var service = GeneralScript._instance;
            if (service is null || service.IsDestroyed) throw new InvalidOperationException("no exception report service is running");
            service.SendExceptionEmail(caught.Message, label);
        }
        catch (Exception e)
        {
            engine.Log.Error($"Exception report not made ({e.Message}) for: {caught.Message}");
        }
    }
}
