using Velmora.Platform;

namespace Velmora.Game.packs;

/// <summary>
/// The content packs of this run, read once, the first time the drawer is built: every folder of the packs
/// folder ("packs" in the data folder, or the one given with --packs) in name order, each checked whole. A pack
/// that does not pass is skipped with one log line naming it and the reason; the others and the game's own
/// items are untouched. Packs are read from disk only.
/// </summary>
public static class ContentPacks
{
    public const int MaxPacks = 32;

    private static IReadOnlyList<ContentPack>? s_loaded;

    /// <summary>The packs read for this run (empty when there is no packs folder).</summary>
    public static IReadOnlyList<ContentPack> For(Engine engine, IReadOnlySet<string> reserved)
    {
        if (s_loaded is not null) return s_loaded;
        var folder = engine.Services.PacksFolder ?? Path.Combine(engine.Services.App.DataFolder, "packs");
        s_loaded = Load(folder, reserved, engine.Log.Info, engine.Log.Error);
        return s_loaded;
    }

    public static IReadOnlyList<ContentPack> Load(string folder, IReadOnlySet<string> reserved, Action<string> info, Action<string> error)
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
                if (!names.Add(pack.Name)) throw new PackRefusal($"another pack is already named {pack.Name}");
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

    /// <summary>The scene-object name of a pack item's copies, unlike any of the game's own and any other pack's.</summary>
    public static string QualifiedName(ContentPack pack, PackItem item) => $"{pack.Name}/{item.Id}";
}
