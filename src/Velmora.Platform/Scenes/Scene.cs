namespace Velmora.Platform.Scenes;

/// <summary>One loaded scene: its top-level objects. While its build runs, new objects are dormant.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public string Name { get; }

    public Engine Engine { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal bool Building { get; set; }

    /// <summary>Creates an object of this scene, under <paramref name="parent"/> when given (local values kept).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(Engine, name, this, dormant: Building || (parent?.Dormant ?? false));
        if (parent is null)
        {
            _roots.Add(obj);
            // Outside a build nothing else wakes a new top-level object; a child wakes through SetParent.
            if (!obj.Dormant) obj.WakeTree();
        }
        else obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj;
    }

    internal void AddRoot(SceneObject obj)
    {
        if (!_roots.Contains(obj)) _roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);
}
