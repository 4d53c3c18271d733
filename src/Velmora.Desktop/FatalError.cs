using Velmora.Desktop.Services;

namespace Velmora.Desktop;

/// <summary>
/// The last line of defence, for faults that escaped every guard of the game. A fault on the main thread is
/// logged, mailed where the game is configured for it, told to the player on a card in the window and in one
/// line on the console, and gives <see cref="ExitCodes.UnexpectedError"/>. A task whose fault nobody observed
/// is logged and mailed, and the game goes on. A fault on another thread is logged and mailed before the
/// runtime ends the process. Until <see cref="Attach"/> only the console hears of a fault.
/// Safe to call from any thread; never throws.
/// </summary>
public sealed class FatalError(TextWriter console)
{
    public const string StoppedLine = "Velmora stopped after an unexpected error";
    public const string OtherThreadLine = "Velmora stopped after an unexpected error on another thread";
    public const string BackgroundLine = "A background task failed; the game goes on";
    public const string NoticeFailedLine = "Velmora: the closing message could not be shown";

    private volatile DesktopLog? _log;
    private volatile Func<Exception, bool>? _mail;
    private int _backgroundFaults;

    /// <param name="log">Where every fault is written.</param>
    /// <param name="mail">Sends the exception report mail and waits for the server; false when not configured or not sent.</param>
    public void Attach(DesktopLog log, Func<Exception, bool> mail)
    {
        _log = log;
        _mail = mail;
    }

    /// <param name="showNotice">Shows the closing card while the window is open; false when there is no window.</param>
    public int Handle(Exception fault, Func<bool>? showNotice)
    {
        // The mail may wait for its server: the player reads the card meanwhile.
        var reporting = Task.Run(() => Report(StoppedLine, fault));
        if (showNotice is not null) Show(showNotice);
        reporting.Wait();
        Tell(fault);
        return ExitCodes.UnexpectedError;
    }

    /// <summary>For <see cref="AppDomain.UnhandledException"/>: the process ends when this returns.</summary>
    public void OnUnhandled(object? sender, UnhandledExceptionEventArgs e)
    {
        var fault = e.ExceptionObject as Exception ?? new InvalidOperationException($"A non-exception was thrown: {e.ExceptionObject}");
        Report(OtherThreadLine, fault);
        if (e.IsTerminating) Tell(fault);
    }

    /// <summary>For <see cref="TaskScheduler.UnobservedTaskException"/>, raised on the finalizer thread.</summary>
    public void OnUnobservedTask(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        e.SetObserved();
        var fault = e.Exception.InnerExceptions.Count == 1 ? e.Exception.InnerExceptions[0] : e.Exception;
        // A fault that repeats must not fill the report mailbox: the log has every one, the mail the first.
        if (Interlocked.Increment(ref _backgroundFaults) == 1)
            _ = Task.Run(() => Report(BackgroundLine, fault));
        else
            Log(BackgroundLine, fault);
    }

    private void Show(Func<bool> showNotice)
    {
        try
        {
            if (showNotice()) _log?.Info(FatalNotice.ShownLine);
        }
        catch (Exception e)
        {
            TryLogError($"{NoticeFailedLine} ({e.GetType().Name}: {OneLine(e.Message)})");
        }
    }

    private void Report(string line, Exception fault)
    {
        Log(line, fault);
        try
        {
            if (_mail is { } mail && mail(fault)) _log?.Info("Velmora: the error was reported");
        }
        catch (Exception e)
        {
            TryLogError($"Velmora: the error could not be reported ({e.GetType().Name}: {OneLine(e.Message)})");
        }
    }

    private void Log(string line, Exception fault) => TryLogError($"{line}: {fault}");

    private void TryLogError(string message)
    {
        try
        {
            _log?.Error(message);
        }
        catch (Exception e)
        {
            TryConsole($"Velmora: the error could not be logged ({e.Message})");
        }
    }

    /// <summary>One short line for whoever started the game: no stack dump, the log has it.</summary>
    private void Tell(Exception fault)
    {
        var details = _log is { } log ? $" Details are in {log.FilePath}." : "";
        TryConsole($"{StoppedLine} ({fault.GetType().Name}: {OneLine(fault.Message)}). Your saved game is kept.{details}");
    }

    private void TryConsole(string line)
    {
        try
        {
            lock (console) console.WriteLine(line);
        }
        catch (Exception)
        {
            // Nowhere is left to tell: a closed console must not turn the last line of defence into a new fault.
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
