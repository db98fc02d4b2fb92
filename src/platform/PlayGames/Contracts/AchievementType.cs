namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>Whether an achievement is won at once or in steps, in the Java library's numbers.</summary>
public enum AchievementType { Standart = 0, Incremental = 1 }
