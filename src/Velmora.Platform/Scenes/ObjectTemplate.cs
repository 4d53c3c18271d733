namespace Velmora.Platform.Scenes;

/// <summary>
/// A stored tree of scene objects: <see cref="Build"/> fills a fresh dormant root (components, fields,
/// children) and every copy is built the same way, then woken as a whole.
/// </summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    internal Action<SceneObject> Build { get; } = build;
}
