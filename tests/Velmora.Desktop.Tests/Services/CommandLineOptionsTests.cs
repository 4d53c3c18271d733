/*
 * Checks CommandLineOptions.Parse with good and bad input, and holds the help text to the options
 * it accepts. Good rows pair arguments with the full options object they must give; bad rows pair
 * them with a part of the CommandLineException message. A third theory parses an option and then
 * looks it up in HelpText. The tests need no setup and change no shared state, so a new parsing
 * rule can be covered by adding a row to these tables.
 */
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests.Services;

public sealed class CommandLineOptionsTests
{
    /// <summary>
    /// Together the rows fix the accepted forms and limits: a value may be the next argument or
    /// follow =, --frames runs from 1 to int.MaxValue, and --kitty from 1 to 4. A value may begin
    /// with one dash, as -saves does, though BadCases shows that -h after --screenshot counts as an
    /// option and not as a value. The language is kept as typed, so ar_EG.UTF-8 isn't reduced to a
    /// language code.
    /// </summary>
    public static TheoryData<string, string[], CommandLineOptions> GoodCases => new()
    {
        { "nothing given", [], new CommandLineOptions() },
        { "scene, separate value", ["--scene", "Salon"], new CommandLineOptions { Scene = "Salon" } },
        { "scene, value after =", ["--scene=Salon"], new CommandLineOptions { Scene = "Salon" } },
        { "value holding =", ["--scene", "a=b"], new CommandLineOptions { Scene = "a=b" } },
        { "frames 1 is the smallest", ["--frames", "1"], new CommandLineOptions { Frames = 1 } },
        { "leading zeros", ["--frames", "007"], new CommandLineOptions { Frames = 7 } },
        { "int.MaxValue frames", ["--frames", "2147483647"], new CommandLineOptions { Frames = int.MaxValue } },
        { "first kitty", ["--kitty", "1"], new CommandLineOptions { Kitty = 1 } },
        { "last kitty", ["--kitty=4"], new CommandLineOptions { Kitty = 4 } },
        { "path with spaces", ["--screenshot", "shots/last frame.png"], new CommandLineOptions { ScreenshotPath = "shots/last frame.png" } },
        { "value starting with one dash", ["--data-dir", "-saves"], new CommandLineOptions { DataDir = "-saves" } },
        { "short help", ["-h"], new CommandLineOptions { Help = true } },
        { "shots folder", ["--shots", "qa shots"], new CommandLineOptions { ShotsDir = "qa shots" } },
        { "packs folder", ["--packs", "my packs"], new CommandLineOptions { PacksDir = "my packs" } },
        { "pack to check", ["--check-pack=garden"], new CommandLineOptions { CheckPack = "garden" } },
        { "language", ["--lang", "pt-BR"], new CommandLineOptions { Language = "pt-BR" } },
        { "language by its region", ["--lang=ar_EG.UTF-8"], new CommandLineOptions { Language = "ar_EG.UTF-8" } },
        { "flags", ["--offline", "--help"], new CommandLineOptions { Offline = true, Help = true } },
        { "version", ["--version"], new CommandLineOptions { Version = true } },
        {
            "everything, any order",
            ["--kitty", "3", "--offline", "--screenshot=out.png", "--frames", "120", "--data-dir", "qa", "--scene", "Menu"],
            new CommandLineOptions { Scene = "Menu", Frames = 120, ScreenshotPath = "out.png", DataDir = "qa", Offline = true, Kitty = 3 }
        },
    };

    [Theory]
    [MemberData(nameof(GoodCases))]
    public void Good_command_lines_parse(string because, string[] args, CommandLineOptions expected)
    {
        var actual = CommandLineOptions.Parse(args);
        // Compares whole objects by value, so an option that was set without the row naming it
        // fails the row as well. Assert.True is used to get the row's reason and the parsed result
        // into the failure message.
        Assert.True(expected == actual, $"{because}: got {actual}");
    }

    // Each row: the arguments, and the part of the message that tells the user what was wrong.
    public static TheoryData<string[], string> BadCases => new()
    {
        { ["--bogus"], "Unknown option --bogus" },
        { ["--lang", "klingon"], "the game has no language 'klingon'" },
        { ["--lang"], "--lang needs a value" },
        { ["-x"], "Unknown option -x" },
        { ["--Scene", "Salon"], "Unknown option --Scene" },
        { ["Salon"], "Unexpected argument 'Salon'" },
        { ["--scene", "Salon", "extra"], "Unexpected argument 'extra'" },
        { ["--scene"], "--scene needs a value" },
        { ["--scene="], "--scene needs a value" },
        { ["--scene", ""], "--scene needs a value" },
        { ["--scene", "--offline"], "--scene needs a value" },
        { ["--screenshot", "-h"], "--screenshot needs a value" },
        { ["--data-dir"], "--data-dir needs a value" },
        { ["--frames"], "--frames needs a value" },
        { ["--frames", "0"], "--frames must be a whole number above 0, not '0'" },
        { ["--frames", "-1"], "--frames must be a whole number above 0, not '-1'" },
        { ["--frames", "+3"], "--frames must be" },
        { ["--frames", " 3"], "--frames must be" },
        { ["--frames", "1.5"], "--frames must be" },
        { ["--frames", "1,000"], "--frames must be" },
        { ["--frames", "3000000000"], "--frames must be" },
        { ["--frames", "ten"], "--frames must be" },
        { ["--kitty", "0"], "--kitty must be a kitty number from 1 to 4, not '0'" },
        { ["--kitty", "5"], "--kitty must be a kitty number from 1 to 4, not '5'" },
        { ["--kitty", "two"], "--kitty must be" },
        { ["--offline=yes"], "--offline takes no value" },
        { ["--help=me"], "--help takes no value" },
        { ["--version=2"], "--version takes no value" },
        { ["--version", "--version"], "--version is given more than once" },
        { ["--frames", "3", "--frames=4"], "--frames is given more than once" },
        { ["-h", "--help"], "--help is given more than once" },
        { ["--packs"], "--packs needs a value" },
        { ["--check-pack", "--offline"], "--check-pack needs a value" },
        { ["--packs", "a", "--packs", "b"], "--packs is given more than once" },
    };

    [Theory]
    [MemberData(nameof(BadCases))]
    public void Bad_command_lines_say_what_is_wrong(string[] args, string expectedMessagePart)
    {
        // Assert.Throws wants this exact exception type, so an OverflowException for 3000000000,
        // which is above int.MaxValue, or a FormatException for "ten" would fail the row.
        var error = Assert.Throws<CommandLineException>(() => CommandLineOptions.Parse(args));
        // Only a part is matched, case included: rows that stop at "must be" leave the rest of the
        // message free.
        Assert.Contains(expectedMessagePart, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--scene", "Salon")]
    [InlineData("--frames", "1")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--data-dir", "d")]
    [InlineData("--offline", null)]
    [InlineData("--kitty", "2")]
    [InlineData("--help", null)]
    [InlineData("-h", null)]
    [InlineData("--packs", "p")]
    [InlineData("--check-pack", "p")]
    [InlineData("--lang", "de")]
    public void Every_accepted_option_is_in_the_help(string option, string? value)
    {
        // Parsing first proves that the option is accepted, as Parse throws otherwise; a null
        // value marks a flag, which goes in alone.
        CommandLineOptions.Parse(value is null ? [option] : [option, value]);
        // The option has to stand as a word of its own, after white space or the start of the text
        // and before white space or a comma. So -h isn't found inside --help, nor --scene inside a
        // longer name.
        Assert.Matches($@"(^|\s){option}[\s,]", CommandLineOptions.HelpText);
    }
}
