using Velmora.Platform.Rendering;

namespace Velmora.Desktop.Rendering;

/// <summary>A sprite or particle system collected for this frame, with the in-plane part of its world matrix.</summary>
internal struct WorldItem
{
    public SpriteRenderer? Sprite;
    public ParticleSystem? Particles;

    /// <summary>Position in the engine's registry of its kind.</summary>
    public int Slot;

    public float M11, M12, M21, M22, M41, M42;
}
