namespace Modules.Platform;

/// <summary>What the player did with a promotion.</summary>
public enum QxPromoVisitType { Opened, Skipped }
