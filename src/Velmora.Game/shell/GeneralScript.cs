using System.Collections;
using System.Globalization;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;
using Velmora.Platform.Timing;
using Velmora.Game.text;

namespace Velmora.Game.shell;

/// <summary>
/// The app-wide service object. Takes screenshots of the game screen into PNG files in the data folder and
/// hands the latest one to the share sheet. Mails a report for every exception a handler caught: the place,
/// the message and the device lines, from the report mailbox to itself, without the player's login or computer
/// name, and only while the information panel's switch leaves reports on. A report that cannot be sent is
/// dropped without a word; the report code never reports its own failures.
/// </summary>
public sealed class GeneralScript : Script
{
    public const string FinalReportLabel = "unhandled";

    public const string PictureFolder = "Brightfold";
    public const string PicturePrefix = "TempImages";

    public static GeneralScript? _instance;

    public ImageData? textureToSave;
    public DateTime currentDateTime;
    public string fileNameByDate = "";

    /// <summary>The latest saved picture; empty until the first capture of the process has been saved.</summary>
    public string imageFinalPath = "";

    public int MailPort = 587;
    public double SendTimeoutSeconds = 30;

    /// <summary>Null: the server's certificate is validated normally.</summary>
    public Func<X509Certificate, X509Chain?, SslPolicyErrors, bool>? ServerCertificateCheck;

    private IShareSheet? _shareSheet;

    protected override void Awake()
    {
        // The first living one keeps the field; a destroyed one no longer counts.
        if (_instance is null || _instance.IsDestroyed) _instance = this;
    }

    protected override void Start() => _shareSheet = Engine.Services.ShareSheet;

    /// <summary>
    /// Reads the screen at the end of this frame with <paramref name="objectToTempHide"/> hidden and
    /// <paramref name="objectToShowOnScreenShot"/> shown for exactly that frame, and saves the picture at the
    /// end of the next one; returns at once.
    /// </summary>
    public void TakeScreenShot(SceneObject? objectToTempHide, SceneObject? objectToShowOnScreenShot)
    {
        currentDateTime = Engine.Services.Clock.LocalNow;
        fileNameByDate = FileNameByDate(currentDateTime);
        StartRoutine(ScreenShot(objectToTempHide, objectToShowOnScreenShot));
    }

    /// <summary>Year, month, day, "_", hour, minute, second, each without leading zeros: 5 July 2019 14:03:09 gives "201975_1439".</summary>
    public static string FileNameByDate(DateTime when)
    {
        var c = CultureInfo.InvariantCulture;
        return when.Year.ToString(c) + when.Month.ToString(c) + when.Day.ToString(c) + "_"
            + when.Hour.ToString(c) + when.Minute.ToString(c) + when.Second.ToString(c);
    }

    public IEnumerator ScreenShot(SceneObject? hide, SceneObject? show)
    {
        // Taken now: a second request before this one saves must not rename this picture.
        var pictureName = PicturePrefix + fileNameByDate;
        hide?.SetActive(false);
        show?.SetActive(true);
        yield return Wait.EndOfFrame;

        var width = Engine.Screen.Width;
        var height = Engine.Screen.Height;
        textureToSave = new ImageData(width, height, new byte[width * height * 4]);
        CopyOpaque(Engine.Services.ScreenCapture.Capture(), textureToSave);
        yield return Wait.EndOfFrame;

        textureToSave.MarkChanged();
        if (hide is { IsDestroyed: false }) hide.SetActive(true);
        if (show is { IsDestroyed: false }) show.SetActive(false);
        SaveImageForSharing(textureToSave, PictureFolder, pictureName);
    }

    public void SaveImageForSharing(ImageData texture, string directoryName, string pictureName)
    {
        var files = Engine.Services.Files;
        var directory = Path.Combine(Engine.Services.App.DataFolder, directoryName);
        if (!files.DirectoryExists(directory)) files.CreateDirectory(directory);
        var path = FreePicturePath(directory, pictureName);
        files.WriteBytes(path, Engine.Services.Images.EncodePng(texture, withAlpha: false));
        imageFinalPath = path;
    }

    /// <summary>The picture's own name, or, when a file has it already, the first free "_2", "_3", ... after it:
    /// unpadded date names collide (1 November and 11 January give the same digits), and no photo is ever overwritten.</summary>
    private string FreePicturePath(string directory, string pictureName)
    {
        var path = Path.Combine(directory, pictureName + ".png");
        for (var n = 2; Engine.Services.Files.FileExists(path); n++)
            path = Path.Combine(directory, pictureName + "_" + n.ToString(CultureInfo.InvariantCulture) + ".png");
        return path;
    }

    public void ShareImage()
    {
        if (imageFinalPath.Length == 0)
        {
            // Nothing saved yet in this run: say how to get a picture rather than open an empty share.
            Engine.Services.Toast.ShowLong(Texts.ShareFirst);
            return;
        }
        var text = AdsIds.instance?.textToShare ?? "";
        _shareSheet?.Share(text, imageFinalPath);
    }

    public void SendExceptionEmail(string exception, string function) => SendEmail(function + "\n" + exception);

    public void SendEmail(string Exception)
    {
        if (SwitchedOff()) return;
        var body = ReportPrivacy.Scrub(Exception + "\n" + DeviceInfoBlock.Build(Engine.Services.DeviceInfo.Read(), Engine.Screen));
        StartRoutine(Sending(body));
    }

    /// <summary>
    /// Mails the report of a fault that ends the game and waits for the server, as no frame will run again;
    /// the label is "unhandled" and the text the whole exception. False when the mail is not configured or not sent.
    /// </summary>
    /// <param name="screen">The screen as the main thread last saw it, for a call from another thread, which must
    /// not ask the window itself; the engine's screen when null.</param>
    public bool SendFinalReport(Exception fault, IScreen? screen = null)
    {
        if (SwitchedOff()) return false;
        var sender = ConfiguredSender();
        if (sender is null) return false;
        var body = ReportPrivacy.Scrub(FinalReportLabel + "\n" + fault + "\n" + DeviceInfoBlock.Build(Engine.Services.DeviceInfo.Read(), screen ?? Engine.Screen));
        var send = sender.TrySendAsync(body);
        return send.Wait(sender.Timeout + TimeSpan.FromSeconds(1)) && send.Result;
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

    /// <summary>A grown-up turned reports off in the information panel: nothing is built or sent.</summary>
    private bool SwitchedOff()
    {
        if (ReportSwitch.IsOn(Engine)) return false;
        Engine.Log.Info("Exception report skipped: reports are switched off");
        return true;
    }

    private ReportMailSender? ConfiguredSender()
    {
        var settings = Engine.Services.Settings;
        var mailbox = settings.Get(SettingKeys.ReportMailbox);
        var server = settings.Get(SettingKeys.MailServer);
        var password = settings.Get(SettingKeys.MailPassword);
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

    /// <summary>The screen's pixels from the top-left corner, as colour without alpha (every pixel opaque).</summary>
    private static void CopyOpaque(ImageData screen, ImageData texture)
    {
        var rows = Math.Min(screen.Height, texture.Height);
        var rowBytes = Math.Min(screen.Width, texture.Width) * 4;
        for (var y = 0; y < rows; y++)
            Array.Copy(screen.Rgba, y * screen.Width * 4, texture.Rgba, y * texture.Width * 4, rowBytes);
        var pixels = texture.Rgba;
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
    }
}
