using Velmora.Game.packs;
using Velmora.Game.scenes;

namespace Velmora.Desktop.Services;

/// <summary>
/// "--check-pack DIR": checks a content pack exactly as the game will on its next start and prints what it
/// would add, page by page, or why it would be skipped. No window opens and nothing is written.
/// </summary>
public static class PackCheckCommand
{
    public static int Run(string folder, TextWriter output)
    {
        var path = Path.GetFullPath(folder);
        try
        {
            var pack = PackFolder.Check(path, DressingPacks.Reserved);
            output.WriteLine($"{pack.Name} {pack.Version}: {pack.Items.Count} items, added after the game's own");
            foreach (var item in pack.Items)
                output.WriteLine($"  {item.Page.ToString().ToLowerInvariant(),-8} {item.Id} ({item.Picture}, on the {item.Anchor}, {item.Aspect.X:0.##} x {item.Aspect.Y:0.##})");
            return ExitCodes.Done;
        }
        catch (PackRefusal refusal)
        {
            output.WriteLine($"{Path.GetFileName(path)} would be skipped: {refusal.Message}");
            return ExitCodes.PackRefused;
        }
    }
}
