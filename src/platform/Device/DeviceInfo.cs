using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.Utilities>;

namespace Modules.General.HelperClasses;

/// <summary>The device's identity and system version.</summary>
public static class DeviceInfo
{
    public const string DeviceIdKey = "deviceIdKey";
    public const string DefaultAdvertisingId = "00000000-0000-0000-0000-000000000000";

    /// <summary>No secret: it only keeps our identifier apart from other hashes of the same device.</summary>
    internal const string DeviceIdHashSalt = "t7wq2facet9k4rzm1xv8twirl5bn3hd6";

    static string deviceId = "";

    public static string UUID => Gateway.CallStatic<string>("UtilitiesGetDeviceId");
    public static string OperationSystemVersion => new JavaClass("android.os.Build$VERSION").Get<string>("RELEASE");

    /// <summary>Answers before it returns. The identifier is computed once per install, and read back ever after.</summary>
    public static void RequestDeviceId(Action<string>? callback)
    {
        if (deviceId == "") deviceId = StorageUtility.Instance.Load(DeviceIdKey);
        if (deviceId == "")
        {
            deviceId = HashUtilities.Sha1Hash(UUID.ToLowerInvariant(), DeviceIdHashSalt);
            StorageUtility.Instance.Save(DeviceIdKey, deviceId);
        }
        callback?.Invoke(deviceId);
    }

    /// <param name="delay">Milliseconds between looks at whether the answer has come.</param>
    public static Task<string> RequestDeviceIdAsync(int delay) => Platform.Polling.ForAnswer(RequestDeviceId, delay);
}
