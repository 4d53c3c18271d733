using Velmora.Platform.Headless;

namespace Velmora.Game.Tests.ads;

/// <summary>Which network served the last card of a kind, as the in-game network writes it to the log.</summary>
public static class ServedNetwork
{
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded video";

    public static string? Last(HeadlessHost host, string kind)
    {
        const string prefix = "Ads: ";
        var suffix = " plays the " + kind;
        var line = host.LogLines.LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal) && l.EndsWith(suffix, StringComparison.Ordinal));
        return line?[prefix.Length..^suffix.Length];
    }
}
