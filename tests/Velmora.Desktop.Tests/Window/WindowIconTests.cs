/*
 * Starts the real game on a private X screen, reads the icon property back from its window and
 * compares it with pictures that KittyIcon renders from the same art folder. The session writes
 * under a temporary folder, which Dispose deletes after the test body has disposed the session.
 */
using System.Globalization;
using Velmora.Desktop.Window;

namespace Velmora.Desktop.Tests.Window;

/// <summary>The real window carries the kitty icon that the window system's task bar and switcher show (X11: _NET_WM_ICON).</summary>
[Collection(PrivateXServers.Name)]
public sealed class WindowIconTests : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-icon-");

    public void Dispose() => _temp.Delete(recursive: true);

    [XInputFact]
    public void The_window_carries_the_kitty_icon_at_every_size_pixel_for_pixel()
    {
        using var session = new XSession(Path.Combine(_temp.FullName, "data"), Path.Combine(_temp.FullName, "shots"));
        // Reading before the game has printed this line could find the property not yet set.
        session.WaitForLine(WindowIcon.IconSetLine);

        // "_NET_WM_ICON = 16, 16, argb, argb, ..., 24, 24, ...": each size's side twice, then its pixels.
        var text = session.XTool("xprop", "-notype", "-len", "4000000", "-id", session.Window, "32c", "_NET_WM_ICON");
        var values = text[(text.IndexOf('=') + 1)..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(v => uint.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        var art = Path.Combine(AppContext.BaseDirectory, "assets", "art", "kitties");
        var at = 0;
        var sides = new List<int>();
        // Each block takes 2 + side * side values: 16 px uses 2 + 256 = 258, so the next side is
        // at index 258.
        while (at < values.Length)
        {
            var side = (int)values[at];
            Assert.Equal(values[at], values[at + 1]);
            var expected = KittyIcon.Rgba(art, side);
            for (var i = 0; i < side * side; i++)
            {
                var argb = values[at + 2 + i];
                var rgba = expected.AsSpan(i * 4, 4);
                // Bytes R, G, B, A become one ARGB number: 11, 22, 33, FF in hex gives FF112233.
                var want = (uint)rgba[3] << 24 | (uint)rgba[0] << 16 | (uint)rgba[1] << 8 | rgba[2];
                Assert.True(want == argb, $"{side}px icon, pixel {i}: {argb:X8}, not {want:X8}");
            }
            sides.Add(side);
            at += 2 + side * side;
        }
        Assert.Equal(WindowIcon.Sides, sides);
        Assert.Contains("Velmora ", session.XTool("xprop", "-id", session.Window, "WM_NAME"));
    }
}
