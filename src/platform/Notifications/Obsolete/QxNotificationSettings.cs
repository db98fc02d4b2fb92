namespace Modules.Notification.Obsolete;

/// <summary>The look of the older notifications. Of the textures, only the names are used.</summary>
public sealed class QxNotificationSettings : AssetSingleton<QxNotificationSettings>
{
    public Texture2D? NotificationIconTexture { get; init; }
    public Texture2D? ViewIconTexture { get; init; }
    public Texture2D? ViewBackgroundTexture { get; init; }
    public Color32 TitleColor { get; init; } = new(0, 0, 0);
    public Color32 DescriptionColor { get; init; } = new(0, 0, 0);
}
