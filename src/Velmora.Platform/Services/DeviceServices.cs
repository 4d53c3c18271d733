namespace Velmora.Platform.Services;

/// <summary>Everything of the device that the game reaches, in one place; each host fills it with its own.</summary>
public sealed class DeviceServices
{
    public required ILog Log { get; init; }

    public required IScreen Screen { get; init; }

    public required IDeviceInfoSource DeviceInfo { get; init; }

    public required IScreenCapture ScreenCapture { get; init; }

    public required IImageCodec Images { get; init; }

    public required IAppInfo App { get; init; }

    public required IBrowser Browser { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IReachability Network { get; init; }

    public required IRandom Random { get; init; }

    public required IToast Toast { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required IWebClient Web { get; init; }

    public required IFileSystem Files { get; init; }

    public required ISettings Settings { get; init; }

    /// <summary>Where slow work runs beside the frame loop; the thread pool unless a host sets another.</summary>
    public IBackgroundWork Work { get; init; } = new ThreadPoolWork();

    /// <summary>The local date and time; the system's own unless a host sets another.</summary>
    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>The ad networks; null until a host or the game provides them.</summary>
    public Ads.AdNetworks? Ads { get; set; }

    /// <summary>The folder of content packs to read instead of "packs" in the data folder; null for that one.</summary>
    public string? PacksFolder { get; init; }

    /// <summary>The folder holding art/, sounds/ and fonts/.</summary>
    public required string AssetsFolder { get; init; }
}
