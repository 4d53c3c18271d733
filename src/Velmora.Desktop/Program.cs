using Velmora.Desktop;
using Velmora.Desktop.Services;

CommandLineOptions options;
try
{
    options = CommandLineOptions.Parse(args);
}
catch (CommandLineException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(CommandLineOptions.HelpText);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLineOptions.HelpText);
    return 0;
}

try
{
    using var host = new DesktopHost(options);
    host.Run();
    return 0;
}
catch (CommandLineException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
catch (StartupException e)
{
    Console.Error.WriteLine($"Velmora cannot start: {e.Message}");
    return 1;
}
