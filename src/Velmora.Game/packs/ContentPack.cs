namespace Velmora.Game.packs;

/// <summary>A pack that passed every check: its manifest's name and version and its items in manifest order.</summary>
public sealed record ContentPack(string Name, string Version, string Folder, IReadOnlyList<PackItem> Items);
