/*
 * Builds canvases and the elements on them as scene objects, so that scene code states little more
 * than an anchor, a position and a size. Canvas makes the root, Element and Stretched create a
 * child with its RectTransform, and the other builders add their image, button or text component
 * to such a child. Some return the scene object, ready to be the next parent; others return the
 * component, whose SceneObject leads back to it.
 */
using System.Numerics;
using Velmora.Game.text;
using Velmora.Platform.Rendering;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.ui;

/// <summary>Shorthands for building UI in scene code. Anchors: (0,0) top left, (1,1) bottom right; canvas units of a 1280×720 screen.</summary>
public static class Ui
{
    /// <summary>
    /// An anchor is a fraction of the parent's rectangle, with y growing downwards: on a parent of
    /// 1280 by 720, Bottom is the point (640, 720).
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);

    public static SceneObject Canvas(Scene scene, string name, int sortingOrder = 0, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        // Positions and sizes given to the builders are written for this reference resolution, so
        // changing it would rescale the layouts made for it.
        obj.AddComponent(new CanvasScaler { ReferenceResolution = new Vector2(1280, 720), MatchWidthOrHeight = 0.5f });
        return obj;
    }

    public static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // A parent that belongs to no scene gets its child in the active scene, so one of the two
        // must exist when this is called.
        var obj = (parent.Scene ?? parent.Engine.Scenes.ActiveScene!).CreateObject(name, parent);
        obj.AddComponent<RectTransform>().Place(anchor, position, size);
        return obj;
    }

    /// <summary>
    /// Takes its size from the parent instead of a size of its own; the default inset of 0 covers
    /// the parent entirely, which Shade relies on.
    /// </summary>
    public static SceneObject Stretched(SceneObject parent, string name, float inset = 0)
    {
        var obj = (parent.Scene ?? parent.Engine.Scenes.ActiveScene!).CreateObject(name, parent);
        obj.AddComponent<RectTransform>().Stretch(inset);
        return obj;
    }

    /// <summary>A dimmed layer over the whole of <paramref name="parent"/> that takes every tap under a card.</summary>
    public static SceneObject Shade(SceneObject parent, string name, Color color)
    {
        var shade = Stretched(parent, name);
        var dim = shade.AddComponent<Image>();
        dim.Color = color;
        dim.RaycastTarget = true;
        return shade;
    }

    public static Image Image(SceneObject parent, string name, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Element(parent, name, anchor, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        // Decided once, from the sprite passed in. A caller that starts with null and sets a
        // sprite later must turn this on itself if the picture's proportions matter.
        image.PreserveAspect = sprite is not null;
        return image;
    }

    public static Image Panel(SceneObject parent, string name, Color color, Vector2 anchor, Vector2 position, Vector2 size, float cornerRadius = 24)
    {
        var image = Element(parent, name, anchor, position, size).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    public static Button Button(SceneObject parent, string name, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size, params Action[] clicks)
    {
        var obj = Element(parent, name, anchor, position, size);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = sprite is not null;
        var button = obj.AddComponent<Button>();
        // Handlers are added in the order given; with none, the button is still built and a caller
        // can add them later through the returned component.
        foreach (var click in clicks) button.AddClick(click);
        return button;
    }

    public static Text Text(SceneObject parent, string name, string content, float fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Element(parent, name, anchor, position, size).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A card whose contents follow the reading direction of the language on show: mirrored for Arabic.</summary>
    public static SceneObject InReadingOrder(SceneObject card)
    {
        // Read once, when the card is built: a card that outlives a language change keeps its old
        // direction until this is called again. The card must already have a RectTransform, as
        // those from Element do.
        card.GetRequiredComponent<RectTransform>().MirrorsChildren = Languages.Current.RightToLeft;
        return card;
    }
}
