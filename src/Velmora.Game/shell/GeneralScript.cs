using System.Collections;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;

namespace Velmora.Game.shell;

/// <summary>
/// The app-wide service object. Mails a report for every exception a handler caught: the place, the message
/// and the device lines, from the report mailbox to itself. A report that cannot be sent is dropped without
/// a word; the report code never reports its own failures.
/// </summary>
public sealed class GeneralScript : Script
{
    public const string MailboxSetting = "Report:Mailbox";
    public const string MailServerSetting = "Report:MailServer";
    public const string MailPasswordSetting = "Report:MailPassword";

    public static GeneralScript? _instance;

    public int MailPort = 587;
    public double SendTimeoutSeconds = 30;

    /// <summary>Null: the server's certificate is validated normally.</summary>
    public Func<X509Certificate, X509Chain?, SslPolicyErrors, bool>? ServerCertificateCheck;

    protected override void Awake()
    {
        // The first living one keeps the field; a destroyed one no longer counts.
        if (_instance is null || _instance.IsDestroyed) _instance = this;
    }

    public void SendExceptionEmail(string exception, string function) => SendEmail(function + "\n" + exception);

    public void SendEmail(string Exception)
    {
        var body = Exception + "\n" + DeviceInfoBlock.Build(Engine.Services.DeviceInfo.Read(), Engine.Screen);
        StartRoutine(Sending(body));
    }

    public IEnumerator Sending(string errorMessage)
    {
        var sender = ConfiguredSender();
        if (sender is null) yield break;

        // The SMTP exchange runs on the thread pool so that no frame waits for the server.
        var send = Task.Run(() => sender.TrySendAsync(errorMessage));
        yield return Wait.Until(() => send.IsCompleted);
        if (!send.IsCompletedSuccessfully || !send.Result) yield break;

        Engine.Log.Info("success");
        yield return Wait.NextFrame;
    }

    private ReportMailSender? ConfiguredSender()
    {
        var settings = Engine.Services.Settings;
        var mailbox = settings.Get(MailboxSetting);
        var server = settings.Get(MailServerSetting);
        var password = settings.Get(MailPasswordSetting);
        var missing = string.IsNullOrWhiteSpace(mailbox) ? "the report mailbox"
            : string.IsNullOrWhiteSpace(server) ? "the mail server"
            : string.IsNullOrEmpty(password) ? "the mail password"
            : null;
        if (missing is not null)
        {
            Engine.Log.Info($"Exception report skipped: {missing} is not configured");
            return null;
        }
        return new ReportMailSender(server!, MailPort, mailbox!, password!)
        {
            Timeout = TimeSpan.FromSeconds(SendTimeoutSeconds),
            ServerCertificateCheck = ServerCertificateCheck,
        };
    }
}
