/*
 * Shares an image path through DesktopShareSheet and checks what it would launch and what it logs.
 * The delegate passed in NewShareSheet takes the place of the process start: it keeps each
 * ProcessStartInfo in _started and answers true, so no program opens. xUnit builds a new instance
 * for each test, so the folder and both recorders start empty.
 */
using System.Diagnostics;
using Velmora.Desktop.Services;
using Velmora.Platform.Headless;

namespace Velmora.Desktop.Tests.Services;

public sealed class DesktopShareSheetTests : IDisposable
{
    /// <summary>
    /// The inner folder name has spaces, so the ArgumentList check also proves that the path
    /// travels as one unsplit, unquoted argument.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-share-" + Guid.NewGuid().ToString("N"), "shots and more");
    private readonly RecordingLog _log = new();
    private readonly List<ProcessStartInfo> _started = [];

    public DesktopShareSheetTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// The GUID is in the parent's name, so deleting only _folder would leave that parent behind in
    /// the temp folder.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_folder)!, recursive: true);

    [Fact]
    public void Sharing_opens_the_folder_holding_the_image()
    {
        var image = Path.Combine(_folder, "kitty.png");
        File.WriteAllBytes(image, [0x89, 0x50, 0x4E, 0x47]);

        NewShareSheet().Share("Look at my kitty!", image);

        var start = Assert.Single(_started);
        Assert.Equal([_folder], start.ArgumentList);
        Assert.False(start.UseShellExecute);
        Assert.Equal(["Share: saved kitty.png"], _log.Lines);
    }

    [Theory]
    [InlineData("missing.png")]
    [InlineData("")]
    public void Without_an_image_nothing_is_opened(string fileName)
    {
        NewShareSheet().Share("text", fileName.Length == 0 ? "" : Path.Combine(_folder, fileName));

        Assert.Empty(_started);
        Assert.Equal(["Share: no image to share"], _log.Errors);
    }

    private DesktopShareSheet NewShareSheet() =>
        new(_log, info =>
        {
            _started.Add(info);
            return true;
        });
}
