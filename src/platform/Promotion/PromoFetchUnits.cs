namespace Modules.Platform;

/// <summary>The promotions that ship with the game, in the order in which they are offered.</summary>
public sealed class PromoFetchUnits : AssetSingleton<PromoFetchUnits>
{
    public List<QxPromoFetcherUnit> promoUnits = [];
}
