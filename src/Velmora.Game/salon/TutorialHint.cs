using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>The line at the bottom of the tutorial: tells the player the next step, read from the lesson's state each frame.</summary>
public sealed class TutorialHint : Script
{
    public const string Welcome = "Welcome to\nthe salon!";
    public const string TapWash = "Tap the shampoo\nto start the bath";
    public const string Rub = "Now rub the kitty\nto make foam";
    public const string Done = "So foamy!\nThe salon opens...";

    public Text? Line;
    public Button? Wash;
    public BubblesWorkTuto? Foam;

    protected override void Update()
    {
        if (Line is null) return;
        var content = Foam is { one_Time: false } ? Done
            : TutorialScript.instance is { Firsttime: true } ? Rub
            : Wash is { Interactable: true } ? TapWash
            : Welcome;
        if (Line.Content != content) Line.Content = content;
    }
}
