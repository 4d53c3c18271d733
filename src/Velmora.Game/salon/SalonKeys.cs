using Velmora.Game.shell;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// The salon's keyboard, wheel and a controller's shoulder buttons. The number keys pick the tools in the order
/// of the rails (the left rail top to bottom, then the right: 1 to 9, then 0), the shoulder buttons step to the
/// next or the previous tool in that order (round from the last to the first), and while the dye tool is on the
/// wheel steps through the dyes. Each does exactly what a tap on that button does, so a hidden or locked button does nothing.
/// </summary>
public sealed class SalonKeys : Script
{
    private static readonly InputKey[] s_numbers =
    [
        InputKey.Number1, InputKey.Number2, InputKey.Number3, InputKey.Number4, InputKey.Number5,
        InputKey.Number6, InputKey.Number7, InputKey.Number8, InputKey.Number9, InputKey.Number0,
    ];

    public List<Button> Tools = [];
    public List<Button> Dyes = [];

    private void StepTool(int by)
    {
        if (Tools.Count == 0 || WorkingObj.instance is not { } salon) return;
        var at = Tools.FindIndex(b => b.SceneObject == salon.ClickedBtn);
        // A dye swatch chosen last stands for the dye tool.
        if (at < 0 && salon.Tool == Tool.Color) at = Tools.FindIndex(b => b.SceneObject.Tag == "Colors");
        if (at < 0) at = by > 0 ? -1 : Tools.Count;
        // A hidden or locked tool is passed over, as a tap on it would do nothing.
        for (var tried = 0; tried < Tools.Count; tried++)
        {
            at = ((at + by) % Tools.Count + Tools.Count) % Tools.Count;
            if (Engine.UI.Click(Tools[at])) return;
        }
    }

    /// <summary>Wheel notches not yet turned into a step (a trackpad sends fractions).</summary>
    private float _wheel;

    protected override void Update()
    {
        // Under a popup, the help card or the gate the keys are theirs, not the salon's.
        if (!PanelStack.KeysFree())
        {
            _wheel = 0;
            return;
        }
        for (var i = 0; i < s_numbers.Length && i < Tools.Count; i++)
            if (Input.KeyPressed(s_numbers[i])) Engine.UI.Click(Tools[i]);
        if (Input.KeyPressed(InputKey.NextTool)) StepTool(1);
        if (Input.KeyPressed(InputKey.PreviousTool)) StepTool(-1);

        var salon = WorkingObj.instance;
        if (salon is not { Color_Bool: true } || Dyes.Count == 0)
        {
            _wheel = 0;
            return;
        }
        _wheel += Input.Wheel;
        while (MathF.Abs(_wheel) >= 1f)
        {
            // Turning the wheel down moves down the column of swatches.
            var step = _wheel > 0 ? -1 : 1;
            _wheel += step;
            var from = salon.ColorSelect;
            var next = from < 0 ? (step > 0 ? 0 : Dyes.Count - 1) : (from + step + Dyes.Count) % Dyes.Count;
            Engine.UI.Click(Dyes[next]);
        }
    }
}
