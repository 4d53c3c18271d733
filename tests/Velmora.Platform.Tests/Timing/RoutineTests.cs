/*
 * Runs enumerator routines on a headless engine and checks in which frame each wait lets them go
 * on, and which events end them for good. A test loads its scene in frame 0 through LoadOwner,
 * starts a routine on the recorder it gets back, steps the host and then reads the shared call
 * log. Routines write there through Mark, under a name of their own, so their entries stay apart
 * from the engine calls the recorder notes. Expected frame numbers count 60 frames to the second,
 * except where a test sets the frame time itself.
 */
using System.Collections;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;
using Velmora.Platform.Timing;

namespace Velmora.Platform.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// The optional callback runs inside the scene build, after the owner is attached, so a test
    /// can add or reparent objects before the first frame.
    /// </summary>
    private Recorder LoadOwner(string name = "Owner", Action<Scene, SceneObject>? more = null)
    {
        // Filled in by the build callback, which has to run before Load returns; otherwise the
        // caller would get null.
        Recorder owner = null!;
        Load(scene =>
        {
            var obj = scene.CreateObject(name);
            owner = obj.AddComponent(new Recorder(Log, "owner"));
            more?.Invoke(scene, obj);
        });
        return owner;
    }

    /// <summary>
    /// Stamps the entry with the current frame, which is what FrameOf and the "who.what@frame"
    /// strings later compare.
    /// </summary>
    private void Mark(string what) => Log.Add("routine", what, Frame);

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        var owner = LoadOwner();
        IEnumerator Steps()
        {
            Mark("before");
            yield return null;
            Mark("after");
        }

        owner.StartRoutine(Steps());

        // No frame has been stepped yet, so "before" can only come from StartRoutine itself.
        Assert.Equal(["before"], Log.Of("routine"));
        Host.Step();
        Assert.Equal(["before", "after"], Log.Of("routine"));
    }

    /// <summary>
    /// The frames are the summed waits 0.5, 0.9 and 2.4 s, rounded up to whole frames. At 7 fps
    /// that is 3.5, 6.3 and 16.8, so 4, 7 and 17. Counting the last wait from the frame that
    /// resumed the one before (frame 7, at 1.0 s) would give 2.5 s and frame 18, so 17 proves that
    /// the overshoot is not carried along.
    /// </summary>
    [Theory]
    [InlineData(60, false, new[] { 30, 54, 144 })]
    [InlineData(7, false, new[] { 4, 7, 17 })]
    [InlineData(60, true, new[] { 30, 54, 144 })]
    [InlineData(7, true, new[] { 4, 7, 17 })]
    public void Chained_waits_of_seconds_add_up_exactly_on_the_frame_clock(int fps, bool nested, int[] frames)
    {
        Host.FrameTime = 1.0 / fps;
        var owner = LoadOwner();
        var resumed = new List<(long Frame, double Time)>();
        IEnumerator Rest()
        {
            yield return Wait.Seconds(0.4);
            resumed.Add((Frame, Engine.Time.Time));
            yield return Wait.Seconds(1.5);
            resumed.Add((Frame, Engine.Time.Time));
        }
        IEnumerator Chain()
        {
            yield return Wait.Seconds(0.5);
            resumed.Add((Frame, Engine.Time.Time));
            // Nested, the engine gets the inner enumerator as a yielded value and runs it;
            // otherwise its waits are passed on one by one from this routine. Both ways must give
            // the same frames.
            if (nested)
            {
                yield return Rest();
                yield break;
            }
            var rest = Rest();
            while (rest.MoveNext()) yield return rest.Current;
        }

        owner.StartRoutine(Chain());
        // Ten frames past the last expected one, so a slightly late resumption shows as a wrong
        // frame number and not as a missing entry.
        Host.Step(frames[^1] + 10);

        Assert.Equal(frames.Select(f => (long)f), resumed.Select(r => r.Frame));
        double[] due = [0.5, 0.9, 2.4];
        // Each wait must resume in the first frame at or after its due time: not before it, with
        // 1e-9 for rounding, and the frame before must still have been too early. At 7 fps, 0.9 s
        // falls between frame 6 (0.857 s) and frame 7 (1.0 s).
        for (var i = 0; i < due.Length; i++)
        {
            Assert.True(resumed[i].Time >= due[i] - 1e-9, $"wait {i} resumed early at {resumed[i].Time}");
            Assert.True(resumed[i].Time - Host.FrameTime < due[i], $"wait {i} resumed a frame late at {resumed[i].Time}");
        }
    }

    /// <summary>
    /// The flag says whether the wait should be over within the frame that began it.
    /// </summary>
    public static TheoryData<string, bool> FrameWaits => new()
    {
        { "end of frame", true },
        { "null", false },
        { "next frame", false },
    };

    [Theory]
    [MemberData(nameof(FrameWaits))]
    public void A_frame_wait_resumes_after_drawing_in_the_same_frame_or_in_the_next_frame(string wait, bool sameFrame)
    {
        var owner = LoadOwner();
        IEnumerator Steps()
        {
            Mark("started");
            yield return wait switch
            {
                "end of frame" => Wait.EndOfFrame,
                "next frame" => Wait.NextFrame,
                _ => null,
            };
            Mark("resumed");
        }
        // Started from Update, so the wait begins inside a running frame; the check for frame 1
        // keeps the second frame from starting another routine.
        owner.EachUpdate = r => { if (Frame == 1) r.StartRoutine(Steps()); };

        // The frame's two halves are called separately so the log can be read between them. After
        // this half no kind of wait may have resumed; after EndFrame only the end-of-frame wait
        // has.
        Engine.RunFrame(Host.FrameTime, default(InputFrame));
        Assert.Equal(["started"], Log.Of("routine"));
        Engine.EndFrame();
        Assert.Equal(sameFrame ? ["started", "resumed"] : ["started"], Log.Of("routine"));
        Engine.RunFrame(Host.FrameTime, default(InputFrame));
        Engine.EndFrame();

        Assert.Equal(["started", "resumed"], Log.Of("routine"));
        Assert.Equal(sameFrame ? 1 : 2, Log.FrameOf("routine", "resumed"));
    }

    [Fact]
    public void Wait_until_resumes_in_the_first_frame_its_condition_holds()
    {
        var owner = LoadOwner();
        var ready = false;
        IEnumerator Steps()
        {
            yield return Wait.Until(() => ready);
            Mark("resumed");
        }
        owner.StartRoutine(Steps());
        Host.Step(3);
        Assert.Empty(Log.Of("routine"));

        // Three frames have passed with the condition false, so frame 4 is the first that can see
        // it true; the second step would reveal a repeated resumption.
        ready = true;
        Host.Step(2);

        Assert.Equal(["routine.resumed@4"], Log.Named("resumed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_whose_wait_condition_throws_ends_there_and_never_runs_its_next_step(bool strict)
    {
        var owner = LoadOwner("Waiter");
        Engine.ThrowScriptExceptions = strict;
        var asked = 0;
        IEnumerator Steps()
        {
            Mark("before the wait");
            // The increment makes the comparison true, so the condition throws whenever it is
            // evaluated, and the counter tells how often that was.
            yield return Wait.Until(() => ++asked > 0 ? throw new InvalidOperationException("a broken condition") : true);
            Mark("after the wait");
        }
        var routine = owner.StartRoutine(Steps());

        // Strict, the fault reaches the test once; in the game's own mode it is logged; either way it ends the routine.
        var thrown = 0;
        // Ten frames give a routine that wrongly stayed alive time to evaluate its condition
        // again. The catch works in strict mode only, so an exception escaping in the other mode
        // fails the test.
        for (var frame = 0; frame < 10; frame++)
        {
            try { Host.Step(); }
            catch (InvalidOperationException) when (strict) { thrown++; }
        }

        Assert.Equal(strict ? 1 : 0, thrown);
        Assert.Equal(["before the wait"], Log.Of("routine"));
        Assert.True(routine.IsDone);
        Assert.Equal(1, asked);
        if (!strict) Assert.Contains(Host.ErrorLines, line => line.Contains("a broken condition", StringComparison.Ordinal));
    }

    [Fact]
    public void Yielding_a_routine_waits_until_it_has_finished()
    {
        var owner = LoadOwner();
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5);
            yield return null;
            Mark("inner done");
        }
        IEnumerator Outer()
        {
            yield return owner.StartRoutine(Inner());
            Mark("outer resumed");
        }

        owner.StartRoutine(Outer());
        Host.Step(40);

        Assert.Equal(["inner done", "outer resumed"], Log.Of("routine"));
        // Half a second is 30 frames and the null wait adds one. Whether the outer routine follows
        // in the same frame or the next is left open.
        Assert.Equal(31, Log.FrameOf("routine", "inner done"));
        Assert.InRange(Log.FrameOf("routine", "outer resumed"), 31, 32);
    }

    [Fact]
    public void A_routine_started_inside_another_runs_at_once_and_then_on_its_own_frames()
    {
        var owner = LoadOwner();
        IEnumerator Inner()
        {
            Mark("inner 1");
            yield return null;
            Mark("inner 2");
            yield return null;
            Mark("inner 3");
        }
        IEnumerator Outer()
        {
            // Moves the rest into frame 1; without this wait the inner routine would already start
            // in frame 0, within StartRoutine.
            yield return null;
            Mark("outer 1");
            owner.StartRoutine(Inner());
            Mark("outer 2");
            yield return null;
            Mark("outer 3");
        }

        owner.StartRoutine(Outer());
        Host.Step(4);

        var seen = Log.Calls.Where(c => c.Who == "routine").Select(c => $"{c.What}@{c.Frame}").ToList();
        // In frame 1 the inner routine runs inside the outer's step, so that order is fixed; later frames are not ordered.
        Assert.Equal(["outer 1@1", "inner 1@1", "outer 2@1"], seen.Take(3));
        // Sorting is by text, so "inner 3@3" comes before "outer 3@2" although its frame is later.
        Assert.Equal(["inner 2@2", "inner 3@3", "outer 3@2"], seen.Skip(3).Order());
    }

    [Fact]
    public void Yielding_an_asynchronous_operation_waits_until_it_is_done()
    {
        Engine.Scenes.AsyncLoadSeconds = 0.25;
        Host.Scenes.Register("Next", scene => scene.CreateObject("Arrived"));
        var owner = LoadOwner("Keeper");
        // The load replaces the scene, and a routine ends with its object, so the owner has to
        // survive for the routine to see the operation finish.
        owner.SceneObject.SurviveSceneChanges();
        Host.Step();
        // Assigned in the routine's first stretch, which StartRoutine runs at once, so the loop
        // below can read it straight away.
        SceneLoadOperation op = null!;
        IEnumerator Steps()
        {
            op = Engine.Scenes.LoadAsync("Next");
            yield return op;
            Mark($"resumed in {Host.ActiveSceneName} at {op.Progress}");
        }

        owner.StartRoutine(Steps());
        var frames = 0;
        // The cap of 60 frames stops a load that never finishes from hanging the test. The check
        // inside demands the mark in the very frame the operation turns done.
        while (!op.IsDone && frames++ < 60)
        {
            Host.Step();
            Assert.Equal(op.IsDone, Log.Of("routine").Count == 1);
        }

        Assert.Equal(["resumed in Next at 1"], Log.Of("routine"));
    }

    [Theory]
    [InlineData("object destroyed")]
    [InlineData("object deactivated")]
    [InlineData("parent deactivated")]
    [InlineData("object deactivated and reactivated before the next frame")]
    [InlineData("script destroyed")]
    public void A_routine_ends_with_its_object_and_does_not_come_back(string how)
    {
        SceneObject parent = null!;
        var owner = LoadOwner("Ticker", (scene, obj) =>
        {
            parent = scene.CreateObject("Parent");
            obj.Transform.SetParent(parent.Transform);
        });
        IEnumerator Ticks()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1);
                Mark("tick");
            }
        }
        var routine = owner.StartRoutine(Ticks());
        // Six frames are 0.1 s, just enough for one tick; that tick proves the routine was alive
        // before it is ended.
        Host.Step(6);
        Assert.Single(Log.Of("routine"));

        var obj = owner.SceneObject;
        switch (how)
        {
            case "object destroyed": obj.Destroy(); break;
            case "object deactivated": obj.SetActive(false); break;
            case "parent deactivated": parent.SetActive(false); break;
            case "object deactivated and reactivated before the next frame":
                // No frame runs between the two calls, so the deactivation itself must end the
                // routine, not a later look at the object's state.
                obj.SetActive(false);
                obj.SetActive(true);
                break;
            default: Engine.Destroy(owner); break;
        }
        Host.Step(30);
        // Switching the object back on after 30 frames must not revive the routine; in the 30
        // frames that follow a revived one would tick again.
        if (how == "object deactivated") obj.SetActive(true);
        if (how == "parent deactivated") parent.SetActive(true);
        Host.Step(30);

        Assert.Single(Log.Of("routine"));
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_scene_change_ends_the_routines_pending_in_the_old_scene_and_keeps_the_survivors()
    {
        Host.Scenes.Register("Other", scene => scene.CreateObject("Elsewhere"));
        SceneObject keeper = null!;
        var local = LoadOwner("Local", (scene, _) =>
        {
            keeper = scene.CreateObject("Keeper");
            keeper.AddComponent(new Recorder(Log, "keeper"));
        });
        keeper.SurviveSceneChanges();
        IEnumerator Later(string who)
        {
            yield return Wait.Seconds(0.5);
            Mark(who);
        }
        var pending = local.StartRoutine(Later("local"));
        keeper.GetRequiredComponent<Recorder>().StartRoutine(Later("keeper"));
        Host.Step();

        Engine.Scenes.Load("Other");
        Host.Step(60);

        // Named filters on the marked text, so only the two routines' marks can match. Frame 30
        // shows that the survivor's wait, begun in frame 0, ran on across the scene change without
        // restarting.
        Assert.Equal(["routine.keeper@30"], Log.Named("local", "keeper"));
        Assert.True(pending.IsDone);
    }
}
