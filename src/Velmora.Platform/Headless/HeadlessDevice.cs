using Velmora.Platform.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

/// <summary>The device services of the headless host: everything the game asks of the device is recorded.</summary>
public sealed class HeadlessDevice(HeadlessScreen screen, Func<double> clock) :
    IDeviceInfoSource, IScreenCapture, IAppInfo, IBrowser, IVibrator, IReachability, IToast, IShareSheet, IClock
{
    private readonly List<string> _opened = [];
    private readonly List<string> _openedFolders = [];
    private readonly List<string> _toasts = [];
    private readonly List<double> _vibrations = [];
    private readonly List<(string Text, string ImagePath)> _shares = [];
    private DateTime _localTimeSet = new(2024, 5, 1, 10, 0, 0);
    private double _localTimeSetAt;

    public IReadOnlyList<string> OpenedAddresses => _opened;

    public IReadOnlyList<string> OpenedFolders => _openedFolders;

    public IReadOnlyList<string> Toasts => _toasts;

    /// <summary>Frame-clock times of the vibrations.</summary>
    public IReadOnlyList<double> Vibrations => _vibrations;

    public IReadOnlyList<(string Text, string ImagePath)> Shares => _shares;

    public bool Online { get; set; } = true;

    public DeviceInfo Info { get; set; } = new(
        "Headless", "headless", "Desktop", "0000000000000000", "Headless OS", 4096, 4, "virtual",
        "none", "none", 0, 4096);

    public string Identifier { get; set; } = "com.velmora.kittysalon";

    public string Platform => "Headless";

    public string DataFolder { get; set; } = "";

    /// <summary>What a capture returns; by default a frame of the screen's size in one soft colour.</summary>
    public Func<ImageData>? CaptureSource { get; set; }

    /// <summary>
    /// The local time moves on with the frame clock from the moment it was set (1 May 2024 10:00:00 when the
    /// host starts), so runs are repeatable and a test can put the device at any date.
    /// </summary>
    public DateTime LocalNow
    {
        get => _localTimeSet.AddSeconds(clock() - _localTimeSetAt);
        set
        {
            _localTimeSet = value;
            _localTimeSetAt = clock();
        }
    }

    public bool InternetReachable => Online;

    public DeviceInfo Read() => Info;

    public ImageData Capture()
    {
        if (CaptureSource is not null) return CaptureSource();
        var pixels = new byte[screen.Width * screen.Height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = 250;
            pixels[i + 1] = 237;
            pixels[i + 2] = 245;
            pixels[i + 3] = 255;
        }
        return new ImageData(screen.Width, screen.Height, pixels);
    }

    /// <summary>False plays a machine whose browser and file manager cannot be started.</summary>
    public bool BrowserWorks { get; set; } = true;

    public bool Open(string address)
    {
        if (!BrowserWorks) return false;
        _opened.Add(address);
        return true;
    }

    public bool OpenFolder(string path)
    {
        if (!BrowserWorks) return false;
        _openedFolders.Add(path);
        return true;
    }

    public void Vibrate() => _vibrations.Add(clock());

    public void ShowLong(string message) => _toasts.Add(message);

    public void Share(string text, string imagePath) => _shares.Add((text, imagePath));
}
