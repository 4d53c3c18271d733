using System.Numerics;
using Velmora.Game.shell;
using Velmora.Game.text;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.scenes;

/// <summary>
/// The menu's information panel ("Your data", the GDPR panel): what the game keeps, the grown-ups' rows of
/// <see cref="GrownUpRows"/> (switches and buttons that leave nothing), the privacy link behind the parent gate,
/// and OK. Rows are named "GrownUpRow0", "GrownUpRow1", ...; each row's control is its child "Control".
/// </summary>
public static class InfoPanel
{
    public const int MaxRows = 4;
    private static readonly Vector2 s_cardSize = new(900, 545);
    private const float RowsTop = 232;
    private const float RowsHeight = 184;
    private const float RowWidth = 740;

    public static SceneObject Build(SceneObject canvas, MainMenuButtons buttons, IReadOnlyList<GrownUpRow> rows)
    {
        if (rows.Count > MaxRows) throw new ArgumentException($"the information panel holds at most {MaxRows} rows", nameof(rows));
        var shade = Ui.Stretched(canvas, "GDPRPanel");
        var dim = shade.AddComponent<Image>();
        dim.Color = new Color(0.25f, 0.12f, 0.3f, 0.55f);
        dim.RaycastTarget = true;
        shade.AddComponent(new StackedPanel { Close = buttons.CloseGDPRPanel });
        var card = Ui.Image(shade, "Card", Art.Ui("art/shell/panels/panel.svg", 760, 460), Ui.Center, Vector2.Zero, s_cardSize).SceneObject;
        Ui.Text(card, "Title", Texts.YourDataTitle, 48, Palette.Plum, Ui.Top, new Vector2(0, 112), new Vector2(640, 62));
        Ui.Text(card, "Message", Texts.YourDataMessage, 22, Palette.Plum,
            Ui.Top, new Vector2(0, 178), new Vector2(760, 58));

        var pitch = Math.Min(58f, RowsHeight / Math.Max(1, rows.Count));
        var first = RowsTop + (RowsHeight - pitch * rows.Count) / 2 + pitch / 2;
        for (var i = 0; i < rows.Count; i++)
            BuildRow(canvas, card, $"GrownUpRow{i}", rows[i], first + i * pitch, Math.Min(52f, pitch - 6));

        // The pills and the rows' controls keep to the left: the card lies over Play, right of the middle, and a
        // child's tap meant for Play must never land on them.
        Pill(card, "GDPRPanelButton0", Texts.Privacy, "lilac", new Vector2(-250, -80), ParentGate.Guard(buttons.PrivacyPolicyLink));
        Pill(card, "GDPRPanelButton1", Texts.Ok, "green", new Vector2(-10, -80), buttons.CloseGDPRPanel);
        Panels.CloseButton(card, buttons.CloseGDPRPanel, new Vector2(-40, 60));
        return shade;
    }

    private static void BuildRow(SceneObject canvas, SceneObject card, string name, GrownUpRow row, float y, float height)
    {
        var line = Ui.Element(card, name, Ui.Top, new Vector2(0, y), new Vector2(RowWidth, height));
        Ui.Panel(line, "Fill", new Color(0.95f, 0.79f, 0.89f, 0.35f), Ui.Center, Vector2.Zero, new Vector2(RowWidth, height), height / 2);
        var controlSize = new Vector2(150, height);
        // The controls stay left of Play whatever the language; a right-to-left label reads from the card's right edge.
        Ui.Text(line, "Label", row.Label, 23, Palette.Plum, Ui.Left, new Vector2(controlSize.X + 30 + 270, 0), new Vector2(540, height - 8),
            Languages.Current.RightToLeft ? TextAlignment.Right : TextAlignment.Left);
        if (row.IsSwitch)
        {
            var toggle = line.AddComponent(new GrownUpSwitch
            {
                IsOn = row.IsOn!,
                SetOn = row.SetOn!,
                OnSprite = PillArt("green"),
                OffSprite = PillArt("lilac"),
            });
            var control = Ui.Button(line, "Control", toggle.OnSprite, Ui.Left, new Vector2(controlSize.X / 2 + 6, 0), controlSize, toggle.Flip);
            toggle.Face = control.SceneObject.GetRequiredComponent<Image>();
            toggle.Caption = Caption(control.SceneObject, "", controlSize);
        }
        else
        {
            var press = row.Prepare!(canvas);
            var control = Ui.Button(line, "Control", PillArt("pink"), Ui.Left, new Vector2(controlSize.X / 2 + 6, 0), controlSize, press);
            Caption(control.SceneObject, row.Caption ?? "", controlSize);
        }
    }

    private static Sprite PillArt(string colour) => Art.Ui($"art/shell/panels/button_{colour}.svg", 260, 90);

    private static Text Caption(SceneObject button, string content, Vector2 size)
    {
        var text = Ui.Text(button, "Label", content, 24, Color.White, Ui.Center, new Vector2(0, -2), size - new Vector2(16, 12));
        text.Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
        return text;
    }

    private static void Pill(SceneObject card, string name, string label, string colour, Vector2 at, Action click)
    {
        var button = Panels.Pill(card, name, label, colour, Ui.Bottom, at, click);
        button.SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = new Vector2(220, 72);
    }
}
