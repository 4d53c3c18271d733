using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests.ads;

/// <summary>A real HTTP server on 127.0.0.1 that answers GETs with the documents (or raw bytes) it was given, by
/// path, redirects where told to, streams generated bodies of any length, and answers 404 for any other path.
/// It counts the requests per path and the body bytes it managed to send.</summary>
public sealed class CannedHttpServer : IDisposable
{
    private readonly ConcurrentDictionary<string, (byte[] Body, string Type)> _documents = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (string Location, int Status)> _redirects = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (long Length, bool Declared, byte Fill)> _streams = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, long> _sent = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _requests = new(StringComparer.Ordinal);
    private readonly HttpListener _listener;
    private readonly Task _serving;

    public CannedHttpServer()
    {
        // The free port is probed and then taken, so another process may grab it in between: try a few.
        for (var attempt = 0; ; attempt++)
        {
            var port = FreePort();
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                listener.Start();
                _listener = listener;
                BaseAddress = $"http://127.0.0.1:{port}";
                break;
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
            }
        }
        _serving = Task.Run(ServeAsync);
    }

    public string BaseAddress { get; }

    /// <summary>The address of <paramref name="path"/>, which starts with a slash.</summary>
    public string Address(string path) => BaseAddress + path;

    public void Serve(string path, string body) => _documents[path] = (Encoding.UTF8.GetBytes(body), "application/json; charset=utf-8");

    public void Serve(string path, byte[] body, string contentType) => _documents[path] = (body, contentType);

    /// <summary>Answers <paramref name="path"/> with a redirect to <paramref name="location"/> (absolute or relative).</summary>
    public void Redirect(string path, string location, int status = 302) => _redirects[path] = (location, status);

    /// <summary>Answers <paramref name="path"/> with <paramref name="length"/> bytes of <paramref name="fill"/>, written as
    /// they go (never held whole), with a Content-Length header or, when not <paramref name="declared"/>, chunked.</summary>
    public void ServeStream(string path, long length, bool declared, byte fill = (byte)' ') => _streams[path] = (length, declared, fill);

    /// <summary>Body bytes written for <paramref name="path"/> before the client took them all or hung up.</summary>
    public long SentBytes(string path) => _sent.TryGetValue(path, out var n) ? n : 0;

    public int Requests(string path) => _requests.TryGetValue(path, out var n) ? n : 0;

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
        _serving.Wait(TimeSpan.FromSeconds(10));
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            try
            {
                await AnswerAsync(context);
            }
            catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
            {
                // The client hung up mid-answer; the next request is served as usual.
            }
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        _requests.AddOrUpdate(path, 1, (_, n) => n + 1);
        using var response = context.Response;
        if (_redirects.TryGetValue(path, out var redirect))
        {
            response.StatusCode = redirect.Status;
            response.RedirectLocation = redirect.Location;
        }
        else if (_streams.TryGetValue(path, out var stream))
        {
            await StreamAsync(path, response, stream.Length, stream.Declared, stream.Fill);
        }
        else if (_documents.TryGetValue(path, out var document))
        {
            var (bytes, type) = document;
            response.StatusCode = 200;
            response.ContentType = type;
            response.ContentLength64 = bytes.Length;
            await response.OutputStream.WriteAsync(bytes);
        }
        else
        {
            response.StatusCode = 404;
        }
    }

    private async Task StreamAsync(string path, HttpListenerResponse response, long length, bool declared, byte fill)
    {
        response.StatusCode = 200;
        response.ContentType = "application/octet-stream";
        if (declared) response.ContentLength64 = length;
        else response.SendChunked = true;
        var chunk = new byte[64 * 1024];
        Array.Fill(chunk, fill);
        _sent[path] = 0;
        for (long sent = 0; sent < length;)
        {
            var n = (int)Math.Min(chunk.Length, length - sent);
            await response.OutputStream.WriteAsync(chunk.AsMemory(0, n));
            sent += n;
            _sent[path] = sent;
        }
    }
}
