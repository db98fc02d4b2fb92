/*
 * Carries the values of one older notification from the caller or the builder to the scheduling
 * call, without checking them.
 */
namespace Modules.Notification.Obsolete;

/// <summary>One notification for <see cref="QxNotificationManager"/>.</summary>
public sealed class NotificationData
{
    public NotificationData() { }

    /// <summary>
    /// Gives the builder a separate object to hand out. A property added to this class must be
    /// copied here too, or it will be lost in Build.
    /// </summary>
    public NotificationData(NotificationData other)
    {
        Key = other.Key;
        Id = other.Id;
        Title = other.Title;
        Description = other.Description;
        FireDate = other.FireDate;
        DaysRepeat = other.DaysRepeat;
        CustomViewFactoryClassName = other.CustomViewFactoryClassName;
    }

    /// <summary>The group, which is cancelled as a whole.</summary>
    public string? Key { get; set; }

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public DateTime FireDate { get; set; }
    /// <summary>
    /// Starts at 0 when the object is made directly, whereas the builder starts it at 1.
    /// </summary>
    public int DaysRepeat { get; set; }
    public string? CustomViewFactoryClassName { get; set; }
}
