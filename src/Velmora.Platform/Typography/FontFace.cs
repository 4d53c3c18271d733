using HarfBuzzSharp;
using HbFont = HarfBuzzSharp.Font;

namespace Velmora.Platform.Typography;

/// <summary>One face of a TrueType or OpenType file (a collection holds several), opened for shaping.</summary>
public sealed class FontFace : IDisposable
{
    private readonly Blob _blob;
    private readonly Face _face;

    private FontFace(string path, int index, Blob blob, Face face, HbFont font)
    {
        Path = path;
        Index = index;
        _blob = blob;
        _face = face;
        Font = font;
        UnitsPerEm = face.UnitsPerEm;
        font.TryGetHorizontalFontExtents(out var extents);
        Ascender = extents.Ascender;
        Descender = extents.Descender;
    }

    public string Path { get; }

    /// <summary>The face's number inside its file; 0 for a plain font file.</summary>
    public int Index { get; }

    public int UnitsPerEm { get; }

    /// <summary>Font units above the baseline (the horizontal header's ascender).</summary>
    public int Ascender { get; }

    /// <summary>Font units below the baseline, negative.</summary>
    public int Descender { get; }

    internal HbFont Font { get; }

    public static FontFace Open(string path, int index = 0)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("A font of the game is missing.", path);
        var blob = Blob.FromFile(path);
        if (index >= blob.FaceCount) throw new InvalidDataException($"{path} has no face {index}.");
        var face = new Face(blob, index);
        var font = new HbFont(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return new FontFace(path, index, blob, face, font);
    }

    /// <summary>The face's glyph for a character; false when it has none.</summary>
    public bool TryGetGlyph(int codepoint, out uint glyph) => Font.TryGetGlyph((uint)codepoint, out glyph) && glyph != 0;

    public void Dispose()
    {
        Font.Dispose();
        _face.Dispose();
        _blob.Dispose();
    }
}
