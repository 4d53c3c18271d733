/*
 * Builds the opening screen: a backdrop and a logo that swells gently. Build ensures the game
 * services first, then lays out the picture and adds splashObj last; Build itself loads no other
 * scene.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;

namespace Velmora.Game.scenes;

/// <summary>The first scene: the logo for a moment, and the birth of the services that live for the whole run.</summary>
public static class SplashScene
{
    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.Splash, Build);

    private static void Build(Scene scene)
    {
        GameServicesObject.Ensure(scene);
        Stage.Camera(scene, Palette.Blush);
        scene.CreateObject("ScreenFit").AddComponent<MultiRez>();
        Stage.Backdrop(scene, "SplashBackground", Art.Centered("art/shell/splash_background.svg", 15f, 9.6f));

        var logo = scene.CreateObject("Logo");
        logo.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        logo.AddComponent(new SpriteRenderer { Sprite = Art.Centered("art/shell/logo.svg", 7f, 3f), SortingOrder = 5 });
        var animator = logo.AddComponent<Animator>();
        // Set as the idle clip, so it needs no bool to switch it on, unlike the salon buttons'
        // PlayAnim.
        animator.Idle = AnimationClip.Pulse("LogoBreathe", 0.03f, 1.6f);

        scene.CreateObject("Splash").AddComponent<splashObj>();
    }
}
