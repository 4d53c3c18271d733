using Velmora.Desktop.Window;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Tests.Window;

public sealed class RaylibScreenTests
{
    public static TheoryData<string, Func<IScreen, object>> Reads => new()
    {
        { "width", s => s.Width },
        { "height", s => s.Height },
        { "dpi", s => s.Dpi },
        { "full screen", s => s.FullScreen },
    };

    // The window library may only be called from the window's thread; a crash report on a worker once read the
    // screen there. The check refuses before the library is reached, so no window is needed to see it.
    [Theory]
    [MemberData(nameof(Reads))]
    public void The_window_refuses_to_be_asked_from_another_thread(string read, Func<IScreen, object> ask)
    {
        var screen = new RaylibScreen();
        Exception? refused = null;
        var worker = new Thread(() => refused = Record.Exception(() => ask(screen)));
        worker.Start();
        worker.Join();

        Assert.True(refused is InvalidOperationException, $"{read} from another thread: {refused?.GetType().Name ?? "no refusal"}");
    }

    [Fact]
    public void A_snapshot_reads_the_screen_once_and_answers_any_thread_with_those_values()
    {
        var snapshot = new ScreenSnapshot();
        snapshot.Take(new Fixed());
        (int, int, float, bool) seen = default;
        var worker = new Thread(() => seen = (snapshot.Width, snapshot.Height, snapshot.Dpi, snapshot.FullScreen));
        worker.Start();
        worker.Join();

        Assert.Equal((1600, 900, 144f, true), seen);
    }

    private sealed class Fixed : IScreen
    {
        public int Width => 1600;
        public int Height => 900;
        public float Dpi => 144f;
        public bool FullScreen => true;
    }
}
