/*
 * Supplies the channel, the icon names and the default on/off choice, which the notification
 * classes read through the shared asset instance.
 */
namespace Modules.Notification;

/// <summary>How local notifications look, and whether they are on before the player has chosen.</summary>
public sealed class SystemNotificationSettings : AssetSingleton<SystemNotificationSettings>
{
    /// <summary>
    /// Used both to register the channel and to send to it, so the two must agree. Android knows a
    /// channel by this text: a new value makes a new channel, without the player's settings for the
    /// old one.
    /// </summary>
    const string NotificationChannelId = "default_channel";
    const string NotificationChannelName = "Application Notifications";
    const string NotificationChannelDescription = "All application android notifications";

    public string ChannelId => NotificationChannelId;
    public string ChannelName => NotificationChannelName;
    public string ChannelDescription => NotificationChannelDescription;

    /// <summary>
    /// Only the fallback for a preference that hasn't been saved; once the player's choice is
    /// stored, changing this has no effect on it.
    /// </summary>
    public bool DefaultEnabledNotifications { get; init; } = true;
    public string SmallIconName { get; init; } = "app_icon_small";
    public string LargeIconName { get; init; } = "app_icon_large";
    public bool ShowInForeground { get; init; } = true;
    public bool AutoSendRequest { get; init; } = true;
}
