using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Services;

/// <summary>
/// Opens absolute http and https addresses in the system's browser and refuses anything else, so a file,
/// script or program path coming from downloaded data can never be launched. Addresses can carry tokens,
/// so the log names only the scheme of a refused address and only the host of an opened one.
/// </summary>
public sealed class DesktopBrowser : IBrowser
{
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    public DesktopBrowser(ILog log)
        : this(log, SystemOpener.Start)
    {
    }

    /// <param name="start">Starts the process; true when it started (the real one is <see cref="SystemOpener.Start"/>).</param>
    public DesktopBrowser(ILog log, Func<ProcessStartInfo, bool> start)
    {
        _log = log;
        _start = start;
    }

    public bool Open(string address)
    {
        if (!IsWebAddress(address, out var uri))
        {
            _log.Error($"Browser: refused to open a non-web address (scheme: {SchemeOf(address)})");
            return false;
        }

        // The normalised form has every unsafe character percent-encoded, quotes included.
        if (!SystemOpener.TryStart(SystemOpener.StartInfo(uri.AbsoluteUri), _start, _log, "Browser")) return false;
        _log.Info($"Browser: opened {uri.Host}");
        return true;
    }

    /// <summary>Only an existing folder, given as a full path, is handed on: never a file, so nothing is run.</summary>
    public bool OpenFolder(string path)
    {
        if (!Path.IsPathFullyQualified(path) || !Directory.Exists(path))
        {
            _log.Error("Browser: refused to open a folder that does not exist");
            return false;
        }
        if (!SystemOpener.TryStart(SystemOpener.StartInfo(Path.GetFullPath(path)), _start, _log, "Browser")) return false;
        _log.Info("Browser: opened a folder");
        return true;
    }

    private static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrEmpty(address) || address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)))
            return false;
        return Uri.TryCreate(address, UriKind.Absolute, out uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(uri.Host);
    }

    private static string SchemeOf(string? address)
    {
        var colon = address?.IndexOf(':') ?? -1;
        if (colon <= 0 || colon > 16) return "none";
        var scheme = address![..colon];
        return char.IsAsciiLetter(scheme[0]) && scheme.All(c => char.IsAsciiLetterOrDigit(c) || c is '+' or '-' or '.')
            ? scheme.ToLowerInvariant()
            : "none";
    }
}
