/*
 * Follows RasterQueue through asking for sizes and finishing jobs. Ask and Done both return the
 * size to start now, or 0 for nothing, so the caller must act on the result of each. One job runs
 * at a time and a bigger need waits for it.
 */
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public class RasterQueueTests
{
    [Fact]
    public void A_bigger_need_while_a_job_runs_starts_when_it_is_done()
    {
        var queue = new RasterQueue();
        queue.Uploaded(256);

        Assert.Equal(362, queue.Ask(362));
        // Full screen while the first resize is still rasterising: nothing asks again later.
        Assert.Equal(0, queue.Ask(512));
        // Asking for the running size again must not replace the 512 already waiting.
        Assert.Equal(0, queue.Ask(362));

        Assert.Equal(512, queue.Done(uploaded: true));
        Assert.Equal((362, 512), (queue.Current, queue.Running));
        Assert.Equal(0, queue.Done(uploaded: true));
        Assert.Equal((512, 0, 0), (queue.Current, queue.Running, queue.Waiting));
    }

    [Theory]
    [InlineData(256, 0, 0)]
    [InlineData(128, 0, 0)]
    [InlineData(300, 300, 0)]
    public void Needs_no_bigger_than_the_texture_start_nothing(int need, int started, int waiting)
    {
        var queue = new RasterQueue();
        queue.Uploaded(256);

        Assert.Equal(started, queue.Ask(need));
        Assert.Equal(waiting, queue.Waiting);
    }

    [Fact]
    public void A_failed_job_keeps_the_texture_and_still_starts_the_waiting_need()
    {
        var queue = new RasterQueue();
        queue.Uploaded(128);
        queue.Ask(181);
        queue.Ask(1024);

        // The failed 181 never becomes Current, yet Done still hands out the waiting 1024.
        Assert.Equal(1024, queue.Done(uploaded: false));
        Assert.Equal(128, queue.Current);
    }
}
