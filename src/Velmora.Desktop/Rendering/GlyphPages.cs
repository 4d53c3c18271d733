namespace Velmora.Desktop.Rendering;

/// <summary>
/// The atlas pages for glyphs rasterised after start, kept on the CPU: glyphs are packed onto shelves, and a
/// page that changed is handed over whole, mipmapped, for the window's thread to upload. Used by one worker at
/// a time; the pages it hands over are copies the window's thread owns.
/// </summary>
internal sealed class GlyphPages
{
    public const int Side = 1024;

    private readonly List<byte[]> _pages = [];
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <summary>Where a glyph went: its page, and its rectangle there in pixels.</summary>
    public readonly record struct Spot(int Page, int X, int Y, int Width, int Height);

    /// <summary>A page's pixels as <see cref="MipChain"/> lays them out, to upload in place of the page's texture.</summary>
    public readonly record struct Level(int Page, byte[] Levels, int Count);

    /// <summary>Packs a white glyph of the given alpha; null when it is larger than a page.</summary>
    public Spot? Add(int width, int height, byte[] alpha)
    {
        if (width > Side || height > Side) return null;
        if (_pages.Count == 0 || _shelfX + width > Side)
        {
            _shelfX = 0;
            _shelfY += _shelfHeight;
            _shelfHeight = 0;
        }
        if (_pages.Count == 0 || _shelfY + height > Side)
        {
            _pages.Add(new byte[Side * Side * 4]);
            _shelfX = _shelfY = _shelfHeight = 0;
        }
        var page = _pages[^1];
        for (var row = 0; row < height; row++)
            for (var col = 0; col < width; col++)
            {
                var at = ((_shelfY + row) * Side + _shelfX + col) * 4;
                page[at] = page[at + 1] = page[at + 2] = 255;
                page[at + 3] = alpha[row * width + col];
            }
        var spot = new Spot(_pages.Count - 1, _shelfX, _shelfY, width, height);
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return spot;
    }

    public Level Mipmapped(int page)
    {
        var (levels, count) = MipChain.Build(_pages[page], Side, Side);
        return new Level(page, levels, count);
    }
}
