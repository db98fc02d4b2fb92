/*
 * Passes the older notifications to a Java library through static calls. Init copies the look from
 * the settings asset into static fields and then starts the Java side. Each scheduling call sends
 * those fields along with the notification's own data, so Init has to come first. Cancelling goes
 * by the group key and not by the identifier of a single notification.
 */
using System.Globalization;
using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Notification.Obsolete.QxNotificationManager>;

namespace Modules.Notification.Obsolete;

/// <summary>The older notifications, which the Java library schedules and cancels in groups that share a key.</summary>
public abstract class QxNotificationManager
{
    /// <summary>
    /// These names are looked up in Java at run time, so a change here must be matched there; the
    /// compiler won't notice a difference.
    /// </summary>
    const string MethodInit = "QxNotificationInit";
    const string MethodScheduleLocalNotification = "QxNotificationScheduleLocalNotification";
    const string MethodCancelAllLocalNotificationWithKey = "QxNotificationCancelAllLocalNotificationWithKey";

    /// <summary>
    /// The look is read once, in Init. Until then the names are null and the colours 0, and that is
    /// what a scheduling call would send.
    /// </summary>
    static string? notificationIconTextureName;
    static string? viewIconTextureName;
    static string? viewBackgroundTextureName;
    static int titleColor;
    static int descriptionColor;

    public static void Init()
    {
        var settings = QxNotificationSettings.Instance;
        // A texture that isn't set gives a null name, which is passed on to Java as it is.
        notificationIconTextureName = settings.NotificationIconTexture?.Name;
        viewIconTextureName = settings.ViewIconTexture?.Name;
        viewBackgroundTextureName = settings.ViewBackgroundTexture?.Name;
        titleColor = settings.TitleColor.ToInt();
        descriptionColor = settings.DescriptionColor.ToInt();
        Gateway.CallStatic(MethodInit);
    }

    /// <summary>The Java side reads the date in the device's own culture.</summary>
    public static void ScheduleLocalNotification(NotificationData data) => Gateway.CallStatic(
        MethodScheduleLocalNotification,
        data.Key, data.Id,
        notificationIconTextureName, viewIconTextureName, viewBackgroundTextureName,
        data.Title, titleColor, data.Description, descriptionColor,
        data.FireDate.ToString("G", CultureInfo.CurrentCulture), data.DaysRepeat, data.CustomViewFactoryClassName);

    /// <summary>
    /// Leaves the custom view's class name null; use the overload that takes the data object to
    /// give one.
    /// </summary>
    public static void ScheduleLocalNotification(
        string notificationKey, string notificationId, string title, string? description, DateTime fireDate, int daysRepeat) =>
        ScheduleLocalNotification(new NotificationData
        {
            Key = notificationKey,
            Id = notificationId,
            Title = title,
            Description = description,
            FireDate = fireDate,
            DaysRepeat = daysRepeat,
        });

    /// <summary>
    /// Takes with it each notification scheduled under this key, whatever its identifier, so give
    /// separate keys to those that must be cancelled separately.
    /// </summary>
    public static void CancelAllLocalNotification(string notificationKey) =>
        Gateway.CallStatic(MethodCancelAllLocalNotificationWithKey, notificationKey);
}
