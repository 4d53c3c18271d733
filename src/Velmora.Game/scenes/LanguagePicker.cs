using System.Numerics;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Game.text;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.scenes;

/// <summary>
/// The grown-ups' language picker over the menu ("LanguagePicker"), opened from the information panel: every
/// language named in its own script, the one on show in green. A pick is remembered and the menu comes back at
/// once in the new language, with the information panel open where the grown-up left it.
/// </summary>
public static class LanguagePicker
{
    private const int Columns = 2;
    private static readonly Vector2 s_cardSize = new(900, 640);
    private static readonly Vector2 s_pillSize = new(330, 62);

    /// <summary>Builds the page, hidden, on <paramref name="canvas"/> and returns what opens it.</summary>
    public static Action Build(SceneObject canvas)
    {
        var page = Ui.Stretched(canvas, "LanguagePicker");
        var dim = page.AddComponent<Image>();
        dim.Color = new Color(0.25f, 0.12f, 0.3f, 0.55f);
        dim.RaycastTarget = true;
        page.AddComponent(new StackedPanel { Close = () => page.SetActive(false) });
        var card = Ui.InReadingOrder(Ui.Panel(page, "Card", Palette.Cream, Ui.Center, Vector2.Zero, s_cardSize, 40).SceneObject);
        Ui.Text(card, "Title", Texts.LanguageTitle, 40, Palette.Plum, Ui.Top, new Vector2(0, 52), new Vector2(640, 52));
        Ui.Button(card, "Close", Art.Ui("art/shell/menu/close.svg", 70, 70), Ui.TopRight, new Vector2(-46, 46), new Vector2(68, 68), () => page.SetActive(false));
        var engine = canvas.Engine;
        var languages = Languages.All;
        for (var i = 0; i < languages.Count; i++)
        {
            var language = languages[i];
            var at = new Vector2((i % Columns - (Columns - 1) / 2f) * (s_pillSize.X + 30), 118 + (i / Columns) * 70 + s_pillSize.Y / 2);
            var colour = language == Languages.Current ? "green" : "lilac";
            var pill = Panels.Pill(card, $"Language_{language.Code}", language.NativeName, colour, Ui.Top, at, () =>
            {
                LanguageChoice.Pick(engine, language);
                MainMenuButtons.ReopenInfoPanel = true;
                engine.Scenes.Load(SceneNames.Mainmenu);
            });
            pill.SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = s_pillSize;
            pill.SceneObject.Transform.GetChild(0).SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = s_pillSize - new Vector2(24, 14);
        }
        page.SetActive(false);
        return () => page.SetActive(true);
    }
}
