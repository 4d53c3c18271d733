using System.Numerics;
using Velmora.Game.ui;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// Shows the seven dye colours while the dye tool is on, the chosen one a little larger. Until a colour is
/// chosen the dye does nothing, so the swatches invite the tap: a wave runs down the column, no words needed.
/// </summary>
public sealed class DyePalette : Script
{
    /// <summary>How much a swatch swells as the inviting wave passes it.</summary>
    public const float WaveDepth = 0.16f;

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
        var inviting = show && salon.ColorSelect < 0;
        var t = (float)Time.Time;
        for (var i = 0; i < Swatches.Count; i++)
        {
            var scale = inviting ? 1f + WaveDepth * MathF.Max(0f, MathF.Sin(t * 5f - i * 0.7f))
                : i == salon.ColorSelect ? 1.18f : 1f;
            var wanted = new Vector3(scale, scale, 1);
            if (Swatches[i].Transform.LocalScale != wanted) Swatches[i].Transform.LocalScale = wanted;
        }
    }
}
