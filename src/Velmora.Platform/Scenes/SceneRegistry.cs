namespace Velmora.Platform.Scenes;

/// <summary>The named scenes of the game, each built in code by a function that fills an empty scene.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => _builders.Keys;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<Scene> Get(string name) =>
        _builders.TryGetValue(name, out var build) ? build : throw new KeyNotFoundException($"No scene named '{name}' is registered.");
}
