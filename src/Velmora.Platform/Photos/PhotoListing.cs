namespace Velmora.Platform.Photos;

/// <summary>The pictures of a folder, newest first, and the files that were left out with the reason for each.</summary>
public sealed record PhotoListing(IReadOnlyList<string> Photos, IReadOnlyList<string> Skipped);
