/*
 * Accepts loopback connections without reading or writing, so a client connects and then waits for
 * a greeting that does not come. The constructor starts listening and leaves an accept loop
 * running; Dispose stops the listener, which ends that loop, and closes the connections held.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Tests.shell;

/// <summary>Takes connections on 127.0.0.1 and never says a word: a mail server that hangs.</summary>
public sealed class SilentTcpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the real number is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Holds the clients open until Dispose. The accept loop may add from another thread, hence the
    /// lock.
    /// </summary>
    private readonly List<TcpClient> _accepted = [];

    public SilentTcpServer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = AcceptAll();
    }

    public int Port { get; }

    public void Dispose()
    {
        _listener.Stop();
        lock (_accepted)
            foreach (var client in _accepted) client.Dispose();
    }

    private async Task AcceptAll()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync();
                lock (_accepted) _accepted.Add(client);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
    }
}
