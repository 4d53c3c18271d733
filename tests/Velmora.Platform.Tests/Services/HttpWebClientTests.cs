using System.Net;
using System.Net.Sockets;
using Velmora.Platform.Services;
using WebRequest = Velmora.Platform.Services.WebRequest;

namespace Velmora.Platform.Tests.Services;

public sealed class HttpWebClientTests
{
    [Fact]
    public void Every_cancelled_request_ends_even_when_cancelled_before_its_work_began()
    {
        // A server that takes connections and never answers: only cancelling ends these requests.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Port 0 above lets the system pick a free port, which is known only once the listener has
        // started.
        var url = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/ads.json";
        using var client = new HttpWebClient();

        var requests = new List<WebRequest>();
        // Cancelling right after each Get, 300 times, makes it likely that some requests are
        // caught before their work starts.
        for (var i = 0; i < 300; i++)
        {
            requests.Add(client.Get(url, 1024));
            client.CancelAll();
        }

        // A request that never ends becomes a counted failure after 20 seconds instead of a hang.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (requests.Any(r => !r.IsDone) && DateTime.UtcNow < deadline) Thread.Sleep(20);
        Assert.True(requests.All(r => r.IsDone), $"{requests.Count(r => !r.IsDone)} of {requests.Count} requests never ended");
        Assert.All(requests, r => Assert.Equal("request cancelled or timed out", r.Error));
    }

    [Fact]
    public async Task A_body_that_trickles_in_ends_at_the_requests_deadline()
    {
        // Headers at once, then one byte of the body every two seconds: each byte alone is never late.
        using var trickle = new TcpListener(IPAddress.Loopback, 0);
        trickle.Start();
        using var stop = new CancellationTokenSource();
        var serving = Task.Run(async () =>
        {
            using var connection = await trickle.AcceptTcpClientAsync(stop.Token);
            var stream = connection.GetStream();
            var request = new byte[4096];
            _ = await stream.ReadAsync(request, stop.Token);
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 1000\r\n\r\n"u8.ToArray(), stop.Token);
            while (!stop.IsCancellationRequested)
            {
                await stream.WriteAsync("{"u8.ToArray(), stop.Token);
                await Task.Delay(TimeSpan.FromSeconds(2), stop.Token);
            }
        });
        using var client = new HttpWebClient(deadline: TimeSpan.FromSeconds(3));

        var download = client.Get($"http://127.0.0.1:{((IPEndPoint)trickle.LocalEndpoint).Port}/ads.json", 4096);

        // Far past the deadline: only a request that is never ended fails this.
        var waited = DateTime.UtcNow;
        while (!download.IsDone && DateTime.UtcNow - waited < TimeSpan.FromSeconds(60)) await Task.Delay(50);
        await stop.CancelAsync();
        Assert.True(download.IsDone, "the trickling download was still running a minute later");
        Assert.Equal("request cancelled or timed out", download.Error);
        try
        {
            await serving;
        }
        catch (Exception e) when (e is OperationCanceledException or IOException)
        {
            // The server stops writing either way: on the stop, or on the connection the client dropped.
        }
    }
}
