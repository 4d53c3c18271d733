namespace Velmora.Platform.Storage;

/// <summary>
/// Durable key-value store of 32-bit integers and strings under case-sensitive keys.
/// A key never written reads as the caller's default. Every write is durable when the call returns:
/// the game never flushes, so a kill right after a write must not lose it. Main thread only.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);
}
