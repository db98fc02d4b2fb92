/*
 * Tests the older notification classes, once with a Java library present and once on a desktop
 * without it. The first test follows a notification from the builder through the settings to the
 * arguments of the Java call, which Library joins into one text. The second checks the returned
 * values and the log when there is nothing to schedule with.
 */
using Modules.Notification;
using Modules.Notification.Obsolete;

namespace Modules.Platform.Tests;

public class ObsoleteNotificationTests : EngineTest
{
    [EngineFact]
    public void A_built_notification_reaches_Java_with_the_look_of_the_settings()
    {
        var library = new Library();
        Java.Register("com.qxbridge.QxNotificationManager.QxNotificationManager", library);
        // The settings are loaded as a resource by this name, so they must be registered before
        // Init.
        Resources.Register(nameof(QxNotificationSettings), () => new QxNotificationSettings
        {
            ViewIconTexture = new(1, 1) { Name = "view" },
            TitleColor = new(0x11, 0x22, 0x33, 0x44),
        });
        var builder = new NotificationDataBuilder().SetKey("key").SetTitle("title").SetFireDate(Time.Now);
        // The id is the missing part here; the description is missing too, but the exception names
        // Id.
        Assert.Equal("Id", Assert.Throws<ArgumentNullException>(builder.Build).ParamName);
        var data = builder.SetId("id").SetDescription("text").Build();
        // The built data must be a copy of the builder's values, so this later title may not
        // appear below.
        builder.SetTitle("changed later");

        QxNotificationManager.Init();
        QxNotificationManager.ScheduleLocalNotification(data);

        // The color is sent as one number with alpha first, so 11, 22, 33, 44 becomes 44112233. A
        // text color left unset arrives as FF000000, and missing images arrive as empty texts.
        Assert.Equal($"key|id||view||title|44112233|text|FF000000|{Time.Now:G}|1|", library.Scheduled);
    }

    [EngineFact]
    public void A_desktop_says_once_that_it_schedules_nothing_and_cancels_silently()
    {
        QxNotificationManager.Init();
        QxNotificationManager.CancelAllLocalNotification("key");
        SystemNotificationManager.Initialize(null);
        SystemNotificationManager.ClearAllNotifications();
        Assert.Null(SystemNotificationManager.GetLastNotificationIntent());
        // Initializing, cancelling and asking for the last intent must leave the log empty, so
        // that the count below covers scheduling alone.
        Assert.Empty(TakeLog());

        for (var i = 0; i < 2; i++)
        {
            QxNotificationManager.ScheduleLocalNotification("key", "id", "title", null, Time.Now, 1);
            Assert.Equal("-1", SystemNotificationManager.ScheduleLocalNotification("id", "title", "text", Time.Now, null));
        }
        // Four attempts leave two entries, one for each of the two classes, as the second round
        // adds none.
        Assert.Equal(2, TakeLog().Count);
    }

    sealed class Library
    {
        /// <summary>
        /// Holds only the latest call, with its arguments in the order they were passed.
        /// </summary>
        public string Scheduled = "";

        public void QxNotificationInit() { }

        public void QxNotificationScheduleLocalNotification(
            string key, string id, string icon, string view, string back, string title, int titleColor,
            string text, int textColor, string date, int days, string factory) =>
            Scheduled = $"{key}|{id}|{icon}|{view}|{back}|{title}|{titleColor:X}|{text}|{textColor:X}|{date}|{days}|{factory}";
    }
}
