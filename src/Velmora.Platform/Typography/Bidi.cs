namespace Velmora.Platform.Typography;

/// <summary>
/// The part of the Unicode bidirectional algorithm that one-paragraph interface texts need: the paragraph takes
/// the direction of its first strong letter; letters are left-to-right or right-to-left; numbers read left to
/// right inside either; spaces and punctuation take the direction on both sides of them when it agrees and the
/// paragraph's otherwise; runs are then reversed level by level into the order they are drawn.
/// </summary>
internal static class Bidi
{
    public enum Kind { Left, Right, Number, Neutral }

    public readonly record struct Run(int Start, int Length, int Face, int Level);

    public static Kind KindOf(int cp)
    {
        if ((cp >= 0x0590 && cp <= 0x08FF) || (cp >= 0xFB1D && cp <= 0xFDFF) || (cp >= 0xFE70 && cp <= 0xFEFF)
            || (cp >= 0x10800 && cp <= 0x10FFF) || (cp >= 0x1E800 && cp <= 0x1EFFF))
            return cp is >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9 ? Kind.Number : Kind.Right;
        if (cp is >= '0' and <= '9') return Kind.Number;
        if (cp > 0xFFFF) return Kind.Left;
        var c = (char)cp;
        return char.IsLetter(c) ? Kind.Left : Kind.Neutral;
    }

    /// <summary>Each cluster's embedding level: 0 left to right in a left-to-right paragraph, 1 right to left, 2 left to right inside right to left.</summary>
    public static int[] Levels(Kind[] kinds, out bool rightToLeft)
    {
        var paragraph = Kind.Left;
        foreach (var k in kinds)
            if (k is Kind.Left or Kind.Right)
            {
                paragraph = k;
                break;
            }
        rightToLeft = paragraph == Kind.Right;

        // A number takes the side of the letter before it (the paragraph's at the start): after a left-to-right
        // letter it reads as left to right, so "4.3.1" or "2 / 373" in a Latin line keeps its order.
        Kind Strong(int j)
        {
            if (kinds[j] != Kind.Number) return kinds[j];
            for (var k = j - 1; k >= 0; k--)
                if (kinds[k] is Kind.Left or Kind.Right) return kinds[k];
            return paragraph;
        }
        var resolved = new Kind[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
            {
                resolved[i] = kinds[i];
                continue;
            }
            var before = paragraph;
            for (var j = i - 1; j >= 0; j--)
                if (kinds[j] != Kind.Neutral) { before = Strong(j); break; }
            var after = paragraph;
            for (var j = i + 1; j < kinds.Length; j++)
                if (kinds[j] != Kind.Neutral) { after = Strong(j); break; }
            resolved[i] = before == after ? before : paragraph;
        }

        var levels = new int[kinds.Length];
        var lastStrong = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            var k = resolved[i];
            // Only letters set the side a number stands on; a neutral resolved beside one does not.
            if (kinds[i] is Kind.Left or Kind.Right) lastStrong = kinds[i];
            levels[i] = (rightToLeft, k) switch
            {
                (false, Kind.Left) => 0,
                (false, Kind.Right) => 1,
                (false, _) => lastStrong == Kind.Right ? 2 : 0,
                (true, Kind.Right) => 1,
                _ => 2,
            };
        }
        return levels;
    }

    /// <summary>Runs in drawing order: from the highest level down to 1, every stretch at that level or above is reversed.</summary>
    public static List<Run> VisualOrder(List<Run> runs)
    {
        var order = new List<Run>(runs);
        var highest = order.Count == 0 ? 0 : order.Max(r => r.Level);
        for (var level = highest; level >= 1; level--)
        {
            for (var i = 0; i < order.Count;)
            {
                if (order[i].Level < level)
                {
                    i++;
                    continue;
                }
                var end = i;
                while (end < order.Count && order[end].Level >= level) end++;
                order.Reverse(i, end - i);
                i = end;
            }
        }
        return order;
    }
}
