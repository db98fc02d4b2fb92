namespace Modules.Platform;

/// <summary>Promotions from the settings asset. Each link is its own key in the preferences.</summary>
public sealed class OfflinePromoFetchUnitsProvider : IPromoFetchUnitsProvider
{
    public List<QxPromoFetcherUnit> GetUnits() => PromoFetchUnits.Instance.promoUnits;

    /// <summary>Once all of a placement's links have been visited, its round starts again.</summary>
    public QxPromoFetcherUnit GetUnvisitedPromo(QxPromoPlacementType placement)
    {
        var unit = FindUnvisited(placement);
        if (!string.IsNullOrEmpty(unit.promoURL)) return unit;

        MarkPromosAsUnvisited(placement);
        return FindUnvisited(placement);
    }

    public void MarkPromosAsUnvisited(QxPromoPlacementType placement)
    {
        foreach (var unit in GetUnits())
            if (unit.placement == placement) SetLinkVisitedStatus(unit.promoURL, false);
    }

    public bool WasLinkVisited(string? link) => !string.IsNullOrEmpty(link) && CustomPrefs.GetBool(link, false);

    public void SetLinkVisitedStatus(string? link, bool wasVisited)
    {
        if (!string.IsNullOrEmpty(link)) CustomPrefs.SetBool(link, wasVisited, false);
    }

    QxPromoFetcherUnit FindUnvisited(QxPromoPlacementType placement) =>
        GetUnits().Find(unit => unit.placement == placement && !WasLinkVisited(unit.promoURL));
}
