using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// Dye feedback: each frame it compares every strand's layer with the last frame's, and a strand whose dye
/// changed gets a burst of its new colour at its tip.
/// </summary>
public sealed class HairColorBursts : Script
{
    private readonly List<(SceneObject Strand, int Layer)> _strands = [];

    public ObjectTemplate? Burst;

    protected override void Start()
    {
        if (WorkingObj.instance?.Cats is { } cats) Collect(cats.Transform);
    }

    protected override void Update()
    {
        for (var i = 0; i < _strands.Count; i++)
        {
            var (strand, last) = _strands[i];
            if (strand.IsDestroyed || strand.Layer == last) continue;
            _strands[i] = (strand, strand.Layer);
            if (!strand.ActiveInHierarchy || Burst is null || !HairStyles.IsDyedLayer(strand.Layer)) continue;
            var burst = Engine.Instantiate(Burst);
            burst.Transform.Position = strand.Transform.ChildCount > 0 ? strand.Transform.GetChild(0).Position : strand.Transform.Position;
            var colour = burst.GetRequiredComponent<HairColor>();
            colour.DetectColor = strand;
            colour.ParColorChange();
        }
    }

    private void Collect(Transform node)
    {
        if (node.SceneObject.GetComponent<DummLook>() is not null) _strands.Add((node.SceneObject, node.SceneObject.Layer));
        foreach (var child in node.Children) Collect(child);
    }
}
