using System.Net.NetworkInformation;

namespace Crustworks.Services;

public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>Asks the system whether any network is up. Nothing is sent.</summary>
public sealed class SystemNetwork : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
