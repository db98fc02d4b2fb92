/*
 * Works out a series of reminder dates and raises ReminderPlanned for each. Launch, Register and a
 * change of language all lead through UpdateNotifications to RegisterGeneralNotifications, which
 * cancels the group and plans it afresh from the present time. The switch lives in CustomPrefs and
 * is asked twice: before a series is built, and again before each reminder is announced.
 */
using Modules.General;
using Modules.Notification.Obsolete;
using Modules.Platform;

namespace Facetra;

/// <summary>Plans the reminders that invite the player back. Earlier ones are cancelled, and none is sent.</summary>
public sealed class NotificationManager : SingletonComponent<NotificationManager>
{
    public const string GENERAL_REWARD_NOTIFICATION_KEY = "Dont leave";
    public const string IS_ENABLE_BADGE_ICON_REMOTE_KEY = "IsEnableBadgeIcon";

    // The hours of the day in which a reminder may come.
    public const int MIN_NOTIFICATION_HOUR = 10;
    public const int MAX_NOTIFUCATION_HOUR = 23;

    const string EnabledKey = "notifications";
    const string LastUpdateKey = "notification_last_update_time";
    /// <summary>
    /// The series starts on day 3 and its fourteenth reminder falls on day 29, which is 3 + 13 * 2.
    /// </summary>
    const int DaysToFirstReminder = 3;
    const int DaysBetweenReminders = 2;
    const int ReminderCount = 14;
    const float SettleSeconds = 1f;

    static readonly string[] generalTexts = ["notifications.general.text0", "notifications.general.text1"];

    /// <summary>A reminder's group, text and date: where a system with a notification service would schedule it.</summary>
    public event Action<string, string, DateTime>? ReminderPlanned;

    public bool IsNotificationsEnabled
    {
        get => CustomPrefs.GetBool(EnabledKey);
        set
        {
            // The value is stored first because UpdateNotifications reads it back through the
            // getter.
            CustomPrefs.SetBool(EnabledKey, value);
            UpdateNotifications();
        }
    }

    public DateTime LastUpdateDate
    {
        get => CustomPrefs.GetDateTime(LastUpdateKey);
        private set => CustomPrefs.SetDateTime(LastUpdateKey, value);
    }

    /// <summary>To the minute, and not before the morning is well on.</summary>
    public static DateTime ChooseDate(DateTime nextNotificationTime) => nextNotificationTime.Hour < MIN_NOTIFICATION_HOUR
        ? nextNotificationTime.Date.AddHours(MIN_NOTIFICATION_HOUR)
        : nextNotificationTime.Date + new TimeSpan(nextNotificationTime.Hour, nextNotificationTime.Minute, 0);

    /// <summary>
    /// Other kinds get an empty key, which both registering and cancelling turn away.
    /// </summary>
    public static string ChoseKeyString(ReminderNotificationType type) =>
        type == ReminderNotificationType.General ? GENERAL_REWARD_NOTIFICATION_KEY : "";

    public static string[] NotificationStrings(ReminderNotificationType type) =>
        type == ReminderNotificationType.General ? generalTexts : [];

    /// <summary>The index of the text that a series starts with.</summary>
    public static int NotificationSavedNumber(ReminderNotificationType type) => 0;

    /// <summary>
    /// After the delay, RefreshAfterLaunch plans a series only if the stored switch is on.
    /// </summary>
    public void Initialize() => Scheduler.Instance.CallMethodWithDelay(this, RefreshAfterLaunch, SettleSeconds);

    /// <summary>Switches the reminders on, a moment from now.</summary>
    public void Register() => Scheduler.Instance.CallMethodWithDelay(this, EnableNotifications, SettleSeconds);

    public void EnableNotifications()
    {
        IsNotificationsEnabled = true;
        UpdateNotifications();
    }

    public void DisableNotifications()
    {
        IsNotificationsEnabled = false;
        LastUpdateDate = Time.Now;
    }

    public void UpdateNotifications(bool isNeedSaveTextNumber = false) =>
        UpdateNotifications(isNeedSaveTextNumber, IsNotificationsEnabled);

    /// <summary>
    /// The isEnable argument decides only whether a series is built; RegisterLocalNotification
    /// still asks the stored switch.
    /// </summary>
    public void UpdateNotifications(bool isNeedSaveTextNumber, bool isEnable)
    {
        if (isEnable) RegisterGeneralNotifications();
    }

    public void RegisterGeneralNotifications() => RegisterNotification(
        ReminderNotificationType.General, Time.Now.AddDays(DaysToFirstReminder), ReminderCount,
        isRepeatEveryDay: false, DaysBetweenReminders, isUseRandom: true);

    /// <summary>Replaces the kind's reminders with a new series.</summary>
    public void RegisterNotification(
        ReminderNotificationType type, DateTime fireDate, int repeatTime,
        bool isRepeatEveryDay, int daysIntervall, bool isUseRandom)
    {
        // Cancelling comes first, so that planning again replaces the group instead of adding to
        // it. It happens even for a kind that has no texts.
        ClearAllNotification(type);
        var textKeys = NotificationStrings(type);
        if (textKeys.Length == 0) return;

        // The hour is settled once, and whole days are added after that. A fireDate on the 4th at
        // 07:40 gives the 4th, 6th and 8th at 10:00; one at 18:25:40 gives 18:25 on those days.
        var firstDate = ChooseDate(fireDate);
        for (var index = 0; index < repeatTime; index++)
        {
            // In sequence, two texts alternate 0, 1, 0, 1, and the remainder keeps the index
            // inside the array.
            var textKey = isUseRandom
                ? textKeys.RandomObject()!
                : textKeys[(NotificationSavedNumber(type) + index) % textKeys.Length];
            // The text is translated now and stays in that language, which is why a change of
            // language plans the series again.
            var text = LocalizationCatalog.Instance.GetText(textKey);
            var date = firstDate.AddDays(index * daysIntervall);
            RegisterLocalNotification(ChoseKeyString(type), text, text, date, isRepeatEveryDay);
        }
    }

    public void RegisterLocalNotification(
        string? notificationKey, string? notificationId, string? alertBody, DateTime fireDate, bool isRepeatEveryDay)
    {
        // The text arrives as both identifier and body, so an empty one drops the reminder.
        if (string.IsNullOrEmpty(notificationKey) || string.IsNullOrEmpty(notificationId) || string.IsNullOrEmpty(alertBody))
            return;

        if (IsNotificationsEnabled) ReminderPlanned?.Invoke(notificationKey, alertBody, fireDate);
    }

    public void ClearAllNotification(ReminderNotificationType type) => UnregisterLocalNotification(ChoseKeyString(type));

    public void UnregisterLocalNotification(string? key)
    {
        if (!string.IsNullOrEmpty(key)) QxNotificationManager.CancelAllLocalNotification(key);
    }

    /// <summary>There is no badge on this platform.</summary>
    public void ResetAppBadgeIcon() { }

    /// <summary>
    /// The event outlives this component, so OnDisable has to take the handler off again, or it
    /// would still be called.
    /// </summary>
    protected override void OnEnable() => LocalisationManager.OnLanguageChanged += TranslateReminders;

    protected override void OnDisable() => LocalisationManager.OnLanguageChanged -= TranslateReminders;

    void TranslateReminders() => UpdateNotifications();

    void RefreshAfterLaunch()
    {
        UpdateNotifications();
        // Days counts whole days only: after 23 hours the date stays, after 25 it moves to now.
        if ((Time.Now - LastUpdateDate).Days >= 1) LastUpdateDate = Time.Now;
    }
}
