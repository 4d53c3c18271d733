using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Tests.Rendering;

public class DrawOrderTests
{
    /// <summary>Keys as a salon holds them: a scene of mixed orders and depths, a long foam of one order and
    /// depth in the order it was made, and things made after it.</summary>
    private static DrawKey[] Frame(Random random, int before, int foam, int after, int foamAt)
    {
        var keys = new List<DrawKey>();
        var item = 0;
        for (var i = 0; i < before; i++) keys.Add(new DrawKey(random.Next(-50, 70), random.Next(3) - 1.5f, item++));
        for (var i = 0; i < foam; i++) keys.Add(new DrawKey(30, -3, item++));
        for (var i = 0; i < after; i++) keys.Add(new DrawKey(random.Next(-50, 70), random.Next(5) - 3f, item++));
        // The foam's order and depth also turn up in the rest, and one bubble may be in a changed depth.
        if (foamAt >= 0 && foamAt < keys.Count) keys[foamAt] = keys[foamAt] with { Z = -2 };
        return [.. keys];
    }

    [Theory]
    [InlineData(0, 0, 0, -1)]
    [InlineData(1, 0, 0, -1)]
    [InlineData(40, 0, 30, -1)]
    [InlineData(0, 500, 0, -1)]
    [InlineData(200, 5000, 0, -1)]
    [InlineData(200, 5000, 40, -1)]
    [InlineData(200, 5000, 40, 2000)]
    [InlineData(200, 63, 40, -1)]
    [InlineData(200, 64, 40, 230)]
    [InlineData(300, 20, 300, -1)]
    public void Sorts_as_a_full_sort_does(int before, int foam, int after, int foamAt)
    {
        var random = new Random(before * 31 + foam * 7 + after);
        DrawKey[] scratch = [];
        for (var round = 0; round < 5; round++)
        {
            var keys = Frame(random, before, foam, after, foamAt);
            var sorted = new DrawKey[keys.Length];
            DrawOrder.Sort(keys, sorted, ref scratch);
            Assert.Equal(keys.Order(), sorted);
        }
    }
}
