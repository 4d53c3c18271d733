using System.Collections;
using System.Globalization;
using System.Text.Json;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;

namespace Velmora.Game.crosspromo;

/// <summary>
/// What the cross-promotion components share: a descriptor of apps and their icons, cached in the app data
/// folder so the promotion fills at once (offline too), and a background look for a newer descriptor at most
/// once per process and component kind. A download replaces the cache only when its version is higher; then
/// every icon is fetched again and the icons of positions the new list no longer has are deleted, the only
/// files the game ever deletes.
/// </summary>
public abstract class CrossPromoHandler : Script
{
    public const string KEY_VERSION = "Version";
    public const string KEY_APPLIST = "AppsList";
    public const string KEY_ANDROID = "-Android";
    public const string KEY_IOS = "-iOS";

    /// <summary>Only fill the icon cache: pick nothing, show nothing.</summary>
    public bool SplashLoadCrossPromotion;

    /// <summary>Write the progress lines (errors are always written).</summary>
    public bool logOn;

    protected string? configFileUrl;
    protected CrossPromoDescriptor? _currentDesc;

    private bool _iconLoaded;

    /// <summary>Cache file names and log prefix of this component kind.</summary>
    protected abstract CrossPromoFiles Files { get; }

    /// <summary>The process-wide flag of this component kind: a descriptor download has been started.</summary>
    protected abstract bool UpdatesChecked { get; set; }

    /// <summary>Where this component kind's descriptor comes from.</summary>
    protected abstract string? DescriptorAddress(AdsIds ads);

    /// <summary>The setting behind <see cref="DescriptorAddress"/>, named when it is missing.</summary>
    protected abstract string AddressSetting { get; }

    /// <summary>Fetches missing (or, with <paramref name="replaceAll"/>, all) icons and shows the promotion.</summary>
    protected abstract IEnumerator UiStep(bool replaceAll);

    /// <summary>Applies a downloaded descriptor (the component's cache update routine).</summary>
    protected abstract IEnumerator ApplyDownload(byte[] response);

    protected override void Start()
    {
        configFileUrl = AdsIds.instance is { } ads ? DescriptorAddress(ads) : null;
        BeforeCache();
        // A cache that cannot be read (say, cut short by a crash while it was written) counts as none, so it
        // never keeps the promotion off for good: the descriptor is simply downloaded again.
        if (SelfCrossPromoUtils.DescriptorExists(Engine, Files) && ReadCachedDescriptor() is { } cached)
        {
            _currentDesc = cached;
            StartRoutine(UiStep(replaceAll: false));
        }
        else
        {
            UpdateCheck();
        }
        if (logOn) Engine.Log.Info(Files.LogPrefix + "data path: " + SelfCrossPromoUtils.DescriptorPath(Engine, Files));
    }

    /// <summary>Runs on the first frame before the cache is read.</summary>
    protected virtual void BeforeCache() { }

    protected void UpdateCheck()
    {
        UpdatesChecked = true;
        StartRoutine(DescriptorDownload());
    }

    private IEnumerator DescriptorDownload()
    {
        if (string.IsNullOrEmpty(configFileUrl))
        {
            Engine.Log.Info(Files.LogPrefix + "no descriptor address is set (" + AddressSetting + "); nothing to download");
            yield break;
        }
        var www = Engine.Services.Web.Get(configFileUrl, DownloadLimits.Document);
        yield return www;
        if (www.Error is not null)
        {
            Engine.Log.Error(Files.LogPrefix + "WWW error: " + www.Error);
            yield break;
        }
        if (logOn) Engine.Log.Info(Files.LogPrefix + "Descriptor downloaded");
        yield return ApplyDownload(www.Bytes);
    }

    /// <summary>Stores a downloaded descriptor, byte for byte, and shows it; with <paramref name="versionTest"/> a
    /// readable cache is replaced only by a higher version.</summary>
    protected IEnumerator UpdateCache(byte[] response, bool versionTest)
    {
        var downloaded = Parse(WebRequest.TextOf(response));
        if (downloaded is null)
        {
            Engine.Log.Error(Files.LogPrefix + "Error parsing downloaded descriptor file");
            yield break;
        }
        var cached = SelfCrossPromoUtils.DescriptorExists(Engine, Files) ? ReadCachedDescriptor() : null;
        bool replaceAll;
        if (versionTest && cached is not null)
        {
            if (cached.Version >= downloaded.Version)
            {
                if (logOn) Engine.Log.Info(Files.LogPrefix + "Downloaded version is not new.");
                yield break;
            }
            replaceAll = true;
        }
        else
        {
            if (logOn) Engine.Log.Info(Files.LogPrefix + "First time file load");
            replaceAll = false;
        }
        ForgetReplacedIcons(cached, downloaded);
        try
        {
            Engine.Services.Files.WriteBytes(SelfCrossPromoUtils.DescriptorPath(Engine, Files), response);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error(Files.LogPrefix + "Cannot store the descriptor: " + e.Message);
            yield break;
        }
        _currentDesc = downloaded;
        yield return UiStep(replaceAll);
    }

    /// <summary>The descriptor of a text, or null (logged) when it is not a JSON object of the expected shape.</summary>
    public CrossPromoDescriptor? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            var descriptor = new CrossPromoDescriptor { Version = IntegerOf(root, KEY_VERSION) };
            if (root.TryGetProperty(KEY_APPLIST + KEY_ANDROID, out var apps))
            {
                descriptor.AppsCount = apps.GetArrayLength();
                foreach (var node in apps.EnumerateArray())
                    descriptor.Items.Add(new AppItem
                    {
                        AppTitle = TextOf(node, "AppTitle"),
                        IconUrl = TextOf(node, "IconUrl"),
                        Id = TextOf(node, "Id"),
                    });
            }
            return descriptor;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            Engine.Log.Error(Files.LogPrefix + "Json parse error");
            return null;
        }
    }

    /// <summary>Downloads the icon of list position <paramref name="position"/> into the cache; the outcome is in
    /// <see cref="IconLoaded"/>. Bytes that are not an image, or an oversized one, are not stored.</summary>
    protected IEnumerator IconDownload(CrossPromoDescriptor descriptor, int position)
    {
        _iconLoaded = false;
        var address = descriptor.Items[position].IconUrl;
        if (string.IsNullOrEmpty(address))
        {
            Engine.Log.Error(Files.LogPrefix + "WWW error: no icon address for app " + position.ToString(CultureInfo.InvariantCulture));
            yield break;
        }
        var www = Engine.Services.Web.Get(address, DownloadLimits.Icon);
        yield return www;
        if (www.Error is not null)
        {
            Engine.Log.Error(Files.LogPrefix + "WWW error: " + www.Error);
            yield break;
        }
        var images = Engine.Services.Images;
        if (images.ReadSize(www.Bytes) is { } size && !SelfCrossPromoUtils.FitsIcon(size))
        {
            Engine.Log.Error(Files.LogPrefix + $"Downloaded icon is too large ({size.Width}x{size.Height}): " + HttpWebClient.SchemeAndHost(address));
            yield break;
        }
        if (images.Decode(www.Bytes) is null)
        {
            Engine.Log.Error(Files.LogPrefix + "Downloaded icon is not an image: " + HttpWebClient.SchemeAndHost(address));
            yield break;
        }
        try
        {
            Engine.Services.Files.WriteBytes(SelfCrossPromoUtils.IconPath(Engine, Files, position), www.Bytes);
            _iconLoaded = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error(Files.LogPrefix + "Cannot store icon: " + e.Message);
        }
    }

    protected bool IconLoaded => _iconLoaded;

    protected bool IconCached(int position) => Engine.Services.Files.FileExists(SelfCrossPromoUtils.IconPath(Engine, Files, position));

    protected bool IsThisGame(string? appId) => appId == Engine.Services.App.Identifier;

    /// <summary>The store page of an app, or null without a store host or when the result is no web address.
    /// The identifier comes from a remote document, so it is escaped and can only ever be the query's value.</summary>
    public string? StorePageAddress(string? appId) => StorePageAddress(Engine, appId);

    /// <inheritdoc cref="StorePageAddress(string?)"/>
    public static string? StorePageAddress(Engine engine, string? appId)
    {
        var host = engine.Services.Settings.Get(SettingKeys.StoreHost);
        if (host is null || string.IsNullOrEmpty(appId)) return null;
        var address = host + "/store/apps/details?id=" + Uri.EscapeDataString(appId);
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? address : null;
    }

    /// <summary>Behind the parent gate: the address is fixed at the press and opened once a grown-up passes.</summary>
    protected void OpenStorePage(string? appId)
    {
        if (StorePageAddress(appId) is { } address) ParentGate.Ask(() => LinkOut.Open(Engine, address));
        else Engine.Log.Info(Files.LogPrefix + "no store page for this app (Store:Host unset or no app id)");
    }

    private CrossPromoDescriptor? ReadCachedDescriptor()
    {
        string text;
        try
        {
            text = WebRequest.TextOf(Engine.Services.Files.ReadBytes(SelfCrossPromoUtils.DescriptorPath(Engine, Files), DownloadLimits.Document));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error(Files.LogPrefix + "Cannot read the descriptor: " + e.Message);
            return null;
        }
        return Parse(text);
    }

    /// <summary>Deletes the cached icons that no longer belong to the app at their list position: positions the new
    /// list lacks, and positions whose app changed (all of them when the old list is unknown). An icon that is not
    /// fetched again, because its download fails or the screen closes first, can then never sit above another
    /// app's link.</summary>
    private void ForgetReplacedIcons(CrossPromoDescriptor? cached, CrossPromoDescriptor downloaded)
    {
        var positions = Math.Max(cached?.Items.Count ?? 0, downloaded.Items.Count);
        for (var i = 0; i < positions; i++)
        {
            var kept = cached is not null && i < cached.Items.Count && i < downloaded.Items.Count
                && cached.Items[i].Id == downloaded.Items[i].Id && cached.Items[i].IconUrl == downloaded.Items[i].IconUrl;
            if (!kept) DeleteIcon(i);
        }
    }

    private void DeleteIcon(int position)
    {
        var path = SelfCrossPromoUtils.IconPath(Engine, Files, position);
        try
        {
            if (Engine.Services.Files.FileExists(path)) Engine.Services.Files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error(Files.LogPrefix + "Cannot delete icon: " + e.Message);
        }
    }

    private static string? TextOf(JsonElement node, string key) =>
        node.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;

    private static int IntegerOf(JsonElement node, string key) =>
        TextOf(node, key) is { } text ? int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture) : 0;
}
