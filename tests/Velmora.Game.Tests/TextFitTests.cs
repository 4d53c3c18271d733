using SkiaSharp;
using Velmora.Game.keys;
using Velmora.Platform.Headless;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests;

/// <summary>
/// Every text of every scene, its panels closed or open, is drawn inside the card or button it sits on, at
/// every window shape, measured with the game's own font, and is not squeezed to the smallest size to get there.
/// </summary>
public sealed class TextFitTests
{
    // The consent card lies over the menu, so its rows check the menu's texts as well.
    [Theory]
    [InlineData("consent", "4:3")]
    [InlineData("consent", "16:9")]
    [InlineData("consent", "21:9")]
    [InlineData("consent", "16:9 large")]
    [InlineData("loading", "4:3")]
    [InlineData("salon", "4:3")]
    [InlineData("salon", "21:9")]
    [InlineData("photo", "4:3")]
    [InlineData("tutorial", "21:9")]
    public void Every_text_is_drawn_inside_what_it_sits_on(string view, string shape)
    {
        using var game = new ShapedGame(view, shape);
        var host = game.Host;
        using var font = new FontMeasure(Path.Combine(host.Engine.Services.AssetsFolder, "fonts", "Comfortaa-Bold.ttf"));

        var faults = new List<string>();
        foreach (var root in host.Engine.Scenes.ActiveScene!.Roots.ToArray())
            foreach (var text in Texts(root))
                if (Fault(text, font) is { } fault) faults.Add(fault);

        Assert.True(faults.Count == 0, $"{view} at {game}: {string.Join("; ", faults)}");
    }

    private static string? Fault(Text text, FontMeasure font)
    {
        if (text.Content.Length == 0) return null;
        var place = UILayout.Resolve(text.SceneObject);
        var size = text.FontSize * place.Unit;
        var rect = place.Rect;
        var fitted = TextLayout.Fit(text.Content, size, rect.Width, rect.Height, font.Width);
        var widest = fitted.Lines.Max(l => font.Width(l, fitted.Size));
        var left = text.Alignment switch
        {
            TextAlignment.Left => rect.X,
            TextAlignment.Right => rect.X + rect.Width - widest,
            _ => rect.X + (rect.Width - widest) / 2,
        };
        var top = rect.Y + rect.Height / 2 - fitted.Height / 2;
        var drawn = new UIRect(left, top, widest, fitted.Height);
        if (fitted.Size <= size * TextLayout.SmallestShare + 1e-3f) return $"'{text.Content}' squeezed to {fitted.Size:0.#} px";
        // A caption set beside its button (the photo button's word) sits on nothing; a text inside a card does.
        if (Card(text.SceneObject) is not { } card || !Inside(card, rect.Center)) return null;
        const float slack = 1f;
        return drawn.X < card.X - slack || drawn.Y < card.Y - slack || drawn.X + drawn.Width > card.X + card.Width + slack || drawn.Y + drawn.Height > card.Y + card.Height + slack
            ? $"'{text.Content}' drawn at {drawn} past {card}"
            : null;
    }

    private static bool Inside(UIRect r, System.Numerics.Vector2 p) => p.X >= r.X && p.Y >= r.Y && p.X <= r.X + r.Width && p.Y <= r.Y + r.Height;

    /// <summary>The nearest element above the text that draws something: its card, button or panel.</summary>
    private static UIRect? Card(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Canvas>() is not null) return null;
            if (t.SceneObject.GetComponent<Image>() is { } image && (image.Sprite is not null || image.Color.A > 0.5f))
                return UILayout.Resolve(t.SceneObject).Rect;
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

    /// <summary>Line widths in the game's font, for glyphs a given number of pixels high (as the window draws them).</summary>
    private sealed class FontMeasure : IDisposable
    {
        private readonly SKTypeface _typeface;
        private readonly SKFont _font;
        private readonly float _heightPerEm;

        public FontMeasure(string path)
        {
            _typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("the game font", path);
            _font = new SKFont(_typeface, 100);
            _heightPerEm = (_font.Metrics.Descent - _font.Metrics.Ascent) / 100f;
        }

        public float Width(string line, float pixelsHigh)
        {
            _font.Size = pixelsHigh / _heightPerEm;
            return _font.MeasureText(line);
        }

        public void Dispose()
        {
            _font.Dispose();
            _typeface.Dispose();
        }
    }
}
