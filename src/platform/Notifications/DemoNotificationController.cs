/*
 * Wires four buttons to the notification manager: three register a test notification and one
 * clears them all. The manager is initialized on start, and the handlers are attached on enable
 * and detached on disable, so switching the component off and on doesn't make a tap count twice.
 * Each sending button has a fixed identifier, so the manager refuses a second tap until the
 * notifications are cleared.
 */
using Modules.General.Abstraction;

namespace Modules.Notification;

/// <summary>Four buttons for trying notifications out on a device.</summary>
public sealed class DemoNotificationController : Component
{
    const string Text = "Test notification text";
    const int DaysInWeek = 7;

    public TapGesture sendMinuteNotificationButton = null!;
    public TapGesture sendHourNotificationButton = null!;
    public TapGesture sendRepeatableMinuteNotificationButton = null!;
    public TapGesture clearNotificationsButton = null!;

    protected override void OnStart() => NotificationManager.Instance.Initialize();

    protected override void OnEnable()
    {
        sendMinuteNotificationButton.Tapped += SendInAMinute;
        sendHourNotificationButton.Tapped += SendInAnHour;
        sendRepeatableMinuteNotificationButton.Tapped += SendForAWeek;
        clearNotificationsButton.Tapped += Clear;
    }

    protected override void OnDisable()
    {
        sendMinuteNotificationButton.Tapped -= SendInAMinute;
        sendHourNotificationButton.Tapped -= SendInAnHour;
        sendRepeatableMinuteNotificationButton.Tapped -= SendForAWeek;
        clearNotificationsButton.Tapped -= Clear;
    }

    static void SendInAMinute() => Send("testId0", Time.Now.AddMinutes(1), days: 1);
    static void SendInAnHour() => Send("testId1", Time.Now.AddHours(1), days: 1);
    /// <summary>
    /// Competes for time with the one-minute button. If that one took 12:01 and this is tapped at
    /// 12:05, day 0 at 12:06 is refused as too close, and the six later days are still reserved.
    /// </summary>
    static void SendForAWeek() => Send("testId2", Time.Now.AddMinutes(1), DaysInWeek);
    static void Clear() => NotificationManager.Instance.ClearAllNotifications();

    static void Send(string id, DateTime fireDate, int days) =>
        NotificationManager.Instance.RegisterLocalNotification(new NotificationData(id, Text, fireDate, days));
}
