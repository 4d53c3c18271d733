/*
 * Builds a headless host on a fixed device and points its report mail settings at 127.0.0.1. The
 * constructor brings the scene up first and fills in the settings afterwards. A test then starts a
 * report through Reporter, lets it finish with RunReports and reads what was logged from
 * ReportLog.
 */
using System.Diagnostics;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.Services;

namespace Velmora.Game.Tests.shell;

/// <summary>A headless game whose only scene holds the service object with its <see cref="GeneralScript"/>,
/// on a known device, with the report settings pointed at a loopback server.</summary>
public sealed class MailTestGame : IDisposable
{
    public const string Mailbox = "reports@velmora.test";
    public const string Password = "k1tty-Salon-Secret";
    public const string SceneName = "MailTest";

    public static readonly DeviceInfo Phone = new(
        "Pixel 7", "Mia's phone", "Handheld", "8f14e45fceea167a", "Android OS 14 / API-34", 7821, 8,
        "ARM64 FP ASIMD AES", "Adreno (TM) 730", "Qualcomm", 2048, 16384);

    /// <summary>
    /// Taken as the constructor's last step, so ReportLog leaves out the lines written during
    /// start-up.
    /// </summary>
    private readonly int _logStart;
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-mail-" + Guid.NewGuid().ToString("N"));

    public MailTestGame()
    {
        Host = new HeadlessHost(_dir, 2400, 1080);
        Host.Screen.Dpi = 411.5f;
        Host.Screen.FullScreen = true;
        Host.Device.Info = Phone;
        Host.Scenes.Register(SceneName, scene => scene.CreateObject("GameServices").AddComponent<GeneralScript>());
        Host.LoadScene(SceneName);
        // Reporter throws while no GeneralScript is registered, so the scene must be up before the
        // certificate check is set below.
        Host.Step();
        Host.Settings[SettingKeys.ReportMailbox] = Mailbox;
        Host.Settings[SettingKeys.MailServer] = "127.0.0.1";
        Host.Settings[SettingKeys.MailPassword] = Password;
        // Accepts the self-signed certificate by its SHA-256 hash although its chain ends in no
        // known root; a wrong host name still fails.
        Reporter.ServerCertificateCheck = LoopbackCertificate.IsPinned;
        _logStart = Host.LogLines.Count;
    }

    public HeadlessHost Host { get; }

    /// <summary>The log lines written since the scene was up.</summary>
    public IReadOnlyList<string> ReportLog => [.. Host.LogLines.Skip(_logStart)];

    public GeneralScript Reporter => GeneralScript._instance ?? throw new InvalidOperationException("no GeneralScript registered");

    /// <summary>Steps frames until every report routine has ended.</summary>
    public void RunReports()
    {
        var clock = Stopwatch.StartNew();
        while (Host.Engine.Routines.Count > 0)
        {
            // Measured in real time, so a routine that hangs fails the test instead of looping
            // forever.
            if (clock.Elapsed > TimeSpan.FromSeconds(90)) throw new TimeoutException("a report routine never ended");
            Host.Step();
            // Gives work on other threads a moment to move on between frames.
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }
}
