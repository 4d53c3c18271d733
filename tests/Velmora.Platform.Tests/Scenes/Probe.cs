using Velmora.Platform.Scenes;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>A script with no behaviour of its own, for tests that only need something to attach.</summary>
public sealed class Probe : Script;
