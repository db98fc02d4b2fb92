namespace Modules.Platform;

/// <summary>A link to promote, what to do there, and where it is offered. The empty unit has no link.</summary>
public record struct QxPromoFetcherUnit(string? promoURL, QxPromoType promoType, QxPromoPlacementType placement);
