namespace Modules.Platform;

/// <summary>A source of promotions that remembers which links were visited.</summary>
public interface IPromoFetchUnitsProvider
{
    List<QxPromoFetcherUnit> GetUnits();
    QxPromoFetcherUnit GetUnvisitedPromo(QxPromoPlacementType placement);
    void MarkPromosAsUnvisited(QxPromoPlacementType placement);
    bool WasLinkVisited(string? link);
    void SetLinkVisitedStatus(string? link, bool wasVisited);
}
