using System.Text.Json;
using Velmora.Desktop.Services;
using Velmora.Game.keys;

namespace Velmora.Desktop.Tests.Services;

public sealed class DesktopSettingsTests : IDisposable
{
    // Settings every feature of the game looks up; the shipped file names each one.
    private static readonly string[] _gameKeys = typeof(SettingKeys).GetFields()
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToArray();

    /// <summary>
    /// The only keys allowed a value in the shipped file; the rest of _gameKeys must be there but
    /// empty.
    /// </summary>
    private static readonly Dictionary<string, string> _publicValues = new()
    {
        ["App:Identifier"] = "com.velmora.kittysalon",
        ["Store:Host"] = "https://play.google.com",
    };

    private readonly string _directory = Path.Combine(Path.GetTempPath(), "velmora-settings-" + Guid.NewGuid().ToString("N"));

    // A section of its own per test run, so the environment variables set here meet no real setting and no
    // other test running at the same time.
    private readonly string _section = "Test" + Guid.NewGuid().ToString("N");
    private readonly List<string> _variables = [];
    private readonly Velmora.Platform.Headless.RecordingLog _log = new();

    /// <summary>
    /// The folder is there from the start, so a "no file" row means an existing folder without the
    /// file.
    /// </summary>
    public DesktopSettingsTests() => Directory.CreateDirectory(_directory);

    public void Dispose()
    {
        // Setting a variable to null deletes it, so it does not outlive the test in this process.
        foreach (var name in _variables) Environment.SetEnvironmentVariable(name, null);
        Directory.Delete(_directory, recursive: true);
    }

    // Each row: the file's value for <section>:Value (null = key absent, "-" = no file at all), the
    // environment's (null = not set), and what Get must give.
    [Theory]
    [InlineData("file only", "from file", null, "from file")]
    [InlineData("environment wins over the file", "from file", "from env", "from env")]
    [InlineData("environment alone, no file", "-", "from env", "from env")]
    [InlineData("environment alone, key absent from the file", null, "from env", "from env")]
    [InlineData("empty in the file is unset", "", null, null)]
    [InlineData("blank in the file is unset", "   ", null, null)]
    [InlineData("a blank override unsets the file's value", "from file", "  ", null)]
    [InlineData("set nowhere", null, null, null)]
    [InlineData("no file, no variable", "-", null, null)]
    public void File_and_environment_combine(string because, string? fileValue, string? envValue, string? expected)
    {
        if (fileValue != "-")
        {
            // An absent key still leaves its section in the file, empty, which is a different case
            // from having no file.
            var section = fileValue is null ? new Dictionary<string, string>() : new Dictionary<string, string> { ["Value"] = fileValue };
            WriteSettingsFile(new Dictionary<string, object> { [_section] = section, ["Other"] = new { Value = "x" } });
        }

        // The variable for "Section:Value" is VELMORA_Section__Value: the prefix is dropped and
        // the double underscore stands for the colon.
        if (envValue is not null) SetVariable($"VELMORA_{_section}__Value", envValue);

        // Blank text must come back as null from either source. A blank variable still wins over
        // the file, so it can switch a setting off.
        Assert.True(expected == DesktopSettings.Load(_directory, _log).Get($"{_section}:Value"), because);
    }

    [Fact]
    public void Keys_are_case_insensitive_and_unprefixed_variables_are_ignored()
    {
        WriteSettingsFile(new Dictionary<string, object> { [_section] = new { MailBox = "file" } });
        // Set without the VELMORA_ prefix, so it must not turn up as a setting.
        SetVariable($"{_section}__Plain", "not ours");

        var settings = DesktopSettings.Load(_directory, _log);

        Assert.Equal("file", settings.Get($"{_section.ToUpperInvariant()}:mailbox"));
        Assert.Null(settings.Get($"{_section}:Plain"));
    }

    [Fact]
    public void A_broken_settings_file_is_reported_and_the_environment_still_applies()
    {
        // The JSON stops right after a colon, so it cannot be parsed at all.
        File.WriteAllText(Path.Combine(_directory, DesktopSettings.FileName), "{ \"Report\": { \"Mailbox\": ");
        SetVariable($"VELMORA_{_section}__Value", "from env");

        var settings = DesktopSettings.Load(_directory, _log);

        Assert.Equal("from env", settings.Get($"{_section}:Value"));
        var error = Assert.Single(_log.Errors);
        Assert.Contains(DesktopSettings.FileName, error);
        // Whatever was logged must be that one error; an ordinary line beside it would fail.
        Assert.Empty(_log.Lines.Except(_log.Errors));
    }

    [Fact]
    public void The_shipped_file_lists_every_setting_and_holds_no_secret()
    {
        // The game's appsettings.json is copied beside the test assembly as it is beside the executable.
        using var shipped = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName)));
        var values = new Dictionary<string, string?>();
        foreach (var section in shipped.RootElement.EnumerateObject())
        {
            foreach (var entry in section.Value.EnumerateObject())
                values[$"{section.Name}:{entry.Name}"] = entry.Value.GetString();
        }

        // Only public values ship; every address and secret comes from the machine's own file or environment.
        var expected = _gameKeys.ToDictionary(k => k, k => (string?)(_publicValues.TryGetValue(k, out var v) ? v : ""));
        Assert.Equal(expected.OrderBy(p => p.Key), values.OrderBy(p => p.Key));
    }

    private void WriteSettingsFile(object content) =>
        File.WriteAllText(Path.Combine(_directory, DesktopSettings.FileName), JsonSerializer.Serialize(content));

    private void SetVariable(string name, string value)
    {
        // Noted before it is set, so Dispose clears the variable even if the test fails right
        // after.
        _variables.Add(name);
        Environment.SetEnvironmentVariable(name, value);
    }
}
