/*
 * Checks that an exception thrown by game code is logged while the rest of the game keeps running.
 * Each fault is a name that Plant uses to set up the scene, Act uses to set the fault off if it
 * does not fire by itself, and the thrown message carries as "boom in ...". The main test loads
 * the scene, steps, acts, steps again, then counts the matching error lines and checks that a
 * bystander script kept updating.
 */
using System.Collections;
using System.Numerics;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.Timing;
using Velmora.Platform.Tweens;
using Velmora.Platform.UI;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>The game's own error mode: a fault in game code is logged and the frame goes on.</summary>
public sealed class FaultContainmentTests : EngineTest
{
    /// <summary>
    /// Runs before each case, and so before any scene is loaded; faults thrown during loading, such
    /// as the one in Awake, are already contained.
    /// </summary>
    public FaultContainmentTests() => Engine.ThrowScriptExceptions = false;

    /// <summary>
    /// These strings are also the case labels in Plant and Act and the tail of the logged message.
    /// A new name needs a case there: the switches have no default, so an unknown name would plant
    /// nothing and the test would count no errors.
    /// </summary>
    public static TheoryData<string> Faults() =>
    [
        "Awake", "OnEnable", "Start", "Update", "OnDisable", "OnDestroy", "OnPointerDown",
        "message", "routine step", "routine condition", "tween callback", "button click", "sprite button click",
        "template build", "scene build", "animation clip",
    ];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_game_code_is_logged_and_the_frame_goes_on(string fault)
    {
        var clicks = new List<string>();
        Load(scene =>
        {
            var camera = scene.CreateObject("Camera");
            // Puts the world origin at the centre of the view, where the pointer faults press.
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5;
            // A healthy script on a separate object; its updates are the evidence that the frame
            // went on past the fault.
            scene.CreateObject("Bystander").AddComponent(new Recorder(Log, "bystander"));
            Plant(scene, fault, clicks);
        });

        Host.Step(2);
        Act(fault);
        Host.Step(3);

        // A per-frame call fails in each of the five frames; anything else fails once and is not retried.
        var expected = fault is "Update" or "animation clip" ? 5 : 1;
        var errors = Host.ErrorLines.Count(l => l.Contains($"boom in {fault}"));
        Assert.True(errors == expected, $"{fault}: {string.Join(" | ", Host.ErrorLines)}");
        // Loading the broken scene replaces the first one, bystander included. The script to watch
        // is then the one created just before the build threw, so what was already built must be
        // kept and run.
        var bystander = fault == "scene build" ? "rebuilt" : "bystander";
        Assert.True(Log.Of(bystander).Count(c => c == "Update") >= 2, $"{fault}: {Log}");
        // The second handler must have run exactly once, although the one registered before it
        // threw.
        if (fault.EndsWith("button click")) Assert.Equal(["second"], clicks);
    }

    [Fact]
    public void Tests_that_ask_for_it_still_see_the_fault()
    {
        // Undoes the constructor's setting, so the exception has to leave Host.Step unchanged and
        // not end up in the log.
        Engine.ThrowScriptExceptions = true;
        Load(scene => scene.CreateObject("F").AddComponent(new Faulty { FaultAt = "Update" }));

        var e = Assert.Throws<InvalidOperationException>(() => Host.Step());
        Assert.Equal("boom in Update", e.Message);
    }

    private void Plant(Scene scene, string fault, List<string> clicks)
    {
        switch (fault)
        {
            case "Awake" or "OnEnable" or "Start" or "Update" or "OnDisable" or "OnDestroy":
                scene.CreateObject("F").AddComponent(new Faulty { FaultAt = fault });
                break;
            case "OnPointerDown":
                var pad = scene.CreateObject("F");
                // The pointer finds objects through their colliders, so without one OnPointerDown
                // would not be called.
                pad.AddComponent<BoxCollider2D>();
                pad.AddComponent(new Faulty { FaultAt = fault });
                break;
            case "message" or "routine step" or "routine condition" or "tween callback" or "template build":
                // Here the script is mainly something for Act to work on: it receives the message,
                // runs the routine or owns the transform being tweened.
                scene.CreateObject("F").AddComponent(new Faulty());
                break;
            case "button click":
                var canvas = scene.CreateObject("Canvas");
                canvas.AddComponent<Canvas>();
                var buttonObj = scene.CreateObject("Button", canvas);
                // Centred on the canvas with no offset, which is where Act taps, at (640, 360).
                buttonObj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
                AddFaultyClicks(buttonObj.AddComponent<Button>().AddClick, fault, clicks);
                break;
            case "sprite button click":
                var sprite = scene.CreateObject("F");
                sprite.AddComponent<BoxCollider2D>();
                AddFaultyClicks(sprite.AddComponent<SpriteButton>().AddClick, fault, clicks);
                break;
            case "scene build":
                // Only registers the scene; the build runs when Act loads it. The object is
                // created before the throw on purpose, so that there is a half-built scene to
                // observe.
                scene.Engine.Scenes.Registry.Register("Broken", broken =>
                {
                    broken.CreateObject("Rebuilt").AddComponent(new Recorder(Log, "rebuilt"));
                    throw Faulty.Boom(fault);
                });
                break;
            case "animation clip":
                // The clip is sampled on every frame, which is why this fault is expected five
                // times and not once.
                var clip = new AnimationClip("bad", 1f, true, _ => throw Faulty.Boom(fault));
                scene.CreateObject("F").AddComponent<Animator>().Idle = clip;
                break;
        }
    }

    /// <summary>
    /// Takes the AddClick method itself, so both button types share these handlers. The order
    /// matters: the throwing one comes first, so "second" is recorded only if the remaining
    /// handlers still run.
    /// </summary>
    private static void AddFaultyClicks(Action<Action> add, string fault, List<string> clicks)
    {
        add(() => throw Faulty.Boom(fault));
        add(() => clicks.Add("second"));
    }

    private void Act(string fault)
    {
        // Null when there is no object "F" or it carries no Faulty. Only the routine and tween
        // cases use it, and Plant gives them one. Names without a case below, such as "Start",
        // fire while the frames are stepped.
        var faulty = Engine.Find("F")?.GetComponent<Faulty>();
        switch (fault)
        {
            case "OnDisable":
                Engine.Find("F")!.SetActive(false);
                break;
            case "OnDestroy":
                Engine.Find("F")!.Destroy();
                break;
            case "OnPointerDown" or "sprite button click":
                Host.PointerDown(Host.WorldToScreen(Vector3.Zero));
                Host.PointerUp();
                break;
            case "button click":
                Host.Tap(new Vector2(640, 360));
                break;
            case "message":
                Engine.Find("F")!.SendMessage(nameof(Faulty.Explode));
                break;
            case "routine step":
                faulty!.StartRoutine(FailAfterAFrame(fault));
                break;
            case "routine condition":
                faulty!.StartRoutine(WaitOn(() => throw Faulty.Boom(fault)));
                break;
            case "tween callback":
                // The tween is short enough to complete within the three frames that follow.
                faulty!.Transform.TweenScale(Vector3.One * 2, 0.01f).OnComplete(() => throw Faulty.Boom(fault));
                break;
            case "template build":
                Engine.Instantiate(new ObjectTemplate("Copy", _ => throw Faulty.Boom(fault)));
                break;
            case "scene build":
                Engine.Scenes.Load("Broken");
                break;
        }
    }

    private static IEnumerator FailAfterAFrame(string fault)
    {
        // Moves the throw out of the routine's first step, so it happens when the engine resumes
        // the routine in a later frame.
        yield return null;
        throw Faulty.Boom(fault);
    }

    private static IEnumerator WaitOn(Func<bool> condition)
    {
        // The engine calls the condition while the routine waits. Since one error is expected over
        // three frames, a condition that throws must not be asked again.
        yield return Wait.Until(condition);
    }
}
