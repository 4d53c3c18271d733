using System.Numerics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>A still picture of a kitty built from its parts (menu cards, loading screen), with its natural hair.</summary>
public static class KittyPortrait
{
    public static SceneObject Build(Scene scene, SceneObject parent, int k, Vector3 position, float scale, int baseOrder)
    {
        var root = scene.CreateObject($"Portrait{k + 1}", parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        Part(scene, root, Art.Body(k), KittyRig.Body, baseOrder);
        Part(scene, root, Art.Paw(k), KittyRig.LeftPaw, baseOrder + 6);
        Part(scene, root, Art.Paw(k), KittyRig.RightPaw, baseOrder + 6);
        Part(scene, root, Art.Head(k), KittyRig.Head, baseOrder + 2);
        Part(scene, root, Art.EyeWhite, KittyRig.LeftEye, baseOrder + 4);
        Part(scene, root, Art.EyeWhite, KittyRig.RightEye, baseOrder + 4);
        Part(scene, root, Art.Lens(k), KittyRig.LeftEye, baseOrder + 5);
        Part(scene, root, Art.Lens(k), KittyRig.RightEye, baseOrder + 5);

        var angles = KittyRig.LockAngles(k);
        var lockSprite = Art.NaturalHair(0, k);
        for (var i = 0; i < angles.Length; i += 2)
        {
            var radians = angles[i] * MathF.PI / 180f;
            var at = KittyRig.HairArcCentre + new Vector2(MathF.Cos(radians) * KittyRig.HairArcRadii.X, MathF.Sin(radians) * KittyRig.HairArcRadii.Y);
            var lockOfHair = Part(scene, root, lockSprite, new Vector3(at, 0), baseOrder + 3);
            lockOfHair.Transform.LocalAngleZ = KittyRig.LockTurn(angles[i], i);
        }
        return root;
    }

    private static SceneObject Part(Scene scene, SceneObject parent, Sprite sprite, Vector3 at, int order)
    {
        var part = scene.CreateObject("Part", parent);
        part.Transform.LocalPosition = at;
        part.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return part;
    }
}
