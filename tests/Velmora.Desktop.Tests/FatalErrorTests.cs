/*
 * Checks how FatalError turns an escaped exception into log entries, a mail, a console line and an
 * exit code. The tests call Handle, OnUnobservedTask and OnUnhandled directly, so no real crash is
 * needed. Except where only the console line matters, a test first calls Attach with a log in a
 * temporary folder and a delegate that records each fault in place of a mail. The results are then
 * read back from the log file, the recorded faults and the console writer. xUnit builds a new
 * instance for each case, so these fields are not shared between cases.
 */
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests;

public sealed class FatalErrorTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-fatal-");
    private readonly StringWriter _console = new();
    /// <summary>
    /// Locked on itself wherever the delegate adds to it, because a mail for a background fault may
    /// be sent from another thread.
    /// </summary>
    private readonly List<Exception> _mailed = [];
    private readonly DesktopLog _log;

    /// <summary>
    /// The log's own console output goes nowhere, so _console holds just what FatalError prints.
    /// </summary>
    public FatalErrorTests() => _log = new DesktopLog(_temp.FullName, output: TextWriter.Null, errors: TextWriter.Null);

    public void Dispose()
    {
        // Closed before the folder goes, since an open file can block its deletion on Windows.
        _log.Dispose();
        _temp.Delete(recursive: true);
    }

    /// <summary>
    /// Read afresh at each use while the log is still open, so entries must reach the file without
    /// waiting for Dispose.
    /// </summary>
    private string Written => File.ReadAllText(_log.FilePath);

    [Theory]
    [InlineData("Index was outside the bounds of the array.")]
    [InlineData("first line\nsecond line\r\nthird line")]
    public void A_fault_that_escaped_every_guard_ends_in_one_short_line_and_its_own_exit_code(string message)
    {
        // No Attach here: Handle must work with neither log nor mail. The second message has three
        // lines, and a single console line afterwards shows that its breaks were taken out.
        var fault = Thrown(new IndexOutOfRangeException(message));
        var console = new StringWriter();

        var exitCode = new FatalError(console).Handle(fault, showNotice: null);

        Assert.Equal(ExitCodes.UnexpectedError, exitCode);
        var line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Velmora stopped after an unexpected error (IndexOutOfRangeException: ", line);
        Assert.Contains("Your saved game is kept.", line);
        // Stack trace frames start with " at ", so this keeps the trace off the player's console.
        Assert.DoesNotContain(" at ", line);
    }

    /// <summary>
    /// Each row gives a name, what showing the card does, what mailing does, then the texts the log
    /// must hold and those it must not. A false from the card means it was not shown, which is no
    /// failure, so neither card line may appear.
    /// </summary>
    public static TheoryData<string, Func<bool>, Func<Exception, bool>, string[], string[]> Endings => new()
    {
        { "the card shown, the mail sent", () => true, _ => true,
            [FatalNotice.ShownLine, "the error was reported"], [FatalError.NoticeFailedLine] },
        { "the window already closed, no mail configured", () => false, _ => false,
            [], [FatalNotice.ShownLine, FatalError.NoticeFailedLine, "the error was reported"] },
        { "drawing the card fails", () => throw new InvalidOperationException("no GL context"), _ => true,
            [FatalError.NoticeFailedLine + " (InvalidOperationException: no GL context)"], [FatalNotice.ShownLine] },
        { "the mail server fails", () => true, _ => throw new IOException("connection refused"),
            [FatalNotice.ShownLine, "could not be reported (IOException: connection refused)"], ["the error was reported"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_fault_on_the_main_thread_is_logged_and_mailed_and_ends_with_its_code_whatever_the_card_and_the_mail_do(
        string ending, Func<bool> showNotice, Func<Exception, bool> mail, string[] logged, string[] notLogged)
    {
        var fatal = new FatalError(_console);
        fatal.Attach(_log, fault =>
        {
            // Recorded before mail runs, so a mail that throws still counts as one attempt.
            lock (_mailed) _mailed.Add(fault);
            return mail(fault);
        });
        var fault = Thrown(new KeyNotFoundException("kitty 7"));

        var exitCode = fatal.Handle(fault, showNotice);

        Assert.True(exitCode == ExitCodes.UnexpectedError, ending);
        Assert.Same(fault, Assert.Single(_mailed));
        // Read without waiting: logging and mailing must be finished when Handle returns.
        var written = Written;
        Assert.Contains($"[ERROR] {FatalError.StoppedLine}: System.Collections.Generic.KeyNotFoundException: kitty 7", written);
        // The helper's name can only come from the stack trace, so the log must keep the trace.
        Assert.Contains(nameof(Thrown), written);
        foreach (var line in logged) Assert.Contains(line, written);
        foreach (var line in notLogged) Assert.DoesNotContain(line, written);
        var told = Assert.Single(_console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith($"Details are in {_log.FilePath}.", told.TrimEnd());
    }

    [Fact]
    public async Task Unobserved_task_faults_are_all_logged_and_the_first_mailed_and_the_game_goes_on()
    {
        var fatal = new FatalError(_console);
        var firstMail = new TaskCompletionSource<Exception>();
        fatal.Attach(_log, fault =>
        {
            lock (_mailed) _mailed.Add(fault);
            // TrySetResult lets a wrong second mail pass quietly here, to be caught by the count
            // at the end.
            firstMail.TrySetResult(fault);
            return true;
        });
        var faults = new[] { Thrown(new TimeoutException("banner")), Thrown(new TimeoutException("icon")) };
        // The fault comes wrapped in an AggregateException, as the runtime delivers it; the log
        // and the mail must show the inner one.
        var events = faults.Select(f => new UnobservedTaskExceptionEventArgs(new AggregateException(f))).ToList();

        foreach (var e in events) fatal.OnUnobservedTask(null, e);

        Assert.Same(faults[0], await firstMail.Task.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.All(events, e => Assert.True(e.Observed, "an unobserved fault would be left to end the process"));
        // The delegate signals before it returns, so the "reported" entry may come after the await
        // above. Polling covers that gap, and a timeout shows up as a failed assertion below.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!Written.Contains("the error was reported", StringComparison.Ordinal) && DateTime.UtcNow < deadline) await Task.Delay(20);
        var written = Written;
        Assert.Contains($"{FatalError.BackgroundLine}: System.TimeoutException: banner", written);
        Assert.Contains($"{FatalError.BackgroundLine}: System.TimeoutException: icon", written);
        Assert.Contains("the error was reported", written);
        lock (_mailed) Assert.Single(_mailed);
        Assert.Equal("", _console.ToString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_on_another_thread_is_logged_and_mailed_before_the_runtime_ends_the_process(bool terminating)
    {
        // The flag decides just the console part: the player is told that the save is kept when
        // the process is ending, and not otherwise. The log entry and the mail attempt are
        // expected both ways.
        var fatal = new FatalError(_console);
        fatal.Attach(_log, fault =>
        {
            lock (_mailed) _mailed.Add(fault);
            return false;
        });
        var fault = Thrown(new NullReferenceException("decoder"));

        fatal.OnUnhandled(null, new UnhandledExceptionEventArgs(fault, terminating));

        // No waiting here either: once the handler returns, a terminating process is gone, so the
        // mail must have been tried by then.
        Assert.Same(fault, Assert.Single(_mailed));
        Assert.Contains($"[ERROR] {FatalError.OtherThreadLine}: System.NullReferenceException: decoder", Written);
        Assert.Equal(terminating, _console.ToString().Contains("Your saved game is kept.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Throws and catches the fault to give it a stack trace, which an exception that was merely
    /// constructed lacks.
    /// </summary>
    private static Exception Thrown(Exception fault)
    {
        try
        {
            throw fault;
        }
        catch (Exception e)
        {
            return e;
        }
    }
}
