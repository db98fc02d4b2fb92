using System.Net.NetworkInformation;

namespace Facetra.Desktop;

/// <summary>Whether the machine is on a network, kept up to date by the system so that asking costs nothing.</summary>
sealed class NetworkWatch
{
    public NetworkWatch()
    {
        try
        {
            IsConnected = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += (_, change) => IsConnected = change.IsAvailable;
        }
        catch (NetworkInformationException error)
        {
            Log.Warning($"The network can't be watched: {error.Message}");
        }
    }

    public bool IsConnected { get; private set; }
}
