using Velmora.Platform.Headless;

namespace Velmora.Platform.Tests.Headless;

public sealed class HeadlessWorkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-work-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    // Background work reports done on the frame clock, never by a thread's timing: the frame it reports on is
    // the same every run, for a result and for a fault alike.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public async Task A_job_reports_done_after_its_frames_and_not_before(int frames, bool faults)
    {
        using var host = new HeadlessHost(_folder);
        host.Work.Frames = frames;
        var job = host.Engine.Services.Work.Run(() => faults ? throw new IOException("unreadable") : 42);

        var stepped = 0;
        while (!job.IsCompleted)
        {
            Assert.True(stepped < frames, $"not done after {stepped} frames");
            host.Step();
            stepped++;
        }

        Assert.Equal(frames, stepped);
        if (faults) await Assert.ThrowsAsync<IOException>(() => job);
        else Assert.Equal(42, await job);
    }
}
