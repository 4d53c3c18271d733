using Velmora.Game.text;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.Typography;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>
/// Every text of every scene, its panels closed or open, is drawn inside the card or button it sits on, at
/// every window shape, in every language and in the pseudo-language (two fifths longer, accents above and
/// below), measured as the game shapes it, and is not squeezed to the smallest size to get there.
/// </summary>
public sealed class TextFitTests
{
    // The consent card lies over the menu, so its rows check the menu's texts (and its panels') as well.
    private static readonly (string View, string Shape)[] s_views =
    [
        ("consent", "4:3"), ("consent", "16:9"), ("consent", "21:9"), ("consent", "16:9 large"),
        ("loading", "4:3"), ("salon", "4:3"), ("salon", "21:9"), ("photo", "4:3"), ("tutorial", "21:9"),
        ("parent gate", "4:3"), ("parent gate", "21:9"), ("house ad", "4:3"), ("album", "4:3"),
    ];

    public static TheoryData<string, string, string> Cases()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var language in Languages.All.Append(Languages.Pseudo))
            foreach (var (view, shape) in s_views)
                data.Add(language.Code, view, shape);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_is_drawn_inside_what_it_sits_on(string language, string view, string shape)
    {
        var speaking = Languages.Find(language)!;
        Languages.Use(speaking);
        using var game = new ShapedGame(view, shape);
        var host = game.Host;
        using var shaper = GameFonts.Open(host.Engine.Services.AssetsFolder);
        shaper.Order = GameFonts.Order(speaking);

        var faults = new List<string>();
        foreach (var root in host.Engine.Scenes.ActiveScene!.Roots.Concat(host.Engine.Survivors).ToArray())
            foreach (var text in Texts(root))
                if (Fault(text, shaper) is { } fault) faults.Add(fault);

        Assert.True(faults.Count == 0, $"{language}, {view} at {game}: {string.Join("; ", faults)}");
    }

    private static string? Fault(Text text, TextShaper shaper)
    {
        if (text.Content.Length == 0) return null;
        var place = UILayout.Resolve(text.SceneObject);
        var size = text.FontSize * place.Unit;
        var rect = place.Rect;
        var fitted = TextLayout.Fit(text.Content, size, rect.Width, rect.Height, shaper.Measure);
        var widest = fitted.Lines.Max(l => shaper.Measure(l, fitted.Size));
        var left = UILayout.Aligned(text.Alignment, place.Mirrored) switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.X + rect.Width - widest,
            _ => rect.X + (rect.Width - widest) / 2,
        };
        var top = rect.Y + rect.Height / 2 - fitted.Height / 2;
        var drawn = new UIRect(left, top, widest, fitted.Height);
        if (fitted.Size <= size * TextLayout.SmallestShare + 1e-3f) return $"'{text.Content}' ({Path(text.SceneObject)}) squeezed to {fitted.Size:0.#} px";
        // A caption set beside its button (the photo button's word) sits on nothing; a text inside a card does.
        if (Card(text.SceneObject) is not { } card || !Inside(card.Rect, rect.Center)) return null;
        const float slack = 1f;
        var r = card.Rect;
        return drawn.X < r.X - slack || drawn.Y < r.Y - slack || drawn.X + drawn.Width > r.X + r.Width + slack || drawn.Y + drawn.Height > r.Y + r.Height + slack
            ? $"'{text.Content}' ({Path(text.SceneObject)}) drawn at {drawn} past its card {card.Name} at {r}"
            : null;
    }

    private static string Path(SceneObject obj) => obj.Transform.Parent is { } parent ? Path(parent.SceneObject) + "/" + obj.Name : obj.Name;

    private static bool Inside(UIRect r, System.Numerics.Vector2 p) => p.X >= r.X && p.Y >= r.Y && p.X <= r.X + r.Width && p.Y <= r.Y + r.Height;

    /// <summary>The nearest element above the text that draws something: its card, button or panel.</summary>
    private static (string Name, UIRect Rect)? Card(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is not null) return null;
            if (t.SceneObject.GetComponent<Image>() is { } image && (image.Sprite is not null || image.Color.A > 0.5f))
                return (t.SceneObject.Name, UILayout.Resolve(t.SceneObject).Rect);
        }
        return null;
    }

    private static IEnumerable<Text> Texts(SceneObject obj)
    {
        if (obj.GetComponent<Text>() is { } text) yield return text;
        foreach (var child in obj.Transform.Children)
            foreach (var found in Texts(child.SceneObject))
                yield return found;
    }
}
