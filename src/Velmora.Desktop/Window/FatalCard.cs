using System.Diagnostics;
using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Game.text;
using Velmora.Game.ui;

namespace Velmora.Desktop.Window;

/// <summary>
/// Draws the closing card of <see cref="FatalNotice"/> in the game's font and colours, frame after frame for
/// as long as it stays. It draws straight through Raylib and a batch of its own, so nothing of the renderer
/// (which may be what failed) is used, and it reads the clock itself, so a long last frame does not skip it.
/// </summary>
public static class FatalCard
{
    private const float CardWidth = 760;
    private const float CardHeight = 300;
    private const float TitleSize = 52;
    private const float MessageSize = 36;
    private const float BarWidth = 420;
    private const float BarHeight = 18;

    /// <summary>Shows the card until <see cref="FatalNotice.KeepShowing"/> says it may go; call on the window's thread.</summary>
    public static void Show(GameFont font)
    {
        // The fault may have come in the middle of a frame: inside a layer's render texture or a clip.
        Raylib.EndTextureMode();
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        var batch = new QuadBatch();
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var shown = clock.Elapsed.TotalSeconds;
            var pressed = Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left) ||
                          Raylib.IsMouseButtonPressed(MouseButton.Right) || Raylib.GetTouchPointCount() > 0;
            if (!FatalNotice.KeepShowing(shown, pressed, Raylib.WindowShouldClose())) return;
            Raylib.BeginDrawing();
            Draw(font, batch, FatalNotice.TimeLeft(shown));
            Raylib.EndDrawing();
        }
    }

    private static void Draw(GameFont font, QuadBatch batch, float timeLeft)
    {
        RaylibRenderer.BeginPixels();
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        var unit = Math.Min(width / 1280f, height / 720f);
        var plum = Colors.ToRaylib(Palette.Plum);
        Raylib.ClearBackground(Colors.ToRaylib(Palette.Blush));

        var card = new Rectangle((width - CardWidth * unit) / 2, (height - CardHeight * unit) / 2, CardWidth * unit, CardHeight * unit);
        Raylib.DrawRectangleRounded(card, 0.25f, 12, Colors.ToRaylib(Palette.Cream));
        var bar = new Rectangle((width - BarWidth * unit) / 2, card.Y + card.Height - 70 * unit, BarWidth * unit, BarHeight * unit);
        Raylib.DrawRectangleRounded(bar, 1, 8, Colors.ToRaylib(Palette.Blush));
        if (timeLeft > 0)
            Raylib.DrawRectangleRounded(bar with { Width = bar.Width * timeLeft }, 1, 8, plum);

        var room = card.Width - 80 * unit;
        Line(font, batch, Texts.FatalTitle, card.Y + 56 * unit, TitleSize * unit, room, width, plum);
        Line(font, batch, Texts.FatalMessage, card.Y + 132 * unit, MessageSize * unit, room, width, plum);
        batch.Flush();
    }

    /// <summary>One centred line, made smaller where the window is too narrow for it.</summary>
    private static void Line(GameFont font, QuadBatch batch, string text, float y, float size, float room, int width, Color color)
    {
        var measured = font.Measure(text, size);
        if (measured > room)
        {
            size *= room / measured;
            measured = room;
        }
        font.Draw(batch, text, (width - measured) / 2, y, size, color);
    }
}
