namespace Velmora.Platform.Services;

/// <summary>HTTP GET through one shared HttpClient; requests complete on worker threads.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient _client;
    private CancellationTokenSource _cancel = new();
    private bool _disposed;

    public HttpWebClient(TimeSpan? timeout = null)
    {
        _client = new HttpClient { Timeout = timeout ?? TimeSpan.FromSeconds(20) };
        _client.DefaultRequestHeaders.UserAgent.ParseAdd("Velmora/1.0");
    }

    public WebRequest Get(string url)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            request.Fail($"not a web address: {url}");
            return request;
        }
        var token = _cancel.Token;
        _ = Task.Run(async () =>
        {
            try
            {
                using var response = await _client.GetAsync(uri, token).ConfigureAwait(false);
                if (!response.IsSuccessStatusCode)
                {
                    request.Fail($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
                    return;
                }
                request.Complete(await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false));
            }
            catch (Exception e)
            {
                request.Fail(e is OperationCanceledException ? "request cancelled or timed out" : e.Message);
            }
        }, token);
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
}
