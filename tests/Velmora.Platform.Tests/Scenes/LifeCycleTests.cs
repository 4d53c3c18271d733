/*
 * Pins down which life-cycle calls a script gets, in what order and in which frame. Tests build a
 * scene in Load, run frames with Host.Step, and compare what Recorder components wrote to the
 * shared Log. Loading creates and enables without running a frame, so the first step is frame 1
 * and the expected frame numbers count from there. Changes are made either between steps or inside
 * a Recorder's EachUpdate, which runs in the middle of a frame.
 */
using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_scene_creates_and_enables_every_component_before_any_first_frame()
    {
        Load(scene =>
        {
            var a = scene.CreateObject("A");
            a.AddComponent(new Recorder(Log, "a1"));
            a.AddComponent(new Recorder(Log, "a2"));
            scene.CreateObject("B", a).AddComponent(new Recorder(Log, "b"));
            scene.CreateObject("C").AddComponent(new Recorder(Log, "c"));
        });
        // Checked before any step, so loading alone must not start or update anything.
        Assert.DoesNotContain(Log.Calls, c => c.What is "Start" or "Update");

        Host.Step(3);

        string[] all = ["a1", "a2", "b", "c"];
        // The position in the whole log of the last OnEnable of any component; every Start must
        // come after it.
        var lastCreation = all.Max(who => Log.IndexOf(who, "OnEnable"));
        foreach (var who in all)
        {
            Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "Update"], Log.Of(who));
            Assert.True(Log.IndexOf(who, "Start") > lastCreation, $"{who} started before the scene was fully created: {Log}");
        }
    }

    [Theory]
    [InlineData("existing object", "between frames")]
    [InlineData("existing object", "during an update")]
    [InlineData("object created at run time", "between frames")]
    [InlineData("object created at run time", "during an update")]
    [InlineData("child created at run time", "between frames")]
    [InlineData("child created at run time", "during an update")]
    public void A_component_added_at_run_time_is_created_and_enabled_at_once_and_starts_next_frame(string where, string when)
    {
        SceneObject existing = null!;
        Recorder driver = null!;
        Load(scene =>
        {
            existing = scene.CreateObject("Existing");
            driver = existing.AddComponent(new Recorder(Log, "driver"));
        });
        Host.Step();
        // Minus one means not added yet. The driver tests it so that it adds just once, although
        // its action runs every frame.
        long addedAt = -1;
        SceneObject? target = null;

        void Add()
        {
            target = where switch
            {
                "existing object" => existing,
                "object created at run time" => Engine.CreateObject("Fresh"),
                _ => Engine.CreateObject("FreshChild", existing),
            };
            target.AddComponent(new Recorder(Log, "late"));
            addedAt = Frame;
            // Checked straight after the add, inside the running update in half of the cases, so
            // the calls cannot have been put off.
            Assert.Equal(["Awake", "OnEnable"], Log.Of("late"));
        }

        // Between frames the add happens in frame 1 and Start comes in frame 2. During an update
        // it happens in frame 2 and Start comes in frame 3.
        if (when == "between frames") Add();
        else driver.EachUpdate = r => { if (addedAt < 0) Add(); };
        Host.Step();
        while (Frame < addedAt + 2) Host.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], Log.Of("late"));
        Assert.Equal(addedAt, Log.FrameOf("late", "Awake"));
        Assert.Equal(addedAt + 1, Log.FrameOf("late", "Start"));
        Assert.Same(target, Host.Find(target!.Name));
    }

    [Fact]
    public void The_enabled_flag_stops_and_resumes_per_frame_calls_without_a_second_start()
    {
        Recorder r = null!;
        Load(scene => r = scene.CreateObject("A").AddComponent(new Recorder(Log, "r")));
        Host.Step();

        r.Enabled = false;
        Host.Step(2);
        r.Enabled = true;
        Host.Step();

        // Four frames ran but only two Updates are logged, as frames 2 and 3 passed while it was
        // disabled.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update"], Log.Of("r"));
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_is_created_but_starts_only_after_it_is_enabled()
    {
        Recorder r = null!;
        Load(scene =>
        {
            r = scene.CreateObject("A").AddComponent(new Recorder(Log, "r"));
            // Disabled while the scene is still being built. The missing OnEnable below shows that
            // loading enables components after this function has run, not inside AddComponent.
            r.Enabled = false;
        });
        Host.Step(2);
        Assert.Equal(["Awake"], Log.Of("r"));

        r.Enabled = true;
        Host.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], Log.Of("r"));
        // Two frames passed while it was disabled, so its first frame is the third.
        Assert.Equal(3, Log.FrameOf("r", "Start"));
    }

    [Fact]
    public void Deactivating_an_object_silences_its_subtree_and_reactivating_enables_it_again_without_recreating()
    {
        SceneObject parent = null!;
        SceneObject child = null!;
        Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            parent.AddComponent(new Recorder(Log, "parent"));
            child = scene.CreateObject("Child", parent);
            child.AddComponent(new Recorder(Log, "child"));
        });
        Host.Step();

        parent.SetActive(false);
        Host.Step(2);
        // The child's own flag stays set; it is inactive because of its parent, and so comes back
        // when the parent does.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Host.Step();

        foreach (var who in new[] { "parent", "child" })
            Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update"], Log.Of(who));
    }

    [Theory]
    [InlineData("inactive itself")]
    [InlineData("under an inactive parent")]
    public void An_object_inactive_at_scene_load_is_created_only_when_first_activated(string how)
    {
        SceneObject parent = null!;
        SceneObject sleeper = null!;
        Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            sleeper = scene.CreateObject("Sleeper", parent);
            sleeper.AddComponent(new Recorder(Log, "sleeper"));
            (how == "inactive itself" ? sleeper : parent).SetActive(false);
        });
        Host.Step(2);
        // Unlike a disabled component on an active object, one on an inactive object does not even
        // get Awake.
        Assert.Empty(Log.Of("sleeper"));

        (how == "inactive itself" ? sleeper : parent).SetActive(true);
        // Checked before the next step: activation creates and enables at once, while Start waits
        // for a frame.
        Assert.Equal(["Awake", "OnEnable"], Log.Of("sleeper"));
        Host.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], Log.Of("sleeper"));
        Assert.Equal(3, Log.FrameOf("sleeper", "Start"));
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frames_update_then_disables_and_destroys_the_subtree()
    {
        SceneObject target = null!;
        SceneObject child = null!;
        Load(scene =>
        {
            scene.CreateObject("Killer").AddComponent(new Recorder(Log, "killer")
            {
                EachUpdate = r =>
                {
                    // Acts in frame 2, when the target has already started and run once. The
                    // variable is assigned further down, but before any frame runs this action.
                    if (r.Engine.Time.FrameCount != 2) return;
                    target.Destroy();
                    // Destroy just marks the object for later; it is still usable for the rest of
                    // this update.
                    Assert.False(target.IsDestroyed);
                },
            });
            target = scene.CreateObject("Target");
            target.AddComponent(new Recorder(Log, "target"));
            child = scene.CreateObject("TargetChild", target);
            child.AddComponent(new Recorder(Log, "child"));
        });

        Host.Step(3);

        foreach (var who in new[] { "target", "child" })
        {
            // The second Update belongs to frame 2, so the target still had its turn in the frame
            // that destroyed it.
            Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy"], Log.Of(who));
            Assert.Equal(2, Log.FrameOf(who, "OnDestroy"));
        }
        // The last Update of frame 2 by any component. OnDisable must come after it, not merely
        // after the target's own Update.
        var lastUpdateOfFrame2 = Log.Calls.ToList().FindLastIndex(c => c is { What: "Update", Frame: 2 });
        Assert.True(Log.IndexOf("target", "OnDisable") > lastUpdateOfFrame2, Log.ToString());
        Assert.True(target.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(Host.Find("Target"));
    }

    /// <summary>
    /// The uses to try, by the names the test's cases give. They live in a table because an
    /// attribute cannot hold a delegate, so a new use needs an entry here and a case below. Reads
    /// such as GetComponent are included, and the last entry goes through the component instead of
    /// its object.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject, Component>> Uses = new()
    {
        ["set Transform.LocalPosition"] = (o, _) => o.Transform.LocalPosition = Vector3.One,
        ["set Name"] = (o, _) => o.Name = "Renamed",
        ["SetActive"] = (o, _) => o.SetActive(false),
        ["AddComponent"] = (o, _) => o.AddComponent<Probe>(),
        ["GetComponent"] = (o, _) => o.GetComponent<Recorder>(),
        ["SetParent"] = (o, _) => o.Transform.SetParent(null),
        ["a component's Transform"] = (_, c) => c.Transform.FindChild("Any"),
    };

    [Theory]
    [InlineData("set Transform.LocalPosition")]
    [InlineData("set Name")]
    [InlineData("SetActive")]
    [InlineData("AddComponent")]
    [InlineData("GetComponent")]
    [InlineData("SetParent")]
    [InlineData("a component's Transform")]
    public void Using_a_destroyed_object_throws(string use)
    {
        SceneObject obj = null!;
        Recorder r = null!;
        Load(scene =>
        {
            obj = scene.CreateObject("Doomed");
            r = obj.AddComponent(new Recorder(Log, "doomed"));
        });
        Host.Step();
        obj.Destroy();
        // The object stays usable until a frame's update has ended, so without this step nothing
        // would throw.
        Host.Step();

        Assert.True(obj.IsDestroyed);
        // A name missing from the table would raise a different exception and fail the test.
        Assert.Throws<ObjectDestroyedException>(() => Uses[use](obj, r));
    }

    [Fact]
    public void A_component_added_and_destroyed_in_the_same_frame_is_created_and_destroyed_but_never_runs()
    {
        SceneObject holder = null!;
        Load(scene =>
        {
            holder = scene.CreateObject("Holder");
            scene.CreateObject("Driver").AddComponent(new Recorder(Log, "driver")
            {
                EachUpdate = r =>
                {
                    if (r.Engine.Time.FrameCount != 2) return;
                    var brief = holder.AddComponent(new Recorder(Log, "brief"));
                    // Both calls fall within one update. Start would have come in frame 3, but the
                    // component is gone by the end of frame 2.
                    r.Engine.Destroy(brief);
                },
            });
        });

        Host.Step(3);

        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnDestroy"], Log.Of("brief"));
        // All four calls belong to frame 2: the first two from the add, the last two from the end
        // of that frame's update.
        Assert.All(Log.Calls.Where(c => c.Who == "brief"), c => Assert.Equal(2, c.Frame));
        Assert.False(holder.IsDestroyed);
        Assert.Null(holder.GetComponent<Recorder>());
        Assert.Empty(holder.Components);
    }

    /// <summary>
    /// Counts its updates. It is left unsealed so that a subclass without an Update of its own can
    /// be tested too.
    /// </summary>
    private class Ticker : Script
    {
        public int Ticks;

        protected internal override void Update() => Ticks++;
    }

    // Inherits its per-frame work: it must still be called.
    private sealed class InheritedTicker : Ticker;

    [Fact]
    public void Scripts_with_per_frame_work_are_called_each_frame_and_the_others_never()
    {
        Ticker own = null!, inherited = null!;
        Load(scene =>
        {
            var obj = scene.CreateObject("Foam");
            own = obj.AddComponent<Ticker>();
            inherited = obj.AddComponent<InheritedTicker>();
            for (var i = 0; i < 100; i++) scene.CreateObject("Bubble", obj).AddComponent<Probe>();
        });

        Host.Step(4);
        own.Enabled = false;
        Host.Step(2);
        own.Enabled = true;
        Host.Step(1);

        // Seven frames ran in all; own missed the two during which it was disabled, so it has 4 +
        // 1 = 5.
        Assert.Equal((5, 7), (own.Ticks, inherited.Ticks));
        // The 100 probes and the two tickers are all live, although the list checked next holds
        // just the tickers.
        Assert.Equal(102, Engine.Scripts.Live().Count());
        // The order matters: disabling took own out of the list, and enabling put it back at the
        // end, behind inherited.
        Assert.Equal<Script>([inherited, own], Engine.Components.Updating.Live());
    }
}
