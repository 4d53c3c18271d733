namespace Velmora.Game.Tests.playthrough;

/// <summary>A broken invariant of a play-through, named with the seed and step that replay it.</summary>
public sealed class PlayThroughFailure(string message) : Exception(message);
