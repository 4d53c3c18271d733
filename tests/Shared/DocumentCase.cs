namespace Velmora.Tests.Shared;

/// <summary>What a generated document is, by construction: true well-formed, false malformed, null unknown.</summary>
public sealed record DocumentCase<T>(string Text, bool? WellFormed, T Expected);
