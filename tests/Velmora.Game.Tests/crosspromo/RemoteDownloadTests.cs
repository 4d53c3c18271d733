using System.Net.Sockets;
using System.Net;
using Velmora.Game.keys;
using Velmora.Game.Tests.ads;
using Velmora.Platform.Services;

namespace Velmora.Game.Tests.crosspromo;

/// <summary>What a remote server can make a download do: bodies beyond their cap, redirects, hostile addresses.</summary>
public sealed class RemoteDownloadTests : IDisposable
{
    private const string DescriptorPath = "/promo/loading.json";
    private const string DescriptorFile = "Nimbrel_SelfCrossPromo.json";
    private const string Prefix = "SelfCrossPromo: WWW error: ";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-remote-" + Guid.NewGuid().ToString("N"));
    private readonly CannedHttpServer _web = new();

    public static TheoryData<string, long, bool> OversizedBodies() => new()
    {
        { "descriptor, 60 MB, chunked", 60L << 20, false },
        { "descriptor, 60 MB, declared", 60L << 20, true },
        { "icon, 150 MB, chunked", 150L << 20, false },
        { "icon, 150 MB, declared", 150L << 20, true },
    };

    [Theory]
    [MemberData(nameof(OversizedBodies))]
    public void A_body_over_its_cap_fails_while_streaming_with_its_log_line(string name, long length, bool declared)
    {
        var icon = name.StartsWith("icon", StringComparison.Ordinal);
        var path = icon ? "/icons/huge.png" : DescriptorPath;
        _web.ServeStream(path, length, declared);
        if (icon) _web.Serve(DescriptorPath, PromoGame.Descriptor(1, ("Huge", _web.Address(path), "com.example.huge")));
        using var game = Start(_web.Address(DescriptorPath)).Run();

        var cap = icon ? DownloadLimits.Icon : DownloadLimits.Document;
        Assert.Contains(Prefix + $"the answer is larger than {cap} bytes", game.Host.ErrorLines);
        Assert.Equal(icon ? [DescriptorFile] : [], game.CacheFiles().Keys);
        // The client hung up long before the server could hand over the body.
        Assert.True(_web.SentBytes(path) < length / 2, $"{name}: {_web.SentBytes(path)} bytes were taken");
    }

    [Theory]
    [InlineData(DownloadLimits.Document, true)]
    [InlineData(DownloadLimits.Document + 1, false)]
    public void A_descriptor_up_to_the_cap_is_taken(int length, bool taken)
    {
        var document = PromoGame.Descriptor(1);
        _web.Serve(DescriptorPath, document + new string(' ', length - document.Length));
        using var game = Start(_web.Address(DescriptorPath)).Run();

        Assert.Equal(taken, File.Exists(game.File(DescriptorFile)));
        Assert.Equal(!taken, game.Host.ErrorLines.Contains(Prefix + $"the answer is larger than {DownloadLimits.Document} bytes"));
    }

    [Theory]
    [InlineData("ftp")]
    [InlineData("gopher")]
    [InlineData("smtp")]
    public void A_redirect_to_another_scheme_is_refused_without_contacting_its_host(string scheme)
    {
        using var target = new TcpListener(IPAddress.Loopback, 0);
        target.Start();
        var port = ((IPEndPoint)target.LocalEndpoint).Port;
        _web.Redirect(DescriptorPath, $"{scheme}://127.0.0.1:{port}/secret/path?token=abc");
        using var game = Start(_web.Address(DescriptorPath)).Run();

        Assert.Contains(Prefix + $"redirect to {scheme}://127.0.0.1 refused", game.Host.ErrorLines);
        Assert.False(target.Pending(), "a connection reached the redirect's host and port");
        Assert.Empty(game.CacheFiles());
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Redirects_are_followed_up_to_their_bound(int hops, bool taken)
    {
        _web.Serve("/promo/real.json", PromoGame.Descriptor(1));
        for (var i = 0; i < hops; i++)
            _web.Redirect($"/hop/{i}", i + 1 < hops ? $"/hop/{i + 1}" : _web.Address("/promo/real.json"), i % 2 == 0 ? 302 : 307);
        using var game = Start(_web.Address("/hop/0")).Run();

        Assert.Equal(taken, File.Exists(game.File(DescriptorFile)));
        Assert.Equal(!taken, game.Host.ErrorLines.Contains(Prefix + "more than 5 redirects"));
        Assert.Equal(taken ? 1 : 0, _web.Requests("/promo/real.json"));
    }

    [Theory]
    [InlineData("gopher://user:pass@127.0.0.1:70/private?token=abc", "not a web address: gopher://127.0.0.1")]
    [InlineData("javascript:alert('token=abc')", "not a web address: javascript:")]
    [InlineData("no address at all token=abc", "not a web address")]
    public void A_refused_address_is_logged_by_its_scheme_and_host_only(string address, string error)
    {
        using var game = Start(address).Run();

        Assert.Equal([Prefix + error], game.Host.ErrorLines);
    }

    [Fact]
    public void An_icon_that_is_not_an_image_is_logged_by_its_scheme_and_host_only()
    {
        _web.Serve("/icons/junk.png", "<html>junk</html>");
        _web.Serve(DescriptorPath, PromoGame.Descriptor(1, ("Junk", _web.Address("/icons/junk.png?token=abc"), "com.example.junk")));
        using var game = Start(_web.Address(DescriptorPath)).Run();

        Assert.Contains("SelfCrossPromo: Downloaded icon is not an image: http://127.0.0.1", game.Host.ErrorLines);
        Assert.DoesNotContain(game.Host.LogLines, l => l.Contains("token", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        _web.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private PromoGame Start(string descriptorUrl) =>
        new(_dir, host => host.Settings[SettingKeys.LoadingScreenUrl] = descriptorUrl, PromoGame.LoadingBanner());
}
