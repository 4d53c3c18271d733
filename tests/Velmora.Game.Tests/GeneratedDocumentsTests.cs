using Velmora.Platform.Headless;
using static Velmora.Tests.Shared.GeneratedDocuments;

namespace Velmora.Game.Tests;

/// <summary>The fuzz tests' memory bound measures the reader: not what the test itself keeps meanwhile.</summary>
public sealed class GeneratedDocumentsTests
{
    [Fact]
    public void A_shared_log_that_must_grow_for_the_readers_line_does_not_count_against_the_reader()
    {
        // Full to its capacity: the next line doubles both of its lists, far more than the reader's own line.
        var log = new RecordingLog();
        for (var i = 0; i < 16_384; i++) log.Error("earlier document");

        var result = Measured("{}", 1024, () =>
        {
            log.Error("Json parse error");
            return 1;
        }, () => log.Reserve(1));

        Assert.Equal(1, result);
        Assert.Equal(16_385, log.Errors.Count);
    }
}
