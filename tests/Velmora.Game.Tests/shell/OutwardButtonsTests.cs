/*
 * Runs one scenario over a table of buttons that lead out of the game. The test sets preferences,
 * loads the scene, brings the button on screen, backs out of the parent gate once and passes it on
 * a second tap. Opened addresses, shares and a snapshot of selected preferences are compared after
 * each half. The constructor prepares cached promotions and static flags for this, and Dispose
 * puts the flags back.
 */
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.Tests.crosspromo;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.shell;

/// <summary>
/// Every button that leads out of the game, pressed as a child would: nothing is opened or shared and nothing is
/// stored until a grown-up passes the parent gate; backing out leaves everything as it was; passing does what
/// the button always did.
/// </summary>
public sealed class OutwardButtonsTests : IDisposable
{
    private const string RateAddress = "https://rate.test/velmora";
    private const string PolicyAddress = "https://policy.test/privacy";
    private const string MoreGamesAddress = "https://games.test/developer";
    private const string MenuPrivacyPage = "https://velmora.test/privacy-policy/";
    private const string PromotedId = "com.example.puppyspa";

    /// <summary>
    /// Only these preferences are compared, so a button that stores a new one needs its key added
    /// here.
    /// </summary>
    private static readonly string[] s_trackedKeys =
        [PrefKeys.AppRate, PrefKeys.Privacy_Lock, PrefKeys.PrivacyPolicy, PrefKeys.Privacy, PrefKeys.RatePopupCount, PrefKeys.RateUs];

    private readonly GameRun _run = new();

    public OutwardButtonsTests()
    {
        // Marks the update check as already made, so the handlers work from the cached files
        // written below.
        ClearPromoFlags(looked: true);
        var folder = _run.DataFolder;
        foreach (var cache in new[] { SelfCrossPromotionHandler.Cache, NativeAdsHandler.Cache, MoreAppsHandler.Cache })
        {
            // The cache holds a single promoted game, so the buttons that install or get a game
            // share one expected address, StorePage.
            File.WriteAllText(Path.Combine(folder, cache.DescriptorFile), PromoGame.Descriptor(2, ("Puppy Spa Day", "http://127.0.0.1:9/0.png", PromotedId)));
            File.WriteAllBytes(Path.Combine(folder, cache.IconPrefix + "0.png"), PromoGame.Png(200));
        }
        _run.Host.Settings[SettingKeys.StoreHost] = PromoGame.StoreHost;
        _run.Host.Settings[SettingKeys.MenuPrivacyPage] = MenuPrivacyPage;
    }

    public void Dispose()
    {
        _run.Dispose();
        // The flags are static and outlive the run; left at true they would make later tests skip
        // the update check.
        ClearPromoFlags(looked: false);
    }

    private static void ClearPromoFlags(bool looked)
    {
        SelfCrossPromotionHandler._updatesChecked = looked;
        NativeAdsHandler._updatesChecked = looked;
        MoreAppsHandler._updatesChecked = looked;
    }

    private static string StorePage => PromoGame.StoreHost + "/store/apps/details?id=" + PromotedId;

    /// <summary>Label, first scene, preference keys set before it starts, taps that bring the button on screen, the
    /// button, what opens once passed (null: a share of the latest photo), keys written once passed.</summary>
    public static TheoryData<string, string, string, string, string, string?, string> Buttons => new()
    {
        { "consent gate: visit site", SceneNames.Mainmenu, "", "", "PrivacyPolicyButton0", MenuPrivacyPage, "Privacy_Lock=1" },
        { "menu: rate icon", SceneNames.Mainmenu, "Privacy_Lock=1", "", "MenuIcon1", RateAddress, "" },
        { "menu: rate panel", SceneNames.Mainmenu, "Privacy_Lock=1", "back", "RateUsButton1", RateAddress, "" },
        { "menu: data panel privacy", SceneNames.Mainmenu, "Privacy_Lock=1", "MenuIcon3", "GDPRPanelButton0", PolicyAddress, "" },
        { "menu: privacy panel policy", SceneNames.Mainmenu, "Privacy_Lock=1", "", "PrivacyPanelButton0", PolicyAddress, "" },
        { "menu: more games see all", SceneNames.Mainmenu, "Privacy_Lock=1", "MenuIcon2", "SeeAllBtn", MoreGamesAddress, "" },
        { "menu: more games get", SceneNames.Mainmenu, "Privacy_Lock=1", "MenuIcon2", "GetBtn", StorePage, "" },
        { "menu: native strip get", SceneNames.Mainmenu, "Privacy_Lock=1", "", "StripGetBtn", StorePage, "" },
        { "rate popup: rate", SceneNames.Mainmenu, "Privacy_Lock=1,ratePopupCount=3", "", "RateUsPopupButton1", RateAddress, "AppRate=1" },
        { "loading: install", SceneNames.Loading, "FirstTime=1", "", "InstallBtn", StorePage, "" },
        { "loading: icon", SceneNames.Loading, "FirstTime=1", "", "PromoIcon", StorePage, "" },
        { "photo: share", SceneNames.BgChange, "", "CameraBtn", "ShareBtn", null, "" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Nothing_leaves_before_the_gate_is_passed_and_passing_does_what_the_button_did(
        string label, string scene, string keysBefore, string reach, string button, string? opens, string keysAfter)
    {
        // Stored before the scene loads, since the starting scene reads them: with Privacy_Lock at
        // 1, for example, no consent card covers the button.
        foreach (var (key, value) in Keys(keysBefore)) _run.Host.Prefs.SetInt(key, value);
        _run.Host.LoadScene(scene);
        _run.Host.Step(2);
        AdsIds.rates_us = RateAddress;
        AdsIds.privacy_policy = PolicyAddress;
        AdsIds.more_games = MoreGamesAddress;
        if (reach == "back")
        {
            _run.Host.PressBack();
            _run.Host.Step(2);
        }
        else if (reach.Length > 0) _run.TapUi(reach);
        _run.Host.Step(2);
        // Taken once the button is on screen, so whatever start-up and the way to the button have
        // stored is not blamed on the button.
        var before = Snapshot();

        _run.TapUi(button);
        Assert.True(GateAnswers.IsOpen(_run.Host), label);
        // Tries both ways of not passing, a wrong answer and then backing out, before anything is
        // compared.
        GateAnswers.Type(_run.Host, GateAnswers.Wrong(_run.Host));
        GateAnswers.Back(_run.Host);
        Assert.False(GateAnswers.IsOpen(_run.Host), label);
        Assert.Empty(_run.Host.OpenedAddresses);
        Assert.Empty(_run.Host.Device.Shares);
        Assert.Empty(_run.Host.Device.OpenedFolders);
        Assert.Equal(before, Snapshot());

        // The second tap on the same button also shows that backing out leaves it usable.
        _run.TapUi(button);
        GateAnswers.Pass(_run.Host);
        if (opens is null)
        {
            Assert.Empty(_run.Host.OpenedAddresses);
            // Assert.Single returns the only share, so a photo shared twice fails as well as one
            // not shared.
            Assert.Equal(GeneralScript._instance!.imageFinalPath, Assert.Single(_run.Host.Device.Shares).ImagePath);
        }
        else
        {
            Assert.Equal([opens], _run.Host.OpenedAddresses);
            Assert.Empty(_run.Host.Device.Shares);
        }
        // Starts from the earlier values and changes only the listed keys. A rate popup row
        // expects AppRate to become 1 and the rest to stay as before; with an empty list nothing
        // may change.
        var expected = new Dictionary<string, int>(before);
        foreach (var (key, value) in Keys(keysAfter)) expected[key] = value;
        Assert.Equal(expected, Snapshot());
    }

    /// <summary>
    /// The default of -1 keeps a key that was never written apart from one stored as 0.
    /// </summary>
    private Dictionary<string, int> Snapshot() => s_trackedKeys.ToDictionary(k => k, k => _run.Host.Prefs.GetInt(k, -1));

    /// <summary>
    /// Turns "Privacy_Lock=1,ratePopupCount=3" into two pairs and an empty text into none. The
    /// names must be the stored key texts, or a value would land under another key.
    /// </summary>
    private static IEnumerable<(string Key, int Value)> Keys(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).Select(p => (p[0], int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)));
}
