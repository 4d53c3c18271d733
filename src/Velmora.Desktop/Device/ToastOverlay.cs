using Raylib_cs;
using Velmora.Desktop.Rendering;
using Velmora.Platform.Services;

namespace Velmora.Desktop.Device;

/// <summary>
/// Long toasts: a dark pill with white text near the bottom of the window, one at a time, each for
/// <see cref="Duration"/> seconds with a short fade; later ones wait their turn. Drawn after the engine's end
/// of frame, so screen captures never contain one.
/// </summary>
public sealed class ToastOverlay(GameFont font, Shapes shapes, QuadBatch batch) : IToast
{
    public const double Duration = 3.5;
    private const double Fade = 0.25;

    private readonly Queue<string> _waiting = new();
    private string? _current;
    private double _shown;

    public void ShowLong(string message)
    {
        if (string.IsNullOrWhiteSpace(message)) return;
        _waiting.Enqueue(message);
    }

    public void Draw(double deltaSeconds, int width, int height)
    {
        if (_current is null)
        {
            if (!_waiting.TryDequeue(out _current)) return;
            _shown = 0;
        }
        else
        {
            _shown += deltaSeconds;
            if (_shown >= Duration)
            {
                _current = null;
                Draw(0, width, height);
                return;
            }
        }

        var alpha = (float)Math.Clamp(Math.Min(_shown, Duration - _shown) / Fade, 0, 1);
        var unit = Math.Min(width / 1280f, height / 720f);
        var size = 26f * unit;
        var textWidth = font.Measure(_current, size);
        var padX = 30f * unit;
        var padY = 16f * unit;
        var w = textWidth + 2 * padX;
        var h = size + 2 * padY;
        var x = (width - w) / 2;
        var y = height - h - 64f * unit;
        RaylibRenderer.BeginPixels();
        shapes.FillRounded(batch, x, y, w, h, h / 2, new Color(40, 32, 44, (int)(225 * alpha)));
        font.Draw(batch, _current, x + padX, y + padY, size, new Color(255, 255, 255, (int)(255 * alpha)));
        batch.Flush();
    }
}
