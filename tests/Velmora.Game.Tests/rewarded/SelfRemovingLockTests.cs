/*
 * Tests a lock overlay that removes itself once a video is watched, and the popup that can ask
 * first. Open builds a small headless scene with the popup, an item and the overlay as the item's
 * child, on scripted ad networks that record their calls. A test then asks for a video through
 * Lock, and the result comes back as a message to WatchVideo.callBackObject, which is the overlay.
 * The stored "BonusLock" value is read when the scene loads, so Open writes it before loading.
 */
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Game.scenes;
using Velmora.Game.Tests.ads;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.rewarded;

/// <summary>A self-removing lock overlay and the confirmation popup, in a small scene on the game's service
/// object and the scripted networks.</summary>
public sealed class SelfRemovingLockTests : IDisposable
{
    private const string SceneName = "BonusShelf";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-bonus-" + Guid.NewGuid().ToString("N"));
    private readonly ScriptedAds _ads = new();
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private HeadlessHost Open(int lockValue = 0, bool confirm = false)
    {
        _host = new HeadlessHost(_dir) { Online = true };
        _host.Engine.Services.Ads = _ads.Networks;
        // A lockValue of 0 writes nothing, so those tests start with the key absent.
        if (lockValue != 0) _host.Prefs.SetInt("BonusLock", lockValue);
        _host.Scenes.Register(SceneName, scene =>
        {
            GameServicesObject.Ensure(scene);
            var popup = scene.CreateObject("Confirm");
            popup.AddComponent<VideoConfirmationPopup>();
            var item = scene.CreateObject("BonusItem");
            var overlay = scene.CreateObject("BonusLock", item);
            var caller = overlay.AddComponent<DestroyRewardedVideoAdCaller>();
            caller.showPopup = confirm;
            caller.confirmationPopup = popup;
        });
        _host.LoadScene(SceneName);
        _host.Step();
        // Drops whatever calls start-up recorded, so a test can compare the whole list with what
        // it caused itself.
        _ads.Calls.Clear();
        return _host;
    }

    private DestroyRewardedVideoAdCaller Lock => _host!.Find("BonusLock")!.GetRequiredComponent<DestroyRewardedVideoAdCaller>();

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    [InlineData(4, true)]
    public void An_overlay_whose_value_is_1_is_gone_as_soon_as_its_scene_loads(int value, bool shown)
    {
        var host = Open(value);
        Assert.Equal(shown, host.Find("BonusLock") is not null);
        // The overlay is the item's child, so its removal must leave the parent standing.
        Assert.NotNull(host.Find("BonusItem"));
    }

    [Fact]
    public void Watching_stores_1_and_removes_the_overlay_and_a_failure_only_toasts()
    {
        var host = Open();
        _ads.IronSource.RewardedAvailable = true;
        // Index 3 puts ironSource first in the fallback order, so the one ready network is shown
        // without loads before it.
        host.Prefs.SetInt(PrefKeys.RewardedAdsSequence, 3);
        Lock.WatchRewardedVideo();
        Assert.Same(host.Find("BonusLock"), WatchVideo.callBackObject);
        Assert.Equal(["ironSource.ShowRewarded"], _ads.Calls);

        // The failure is sent by hand while the scripted video is still unfinished, so the reward
        // below also proves that a failure leaves the overlay able to unlock.
        WatchVideo.callBackObject!.SendMessage("RewardedVideoFailed");
        Assert.Equal(["Rewarded Video Ad Failed"], host.Toasts);
        Assert.NotNull(host.Find("BonusLock"));

        _ads.IronSource.Reward();
        host.Step();
        Assert.Null(host.Find("BonusLock"));
        Assert.Equal(1, host.Prefs.GetInt("BonusLock"));
        Assert.Contains("Rewarded Ad Showed Give Reward", host.LogLines);
    }

    [Fact]
    public void With_the_question_on_the_video_starts_only_from_the_confirmation_popup()
    {
        var host = Open(confirm: true);
        // The popup has deactivated itself on start, and Find passes over inactive objects; the
        // same search succeeds once the question is asked.
        Assert.Null(host.Find("Confirm"));
        Assert.Contains("Going to Deactive Object", host.LogLines);
        _ads.AdMob.Rewarded.FinishLoad(true);

        Lock.WatchRewardedVideo();
        Assert.Empty(_ads.Calls);
        var popup = host.Find("Confirm")!;
        popup.GetRequiredComponent<VideoConfirmationPopup>().ShowRewardedAd();
        Assert.Equal(["AdMob.ShowRewarded"], _ads.Calls);
        Assert.NotNull(host.Find("Confirm"));
        // The requester is the overlay and not the popup, so the reward message reaches the object
        // that has to go.
        Assert.Same(host.Find("BonusLock"), WatchVideo.callBackObject);
    }
}
