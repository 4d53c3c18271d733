using Velmora.Game.shell;
using System.Numerics;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tweens;

namespace Velmora.Game.salon;

/// <summary>
/// Makes its object follow the finger while held. Decorations ("FaceDeco", "HairDeco") dropped too far from
/// their anchor shrink away; the kitty ("Cat") reacts when touched and stays inside its rectangle.
/// </summary>
public sealed class WorkingDrag : Script
{
    private const int HeldOrder = 60;
    private const int ReleasedOrder = 24;
    private const float MaxAnchorDistance = 1.3f;

    public Vector3 screenPoint;
    public Vector3 offset;
    /// <summary>
    /// The decoration's sorting order as read in Start, which OnEnableFalse writes back.
    /// </summary>
    public int Sort;
    public float Dis;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    /// <summary>True from a press on this object to its release.</summary>
    public bool Held { get; private set; }

    private bool IsDecoration => SceneObject.Tag is "FaceDeco" or "HairDeco";

    protected override void Start()
    {
        if (IsDecoration) Sort = SceneObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
    }

    protected override void OnPointerDown()
    {
        Held = true;
        // Keeping the gap stops the object from jumping to the finger: an object at x = 2 pressed
        // at 1.5 stores 0.5, and a finger at 3 then puts it at 3.5.
        offset = Transform.Position - PointerWorld(screenPoint.Z);
        if (IsDecoration && SceneObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder = HeldOrder;
        if (SceneObject.Tag == "Cat")
        {
            var animator = SceneObject.GetComponent<Animator>();
            if (Engine.Services.Random.Range(0, 2) == 1)
            {
                animator?.SetTrigger("AngryTrig");
                Find("S2")?.GetComponent<AudioSource>()?.Play();
            }
            else
            {
                animator?.SetTrigger("SadTrig");
                Find("S1")?.GetComponent<AudioSource>()?.Play();
            }
        }
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag()
    {
        var target = PointerWorld(screenPoint.Z) + offset;
        // A target of (5, -1) becomes (3.79, -1, 0) for the kitty; other objects go wherever the
        // finger leads.
        Transform.Position = SceneObject.Tag == "Cat"
            ? new Vector3(Math.Clamp(target.X, -4.4f, 3.79f), Math.Clamp(target.Y, -1.89f, -0.16f), 0f)
            : target;
        ActionMoveEvent?.Invoke();
    }

    protected override void OnPointerUp()
    {
        Held = false;
        if (SceneObject.Tag == "FaceDeco") Release("FacePlace");
        if (SceneObject.Tag == "HairDeco") Release("HairPlace");
        ActionUpEvent?.Invoke();
    }

    /// <summary>Turns the object back into a plain one: no drag, no box collider, its first sorting order.</summary>
    public void OnEnableFalse()
    {
        Engine.Destroy(this);
        if (SceneObject.GetComponent<BoxCollider2D>() is { } box) Engine.Destroy(box);
        if (SceneObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder = Sort;
    }

    private void Release(string anchorName)
    {
        if (SceneObject.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder = ReleasedOrder;
        var anchor = Find(anchorName);
        if (anchor is null) return;
        var p = Transform.Position;
        var a = anchor.Transform.Position;
        Dis = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(a.X, a.Y));
        if (Dis <= MaxAnchorDistance) return;
        var obj = SceneObject;
        var engine = Engine;
        Transform.TweenScale(Vector3.Zero, 0.3f).OnComplete(() =>
        {
            // The desktop's vibration is a shake of the whole picture, which calm mode leaves out.
            if (!CalmMode.IsOn(engine)) engine.Services.Vibrator.Vibrate();
            obj.Destroy();
        });
    }
}
