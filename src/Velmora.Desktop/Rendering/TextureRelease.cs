using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// Every texture the game lets go goes through here. The GPU hands a freed texture's name to the next texture,
/// so a cached layer that drew the old one cannot tell by the name alone: it watches <see cref="Generation"/>
/// and lets go of the layers that drew a released name. A picture rasterised again at a bigger size is a
/// replacement: the name it had and the one it has now are kept together, so the layers can tell that the
/// quads drawing it did not move.
/// </summary>
public static class TextureRelease
{
    // Enough for every picture of the game to be replaced several times between two frames.
    private const int Kept = 4096;

    private static readonly List<(uint Old, uint New)> _log = [];
    private static int _dropped;

    /// <summary>Moves on each time a texture is released. Main thread only, like every GL call.</summary>
    public static int Generation => _dropped + _log.Count;

    public static void Unload(Texture2D texture) => Replace(texture, 0);

    /// <summary>Releases <paramref name="old"/>, which the texture named <paramref name="replacement"/> now stands in for.</summary>
    public static void Replace(Texture2D old, uint replacement)
    {
        if (old.Id == 0) return;
        Raylib.UnloadTexture(old);
        if (_log.Count == Kept)
        {
            _log.RemoveRange(0, Kept / 2);
            _dropped += Kept / 2;
        }
        _log.Add((old.Id, replacement));
    }

    /// <summary>The names released since <paramref name="generation"/>, each with what replaced it (0 for
    /// nothing), oldest first; false when that is too long ago to tell.</summary>
    public static bool Since(int generation, List<(uint Old, uint New)> into)
    {
        into.Clear();
        if (generation < _dropped) return false;
        for (var i = generation - _dropped; i < _log.Count; i++) into.Add(_log[i]);
        return true;
    }
}
