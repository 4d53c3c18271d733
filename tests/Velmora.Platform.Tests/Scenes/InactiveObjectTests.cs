/*
 * Checks that a component stays silent while its object is inactive, and goes live once when the
 * object is activated. The two cases reach that state differently, through a toggle after a frame
 * or through another component's Awake during the load, and then share the same checks.
 */
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

/// <summary>A component of an inactive object stays out of the frame however it is enabled, and goes live
/// once, when its object becomes active.</summary>
public sealed class InactiveObjectTests : EngineTest
{
    [Theory]
    [InlineData("enabled again while its object is inactive")]
    [InlineData("created while an earlier component deactivates the object")]
    public void A_component_of_an_inactive_object_goes_live_only_with_its_object(string how)
    {
        SceneObject holder = null!;
        Recorder watched = null!;
        Load(scene =>
        {
            holder = scene.CreateObject("Holder");
            // The cases are told apart by the first word of their description, so rewording one
            // must keep that word.
            if (how.StartsWith("created", StringComparison.Ordinal))
                holder.AddComponent(new Recorder(Log, "first") { WhenAwake = r => r.SceneObject.SetActive(false) });
            watched = holder.AddComponent(new Recorder(Log, "watched"));
        });
        Host.Step();
        if (how.StartsWith("enabled", StringComparison.Ordinal))
        {
            holder.SetActive(false);
            watched.Enabled = false;
            watched.Enabled = true;
        }
        // What was logged so far differs between the cases, so later checks count from here.
        var calls = Log.Of("watched").Count;
        Host.Step(2);

        Assert.False(watched.IsLive);
        Assert.Equal(calls, Log.Of("watched").Count);

        holder.SetActive(true);
        Host.Step();
        Assert.True(watched.IsLive);
        // Exactly one, so an enable remembered from the inactive time must not add a second.
        Assert.Equal(1, Log.Of("watched").Skip(calls).Count(c => c == "OnEnable"));
        Assert.Contains("Update", Log.Of("watched").Skip(calls));
    }
}
