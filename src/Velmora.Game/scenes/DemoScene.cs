/*
 * Builds a self-contained demo scene in two steps: Build makes the camera, the badge and two
 * particle systems in world units, then BuildUi lays out the canvas in reference pixels. The
 * badge's Animator is the link between them, passed to BuildUi so that the button's click can make
 * the badge hop. The twinkles are started here and run by themselves, while the sparkles are left
 * to DemoSparkles, which moves, plays and stops them from the pointer's state.
 */
using System.Numerics;
using Velmora.Platform.Audio;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>
/// A small scene that shows the drawing, sound and UI pipeline at work: a breathing kitty badge, twinkles
/// around it, sparkles under the pointer while it is pressed, and a button that boops.
/// Its numbers are public so the desktop smoke test can find the badge on screen.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public const string BadgeArt = "art/demo/kitty-badge.svg";
    public const string SparkleArt = "art/demo/sparkle.svg";
    public const string ClickSound = "sounds/ui_click.wav";

    /// <summary>Half the view's height in world units.</summary>
    public const float CameraSize = 3.6f;

    /// <summary>
    /// The badge and the twinkles both take their position from these, so moving the badge keeps
    /// the twinkles centred on it.
    /// </summary>
    public const float BadgeX = 0f;
    public const float BadgeY = 0.3f;

    /// <summary>The badge's width and height in world units (it is round).</summary>
    public const float BadgeSize = 3.2f;

    /// <summary>How much the badge's breathing scales it up, at most.</summary>
    public const float BreatheAmount = 0.05f;

    public static readonly Color Background = Color.FromHex("#EDE7FB");

    public static void Register(SceneRegistry scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        // Half the height is 3.6, so the view is 7.2 units tall and the 3.2 unit badge fills about
        // 44% of it.
        camera.OrthographicSize = CameraSize;
        camera.Background = Background;

        var twinkles = scene.CreateObject("Twinkles");
        // The camera stands at z -10, so z 1 puts the twinkles farther away than the badge at 0.
        twinkles.Transform.LocalPosition = new Vector3(BadgeX, BadgeY, 1);
        var ambient = twinkles.AddComponent<ParticleSystem>();
        ambient.Sprite = Sprite.FromAsset(SparkleArt, new Vector2(1, 1));
        // The badge's own radius is 1.6, so twinkles also appear well outside its edge.
        ambient.EmitRadius = 3.2f;
        // At 5 a second, each living about 2.6 seconds, some 13 twinkles are alive at once after
        // the opening burst has faded.
        ambient.EmissionRate = 5f;
        ambient.Burst = 10;
        ambient.StartLifetime = 2.6f;
        ambient.StartSpeed = 0.12f;
        ambient.SpreadAngle = 180f;
        ambient.StartSize = 0.26f;
        ambient.SizeJitter = 0.4f;
        ambient.EndSize = 0.4f;
        ambient.MaxSpin = 40f;
        ambient.StartColor = Color.FromHex("#FFE9A6");
        // A negative order keeps the twinkles behind the badge, whose renderer is left at its
        // default order.
        ambient.SortingOrder = -1;
        // No script controls this system, so it has to be started here.
        ambient.Play();

        var badge = scene.CreateObject("Kitty Badge");
        badge.Transform.LocalPosition = new Vector3(BadgeX, BadgeY, 0);
        badge.AddComponent<SpriteRenderer>().Sprite = Sprite.FromAsset(BadgeArt, new Vector2(BadgeSize, BadgeSize));
        var animator = badge.AddComponent<Animator>();
        // At its largest the breathing takes the badge from 3.2 to 3.36 units wide, which matters
        // to anything that measures it on screen.
        animator.Idle = AnimationClip.Pulse("Breathe", BreatheAmount, 1.8f);
        // The trigger's name must match the string that the button's click passes to SetTrigger in
        // BuildUi.
        animator.AddTrigger("Hop", AnimationClip.Hop("Hop", 0.35f, 0.5f));

        var sparkles = scene.CreateObject("Sparkles");
        var trail = sparkles.AddComponent<ParticleSystem>();
        trail.Sprite = Sprite.FromAsset(SparkleArt, new Vector2(1, 1));
        // Denser and shorter-lived than the twinkles: 45 a second for 0.8 seconds is about 36
        // sparkles while the pointer is held.
        trail.EmissionRate = 45f;
        trail.Burst = 8;
        trail.StartLifetime = 0.8f;
        trail.StartSpeed = 1.3f;
        trail.SpreadAngle = 180f;
        trail.StartSize = 0.26f;
        trail.EndSize = 0.2f;
        trail.MaxSpin = 220f;
        trail.GravityModifier = -0.04f;
        trail.StartColor = Color.FromHex("#FFD45E");
        trail.SortingOrder = 5;
        // Must sit on the same object as the particle system, because DemoSparkles looks it up
        // there in Start and does nothing if it finds none. It also calls Play and Stop, so the
        // trail is not started here.
        sparkles.AddComponent<DemoSparkles>();

        BuildUi(scene, animator);
    }

    private static void BuildUi(Scene scene, Animator badge)
    {
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1280, 720);
        // Halfway between following the width and following the height, so neither alone decides
        // the UI's scale when the window is not 16:9.
        scaler.MatchWidthOrHeight = 0.5f;

        var title = scene.CreateObject("Title", canvasObject);
        title.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0, 78), new Vector2(900, 110));
        var titleText = title.AddComponent<Text>();
        titleText.Content = Texts.GameName;
        titleText.FontSize = 80;
        titleText.Color = Color.FromHex("#7A4E8C");
        titleText.Outline = Color.White;

        // Created before the button so that it is drawn beneath it. Offsets from the bottom edge
        // are negative upward, so -142 against the button's -150 leaves a darker rim 8 high below
        // it.
        var shadow = scene.CreateObject("Boop Shadow", canvasObject);
        shadow.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0, -142), new Vector2(260, 80));
        var shadowImage = shadow.AddComponent<Image>();
        shadowImage.Color = Color.FromHex("#E0779F");
        shadowImage.CornerRadius = 40;

        var button = scene.CreateObject("Boop Button", canvasObject);
        button.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(260, 80));
        var buttonImage = button.AddComponent<Image>();
        buttonImage.Color = Color.FromHex("#FF8FB8");
        // Half the height of 80, which rounds the ends fully; the shadow uses the same radius so
        // the shapes match.
        buttonImage.CornerRadius = 40;
        buttonImage.RaycastTarget = true;
        var boop = button.AddComponent<Button>();
        var audio = button.AddComponent<AudioSource>();
        // Loaded once here and captured by the callback, so a click only has to play it.
        var click = scene.Engine.Assets.Clip(ClickSound);
        boop.AddClick(() =>
        {
            audio.PlayOneShot(click);
            badge.SetTrigger("Hop");
        });

        var label = scene.CreateObject("Label", button);
        // Fills the button's rectangle, so the label follows if the button is moved or resized.
        label.AddComponent<RectTransform>().Stretch();
        var labelText = label.AddComponent<Text>();
        labelText.Content = Texts.Boop;
        labelText.FontSize = 38;
        labelText.Color = Color.White;

        var hint = scene.CreateObject("Hint", canvasObject);
        hint.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(1000, 40));
        var hintText = hint.AddComponent<Text>();
        hintText.Content = Texts.SparkleHint;
        hintText.FontSize = 26;
        hintText.Color = Color.FromHex("#8F76A0");
    }
}
