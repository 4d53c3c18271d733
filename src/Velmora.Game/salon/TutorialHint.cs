using Velmora.Game.text;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>The line at the bottom of the tutorial: tells the player the next step, read from the lesson's state each frame.</summary>
public sealed class TutorialHint : Script
{
    public Text? Line;
    public Button? Wash;
    public BubblesWorkTuto? Foam;

    protected override void Update()
    {
        if (Line is null) return;
        var content = Foam is { one_Time: false } ? Texts.TutorialDone
            : TutorialScript.instance is { Firsttime: true } ? Texts.TutorialRub
            : Wash is { Interactable: true } ? Texts.TutorialTapWash
            : Texts.TutorialWelcome;
        if (Line.Content != content) Line.Content = content;
    }
}
