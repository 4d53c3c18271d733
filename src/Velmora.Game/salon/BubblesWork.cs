using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>The foam area: in shampoo mode every frame of the finger over it leaves a swelling bubble. The foam
/// sound loops while bubbles are being made and ends in the first frame that makes none.</summary>
public sealed class BubblesWork : Script
{
    public ObjectTemplate? Bubbles_Prefab;
    public SceneObject? obj;

    private long _lastFoamFrame = -1;

    protected override void OnPointerOver()
    {
        if (WorkingObj.instance is not { Shampoo_Bool: true } || Bubbles_Prefab is null) return;
        obj = FoamStep.MakeBubble(this, Bubbles_Prefab);
        _lastFoamFrame = Time.FrameCount;
    }

    // Pointer events of a frame come before its per-frame calls, so this frame's bubble is already counted.
    protected override void Update()
    {
        if (_lastFoamFrame != Time.FrameCount) StopFoamSound();
    }

    protected override void OnDisable() => StopFoamSound();

    private static void StopFoamSound()
    {
        if (SoundManagerObj.instance?.Shampoos is { IsDestroyed: false, IsPlaying: true } foam) foam.Stop();
    }
}
