using System.Text.Json;
using Velmora.Platform;
using Velmora.Platform.Services;

namespace Velmora.Game.crosspromo;

/// <summary>
/// The developer's other apps as the cross-promotion caches already hold them (descriptor and icon on disk),
/// for the house ads: nothing is downloaded here. The more-apps list comes first, then the loading banner's and
/// the native strip's; an app is listed once, never the running game itself, and only with an icon that draws.
/// </summary>
public static class CachedApps
{
    private static readonly CrossPromoFiles[] s_caches = [MoreAppsHandler.Cache, SelfCrossPromotionHandler.Cache, NativeAdsHandler.Cache];

    public static List<PromotedApp> Read(Engine engine, int max)
    {
        var apps = new List<PromotedApp>();
        var seen = new HashSet<string>(StringComparer.Ordinal) { engine.Services.App.Identifier };
        foreach (var files in s_caches)
        {
            var entries = Entries(engine, files);
            for (var position = 0; position < entries.Count && apps.Count < max; position++)
            {
                var (title, id) = entries[position];
                if (string.IsNullOrEmpty(id) || !seen.Add(id)) continue;
                if (SelfCrossPromoUtils.SpriteFor(engine, files, position) is not { } icon) continue;
                apps.Add(new PromotedApp { AppName = title ?? "", AppId = id, AppIcon = icon });
            }
        }
        return apps;
    }

    /// <summary>Title and identifier by list position; empty when the cache is missing or unreadable.</summary>
    private static List<(string? Title, string? Id)> Entries(Engine engine, CrossPromoFiles files)
    {
        var entries = new List<(string?, string?)>();
        var path = SelfCrossPromoUtils.DescriptorPath(engine, files);
        try
        {
            if (!engine.Services.Files.FileExists(path)) return entries;
            using var document = JsonDocument.Parse(engine.Services.Files.ReadText(path, DownloadLimits.Document));
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(CrossPromoHandler.KEY_APPLIST + CrossPromoHandler.KEY_ANDROID, out var list)
                || list.ValueKind != JsonValueKind.Array) return entries;
            foreach (var node in list.EnumerateArray())
                entries.Add(node.ValueKind == JsonValueKind.Object ? (Text(node, "AppTitle"), Text(node, "Id")) : (null, null));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            engine.Log.Info(files.LogPrefix + "cache left out of the house ads: " + e.GetType().Name);
        }
        return entries;
    }

    private static string? Text(JsonElement node, string key) =>
        node.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
