using Velmora.Platform.Timing;

namespace Velmora.Platform.Services;

/// <summary>
/// An HTTP GET in flight. It completes on a worker thread; the main thread only polls <see cref="IsDone"/>
/// (or yields the request in a routine) and then reads the result.
/// </summary>
public sealed class WebRequest : IAsyncOperation
{
    private volatile bool _done;

    public WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => _done;

    /// <summary>Null on success; otherwise why the download failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public void Complete(byte[] bytes)
    {
        Bytes = bytes;
        _done = true;
    }

    public void Fail(string error)
    {
        Error = string.IsNullOrEmpty(error) ? "download failed" : error;
        _done = true;
    }
}
