using System.Security.Cryptography;
using System.Text;

namespace Facetra.AndroidStandIn;

/// <summary>Facts about the device and the installed package.</summary>
[JavaName("com.qxbridge.Utilities.Utilities")]
sealed class Utilities
{
    const string MachineIdFile = "/etc/machine-id";

    /// <summary>Stable for this machine. It is keyed to the game, since the machine's own identifier must not get out.</summary>
    public string UtilitiesGetDeviceId()
    {
        var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile).Trim() : "";
        var secret = Encoding.UTF8.GetBytes(machine == "" ? Environment.MachineName : machine);
        return Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(App.Identifier)));
    }

    /// <summary>False: the request can't be made, and the callback will not be called.</summary>
    public bool UtilitiesRequestAdvertisingId(JavaProxy callback) => false;

    public string UtilitiesGetAmazonAdvertisingId() => Guid.Empty.ToString();

    /// <summary>There is no manifest, and an absent entry reads as 0.</summary>
    public int UtilitiesGetMetaDataInt(string key) => 0;
}
