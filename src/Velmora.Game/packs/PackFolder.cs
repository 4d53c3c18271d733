using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.Platform.Services;

namespace Velmora.Game.packs;

/// <summary>
/// Checks one pack folder: its manifest "pack.json" (a name, a version and per item an id, a page, a picture
/// file and an anchor, nothing else) and every picture it names, read as regular files with bounds. A pack is
/// taken whole or not at all.
/// </summary>
public static partial class PackFolder
{
    public const string ManifestName = "pack.json";
    public const int MaxManifestBytes = 64 * 1024;
    public const int MaxPictureBytes = 256 * 1024;
    public const int MaxItems = 60;

    private static readonly string[] s_pageNames = ["dress", "face", "glasses", "hair", "hat", "nails"];

    /// <summary>The anchors a page's items may name: decorations go on the face or the hair, a dress on the body.</summary>
    private static string[] Anchors(PackPage page) => page switch
    {
        PackPage.Dress => ["body"],
        PackPage.Nails => ["nails"],
        _ => ["face", "hair"],
    };

    /// <summary>The checked pack. <paramref name="reserved"/> are the names of the game's own items, which no pack may take.</summary>
    /// <exception cref="PackRefusal">Anything in the folder does not pass; the message says what.</exception>
    public static ContentPack Check(string folder, IReadOnlySet<string> reserved)
    {
        if (!Directory.Exists(folder) || new DirectoryInfo(folder).LinkTarget is not null) throw new PackRefusal("it is not a folder");
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(Path.Combine(folder, ManifestName), MaxManifestBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PackRefusal($"its {ManifestName} cannot be read ({e.Message})");
        }
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
        }
        catch (JsonException)
        {
            throw new PackRefusal($"its {ManifestName} is not JSON");
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new PackRefusal($"its {ManifestName} is not an object");
            Only(root, "the manifest", "name", "version", "items");
            var name = Text(root, "name", "the manifest");
            if (!PackName().IsMatch(name)) throw new PackRefusal("its name must be 1 to 40 letters, digits, spaces, - or _");
            var version = Text(root, "version", "the manifest");
            if (!Version().IsMatch(version)) throw new PackRefusal("its version must be like 1, 1.2 or 1.2.3");
            if (!root.TryGetProperty("items", out var list) || list.ValueKind != JsonValueKind.Array) throw new PackRefusal("it has no list of items");
            var count = list.GetArrayLength();
            if (count == 0 || count > MaxItems) throw new PackRefusal($"it must have 1 to {MaxItems} items, not {count}");
            var items = new List<PackItem>();
            var ids = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            foreach (var entry in list.EnumerateArray())
                items.Add(Item(folder, entry, items.Count, ids, reserved));
            return new ContentPack(name, version, folder, items);
        }
    }

    private static PackItem Item(string folder, JsonElement entry, int index, HashSet<string> ids, IReadOnlySet<string> reserved)
    {
        var where = $"item {index + 1}";
        if (entry.ValueKind != JsonValueKind.Object) throw new PackRefusal($"{where} is not an object");
        Only(entry, where, "id", "page", "picture", "anchor");
        var id = Text(entry, "id", where);
        if (!ItemId().IsMatch(id)) throw new PackRefusal($"{where}: its id must be 1 to 40 letters, digits, - or _");
        if (reserved.Contains(id)) throw new PackRefusal($"{where} would replace the game's own item {id}");
        if (!ids.Add(id)) throw new PackRefusal($"{where}: the id {id} is used twice");
        var pageName = Text(entry, "page", where);
        var pageIndex = Array.IndexOf(s_pageNames, pageName);
        if (pageIndex < 0) throw new PackRefusal($"{where}: no page \"{pageName}\" (pages: {string.Join(", ", s_pageNames)})");
        var page = (PackPage)pageIndex;
        var anchor = Text(entry, "anchor", where);
        if (!Anchors(page).Contains(anchor)) throw new PackRefusal($"{where}: a {pageName} item goes on {string.Join(" or ", Anchors(page))}, not \"{anchor}\"");
        var picture = Text(entry, "picture", where);
        // A plain file name in the pack's own folder: no folders, no way out of the pack, no other kind of file.
        if (!PictureName().IsMatch(picture)) throw new PackRefusal($"{where}: the picture must be a file name ending in .svg in the pack's folder");
        var path = Path.Combine(folder, picture);
        byte[] svg;
        try
        {
            svg = RegularFile.ReadAllBytes(path, MaxPictureBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PackRefusal($"{picture} cannot be read ({e.Message})");
        }
        try
        {
            return new PackItem(id, page, anchor, picture, path, SvgCheck.Check(svg), svg);
        }
        catch (PackRefusal refusal)
        {
            throw new PackRefusal($"{picture} is not a plain SVG: {refusal.Message}");
        }
    }

    /// <summary>Refuses any property the format does not know, such as one that would point an item elsewhere.</summary>
    private static void Only(JsonElement element, string where, params string[] known)
    {
        foreach (var property in element.EnumerateObject())
            if (!known.Contains(property.Name)) throw new PackRefusal($"{where} has an unknown field \"{property.Name}\"");
    }

    private static string Text(JsonElement element, string property, string where) =>
        element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new PackRefusal($"{where} has no text \"{property}\"");

    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9 _-]{0,39}$")]
    private static partial Regex PackName();

    [GeneratedRegex(@"^\d{1,4}(\.\d{1,4}){0,2}$")]
    private static partial Regex Version();

    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9_-]{0,39}$")]
    private static partial Regex ItemId();

    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9_-]{0,59}\.svg$")]
    private static partial Regex PictureName();
}
