/// <summary>Where a generator reads its inputs (the font) and writes the game's assets.</summary>
static class Repo
{
    /// <summary>The repository root: a file-based app knows its own source folder (tools/); else the working directory.</summary>
    public static string Root { get; } =
        AppContext.GetData("EntryPointFileDirectoryPath") is string tools && tools.Length > 0
            ? Path.GetFullPath(Path.Combine(tools, ".."))
            : Directory.GetCurrentDirectory();

    /// <summary>The assets folder to write into: the first argument when one is given (a scratch folder to compare against), else assets/.</summary>
    public static string Assets(string[] args) => args.Length > 0 ? Path.GetFullPath(args[0]) : Path.Combine(Root, "assets");

    /// <summary>The one font of the game, whose glyph outlines become paths in the art.</summary>
    public static string Font => Path.Combine(Root, "assets", "fonts", "Comfortaa-Bold.ttf");
}
