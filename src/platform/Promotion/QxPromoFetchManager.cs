namespace Modules.Platform;

/// <summary>Picks the promotion for a placement, preferring links that the player has not visited yet.</summary>
public static class QxPromoFetchManager
{
    public const string PLACEMENT_PERIODICAL_SHOW = "periodical_show";
    public const string PLACEMENT_ELEMENT_OPEN = "element_open";

    static IPromoFetchUnitsProvider? unitsProvider;
    static QxPromoFetcherUnit activePromo;

    static IPromoFetchUnitsProvider Provider =>
        unitsProvider ?? throw new InvalidOperationException("QxPromoFetchManager has not been initialised.");

    /// <param name="provider">Null for the promotions that ship with the game.</param>
    public static void Initialize(IPromoFetchUnitsProvider? provider = null) =>
        unitsProvider = provider ?? new OfflinePromoFetchUnitsProvider();

    public static QxPromoFetcherUnit PromoFetcherActiveUnit(string? placement, QxPromo promo) =>
        activePromo = Provider.GetUnvisitedPromo(GetPlacementType(placement));

    /// <summary>Records what became of the unit that was handed out last.</summary>
    public static void VisitActiveUnit(QxPromoVisitType visitType, string? placement, QxPromo promo)
    {
        if (visitType == QxPromoVisitType.Opened) Provider.SetLinkVisitedStatus(activePromo.promoURL, true);
    }

    public static QxPromoPlacementType GetPlacementType(string? placement)
    {
        if (placement == PLACEMENT_ELEMENT_OPEN) return QxPromoPlacementType.ElementOpen;

        if (placement != PLACEMENT_PERIODICAL_SHOW) CustomDebug.LogWarning($"Wrong placement name {placement}");
        return QxPromoPlacementType.PeriodicalShow;
    }
}
