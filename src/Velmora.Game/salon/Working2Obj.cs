/*
 * Answers the clicks of the dressing panels. Each decoration click goes through Spawn, which
 * throws a new copy towards its aim point and, once it lands, hangs it on an anchor and makes it
 * draggable with WorkingDrag. Nail clicks go through Paint, which changes sprites on the kitty
 * chosen in WorkingObj and lets the tapped button hop. Both methods close the gate onetime at the
 * start and reopen it when the jump ends, while Dress_Click ignores the gate.
 */
using System.Numerics;
using Velmora.Game.shell;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>
/// The dressing panels: decoration buttons throw a copy onto the kitty, dress buttons show exactly one dress,
/// nail buttons paint every nail. Decorations and nails share one gate while their 0.3 s jump runs.
/// </summary>
public sealed class Working2Obj : Script
{
    public List<ObjectTemplate> FaceDecor_Prefab = [];
    public List<ObjectTemplate> HairDecor_Prefab = [];
    public List<ObjectTemplate> Glass_Prefab = [];
    public List<ObjectTemplate> Caps_Prefab = [];
    public List<Transform> Places = [];
    public SceneObject? HairDeco_Place;
    public SceneObject? FaceDeco_Place;
    public SceneObject? obj1;
    /// <summary>
    /// True while a new decoration or nail click is accepted; Spawn and Paint return at once,
    /// without a sound, while it is false.
    /// </summary>
    public bool onetime;
    public List<Sprite> Nails = [];
    public List<Sprite> NailsDecor = [];

    protected override void Start() => onetime = true;

    public void FaceDecor_Click(int i) => Spawn(FaceDecor_Prefab, i, FaceDeco_Place, -0.1f, 0.9f, -0.5f, 0.5f, "FacePlace");

    public void Glasses_Click(int i) => Spawn(Glass_Prefab, i, FaceDeco_Place, -0.1f, 0.9f, -0.5f, 0.5f, "FacePlace");

    /// <summary>
    /// The spread is relative to the aim object: with HairDeco_Place at x = 2, the copy lands
    /// between 1.9 and 2.3.
    /// </summary>
    public void HairDecor_Click(int i) => Spawn(HairDecor_Prefab, i, HairDeco_Place, -0.1f, 0.3f, -0.2f, 0.2f, "HairPlace");

    public void Caps_Click(int i) => Spawn(Caps_Prefab, i, HairDeco_Place, -0.1f, 0.3f, -0.2f, 0.2f, "HairPlace");

    public void Dress_Click(int i)
    {
        var dresses = Find("Dresses");
        if (dresses is null) return;
        // Hiding all the children first leaves child i as the only dress on, whichever was worn
        // before.
        foreach (var dress in dresses.Transform.Children) dress.SceneObject.SetActive(false);
        PlayDecorate();
        dresses.Transform.GetChild(i).SceneObject.SetActive(true);
    }

    public void NailPolish_Click(int q) => Paint(0, Nails, q);

    public void NailDecor_Click(int q) => Paint(1, NailsDecor, q);

    private void Spawn(List<ObjectTemplate> templates, int i, SceneObject? aim, float xMin, float xMax, float yMin, float yMax, string anchorName)
    {
        if (!onetime) return;
        PlayDecorate();
        onetime = false;
        var random = Engine.Services.Random;
        var decoration = Engine.Instantiate(templates[i]);
        obj1 = decoration;
        if (Places.Count > 0)
            decoration.Transform.LocalPosition = Places[random.Range(0, Places.Count)].LocalPosition;
        // Without an aim object the spread is taken around the local origin.
        var aimAt = aim?.Transform.LocalPosition ?? Vector3.Zero;
        var x = aimAt.X + random.Range(xMin, xMax);
        var y = aimAt.Y + random.Range(yMin, yMax);
        decoration.Transform.TweenLocalJump(new Vector3(x, y, 0), 1.4f, 1, 0.3f).OnComplete(() =>
        {
            // The gate opens before the destroyed check, so a decoration removed in mid-air cannot
            // leave the panels locked.
            onetime = true;
            if (decoration.IsDestroyed) return;
            var anchor = Engine.Find(anchorName);
            if (anchor is not null) decoration.Transform.SetParent(anchor.Transform, worldPositionStays: true);
            // Dragging is added only after landing, so a finger cannot pull against the running
            // jump.
            decoration.AddComponent<WorkingDrag>();
        });
    }

    private void Paint(int layer, List<Sprite> sprites, int q)
    {
        if (!onetime) return;
        PlayDecorate();
        var tapped = Engine.UI.Selected;
        onetime = false;
        var salon = WorkingObj.instance;
        if (salon is not null && salon.KittieSelected >= 0 && salon.KittieSelected < salon.Kitties_hands.Count)
        {
            var hand = salon.Kitties_hands[salon.KittieSelected].Transform;
            // Child 0 of the hand holds the polish nails and child 1 their decoration, so either
            // can change without touching the other.
            foreach (var nail in hand.GetChild(layer).Children)
                if (nail.SceneObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprites[q];
        }
        // With no button to hop there is no tween to reopen the gate, so it is reopened here.
        if (tapped is null || tapped.IsDestroyed)
        {
            onetime = true;
            return;
        }
        // The jump ends where it starts, so the button hops in place.
        tapped.Transform.TweenLocalJump(tapped.Transform.LocalPosition, 20f, 1, 0.3f).OnComplete(() => onetime = true);
    }

    private void PlayDecorate()
    {
        var sounds = SoundManagerObj.instance;
        sounds?.Play_Effect(sounds.Decorate);
    }
}
