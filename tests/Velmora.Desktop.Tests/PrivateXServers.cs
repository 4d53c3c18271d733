namespace Velmora.Desktop.Tests;

/// <summary>
/// The tests that start X servers of their own, and games on them, run one after another: side by side they
/// would crowd a busy machine with servers and windows.
/// </summary>
[CollectionDefinition(Name)]
public sealed class PrivateXServers
{
    public const string Name = "private X servers";
}
