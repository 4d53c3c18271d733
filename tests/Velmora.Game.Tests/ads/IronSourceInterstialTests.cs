/*
 * Runs a single IronSourceInterstial in a bare headless host, with ScriptedAds recording the calls
 * it makes to the SDK. Start puts the scripted networks and the key in place before it loads the
 * scene, because the component reads them once that scene runs. The tests then compare the
 * recorded calls, the handler count and the log.
 */
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Platform.Headless;

namespace Velmora.Game.Tests.ads;

/// <summary>The second ironSource starter on an object of its own, with the build's key setting.</summary>
public sealed class IronSourceInterstialTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-is2-" + Guid.NewGuid().ToString("N"));
    private readonly ScriptedAds _ads = new();
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        // A missing folder also raises an IOException, so cleaning up cannot fail a test whose
        // folder is already gone.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private HeadlessHost Start(string? key)
    {
        _host = new HeadlessHost(_dir);
        _host.Engine.Services.Ads = _ads.Networks;
        // Null leaves the setting absent, while an empty string is stored as it is; both must
        // count as no key.
        if (key is not null) _host.Settings[SettingKeys.IronSourceSecondKey] = key;
        _host.Scenes.Register("Second", scene => scene.CreateObject("Starter").AddComponent<IronSourceInterstial>());
        _host.LoadScene("Second");
        _host.Step();
        return _host;
    }

    [Fact]
    public void It_starts_interstitials_only_with_the_builds_key_and_asks_for_no_load()
    {
        Start("0a1b2c3d");
        // The full list is compared, so a load request would appear as a second entry and fail the
        // test.
        Assert.Equal(["ironSource.Init 0a1b2c3d interstitial"], _ads.Calls);
        Assert.Equal(7, _ads.IronSource.EventsWithHandlers);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_key_it_starts_nothing_and_says_why(string? key)
    {
        var host = Start(key);
        Assert.Empty(_ads.Calls);
        Assert.Contains(host.LogLines, l => l.Contains("Ads:IronSourceSecondKey", StringComparison.Ordinal));
    }
}
