/*
 * Checks what DesktopBrowser.Open does with an address: refuse it, or hand it to the system's
 * opener as a process. NewBrowser swaps the real process start for a delegate that records the
 * start info, so no browser opens during the tests. The log is checked as closely as the start,
 * because addresses can carry tokens that must not reach it.
 */
using System.ComponentModel;
using System.Diagnostics;
using Velmora.Desktop.Services;
using Velmora.Platform.Headless;

namespace Velmora.Desktop.Tests.Services;

public sealed class DesktopBrowserTests
{
    /// <summary>
    /// The expected program depends on the system running the tests, so each system checks only its
    /// own branch.
    /// </summary>
    private static readonly string _opener =
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private readonly RecordingLog _log = new();
    private readonly List<ProcessStartInfo> _started = [];

    // Each row: the address, and the scheme the refusal may name (nothing else of the address is logged).
    [Theory]
    [InlineData("", "none")]
    [InlineData("   ", "none")]
    [InlineData("file:///etc/passwd", "file")]
    [InlineData("javascript:alert('token=s3cr3t')", "javascript")]
    [InlineData("data:text/html,<script>s3cr3t</script>", "data")]
    [InlineData("ftp://example.com/s3cr3t", "ftp")]
    [InlineData("mailto:s3cr3t@example.com", "mailto")]
    [InlineData("steam://run/s3cr3t", "steam")]
    [InlineData("C:\\Windows\\System32\\calc.exe", "c")]
    [InlineData("/usr/bin/s3cr3t", "none")]
    [InlineData("relative/page.html?s3cr3t", "none")]
    [InlineData("www.example.com/?token=s3cr3t", "none")]
    [InlineData("https:example.com/s3cr3t", "https")]
    [InlineData("http://", "http")]
    [InlineData("https://exa mple.com/s3cr3t", "https")]
    [InlineData("https://example.com/\ns3cr3t", "https")]
    [InlineData("https://example.com/\ts3cr3t", "https")]
    [InlineData("https://example.com/\u0000s3cr3t", "https")]
    [InlineData(" https://example.com/s3cr3t", "none")]
    [InlineData("--help https://example.com/", "none")]
    public void Non_web_addresses_are_refused_naming_only_the_scheme(string address, string scheme)
    {
        // The delegate would report success, so an empty _started shows that the refusal came
        // before any attempt to start.
        NewBrowser(_ => true).Open(address);

        Assert.Empty(_started);
        // The whole log is compared, so a leaked "s3cr3t" or an extra line fails. A web scheme is
        // not enough to pass: "https:example.com/s3cr3t" lacks the slashes and is refused, with
        // https named.
        Assert.Equal([$"Browser: refused to open a non-web address (scheme: {scheme})"], _log.Lines);
    }

    // Each row: the address, and the one argument the opener must receive.
    [Theory]
    [InlineData("https://example.com", "https://example.com/")]
    [InlineData("http://example.com/page?a=1&b=2#top", "http://example.com/page?a=1&b=2#top")]
    [InlineData("HTTPS://Example.COM/Path", "https://example.com/Path")]
    [InlineData("http://127.0.0.1:8080/x", "http://127.0.0.1:8080/x")]
    [InlineData("https://example.com/a\"&calc.exe", "https://example.com/a%22&calc.exe")]
    [InlineData("https://example.com/$(reboot)`id`|x", "https://example.com/$(reboot)%60id%60%7Cx")]
    public void A_web_address_goes_to_the_system_opener_as_one_argument(string address, string argument)
    {
        NewBrowser(_ => true).Open(address);

        var start = Assert.Single(_started);
        Assert.Equal(_opener, start.FileName);
        // The opener gets the normalised form, with the host in lower case and a quote as %22.
        // ArgumentList keeps it one argument, and Arguments must stay empty because Process.Start
        // rejects a start info that fills both.
        Assert.Equal([argument], start.ArgumentList);
        Assert.Equal("", start.Arguments);
        // With no shell in between, "&" or "$(" in an address reaches the opener as plain text.
        Assert.False(start.UseShellExecute);
        // The host only: a path or query may carry a token.
        Assert.Equal([$"Browser: opened {new Uri(address).Host}"], _log.Lines);
    }

    [Theory]
    [InlineData("not installed")]
    [InlineData("did not start")]
    public void A_failed_start_is_logged_not_thrown(string failure)
    {
        // Covers both ways a start can fail: Process.Start throws Win32Exception when the program
        // is missing, and the delegate returns false when nothing was started.
        var browser = NewBrowser(_ => failure == "not installed" ? throw new Win32Exception(2, "No such file or directory") : false);

        browser.Open("https://example.com/");

        var error = Assert.Single(_log.Errors);
        Assert.StartsWith($"Browser: ", error, StringComparison.Ordinal);
        Assert.Contains(_opener, error, StringComparison.Ordinal);
        // A second line, such as one saying the address was opened, would fail here.
        Assert.Single(_log.Lines);
    }

    private DesktopBrowser NewBrowser(Func<ProcessStartInfo, bool> start) =>
        new(_log, info =>
        {
            // Recorded before the delegate runs, so an attempt that throws is still in the list.
            _started.Add(info);
            return start(info);
        });
}
