/*
 * Drives one GameRun through a GuidedPlayer, which turns the same steps into key presses or pad
 * input according to the theory's flag. Steps press a named control, then let the game run until a
 * scene is reached or some time has passed. The middle part goes round the salon's tools,
 * measuring right after the tool concerned, and the end checks the photo file and the error log.
 */
using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.salon;

namespace Velmora.Game.Tests;

/// <summary>
/// A whole visit without a mouse, once with the keyboard and once with a scripted controller: consent, the
/// menu, a kitty, every tool of the salon worked over the kitty with the guided finger, the drawer and a
/// decoration, Next, a photo, the album, and home.
/// </summary>
public sealed class KeyboardAndControllerWalkTests : IDisposable
{
    /// <summary>
    /// No first scene is given, so the test can write its preference before any scene loads.
    /// </summary>
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>Over the crown and down over the body of the kitty in the middle of the 1280x720 window.</summary>
    private static readonly Vector2[] s_overTheKitty =
        [new(470, 130), new(820, 130), new(560, 160), new(760, 150), new(600, 420), new(700, 520), new(600, 520), new(640, 360)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_visit_from_consent_to_home_is_played_without_a_mouse(bool keyboard)
    {
        var host = _run.Host;
        var player = new GuidedPlayer(host, keyboard);
        host.Prefs.SetInt(PrefKeys.FirstTime, 1);
        host.LoadScene(SceneNames.Splash);
        _run.StepUntilScene(SceneNames.Mainmenu);
        host.Step(30);

        player.Press("PrivacyPolicyButton1");
        Assert.Equal(1, host.Prefs.GetInt(PrefKeys.Privacy_Lock));
        host.Advance(0.9);
        player.Press("PlayBtn");
        host.Advance(2.5);
        player.Press("KittyBtn2");
        _run.StepUntilScene(SceneNames.Working);
        host.Step(30);
        var salon = WorkingObj.instance!;
        Assert.Equal(1, salon.KittieSelected);

        // Taken before any tool is used; lengths is matched to strands by position, so neither
        // list may be reordered or rebuilt later.
        var strands = host.Engine.Scripts.Live().OfType<DummLook>().Where(s => s.SceneObject.ActiveInHierarchy).ToList();
        var lengths = strands.Select(s => s.Transform.LocalScale.Y).ToList();
        var tools = new List<string>();
        var foamed = 0;
        var cut = 0;
        for (var i = 0; i < 10; i++)
        {
            player.Shoulder(next: true);
            // Pressing Dye2 makes it the clicked button, so the tenth name expected below is Dye2
            // and not a button of the colour tool itself.
            if (salon.Tool == Tool.Color) player.Press("Dye2");
            tools.Add(salon.ClickedBtn!.Name);
            // The finger travels to the first point unpressed and is held through the other seven.
            player.Rub(s_overTheKitty);
            // Counted at once, before later tools work on the same locks: one going from 1.00 to
            // 0.90 counts, one going to 0.97 is within the margin.
            if (salon.Tool == Tool.Cutting) cut = strands.Zip(lengths).Count(p => p.First.Transform.LocalScale.Y < p.Second - 0.05f);
            if (salon.Tool == Tool.Shampoo) foamed = host.Engine.Scripts.Live().OfType<DestBubble>().Count();
            Assert.False(host.Engine.Finger.Pressed);
        }
        Assert.Equal(["DryerBtn", "ScissorsBtn", "TowelBtn", "GrowthBtn", "ShampooBtn", "ShowerBtn", "CurlerBtn", "StraightnerBtn", "RodeBtn", "Dye2"], tools);
        Assert.True(cut > 5, $"the scissors cut {cut} locks");
        Assert.True(foamed > 20, $"the shampoo made {foamed} bubbles");
        Assert.Contains(strands, s => s.SceneObject.Tag is "Curl" or "Straight" or "Rod");
        Assert.Contains(strands, s => s.SceneObject.Layer == 12);

        // Both arrays take index 1, the kitty of the second card. A null from DifferenceFrom below
        // would mean the decoration changed nothing.
        var before = KittyLook.Of(salon.Kitties[1], salon.Kitties_hands[1]);
        player.Press("DressUpBtn");
        player.Press("Item0");
        host.Step(60);
        Assert.NotNull(KittyLook.Of(salon.Kitties[1], salon.Kitties_hands[1]).DifferenceFrom(before));
        player.Back();
        host.Step(30);

        player.Press("NextBtn");
        _run.StepUntilScene(SceneNames.BgChange);
        host.Step(30);
        player.Press("CameraBtn");
        host.Step(60);
        Assert.True(File.Exists(Velmora.Game.shell.GeneralScript._instance!.imageFinalPath));
        player.Press("AlbumBtn");
        _run.StepUntilScene(SceneNames.Album);
        host.Step(30);
        player.Back();
        _run.StepUntilScene(SceneNames.BgChange);
        host.Step(30);
        player.Press("HomeBtn");
        _run.StepUntilScene(SceneNames.Mainmenu);
        Assert.Empty(host.ErrorLines);
    }
}
