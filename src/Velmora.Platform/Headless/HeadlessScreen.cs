/*
 * Plain in-memory screen state: size starts from the constructor, and every value stays as last
 * set.
 */
using Velmora.Platform.Services;

namespace Velmora.Platform.Headless;

public sealed class HeadlessScreen(int width, int height) : IScreen
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public float Dpi { get; set; } = 96f;

    public bool FullScreen { get; set; }
}
