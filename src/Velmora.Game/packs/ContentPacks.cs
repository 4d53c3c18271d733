using Velmora.Platform;
using Velmora.Platform.Services;

namespace Velmora.Game.packs;

/// <summary>
/// The content packs of this run, read once, the first time the drawer is built: every folder of the packs
/// folder ("packs" in the data folder, or the one given with --packs) in name order, each checked whole. A pack
/// that does not pass is skipped with one log line naming it and the reason; the others and the game's own
/// items are untouched. Packs are read from disk only. The pictures are drawn from copies of the bytes that
/// were checked, kept in the data folder's cache, so a file changed in the pack afterwards is never drawn.
/// </summary>
public static class ContentPacks
{
    public const int MaxPacks = 32;

    private static IReadOnlyList<ContentPack>? s_loaded;

    /// <summary>The packs read for this run (empty when there is no packs folder).</summary>
    public static IReadOnlyList<ContentPack> For(Engine engine, IReadOnlySet<string> reserved)
    {
        if (s_loaded is not null) return s_loaded;
        var data = engine.Services.App.DataFolder;
        var folder = engine.Services.PacksFolder ?? Path.Combine(data, "packs");
        s_loaded = Load(folder, reserved, engine.Log.Info, engine.Log.Error, Path.Combine(data, "cache", "packs"));
        return s_loaded;
    }

    /// <summary>The packs of <paramref name="folder"/>; with <paramref name="keepIn"/>, their pictures are drawn
    /// from the checked copies written there (the folder is emptied first), otherwise from the packs' own files.</summary>
    public static IReadOnlyList<ContentPack> Load(string folder, IReadOnlySet<string> reserved, Action<string> info, Action<string> error, string? keepIn = null)
    {
        var packs = new List<ContentPack>();
        string[] folders;
        try
        {
            if (!Directory.Exists(folder)) return packs;
            folders = Directory.GetDirectories(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error($"Packs: cannot list {folder}: {e.Message}");
            return packs;
        }
        Array.Sort(folders, StringComparer.Ordinal);
        if (keepIn is not null) Clear(keepIn, error);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in folders)
        {
            var label = Path.GetFileName(path);
            if (packs.Count == MaxPacks)
            {
                error($"Packs: skipped {label}: more than {MaxPacks} packs");
                continue;
            }
            try
            {
                var pack = PackFolder.Check(path, reserved);
                if (names.Contains(pack.Name)) throw new PackRefusal($"another pack is already named {pack.Name}");
                if (keepIn is not null) pack = Keep(pack, Path.Combine(keepIn, label));
                names.Add(pack.Name);
                packs.Add(pack);
                info($"Packs: added {label} ({pack.Name} {pack.Version}): {pack.Items.Count} items");
            }
            catch (PackRefusal refusal)
            {
                error($"Packs: skipped {label}: {refusal.Message}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error($"Packs: skipped {label}: {e.Message}");
            }
        }
        return packs;
    }

    private static ContentPack Keep(ContentPack pack, string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var items = new List<PackItem>(pack.Items.Count);
            foreach (var item in pack.Items)
            {
                var copy = Path.Combine(folder, item.Picture);
                AtomicFile.WriteAllBytes(copy, item.Svg);
                items.Add(item with { PicturePath = copy });
            }
            return pack with { Items = items };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PackRefusal($"its pictures cannot be kept in the cache ({e.Message})");
        }
    }

    private static void Clear(string folder, Action<string> error)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error($"Packs: cannot empty {folder}: {e.Message}");
        }
    }

    /// <summary>The scene-object name of a pack item's copies, unlike any of the game's own and any other pack's.</summary>
    public static string QualifiedName(ContentPack pack, PackItem item) => $"{pack.Name}/{item.Id}";
}
