using System.Collections;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Timing;

namespace Velmora.Game.crosspromo;

/// <summary>
/// The more-apps page: every promoted app except this game, each with its icon, title and a button to its store
/// page. A fixed list from the scene shows until the first entry of the descriptor's list is ready; an app whose
/// icon cannot be had gets no entry.
/// </summary>
public sealed class MoreAppsHandler : CrossPromoHandler
{
    public static readonly CrossPromoFiles Cache = new("Nimbrel_MoreApps.json", "MoreAppIcon_", "MoreAppsPage: ");

    public static bool _updatesChecked;

    protected override CrossPromoFiles Files => Cache;

    protected override bool UpdatesChecked
    {
        get => _updatesChecked;
        set => _updatesChecked = value;
    }

    protected override string AddressSetting => SettingKeys.MoreGamesUrl;

    protected override string? DescriptorAddress(AdsIds ads) => ads.moreGamesLink;

    protected override IEnumerator ApplyDownload(byte[] response) => updateMoreAppsPage(response);

    /// <summary>Filling the cache for a later scene takes any parsed download, as on a first load.</summary>
    public IEnumerator updateMoreAppsPage(byte[] response) => UpdateCache(response, versionTest: !SplashLoadCrossPromotion);

    protected override void BeforeCache()
    {
        if (SceneObject.GetComponent<ItemLoader>() is not { } loader) return;
        var list = SceneObject.GetComponent<MoreAppsScrollController>();
        foreach (var app in loader.AndroidApps)
        {
            if (IsThisGame(app.AppId)) continue;
            var appId = app.AppId;
            list?.AddItem(new ItemContainer { sprite = app.AppIcon, appName = app.AppName, btnAction = () => OpenStorePage(appId) });
        }
        StartRoutine(RemoveLoader(loader));
    }

    protected override IEnumerator UiStep(bool replaceAll)
    {
        var descriptor = _currentDesc;
        if (descriptor is null)
        {
            Engine.Log.Error(Files.LogPrefix + "desciptor is NULL");
            yield break;
        }
        var list = SceneObject.GetComponent<MoreAppsScrollController>();
        var cleared = false;
        for (var i = 0; i < descriptor.Items.Count; i++)
        {
            if (!IconCached(i) || replaceAll)
            {
                yield return IconDownload(descriptor, i);
                if (!IconLoaded)
                {
                    Engine.Log.Error(Files.LogPrefix + "Failded to load image");
                    continue;
                }
            }
            if (SplashLoadCrossPromotion || list is null) continue;
            if (!cleared)
            {
                list.ClearList();
                cleared = true;
            }
            var app = descriptor.Items[i];
            if (IsThisGame(app.Id)) continue;
            if (SelfCrossPromoUtils.SpriteFor(Engine, Files, i) is not { } icon) continue;
            var appId = app.Id;
            list.AddItem(new ItemContainer { sprite = icon, appName = app.AppTitle, btnAction = () => OpenStorePage(appId) });
        }
        if (!SplashLoadCrossPromotion && !replaceAll && !UpdatesChecked) UpdateCheck();
    }

    private IEnumerator RemoveLoader(ItemLoader loader)
    {
        yield return Wait.Seconds(0.1);
        Engine.Destroy(loader);
    }
}
