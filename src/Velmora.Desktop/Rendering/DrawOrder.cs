namespace Velmora.Desktop.Rendering;

/// <summary>
/// Sorts a frame's draw keys. Items come in the order they became live, so a foam of thousands of bubbles of
/// one order and depth is one long run already in order: only the rest is sorted, then merged with that run,
/// and a frame that adds a bubble costs a pass over the keys rather than a full sort.
/// </summary>
public static class DrawOrder
{
    // Shorter runs are not worth the merge.
    private const int MinRun = 64;

    /// <summary>Writes <paramref name="keys"/> in order into <paramref name="sorted"/>; <paramref name="scratch"/> grows as needed.</summary>
    public static void Sort(ReadOnlySpan<DrawKey> keys, DrawKey[] sorted, ref DrawKey[] scratch)
    {
        var n = keys.Length;
        var (start, length) = LongestRun(keys);
        if (length < MinRun)
        {
            keys.CopyTo(sorted);
            Array.Sort(sorted, 0, n);
            return;
        }
        var rest = n - length;
        if (scratch.Length < rest) scratch = new DrawKey[Math.Max(rest, scratch.Length * 2)];
        keys[..start].CopyTo(scratch);
        keys[(start + length)..].CopyTo(scratch.AsSpan(start));
        Array.Sort(scratch, 0, rest);
        int a = start, b = 0, o = 0;
        var runEnd = start + length;
        while (a < runEnd && b < rest) sorted[o++] = keys[a].CompareTo(scratch[b]) <= 0 ? keys[a++] : scratch[b++];
        while (a < runEnd) sorted[o++] = keys[a++];
        while (b < rest) sorted[o++] = scratch[b++];
    }

    private static (int Start, int Length) LongestRun(ReadOnlySpan<DrawKey> keys)
    {
        var best = (Start: 0, Length: Math.Min(keys.Length, 1));
        var start = 0;
        for (var i = 1; i <= keys.Length; i++)
        {
            if (i < keys.Length && keys[i - 1].CompareTo(keys[i]) <= 0) continue;
            if (i - start > best.Length) best = (start, i - start);
            start = i;
        }
        return best;
    }
}
