/*
 * Tests the notification manager from registration to the deliveries handed to Android.
 * Registering only records a request; pausing the game sends the deliveries to Center, which plays
 * the Java notification center, and resuming cancels them again. Tests therefore register, pause,
 * read Center.Pending and often resume. Times are written relative to the start of tomorrow on the
 * engine's clock, which a test can advance.
 */
using System.Globalization;
using Modules.General.Abstraction;
using Modules.Notification;

namespace Modules.Platform.Tests;

public class NotificationManagerTests : EngineTest
{
    readonly Center center = new();
    readonly INotificationManager manager = NotificationManager.Instance;
    readonly DateTime tomorrow;

    public NotificationManagerTests()
    {
        tomorrow = Time.Now.Date.AddDays(1);
        // The center must be registered before Initialize, which may already call it.
        Java.Register("org.facetra.engine.NotificationCenter", center);
        manager.Initialize();
    }

    // Times count from the start of tomorrow, as [days.]hours:minutes.
    [EngineTheory]
    [InlineData("23:30", "1.10:30")]
    [InlineData("07:15 21:59", "10:15 21:59")]
    [InlineData("11:30 10:30 08:30", "11:30 10:30 12:30")]
    [InlineData("14:30 15:00 15:30", "14:30 15:30")]
    [InlineData("10:00 11:00 12:00 13:00 14:00 15:00 16:00 17:00 18:00 19:00 20:00 21:00 09:00",
        "10:00 11:00 12:00 13:00 14:00 15:00 16:00 17:00 18:00 19:00 20:00 21:00")]
    [InlineData("-1.12:00 366.12:00", "")]
    public void Deliveries_are_by_day_an_hour_apart_and_within_the_coming_year(string requested, string expected)
    {
        // Hours from 10:00 to before 22:00 count as day. 07:15 moves to 10:15, and 23:30 to 10:30
        // on the next day. 08:30 moves to 10:30, finds that and 11:30 taken, and ends at 12:30.
        // 15:00 is refused beside 14:30, while 15:30 is exactly an hour away and allowed. 09:00 is
        // refused when the whole day is full, as are a past date and one 366 days ahead.
        var accepted = Dates(requested).Count(date => manager.RegisterLocalNotification(new($"{date}", "Text", date)));
        Assert.Empty(center.Pending);

        GameLoop.SetPaused(true);

        // Pending is sorted by id, so the values come in the order of sending and not by date.
        Assert.Equal(Dates(expected), center.Pending.Values.Select(pending => pending.Date));
        Assert.Equal(center.Pending.Count, accepted);
    }

    [EngineFact]
    public void A_series_skips_taken_days_is_pending_only_in_the_background_and_drops_the_days_gone_by()
    {
        Register("single", hour: 14.5);
        Assert.True(Register("series", hour: 15, days: 3));
        GameLoop.SetPaused(true);
        // On the first day 15:00 is only half an hour after the single delivery at 14:30, so the
        // series loses that day and keeps the other two.
        Assert.Equal(Dates("14:30 1.15:00 2.15:00"), center.Pending.Values.Select(pending => pending.Date));

        // The clock moves to the start of the last day, so the single delivery and the second day
        // of the series are past. Only the last 15:00 may be sent again.
        Host.Clock.Advance(tomorrow.AddDays(2) - Time.Now);
        Resume();
        Assert.Empty(center.Pending);

        GameLoop.SetPaused(true);
        Assert.Equal([("Facetra", tomorrow.AddDays(2).AddHours(15))], center.Pending.Values);
    }

    [EngineFact]
    public void An_identifier_is_taken_until_it_is_unregistered_which_cancels_its_deliveries()
    {
        Assert.True(Register("a", hour: 12));
        // 18:00 is free, so the refusal comes from the identifier alone.
        Assert.False(Register("a", hour: 18));
        // Zero days leave nothing to deliver, which counts as a refusal.
        Assert.False(Register("never", hour: 18, days: 0));
        Register("b", hour: 15);
        GameLoop.SetPaused(true);

        manager.UnregisterLocalNotification("a");

        // The manager maps each of its identifiers to the ids the system gave, kept as text; only
        // those of "b" may still be pending.
        Assert.Equal(manager.RegisteredNotificationsIdentifiers["b"], center.Pending.Keys.Select(id => $"{id}"));
        Assert.True(Register("a", hour: 12));
    }

    [EngineFact]
    public void Switched_off_nothing_is_scheduled_and_the_next_manager_knows_it()
    {
        Register("a", hour: 12);
        manager.AreNotificationsEnabled = false;
        GameLoop.SetPaused(true);
        Assert.Empty(center.Pending);

        // The new manager isn't told about the switch, so it must read it from what the first one
        // stored. The completion callback must run once although both initializing methods are
        // called.
        var next = new NotificationManager();
        var completions = 0;
        next.InitializeService(Services.Container, () => completions++, null);
        next.Initialize();
        Assert.Equal((false, 1), (next.AreNotificationsEnabled, completions));
    }

    [EngineFact]
    public void Text_that_is_no_number_cancels_nothing()
    {
        Assert.Equal("0", SystemNotificationManager.ScheduleLocalNotification("id", "Title", "Text", tomorrow, ""));

        // "0" is the id of the delivery just sent. If text that can't be parsed were read as zero,
        // this call would cancel that very delivery.
        SystemNotificationManager.ClearNotification("zero");

        Assert.Single(center.Pending);
    }

    [EngineFact]
    public void Registering_from_another_thread_does_not_disturb_the_scheduling()
    {
        Register("first", hour: 12);
        var intruder = new Thread(() => Register("second", hour: 15));
        // The hook runs in the middle of scheduling and removes itself first, so the thread is
        // started only once.
        center.OnSend = () =>
        {
            center.OnSend = null;
            intruder.Start();
            // Waits until the second thread is blocked or done. Without this, scheduling could end
            // before the thread gets to register, and the overlap would go untested.
            SpinWait.SpinUntil(() => (intruder.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0);
        };

        GameLoop.SetPaused(true);
        // Joining is possible only after the pause has been handled, as the thread may be waiting
        // for the scheduling to end. Its registration misses this round and joins the next.
        intruder.Join();
        Assert.Single(center.Pending);

        Resume();
        GameLoop.SetPaused(true);
        Assert.Equal(2, center.Pending.Count);
    }

    [EngineFact]
    public void The_demo_buttons_register_and_clear_while_the_demo_is_enabled()
    {
        // Noon lies within the allowed hours, so the expected times aren't moved.
        Host.Clock.Advance(tomorrow.AddHours(12) - Time.Now);
        // Half the display height as the orthographic size makes one world unit one pixel, so a
        // button's position can be added to the display's center to get the point to tap.
        new SceneObject().Add(new Camera { OrthographicSize = Display.Height / 2f });
        var demo = new SceneObject().Add(new DemoNotificationController
        {
            sendMinuteNotificationButton = Button(0),
            sendHourNotificationButton = Button(1),
            sendRepeatableMinuteNotificationButton = Button(2),
            clearNotificationsButton = Button(3),
        });
        Step();

        Assert.Equal(Dates("12:01"), PendingAfter(0));
        // Button 3 clears what the earlier tap registered, so only the new request is left.
        Assert.Equal(Dates("13:00"), PendingAfter(3, 1));
        Assert.Equal(Dates("12:01 1.12:01 2.12:01 3.12:01 4.12:01 5.12:01 6.12:01"), PendingAfter(3, 2));
        demo.Enabled = false;
        // The clear button must do nothing while the demo is disabled, so the seven daily
        // deliveries stay.
        Assert.Equal(7, PendingAfter(3).Count);

        static Vector2 Place(int button) => new(button * 100f, 0f);

        static TapGesture Button(int button) => new SceneObject { Transform = { Position = new(Place(button), 0f) } }
            .With(new BoxCollider2D { Size = new(50f) }).Add(new TapGesture());

        List<DateTime> PendingAfter(params int[] buttons)
        {
            foreach (var button in buttons) Tap(Display.Size / 2f + Place(button));
            GameLoop.SetPaused(true);
            // The list is built before resuming, because Resume empties Pending and a lazy query
            // would then find nothing.
            var dates = center.Pending.Values.Select(pending => WithoutSeconds(pending.Date)).ToList();
            Resume();
            return dates;
        }

        // Seconds are dropped because the frames stepped for taps and resuming move the clock a
        // little.
        static DateTime WithoutSeconds(DateTime date) => date.Date + new TimeSpan(date.Hour, date.Minute, 0);
    }

    bool Register(string id, double hour, int days = 1) =>
        manager.RegisterLocalNotification(new(id, "Text", tomorrow.AddHours(hour), days));

    /// <summary>
    /// The step is needed because resuming is reported a frame later, and the deliveries are
    /// cancelled only then.
    /// </summary>
    void Resume()
    {
        GameLoop.SetPaused(false);
        Step();
    }

    /// <summary>
    /// A time such as "1.10:30" is one day and 10:30 after the start of tomorrow; an empty text
    /// gives no dates.
    /// </summary>
    IEnumerable<DateTime> Dates(string times) => times.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(time => tomorrow + TimeSpan.Parse(time, CultureInfo.InvariantCulture));

    sealed class Center
    {
        /// <summary>
        /// Ids count up from 0 and aren't used again after a cancel.
        /// </summary>
        int nextId;

        public SortedDictionary<int, (string Title, DateTime Date)> Pending { get; } = [];
        public Action? OnSend { get; set; }

        public void RegisterChannel(
            string id, string name, string about, int importance, bool bypass, bool badge, bool lights, bool shakes, int shown)
        { }

        public int Send(string channel, string title, string text, string smallIcon, string largeIcon, long time, string intent)
        {
            // The hook runs before the delivery is stored, so it sees the center in the middle of
            // a send.
            OnSend?.Invoke();
            // The time arrives as Unix milliseconds and is turned into local time to compare with
            // the test's dates.
            Pending[nextId] = (title, DateTimeOffset.FromUnixTimeMilliseconds(time).LocalDateTime);
            return nextId++;
        }

        public void Cancel(int id) => Pending.Remove(id);
        public void CancelAll() => Pending.Clear();
    }
}
