namespace Velmora.Platform.Services;

/// <summary>
/// The game's settings by key ("Report:Mailbox", "Store:Host", ...). Null when unset: the feature that needs
/// the value then does without it. Secrets among them are never logged.
/// </summary>
public interface ISettings
{
    string? Get(string key);
}
