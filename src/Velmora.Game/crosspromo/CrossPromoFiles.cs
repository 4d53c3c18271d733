namespace Velmora.Game.crosspromo;

/// <summary>What keeps one cross-promotion component apart from the others: its cache files and its log prefix.</summary>
public sealed record CrossPromoFiles(string DescriptorFile, string IconPrefix, string LogPrefix);
