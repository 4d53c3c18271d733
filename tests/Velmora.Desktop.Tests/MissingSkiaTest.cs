using System.Runtime.InteropServices;

namespace Velmora.Desktop.Tests;

/// <summary>The executable copied without SkiaSharp's native library, as a broken install leaves it: the check runs
/// beside the window opening, and must still end the start with its reason and the start-up failure code.</summary>
public sealed class MissingSkiaTest : IDisposable
{
    private readonly DirectoryInfo _temp = Directory.CreateTempSubdirectory("velmora-noskia-");

    public void Dispose() => _temp.Delete(recursive: true);

    [DisplayFact]
    public void A_missing_skia_library_ends_the_start_with_its_reason()
    {
        var install = Path.Combine(_temp.FullName, "install");
        var removed = CopyWithoutSkia(AppContext.BaseDirectory, install);
        Assert.True(removed > 0, "no SkiaSharp native library was found to take away");
        var data = Path.Combine(_temp.FullName, "data");

        using var game = GameProcess.StartFrom(install, DisplayFactAttribute.Launcher()!, "--frames", "2", "--offline", "--data-dir", data);
        var exitCode = game.WaitForExit();
        var output = game.Output;

        Assert.True(exitCode == ExitCodes.CannotStart, $"exit code {exitCode}\n{output}");
        Assert.Contains("Velmora cannot start: SkiaSharp's native library could not be loaded", output);
        Assert.DoesNotContain("first frame presented", File.ReadAllText(Path.Combine(data, "logs", "velmora.log")));
    }

    /// <summary>The managed files are copied (the host finds the app through their real path); the large native
    /// libraries and the art are linked, all but SkiaSharp's for this platform.</summary>
    private static int CopyWithoutSkia(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Combine(to, "assets"), Path.Combine(from, "assets"));
        var native = Path.Combine("runtimes", RuntimeInformation.RuntimeIdentifier, "native");
        Directory.CreateDirectory(Path.Combine(to, native));
        var removed = 0;
        foreach (var library in Directory.GetFiles(Path.Combine(from, native)))
        {
            if (Path.GetFileName(library).Contains("SkiaSharp", StringComparison.Ordinal) &&
                !Path.GetFileName(library).Contains("HarfBuzz", StringComparison.Ordinal))
            {
                removed++;
                continue;
            }
            File.CreateSymbolicLink(Path.Combine(to, native, Path.GetFileName(library)), library);
        }
        return removed;
    }
}
