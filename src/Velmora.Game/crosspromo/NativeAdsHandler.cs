/*
 * Feeds the inherited banner flow its own descriptor address, cache names and single store button;
 * picking, drawing and wiring happen in SingleAppPromotion.
 */
using System.Collections;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.UI;

namespace Velmora.Game.crosspromo;

/// <summary>The native promotion: a second single-app banner with its own descriptor and cache; one button opens the pick's store page.</summary>
public sealed class NativeAdsHandler : SingleAppPromotion
{
    /// <summary>
    /// The icon at list position 0 is cached as NativeAds_0.png, so the prefix must differ from the
    /// other handlers' or they would overwrite each other's icons.
    /// </summary>
    public static readonly CrossPromoFiles Cache = new("Nimbrel_NativeAds.json", "NativeAds_", "NativeAds: ");

    /// <summary>
    /// Static, so it outlives one scene's handler; while true, UiStep starts no further update
    /// check.
    /// </summary>
    public static bool _updatesChecked;

    protected override CrossPromoFiles Files => Cache;

    protected override bool UpdatesChecked
    {
        get => _updatesChecked;
        set => _updatesChecked = value;
    }

    protected override string AddressSetting => SettingKeys.NativeAdsUrl;

    protected override IEnumerable<Button?> StoreButtons => [PlayBtn];

    protected override string? DescriptorAddress(AdsIds ads) => ads.nativeAdsLink;

    protected override IEnumerator ApplyDownload(byte[] response) => updateNativeAds(response);

    public IEnumerator updateNativeAds(byte[] response) => UpdateCache(response, versionTest: true);
}
