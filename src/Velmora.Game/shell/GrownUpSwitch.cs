using Velmora.Platform;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.shell;

/// <summary>
/// The pill of a switch row in the information panel: green "On" or lilac "Off". It reads its state each time
/// the panel opens, so it always shows what is stored, and a press flips and stores it.
/// </summary>
public sealed class GrownUpSwitch : Script
{
    public Func<Engine, bool> IsOn = _ => false;
    public Action<Engine, bool> SetOn = (_, _) => { };
    public Image? Face;
    public Text? Caption;
    public Sprite? OnSprite;
    public Sprite? OffSprite;

    public bool Showing { get; private set; }

    protected override void OnEnable() => Show(IsOn(Engine));

    public void Flip()
    {
        var on = !IsOn(Engine);
        SetOn(Engine, on);
        Show(on);
    }

    private void Show(bool on)
    {
        Showing = on;
        if (Face is not null) Face.Sprite = on ? OnSprite : OffSprite;
        if (Caption is not null) Caption.Content = on ? Texts.SwitchOn : Texts.SwitchOff;
    }
}
