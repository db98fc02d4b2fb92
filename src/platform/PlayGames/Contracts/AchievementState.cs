namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>Whether an achievement is won, on show or secret, in the Java library's numbers.</summary>
public enum AchievementState { Unlocked = 0, Revealed = 1, Hidden = 2 }
