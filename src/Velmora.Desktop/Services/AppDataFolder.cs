namespace Velmora.Desktop.Services;

/// <summary>The per-user folder for saves, logs, captures and the device id.</summary>
public static class AppDataFolder
{
    public const string FolderName = "Velmora";

    /// <summary>
    /// The override when given, else the system's per-user local application data folder plus "Velmora":
    /// ~/.local/share/Velmora (or $XDG_DATA_HOME/Velmora) on Linux, %LOCALAPPDATA%\Velmora on Windows,
    /// ~/Library/Application Support/Velmora on macOS. Created when missing; always a full path.
    /// </summary>
    /// <exception cref="InvalidOperationException">No override and the system names no such folder (no home directory).</exception>
    public static string Resolve(string? overrideDir)
    {
        string folder;
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            folder = Path.GetFullPath(overrideDir);
        }
        else
        {
            var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
            if (string.IsNullOrEmpty(root))
                throw new InvalidOperationException("This system names no per-user data folder; start the game with --data-dir DIR.");
            folder = Path.Combine(root, FolderName);
        }

        Directory.CreateDirectory(folder);
        return folder;
    }
}
