using System.Numerics;
using Velmora.Game.ui;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>Shows the seven dye colours while the dye tool is on, the chosen one a little larger.</summary>
public sealed class DyePalette : Script
{
    public SceneObject? Palette;
    public List<SceneObject> Swatches = [];

    /// <summary>A panel that takes the palette's place while it is open (the dressing drawer).</summary>
    public SceneObject? HiddenBehind;

    protected override void Update()
    {
        var salon = WorkingObj.instance;
        if (salon is null || Palette is null) return;
        var show = salon.Color_Bool && HiddenBehind is not { ActiveSelf: true };
        if (Palette.ActiveSelf != show) Palette.SetActive(show);
        for (var i = 0; i < Swatches.Count; i++)
        {
            var scale = i == salon.ColorSelect ? 1.18f : 1f;
            var wanted = new Vector3(scale, scale, 1);
            if (Swatches[i].Transform.LocalScale != wanted) Swatches[i].Transform.LocalScale = wanted;
        }
    }
}
