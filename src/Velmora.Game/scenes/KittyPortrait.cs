/*
 * Assembles a static kitty from sprites under one new root, which a caller can scale, hide or
 * animate as a whole. Build takes part positions from KittyRig and the artwork for kitty k from
 * Art, and hands them to Part, which creates a child object with its sprite renderer. Draw order
 * comes from the offsets added to baseOrder, not from the order of the calls.
 */
using System.Numerics;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>A still picture of a kitty built from its parts (menu cards, loading screen), with its natural hair.</summary>
public static class KittyPortrait
{
    /// <param name="fullCrown">Every lock of the salon's crown; otherwise every other one, enough for a small card.</param>
    public static SceneObject Build(Scene scene, SceneObject parent, int k, Vector3 position, float scale, int baseOrder, bool fullCrown = false)
    {
        var root = scene.CreateObject($"Portrait{k + 1}", parent);
        root.Transform.LocalPosition = position;
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        // Offsets run from 0 for the body to 6 for the paws, so a base of 11 takes up 11 to 17,
        // and a cover over the portrait needs a higher order.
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
        // For a kitty with 34 locks a step of 2 places 17. Their indices are even, so
        // LockPlacement gives them the outer radii and full length; the lower, shorter odd ones
        // need fullCrown.
        for (var i = 0; i < angles.Length; i += fullCrown ? 1 : 2)
        {
            var (at, turn, length) = KittyRig.LockPlacement(angles[i], i);
            var lockOfHair = Part(scene, root, lockSprite, at, baseOrder + 3);
            lockOfHair.Transform.LocalAngleZ = turn;
            lockOfHair.Transform.LocalScale = new Vector3(1f, length, 1f);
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
