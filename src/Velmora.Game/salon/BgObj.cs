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
    public SceneObject? AlbumBtn;

    /// <summary>Runs when the backdrop changed (the button's picture of the next one follows it).</summary>
    public Action? BackdropShown;

    protected override void Start()
    {
        BgCount = -1;
        Input.MultiTouchEnabled = false;
        // Back from the album the scene is as it was left: its backdrop, and the album button.
        if (WayBack.ArrivingAt(SceneNames.BgChange) is not { } way) return;
        if (way.Backdrop >= 0 && way.Backdrop < Bgs.Count) Show(way.Backdrop);
        if (way.AlbumOffered) AlbumBtn?.SetActive(true);
    }

    public void BgBtn() => Show(BgCount + 1 == CycleLength ? 0 : BgCount + 1);

    private void Show(int backdrop)
    {
        BgCount = backdrop;
        foreach (var bg in Bgs) bg.SetActive(false);
        Bgs[BgCount].SetActive(true);
        BackdropShown?.Invoke();
    }

    /// <summary>The album, noting how this scene was left for the way back.</summary>
    public void OpenAlbum() => AlbumObj.Open(Engine, new WayBack(SceneNames.BgChange, BgCount, AlbumBtn is { ActiveSelf: true }));

    /// <summary>Back to the salon with the kitty exactly as it is, to change its look again.</summary>
    public void BackToSalon()
    {
        if (Find("Kitties") is not { } kitty) return;
        WayBack.Leave(new WayBack(SceneNames.Working, Kitty: kitty) { Taken = true });
        Engine.Scenes.Load(SceneNames.Working);
    }

    public void HomeBtn()
    {
        Find("Kitties")?.Destroy();
        Engine.Scenes.Load(SceneNames.Mainmenu);
    }

    public void ScreenShot() => GeneralScript._instance?.TakeScreenShot(To_Hide, null);
}
