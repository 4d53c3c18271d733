using System.Collections;
using System.Numerics;
using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.Timing;
using Velmora.Platform.Tweens;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>
/// The photo scene, "4.BgChange": the groomed kitty carried over from the salon in front of a photo backdrop,
/// with buttons to change the backdrop, take a picture, share it and go home.
/// </summary>
public static class BgChangeScene
{
    public const int BackdropCount = 6;

    private const float FlashSeconds = 0.45f;

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.BgChange, Build);

    private const float CameraY = -0.95f;
    private const float KittyDrop = -0.5f;
    private const float KittyScale = 0.88f;

    public static Sprite Backdrop(int i) => Art.Centered($"art/backgrounds/bg_{i}.svg", 15f, 9.6f);

    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        var engine = scene.Engine;
        // The kitty may be dragged down to a root height of -1.89: the camera looks a little lower than the
        // salon's and the kitty group stands a little smaller, so the kitty stays whole anywhere in its rectangle.
        Stage.Camera(scene, Palette.Blush).Transform.LocalPosition = new Vector3(0, CameraY, -10);
        var fit = scene.CreateObject("ScreenFit").AddComponent<MultiRez>();

        // Grooming is done when the kitty reaches the photo scene: the game-end placement, enabled once the
        // arrival has been celebrated.
        var gameEnd = scene.CreateObject("GameEndAdCaller");
        gameEnd.AddComponent(new AdCaller { AdsType = Adspref.GameEnd });
        gameEnd.SetActive(false);

        var controller = scene.CreateObject("BgController");
        var bg = controller.AddComponent<BgObj>();
        var backdrops = scene.CreateObject("Backgrounds");
        for (var i = 0; i < BackdropCount; i++)
        {
            var backdrop = Stage.Backdrop(scene, $"Bg{i}", Backdrop(i), new Vector3(0, CameraY, 5));
            backdrop.Transform.SetParent(backdrops.Transform, worldPositionStays: false);
            // The scene opens on the last backdrop of the button's cycle: it comes back on the fourth press, and the
            // first press, which shows the cycle's first, already changes the picture.
            backdrop.SetActive(i == 3);
            bg.Bgs.Add(backdrop);
        }

        Source(scene, "S1", engine.Assets.Clip("sounds/sad.wav"), 0.9f);
        Source(scene, "S2", engine.Assets.Clip("sounds/happy.wav"), 0.9f);
        var shutter = Source(scene, "ShutterSound", engine.Assets.Clip("sounds/camera_shutter.wav"), 1f);
        controller.AddComponent(new PhotoReveal { GameEnd = gameEnd, Cheer = Source(scene, "CheerSound", engine.Assets.Clip("sounds/cheer.wav"), 1f) });

        if (!KittyCarried(engine)) StandInKitty(scene);
        var group = engine.Survivors.FirstOrDefault(o => o.Name == "Kitties" && !o.IsDestroyed) ?? scene.Roots.First(o => o.Name == "Kitties");
        group.Transform.LocalPosition = new Vector3(0, KittyDrop, 0);
        group.Transform.LocalScale = new Vector3(KittyScale, KittyScale, 1);

        var ui = Ui.Canvas(scene, "BgCanvas", sortingOrder: 10);
        fit.CanvasObjs.Add(ui.GetComponent<CanvasScaler>()!);
        var controls = Ui.Stretched(ui, "Controls");
        bg.To_Hide = controls;

        var flashCanvas = Ui.Canvas(scene, "FlashCanvas", sortingOrder: 50);
        var flash = Ui.Stretched(flashCanvas, "Flash").AddComponent<Image>();
        flash.SceneObject.SetActive(false);

        Ui.Button(controls, "HomeBtn", Art.Ui("art/salon/tools/home.svg", 100, 100), Ui.TopLeft, new Vector2(64, 58), new Vector2(92, 92), bg.HomeBtn);
        // The album is offered once there is a picture to see in it.
        var album = Ui.Button(controls, "AlbumBtn", AlbumScene.Icon("album"), Ui.TopLeft, new Vector2(64, 166), new Vector2(92, 92), bg.OpenAlbum).SceneObject;
        album.SetActive(false);
        bg.AlbumBtn = album;
        // Back to the salon, the kitty as it is: the salon's own tools on the button, no words.
        Ui.Button(controls, "SalonBtn", Art.Tool("scissors"), Ui.TopLeft, new Vector2(64, 274), new Vector2(92, 92), bg.BackToSalon);

        // The photo buttons stand on a soft rail, so they read on every backdrop.
        var rail = Ui.Panel(controls, "PhotoRail", Palette.Cream.WithAlpha(0.8f), Ui.Right, new Vector2(-112, 0), new Vector2(200, 610), 56).SceneObject;
        BackdropButton(rail, bg);

        Routine? flashing = null;
        var camera = Ui.Button(rail, "CameraBtn", Art.Ui("art/backgrounds/camera.svg", 110, 110), Ui.Center, new Vector2(0, 40), new Vector2(140, 140),
            bg.ScreenShot,
            () =>
            {
                // A flash still fading from the last picture must not be in this one.
                flashing?.Stop();
                flash.SceneObject.SetActive(false);
                flashing = bg.StartRoutine(Flash(flash, shutter, engine.Time, calm: CalmMode.IsOn(engine)));
                bg.StartRoutine(OfferAlbum(album));
            });
        camera.SceneObject.AddComponent<Animator>().Idle = AnimationClip.Pulse("Ready", 0.05f, 1.6f);
        Label(camera.SceneObject, Texts.Photo, 92);

        var help = HelpPanel.Build(scene, salonKeys: false);
        HelpPanel.Button(controls, help, Ui.BottomLeft, new Vector2(64, -48));
        controller.AddComponent(new EscapeKey { Home = bg.HomeBtn });

        var share = Ui.Button(rail, "ShareBtn", Art.Ui("art/shell/panels/button_lilac.svg", 260, 90), Ui.Center, new Vector2(0, 228), new Vector2(170, 60),
            ParentGate.Guard(() => GeneralScript._instance?.ShareImage()));
        var text = Ui.Text(share.SceneObject, "Label", Texts.Share, 26, Color.White, Ui.Center, new Vector2(0, -2), new Vector2(160, 50));
        text.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
    }

    /// <summary>The carried group survives the salon; anything else named so is a leftover the home button already destroyed.</summary>
    private static bool KittyCarried(Platform.Engine engine)
    {
        foreach (var survivor in engine.Survivors)
            if (survivor.Name == "Kitties" && !survivor.IsDestroyed && !survivor.IsDestroyPending) return true;
        return false;
    }

    /// <summary>
    /// Opened directly (development, QA) there is no groomed kitty: the chosen one stands in, built as the salon
    /// builds it and set up as the salon's Next leaves it (draggable, its hand riding on it).
    /// </summary>
    private static void StandInKitty(Scene scene)
    {
        var k = Math.Clamp(MainmenuObj.SelectedKitty, 0, 3);
        var cats = scene.CreateObject("Kitties");
        var kitty = KittyFigure.Build(scene, cats, k, eyeTarget: null);
        kitty.GetRequiredComponent<BoxCollider2D>().Enabled = true;
        kitty.AddComponent<WorkingDrag>();
        KittyFigure.Hand(scene, kitty, k, Vector3.Zero);
    }

    /// <summary>A framed picture of the backdrop the next press brings.</summary>
    private static void BackdropButton(SceneObject rail, BgObj bg)
    {
        // The frame is drawn over the thumbnail, so its band hides the thumbnail's square corners.
        var size = new Vector2(168, 126);
        var unit = size.X / 120f;
        var button = Ui.Button(rail, "BgBtn", null, Ui.Center, new Vector2(0, -185), size, bg.BgBtn);
        button.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        var thumb = Ui.Image(button.SceneObject, "Thumb", Backdrop(Next(bg.BgCount)), Ui.Center, Vector2.Zero, new Vector2(100, 70) * unit);
        thumb.PreserveAspect = false;
        bg.BackdropShown = () => thumb.Sprite = Backdrop(Next(bg.BgCount));
        Ui.Image(button.SceneObject, "Frame", Art.Ui("art/backgrounds/bg_thumb_frame.svg", 120, 90), Ui.Center, Vector2.Zero, size);
        Label(button.SceneObject, Texts.Backdrop, 86);
    }

    private static int Next(int shown) => shown + 1 == 4 ? 0 : shown + 1;

    private static void Label(SceneObject button, string content, float below)
    {
        Ui.Text(button, "Label", content, 24, Palette.Plum, Ui.Center, new Vector2(0, below), new Vector2(190, 40));
    }

    /// <summary>A white flash and the shutter once the picture has been read, so neither is in it; in calm mode
    /// the shutter alone.</summary>
    private static IEnumerator Flash(Image flash, AudioSource shutter, FrameClock time, bool calm)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        shutter.Play();
        if (calm) yield break;
        flash.SceneObject.SetActive(true);
        var start = time.Time;
        for (var t = 0f; t < 1f; t = (float)((time.Time - start) / FlashSeconds))
        {
            var fade = 1f - t;
            flash.Color = Color.White.WithAlpha(0.85f * fade * fade);
            yield return Wait.NextFrame;
        }
        flash.SceneObject.SetActive(false);
    }

    /// <summary>Shows the album button with a little pop once the picture has been saved.</summary>
    private static IEnumerator OfferAlbum(SceneObject album)
    {
        var saved = Wait.Until(() => GeneralScript._instance is { imageFinalPath.Length: > 0 });
        yield return saved;
        if (album.IsDestroyed || album.ActiveSelf) yield break;
        album.SetActive(true);
        album.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        album.Transform.TweenScale(Vector3.One, 0.35f).SetEase(Ease.OutQuad);
    }

    private static AudioSource Source(Scene scene, string name, AudioClip clip, float volume) =>
        scene.CreateObject(name).AddComponent(new AudioSource { Clip = clip, Volume = volume });
}
