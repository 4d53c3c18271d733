/*
 * Gives the mail tests an SMTP server inside the test process. StartAsync builds the instance and
 * waits until the endpoint reports that it has started, so a test never holds a server that is not
 * yet listening. The SMTP library then calls AuthenticateAsync and SaveAsync from its own
 * sessions, possibly while a test is reading; the two lists are therefore guarded by one lock and
 * the session count is changed atomically. DisposeAsync ends the listening and waits for the
 * server task to finish.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Velmora.Game.Tests.shell;

/// <summary>
/// A real SMTP server on 127.0.0.1 that keeps what it receives: connections, login attempts and mails. With
/// TLS it offers STARTTLS with the loopback certificate and takes logins only after it; without, it offers
/// logins over the plain connection, so a client that does not insist on TLS would hand over its password.
/// </summary>
public sealed class LoopbackSmtpServer : IMessageStore, IUserAuthenticator, IAsyncDisposable
{
    private readonly object _lock = new();
    private readonly List<ReceivedMail> _mails = [];
    private readonly List<(string User, string Password)> _logins = [];
    private readonly string _user;
    private readonly string _password;
    private readonly CancellationTokenSource _stop = new();
    private readonly SmtpServer.SmtpServer _server;
    private readonly Task _running;
    private int _sessions;

    private LoopbackSmtpServer(bool tls, string user, string password)
    {
        _user = user;
        _password = password;
        // Chosen before the options are built, because the endpoint needs a definite number and
        // the tests read the same one from Port.
        Port = FreePort();
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(e =>
            {
                // Requiring authentication means that a mail is accepted only after a login, so a
                // stored mail implies an entry in the login list.
                e.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AuthenticationRequired(true).AllowUnsecureAuthentication(!tls);
                if (tls) e.Certificate(LoopbackCertificate.Certificate);
            })
            .Build();
        var listeners = new EndpointListenerFactory();
        // Asynchronous continuations keep the waiting test from resuming inside the server's own
        // EndpointStarted handler, where it would hold up the server.
        var started = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        listeners.EndpointStarted += (_, _) => started.TrySetResult();
        var services = new ServiceProvider();
        services.Add(listeners);
        // This object implements both service interfaces, so the cast here and on the next line
        // selects which role is being registered.
        services.Add((IMessageStore)this);
        services.Add((IUserAuthenticator)this);
        _server = new SmtpServer.SmtpServer(options, services);
        // Counts a session when it is created, so a client that connects and leaves without
        // logging in is counted too.
        _server.SessionCreated += (_, _) => Interlocked.Increment(ref _sessions);
        _running = _server.StartAsync(_stop.Token);
        Ready = started.Task;
    }

    public int Port { get; }

    public int Sessions => Volatile.Read(ref _sessions);

    public IReadOnlyList<ReceivedMail> Mails
    {
        // Hands out a copy made under the lock, so a list held by a test does not change while
        // sessions add to the real one.
        get { lock (_lock) return [.. _mails]; }
    }

    public IReadOnlyList<(string User, string Password)> Logins
    {
        get { lock (_lock) return [.. _logins]; }
    }

    private Task Ready { get; }

    public static async Task<LoopbackSmtpServer> StartAsync(bool tls, string user, string password)
    {
        var server = new LoopbackSmtpServer(tls, user, password);
        await server.Ready.WaitAsync(TimeSpan.FromSeconds(10));
        return server;
    }

    /// <summary>A loopback port that nothing listens on right now.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The probe is stopped before returning, so
        // the caller can bind the number, or use it as an address that refuses connections.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public Task<SmtpResponse> SaveAsync(ISessionContext context, IMessageTransaction transaction,
        ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
    {
        // The received bytes may be spread over several segments; ToArray joins them into the
        // single array that the stream needs.
        using var stream = new MemoryStream(buffer.ToArray());
        var mail = new ReceivedMail(
            $"{transaction.From.User}@{transaction.From.Host}",
            [.. transaction.To.Select(to => $"{to.User}@{to.Host}")],
            MimeMessage.Load(stream, cancellationToken));
        lock (_lock) _mails.Add(mail);
        return Task.FromResult(SmtpResponse.Ok);
    }

    public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken cancellationToken)
    {
        // Recorded before the comparison, so refused logins appear in the list as well.
        lock (_lock) _logins.Add((user, password));
        return Task.FromResult(user == _user && password == _password);
    }

    public async ValueTask DisposeAsync()
    {
        _stop.Cancel();
        _server.Shutdown();
        try
        {
            // Cancellation is the normal end of the server task and is swallowed below; a server
            // that has not stopped after ten seconds surfaces as a TimeoutException.
            await _running.WaitAsync(TimeSpan.FromSeconds(10));
        }
        catch (OperationCanceledException)
        {
        }
        _stop.Dispose();
    }
}
