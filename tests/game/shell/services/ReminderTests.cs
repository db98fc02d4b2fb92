namespace Facetra.Tests;

public sealed class ReminderTests : EngineTest
{
    [EngineFact]
    public void EachRefreshCancelsTheGroupAndPlansFourteenRemindersButOnlyWhileSwitchedOn()
    {
        var device = new Device();
        Java.Register("com.qxbridge.QxNotificationManager.QxNotificationManager", device);
        var reminders = NotificationManager.Instance;
        List<(string Text, DateTime Date)> planned = [];
        reminders.ReminderPlanned += (_, text, date) => planned.Add((text, date));

        reminders.Register();
        StepSeconds(0.9f);
        // A refresh does nothing yet: the reminders only begin to work about a second after
        // Register.
        reminders.UpdateNotifications();
        Assert.Empty(device.Cancelled);

        StepSeconds(0.2f);
        Assert.Equal(["Dont leave", "Dont leave"], device.Cancelled);

        planned.Clear();
        reminders.UpdateNotifications();
        var first = NotificationManager.ChooseDate(Time.Now.AddDays(3));
        // The first comes in three days and the others two days apart, so the fourteenth falls 29
        // days from now.
        Assert.Equal(Enumerable.Range(0, 14).Select(index => first.AddDays(2 * index)), planned.Select(plan => plan.Date));
        Assert.Equal(2, planned.Select(plan => plan.Text).Distinct().Count());
        Assert.DoesNotContain(TakeLog(), line => line.Level != LogLevel.Info);

        reminders.DisableNotifications();
        reminders.UpdateNotifications();
        // Two cancels at the start and one by the refresh above make three, so the refresh after
        // switching off added none.
        Assert.Equal(3, device.Cancelled.Count);
    }

    [EngineFact]
    public void RemindersComeOnTheMinuteAndNotBeforeTen()
    {
        var day = new DateTime(2026, 3, 4);

        // 8:30 is moved up to ten on the same day, while 14:45:30 only loses its seconds.
        Assert.Equal(day.AddHours(10), NotificationManager.ChooseDate(day + new TimeSpan(8, 30, 0)));
        Assert.Equal(day.AddHours(14.75), NotificationManager.ChooseDate(day + new TimeSpan(14, 45, 30)));
    }

    /// <summary>It has no way to schedule, so sending a reminder would throw.</summary>
    sealed class Device
    {
        public List<string> Cancelled { get; } = [];

        public void QxNotificationCancelAllLocalNotificationWithKey(string key) => Cancelled.Add(key);
    }
}
