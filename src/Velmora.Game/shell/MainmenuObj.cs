using System.Collections;
using System.Numerics;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.rewarded;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;
using Velmora.Platform.Tweens;
using Velmora.Platform.UI;

namespace Velmora.Game.shell;

/// <summary>
/// The main menu: the consent gate, the intro, the play sequence that brings the kitty buttons into view, the
/// kitty choice and the sound switch. The chosen kitty outlives the menu scene in the process-wide
/// <see cref="SelectedKitty"/>.
/// </summary>
public sealed class MainmenuObj : Script
{
    public static MainmenuObj? instance;

    public SceneObject? PlayBtn;
    public SceneObject? Shine;
    public SceneObject? Logo;
    public SceneObject? Came;
    public List<SceneObject> Btns = [];
    public SceneObject? PrivacyPolicy;
    public SceneObject? VideoLock_Popup;
    public SpriteRenderer? SoundBtn;
    public Sprite? SoundOff;
    public Sprite? SOundOn;
    public List<SceneObject> On_Video_Lock = [];
    public SceneObject? lock_1;
    public SceneObject? lock_2;
    public AudioSource? WowSound;
    public SceneObject? WatchBtn;

    /// <summary>
    /// Index of the chosen kitty, counted from 0. Process-wide, so the loading screen and the salon read it after
    /// the menu scene has gone, and a scene opened directly reads it before any menu existed.
    /// </summary>
    public static int SelectedKitty;

    /// <summary>The camera's size on the kitty row where the whole row fits the view anyway.</summary>
    public const float KittyRowZoom = 2.9f;

    /// <summary>Where the camera looks on the kitty row.</summary>
    public const float KittyRowX = 7.65f;

    private bool _rowInView;

    protected override void Awake() => instance = this;

    /// <summary>After the play routine, a resized window keeps the whole kitty row in view.</summary>
    protected override void Update()
    {
        if (_rowInView && Came?.GetComponent<Camera>() is { } camera) camera.OrthographicSize = KittyRowSize(camera);
    }

    /// <summary>The zoom that shows every kitty card whole: the usual one, or wider on a narrow screen.</summary>
    private float KittyRowSize(Camera camera)
    {
        // Runs every frame once the row is in view: plain loops, no enumerator chains to allocate.
        var halfWidth = 0f;
        foreach (var card in Btns) halfWidth = MathF.Max(halfWidth, Reach(card));
        foreach (var overlay in On_Video_Lock) halfWidth = MathF.Max(halfWidth, Reach(overlay.Transform.Parent?.SceneObject ?? overlay));
        // A little air between the outer cards and the edges.
        return MathF.Max(KittyRowZoom, (halfWidth + 0.15f) / camera.Aspect);
    }

    private static float Reach(SceneObject card) =>
        MathF.Abs(card.Transform.Position.X - KittyRowX) + (card.GetComponent<BoxCollider2D>()?.Size.X ?? 0) / 2;

    protected override void Start()
    {
        // The sound stays as it was set for the whole run: the button shows it as it is, not as the scene drew it.
        if (SoundBtn is not null) SoundBtn.Sprite = Engine.Audio.Volume > 0 ? SOundOn : SoundOff;
        var prefs = Engine.Prefs;
        if (prefs.GetInt(PrefKeys.FirstTimerr) == 0) prefs.SetInt(PrefKeys.FirstTimerr, 1);
        foreach (var overlay in On_Video_Lock)
            if (prefs.GetInt(overlay.Name) == 1) overlay.SetActive(false);
        if (prefs.GetInt(PrefKeys.Privacy_Lock) == 1)
        {
            PrivacyPolicy?.SetActive(false);
            StartRoutine(Starter());
        }
        else PrivacyPolicy?.SetActive(true);
    }

    public IEnumerator Starter()
    {
        yield return Wait.Seconds(0.1);
        PlayBtn?.Transform.TweenLocalJump(new Vector3(2.09f, -1.38f, 0), 1f, 1, 0.7f);
        yield return Wait.Seconds(0.5);
        Shine?.Transform.TweenScale(Vector3.One, 0.5f);
        if (PlayBtn?.GetComponent<SpriteButton>() is { } play) play.Enabled = true;
    }

    public IEnumerator PlayBtn_Click()
    {
        PlayBtn?.Transform.TweenScale(Vector3.Zero, 0.2f);
        Logo?.Transform.TweenScale(Vector3.Zero, 0.2f);
        yield return Wait.Seconds(0.2);
        Came?.Transform.TweenLocalMove(new Vector3(KittyRowX, 0.76f, -10), 0.7f);
        yield return Wait.Seconds(0.55);
        if (Came?.GetComponent<Camera>() is { } camera) camera.TweenOrthographicSize(KittyRowSize(camera), 0.7f);
        WowSound?.Play();
        yield return Wait.Seconds(0.72);
        _rowInView = true;
        foreach (var overlay in On_Video_Lock)
        {
            if (Engine.Prefs.GetInt(overlay.Name) != 1 || overlay.Transform.Parent is not { } parent) continue;
            if (parent.SceneObject.GetComponent<SpriteButton>() is { } button) button.Enabled = true;
            if (parent.SceneObject.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
        }
        foreach (var kitty in Btns)
        {
            if (kitty.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
            if (kitty.GetComponent<SpriteButton>() is { } button) button.Enabled = true;
        }
        foreach (var overlay in On_Video_Lock)
            if (overlay.GetComponent<SpriteButton>() is { } lockButton) lockButton.Enabled = true;
        AdmobIntilization._instance?.HideBanner();
    }

    /// <summary>A kitty button was pressed; <paramref name="i"/> is its number, counted from 1.</summary>
    public IEnumerator KittySelect(int i)
    {
        SelectedKitty = i - 1;
        yield return Wait.Seconds(0.7);
        Engine.Scenes.Load(SceneNames.Loading);
    }

    public void Accept_Click()
    {
        Engine.Prefs.SetInt(PrefKeys.Privacy_Lock, 1);
        PrivacyPolicy?.SetActive(false);
        StartRoutine(Starter());
    }

    public void VisitSite_Click()
    {
        var page = Engine.Services.Settings.Get(SettingKeys.MenuPrivacyPage);
        if (string.IsNullOrEmpty(page)) Engine.Log.Info("Menu: no privacy page is configured");
        Accept_Click();
        // After the card is gone, so the grown-up's note, if any, lies over the menu.
        LinkOut.Open(Engine, page);
    }

    public void PrivacyClick() => PrivacyPolicy?.SetActive(true);

    public void SoundControl()
    {
        if (SoundBtn is null) return;
        if (SoundBtn.Sprite == SoundOff)
        {
            SoundBtn.Sprite = SOundOn;
            Engine.Audio.Volume = CalmMode.SoundOnVolume(Engine);
        }
        else
        {
            SoundBtn.Sprite = SoundOff;
            Engine.Audio.Volume = 0f;
        }
    }

    public void LockClick1() => OpenVideoLock(lock_1);

    public void LockClick2() => OpenVideoLock(lock_2);

    private void OpenVideoLock(SceneObject? overlay)
    {
        WatchBtn!.GetRequiredComponent<RewardedVideoAdCaller>().Obj_To_Unlock = overlay;
        VideoLock_Popup!.SetActive(true);
    }
}
