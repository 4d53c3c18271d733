using Velmora.Desktop;
using Velmora.Desktop.Services;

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
if (options.Help)
{
    Console.WriteLine(CommandLineOptions.HelpText);
    return ExitCodes.Done;
}

DesktopHost? host = null;
try
{
    host = new DesktopHost(options);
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
    return FatalError.Handle(e, host, Console.Error);
}
finally
{
    host?.Dispose();
}
