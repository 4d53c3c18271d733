using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// The groomed kitty coming back from the photo scene to the salon. The salon builds its own kitties as always;
/// each then takes on the look the carried one has (every lock's length, angle, style and dye, the dress, the
/// decorations, the nails) and the foam that waited hidden comes back onto it, so the kitty is exactly as the
/// child left it. The carried group is then destroyed, and the salon goes on with its own objects only. It runs
/// on its first frame, after the fresh start has noted how the salon's kitties arrived.
/// </summary>
public sealed class KittyReturn : Script
{
    public List<SceneObject> Kitties = [];
    public List<SceneObject> Hands = [];
    public SceneObject? Foam;

    protected override void Start()
    {
        if (WayBack.ArrivingAt(SceneNames.Working) is not { Kitty: { IsDestroyed: false } carried }) return;
        WayBack.Arrived(SceneNames.Working);
        Adopt(Engine, carried, Kitties, Hands, Foam);
    }

    /// <summary>Gives the salon's kitties, hands and foam the carried group's look, then destroys the group.</summary>
    private static void Adopt(Engine engine, SceneObject carried, IReadOnlyList<SceneObject> kitties, IReadOnlyList<SceneObject> hands, SceneObject? foam)
    {
        for (var k = 0; k < kitties.Count; k++)
        {
            if (carried.Transform.FindChild(kitties[k].Name)?.SceneObject is not { } from) continue;
            // The salon's Next sets the chosen kitty's hand on the kitty; here it goes back beside it.
            if (k < hands.Count && from.Transform.FindChild(hands[k].Name)?.SceneObject is { } hand)
            {
                Mirror(hand, hands[k], root: true);
                hand.Transform.SetParent(null);
                engine.Destroy(hand);
            }
            Mirror(from, kitties[k], root: true);
        }
        if (foam is not null && carried.Transform.FindChild(foam.Name)?.SceneObject is { } bubbles)
            foreach (var bubble in bubbles.Transform.Children.ToArray())
                bubble.SetParent(foam.Transform, worldPositionStays: false);
        engine.Destroy(carried);
    }

    /// <summary>
    /// Copies what <paramref name="from"/> shows onto <paramref name="to"/>, part by part: places, tags, dye
    /// layers, shown flags and sprites; parts the carried one gained (decorations put on) move over as they are.
    /// A root keeps its own place and shown flag: the salon stands its kitty where the salon does.
    /// </summary>
    private static void Mirror(SceneObject from, SceneObject to, bool root)
    {
        if (!root)
        {
            to.Transform.LocalPosition = from.Transform.LocalPosition;
            to.Transform.LocalRotation = from.Transform.LocalRotation;
            to.Transform.LocalScale = from.Transform.LocalScale;
            to.SetActive(from.ActiveSelf);
        }
        to.Tag = from.Tag;
        to.Layer = from.Layer;
        if (from.GetComponent<SpriteRenderer>() is { } look && to.GetComponent<SpriteRenderer>() is { } mine)
        {
            mine.Sprite = look.Sprite;
            mine.Color = look.Color;
            mine.FlipX = look.FlipX;
            mine.Enabled = look.Enabled;
        }
        var children = from.Transform.Children.ToArray();
        for (var i = 0; i < children.Length; i++)
        {
            var child = children[i].SceneObject;
            var match = i < to.Transform.ChildCount && to.Transform.GetChild(i).SceneObject.Name == child.Name
                ? to.Transform.GetChild(i).SceneObject
                : null;
            if (match is not null) Mirror(child, match, root: false);
            else child.Transform.SetParent(to.Transform, worldPositionStays: false);
        }
    }
}
