namespace Velmora.Game.packs;

/// <summary>Why a pack is skipped whole; the message names the reason, for the one log line and for --check-pack.</summary>
public sealed class PackRefusal(string reason) : Exception(reason);
