/*
 * Registers a scene object whose component holds a template for short particle puffs, and fills
 * that template with the salon's palette. The template's body reads the selected kitty when it
 * runs, not when the static field is set.
 */
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>The salon's dye bursts: a puff of dots in a strand's new colour wherever the dye lands.</summary>
public static class HairColorFx
{
    public static void Build(Scene scene) =>
        scene.CreateObject("HairColorBursts").AddComponent<HairColorBursts>().Burst = Template;

    public static readonly ObjectTemplate Template = new("HairColor", burst =>
    {
        var dot = Art.Fx("spray", 0.14f);
        // With a zero emission rate and no looping, the dots come from the single burst of six.
        burst.AddComponent(new ParticleSystem
        {
            Sprite = dot,
            StartColor = Color.White,
            Looping = false,
            Duration = 0.1f,
            EmissionRate = 0,
            Burst = 6,
            StartSpeed = 1.1f,
            SpreadAngle = 180,
            StartLifetime = 0.6f,
            StartSize = dot.Size.X,
            EndSize = 0.3f,
            GravityModifier = 0.12f,
            SortingOrder = 46,
        });
        var colours = burst.AddComponent<HairColor>();
        // Clamping keeps the index inside the palette: with four colours, -1 becomes 0 and 7
        // becomes 3. An empty palette would make the clamp throw.
        var kitty = Math.Clamp(MainmenuObj.SelectedKitty, 0, Palette.NaturalHair.Length - 1);
        colours.hairs = Palette.NaturalHair[kitty];
        // Dyes are matched by position, so reordering the palette changes these colours, and it
        // needs at least seven entries.
        colours.Grey = Palette.Dyes[0];
        colours.LightPurple = Palette.Dyes[1];
        colours.Red = Palette.Dyes[2];
        colours.Purple = Palette.Dyes[3];
        colours.Orange = Palette.Dyes[4];
        colours.Mergenda = Palette.Dyes[5];
        colours.Green = Palette.Dyes[6];
    });
}
