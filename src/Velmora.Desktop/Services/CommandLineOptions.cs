using System.Globalization;

namespace Velmora.Desktop.Services;

/// <summary>What the desktop executable was asked to do at start. Options not given stay null or false.</summary>
public sealed record CommandLineOptions
{
    public const int KittyCount = 4;

    /// <summary>The scene to open first instead of the usual start (development and QA).</summary>
    public string? Scene { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame as a PNG before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public bool Offline { get; init; }

    public bool Help { get; init; }

    /// <summary>Print the game's version and quit.</summary>
    public bool Version { get; init; }

    /// <summary>The kitty to pick, numbered 1..4 as the menu shows them.</summary>
    public int? Kitty { get; init; }

    /// <summary>A file of scripted pointer and key events that replaces the mouse (QA and the screenshots).</summary>
    public string? InputScript { get; init; }

    /// <summary>Where F9 saves the frame on screen, numbered shot-1.png, shot-2.png, ... (QA).</summary>
    public string? ShotsDir { get; init; }

    /// <summary>The language to show, a culture name such as "fr" or "pt-BR", over the setting and the system's.</summary>
    public string? Language { get; init; }

    /// <summary>The folder of content packs to read instead of "packs" in the data folder.</summary>
    public string? PacksDir { get; init; }

    /// <summary>A pack folder to check and describe, without starting the game.</summary>
    public string? CheckPack { get; init; }

    public static string HelpText { get; } = string.Join(Environment.NewLine,
        "Usage: Velmora [options]",
        "  --scene NAME       open the scene NAME first (development and QA)",
        "  --frames N         quit after N frames (N > 0)",
        "  --screenshot PATH  save the last frame as a PNG at PATH before quitting",
        "  --data-dir DIR     keep saves, logs and the device id in DIR instead of the per-user folder",
        "  --offline          behave as if there were no network",
        $"  --kitty N          pick kitty N (1..{KittyCount}, as the menu numbers them)",
        "  --input FILE       replay the pointer and key events of FILE at a fixed 60 frames a second",
        "  --shots DIR        F9 saves the frame on screen into DIR as shot-1.png, shot-2.png, ... (QA)",
        "  --lang CODE        show the game in language CODE (en, es, fr, de, it, pt-BR, pl, tr, ru, uk, ar, hi, zh-Hans, ja)",
        "  --packs DIR        read content packs from DIR instead of packs/ in the data folder",
        "  --check-pack DIR   check the content pack in DIR, print what it would add and quit",
        "  --version          print the game's version and quit",
        "  --help, -h         show this help and quit");

    /// <summary>Reads "--name value" or "--name=value" pairs; each option at most once.</summary>
    /// <exception cref="CommandLineException">An unknown option, a repeated one, or a missing or bad value.</exception>
    public static CommandLineOptions Parse(string[] args)
    {
        var options = new CommandLineOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string name;
            string? inlineValue = null;
            var equals = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                name = arg[..equals];
                inlineValue = arg[(equals + 1)..];
            }
            else
            {
                name = arg;
            }

            if (name == "-h") name = "--help";
            if (!seen.Add(name) && IsKnown(name))
                throw new CommandLineException($"{name} is given more than once.");

            switch (name)
            {
                case "--offline":
                    NoValue(name, inlineValue);
                    options = options with { Offline = true };
                    break;
                case "--help":
                    NoValue(name, inlineValue);
                    options = options with { Help = true };
                    break;
                case "--version":
                    NoValue(name, inlineValue);
                    options = options with { Version = true };
                    break;
                case "--scene":
                    options = options with { Scene = Value(args, ref i, name, inlineValue) };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Value(args, ref i, name, inlineValue) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = Value(args, ref i, name, inlineValue) };
                    break;
                case "--frames":
                    options = options with { Frames = Number(name, Value(args, ref i, name, inlineValue), 1, int.MaxValue, "a whole number above 0") };
                    break;
                case "--input":
                    options = options with { InputScript = Value(args, ref i, name, inlineValue) };
                    break;
                case "--shots":
                    options = options with { ShotsDir = Value(args, ref i, name, inlineValue) };
                    break;
                case "--packs":
                    options = options with { PacksDir = Value(args, ref i, name, inlineValue) };
                    break;
                case "--check-pack":
                    options = options with { CheckPack = Value(args, ref i, name, inlineValue) };
                    break;
                case "--kitty":
                    options = options with { Kitty = Number(name, Value(args, ref i, name, inlineValue), 1, KittyCount, $"a kitty number from 1 to {KittyCount}") };
                    break;
                case "--lang":
                    var code = Value(args, ref i, name, inlineValue);
                    if (Velmora.Game.text.Languages.Find(code) is null)
                        throw new CommandLineException($"--lang: the game has no language '{code}'. Run with --help to see the languages.");
                    options = options with { Language = code };
                    break;
                default:
                    throw new CommandLineException(arg.StartsWith('-')
                        ? $"Unknown option {name}. Run with --help to see the options."
                        : $"Unexpected argument '{arg}'. Run with --help to see the options.");
            }
        }

        return options;
    }

    private static bool IsKnown(string name) =>
        name is "--scene" or "--frames" or "--screenshot" or "--data-dir" or "--offline" or "--help" or "--kitty" or "--input" or "--shots" or "--packs" or "--check-pack" or "--version" or "--lang";

    private static void NoValue(string name, string? inlineValue)
    {
        if (inlineValue is not null)
            throw new CommandLineException($"{name} takes no value.");
    }

    private static string Value(string[] args, ref int i, string name, string? inlineValue)
    {
        var value = inlineValue;
        if (value is null)
        {
            // The next argument is an option, not this one's value, when it starts with "--" (or is -h):
            // "--scene --offline" is a forgotten name. A single dash may start a value ("--frames -1").
            if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) && args[i + 1] != "-h")
                value = args[++i];
        }

        if (string.IsNullOrWhiteSpace(value))
            throw new CommandLineException($"{name} needs a value. Run with --help to see the options.");
        return value;
    }

    private static int Number(string name, string value, int min, int max, string expected)
    {
        // Digits only: no sign, spaces, thousands separators or local number formats.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < min || number > max)
            throw new CommandLineException($"{name} must be {expected}, not '{value}'.");
        return number;
    }
}
