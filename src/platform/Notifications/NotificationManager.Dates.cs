using Modules.General.Abstraction;

namespace Modules.Notification;

// When a notification may arrive: by day, within a year, and never close to another.
public sealed partial class NotificationManager
{
    const int MinNotificationHour = 10;
    const int MaxNotificationHour = 22;
    const int HoursInDay = 24;
    const float minHoursBetweenNotifications = 1f;

    /// <summary>Takes the notification's time on each of its days where that is still possible.</summary>
    List<(int Day, DateTime Date)> ReserveDeliveries(NotificationData notification)
    {
        List<(int, DateTime)> reserved = [];
        for (var day = 0; day < notification.notificationShowCount; day++)
        {
            var date = notification.fireDate.AddDays(day);
            if (!CanRegisterNotificationForDate(date, notification.notificationId)) continue;

            notificationDates.Add(date);
            reserved.Add((day, date));
        }
        return reserved;
    }

    bool CanRegisterNotificationForDate(DateTime date, string id)
    {
        var now = Time.Now;
        var objection =
            date <= now ? $"Notification date {date} is less than {now}"
            : date >= now.AddYears(1) ? "Notification date is to big"
            : notificationDates.Exists(taken => AreTooClose(taken, date)) ? "Time between notifications less, then minimal"
            : null;
        if (objection is not null) CustomDebug.LogWarning($"{objection}, notification {id} won't be set!");
        return objection is null;
    }

    /// <summary>Moves a time at night to the first free hour of the morning after, keeping its minutes.</summary>
    DateTime VerifyDate(DateTime date)
    {
        if (date.Hour is >= MinNotificationHour and < MaxNotificationHour) return date;

        date = date.AddHours((MinNotificationHour - date.Hour + HoursInDay) % HoursInDay);
        FindEmptyDateTime(ref date);
        return date;
    }

    void FindEmptyDateTime(ref DateTime date)
    {
        var time = date;
        var sameDay = notificationDates.FindAll(taken => taken.Day == time.Day && taken.Month == time.Month);
        if (FindEmptyHour(sameDay, ref time) && time.Hour < MaxNotificationHour) date = time;
    }

    /// <summary>Steps the time forward until it is clear of all the dates. False when the day runs out first.</summary>
    static bool FindEmptyHour(List<DateTime> dates, ref DateTime time)
    {
        var candidate = time;
        while (dates.Exists(taken => AreTooClose(taken, candidate)))
        {
            candidate = candidate.AddHours(minHoursBetweenNotifications);
            if (candidate.Day != time.Day) return false;
        }
        time = candidate;
        return true;
    }

    static bool AreTooClose(DateTime first, DateTime second) =>
        (first - second).Duration().TotalHours < minHoursBetweenNotifications;
}
