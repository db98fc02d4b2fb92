using System.Globalization;
using Modules.Platform;

namespace Modules.Notification;

/// <summary>The thin layer over the system's local notifications. Any thread may call it.</summary>
public static class SystemNotificationManager
{
    const string CenterClass = "org.facetra.engine.NotificationCenter";
    const int DefaultImportance = 3;
    const int PrivateOnLockScreen = 0;

    static SystemNotificationSettings Settings => SystemNotificationSettings.Instance;

    public static void Initialize(Action? onCompleteCallback)
    {
        RegisterNotificationChannel();
        onCompleteCallback?.Invoke();
    }

    public static void RegisterNotificationChannel()
    {
        const bool BypassesDoNotDisturb = false, ShowsBadge = false, HasLights = false, Vibrates = false;
        Call("registerChannel", Settings.ChannelId, Settings.ChannelName, Settings.ChannelDescription, DefaultImportance,
            BypassesDoNotDisturb, ShowsBadge, HasLights, Vibrates, PrivateOnLockScreen);
    }

    /// <summary>Gives the identifier that the system chose, which is the one to cancel by.</summary>
    public static string ScheduleLocalNotification(
        string notificationId, string? title, string? text, DateTime fireDate, string? intentData)
    {
        var fireTime = new DateTimeOffset(fireDate).ToUnixTimeMilliseconds();
        var identifier = Call<int>(
            "send", Settings.ChannelId, title, text, Settings.SmallIconName, Settings.LargeIconName, fireTime, intentData);
        return identifier.ToString(CultureInfo.InvariantCulture);
    }

    public static void ClearNotification(string? identifier)
    {
        if (int.TryParse(identifier, CultureInfo.InvariantCulture, out var number)) Call("cancel", number);
    }

    /// <summary>Cancels both the scheduled notifications and those on show.</summary>
    public static void ClearAllNotifications() => Call("cancelAll");

    /// <summary>The notification through which the player opened the game, or null.</summary>
    public static NotificationIntent? GetLastNotificationIntent() => ThreadDispatcher.CheckThreadAttach(() =>
        Call<JavaObject?>("getLastIntent") is { } intent
            ? new NotificationIntent(intent.Get<int>("id"), intent.Get<string>("channel"), intent.Get<string?>("intentData"))
            : null);

    static void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);

    static T Call<T>(string method, params object?[] arguments) =>
        ThreadDispatcher.CheckThreadAttach(() => new JavaClass(CenterClass).Call<T>(method, arguments));
}
