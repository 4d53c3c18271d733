/*
 * Checks how SendMessage on a scene object finds its receivers, what happens when there are none,
 * and what a repeated send costs. The first two tests share LoadKitty, which puts recorders with
 * and without a Wash operation on one object and runs a frame. They then compare the shared call
 * log. The allocation test uses Tally scripts instead, because a recorder writes to the log and
 * would disturb the measurement.
 */
using Velmora.Platform.Scenes;
using Velmora.Platform.Tests.Support;

namespace Velmora.Platform.Tests.Scenes;

public sealed class MessageTests : EngineTest
{
    private SceneObject LoadKitty()
    {
        SceneObject kitty = null!;
        Load(scene =>
        {
            kitty = scene.CreateObject("Kitty");
            kitty.AddComponent(new Washer(Log, "washer"));
            kitty.AddComponent(new Recorder(Log, "bystander"));
            kitty.AddComponent(new FoamWasher(Log, "foam"));
            kitty.AddComponent(new Dryer(Log, "dryer"));
        });
        Host.Step();
        return kitty;
    }

    [Fact]
    public void A_message_reaches_every_script_with_a_public_parameterless_operation_of_that_name()
    {
        var kitty = LoadKitty();

        kitty.SendMessage("Wash");

        Assert.Equal(["washer.Wash@1", "foam.Wash@1", "dryer.Wash@1"], Log.Named("Wash"));
        Assert.DoesNotContain(Log.Calls, c => c.What.StartsWith("Wash(", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("no component has the operation")]
    [InlineData("the object has been destroyed")]
    public void A_message_without_a_receiver_does_nothing(string situation)
    {
        var kitty = LoadKitty();
        var message = "Wash";
        if (situation == "no component has the operation") message = "Rinse";
        else
        {
            kitty.Destroy();
            Host.Step();
        }
        // Taken after the destroying frame, so the OnDisable and OnDestroy entries are not
        // mistaken for message calls.
        var before = Log.Calls.Count;

        kitty.SendMessage(message);

        Assert.Equal(before, Log.Calls.Count);
    }

    [Fact]
    public void A_message_allocates_nothing_once_its_operation_is_known()
    {
        Tally first = null!, second = null!;
        SceneObject strand = null!;
        Load(scene =>
        {
            strand = scene.CreateObject("Strand");
            first = strand.AddComponent<Tally>();
            strand.AddComponent<Probe>();
            second = strand.AddComponent<Tally>();
        });
        Host.Step();
        // This send pays for any first-time lookup, so it must stay outside the measured span.
        strand.SendMessage("Wash");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) strand.SendMessage("Wash");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 1001 is the one send above plus the 1000 measured. Both tallies are checked because
        // Probe, which has no Wash, sits between them.
        Assert.Equal((1001, 1001), (first.Washes, second.Washes));
        Assert.True(allocated == 0, $"1000 messages allocated {allocated} bytes");
    }
}
