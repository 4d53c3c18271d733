using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>What destroying leaves behind: the destroyed marked so, every call made once, and no holes in the
/// engine's lists after the frame.</summary>
public sealed class DestroyTests : EngineTest
{
    [Fact]
    public void A_destroyed_component_is_marked_destroyed_refuses_use_and_leaves_its_object()
    {
        Recorder doomed = null!;
        SceneObject holder = null!;
        Load(scene =>
        {
            holder = scene.CreateObject("Holder");
            doomed = holder.AddComponent(new Recorder(Log, "doomed"));
        });
        Host.Step();

        Engine.Destroy(doomed);
        Assert.False(doomed.IsDestroyed);
        Host.Step();

        Assert.True(doomed.IsDestroyed);
        Assert.Throws<ObjectDestroyedException>(() => doomed.Enabled = true);
        Assert.Null(holder.GetComponent<Recorder>());
        // Asked for between frames, it goes at the end of the next frame's update.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy"], Log.Of("doomed"));
        Assert.DoesNotContain(Engine.Scripts.Live(), s => ReferenceEquals(s, doomed));
    }

    [Fact]
    public void Shutdown_destroys_the_scene_and_the_survivors_with_their_calls()
    {
        SceneObject stays = null!;
        SceneObject survivor = null!;
        Load(scene =>
        {
            stays = scene.CreateObject("SceneObject");
            stays.AddComponent(new Recorder(Log, "scene"));
            survivor = scene.CreateObject("Survivor");
            survivor.AddComponent(new Recorder(Log, "survivor"));
            survivor.SurviveSceneChanges();
        });
        Host.Step();

        Engine.Shutdown();

        foreach (var (who, obj) in new[] { ("scene", stays), ("survivor", survivor) })
        {
            Assert.True(obj.IsDestroyed, $"{who} is not destroyed");
            Assert.Equal(["OnDisable", "OnDestroy"], Log.Of(who).TakeLast(2));
        }
        Assert.Empty(Engine.Survivors);
        Assert.Empty(Engine.Scripts.Live());
        Assert.Equal(0, Engine.Scripts.Count);
    }

    // Holes a destroy leaves in the engine's lists are closed by the end of the frame, so a list walked
    // every frame does not grow with every object ever destroyed.
    [Theory]
    [InlineData("objects")]
    [InlineData("components")]
    public void Destroys_at_run_time_leave_no_holes_in_the_lists_after_the_frame(string what)
    {
        var made = new List<SceneObject>();
        Load(scene =>
        {
            for (var i = 0; i < 40; i++)
            {
                var obj = scene.CreateObject($"Obj{i}");
                obj.AddComponent<Probe>();
                made.Add(obj);
            }
        });
        Host.Step();
        var before = Engine.Scripts.Count;

        for (var i = 0; i < made.Count; i += 2)
        {
            if (what == "objects") made[i].Destroy();
            else Engine.Destroy(made[i].GetComponent<Probe>()!);
        }
        Host.Step();

        Assert.Equal(before - made.Count / 2, Engine.Scripts.Count);
        for (var i = 0; i < Engine.Scripts.Count; i++) Assert.NotNull(Engine.Scripts[i]);
    }
}
