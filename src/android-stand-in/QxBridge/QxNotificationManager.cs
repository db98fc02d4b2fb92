namespace Facetra.AndroidStandIn;

/// <summary>The library's own reminders. None can be scheduled on a desktop, so none is left to cancel.</summary>
[JavaName("com.qxbridge.QxNotificationManager.QxNotificationManager")]
sealed class QxNotificationManager
{
    readonly MissingFeature reminders = new("Reminders");

    public void QxNotificationInit() { }

    public void QxNotificationScheduleLocalNotification(
        string key, string id, string? icon, string? viewIcon, string? viewBackground, string title, int titleColor,
        string? description, int descriptionColor, string fireDate, int daysRepeat, string? viewFactory) => reminders.Report();

    public void QxNotificationCancelAllLocalNotificationWithKey(string key) { }
}
