using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmora.Packaging;

/// <summary>
/// The third-party notices of one build, from the packages NuGet restored for it: every package in the
/// build's runtime closure (and the .NET runtime pack of a self-contained build) with its licence as the
/// package's own metadata states it. The licence text is the package's own licence file where it ships one,
/// else the standard text of the licence it names (licences/ID.txt) with the package's copyright line; the
/// package's own third-party notices follow. A package whose licence is not one of those known (no
/// expression, a licence address only, or an id without a text) is refused: nothing ships with a licence
/// nobody has read.
/// </summary>
public static partial class ThirdPartyNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    // As wide as the game's notices page, which shows the file a page at a time.
    private static readonly string Rule = new('=', 72);
    private static readonly string ThinRule = new('-', 72);

    public sealed class UnknownLicenceException(IReadOnlyList<string> packages)
        : Exception("unknown licence: " + string.Join(", ", packages))
    {
        public IReadOnlyList<string> Packages { get; } = packages;
    }

    private sealed record Part(string Id, string Version, string Licence, string? Url, string Text);

    /// <param name="assetsJson">obj/project.assets.json after a restore for <paramref name="rid"/>.</param>
    /// <param name="licences">The folder of standard licence texts, one ID.txt each.</param>
    /// <param name="others">Licences of what ships beside the packages (the fonts), as a title and a file.</param>
    /// <exception cref="UnknownLicenceException">A package's licence is not known.</exception>
    public static string Build(string assetsJson, string rid, string licences, string product, IEnumerable<(string Title, string File)> others)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(assetsJson));
        var root = document.RootElement;
        var packages = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        var target = root.GetProperty("targets").EnumerateObject().FirstOrDefault(t => t.Name.EndsWith("/" + rid, StringComparison.Ordinal));
        if (target.Value.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{assetsJson} was not restored for {rid}");

        var folders = new List<string>();
        foreach (var library in target.Value.EnumerateObject())
        {
            if (library.Value.GetProperty("type").GetString() != "package" || !Ships(library.Value)) continue;
            folders.Add(Path.Combine(packages, root.GetProperty("libraries").GetProperty(library.Name).GetProperty("path").GetString()!));
        }
        foreach (var framework in root.GetProperty("project").GetProperty("frameworks").EnumerateObject())
        {
            if (!framework.Value.TryGetProperty("downloadDependencies", out var downloads)) continue;
            foreach (var pack in downloads.EnumerateArray())
            {
                var name = pack.GetProperty("name").GetString()!;
                if (!name.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.OrdinalIgnoreCase)) continue;
                // An exact range, "[10.0.12, 10.0.12]".
                var version = pack.GetProperty("version").GetString()!.Trim('[', ']', ' ').Split(',')[0].Trim();
                folders.Add(Path.Combine(packages, name.ToLowerInvariant(), version));
            }
        }

        var parts = new List<Part>();
        var unknown = new List<string>();
        foreach (var folder in folders.Distinct().Order(StringComparer.Ordinal))
        {
            var part = Read(folder, licences);
            if (part is null) unknown.Add(Path.GetFileName(Path.GetDirectoryName(folder)!) + " " + Path.GetFileName(folder));
            else parts.Add(part);
        }
        if (unknown.Count > 0) throw new UnknownLicenceException(unknown);

        var text = new StringBuilder();
        text.Append($"Third-party notices for {product} ({rid})\n\n");
        text.Append("The game is made with the software and fonts below. Each is listed with the licence its own\n");
        text.Append("package states, followed by that licence's text and the notices the package ships.\n");
        // Packages of one family ship the same long texts: each text is written once, and named after that.
        var written = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var part in parts.OrderBy(p => p.Id, StringComparer.OrdinalIgnoreCase))
        {
            text.Append($"\n{Rule}\n{part.Id} {part.Version}\nLicence: {part.Licence}\n");
            if (part.Url is not null) text.Append(part.Url).Append('\n');
            var body = part.Text.Trim();
            if (written.TryGetValue(body, out var first)) text.Append($"{ThinRule}\nThe same licence text and notices as {first} above.\n");
            else
            {
                written[body] = part.Id;
                text.Append($"{ThinRule}\n{body}\n");
            }
        }
        foreach (var (title, file) in others)
            text.Append($"\n{Rule}\n{title}\n{ThinRule}\n{Clean(File.ReadAllText(file)).Trim()}\n");
        return text.ToString();
    }

    /// <summary>The package puts files into the build for this runtime (not only build-time tasks, and not
    /// only the native files of another system).</summary>
    private static bool Ships(JsonElement library)
    {
        foreach (var kind in new[] { "runtime", "native", "runtimeTargets", "resource" })
            if (library.TryGetProperty(kind, out var files))
                foreach (var file in files.EnumerateObject())
                    if (!file.Name.EndsWith("/_._", StringComparison.Ordinal)) return true;
        return false;
    }

    private static Part? Read(string folder, string licences)
    {
        var nuspec = Directory.EnumerateFiles(folder, "*.nuspec").FirstOrDefault();
        if (nuspec is null) return null;
        var metadata = XDocument.Load(nuspec).Root?.Elements().FirstOrDefault(e => e.Name.LocalName == "metadata");
        string? Value(string name) => metadata?.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim();
        var licence = metadata?.Elements().FirstOrDefault(e => e.Name.LocalName == "license");
        var id = Value("id") ?? Path.GetFileName(Path.GetDirectoryName(folder)!);
        var version = Value("version") ?? Path.GetFileName(folder);
        var copyright = Value("copyright") is { Length: > 0 } c ? c : "Copyright (c) " + (Value("authors") ?? id);
        if (licence is null) return null;

        var own = Directory.EnumerateFiles(folder).Where(f => OwnLicence().IsMatch(Path.GetFileName(f))).Order(StringComparer.Ordinal).ToList();
        var notices = Directory.EnumerateFiles(folder).Where(f => Notices().IsMatch(Path.GetFileName(f))).Order(StringComparer.Ordinal).ToList();
        string text;
        string named;
        switch (licence.Attribute("type")?.Value)
        {
            case "file":
                var file = Path.Combine(folder, licence.Value.Trim());
                if (!File.Exists(file)) return null;
                named = "see below";
                text = File.ReadAllText(file);
                break;
            case "expression":
                named = licence.Value.Trim();
                var ids = Ids().Split(named).Where(s => s.Length > 0).ToList();
                if (ids.Count == 0 || ids.Any(i => !File.Exists(Path.Combine(licences, i + ".txt")))) return null;
                text = own.Count > 0
                    ? string.Join("\n\n", own.Select(File.ReadAllText))
                    : string.Join("\n\n", ids.Select(i => Standard(Path.Combine(licences, i + ".txt"), copyright)));
                break;
            default:
                return null;
        }
        foreach (var notice in notices) text += "\n\n" + File.ReadAllText(notice);
        return new Part(id, version, named, Value("projectUrl"), Clean(text));
    }

    private static string Standard(string template, string copyright)
    {
        var text = File.ReadAllText(template);
        return text.Contains("{copyright}", StringComparison.Ordinal) ? text.Replace("{copyright}", copyright) : copyright + "\n\n" + text;
    }

    private static string Clean(string text) => text.Replace("\r\n", "\n").Replace('\r', '\n');

    [GeneratedRegex(@"^(licen[sc]e|copying)(\.(txt|md))?$", RegexOptions.IgnoreCase)]
    private static partial Regex OwnLicence();

    [GeneratedRegex(@"^third-party-notices(\.(txt|md))?$", RegexOptions.IgnoreCase)]
    private static partial Regex Notices();

    [GeneratedRegex(@"\s+(?:OR|AND|WITH)\s+|[()\s]")]
    private static partial Regex Ids();
}
