namespace Modules.Platform;

/// <summary>The occasion on which a promotion is offered.</summary>
public enum QxPromoPlacementType { PeriodicalShow, ElementOpen }
