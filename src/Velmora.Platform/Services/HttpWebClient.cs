using System.Net;

namespace Velmora.Platform.Services;

/// <summary>
/// HTTP GET through one shared HttpClient; requests complete on worker threads. Redirects are followed here,
/// hop by hop, so that every address the client contacts is a web address; bodies are read in pieces and a
/// request stops as soon as its body passes the caller's cap. Every request has one overall deadline, from the
/// first connection to the last byte of the body across all its redirects, so a server that trickles its answer
/// cannot hold a request for as long as the game runs. Error texts name an address by its scheme and host only,
/// because the rest of an address may carry a token.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public const int MaxRedirects = 5;

    /// <summary>How long a request may take in all, unless the client is made with another deadline.</summary>
    public static readonly TimeSpan DefaultDeadline = TimeSpan.FromSeconds(20);

    private const int ReadPiece = 16 * 1024;

    private readonly HttpClient _client;
    private CancellationTokenSource _cancel = new();
    private bool _disposed;

    public HttpWebClient(TimeSpan? deadline = null)
    {
        Deadline = deadline ?? DefaultDeadline;
        // HttpClient's own time-out ends only the wait for the headers; the deadline below covers the body too.
        _client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };
        _client.DefaultRequestHeaders.UserAgent.ParseAdd("Velmora/1.0");
    }

    public TimeSpan Deadline { get; }

    public WebRequest Get(string url, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !IsWebAddress(uri))
        {
            request.Fail("not a web address" + (uri is null ? "" : ": " + SchemeAndHost(uri)));
            return request;
        }
        var token = _cancel.Token;
        // The token goes to the fetch, not to Task.Run: a task cancelled before it starts never runs, and its
        // request would never end. The fetch itself ends every request, done or failed.
        _ = Task.Run(() => FetchAsync(request, uri, maxBytes, token), CancellationToken.None);
        return request;
    }

    public void CancelAll()
    {
        _cancel.Cancel();
        _cancel.Dispose();
        _cancel = new CancellationTokenSource();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _cancel.Cancel();
        _cancel.Dispose();
        _client.Dispose();
    }

    /// <summary>"https://host" of an absolute address, or "scheme:" when it has no host: never its user, port, path or query.</summary>
    public static string SchemeAndHost(Uri address) =>
        address.Host.Length > 0 ? address.Scheme + "://" + address.Host : address.Scheme + ":";

    /// <inheritdoc cref="SchemeAndHost(Uri)"/>
    public static string SchemeAndHost(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? SchemeAndHost(uri) : "an unreadable address";

    private async Task FetchAsync(WebRequest request, Uri uri, int maxBytes, CancellationToken token)
    {
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
            deadline.CancelAfter(Deadline);
            var (body, error) = await FollowAsync(uri, maxBytes, deadline.Token).ConfigureAwait(false);
            if (body is null) request.Fail(error ?? "download failed");
            else request.Complete(body);
        }
        catch (Exception e)
        {
            request.Fail(e is OperationCanceledException ? "request cancelled or timed out" : e.Message);
        }
    }

    /// <summary>The body, or the error text of why there is none.</summary>
    private async Task<(byte[]? Body, string? Error)> FollowAsync(Uri address, int maxBytes, CancellationToken token)
    {
        for (var hop = 0; ; hop++)
        {
            using var response = await _client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (IsRedirect(response.StatusCode))
            {
                if (hop == MaxRedirects) return (null, $"more than {MaxRedirects} redirects");
                if (response.Headers.Location is not { } location) return (null, "a redirect without a readable location");
                var next = location.IsAbsoluteUri ? location : new Uri(address, location);
                // A secure address never hands the request on in the clear.
                if (!IsWebAddress(next) || (address.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps))
                    return (null, $"redirect to {SchemeAndHost(next)} refused");
                address = next;
                continue;
            }
            if (!response.IsSuccessStatusCode) return (null, $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            var tooLarge = $"the answer is larger than {maxBytes} bytes";
            if (response.Content.Headers.ContentLength > maxBytes) return (null, tooLarge);
            var body = await ReadCappedAsync(response.Content, maxBytes, token).ConfigureAwait(false);
            return body is null ? (null, tooLarge) : (body, null);
        }
    }

    /// <summary>The body read piece by piece, or null as soon as it passes <paramref name="maxBytes"/>.</summary>
    private static async Task<byte[]?> ReadCappedAsync(HttpContent content, int maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var piece = new byte[ReadPiece];
        int read;
        while ((read = await stream.ReadAsync(piece, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes) return null;
            body.Write(piece, 0, read);
        }
        return body.ToArray();
    }

    private static bool IsWebAddress(Uri uri) => uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps;

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
