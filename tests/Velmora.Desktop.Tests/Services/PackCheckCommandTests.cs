/*
 * Runs PackCheckCommand in-process on the repository's example pack and on a spoiled copy of it,
 * and compares the exit code and the text written to a StringWriter.
 */
using Velmora.Desktop.Services;

namespace Velmora.Desktop.Tests.Services;

/// <summary>--check-pack tells a pack's maker what the game will do with it: what it adds, or why it skips it.</summary>
public sealed class PackCheckCommandTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "velmora-checkpack-" + Guid.NewGuid().ToString("N"));

    private static string ExamplePack
    {
        get
        {
            // Climbs from the test assembly's folder to the one holding Velmora.slnx, so the tests
            // must run from within the repository; elsewhere root ends up null and the next line
            // throws.
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Velmora.slnx"))) root = root.Parent;
            return Path.Combine(root!.FullName, "docs", "example-pack");
        }
    }

    public void Dispose()
    {
        // The first test never creates this folder; the DirectoryNotFoundException that follows is
        // an IOException.
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void A_good_pack_lists_each_item_with_its_page_and_anchor()
    {
        var output = new StringWriter();
        Assert.Equal(ExitCodes.Done, PackCheckCommand.Run(ExamplePack, output));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("Garden Party 1.0: 4 items, added after the game's own", lines[0]);
        // Each line is cut before its first " (", and one without it would throw here. The order
        // of the items is part of the check.
        Assert.Equal(["face     sunflower", "hair     bee-clip", "hat      leaf-hat", "nails    ladybird-nail"], lines[1..].Select(l => l[..l.IndexOf(" (", StringComparison.Ordinal)]));
        Assert.Contains("on the hair", lines[3]);
    }

    [Fact]
    public void A_hostile_pack_says_why_it_would_be_skipped_and_ends_with_its_own_code()
    {
        Directory.CreateDirectory(_dir);
        // Starts from a pack known to pass, so the script put into bee.svg is the reason for the
        // refusal.
        foreach (var file in Directory.GetFiles(ExamplePack)) File.Copy(file, Path.Combine(_dir, Path.GetFileName(file)));
        File.WriteAllText(Path.Combine(_dir, "bee.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4 4\"><script>x</script></svg>");
        var output = new StringWriter();
        Assert.Equal(ExitCodes.PackRefused, PackCheckCommand.Run(_dir, output));
        Assert.Equal($"{Path.GetFileName(_dir)} would be skipped: bee.svg is not a plain SVG: it holds a script", output.ToString().Trim());
    }
}
