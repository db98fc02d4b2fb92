/*
 * Collects notifications while the game is in front and gives them to the system when it goes to
 * the background. Registration moves a night time to the morning, reserves the possible days and
 * stores the request without scheduling anything. A switch to the background reserves the days
 * afresh and schedules them; a switch back cancels them but keeps the registrations for next time.
 * The list and the dictionary describe the same registrations, so they must change together and
 * under the gate.
 */
using Modules.General.Abstraction;
using Modules.Vantix.Ioc;

namespace Modules.Notification;

/// <summary>Keeps notifications in memory, and hands them to the system for as long as the game is in the background.</summary>
[InitQueueService(6, typeof(INotificationManager))]
public sealed partial class NotificationManager : INotificationManager, IInitializableService
{
    const string AreNotificationsEnabledKey = "are_notifications_enabled";

    static INotificationManager? instance;

    /// <summary>Guards the three collections: the switch to the background arrives on Java's thread.</summary>
    readonly Lock gate = new();
    readonly List<NotificationData> registeredNotifications = [];
    /// <summary>
    /// Has a key for each entry of the registered list; scheduling indexes it without a check and
    /// would throw if one were missing.
    /// </summary>
    readonly Dictionary<string, List<string>> registeredNotificationsIdentifiers = [];
    /// <summary>
    /// The times already taken, against which a new date is tested for being too close.
    /// </summary>
    readonly List<DateTime> notificationDates = [];

    /// <summary>
    /// Volatile because it is read and written outside the gate, while the switch to the background
    /// reads it on another thread.
    /// </summary>
    volatile bool areNotificationsEnabled = true;
    Action? onCompleteCallback;

    public static INotificationManager Instance => instance ??= new NotificationManager();

    /// <summary>For each registration, the system's identifiers of the deliveries scheduled so far.</summary>
    public Dictionary<string, List<string>> RegisteredNotificationsIdentifiers => registeredNotificationsIdentifiers;

    /// <summary>Takes effect at the next switch to the background.</summary>
    public bool AreNotificationsEnabled
    {
        get => areNotificationsEnabled;
        set
        {
            if (value == areNotificationsEnabled) return;

            areNotificationsEnabled = value;
            CustomPrefs.SetBool(AreNotificationsEnabledKey, value, false);
        }
    }

    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        // Kept in a field because Initialize takes no arguments; it is dropped there after use, so
        // a later call can't complete the same request again.
        this.onCompleteCallback = onCompleteCallback;
        Initialize();
    }

    public void Initialize()
    {
        // Loaded here on the main thread, because scheduling reads it on Java's.
        var settings = SystemNotificationSettings.Instance;

        QxApplicationStateRegister.OnApplicationEnteredBackground += OnApplicationEnteredBackground;
        // Sets the field and not the property, so that loading the choice doesn't write it back to
        // the preferences.
        areNotificationsEnabled = CustomPrefs.GetBool(AreNotificationsEnabledKey, settings.DefaultEnabledNotifications);
        if (areNotificationsEnabled)
        {
            SystemNotificationManager.Initialize(onCompleteCallback);
            // Cancels what the system still holds from an earlier run. It also empties the
            // registrations, so with notifications on, register after this call.
            ClearAllNotifications();
        }
        else
        {
            onCompleteCallback?.Invoke();
        }
        onCompleteCallback = null;
    }

    /// <summary>True when at least one of the notification's days has room for it.</summary>
    public bool RegisterLocalNotification(NotificationData notificationData)
    {
        lock (gate)
        {
            var id = notificationData.notificationId;
            if (registeredNotificationsIdentifiers.ContainsKey(id))
            {
                CustomDebug.LogWarning($"Notification id already exists, notification {id} won't be set!");
                return false;
            }

            // Must come before the reservation, which tests the moved time. For example, 23:30
            // moves 11 hours to 10:30 the next day, and 08:15 moves 2 hours to 10:15, if those
            // hours are free.
            notificationData.fireDate = VerifyDate(notificationData.fireDate);
            // An empty result means that no date was added, so a refusal here leaves nothing to
            // undo.
            if (ReserveDeliveries(notificationData) is []) return false;

            registeredNotificationsIdentifiers.Add(id, []);
            registeredNotifications.Add(notificationData);
            return true;
        }
    }

    public void UnregisterLocalNotification(string notificationId)
    {
        lock (gate)
        {
            if (!registeredNotificationsIdentifiers.Remove(notificationId, out var identifiers)) return;

            // Cancels by the identifiers that the system gave; the list is empty if the
            // notification was never scheduled.
            identifiers.ForEach(SystemNotificationManager.ClearNotification);
            // Found without a check for -1, because an identifier in the dictionary is also in the
            // list.
            var index = registeredNotifications.FindIndex(notification => notification.notificationId == notificationId);
            notificationDates.Remove(registeredNotifications[index].fireDate);
            registeredNotifications.RemoveAt(index);
        }
    }

    public void ClearAllNotifications()
    {
        lock (gate)
        {
            notificationDates.Clear();
            registeredNotifications.Clear();
            registeredNotificationsIdentifiers.Clear();
            SystemNotificationManager.ClearAllNotifications();
        }
    }

    void OnApplicationEnteredBackground(bool isEnteredBackground)
    {
        lock (gate)
        {
            // Done in both directions: on leaving, it prevents duplicates of what is about to be
            // scheduled, and on return it stops deliveries while the player is in the game.
            SystemNotificationManager.ClearAllNotifications();
            // Without this, the dates reserved at registration would make each notification clash
            // with itself when it is reserved again.
            notificationDates.Clear();
            if (isEnteredBackground && areNotificationsEnabled) ScheduleAllLocalNotifications();
        }
    }

    void ScheduleAllLocalNotifications()
    {
        // Runs in order of registration, so of two notifications that are too close, the earlier
        // registered one keeps its time.
        foreach (var notification in registeredNotifications)
        {
            var id = notification.notificationId;
            var title = string.IsNullOrEmpty(notification.notificationTitle) ? App.ProductName : notification.notificationTitle;
            // Days are tested against the present time again. A three-day notification first due
            // on Monday at 12:00, scheduled on Tuesday at 15:00, has only day 2 left, Wednesday at
            // 12:00.
            foreach (var (day, date) in ReserveDeliveries(notification))
            {
                registeredNotificationsIdentifiers[id].Add(SystemNotificationManager.ScheduleLocalNotification(
                    $"{id}_{day}", title, notification.notificationText, date, notification.intentData));
            }
        }
    }
}
