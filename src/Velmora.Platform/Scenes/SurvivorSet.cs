namespace Velmora.Platform.Scenes;

/// <summary>Top-level objects kept across scene loads, and the rule for where a top-level object lives when
/// its parent changes: among the survivors if it survives, else among its scene's roots.</summary>
internal sealed class SurvivorSet
{
    private readonly List<SceneObject> _objects = [];

    public IReadOnlyList<SceneObject> Objects => _objects;

    public void Add(SceneObject obj)
    {
        obj.Scene?.RemoveRoot(obj);
        SetSceneRecursive(obj, null);
        if (!_objects.Contains(obj)) _objects.Add(obj);
    }

    public void Remove(SceneObject obj) => _objects.Remove(obj);

    public void OnParentChanged(SceneObject obj, Scene? activeScene)
    {
        if (obj.Transform.Parent is null)
        {
            if (obj.SurvivesSceneChanges) { if (!_objects.Contains(obj)) _objects.Add(obj); }
            else (obj.Scene ?? activeScene)?.AddRoot(obj);
        }
        else
        {
            obj.Scene?.RemoveRoot(obj);
            _objects.Remove(obj);
            foreach (var child in obj.Transform.Children)
                SetSceneRecursive(child.SceneObject, obj.Scene);
        }
    }

    private static void SetSceneRecursive(SceneObject obj, Scene? scene)
    {
        obj.Scene = scene;
        foreach (var child in obj.Transform.Children)
            SetSceneRecursive(child.SceneObject, scene);
    }
}
