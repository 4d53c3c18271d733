/*
 * Checks that cancelling ends each HTTP request, whatever stage it has reached. A local listener
 * that never replies stands in for the server, so no request can finish by itself.
 */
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
}
