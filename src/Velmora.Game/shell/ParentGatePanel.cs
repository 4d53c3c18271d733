using System.Numerics;
using Velmora.Game.shell;
using Velmora.Game.ui;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;
using Velmora.Game.text;

namespace Velmora.Game.shell;

/// <summary>
/// The parent gate's look: a dimmed screen that takes every tap, a card with the question in words, three
/// answer boxes, a number pad and a Back button. Drawn above every other canvas, the ad cards included.
/// </summary>
public sealed class ParentGatePanel
{
    public const string RootName = "ParentGate";
    public const int SortingOrder = 1000;

    private static readonly Vector2 s_cardSize = new(860, 600);
    private static readonly Vector2 s_keySize = new(104, 92);

    /// <summary>Dots of the wait's picture: they go out one by one as the wait runs down.</summary>
    public const int WaitDots = 10;

    private readonly Text _question;
    private readonly Text _note;
    private readonly Text[] _boxes;
    private readonly Button[] _keys;
    private readonly SceneObject _wait;
    private readonly Image[] _dots;

    private ParentGatePanel(SceneObject root, Text question, Text note, Text[] boxes, Button[] keys, SceneObject wait, Image[] dots)
    {
        Root = root;
        _question = question;
        _note = note;
        _boxes = boxes;
        _keys = keys;
        _wait = wait;
        _dots = dots;
    }

    public SceneObject Root { get; }

    public static ParentGatePanel Build(Scene scene, Action<int> press, Action back)
    {
        var root = Ui.Canvas(scene, RootName, SortingOrder);
        // Over everything, the in-game network's ad cards included, and like them never in the player's photos.
        root.GetRequiredComponent<Canvas>().AboveCapture = true;
        root.AddComponent(new StackedPanel { Close = back });
        var shade = Ui.Shade(root, "GateShade", new Color(0.25f, 0.12f, 0.3f, 0.7f));

        var card = Ui.InReadingOrder(Ui.Panel(shade, "GateCard", Palette.Cream, Ui.Center, Vector2.Zero, s_cardSize, 40).SceneObject);
        Ui.Text(card, "GateTitle", Texts.ForGrownUps, 44, Palette.Plum, Ui.Top, new Vector2(0, 58), new Vector2(600, 56));
        Ui.Text(card, "GateHint", Texts.GateHint, 26, Color.FromHex("#A0639E"), Ui.Top, new Vector2(0, 112), new Vector2(700, 36));
        var question = Ui.Text(card, "GateQuestion", "", 40, Palette.Plum, Ui.Top, new Vector2(0, 164), new Vector2(780, 54));

        var boxes = new Text[ParentGate.Digits];
        for (var i = 0; i < boxes.Length; i++)
        {
            var x = (i - (boxes.Length - 1) / 2f) * 92;
            var box = Ui.Panel(card, $"GateBox{i}", Color.FromHex("#F3C9E4"), Ui.Top, new Vector2(x, 246), new Vector2(78, 78), 18).SceneObject;
            boxes[i] = Ui.Text(box, "Digit", "", 44, Palette.Plum, Ui.Center, Vector2.Zero, new Vector2(70, 70));
        }
        var note = Ui.Text(card, "GateNote", "", 22, Color.FromHex("#A0639E"), Ui.Top, new Vector2(0, 304), new Vector2(600, 30));

        var keys = new Button[10];
        // A number pad reads left to right in every language: in a mirrored card its columns are flipped back.
        var columns = Languages.Current.RightToLeft ? -1 : 1;
        for (var digit = 0; digit < 10; digit++)
        {
            var column = (digit + 9) % 10 % 5;
            var row = digit == 0 ? 1 : (digit - 1) / 5;
            var at = new Vector2(columns * (column - 2) * (s_keySize.X + 14), 356 + row * (s_keySize.Y + 12));
            var pressed = digit;
            var key = Ui.Button(card, $"GateKey{digit}", null, Ui.Top, at + new Vector2(0, s_keySize.Y / 2), s_keySize, () => press(pressed));
            keys[digit] = key;
            var face = key.SceneObject.GetRequiredComponent<Image>();
            face.Color = Color.FromHex("#CDB0F5");
            face.CornerRadius = 22;
            Ui.Text(key.SceneObject, "Label", digit.ToString(System.Globalization.CultureInfo.InvariantCulture), 44, Color.White, Ui.Center, new Vector2(0, -2), s_keySize).Outline = new Color(0.35f, 0.15f, 0.4f, 0.45f);
        }

        Panels.Pill(card, "GateBack", Texts.Back, "green", Ui.TopLeft, new Vector2(150, 60), back)
            .SceneObject.GetRequiredComponent<RectTransform>().SizeDelta = new Vector2(200, 72);
        // After wrong answers the pad rests a while: a row of dots over it goes out one by one, a picture a
        // grown-up reads at a glance.
        var wait = Ui.Element(card, "GateWait", Ui.Top, new Vector2(0, 304), new Vector2(WaitDots * 34, 30));
        var dots = new Image[WaitDots];
        for (var i = 0; i < dots.Length; i++)
            dots[i] = Ui.Panel(wait, $"WaitDot{i}", Color.FromHex("#FF7FB5"), Ui.Center, new Vector2((i - (WaitDots - 1) / 2f) * 34, 0), new Vector2(22, 22), 11);
        wait.SetActive(false);
        return new ParentGatePanel(root, question, note, boxes, keys, wait, dots);
    }

    public void ShowQuestion(string words) => _question.Content = words;

    public void ShowEntered(IReadOnlyList<int> entered, int length)
    {
        for (var i = 0; i < length && i < _boxes.Length; i++)
            _boxes[i].Content = i < entered.Count ? entered[i].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        if (entered.Count > 0) _note.Content = "";
    }

    public void ShowTryAgain() => _note.Content = Texts.GateTryAgain;

    /// <summary>Shows the wait: the pad shut and the dots still lit for the part of <paramref name="length"/> left.</summary>
    public void ShowWait(double left, double length)
    {
        var waiting = left > 0 && length > 0;
        for (var i = 0; i < _keys.Length; i++) _keys[i].Interactable = !waiting;
        _wait.SetActive(waiting);
        // The note says why once; the dots say how long.
        _note.SceneObject.SetActive(!waiting);
        if (!waiting) return;
        var lit = (int)Math.Ceiling(left / length * WaitDots);
        for (var i = 0; i < _dots.Length; i++) _dots[i].Color = i < lit ? Color.FromHex("#FF7FB5") : Color.FromHex("#F3E3F6");
    }
}
