using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>A one-shot burst in the colour of one hair strand (its dye, or undyed hair), gone 1.5 s after it plays.</summary>
public sealed class HairColor : Script
{
    public Color hairs;
    public Color Grey;
    public Color LightPurple;
    public Color Red;
    public Color Purple;
    public Color Orange;
    public Color Mergenda;
    public Color Green;
    public SceneObject? DetectColor;

    public void ParColorChange()
    {
        var particles = SceneObject.GetRequiredComponent<ParticleSystem>();
        if (DetectColor is not null && ColourOfLayer(DetectColor.Layer) is { } colour) particles.StartColor = colour;
        // Stopping first makes every call a burst of its own, also while the last one is still emitting.
        particles.Stop();
        particles.Play();
        SceneObject.Destroy(1.5);
    }

    /// <summary>The colour for a strand's layer (its dye state), or null outside the hair layers.</summary>
    public Color? ColourOfLayer(int layer) => layer switch
    {
        HairStyles.UndyedLayer => hairs,
        10 => Grey,
        11 => LightPurple,
        12 => Red,
        13 => Purple,
        14 => Orange,
        15 => Mergenda,
        16 => Green,
        _ => null,
    };
}
