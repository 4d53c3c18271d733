using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.Tests.shell;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.crosspromo;

/// <summary>The banner as the real loading screen carries it, beside the kitty and the bar.</summary>
public sealed class LoadingSceneBannerTests : IDisposable
{
    /// <summary>
    /// Reset here as well as in Dispose, so a value left by another test class can't decide the
    /// outcome.
    /// </summary>
    public LoadingSceneBannerTests() => SelfCrossPromotionHandler._updatesChecked = false;

    [Fact]
    public void A_cached_promotion_shows_on_the_first_frame_and_its_install_button_opens_the_store()
    {
        using var run = new GameRun();
        File.WriteAllText(Path.Combine(run.DataFolder, "Nimbrel_SelfCrossPromo.json"), PromoGame.Descriptor(2, ("Puppy Spa Day", "http://127.0.0.1:9/0.png", "com.example.puppyspa")));
        File.WriteAllBytes(Path.Combine(run.DataFolder, "SelfCrossPromo_0.png"), PromoGame.Png(200));
        run.Host.Settings[SettingKeys.StoreHost] = PromoGame.StoreHost;
        // Already looked this process: the loading screen is left to itself.
        SelfCrossPromotionHandler._updatesChecked = true;

        run.Host.LoadScene(SceneNames.Loading);
        run.Host.Step(2);

        Assert.Equal("Puppy Spa Day", run.Get("AppTitle").GetRequiredComponent<Text>().Content);
        run.TapUi("InstallBtn");
        GateAnswers.Pass(run.Host);
        Assert.Equal([PromoGame.StoreHost + "/store/apps/details?id=com.example.puppyspa"], run.Host.OpenedAddresses);
        run.StepUntilScene(SceneNames.Tutorial);
    }

    [Fact]
    public void Without_settings_the_loading_screen_has_no_banner_and_goes_on()
    {
        using var run = new GameRun();
        run.Host.LoadScene(SceneNames.Loading);
        run.Host.Step(2);

        Assert.Null(run.Host.Find("PromoBanner"));
        run.StepUntilScene(SceneNames.Tutorial);
        // Missing settings count as a normal case: no banner, and no error from the promotion in
        // the log.
        Assert.DoesNotContain(run.Host.ErrorLines, l => l.StartsWith("SelfCrossPromo", StringComparison.Ordinal));
    }

    public void Dispose() => SelfCrossPromotionHandler._updatesChecked = false;
}
