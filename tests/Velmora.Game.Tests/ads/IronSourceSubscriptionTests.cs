/*
 * Checks that both ironSource components take their handlers off the SDK's events when they are
 * destroyed. The constructor installs the scripted networks and the key before any scene loads,
 * since IronSourceInterstial starts nothing without a key. The test then counts the events that
 * have handlers, once while the component lives and once after its object is destroyed.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;

namespace Velmora.Game.Tests.ads;

/// <summary>The ironSource adapters hold the SDK's events only while they live.</summary>
public sealed class IronSourceSubscriptionTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-is-events-" + Guid.NewGuid().ToString("N"));
    private readonly ScriptedAds _ads = new();
    private readonly HeadlessHost _host;

    public IronSourceSubscriptionTests()
    {
        _host = new HeadlessHost(_dir);
        _host.Engine.Services.Ads = _ads.Networks;
        _host.Settings[SettingKeys.IronSourceSecondKey] = "0a1b2c3d";
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(nameof(IronSourceAds), 14)]
    [InlineData(nameof(IronSourceInterstial), 7)]
    public void A_destroyed_adapter_leaves_no_handler_on_the_sdk(string adapter, int events)
    {
        // Assigned inside the scene callback, so it holds an object only after LoadScene has built
        // the scene.
        SceneObject starter = null!;
        _host.Scenes.Register("Ads", scene =>
        {
            starter = scene.CreateObject("Starter");
            if (adapter == nameof(IronSourceAds)) starter.AddComponent<IronSourceAds>();
            else starter.AddComponent<IronSourceInterstial>();
        });
        _host.LoadScene("Ads");
        _host.Step();
        // This first count proves that handlers were attached; without it the zero below would
        // also pass for a component that never subscribed.
        Assert.Equal(events, _ads.IronSource.EventsWithHandlers);

        starter.Destroy();
        _host.Step();

        Assert.Equal(0, _ads.IronSource.EventsWithHandlers);
    }
}
