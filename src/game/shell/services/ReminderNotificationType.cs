namespace Facetra;

/// <summary>The kinds of reminder. Each is a group, which the device cancels as a whole.</summary>
public enum ReminderNotificationType { None = 0, General = 2 }
