using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Scenes;

namespace Velmora.Game.salon;

/// <summary>
/// The photo scene's controller: cycles the backdrop behind the carried kitty, takes a picture without the
/// controls, and goes home, leaving no carried kitty behind.
/// </summary>
public sealed class BgObj : Script
{
    /// <summary>The cycle always runs over the first four backdrops, however many the list holds.</summary>
    private const int CycleLength = 4;

    public List<SceneObject> Bgs = [];
    public int BgCount = -1;
    public SceneObject? To_Hide;

    protected override void Start()
    {
        BgCount = -1;
        Input.MultiTouchEnabled = false;
    }

    public void BgBtn()
    {
        BgCount = BgCount + 1 == CycleLength ? 0 : BgCount + 1;
        foreach (var bg in Bgs) bg.SetActive(false);
        Bgs[BgCount].SetActive(true);
    }

    public void HomeBtn()
    {
        Find("Kitties")?.Destroy();
        Engine.Scenes.Load(SceneNames.Mainmenu);
    }

    public void ScreenShot() => GeneralScript._instance?.TakeScreenShot(To_Hide, null);
}
