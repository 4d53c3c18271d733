using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Platform.Headless;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>
/// A headless game opened on one view at one window shape, in a data folder of its own. The window-shape tests
/// share it, so a new shape or a new view is one row here and every check of the screen's edge meets it.
/// </summary>
public sealed class ShapedGame : IDisposable
{
    /// <summary>The shapes the game fits, from the narrowest to the widest, and the large screens of each.</summary>
    public static readonly (string Name, int Width, int Height)[] Shapes =
    [
        ("4:3", 960, 720), ("5:4", 900, 720), ("16:10", 1152, 720), ("16:9", 1280, 720), ("2:1", 1440, 720), ("21:9", 1680, 720),
        ("16:9 large", 2560, 1440), ("21:9 large", 2520, 1080), ("32:9", 3840, 1080),
    ];

    /// <summary>The shapes every control must fit (the large screens add nothing to where controls go).</summary>
    public static readonly string[] ControlShapes = ["4:3", "5:4", "16:10", "16:9", "2:1", "21:9"];

    /// <summary>What a child can have on the screen; <see cref="Open"/> knows how to get to each.</summary>
    public static readonly string[] Views =
        ["splash", "consent", "menu", "kitty row", "loading", "tutorial", "salon", "dye palette", "dressing drawer", "pack items", "photo", "album", "parent gate", "house ad"];

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-shapes-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Opens the view in a window of the shape, or, resized after the start, in the default window that
    /// then takes the shape with the scene running.</summary>
    public ShapedGame(string view, string shape, bool resizedAfterStart = false)
    {
        (_, Width, Height) = Shapes.Single(s => s.Name == shape);
        // The drawer's last sheet of faces, where the docs' example pack adds its sticker.
        if (view == "pack items") SalonFixture.InstallPack(_folder, SalonFixture.ExamplePack);
        Host = resizedAfterStart ? new HeadlessHost(_folder) : new HeadlessHost(_folder, Width, Height);
        Host.Online = view == "house ad";
        GameScenes.Register(Host);
        Open(Host, view);
        if (!resizedAfterStart) return;
        Host.Screen.Width = Width;
        Host.Screen.Height = Height;
        Host.Step(3);
    }

    public override string ToString() => $"{Width}x{Height}";

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    /// <summary>Every pair of the views and shapes given, as test cases.</summary>
    public static TheoryData<string, string> Cases(string[] views, string[] shapes)
    {
        var data = new TheoryData<string, string>();
        foreach (var view in views)
            foreach (var shape in shapes)
                data.Add(view, shape);
        return data;
    }

    private static void Open(HeadlessHost host, string view)
    {
        if (!Views.Contains(view)) throw new ArgumentException($"no such view: {view}", nameof(view));
        host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        if (view != "consent") host.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        MainmenuObj.SelectedKitty = 0;
        var scene = view switch
        {
            "splash" => SceneNames.Splash,
            "consent" or "menu" or "kitty row" or "parent gate" or "house ad" => SceneNames.Mainmenu,
            "loading" => SceneNames.Loading,
            "tutorial" => SceneNames.Tutorial,
            "photo" => SceneNames.BgChange,
            "album" => SceneNames.Album,
            _ => SceneNames.Working,
        };
        host.LoadScene(scene);
        host.Advance(1.5);
        switch (view)
        {
            case "kitty row":
                host.Tap(host.WorldToScreen(host.Find("PlayBtn")!.Transform.Position));
                host.Advance(2.5);
                break;
            case "parent gate":
                ParentGate.Ask(() => { });
                host.Step(2);
                break;
            case "house ad":
                AdmobIntilization._instance!.ShowInterstialAd();
                host.Step(2);
                Assert.NotNull(host.Find("DemoInterstitial"));
                break;
            case "dressing drawer" or "pack items":
                host.Tap(host.Find("DressUpBtn")!.GetRequiredComponent<RectTransform>().ScreenRect.Center);
                host.Advance(1);
                Assert.NotNull(host.Find("Drawer"));
                if (view == "dressing drawer") break;
                host.Tap(host.Find("Tab1")!.GetRequiredComponent<RectTransform>().ScreenRect.Center);
                host.Step(2);
                host.Tap(host.Find("SheetBack")!.GetRequiredComponent<RectTransform>().ScreenRect.Center);
                host.Step(2);
                Assert.NotNull(host.Find($"Item{Velmora.Game.scenes.DressingPanel.FaceCount}"));
                break;
            case "dye palette":
                WorkingObj.instance!.Tool = Tool.Color;
                host.Step(2);
                Assert.NotNull(host.Find("DyePalette"));
                break;
        }
    }
}
