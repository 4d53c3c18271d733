using System.Numerics;
using Velmora.Game.shell;
using Velmora.Game.keys;
using Velmora.Game.ui;
using Velmora.Platform.Audio;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// The kitty's arrival in the photo scene: it hops for joy twice, a burst of stars flies out around it and
/// the salon cheers, for <see cref="Seconds"/>. Only then is the game-end placement enabled, so no card covers
/// the moment. A picture taken meanwhile ends the burst first, so it shows the kitty as groomed and nothing
/// else; coming back from the album is no new arrival, and the placement, which shows nothing then, is
/// enabled at once.
/// </summary>
public sealed class PhotoReveal : Script
{
    public const float Seconds = 2f;
    public const string HappyTrigger = "HappyTrig";

    private const int Stars = 18;
    private const float StarSeconds = 1.4f;

    /// <summary>The game-end placement, inactive until the celebration is over.</summary>
    public SceneObject? GameEnd;
    public AudioSource? Cheer;

    private SceneObject? _burst;
    private readonly List<(Transform Star, SpriteRenderer Look, Vector2 Velocity, float Spin)> _stars = [];
    private double _start;
    private bool _secondHop;

    public bool Celebrating { get; private set; }

    protected override void Start()
    {
        var returning = WayBack.ArrivingAt(SceneNames.BgChange) is not null;
        var kitty = Kitty();
        if (returning || kitty is null)
        {
            GameEnd?.SetActive(true);
            return;
        }
        Celebrating = true;
        _start = Engine.Time.Time;
        Hop(kitty);
        Cheer?.Play();
        Burst(kitty);
        // The picture is read at the end of the frame its button is tapped in: the burst is gone by then.
        if (Find("CameraBtn")?.GetComponent<Button>() is { } camera) camera.AddClick(Finish);
    }

    protected override void Update()
    {
        if (!Celebrating) return;
        var t = (float)(Engine.Time.Time - _start);
        if (!_secondHop && t > 0.9f && Kitty() is { } kitty)
        {
            _secondHop = true;
            Hop(kitty);
        }
        var dt = Engine.Time.DeltaTime;
        var fade = Math.Clamp(1f - t / StarSeconds, 0f, 1f);
        for (var i = 0; i < _stars.Count; i++)
        {
            var (star, look, velocity, spin) = _stars[i];
            var fall = velocity with { Y = velocity.Y - 6f * t };
            star.LocalPosition += new Vector3(fall * dt, 0);
            star.LocalAngleZ += spin * dt;
            look.Color = Color.White.WithAlpha(fade);
        }
        if (t >= StarSeconds) EndBurst();
        if (t >= Seconds) Finish();
    }

    /// <summary>Ends the celebration at once (a picture is being taken, or its time is up) and lets the placement ask.</summary>
    public void Finish()
    {
        EndBurst();
        if (!Celebrating) return;
        Celebrating = false;
        GameEnd?.SetActive(true);
    }

    private void EndBurst()
    {
        if (_burst is null) return;
        _burst.Destroy();
        _burst = null;
        _stars.Clear();
    }

    private SceneObject? Kitty()
    {
        foreach (var survivor in Engine.Survivors)
        {
            if (survivor.Name != "Kitties" || survivor.IsDestroyed) continue;
            foreach (var child in survivor.Transform.Children)
                if (child.SceneObject is { Tag: "Cat", ActiveSelf: true } cat) return cat;
        }
        return null;
    }

    private static void Hop(SceneObject kitty)
    {
        if (kitty.GetComponent<Animator>() is not { } animator) return;
        animator.AddTrigger(HappyTrigger, AnimationClip.Hop("Happy", 0.35f, 0.5f));
        animator.SetTrigger(HappyTrigger);
    }

    /// <summary>Stars thrown out from behind the kitty's head in a fan, by the platform's seeded random numbers.</summary>
    private void Burst(SceneObject kitty)
    {
        var scene = SceneObject.Scene!;
        _burst = scene.CreateObject("RevealBurst");
        var head = kitty.Transform.Position + new Vector3(0, 0.9f, 0);
        _burst.Transform.LocalPosition = head with { Z = 0 };
        var random = Engine.Services.Random;
        for (var i = 0; i < Stars; i++)
        {
            var star = scene.CreateObject($"Star{i}", _burst);
            var look = star.AddComponent(new SpriteRenderer { Sprite = Art.Fx("star", random.Range(0.5f, 0.9f)), SortingOrder = 30 });
            // Round the head, not over the face: the stars start at its edge and fly outwards.
            var angle = MathF.PI * (-0.15f + 1.3f * i / (Stars - 1)) + random.Range(-0.08f, 0.08f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            star.Transform.LocalPosition = new Vector3(direction * 1.7f, 0);
            _stars.Add((star.Transform, look, direction * random.Range(3f, 5f), random.Range(-240f, 240f)));
        }
    }
}
