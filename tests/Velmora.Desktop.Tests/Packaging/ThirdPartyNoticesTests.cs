/*
 * Lays out a small made-up NuGet restore in a temporary folder and checks what
 * ThirdPartyNotices.Build writes or refuses for it. A test first calls RuntimePack and Package,
 * which put package folders on disk and note them in _libraries; the local Build then turns that
 * list into a project.assets.json and runs the notices builder with the repository's licence
 * texts. Packages must therefore be added before Build is called. Section cuts one package's part
 * out of the result, so that a text found there is known to stand under that package.
 */
using System.Text.Json;
using Velmora.Packaging;

namespace Velmora.Desktop.Tests.Packaging;

/// <summary>The notices of a build, written from a restore's assets file and the restored packages' own
/// metadata; a package with a licence nobody knows stops the package.</summary>
public sealed class ThirdPartyNoticesTests : IDisposable
{
    private const string Rid = "linux-x64";
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-notices-");
    /// <summary>
    /// Filled by Package and read by Build. xUnit makes a new instance for each test case, so the
    /// list starts empty. An id can be added only once, since Build keys its dictionaries by id and
    /// version.
    /// </summary>
    private readonly List<(string Id, string Version, bool Ships)> _libraries = [];

    public void Dispose() => _temp.Delete(recursive: true);

    private static string Licences()
    {
        // Climbs from the test binaries to the folder that holds Velmora.slnx, so the tests have
        // to run from inside the source tree.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) dir = dir.Parent;
        return Path.Combine(dir!.FullName, "tools", "packaging", "licences");
    }

    private string Packages => Path.Combine(_temp.FullName, "packages");

    /// <summary>A restored package: its folder, its nuspec's licence element (or none) and its loose files.</summary>
    private void Package(string id, string? licence, bool ships = true, params (string Name, string Text)[] files)
    {
        // Folder and nuspec names are lower-case, as in NuGet's packages folder, and must agree
        // with the library path written by Build. The nuspec's content and _libraries keep the id
        // as given.
        var folder = Directory.CreateDirectory(Path.Combine(Packages, id.ToLowerInvariant(), "1.0.0")).FullName;
        File.WriteAllText(Path.Combine(folder, id.ToLowerInvariant() + ".nuspec"),
            $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata>
                <id>{id}</id><version>1.0.0</version><authors>{id} authors</authors>
                <copyright>Copyright (c) 2024 {id} authors</copyright>
                {licence ?? $"<licenseUrl>https://example.test/{id}/licence</licenseUrl>"}
                <projectUrl>https://example.test/{id}</projectUrl>
              </metadata>
            </package>
            """);
        // Names must be plain file names, as no subfolder is made here.
        foreach (var (name, text) in files) File.WriteAllText(Path.Combine(folder, name), text);
        _libraries.Add((id, "1.0.0", ships));
    }

    private string Build()
    {
        var assets = Path.Combine(_temp.FullName, "project.assets.json");
        // The asset group is what tells a shipping package from a build-only one: First gets
        // lib/net8.0/First.dll under "runtime", Tasks gets build/Tasks.targets under "build".
        var target = _libraries.ToDictionary(l => $"{l.Id}/{l.Version}", l => (object)new Dictionary<string, object>
        {
            ["type"] = "package",
            [l.Ships ? "runtime" : "build"] = new Dictionary<string, object> { [l.Ships ? $"lib/net8.0/{l.Id}.dll" : $"build/{l.Id}.targets"] = new { } },
        });
        // The packages stand only under the target with the runtime identifier; the plain net10.0
        // target stays empty. Library paths are relative to the packageFolders entry, and the
        // runtime pack is also named as a download dependency.
        var json = new Dictionary<string, object>
        {
            ["targets"] = new Dictionary<string, object> { ["net10.0"] = new { }, [$"net10.0/{Rid}"] = target },
            ["libraries"] = _libraries.ToDictionary(l => $"{l.Id}/{l.Version}", l => (object)new { type = "package", path = $"{l.Id.ToLowerInvariant()}/{l.Version}" }),
            ["packageFolders"] = new Dictionary<string, object> { [Packages + Path.DirectorySeparatorChar] = new { } },
            ["project"] = new { frameworks = new Dictionary<string, object> { ["net10.0"] = new { downloadDependencies = new[] { new { name = "Microsoft.NETCore.App.Runtime.linux-x64", version = "[1.0.0, 1.0.0]" } } } } },
        };
        File.WriteAllText(assets, JsonSerializer.Serialize(json));
        return ThirdPartyNotices.Build(assets, Rid, Licences(), "Velmora 9.9.9", []);
    }

    /// <summary>The section of one package: from its name line to the next rule.</summary>
    private static string Section(string notices, string id)
    {
        // The line break before the id keeps "Lib" from matching the end of a longer id. A section
        // with no rule after it runs to the end of the text.
        var start = notices.IndexOf($"\n{id} 1.0.0\n", StringComparison.Ordinal);
        Assert.True(start >= 0, $"no section for {id}");
        var end = notices.IndexOf("\n=====", start + 1, StringComparison.Ordinal);
        return notices[start..(end < 0 ? notices.Length : end)];
    }

    /// <summary>
    /// Has no runtime asset, just like a build-only package, yet its section is expected in the
    /// notices. Build names it under downloadDependencies in each assets file it writes, so each
    /// test adds it first.
    /// </summary>
    private void RuntimePack() => Package("Microsoft.NETCore.App.Runtime.linux-x64", "<license type=\"expression\">MIT</license>", ships: false,
        ("LICENSE.TXT", "The MIT License (MIT)\nCopyright (c) .NET Foundation and Contributors"), ("THIRD-PARTY-NOTICES.TXT", "runtime notices: zlib, brotli"));

    // Each row: the package's licence element (null: a licence address only), its loose files, and what its
    // section must hold.
    [Theory]
    [InlineData("MIT by expression, standard text with the copyright", "<license type=\"expression\">MIT</license>", "", "Permission is hereby granted, free of charge|Copyright (c) 2024 Lib authors|Licence: MIT")]
    [InlineData("its own licence file wins over the standard text", "<license type=\"expression\">MIT</license>", "LICENSE.txt=Own words of the Lib licence", "Own words of the Lib licence")]
    [InlineData("a licence file named by the nuspec", "<license type=\"file\">docs/terms.txt</license>", "", "Terms in the package's own file")]
    [InlineData("two licences to choose from, both given", "<license type=\"expression\">MIT OR Apache-2.0</license>", "", "Permission is hereby granted|Apache License|Licence: MIT OR Apache-2.0")]
    [InlineData("zlib", "<license type=\"expression\">Zlib</license>", "", "This notice may not be removed or altered")]
    [InlineData("MS-PL", "<license type=\"expression\">MS-PL</license>", "", "Microsoft Public License (MS-PL)|Copyright (c) 2024 Lib authors")]
    [InlineData("BSD-3-Clause", "<license type=\"expression\">BSD-3-Clause</license>", "", "Neither the name of the copyright holder")]
    [InlineData("the package's own third-party notices follow", "<license type=\"expression\">MIT</license>", "THIRD-PARTY-NOTICES.txt=Notice for bundled zstd", "Permission is hereby granted|Notice for bundled zstd")]
    public void A_known_licence_is_written_with_its_text(string label, string licence, string file, string expected)
    {
        RuntimePack();
        // A row gives its loose file as "name=text": "LICENSE.txt=Own words of the Lib licence"
        // becomes one file of that name. An empty string means no file. The text must hold no
        // further "=", since only the first two pieces are used.
        var files = file.Length == 0 ? Array.Empty<(string, string)>() : [(file.Split('=')[0], file.Split('=')[1])];
        Package("Lib", licence, ships: true, files);
        // Package writes files only at the package's root, so the one the nuspec names in docs is
        // added here, before Build reads it.
        if (licence.Contains("docs/terms.txt", StringComparison.Ordinal))
        {
            var docs = Directory.CreateDirectory(Path.Combine(Packages, "lib", "1.0.0", "docs"));
            File.WriteAllText(Path.Combine(docs.FullName, "terms.txt"), "Terms in the package's own file");
        }

        var notices = Build();

        var section = Section(notices, "Lib");
        foreach (var part in expected.Split('|')) Assert.True(section.Contains(part, StringComparison.Ordinal), $"{label}: no '{part}' in\n{section}");
        // The runtime pack's bundled notices must come through whatever licence Lib has.
        Assert.Contains("runtime notices: zlib, brotli", Section(notices, "Microsoft.NETCore.App.Runtime.linux-x64"));
        Assert.StartsWith("Third-party notices for Velmora 9.9.9 (linux-x64)", notices);
    }

    [Theory]
    [InlineData("a licence address only", null)]
    [InlineData("an expression nobody has read", "<license type=\"expression\">GPL-3.0-only</license>")]
    [InlineData("a known and an unknown one", "<license type=\"expression\">MIT AND SSPL-1.0</license>")]
    [InlineData("a licence file that is not there", "<license type=\"file\">LICENSE.txt</license>")]
    public void An_unknown_licence_stops_the_package_and_names_it(string label, string? licence)
    {
        RuntimePack();
        Package("Fine", "<license type=\"expression\">MIT</license>");
        // The loose LICENSE.md shows that a licence text lying in the package does not make up for
        // a licence element that is not known.
        Package("Odd", licence, ships: true, ("LICENSE.md", "even with a licence file of its own"));
        // This step hangs on the label's exact wording, so the two must change together. With
        // LICENSE.md gone, the file named by the nuspec is missing and no other licence file is
        // left in the folder.
        if (label == "a licence file that is not there") File.Delete(Path.Combine(Packages, "odd", "1.0.0", "LICENSE.md"));

        var refused = Assert.Throws<ThirdPartyNotices.UnknownLicenceException>(Build);

        // Fine and the runtime pack must not be listed, as their licences are known. The id is
        // expected in lower case here, while section headings keep the nuspec's spelling.
        Assert.Equal(["odd 1.0.0"], refused.Packages);
    }

    [Fact]
    public void Build_only_packages_are_left_out_and_a_text_shared_by_several_is_written_once()
    {
        RuntimePack();
        // With no licence element this package would stop the build if it shipped, as the
        // address-only row above shows; so the test also proves that a build-only package is not
        // judged by its licence.
        Package("Tasks", null, ships: false);
        Package("First", "<license type=\"expression\">MIT</license>", ships: true, ("LICENSE.txt", "Shared family licence"));
        Package("Second", "<license type=\"expression\">MIT</license>", ships: true, ("LICENSE.txt", "Shared family licence"));

        var notices = Build();

        Assert.DoesNotContain("\nTasks 1.0.0\n", notices);
        Assert.Contains("Shared family licence", Section(notices, "First"));
        Assert.Contains("The same licence text and notices as First above.", Section(notices, "Second"));
        // A text that occurs once splits the notices into two pieces; dropping the first leaves
        // one, so Single means exactly one occurrence.
        Assert.Single(notices.Split("Shared family licence")[1..]);
    }
}
