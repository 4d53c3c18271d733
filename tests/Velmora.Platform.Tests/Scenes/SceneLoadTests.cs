/*
 * Checks scene replacement, both immediate and asynchronous, along with objects that outlive it
 * and lookup by name. Tests register named scenes with the host, load the first, step, and then
 * ask the engine for another. A requested load takes effect during a later step and not inside the
 * request, so each test steps before it looks at the result. Survivors are compared by reference,
 * so an equal object built anew would not pass.
 */
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

public sealed class SceneLoadTests : EngineTest
{
    [Fact]
    public void An_immediate_load_replaces_the_whole_scene_at_the_start_of_the_next_frame()
    {
        Host.Scenes.Register("A", scene =>
        {
            // The load is asked for in the middle of frame 2. OldTwo is there to show that the
            // rest of that frame still runs in the old scene.
            scene.CreateObject("Old").AddComponent(new Recorder(Log, "old")
            {
                EachUpdate = r => { if (r.Engine.Time.FrameCount == 2) r.Engine.Scenes.Load("B"); },
            });
            scene.CreateObject("OldTwo").AddComponent(new Recorder(Log, "oldTwo"));
        });
        Host.Scenes.Register("B", scene => scene.CreateObject("New").AddComponent(new Recorder(Log, "new")));
        Host.LoadScene("A");

        // By now B has been requested, yet A must still be active and nothing of B built.
        Host.Step(2);
        Assert.Equal("A", Host.ActiveSceneName);
        Assert.Empty(Log.Of("new"));
        Host.Step();

        Assert.Equal("B", Host.ActiveSceneName);
        // The two updates belong to frames 1 and 2. Frame 3 swaps the scenes before updating, so
        // the old object gets no third one.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy"], Log.Of("oldTwo"));
        Assert.Equal(3, Log.FrameOf("oldTwo", "OnDestroy"));
        // The old scene must be fully gone before the new one wakes, so the two never run side by
        // side.
        Assert.True(Log.IndexOf("oldTwo", "OnDestroy") < Log.IndexOf("new", "Awake"), Log.ToString());
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], Log.Of("new"));
        Assert.Equal(["New"], Engine.Roots.Select(o => o.Name));
        Assert.Null(Host.Find("Old"));
    }

    [Theory]
    [InlineData("while its scene is built")]
    [InlineData("at run time")]
    public void A_survivor_stays_alive_and_findable_across_scene_loads(string when)
    {
        SceneObject keeper = null!;
        Host.Scenes.Register("A", scene =>
        {
            keeper = scene.CreateObject("Keeper");
            keeper.AddComponent(new Recorder(Log, "keeper"));
            if (when == "while its scene is built") keeper.SurviveSceneChanges();
            scene.CreateObject("Local");
        });
        Host.Scenes.Register("B", scene => scene.CreateObject("Passer"));
        Host.Scenes.Register("C", scene => scene.CreateObject("Visitor"));
        Host.LoadScene("A");
        Host.Step();
        // Set after the keeper has already started, but before the first load, which would
        // otherwise destroy it with the rest of A.
        if (when == "at run time") keeper.SurviveSceneChanges();

        Engine.Scenes.Load("B");
        Host.Step();
        Assert.Same(keeper, Host.Find("Keeper"));
        Engine.Scenes.Load("C");
        Host.Step();

        // Three steps give three updates, so the frames that swap scenes update the keeper too. A
        // single Awake and no OnDisable show that it was neither rebuilt nor switched off on the
        // way.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "Update"], Log.Of("keeper"));
        Assert.Same(keeper, Host.Find("Keeper"));
        Assert.Null(Host.Find("Local"));
        Assert.NotNull(Host.Find("Visitor"));
    }

    // Where a child of a survivor goes when it is taken off: it keeps surviving, and so do its own children.
    [Theory]
    [InlineData("child made before its parent survived")]
    [InlineData("child parented under the survivor later")]
    [InlineData("grandchild taken off its parent")]
    public void A_child_taken_off_a_survivor_still_survives_the_next_load(string how)
    {
        SceneObject keeper = null!, child = null!, grandchild = null!;
        Host.Scenes.Register("A", scene =>
        {
            keeper = scene.CreateObject("Keeper");
            // In the "later" case the child starts as a root and is not under the keeper when the
            // keeper is told to survive. It can then gain survival only from the SetParent below.
            child = scene.CreateObject("Child", how == "child parented under the survivor later" ? null : keeper);
            grandchild = scene.CreateObject("Grandchild", child);
        });
        Host.Scenes.Register("B", scene => scene.CreateObject("Passer"));
        Host.LoadScene("A");
        Host.Step();
        keeper.SurviveSceneChanges();
        if (how == "child parented under the survivor later") child.Transform.SetParent(keeper.Transform);

        var takenOff = how == "grandchild taken off its parent" ? grandchild : child;
        // With no parent left, the object can no longer be carried along by the keeper. It must be
        // a survivor in its own right, or loading B would destroy it.
        takenOff.Transform.SetParent(null);
        Engine.Scenes.Load("B");
        Host.Step();

        Assert.False(takenOff.IsDestroyed, how);
        Assert.Contains(takenOff, Engine.Survivors);
        Assert.Same(takenOff, Host.Find(takenOff.Name));
    }

    [Fact]
    public void An_asynchronous_load_reports_rising_progress_up_to_0_9_then_activates_done_at_1()
    {
        Engine.Scenes.AsyncLoadSeconds = 0.5;
        Host.Scenes.Register("A", scene => scene.CreateObject("Old"));
        Host.Scenes.Register("B", scene => scene.CreateObject("New"));
        Host.LoadScene("A");
        Host.Step();
        var startedAt = Engine.Time.Time;

        var op = Engine.Scenes.LoadAsync("B");
        var progress = new List<float>();
        // The count limit ends the loop if the load never finishes, so the test fails at the
        // assert below instead of hanging.
        while (!op.IsDone && progress.Count < 120)
        {
            Host.Step();
            // Leaves before recording, so the list holds only progress seen while A was still
            // active and the final 1 is not in it.
            if (op.IsDone) break;
            Assert.Equal("A", Host.ActiveSceneName);
            progress.Add(op.Progress);
        }

        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", Host.ActiveSceneName);
        Assert.NotNull(Host.Find("New"));
        Assert.Null(Host.Find("Old"));
        Assert.True(Engine.Time.Time >= startedAt + 0.5, $"activated after {Engine.Time.Time - startedAt} s");
        Assert.True(progress[0] > 0f);
        // Equal to its sorted self means that progress never falls, though it may repeat a value.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0.9f, progress[^1]);
        // Progress rests at 0.9 for one frame only: the step after it is reached must activate B.
        Assert.Single(progress, p => p == 0.9f);
    }

    [Theory]
    [InlineData("Awake", true)]
    [InlineData("AwakeChild", true)]
    [InlineData("Sleeping", false)]
    [InlineData("UnderSleeping", false)]
    [InlineData("Gone", false)]
    public void Find_sees_only_active_objects(string name, bool found)
    {
        SceneObject gone = null!;
        Load(scene =>
        {
            var awake = scene.CreateObject("Awake");
            scene.CreateObject("AwakeChild", awake);
            var sleeping = scene.CreateObject("Sleeping");
            scene.CreateObject("UnderSleeping", sleeping);
            // Only the parent is switched off. UnderSleeping keeps its own setting and must be
            // hidden through its parent.
            sleeping.SetActive(false);
            gone = scene.CreateObject("Gone");
        });
        // Load has already run the build at this point, so the object can be destroyed before its
        // first frame. The step then carries the removal out.
        gone.Destroy();
        Host.Step();

        Assert.Equal(found, Host.Find(name) is not null);
    }
}
