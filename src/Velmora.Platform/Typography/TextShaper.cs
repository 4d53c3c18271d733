using System.Globalization;
using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;

namespace Velmora.Platform.Typography;

/// <summary>
/// Turns a line of text into positioned glyphs with HarfBuzz, as the world writes it: Arabic joined and laid
/// right to left (with Latin words and numbers inside it left to right), Devanagari with its conjuncts and
/// vowel signs, Chinese and Japanese from their own faces. Each character cluster is set in the first face
/// of <see cref="Faces"/> that has all of it, so the game's own face draws what it can and the others fill in.
/// All lengths are in line heights: the first face's ascender to descender is 1, and every face is set at
/// the same em size, so the scripts sit on one baseline at one size. Lines are cached; main thread only.
/// </summary>
public sealed class TextShaper : IDisposable
{
    private const int CacheLimit = 8192;

    private readonly Dictionary<string, ShapedLine> _cache = new(StringComparer.Ordinal);
    private readonly float[] _scale;
    private readonly HbBuffer _buffer = new();
    private int[] _order;

    /// <param name="faces">The game's face first; the others in the order they are tried.</param>
    public TextShaper(IReadOnlyList<FontFace> faces)
    {
        if (faces.Count == 0) throw new ArgumentException("a shaper needs a face", nameof(faces));
        Faces = faces;
        var first = faces[0];
        var lineUnits = (float)(first.Ascender - first.Descender);
        // Every face at the first face's em size.
        _scale = [.. faces.Select(f => first.UnitsPerEm / lineUnits / f.UnitsPerEm)];
        Ascent = first.Ascender / lineUnits;
        _order = [.. Enumerable.Range(0, faces.Count)];
    }

    /// <summary>
    /// The order the faces are tried in, as indices of <see cref="Faces"/>; the first face must stay first. Chinese
    /// and Japanese share most characters but not their shapes, so the language on show picks whose face comes first.
    /// </summary>
    public IReadOnlyList<int> Order
    {
        get => _order;
        set
        {
            if (value.Count != Faces.Count || value[0] != 0 || value.Distinct().Count() != Faces.Count || value.Any(i => i < 0 || i >= Faces.Count))
                throw new ArgumentException("an order names every face once, the first face first", nameof(value));
            if (value.SequenceEqual(_order)) return;
            _order = [.. value];
            _cache.Clear();
        }
    }

    public IReadOnlyList<FontFace> Faces { get; }

    /// <summary>The share of the line height above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>Line heights per font unit of the face.</summary>
    public float Scale(int face) => _scale[face];

    /// <summary>Width of <paramref name="line"/> drawn <paramref name="size"/> pixels high.</summary>
    public float Measure(string line, float size) => Shape(line).Width * size;

    public ShapedLine Shape(string line)
    {
        if (_cache.TryGetValue(line, out var shaped)) return shaped;
        if (_cache.Count >= CacheLimit) _cache.Clear();
        shaped = ShapeUncached(line);
        _cache[line] = shaped;
        return shaped;
    }

    public void Dispose()
    {
        _buffer.Dispose();
        foreach (var face in Faces) face.Dispose();
    }

    private ShapedLine ShapeUncached(string line)
    {
        var runs = Runs(line, out var rightToLeft);
        var glyphs = new List<ShapedGlyph>(line.Length);
        var pen = 0f;
        foreach (var run in Bidi.VisualOrder(runs))
        {
            _buffer.ClearContents();
            _buffer.AddUtf16(line, run.Start, run.Length);
            _buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
            _buffer.GuessSegmentProperties();
            var face = Faces[run.Face];
            face.Font.Shape(_buffer);
            var scale = _scale[run.Face];
            var infos = _buffer.GlyphInfos;
            var positions = _buffer.GlyphPositions;
            for (var i = 0; i < infos.Length; i++)
            {
                var p = positions[i];
                glyphs.Add(new ShapedGlyph(run.Face, infos[i].Codepoint, pen + p.XOffset * scale, p.YOffset * scale));
                pen += p.XAdvance * scale;
            }
        }
        return new ShapedLine(glyphs, pen, rightToLeft);
    }

    /// <summary>The line cut where the face or the direction changes, in reading order.</summary>
    private List<Bidi.Run> Runs(string line, out bool rightToLeft)
    {
        var clusters = new List<(int Start, int Length, int Face, Bidi.Kind Kind)>();
        var previousFace = 0;
        for (var i = 0; i < line.Length;)
        {
            var start = i;
            var first = Next(line, ref i);
            while (i < line.Length && IsJoiner(line, i)) Next(line, ref i);
            var face = FaceFor(line, start, i, previousFace, Bidi.KindOf(first) == Bidi.Kind.Neutral);
            clusters.Add((start, i - start, face, Bidi.KindOf(first)));
            previousFace = face;
        }
        var levels = Bidi.Levels(clusters.Select(c => c.Kind).ToArray(), out rightToLeft);
        var runs = new List<Bidi.Run>();
        for (var c = 0; c < clusters.Count; c++)
        {
            var (start, length, face, _) = clusters[c];
            if (runs.Count > 0 && runs[^1] is var last && last.Face == face && last.Level == levels[c])
                runs[^1] = last with { Length = last.Length + length };
            else runs.Add(new Bidi.Run(start, length, face, levels[c]));
        }
        return runs;
    }

    /// <summary>The first face with every character of the cluster; a space or a mark of punctuation stays in
    /// the face before it when that face has it, so a run of one script is shaped whole.</summary>
    private int FaceFor(string line, int start, int end, int previous, bool neutral)
    {
        if (neutral && Covers(previous, line, start, end)) return previous;
        foreach (var f in _order)
            if (Covers(f, line, start, end)) return f;
        return 0;
    }

    private bool Covers(int face, string line, int start, int end)
    {
        for (var i = start; i < end;)
        {
            var cp = Next(line, ref i);
            if (cp is 0x200C or 0x200D) continue;
            if (!Faces[face].TryGetGlyph(cp, out _)) return false;
        }
        return true;
    }

    private static int Next(string s, ref int i)
    {
        if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            var cp = char.ConvertToUtf32(s[i], s[i + 1]);
            i += 2;
            return cp;
        }
        return s[i++];
    }

    /// <summary>Marks, joiners and variation selectors belong to the character before them.</summary>
    private static bool IsJoiner(string s, int i)
    {
        var c = s[i];
        if (c is '\u200C' or '\u200D' || (c >= '\uFE00' && c <= '\uFE0F')) return true;
        var category = char.GetUnicodeCategory(c);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
    }
}
