using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>The foam area: in shampoo mode every frame of the finger over it leaves a swelling bubble.</summary>
public sealed class BubblesWork : Script
{
    public ObjectTemplate? Bubbles_Prefab;
    public SceneObject? obj;

    protected override void OnPointerOver()
    {
        if (WorkingObj.instance is not { Shampoo_Bool: true } || Bubbles_Prefab is null) return;
        obj = FoamStep.MakeBubble(this, Bubbles_Prefab);
    }
}
