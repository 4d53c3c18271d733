using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.text;
using Velmora.Game.ui;
using Velmora.Platform;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.scenes;

/// <summary>
/// "Tutorial", the first run's shampoo lesson: the chosen kitty in the salon, a sign that drops in and rises
/// away, the wash button on the left with a hand pointing at it, then a hand rubbing the kitty's tummy.
/// </summary>
public static class TutorialScene
{
    /// <summary>Where the sign hangs while it is in view: its parent sits at this x, the sign moves in local y.</summary>
    private const float SignX = 3.75f;

    /// <summary>The sign starts (and ends) this high, above the top of the view.</summary>
    private const float SignAway = 6.5f;

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Tutorial, Build);

    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        var engine = scene.Engine;
        Stage.Camera(scene, Palette.SalonWall);
        Stage.Backdrop(scene, "Backdrop", Art.SalonBackground);
        var fit = scene.CreateObject("ScreenFit").AddComponent<MultiRez>();

        var lesson = scene.CreateObject("Tutorial").AddComponent<TutorialScript>();
        var sounds = SoundManager(scene, engine);
        var done = scene.CreateObject("DoneSound");
        done.AddComponent(new AudioSource { Clip = engine.Assets.Clip("sounds/done.wav") });

        var stage = scene.CreateObject("Stage");
        Kitty(scene, stage);
        var foam = Foam(scene, stage);
        lesson.Hand2 = RubbingHand(scene, stage);
        lesson.Tuto = Sign(scene);

        var ui = Ui.Canvas(scene, "TutorialCanvas", sortingOrder: 10);
        fit.CanvasObjs.Add(ui.GetComponent<CanvasScaler>()!);
        var wash = WashButton(ui, lesson, sounds);
        lesson.WashBtn = wash.SceneObject;
        lesson.Hand1 = PointingHand(ui);
        Hint(scene, ui, wash, foam);
        SignLines(ui, lesson.Tuto);

        // A way home, as in the salon: the lesson is not done, so it comes again the next time.
        void Home() => engine.Scenes.Load(SceneNames.Mainmenu);
        Ui.Button(ui, "HomeBtn", Art.Ui("art/salon/tools/home.svg", 100, 100), Ui.TopLeft, new Vector2(64, 58), new Vector2(92, 92), Home);
        lesson.SceneObject.AddComponent(new EscapeKey { Home = Home });
    }

    private static void Kitty(Scene scene, SceneObject stage)
    {
        var chosen = Math.Clamp(MainmenuObj.SelectedKitty, 0, 3);
        var kitty = KittyPortrait.Build(scene, stage, chosen, KittyRig.SalonRoot, 1f, 10, fullCrown: true);
        kitty.Name = "Kitty";
        kitty.AddComponent<Animator>().Idle = AnimationClip.Pulse("Breathe", 0.012f, 2.6f);
    }

    /// <summary>The salon's foam area over the kitty, with the salon's bubble.</summary>
    private static BubblesWorkTuto Foam(Scene scene, SceneObject stage)
    {
        var area = scene.CreateObject("Bubbles", stage);
        area.Transform.LocalPosition = KittyRig.SalonRoot + new Vector3(0f, -0.25f, 0f);
        area.AddComponent(new BoxCollider2D { Size = new Vector2(3.3f, 5.5f) });
        var foam = area.AddComponent<BubblesWorkTuto>();
        foam.Bubbles_Prefab = SalonScene.BubbleTemplate;
        return foam;
    }

    private static SceneObject Sign(Scene scene)
    {
        var post = scene.CreateObject("SignPost");
        post.Transform.LocalPosition = new Vector3(SignX, 0, -4);
        var sign = scene.CreateObject("Tuto", post);
        sign.Transform.LocalPosition = new Vector3(0, SignAway, 0);
        // The pivot is the board's centre; its ribbons reach 2.4 units higher, out of the view.
        var picture = Sprite.FromAsset("art/tutorial/sign.svg", new Vector2(3.6f, 4f), new Vector2(0.5f, 0.2575f));
        sign.AddComponent(new SpriteRenderer { Sprite = picture, SortingOrder = 70 });
        sign.AddComponent<Animator>().Idle = new AnimationClip("Sway", 2.4f, true, t => Pose.Of(angleZ: 2.5f * MathF.Sin(t / 2.4f * 2 * MathF.PI)));
        return sign;
    }

    /// <summary>The sign's words, in the art's places: the title across the board's middle, a line below it.</summary>
    private static void SignLines(SceneObject ui, SceneObject sign)
    {
        var title = Ui.Text(ui, "SignTitle", Texts.BathTime, 48, Color.FromHex("#E8609F"), Ui.TopLeft, Vector2.Zero, new Vector2(260, 58));
        title.Outline = Color.White;
        title.SceneObject.AddComponent(new SignWords { Sign = sign, Offset = new Vector2(0, 0.03f), Room = new Vector2(2.6f, 0.62f), GlyphHeight = 0.5f });
        var line = Ui.Text(ui, "SignLine", Texts.BathTimeLine, 20, Palette.Plum, Ui.TopLeft, Vector2.Zero, new Vector2(236, 26));
        line.SceneObject.AddComponent(new SignWords { Sign = sign, Offset = new Vector2(0, -0.47f), Room = new Vector2(2.7f, 0.3f), GlyphHeight = 0.22f });
    }

    /// <summary>Hand2: points at the kitty's tummy and rubs to and fro; hidden until the wash button is pressed.</summary>
    private static SceneObject RubbingHand(Scene scene, SceneObject stage)
    {
        var spot = scene.CreateObject("RubSpot", stage);
        spot.Transform.LocalPosition = KittyRig.SalonRoot + new Vector3(0.45f, -1.25f, -5f);
        spot.Transform.LocalAngleZ = 28f;
        var hand = scene.CreateObject("Hand2", spot);
        // The fingertip is the pivot, so the hand turns and rubs about the point it shows.
        hand.AddComponent(new SpriteRenderer { Sprite = Sprite.FromAsset("art/tutorial/hand.svg", new Vector2(1.3f, 1.56f), new Vector2(0.38f, 0.96f)), SortingOrder = 80 });
        hand.AddComponent<Animator>().Idle = new AnimationClip("Rub", 1.1f, true, t =>
        {
            var phase = t / 1.1f * 2 * MathF.PI;
            return Pose.Of(new Vector3(0.32f * MathF.Sin(phase), 0.08f * MathF.Sin(2 * phase), 0));
        });
        hand.SetActive(false);
        return hand;
    }

    private static Button WashButton(SceneObject ui, TutorialScript lesson, SoundManagerObj sounds)
    {
        Ui.Panel(ui, "WashSpot", new Color(1, 1, 1, 0.72f), Ui.Left, new Vector2(150, -20), new Vector2(190, 190), 95);
        var wash = Ui.Button(ui, "ShampooBtn", Art.Tool("shampoo"), Ui.Left, new Vector2(150, -20), new Vector2(160, 160),
            lesson.AnimBtn_Click, () => sounds.Play_Effect(sounds.Shampoo_Click));
        wash.Interactable = false;
        wash.SceneObject.AddComponent<Animator>().AddBool("PlayAnim", AnimationClip.Pulse("InUse", 0.12f, 0.8f));
        return wash;
    }

    /// <summary>Hand1: below the wash button, pointing up at it and nudging it; hidden until the sign has gone.</summary>
    private static SceneObject PointingHand(SceneObject ui)
    {
        var hand = Ui.Image(ui, "Hand1", Art.Ui("art/tutorial/hand.svg", 100, 120), Ui.Left, new Vector2(160, 136), new Vector2(120, 144)).SceneObject;
        hand.AddComponent<Animator>().Idle = new AnimationClip("Point", 0.8f, true,
            t => Pose.Of(new Vector3(0, 14f * (0.5f + 0.5f * MathF.Cos(t / 0.8f * 2 * MathF.PI)), 0)));
        hand.SetActive(false);
        return hand;
    }

    /// <summary>The next step in words, on a card at the right where nothing happens during the lesson.</summary>
    private static void Hint(Scene scene, SceneObject ui, Button wash, BubblesWorkTuto foam)
    {
        var card = Ui.Panel(ui, "HintCard", new Color(1f, 0.973f, 0.94f, 0.94f), Ui.Right, new Vector2(-205, 190), new Vector2(350, 132), 34).SceneObject;
        Ui.Image(card, "Paw", Art.Ui("art/shell/paw.svg", 64, 64), Ui.TopLeft, new Vector2(8, 8), new Vector2(54, 54));
        var line = Ui.Text(card, "HintText", Texts.TutorialWelcome, 29, Palette.Plum, Ui.Center, new Vector2(14, 2), new Vector2(300, 110));
        var hint = scene.CreateObject("Hint").AddComponent<TutorialHint>();
        hint.Line = line;
        hint.Wash = wash;
        hint.Foam = foam;
    }

    private static SoundManagerObj SoundManager(Scene scene, Engine engine)
    {
        var obj = scene.CreateObject("SoundManager");
        var sounds = obj.AddComponent<SoundManagerObj>();
        sounds.A_Source = scene.CreateObject("A_Source", obj).AddComponent(new AudioSource());
        sounds.Shampoo_Click = engine.Assets.Clip("sounds/shampoo_click.wav");
        // Nothing here stops a loop when the finger lifts, so the foam sound plays through once per rub.
        sounds.Shampoos = scene.CreateObject("Shampoos", obj).AddComponent(new AudioSource { Clip = engine.Assets.Clip("sounds/foam_loop.wav"), Volume = 0.7f });
        return sounds;
    }
}
