namespace Velmora.Platform.Services;

/// <summary>Settings held in memory (headless runs and tests set what they need).</summary>
public sealed class MemorySettings : ISettings
{
    private readonly Dictionary<string, string?> _values = new(StringComparer.OrdinalIgnoreCase);

    public string? this[string key]
    {
        get => Get(key);
        set => _values[key] = value;
    }

    public string? Get(string key) => _values.TryGetValue(key, out var v) && !string.IsNullOrEmpty(v) ? v : null;
}
