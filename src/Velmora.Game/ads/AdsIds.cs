using System.Collections;
using System.Globalization;
using System.Text.Json;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Ads;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;

namespace Velmora.Game.ads;

/// <summary>
/// What the ad code and the shell know about the ad networks and the outside links. Three sources, in rising
/// priority: the values set on the component, the values a former download cached in the preference store, and
/// the remote ad configuration, which reaches the store when it carries a newer revision for this app. The ids
/// are copied into the statics once, at creation, so a download acts on them from the next start; the network
/// indices are read from the store by each placement and act at once. A second document decides for this run
/// whether Chartboost interstitials come first.
/// </summary>
public sealed class AdsIds : Script
{
    private const string ReportLabel = "function not set";

    // The configuration document is shared with the phone builds; each platform reads its own list.
    private const string PlatformSuffix = "-Android";

    public static int adsCounter;
    public static AdsIds? instance;
    public static string? admobBan;
    public static string? admobReward;
    public static string? admobInter;
    public static AdPosition _adsposition;
    public static BannerType Banner_Type;
    public static string? _lovinid;
    public static string? _ironId;
    public static string? more_games;
    public static string? rates_us;
    public static string? privacy_policy;
    public static bool CB_Promotion;

    // Google's public test units: they serve test ads only, so a build without its own ids never shows real ones.
    public string? admobBanner = "ca-app-pub-3940256099942544/6300978111";
    public string? admobInterstial = "ca-app-pub-3940256099942544/1033173712";
    public string? admobRewarded = "ca-app-pub-3940256099942544/5224354917";
    public AdPosition adsPosition = AdPosition.Top;
    public BannerType bannerType = BannerType.Simple_Banner;
    public string? unityId = "velmora-video-placeholder";
    public string? LovinID = "velmora-applovin-placeholder";
    public string? ironSourceId = "velmora-ironsource-placeholder";

    // The addresses below are filled from the build's settings on creation unless the scene set them.
    public string? moreGames;
    public string? ratesusIOS;
    public string? ratesusAndroid;
    public string? privacypolicy;
    public int pause_ads_sequence;
    public int menu_ads_sequence;
    public int gameEnd_ads_sequence;
    public int selection_ads_sequence;
    public int rewarded_ads_sequence;
    public string? CB_permissionUrl;
    public JsonElement itemData;
    public string? moreGamesLink;
    public string? nativeAdsLink;
    public string? loadingScreenLink;
    public string? adsIdsConfigLink;
    public string textToShare = "Come and pamper a kitty with me at the Velmora grooming salon! Wash, cut, dye and dress your own fluffy friend.";
    public int appIndex = -1;

    protected override void Awake()
    {
        try
        {
            TakeSettings();
            instance = this;
            adsCounter = 0;
            // The services object already survives; only a plain top-level object needs marking.
            if (!SceneObject.SurvivesSceneChanges) SceneObject.SurviveSceneChanges();
            Banner_Type = bannerType;
            admobBan = Stored(PrefKeys.AdmobBanner, admobBanner);
            admobInter = Stored(PrefKeys.AdmobInterstial, admobInterstial);
            admobReward = Stored(PrefKeys.AdmobRewarded, admobRewarded);
            _adsposition = adsPosition;
            if (Engine.Services.Ads is { } networks && Stored(PrefKeys.UnityId, unityId) is { } gameId)
                networks.VideoAds.Initialize(gameId);
            _lovinid = Stored(PrefKeys.LovinID, LovinID);
            _ironId = Stored(PrefKeys.IronSourceId, ironSourceId);
            more_games = moreGames;
            StartRoutine(CheckCB_Permission());
            StartRoutine(DownloadJsonDescriptor());
            rates_us = ratesusAndroid;
            privacy_policy = privacypolicy;
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>Asks once per creation whether Chartboost goes first in this run; the answer is never stored.</summary>
    public IEnumerator CheckCB_Permission()
    {
        if (CB_permissionUrl is null)
        {
            Engine.Log.Info("AdsIds: no Chartboost permission address is set (Ads:PermissionUrl); Chartboost stays off this run");
            yield break;
        }
        var www = Engine.Services.Web.Get(CB_permissionUrl, DownloadLimits.Document);
        yield return www;
        if (www.Error is not null)
        {
            CB_Promotion = false;
            yield break;
        }
        try
        {
            CB_Promotion = ReadPermission(www.Text);
        }
        catch (Exception e)
        {
            Report(e);
        }
    }

    /// <summary>The answer of a permission document, kept in <see cref="itemData"/>; throws (for the report) when
    /// the document does not hold one.</summary>
    public bool ReadPermission(string json)
    {
        using var document = JsonDocument.Parse(json);
        itemData = document.RootElement.Clone();
        var permission = itemData.GetProperty("CB_Permission")[0].GetProperty("Permission");
        return bool.Parse(permission.ToString());
    }

    /// <summary>Fetches the ad configuration and applies it; a failed download changes nothing.</summary>
    public IEnumerator DownloadJsonDescriptor()
    {
        if (adsIdsConfigLink is null)
        {
            Engine.Log.Info("AdsIds: no ad configuration address is set (Ads:ConfigurationUrl); the stored and built-in ids serve");
            yield break;
        }
        var www = Engine.Services.Web.Get(adsIdsConfigLink, DownloadLimits.Document);
        yield return www;
        if (www.Error is not null)
        {
            Engine.Log.Error("AdsIds: WWW error: " + www.Error);
            yield break;
        }
        Engine.Log.Error("AdsIds: Descriptor downloaded");
        yield return updateNativeAds(www.Text);
    }

    /// <summary>Finds this app's item (the first with its identifier) and applies it when it is newer.</summary>
    public IEnumerator updateNativeAds(string responseJson)
    {
        var descriptor = parseResponse(responseJson);
        if (descriptor is null)
        {
            Engine.Log.Error("NativeAds: Error parsing downloaded descriptor file");
            yield break;
        }
        var identifier = Engine.Services.App.Identifier;
        appIndex = -1;
        for (var i = 0; i < descriptor.Items.Count; i++)
        {
            Engine.Log.Error("Id of Application." + descriptor.Items[i].app_Id);
            if (descriptor.Items[i].app_Id == identifier)
            {
                appIndex = i;
                break;
            }
        }
        if (appIndex != -1) OtherVerfication(descriptor.Items[appIndex]);
    }

    /// <summary>The whole document, or null when any part of it is unreadable: one bad item spoils them all.</summary>
    public AdsIdsDescriptor? parseResponse(string json)
    {
        var descriptor = new AdsIdsDescriptor();
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            descriptor.Version = int.TryParse(TextOf(root, "Version"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var version) ? version : 0;
            if (root.TryGetProperty("AppsList" + PlatformSuffix, out var apps))
            {
                descriptor.AppsCount = apps.GetArrayLength();
                foreach (var node in apps.EnumerateArray())
                    descriptor.Items.Add(parseItem(node));
            }
            return descriptor;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            Engine.Log.Error("NativeAds: Json parse error");
            return null;
        }
    }

    /// <summary>Every value is read as text, so a number and a quoted number both serve for an integer.</summary>
    public AdIdsObject parseItem(JsonElement node) => new()
    {
        AppTitle = TextOf(node, "AppTitle"),
        app_Id = TextOf(node, "Id"),
        updateCounter = IntegerOf(node, "updateCounter"),
        pause_ads_sequence = IntegerOf(node, "pause_ads_sequence"),
        menu_ads_sequence = IntegerOf(node, "menu_ads_sequence"),
        gameEnd_ads_sequence = IntegerOf(node, "gameEnd_ads_sequence"),
        selection_ads_sequence = IntegerOf(node, "selection_ads_sequence"),
        rewarded_ads_sequence = IntegerOf(node, "rewarded_ads_sequence"),
        admobBanner = TextOf(node, "admobBanner"),
        admobInterstial = TextOf(node, "admobInterstial"),
        admobRewarded = TextOf(node, "admobRewarded"),
        unityId = TextOf(node, "unityId"),
        LovinID = TextOf(node, "LovinID"),
        ironSourceId = TextOf(node, "ironSourceId"),
        chartboostAppID = TextOf(node, "chartboostAppID"),
        chartboostAppSignature = TextOf(node, "chartboostAppSignature"),
    };

    /// <summary>The stored revision only grows: an equal or older item changes nothing.</summary>
    public void OtherVerfication(AdIdsObject adIdsObject)
    {
        if (adIdsObject.updateCounter > Engine.Prefs.GetInt(PrefKeys.UpdateCounter, 0))
            UpdateAdIdsInPlayerPref(adIdsObject);
    }

    /// <summary>Stores the item key by key. A text the item lacks is not written, so the id that served before
    /// (stored or built in) keeps serving instead of an empty one.</summary>
    public void UpdateAdIdsInPlayerPref(AdIdsObject adIdsObject)
    {
        var prefs = Engine.Prefs;
        void Text(string key, string? value)
        {
            if (value is not null) prefs.SetString(key, value);
        }

        Text(PrefKeys.AppTitle, adIdsObject.AppTitle);
        Text(PrefKeys.App_Id, adIdsObject.app_Id);
        prefs.SetInt(PrefKeys.UpdateCounter, adIdsObject.updateCounter);
        prefs.SetInt(PrefKeys.PauseAdsSequence, adIdsObject.pause_ads_sequence);
        prefs.SetInt(PrefKeys.MenuAdsSequence, adIdsObject.menu_ads_sequence);
        prefs.SetInt(PrefKeys.SelectionAdsSequence, adIdsObject.selection_ads_sequence);
        prefs.SetInt(PrefKeys.GameEndAdsSequence, adIdsObject.gameEnd_ads_sequence);
        prefs.SetInt(PrefKeys.RewardedAdsSequence, adIdsObject.rewarded_ads_sequence);
        Text(PrefKeys.AdmobBanner, adIdsObject.admobBanner);
        Text(PrefKeys.AdmobInterstial, adIdsObject.admobInterstial);
        Text(PrefKeys.AdmobRewarded, adIdsObject.admobRewarded);
        Text(PrefKeys.UnityId, adIdsObject.unityId);
        Text(PrefKeys.LovinID, adIdsObject.LovinID);
        Text(PrefKeys.IronSourceId, adIdsObject.ironSourceId);
        Text(PrefKeys.ChartboostAppID, adIdsObject.chartboostAppID);
        Text(PrefKeys.ChartboostAppSignature, adIdsObject.chartboostAppSignature);
    }

    private static string? TextOf(JsonElement node, string key) =>
        node.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : null;

    private static int IntegerOf(JsonElement node, string key) =>
        TextOf(node, key) is { } text ? int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture) : 0;

    // A report without a live report service fails on purpose: that failure reaches the engine log.
    private static void Report(Exception e) =>
        (GeneralScript._instance ?? throw new InvalidOperationException("No exception report service is running: " + e.Message))
            .SendExceptionEmail(e.Message, ReportLabel);

    /// <summary>The build's addresses, for what the scene left unset.</summary>
    private void TakeSettings()
    {
        var settings = Engine.Services.Settings;
        adsIdsConfigLink ??= settings.Get(SettingKeys.AdsConfigurationUrl);
        CB_permissionUrl ??= settings.Get(SettingKeys.AdsPermissionUrl);
        loadingScreenLink ??= settings.Get(SettingKeys.LoadingScreenUrl);
        nativeAdsLink ??= settings.Get(SettingKeys.NativeAdsUrl);
        moreGamesLink ??= settings.Get(SettingKeys.MoreGamesUrl);
        privacypolicy ??= settings.Get(SettingKeys.PrivacyPolicy);
        moreGames ??= settings.Get(SettingKeys.MoreGames);
        if (ratesusAndroid is null && settings.Get(SettingKeys.StoreHost) is { } host)
            ratesusAndroid = host + "/store/apps/details?id=" + Engine.Services.App.Identifier;
    }

    private string? Stored(string key, string? editorValue) =>
        Engine.Prefs.HasKey(key) ? Engine.Prefs.GetString(key, editorValue ?? "") : editorValue;
}
