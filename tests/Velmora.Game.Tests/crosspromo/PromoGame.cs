using System.Text.Json;
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.scenes;
using Velmora.Game.shell;
using Velmora.Game.Tests.ads;
using Velmora.Game.ui;
using Velmora.Platform.Headless;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Services;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.crosspromo;

/// <summary>
/// One start of the game with a cross-promotion component on a canvas, the report service, the parent gate and
/// <see cref="AdsIds"/> (which takes the descriptor addresses from the settings). Every start is a new process: the statics, the
/// once-per-process flags included, are cleared first; <see cref="Revisit"/> loads the scene again in the same process.
/// </summary>
public sealed class PromoGame : IDisposable
{
    public const string StoreHost = "https://store.example";

    private readonly AdsIdsGame _game;

    public PromoGame(string dataFolder, Action<HeadlessHost> configure, Action<SceneObject> buildPromo)
    {
        _game = new AdsIdsGame(dataFolder, host =>
        {
            host.Settings[SettingKeys.StoreHost] = StoreHost;
            configure(host);
        }, scene =>
        {
            var holder = scene.CreateObject("AdsHolder");
            holder.AddComponent<AdsIds>();
            holder.AddComponent<ParentGate>();
            buildPromo(Ui.Canvas(scene, "PromoCanvas"));
        });
    }

    public HeadlessHost Host => _game.Host;

    public string DataFolder => Host.Device.DataFolder;

    /// <summary>The loading screen's banner, as the loading scene builds it.</summary>
    public static Action<SceneObject> LoadingBanner(bool logOn = true, bool splashOnly = false) => canvas =>
    {
        var promo = Ui.Stretched(canvas, "CrossPromo").AddComponent<SelfCrossPromotionHandler>();
        promo.logOn = logOn;
        promo.SplashLoadCrossPromotion = splashOnly;
        promo.OkBtn = PromoCard.Build(promo.SceneObject, promo, "You may also like", Ui.Left, new(250, -40));
    };

    /// <summary>Starts the scene and runs until every download has ended.</summary>
    public PromoGame Run()
    {
        Start();
        RunRoutines();
        return this;
    }

    /// <summary>Loads the scene; its first frame comes with the next step.</summary>
    public void Start() => _game.Start();

    public void RunRoutines() => _game.RunRoutines();

    public int Errors(string line) => Host.ErrorLines.Count(l => l == line);

    /// <summary>Leaves for another scene and comes back, in the same process.</summary>
    public void Revisit()
    {
        Host.Engine.Scenes.Load(AdsIdsGame.NextSceneName);
        Host.Step(2);
        Host.Engine.Scenes.Load(AdsIdsGame.SceneName);
        _game.RunRoutines();
    }

    public T Handler<T>(string objectName = "CrossPromo") where T : Component =>
        (Host.Find(objectName) ?? throw new InvalidOperationException($"no '{objectName}'")).GetRequiredComponent<T>();

    public bool BannerShown => Host.Find("PromoBanner") is not null;

    public void Tap(string name)
    {
        var target = Host.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");
        Host.Tap(target.GetRequiredComponent<RectTransform>().ScreenRect.Center);
        Host.Step(2);
    }

    public string File(string name) => Path.Combine(DataFolder, name);

    /// <summary>Every file of the data folder (the preference store aside), by name.</summary>
    public SortedDictionary<string, byte[]> CacheFiles() => new(
        Directory.GetFiles(DataFolder).Where(f => !Path.GetFileName(f).StartsWith("prefs.db", StringComparison.Ordinal))
            .ToDictionary(f => Path.GetFileName(f), System.IO.File.ReadAllBytes), StringComparer.Ordinal);

    public void Dispose() => _game.Dispose();

    /// <summary>A small opaque PNG of one colour (distinct colours give distinct bytes).</summary>
    public static byte[] Png(byte red, byte green = 120, byte blue = 200, int size = 8)
    {
        var rgba = new byte[size * size * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = red;
            rgba[i + 1] = green;
            rgba[i + 2] = blue;
            rgba[i + 3] = 255;
        }
        return new SkiaImageCodec().EncodePng(new ImageData(size, size, rgba));
    }

    /// <summary>A descriptor document: its version and apps as (title, icon address, id).</summary>
    public static string Descriptor(int version, params (string? Title, string Icon, string Id)[] apps) =>
        JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["Version"] = version,
            ["AppsList-Android"] = apps.Select(a => new Dictionary<string, string?> { ["AppTitle"] = a.Title, ["IconUrl"] = a.Icon, ["Id"] = a.Id }).ToArray(),
        });
}
