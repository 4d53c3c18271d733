/*
 * Gives the inherited banner flow the loading screen's descriptor address and cache names, and
 * adds a second store button to the base's one.
 */
using System.Collections;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.UI;

namespace Velmora.Game.crosspromo;

/// <summary>The loading screen's cross-promotion banner: the icon and the install button open the pick's store page.</summary>
public sealed class SelfCrossPromotionHandler : SingleAppPromotion
{
    public static readonly CrossPromoFiles Cache = new("Nimbrel_SelfCrossPromo.json", "SelfCrossPromo_", "SelfCrossPromo: ");

    public static bool _updatesChecked;

    public Button? OkBtn;

    protected override CrossPromoFiles Files => Cache;

    protected override bool UpdatesChecked
    {
        get => _updatesChecked;
        set => _updatesChecked = value;
    }

    protected override string AddressSetting => SettingKeys.LoadingScreenUrl;

    /// <summary>
    /// Either may be null: Show skips it, and wires the other once, to open whatever id holds when
    /// clicked.
    /// </summary>
    protected override IEnumerable<Button?> StoreButtons => [PlayBtn, OkBtn];

    protected override string? DescriptorAddress(AdsIds ads) => ads.loadingScreenLink;

    protected override IEnumerator ApplyDownload(byte[] response) => updateMoreAppsPage(response);

    /// <summary>
    /// The version test applies even while SplashLoadCrossPromotion is set, unlike in
    /// MoreAppsHandler, which passes false then.
    /// </summary>
    public IEnumerator updateMoreAppsPage(byte[] response) => UpdateCache(response, versionTest: true);
}
