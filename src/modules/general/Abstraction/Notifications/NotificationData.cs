namespace Modules.General.Abstraction;

/// <summary>One local notification.</summary>
public record struct NotificationData(
    string notificationId, string notificationText, DateTime fireDate,
    int notificationShowCount = 1, string notificationTitle = "", string intentData = "");
