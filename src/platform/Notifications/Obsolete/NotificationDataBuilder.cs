namespace Modules.Notification.Obsolete;

/// <summary>Puts a notification together, and checks that it has a key, an identifier and a title.</summary>
public sealed class NotificationDataBuilder
{
    readonly NotificationData data = new() { DaysRepeat = 1 };

    public NotificationDataBuilder SetKey(string key) => With(() => data.Key = key);
    public NotificationDataBuilder SetId(string id) => With(() => data.Id = id);
    public NotificationDataBuilder SetTitle(string title) => With(() => data.Title = title);
    public NotificationDataBuilder SetDescription(string? description) => With(() => data.Description = description);
    public NotificationDataBuilder SetFireDate(DateTime fireDate) => With(() => data.FireDate = fireDate);
    public NotificationDataBuilder SetDaysRepeat(int daysRepeat) => With(() => data.DaysRepeat = daysRepeat);

    public NotificationDataBuilder SetCustomViewFactoryClassName(string? name) =>
        With(() => data.CustomViewFactoryClassName = name);

    /// <summary>A copy, so the builder can go on to the next notification.</summary>
    public NotificationData Build()
    {
        ArgumentNullException.ThrowIfNull(data.Key, nameof(data.Key));
        ArgumentNullException.ThrowIfNull(data.Id, nameof(data.Id));
        ArgumentNullException.ThrowIfNull(data.Title, nameof(data.Title));
        return new NotificationData(data);
    }

    NotificationDataBuilder With(Action change)
    {
        change();
        return this;
    }
}
