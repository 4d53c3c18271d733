using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>A headless run of the game opened on one scene, with helpers that act like a player's finger.</summary>
public sealed class SalonFixture : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>The example content pack of the docs, copied beside the tests.</summary>
    public static string ExamplePack => Path.Combine(AppContext.BaseDirectory, "example-pack");

    public SalonFixture(int kittyNumber = 1, string scene = SceneNames.Working, int width = 1280, int height = 720, bool withExamplePack = false)
    {
        if (withExamplePack) InstallPack(_dir, ExamplePack);
        Host = new HeadlessHost(_dir, width, height);
        GameScenes.Register(Host);
        GameScenes.SelectKitty(kittyNumber);
        Host.LoadScene(scene);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    /// <summary>Copies a pack folder into the packs folder of a data folder, as a grown-up would drop it there.</summary>
    public static void InstallPack(string dataFolder, string pack)
    {
        var target = Path.Combine(dataFolder, "packs", Path.GetFileName(pack));
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(pack)) File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }

    public WorkingObj Salon => WorkingObj.instance ?? throw new InvalidOperationException("no salon");

    public SceneObject Get(string name) => Host.Find(name) ?? throw new InvalidOperationException($"no active '{name}'");

    /// <summary>Taps a UI control in the middle of its rectangle and lets the release land.</summary>
    public void TapUi(string name)
    {
        var rect = Get(name).GetRequiredComponent<RectTransform>().ScreenRect;
        Host.Tap(rect.Center);
        Host.Step(2);
    }

    /// <summary>Taps an item slot of the drawer page on show, turning the page's sheets with its arrow until the slot shows.</summary>
    public void TapItem(int slot)
    {
        for (var turns = 0; Host.Find($"Item{slot}") is null && turns < 50; turns++) TapUi("SheetNext");
        TapUi($"Item{slot}");
    }

    public void PressWorld(Vector3 world) => Host.PointerDown(Host.WorldToScreen(world));

    public void MoveWorld(Vector3 world) => Host.PointerMove(Host.WorldToScreen(world));

    /// <summary>Dress 2, nail polish 3 and glasses 1 from the dressing drawer, the nail decor given if any, then
    /// dye colour 4 pressed on a lock of the hair of the kitty at that index.</summary>
    public void DressAndDye(int kitty, int? nailDecor = null)
    {
        var dressing = Get("DressingController").GetRequiredComponent<Working2Obj>();
        dressing.Dress_Click(2);
        dressing.NailPolish_Click(3);
        Host.Advance(0.35);
        dressing.Glasses_Click(1);
        Host.Advance(0.35);
        if (nailDecor is { } decor)
        {
            dressing.NailDecor_Click(decor);
            Host.Advance(0.35);
        }
        Salon.Color_Select(4);
        TapUi("DyeBtn");
        PressWorld(Salon.Kitties[kitty].Transform.FindChild("Hair")!.GetChild(3).Position + new Vector3(0, 0.3f, 0));
        Host.Step(3);
        Host.PointerUp();
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }
}
