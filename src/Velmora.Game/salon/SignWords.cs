using System.Numerics;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// Holds a line of the tutorial's sign on the board as it drops in, sways and rises: the words are text in the
/// player's language, not part of the picture, so each frame puts them where the board is on the screen.
/// </summary>
public sealed class SignWords : Script
{
    /// <summary>The sign whose board the words sit on; its position is the board's centre.</summary>
    public SceneObject? Sign;

    /// <summary>Where the words' centre is from the board's centre, in world units of the unswayed sign.</summary>
    public Vector2 Offset;

    /// <summary>The room the words have on the board, in world units.</summary>
    public Vector2 Room;

    /// <summary>The words' glyph height, in world units.</summary>
    public float GlyphHeight;

    private RectTransform? _rect;
    private Text? _text;
    private Canvas? _canvas;

    protected override void Start()
    {
        _rect = SceneObject.GetComponent<RectTransform>();
        _text = SceneObject.GetComponent<Text>();
        _canvas = Transform.Parent?.SceneObject.GetComponent<Canvas>();
        Place();
    }

    protected override void Update() => Place();

    private void Place()
    {
        if (Sign is null || Engine.MainCamera is not { } camera) return;
        if (_rect is not { } rect || _text is not { } text || _canvas is not { } canvas) return;
        // The board's gentle sway (a few degrees) moves the words less than a glyph's stroke: they stay level.
        var screen = camera.WorldToScreen(Sign.Transform.Position + new Vector3(Offset, 0));
        var canvasPerUnit = camera.PixelsPerUnit / canvas.ScaleFactor;
        rect.AnchoredPosition = screen / canvas.ScaleFactor;
        rect.SizeDelta = Room * canvasPerUnit;
        text.FontSize = GlyphHeight * canvasPerUnit;
    }
}
