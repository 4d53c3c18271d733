using System.Net.NetworkInformation;

namespace Velmora.Platform.Services;

/// <summary>Asks the operating system whether any network is up; <see cref="ForcedOffline"/> overrides it.</summary>
public sealed class SystemReachability : IReachability
{
    public bool ForcedOffline { get; set; }

    public bool InternetReachable => !ForcedOffline && NetworkInterface.GetIsNetworkAvailable();
}
