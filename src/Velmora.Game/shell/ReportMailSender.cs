using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Velmora.Game.shell;

/// <summary>
/// Sends one exception report from the report mailbox to itself: STARTTLS is required before the login, so
/// the password never crosses a plain connection, and the server's certificate is validated normally unless
/// a check is given. Nothing it prints or throws shows the password.
/// </summary>
public sealed class ReportMailSender
{
    public const string Subject = "Velmora";

    // The first of these that the server offers is the only one tried: a refused password is not sent again
    // under another mechanism.
    private static readonly string[] _loginMechanisms = ["SCRAM-SHA-256", "SCRAM-SHA-1", "PLAIN", "LOGIN"];

    private readonly string _password;

    public ReportMailSender(string server, int port, string mailbox, string password)
    {
        Server = server;
        Port = port;
        Mailbox = mailbox;
        _password = password;
    }

    public string Server { get; }

    public int Port { get; }

    public string Mailbox { get; }

    /// <summary>For the whole exchange, from connecting to the accepted mail.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Replaces the normal certificate validation when set.</summary>
    public Func<X509Certificate, X509Chain?, SslPolicyErrors, bool>? ServerCertificateCheck { get; init; }

    /// <summary>Throws when the mail was not accepted by the server.</summary>
    public async Task SendAsync(string body)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        var token = deadline.Token;
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(Mailbox));
        message.To.Add(MailboxAddress.Parse(Mailbox));
        message.Subject = Subject;
        // Base64 carries the text byte for byte: its line breaks stay "\n" and no final line break is added.
        message.Body = new TextPart(MimeKit.Text.TextFormat.Plain) { Text = body, ContentTransferEncoding = ContentEncoding.Base64 };

        using var client = new SmtpClient { Timeout = (int)Timeout.TotalMilliseconds };
        if (ServerCertificateCheck is { } check)
            client.ServerCertificateValidationCallback = (_, certificate, chain, errors) =>
                certificate is not null && check(certificate, chain, errors);
        await client.ConnectAsync(Server, Port, SecureSocketOptions.StartTls, token).ConfigureAwait(false);
        var mechanism = _loginMechanisms.FirstOrDefault(client.AuthenticationMechanisms.Contains)
            ?? throw new NotSupportedException($"{Server} offers no login that the report mail knows.");
        var login = SaslMechanism.Create(mechanism, new NetworkCredential(Mailbox, _password))!;
        await client.AuthenticateAsync(login, token).ConfigureAwait(false);
        await client.SendAsync(message, token).ConfigureAwait(false);
        try
        {
            await client.DisconnectAsync(quit: true, token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or SmtpProtocolException or OperationCanceledException)
        {
            // The server has taken the mail; a lost goodbye does not undo that.
        }
    }

    /// <summary>False instead of an exception: a report that cannot be sent is dropped.</summary>
    public async Task<bool> TrySendAsync(string body)
    {
        try
        {
            await SendAsync(body).ConfigureAwait(false);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public override string ToString() => $"report mail as {Mailbox} through {Server}:{Port}";
}
