using System.Numerics;
using Velmora.Game.salon;
using Velmora.Game.ui;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>
/// The groomable kitty, built the same wherever it stands: body, dresses and decoration anchors, paws, head,
/// eyes with lenses that follow a target, and hair made of strands on a part that can tremble. Its hand (the
/// nail layers) is built beside it, since the salon keeps the hands apart from the kitties.
/// </summary>
public static class KittyFigure
{
    /// <summary>The kitty <paramref name="k"/> (0..3) at the salon's root position under <paramref name="parent"/>,
    /// its drag box and hair tremble off.</summary>
    public static SceneObject Build(Scene scene, SceneObject parent, int k, SceneObject? eyeTarget)
    {
        var kitty = scene.CreateObject($"Kitty{k + 1}", parent);
        kitty.Tag = "Cat";
        kitty.Transform.LocalPosition = KittyRig.SalonRoot;
        var animator = kitty.AddComponent<Animator>();
        animator.Idle = AnimationClip.Pulse("Breathe", 0.012f, 2.6f);
        animator.AddTrigger("AngryTrig", AnimationClip.Shudder("Angry"));
        animator.AddTrigger("SadTrig", AnimationClip.Droop("Sad"));
        kitty.AddComponent(new BoxCollider2D { Size = KittyRig.ColliderSize, Offset = KittyRig.ColliderOffset, Enabled = false });

        Part(scene, kitty, "Body", Art.Body(k), KittyRig.Body, 10);
        DressingPanel.KittyParts(scene, kitty);
        Part(scene, kitty, "PawL", Art.Paw(k), KittyRig.LeftPaw, 16);
        Part(scene, kitty, "PawR", Art.Paw(k), KittyRig.RightPaw, 16);
        Part(scene, kitty, "Head", Art.Head(k), KittyRig.Head, 12);
        Part(scene, kitty, "EyeL", Art.EyeWhite, KittyRig.LeftEye, 14);
        Part(scene, kitty, "EyeR", Art.EyeWhite, KittyRig.RightEye, 14);

        // Both lenses move as one: the group sits on the right eye, the left lens rides along at the eye spacing.
        var lenses = scene.CreateObject("Lenses", kitty);
        lenses.Transform.LocalPosition = KittyRig.RightEye;
        lenses.AddComponent<EyeMovement>().AllParticles = eyeTarget;
        Part(scene, lenses, "LensR", Art.Lens(k), Vector3.Zero, 15);
        Part(scene, lenses, "LensL", Art.Lens(k), KittyRig.LeftEye - KittyRig.RightEye, 15);

        var hair = scene.CreateObject("Hair", kitty);
        hair.AddComponent<ObjectShake>().Enabled = false;
        Strands(scene, hair, k);
        return kitty;
    }

    /// <summary>The trembling part of a kitty built here: the hair, with every strand on it.</summary>
    public static ObjectShake HairShake(SceneObject kitty) =>
        kitty.Transform.FindChild("Hair")!.SceneObject.GetRequiredComponent<ObjectShake>();

    /// <summary>Kitty <paramref name="k"/>'s hand: child 0 the polish layer, child 1 the decoration layer, one nail
    /// per child, placed on the paws of a kitty whose root is at <paramref name="kittyRoot"/> in the parent's frame.</summary>
    public static SceneObject Hand(Scene scene, SceneObject parent, int k, Vector3 kittyRoot)
    {
        var hand = scene.CreateObject($"Hand{k + 1}", parent);
        hand.Transform.LocalPosition = kittyRoot;
        var polish = scene.CreateObject("NailPolish", hand);
        var decor = scene.CreateObject("NailDecor", hand);
        foreach (var paw in new[] { KittyRig.LeftPaw, KittyRig.RightPaw })
        {
            foreach (var nail in KittyRig.Nails)
            {
                Part(scene, polish, "Nail", Art.NailBare, paw + nail, 17);
                Part(scene, decor, "NailDeco", null, paw + nail, 18);
            }
        }
        return hand;
    }

    private static void Strands(Scene scene, SceneObject hair, int k)
    {
        var angles = KittyRig.LockAngles(k);
        var sprite = Art.NaturalHair(0, k);
        for (var i = 0; i < angles.Length; i++)
        {
            var (root, turn, length) = KittyRig.LockPlacement(angles[i], i);
            var strand = scene.CreateObject($"Strand{i}", hair);
            strand.Tag = "Default";
            strand.Layer = HairStyles.UndyedLayer;
            strand.Transform.LocalPosition = root;
            strand.Transform.LocalAngleZ = turn;
            strand.Transform.LocalScale = new Vector3(1f, length, 1f);
            strand.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 13 });
            strand.AddComponent(new BoxCollider2D { Size = new Vector2(0.36f, 1.0f), Offset = new Vector2(0, 0.53f) });
            strand.AddComponent<DummLook>();
            var tip = scene.CreateObject("Tip", strand);
            tip.Transform.LocalPosition = new Vector3(0, KittyRig.LockLength, 0);
        }
    }

    private static void Part(Scene scene, SceneObject parent, string name, Sprite? sprite, Vector3 position, int order)
    {
        var part = scene.CreateObject(name, parent);
        part.Transform.LocalPosition = position;
        part.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
    }
}
