namespace Modules.General.Abstraction;

/// <summary>Notifications that the device shows at a later time.</summary>
public interface INotificationManager
{
    bool AreNotificationsEnabled { get; set; }
    Dictionary<string, List<string>> RegisteredNotificationsIdentifiers { get; }

    void Initialize();
    bool RegisterLocalNotification(NotificationData notificationData);
    void UnregisterLocalNotification(string notificationId);
    void ClearAllNotifications();
}
