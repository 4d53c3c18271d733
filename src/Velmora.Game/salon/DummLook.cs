using System.Numerics;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// One lock of hair. Its position is the root, its first child marks the tip, its local y scale is its length,
/// its tag its style and its layer its dye. The finger's tool reaches it through the message "CuttingHairs";
/// the blow dryer turns every strand on its own, every frame.
/// </summary>
public sealed class DummLook : Script
{
    private const float CutFloor = 0.07f;
    private const float CutWidth = 1.1f;
    private const float GrowthPerSecond = 6.5f;
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>True while the pointer is held down in blow-dryer mode.</summary>
    public bool Tap;

    /// <summary>The y scale at which the tip would lie at distance <paramref name="value"/> from the root.</summary>
    public float map01(float value, float min, float max) => (value - min) * Transform.LocalScale.Y / (max - min);

    public void CuttingHairs()
    {
        var salon = WorkingObj.instance;
        if (salon is null) return;
        if (salon.Cutting_Bool) Cut(salon);
        else if (salon.Toweling_Bool) TurnFromPointer(-90f);
        else if (salon.Growing_Bool) Grow();
        else if (salon.Hair_Bool) Style(salon);
        else if (salon.Color_Bool) Dye(salon);
    }

    protected override void Update()
    {
        var salon = WorkingObj.instance;
        if (salon is null) return;
        if (salon.Setting_Bool && Input.PointerDown)
        {
            Tap = true;
            salon.VibrateStart();
        }
        // The release ends a dryer press even when a button released in this frame has already switched the
        // dryer off: UI clicks run before the strands, and a missed release would leave the hair trembling.
        if (Tap && Input.PointerUp)
        {
            Tap = false;
            salon.VibrateStop();
        }
        if (Tap && salon.Setting_Bool) TurnFromPointer(90f);
    }

    private void Cut(WorkingObj salon)
    {
        if (Transform.ChildCount == 0) return;
        var root = Flat(Transform.Position);
        var length = Vector2.Distance(root, Flat(Transform.GetChild(0).Position));
        var reach = Vector2.Distance(root, Flat(PointerWorld()));
        if (reach >= length) return;
        var newY = map01(reach, 0, length);
        var scale = Transform.LocalScale;
        if (scale.Y <= CutFloor) return;

        var layer = SceneObject.Layer;
        if (layer == HairStyles.UndyedLayer && salon.HairPar is { IsPlaying: false } undyed)
        {
            undyed.Transform.LocalPosition = Transform.LocalPosition;
            undyed.Play();
        }
        if (HairStyles.IsDyedLayer(layer)
            && HairStyles.DyedCutParticles(salon, layer - HairStyles.FirstDyedLayer) is { IsPlaying: false } dyed)
        {
            dyed.Transform.Position = Transform.Position;
            dyed.Play();
        }
        Transform.LocalScale = new Vector3(CutWidth, newY, 1f);
    }

    private void Grow()
    {
        var y = Transform.LocalScale.Y;
        if (y < 1f) Transform.LocalScale = new Vector3(CutWidth, y + Time.DeltaTime * GrowthPerSecond, 1f);
    }

    private void Style(WorkingObj salon)
    {
        if (salon.HairType >= 0 && salon.HairType < HairStyles.Tags.Length)
            SceneObject.Tag = HairStyles.Tags[salon.HairType];
        var renderer = SceneObject.GetComponent<Velmora.Platform.Rendering.SpriteRenderer>();
        if (renderer is null) return;
        if (salon.ColorSelect != -1)
        {
            var dyed = HairStyles.DyedSprites(salon, SceneObject.Tag);
            var layer = SceneObject.Layer;
            if (dyed is not null && HairStyles.IsDyedLayer(layer) && layer - HairStyles.FirstDyedLayer < dyed.Count)
                renderer.Sprite = dyed[layer - HairStyles.FirstDyedLayer];
            return;
        }
        var undyed = salon.KittyHairs(salon.KittieSelected);
        if (undyed is not null && salon.HairType >= 0 && salon.HairType < undyed.Count)
            renderer.Sprite = undyed[salon.HairType];
    }

    private void Dye(WorkingObj salon)
    {
        var colour = salon.ColorSelect;
        if (colour < 0 || colour >= HairStyles.DyeCount) return;
        SceneObject.Layer = HairStyles.FirstDyedLayer + colour;
        var dyed = HairStyles.DyedSprites(salon, SceneObject.Tag);
        if (dyed is not null && colour < dyed.Count && SceneObject.GetComponent<Velmora.Platform.Rendering.SpriteRenderer>() is { } renderer)
            renderer.Sprite = dyed[colour];
    }

    /// <summary>Turns the lock to the pointer's direction plus <paramref name="offset"/> degrees. A pointer right on
    /// the root has no direction, and the lock keeps its angle rather than take a NaN one and vanish.</summary>
    private void TurnFromPointer(float offset)
    {
        var toPointer = Flat(PointerWorld()) - Flat(Transform.Position);
        if (toPointer == Vector2.Zero) return;
        var direction = Vector2.Normalize(toPointer);
        Transform.AngleZ = MathF.Atan2(direction.Y, direction.X) * DegreesPerRadian + offset;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
