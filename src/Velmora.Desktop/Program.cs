/*
 * Takes one launch from command line to exit code. Fault handlers go in first, then options are
 * parsed; help, version and pack checks return before a host exists. Otherwise the host runs until
 * it returns or throws.
 */
using Velmora.Desktop;
using Velmora.Desktop.Services;

// A windowed Windows build has no console of its own: one started from a console prints there.
ParentConsole.Attach();

var fatal = new FatalError(Console.Error);
AppDomain.CurrentDomain.UnhandledException += fatal.OnUnhandled;
TaskScheduler.UnobservedTaskException += fatal.OnUnobservedTask;

CommandLineOptions options;
try
{
    options = CommandLineOptions.Parse(args);
    if (options.ScreenshotPath is { } screenshot) ScreenshotTarget.Check(screenshot);
}
catch (CommandLineException e)
{
    Console.Error.WriteLine(e.Message);
    if (e.ShowHelp) Console.Error.WriteLine(CommandLineOptions.HelpText);
    return ExitCodes.BadCommandLine;
}
if (options.Help || options.Version)
{
    Console.WriteLine(options.Help ? CommandLineOptions.HelpText : GameVersion.Title);
    return ExitCodes.Done;
}
if (options.CheckPack is { } pack) return PackCheckCommand.Run(pack, Console.Out);

DesktopHost? host = null;
try
{
    host = new DesktopHost(options);
    fatal.Attach(host.Log, host.MailFatalReport);
    host.Run();
    return ExitCodes.Done;
}
catch (CommandLineException e)
{
    Console.Error.WriteLine(e.Message);
    return ExitCodes.BadCommandLine;
}
catch (StartupException e)
{
    Console.Error.WriteLine($"Velmora cannot start: {e.Message}");
    return ExitCodes.CannotStart;
}
catch (Exception e)
{
    // A null host means its constructor threw: there is no card to show, and no log or mail was
    // attached.
    return fatal.Handle(e, host is null ? null : host.ShowFatalNotice);
}
finally
{
    // Runs after the catch bodies, so the host is still alive while Handle uses its card, log and
    // mail.
    host?.Dispose();
}
