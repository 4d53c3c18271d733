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

    /// <summary>The body as UTF-8 text, without the byte-order mark some servers put first.</summary>
    public string Text => TextOf(Bytes);

    /// <summary>UTF-8 text of downloaded (or cached) bytes; a leading byte-order mark is no part of the text.</summary>
    public static string TextOf(byte[] bytes)
    {
        ReadOnlySpan<byte> span = bytes;
        return System.Text.Encoding.UTF8.GetString(span.StartsWith(System.Text.Encoding.UTF8.Preamble) ? span[3..] : span);
    }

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
