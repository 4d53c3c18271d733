/*
 * Checks copies made from an ObjectTemplate and the timing of delayed destruction. Each template's
 * build callback attaches recorders, and the tests read the log to see which calls a copy got and
 * in which frame. Awake and OnEnable are expected inside Instantiate itself, while Start and the
 * first Update wait for the next frame. Hooks such as WhenAwake and EachUpdate let a test look at
 * the object, or act, in the middle of those calls.
 */
using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

public sealed class ObjectTemplateTests : EngineTest
{
    [Theory]
    [InlineData("between frames")]
    [InlineData("during an update")]
    public void A_copy_is_built_whole_before_it_is_created_and_starts_on_the_next_frame(string when)
    {
        var template = new ObjectTemplate("Bubble", root =>
        {
            // Created before its children exist in the build: it must still see them.
            var body = root.AddComponent(new Recorder(Log, "body")
            {
                WhenAwake = r => Assert.NotNull(r.Transform.FindChild("Shine")?.FindChild("Spark")),
            });
            var shine = root.Engine.CreateObject("Shine", root);
            shine.AddComponent(new Recorder(Log, "shine"));
            root.Engine.CreateObject("Spark", shine).AddComponent(new Recorder(Log, "spark"));
        });
        Recorder driver = null!;
        Load(scene => driver = scene.CreateObject("Spawner").AddComponent(new Recorder(Log, "driver")));
        Host.Step();
        SceneObject? copy = null;
        // Stays negative until the copy exists. The update hook uses that to make only one copy,
        // though it runs in every frame.
        long madeAt = -1;

        // The asserts run straight after Instantiate returns, so they prove that all three objects
        // were awakened and enabled within the call and that none was started yet.
        void Make()
        {
            copy = Engine.Instantiate(template);
            madeAt = Frame;
            foreach (var who in new[] { "body", "shine", "spark" })
                Assert.Equal(["Awake", "OnEnable"], Log.Of(who));
        }

        // Between frames the copy is made after frame 1, so it starts in frame 2. During an update
        // it is made in frame 2, so the loop below must run one more step to reach frame 3.
        if (when == "between frames") Make();
        else driver.EachUpdate = _ => { if (madeAt < 0) Make(); };
        Host.Step();
        while (Frame < madeAt + 1) Host.Step();

        foreach (var who in new[] { "body", "shine", "spark" })
        {
            // A single Update is expected because stepping stops at the very frame in which the
            // copy starts.
            Assert.Equal(["Awake", "OnEnable", "Start", "Update"], Log.Of(who));
            Assert.Equal(madeAt + 1, Log.FrameOf(who, "Start"));
        }
        Assert.Same(copy, Host.Find("Bubble"));
        Assert.NotNull(Host.Find("Spark"));
    }

    [Fact]
    public void A_copy_placed_at_a_position_and_rotation_is_already_there_when_it_is_created()
    {
        // Filled from inside Awake. Reading the pose after Instantiate would not show whether it
        // was set before or after the objects were created.
        var seen = new List<(Vector3 Position, float Angle)>();
        var template = new ObjectTemplate("Bubble", root =>
        {
            root.AddComponent(new Recorder(Log, "body") { WhenAwake = r => seen.Add((r.Transform.Position, r.Transform.AngleZ)) });
            root.Engine.CreateObject("Shine", root).AddComponent(new Recorder(Log, "shine")
            {
                WhenAwake = r => seen.Add((r.Transform.Position, r.Transform.AngleZ)),
            });
        });
        Load(_ => { });

        Engine.Instantiate(template, new Vector3(2, -1, 0.5f), Transform.RotationZ(30));

        // Needed before Assert.All, which passes on an empty list. The child has no offset of its
        // own, so it must report the same world pose as the root.
        Assert.Equal(2, seen.Count);
        Assert.All(seen, s =>
        {
            Assert.True(Vector3.Distance(new Vector3(2, -1, 0.5f), s.Position) < 1e-5f, $"created at {s.Position}");
            Assert.Equal(30f, s.Angle, 1e-3f);
        });
    }

    [Theory]
    [InlineData(60, 0, 18)]
    [InlineData(7, 0, 3)]
    [InlineData(60, 2, 20)]
    [InlineData(7, 2, 5)]
    public void Destroy_after_a_delay_takes_effect_on_the_first_frame_at_or_after_it(int fps, int askedAtFrame, int goneAtFrame)
    {
        // At 60 frames a second 0.3 s is 18 frames. At 7 it is 2.1 frames, so the object goes on
        // the 3rd. Asking at frame 2 shifts both by two, to 20 and 5.
        Host.FrameTime = 1.0 / fps;
        SceneObject bubble = null!;
        Load(scene =>
        {
            bubble = scene.CreateObject("Bubble");
            bubble.AddComponent(new Recorder(Log, "bubble"));
        });
        Host.Step(askedAtFrame);

        bubble.Destroy(0.3);
        // Steps up to the frame before the expected one, checking after each that the object is
        // still there. The single step that follows must then remove it.
        while (Frame < goneAtFrame - 1)
        {
            Host.Step();
            Assert.False(bubble.IsDestroyed, $"gone early, at frame {Frame}");
        }
        Host.Step();

        Assert.True(bubble.IsDestroyed, $"still there at frame {Frame}");
        Assert.Equal(goneAtFrame, Log.FrameOf("bubble", "OnDestroy"));
    }

    // A scene build copies a template and then hangs a child of its own under the copy, through either way
    // of creating an object.
    [Theory]
    [InlineData("scene.CreateObject")]
    [InlineData("engine.CreateObject")]
    public void A_child_added_in_a_scene_build_to_a_copy_made_in_that_build_gets_every_call(string how)
    {
        var template = new ObjectTemplate("Kitty", root => root.AddComponent(new Recorder(Log, "copy")));
        Load(scene =>
        {
            var copy = scene.Engine.Instantiate(template);
            var hat = how == "scene.CreateObject" ? scene.CreateObject("Hat", copy) : scene.Engine.CreateObject("Hat", copy);
            hat.AddComponent(new Recorder(Log, "hat"));
        });
        Host.Step();

        // The written-out list matters: comparing only the two logs with each other would also
        // pass if neither object had received a call.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], Log.Of("hat"));
        Assert.Equal(Log.Of("copy"), Log.Of("hat"));
        Assert.True(Engine.Find("Hat") is { ActiveInHierarchy: true }, how);
    }
}
