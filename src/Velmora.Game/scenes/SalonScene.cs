/*
 * Builds the salon scene in code: camera, backdrop, four kitties with their hands, foam,
 * particles, sounds, tool rails and the buttons on the canvas. Register hands Build to the
 * registry, and Build creates the objects from back to front of the dependency chain, passing
 * earlier ones into later helpers. The WorkingObj made near the start is the shared hub: the
 * helpers fill its sprite lists, particle fields, kitty lists and button animators, and the
 * buttons call back into it. Several of those lists are read by position, so the order of the Add
 * calls is part of the wiring.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform;
using Velmora.Platform.Audio;
using Velmora.Platform.Physics;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.scenes;

/// <summary>The salon, "3.Working": four kitties (the chosen one shown), their hair, the tool buttons and effects.</summary>
public static class SalonScene
{
    /// <summary>
    /// Tools from one end of the left rail to the other; the position in the array sets the place
    /// on the rail. Tag is copied to the button's scene object, Art names the picture, and a Style
    /// of -1 means the button gets no hair style click.
    /// </summary>
    private static readonly (string Name, string Tag, string Art, int Style)[] s_leftTools =
    [
        ("DryerBtn", "Setting", "dryer", -1),
        ("ScissorsBtn", "Cutting", "scissors", -1),
        ("TowelBtn", "Toweling", "towel", -1),
        ("GrowthBtn", "Growing", "growth", -1),
        ("ShampooBtn", "Untagged", "shampoo", -1),
    ];

    /// <summary>
    /// The Style numbers 1, 2 and 3 go to Hair_Type and match the first argument of Art.Hair in
    /// Sprites: curls, straight and rods. Style 0, the default hair, has no button here.
    /// </summary>
    private static readonly (string Name, string Tag, string Art, int Style)[] s_rightTools =
    [
        ("ShowerBtn", "Untagged", "shower", -1),
        ("CurlerBtn", "Untagged", "curler", 1),
        ("StraightnerBtn", "Untagged", "straightener", 2),
        ("RodeBtn", "Untagged", "rods", 3),
        ("DyeBtn", "Colors", "dye", -1),
    ];

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Working, Build);

    /// <summary>
    /// The order matters: the finger effects must exist before the kitties that take them, the
    /// kitties before the foam that joins their shake list, and the right rail before the drawer
    /// attached to it.
    /// </summary>
    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        var engine = scene.Engine;

        Stage.Camera(scene, Palette.SalonWall);
        Stage.Backdrop(scene, "Backdrop", Art.SalonBackground);
        Balloons(scene);

        var controller = scene.CreateObject("WorkingController");
        var salon = controller.AddComponent<WorkingObj>();
        controller.AddComponent<InputController>();
        Sprites(salon);

        var sounds = SoundManager(scene, engine);
        salon.HappySound = Source(scene, controller, "HappySound", engine.Assets.Clip("sounds/happy.wav"), 0.9f);
        salon.SadSound = Source(scene, controller, "SadSound", engine.Assets.Clip("sounds/sad.wav"), 0.9f);
        _ = sounds;

        var stage = scene.CreateObject("Stage");
        var cats = scene.CreateObject("Kitties", stage);
        salon.Cats = cats;
        var hands = scene.CreateObject("KittyHands", stage);
        salon.CatsHand = hands;
        hands.AddComponent<SelectedHand>();

        // Made before the kitties because one set of finger effects is passed to all four of them.
        var finger = FingerEffects(scene);
        // The cursor starts with its renderer off and no sprite. Sorting order 60 ranks it above
        // the particles at 45 and the bubbles at 30.
        var cursor = scene.CreateObject("ToolCursor");
        cursor.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        cursor.AddComponent(new SpriteRenderer { SortingOrder = 60, Enabled = false });
        cursor.AddComponent<ToolCursor>();
        var hairFx = scene.CreateObject("HairFx", cats);
        hairFx.Transform.LocalPosition = KittyRig.SalonRoot;
        CutParticles(scene, hairFx, salon);

        // The index k ties the lists together: HairUps, Kitties, Kitties_hands and the Hands of
        // SelectedHand all hold kitty k at position k. Kitties and hands start inactive, so
        // building them shows none.
        for (var k = 0; k < 4; k++)
        {
            var kitty = KittyFigure.Build(scene, cats, k, finger);
            salon.HairUps.Add(KittyFigure.HairShake(kitty));
            kitty.SetActive(false);
            salon.Kitties.Add(kitty);
            var hand = KittyFigure.Hand(scene, hands, k, KittyRig.SalonRoot);
            hand.SetActive(false);
            salon.Kitties_hands.Add(hand);
            hands.GetComponent<SelectedHand>()!.Hands.Add(hand);
        }

        // Called after the loop so that the foam's shake lands at HairUps[4], behind the four
        // kitties at 0 to 3. Calling it earlier would shift the kitties' positions in that list.
        var foam = Foam(scene, stage, salon);
        HairColorFx.Build(scene);
        var fresh = FreshStartLogic(scene, cats, hands, foam);

        // The screen fitter is created before the canvas and gets the canvas scaler by hand, so
        // another canvas that should follow the screen must be added to CanvasObjs as well.
        var mrez = scene.CreateObject("ScreenFit").AddComponent<MultiRez>();
        var ui = Ui.Canvas(scene, "SalonCanvas", sortingOrder: 10);
        mrez.CanvasObjs.Add(ui.GetComponent<CanvasScaler>()!);
        var keys = controller.AddComponent<SalonKeys>();
        var rightRail = ToolButtons(ui, salon, keys);
        NavigationButtons(ui, salon);
        var freshButton = Ui.Button(ui, "FreshStartBtn", Art.Ui("art/album/fresh_start.svg", 70, 70), Ui.TopLeft, new Vector2(168, 58), new Vector2(92, 92), fresh.FreshStartBtn);
        freshButton.SceneObject.AddComponent<BtnAnim>();
        // For a few seconds after a fresh start: a round arrow under it takes the fresh start back.
        var undo = Ui.Button(ui, "UndoFreshStartBtn", AlbumScene.Icon("back"), Ui.TopLeft, new Vector2(206, 164), new Vector2(84, 84), fresh.Undo);
        undo.SceneObject.AddComponent<BtnAnim>();
        // Starts hidden; the reference handed to FreshStart on the next line is what lets it show
        // the arrow again.
        undo.SceneObject.SetActive(false);
        fresh.UndoButton = undo.SceneObject;
        var dressing = DressingPanel.Controller(scene);
        fresh.Dressing = dressing;
        var drawer = DressingPanel.Drawer(ui, rightRail, dressing, salon);
        // The palette logic was made inside ToolButtons as a root object, so it is found again by
        // name here. First throws if no root has that name, so renaming the object or moving this
        // above ToolButtons breaks the build of the scene. It waits until now because the drawer
        // needs the rail that ToolButtons returns.
        scene.Roots.First(r => r.Name == "DyePaletteLogic").GetRequiredComponent<DyePalette>().HiddenBehind = drawer;

        var help = HelpPanel.Build(scene);
        HelpPanel.Button(ui, help, Ui.TopLeft, new Vector2(268, 58));
        // Shares HomeBtn with the home button on the canvas, so both ways out run the same code.
        controller.AddComponent(new EscapeKey { Home = salon.HomeBtn });
        // Last, so the fresh start has noted how the kitties arrived before a kitty coming back takes its look.
        scene.CreateObject("KittyReturn").AddComponent(new KittyReturn { Kitties = salon.Kitties, Hands = salon.Kitties_hands, Foam = foam });
    }

    /// <summary>The foam area over the kitty; its bubbles are its children and tremble with it under the dryer.</summary>
    private static SceneObject Foam(Scene scene, SceneObject stage, WorkingObj salon)
    {
        // The area is centred a quarter unit below the kitty's root and is 3.3 wide and 5.5 high.
        // The tutorial's foam area uses the same numbers, so change both together if they are to
        // match.
        var foam = scene.CreateObject("Bubbles", stage);
        foam.Transform.LocalPosition = KittyRig.SalonRoot + new Vector3(0f, -0.25f, 0f);
        foam.AddComponent(new BoxCollider2D { Size = new Vector2(3.3f, 5.5f) });
        var shake = foam.AddComponent<ObjectShake>();
        // Off until something enables it. Being in HairUps puts the foam's shake beside the
        // kitties' hair shakes, so code that walks that list reaches it too.
        shake.Enabled = false;
        salon.HairUps.Add(shake);
        foam.AddComponent<BubblesWork>().Bubbles_Prefab = BubbleTemplate;
        return foam;
    }

    /// <summary>The fresh start and its shower of stars over the kitty.</summary>
    private static FreshStart FreshStartLogic(Scene scene, SceneObject cats, SceneObject hands, SceneObject foam)
    {
        var obj = scene.CreateObject("FreshStart");
        var fresh = obj.AddComponent<FreshStart>();
        fresh.Kitties = cats;
        fresh.Hands = hands;
        fresh.Foam = foam;
        // The rate is 0, so the stars come from the burst of 24 set below rather than from a
        // steady stream. With looping off, a fresh shower has to be started again by code.
        var stars = Particles(scene, obj, "FreshStars", Art.Fx("star", 0.34f), Color.White, rate: 0, speed: 2.4f, gravity: 0.2f, spread: 160, lifetime: 0.9f, up: 90, endSize: 0.3f, spin: 200);
        stars.SceneObject.Transform.LocalPosition = KittyRig.SalonRoot + new Vector3(0, 1.2f, -1);
        stars.Looping = false;
        stars.Duration = 0.2f;
        stars.Burst = 24;
        stars.EmitRadius = 1.2f;
        fresh.Stars = stars;
        return fresh;
    }

    /// <summary>
    /// Shared with the tutorial, whose foam area takes this same template, so a change here alters
    /// the bubbles in both scenes.
    /// </summary>
    public static readonly ObjectTemplate BubbleTemplate = new("Bubble", bubble =>
    {
        bubble.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1f);
        bubble.AddComponent(new CircleCollider2D { Radius = 0.22f });
        bubble.AddComponent<DestBubble>();
        // The picture is a child, so it takes on the 0.35 scale of the bubble. It is created
        // through the active scene, which must therefore exist when a bubble is made; the template
        // cannot be used before a scene is active.
        var look = bubble.Engine.Scenes.ActiveScene!.CreateObject("BubbleLook", bubble);
        look.AddComponent(new SpriteRenderer { Sprite = Art.Fx("bubble", 0.5f), SortingOrder = 30 });
        look.AddComponent<BubbleLook>();
    });

    /// <summary>
    /// Fills two kinds of list. The four colour lists are indexed by dye, one list for a style; the
    /// four kitty lists are indexed by style, so Kitty1Hairs[2] is NaturalHair(2, 0), the first
    /// kitty's undyed straight hair.
    /// </summary>
    private static void Sprites(WorkingObj salon)
    {
        for (var dye = 0; dye < HairStyles.DyeCount; dye++)
        {
            salon.DefaultColors.Add(Art.Hair(0, dye));
            salon.CurlColors.Add(Art.Hair(1, dye));
            salon.StraightColors.Add(Art.Hair(2, dye));
            salon.RodsColors.Add(Art.Hair(3, dye));
        }
        // The array holds references to the salon's own lists, so adding through natural[k] fills
        // those lists and not copies.
        List<Sprite>[] natural = [salon.Kitty1Hairs, salon.Kitty2Hairs, salon.Kitty3Hairs, salon.Kitty4Hairs];
        for (var k = 0; k < 4; k++)
            for (var style = 0; style < 4; style++)
                natural[k].Add(Art.NaturalHair(style, k));
    }

    /// <summary>
    /// Puts water, air, stars and one spray for each dye under a single object. ColorsPar is
    /// indexed by dye, so the spray for dye 3 is ColorsPar[3] and takes its colour from
    /// Palette.Dyes[3].
    /// </summary>
    private static SceneObject FingerEffects(Scene scene)
    {
        var finger = scene.CreateObject("AllParticles");
        var effects = finger.AddComponent<Part_On_Finger>();
        effects.WaterPar = Particles(scene, finger, "WaterPar", Art.Fx("drop", 0.22f), Color.White, rate: 60, speed: 2.6f, gravity: 0.25f, spread: 30, lifetime: 0.7f, up: -90);
        effects.AirPar = Particles(scene, finger, "AirPar", Art.Fx("air", 0.5f), new Color(1, 1, 1, 0.8f), rate: 26, speed: 2.2f, gravity: 0, spread: 40, lifetime: 0.6f, up: 0, endSize: 1.8f);
        effects.StarPar = Particles(scene, finger, "StarPar", Art.Fx("star", 0.3f), Color.White, rate: 18, speed: 0.9f, gravity: 0, spread: 180, lifetime: 0.7f, up: 0, endSize: 0.2f, spin: 180);
        for (var dye = 0; dye < HairStyles.DyeCount; dye++)
            effects.ColorsPar.Add(Particles(scene, finger, $"Spray{dye}", Art.Fx("spray", 0.16f), Palette.Dyes[dye], rate: 70, speed: 2.0f, gravity: 0.1f, spread: 22, lifetime: 0.55f, up: -90, endSize: 1.6f));
        return finger;
    }

    private static void CutParticles(Scene scene, SceneObject parent, WorkingObj salon)
    {
        // The rate passed in is 0 but is replaced by 12 below. Over the 0.35 seconds of one run
        // that adds about four bits to the burst of 7, so a cut throws roughly eleven.
        ParticleSystem Cut(string name, Color colour)
        {
            var p = Particles(scene, parent, name, Art.Fx("hair_bit", 0.26f), colour, rate: 0, speed: 1.3f, gravity: 0.35f, spread: 70, lifetime: 1.1f, up: 90, spin: 220);
            p.Looping = false;
            p.Duration = 0.35f;
            p.Burst = 7;
            p.EmissionRate = 12;
            p.EmitRadius = 0.15f;
            return p;
        }
        salon.HairPar = Cut("HairPar", Palette.NaturalHair[0]);
        // The numbers are the same dye indexes that the sprays and swatches use. Unlike those,
        // which loop to DyeCount, these fields are listed by hand, so a new dye needs its own
        // field and line here.
        salon.Grey = Cut("Grey", Palette.Dyes[0]);
        salon.Lightpur = Cut("Lightpur", Palette.Dyes[1]);
        salon.red = Cut("red", Palette.Dyes[2]);
        salon.purple = Cut("purple", Palette.Dyes[3]);
        salon.orange = Cut("orange", Palette.Dyes[4]);
        salon.merenda = Cut("merenda", Palette.Dyes[5]);
        salon.green = Cut("green", Palette.Dyes[6]);
    }

    /// <summary>
    /// Builds one emitter on its own child object and returns it, so callers can still adjust
    /// looping, bursts and radius. The start size is the sprite's width, so particles are resized
    /// through the size given to Art.Fx. The up value is the object's angle in degrees: 90 for
    /// stars and cut hair, -90 for water and sprays.
    /// </summary>
    private static ParticleSystem Particles(Scene scene, SceneObject parent, string name, Sprite sprite, Color colour,
        float rate, float speed, float gravity, float spread, float lifetime, float up, float endSize = 1f, float spin = 0)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalAngleZ = up;
        return obj.AddComponent(new ParticleSystem
        {
            Sprite = sprite,
            StartColor = colour,
            EmissionRate = rate,
            StartSpeed = speed,
            GravityModifier = gravity,
            SpreadAngle = spread,
            StartLifetime = lifetime,
            StartSize = sprite.Size.X,
            EndSize = endSize,
            MaxSpin = spin,
            SortingOrder = 45,
        });
    }

    private static SoundManagerObj SoundManager(Scene scene, Engine engine)
    {
        var obj = scene.CreateObject("SoundManager");
        var m = obj.AddComponent<SoundManagerObj>();
        // Takes the bare file name: "towel_click" becomes sounds/towel_click.wav.
        AudioClip Clip(string name) => engine.Assets.Clip($"sounds/{name}.wav");
        AudioSource Loop(string name, string clip, float volume = 0.7f) => Source(scene, obj, name, Clip(clip), volume, loop: true);
        // Created without a clip, which is why Source accepts null. The click sounds below are
        // plain clips with no source of their own, while loops and voices get one apiece and can
        // sound at the same time.
        m.A_Source = Source(scene, obj, "A_Source", null, 1f);
        m.Curler_Click = Clip("curler_click");
        m.Decorate = Clip("decorate");
        m.Dryer_Click = Clip("dryer_click");
        m.HairDye_Click = Clip("hair_dye_click");
        m.Straightner_Click = Clip("straightener_click");
        m.Scissor_Click = Clip("scissor_click");
        m.Shampoo_Click = Clip("shampoo_click");
        m.Towel_Click = Clip("towel_click");
        m.Trimmer_Click = Clip("trimmer_click");
        m.BlowerClick = Clip("blower_click");
        m.Growing_Click = Clip("growing_click");
        m.Curler_Loop = Loop("Curler_Loop", "curler_loop");
        m.DryerLoop = Loop("DryerLoop", "dryer_loop", 0.55f);
        // Field and file names differ for some loops: this one plays water_loop, HairRestore_Loop
        // plays growth_loop and Shampoos plays foam_loop, which is separate from Shampoo_Loop.
        m.HairDye_Loop = Loop("HairDye_Loop", "water_loop", 0.6f);
        m.HairRestore_Loop = Loop("HairRestore_Loop", "growth_loop");
        m.Shampoo_Loop = Loop("Shampoo_Loop", "shampoo_loop");
        m.Trimmer_Loop = Loop("Trimmer_Loop", "trimmer_loop");
        m.Scissor_Loop = Loop("Scissor_Loop", "scissor_loop");
        m.Shampoos = Loop("Shampoos", "foam_loop");
        m.BrushmyHair = Source(scene, obj, "BrushmyHair", Clip("brush_my_hair"), 1f);
        m.ColorChange = Source(scene, obj, "ColorChange", Clip("color_change"), 1f);
        m.WaterLove = Source(scene, obj, "WaterLove", Clip("water_love"), 1f);
        m.lookAmazing = Source(scene, obj, "lookAmazing", Clip("look_amazing"), 1f);
        m.Fav_Where = Source(scene, obj, "Fav_Where", Clip("fav_where"), 1f);
        return m;
    }

    private static AudioSource Source(Scene scene, SceneObject parent, string name, AudioClip? clip, float volume, bool loop = false)
    {
        var obj = scene.CreateObject(name, parent);
        return obj.AddComponent(new AudioSource { Clip = clip, Volume = volume, Loop = loop });
    }

    private static void Balloons(Scene scene)
    {
        // Balloon coordinates are hundredths of a world unit around the space above the kitty.
        var space = scene.CreateObject("BalloonSpace");
        space.Transform.LocalPosition = new Vector3(0, 0.6f, 4);
        space.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        for (var i = 0; i < 3; i++)
        {
            var balloon = scene.CreateObject($"Balloon{i}", space);
            // For i = 0, 1, 2 this gives x -420, 10, 440 and y 120, 170, 120. After the parent's
            // scale of 0.01 and its offset of 0.6 they stand at (-4.2, 1.8), (0.1, 2.3) and (4.4,
            // 1.8) in the world.
            balloon.Transform.LocalPosition = new Vector3(-420 + i * 430, 120 + 50 * (i % 2), 0);
            // Cancels the parent's 0.01 scale, so the sprite keeps its own size; only the
            // positions are in hundredths.
            balloon.Transform.LocalScale = new Vector3(100, 100, 1);
            balloon.AddComponent(new SpriteRenderer { Sprite = Art.Centered($"art/backgrounds/balloon_{i}.svg", 0.6f, 0.9f), SortingOrder = -50 });
            balloon.AddComponent<BallonsMove>();
        }
    }

    /// <summary>
    /// Fills keys.Tools with the left rail at 0 to 4 and the right rail at 5 to 9, and AnimBtns in
    /// the same order with the dye swatches after them. Returns the right rail because the dressing
    /// drawer is built against it.
    /// </summary>
    private static SceneObject ToolButtons(SceneObject ui, WorkingObj salon, SalonKeys keys)
    {
        var rail = Art.Ui("art/salon/tools/panel_rail.svg", 140, 640);
        var left = Ui.Image(ui, "LeftRail", rail, Ui.Left, new Vector2(82, 40), new Vector2(128, 570)).SceneObject;
        var right = Ui.Image(ui, "RightRail", rail, Ui.Right, new Vector2(-82, 40), new Vector2(128, 570)).SceneObject;
        keys.Tools.AddRange(AddTools(left, s_leftTools, salon, raise: new Vector2(ToolRaise, 0)));
        keys.Tools.AddRange(AddTools(right, s_rightTools, salon, raise: new Vector2(-ToolRaise, 0)));

        // The dye tool opens a column of colours beside the rail; each colour picks the dye and the tool.
        var palette = Ui.Panel(ui, "DyePalette", new Color(1, 1, 1, 0.78f), Ui.Right, new Vector2(-196, 40), new Vector2(92, 600), 44).SceneObject;
        var logic = ui.Scene!.CreateObject("DyePaletteLogic").AddComponent<DyePalette>();
        logic.Palette = palette;
        for (var dye = 0; dye < HairStyles.DyeCount; dye++)
        {
            // The click lambda needs its own copy: a for loop has one variable for all its turns,
            // so capturing dye itself would make every swatch pass the final value, DyeCount.
            var colour = dye;
            // Swatches are 82 apart with dye 3 in the middle, so dyes 0 to 6 run from -246 to 246
            // and fit the panel's height of 600.
            var button = Ui.Button(palette, $"Dye{dye}", Art.Swatch(dye), Ui.Center, new Vector2(0, (dye - 3) * 82), new Vector2(70, 70),
                () => salon.Color_Select(colour), salon.AnimBtn_Click);
            button.SceneObject.Tag = "Colors";
            salon.AnimBtns.Add(InUseAnimation(button.SceneObject));
            logic.Swatches.Add(button.SceneObject);
            keys.Dyes.Add(button);
        }
        return right;
    }

    /// <summary>Canvas units the tool in use stands out of its rail, towards the kitty.</summary>
    private const float ToolRaise = 22;

    /// <summary>
    /// Builds a glow and a button for each tool and returns the buttons in table order. The raise
    /// is given by the caller because the two rails stand out in opposite directions.
    /// </summary>
    private static List<Button> AddTools(SceneObject rail, (string Name, string Tag, string Art, int Style)[] tools, WorkingObj salon, Vector2 raise)
    {
        var buttons = new List<Button>();
        for (var i = 0; i < tools.Length; i++)
        {
            var (name, tag, art, style) = tools[i];
            // Centres the column on the rail: five tools land at -216, -108, 0, 108 and 216.
            // Dividing by 2f keeps the half step that an even number of tools would need.
            var y = (i - (tools.Length - 1) / 2f) * 108;
            var clicks = new List<Action>();
            // The style is handed over ahead of the shared tool click. It is declared inside the
            // loop, so each lambda keeps its own value and needs no extra copy.
            if (style >= 0) clicks.Add(() => salon.Hair_Type(style));
            clicks.Add(salon.AnimBtn_Click);
            // The glow lies under its button (drawn first) and shows only while that tool is in use.
            var glow = Ui.Panel(rail, name + "Glow", new Color(1f, 0.86f, 0.42f, 0.9f), Ui.Center, new Vector2(0, y), new Vector2(122, 122), 61).SceneObject;
            glow.SetActive(false);
            var button = Ui.Button(rail, name, Art.Tool(art), Ui.Center, new Vector2(0, y), new Vector2(98, 98), [.. clicks]);
            button.SceneObject.Tag = tag;
            button.SceneObject.AddComponent(new ToolGlow { Raise = raise, Glow = glow });
            salon.AnimBtns.Add(InUseAnimation(button.SceneObject));
            buttons.Add(button);
        }
        return buttons;
    }

    /// <summary>The "PlayAnim" bool makes a pressed tool button bob while its tool is in use.</summary>
    private static Animator InUseAnimation(SceneObject button)
    {
        // Keeps the button at full brightness while it cannot be pressed. The lookup throws if the
        // object has no Button, so pass the button's own scene object.
        button.GetRequiredComponent<Button>().DimWhenNotInteractable = false;
        var animator = button.AddComponent<Animator>();
        animator.AddBool("PlayAnim", AnimationClip.Pulse("InUse", 0.12f, 0.8f));
        return animator;
    }

    private static void NavigationButtons(SceneObject ui, WorkingObj salon)
    {
        Ui.Button(ui, "HomeBtn", Art.Ui("art/salon/tools/home.svg", 100, 100), Ui.TopLeft, new Vector2(64, 58), new Vector2(92, 92), salon.HomeBtn);
        var next = Ui.Button(ui, "NextBtn", Art.Ui("art/salon/tools/next.svg", 120, 120), Ui.TopRight, new Vector2(-72, 66), new Vector2(112, 112), salon.NextBtn);
        next.SceneObject.AddComponent<BtnAnim>();
    }
}
