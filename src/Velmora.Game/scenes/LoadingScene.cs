/*
 * Builds the waiting screen that follows the choice of a kitty. Register ties Build to the loading
 * scene's name, and Build lays out the camera, backdrop, ad caller, four portraits and a canvas.
 * It loads nothing itself: LoadingObj receives the portraits and the progress slider, and
 * SelfCrossPromotionHandler receives the parts of the promotion card.
 */
using System.Numerics;
using Velmora.Game.ads;
using Velmora.Game.crosspromo;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.scenes;

/// <summary>"2.Loading": the chosen kitty and a progress bar while the salon (or the tutorial) loads, and beside
/// them a card promoting another app.</summary>
public static class LoadingScene
{
    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Loading, Build);

    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        Stage.Camera(scene, Palette.Blush);
        scene.CreateObject("ScreenFit").AddComponent<MultiRez>();
        Stage.Backdrop(scene, "LoadingBackground", Art.Centered("art/shell/loading_background.svg", 15f, 9.6f));

        // The kitty has just been chosen: the selection placement.
        scene.CreateObject("SelectionAdCaller").AddComponent(new AdCaller { AdsType = Adspref.Selection });

        var loading = scene.CreateObject("Loading").AddComponent<LoadingObj>();
        var stage = scene.CreateObject("KittyPictures");
        for (var k = 0; k < 4; k++)
        {
            // The four portraits share one spot and start hidden, so two shown together would draw
            // over each other. They are added in order of k, which makes the list index the
            // zero-based kitty number.
            var picture = KittyPortrait.Build(scene, stage, k, new Vector3(0, 0.55f, 0), 0.72f, 10);
            var hop = picture.AddComponent<Animator>();
            hop.Idle = AnimationClip.Pulse("Happy", 0.02f, 1.2f);
            picture.SetActive(false);
            loading.Kitties.Add(picture);
        }

        var ui = Ui.Canvas(scene, "LoadingCanvas");
        var bar = Ui.Image(ui, "ProgressFrame", Art.Ui("art/shell/progress_frame.svg", 620, 56), Ui.Bottom, new Vector2(0, -92), new Vector2(620, 56)).SceneObject;
        var fill = Ui.Stretched(bar, "Progress", inset: 9);
        loading.slider = fill.AddComponent(new Slider { Background = new Color(1, 1, 1, 0.35f), Fill = Color.FromHex("#FF7FB5") });
        Ui.Text(ui, "LoadingText", Texts.GettingReady, 30, Palette.Plum, Ui.Bottom, new Vector2(0, -150), new Vector2(700, 50));

        var promo = Ui.Stretched(ui, "CrossPromo").AddComponent<SelfCrossPromotionHandler>();
        // PromoCard.Build fills in the handler's banner, image, play button and title and hides
        // the banner, not the handler's own object. It doesn't set OkBtn, so the returned install
        // pill is stored here.
        promo.OkBtn = PromoCard.Build(promo.SceneObject, promo, Texts.YouMayAlsoLike, Ui.Left, new Vector2(250, -40));
    }
}
