namespace Modules.Notification;

/// <summary>A delivered notification that the player tapped.</summary>
public sealed record NotificationIntent(int Id, string Channel, string? IntentData);
