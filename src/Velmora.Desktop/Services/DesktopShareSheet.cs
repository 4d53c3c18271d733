using System.Diagnostics;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// A desktop has no share sheet to hand an image and a message to other apps. The nearest useful thing is
/// to show the player where the picture was saved, so it opens the folder holding it in the file manager
/// (they can attach or post it from there); the message text has nowhere to go and is dropped.
/// </summary>
public sealed class DesktopShareSheet : IShareSheet
{
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    public DesktopShareSheet(ILog log)
        : this(log, SystemOpener.Start)
    {
    }

    /// <param name="start">Starts the process; true when it started (the real one is <see cref="SystemOpener.Start"/>).</param>
    public DesktopShareSheet(ILog log, Func<ProcessStartInfo, bool> start)
    {
        _log = log;
        _start = start;
    }

    public void Share(string text, string imagePath)
    {
        if (string.IsNullOrWhiteSpace(imagePath) || !File.Exists(imagePath))
        {
            _log.Error("Share: no image to share");
            return;
        }

        // A full path starts with "/" or a drive letter, so the opener cannot mistake it for an option.
        var full = Path.GetFullPath(imagePath);
        var folder = Path.GetDirectoryName(full) ?? full;
        if (SystemOpener.TryStart(SystemOpener.StartInfo(folder), _start, _log, "Share"))
            _log.Info($"Share: saved {Path.GetFileName(full)}");
    }
}
