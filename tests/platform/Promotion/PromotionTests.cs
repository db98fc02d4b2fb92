/*
 * Tests which promotion link a placement offers and how visits move it on. Each test fills the
 * shared promoUnits list and then calls Offer, which reads the active unit and visits it in one
 * go. Progress is kept in preferences, so the order of the calls decides each answer.
 */
using static Modules.Platform.QxPromoPlacementType;

namespace Modules.Platform.Tests;

public class PromotionTests : EngineTest
{
    public PromotionTests() => QxPromoFetchManager.Initialize(null);

    [EngineFact]
    public void A_placement_moves_on_as_its_links_are_opened_and_then_starts_again()
    {
        PromoFetchUnits.Instance.promoUnits =
        [
            new("P", QxPromoType.Like, PeriodicalShow),
            new("A", QxPromoType.Like, ElementOpen),
            new("B", QxPromoType.Subscription, ElementOpen),
        ];

        // Skipping leaves A active, while opening it leads to P, then B, then A again. After that
        // restart P's flag is still set but B's reads false.
        Assert.Equal("A", Offer("element_open", QxPromoVisitType.Skipped));
        Assert.Equal("A", Offer("element_open"));
        Assert.Equal("P", Offer("Element_Open"));
        Assert.Equal("B", Offer("element_open"));
        Assert.Equal("A", Offer("element_open", QxPromoVisitType.Skipped));
        Assert.Equal((true, false), (CustomPrefs.GetBool("P"), CustomPrefs.GetBool("B")));
    }

    [EngineFact]
    public void A_missing_link_never_becomes_a_preference_key()
    {
        PromoFetchUnits.Instance.promoUnits = [new("", QxPromoType.Like, PeriodicalShow)];

        Assert.Null(Offer("element_open"));
        Assert.Equal("", Offer("periodical_show"));
        Assert.False(Preferences.HasKey(""));
    }

    static string? Offer(string placement, QxPromoVisitType visit = QxPromoVisitType.Opened)
    {
        // Read before the visit, since opening a unit can change which one is active.
        var unit = QxPromoFetchManager.PromoFetcherActiveUnit(placement, QxPromo.PriorityPromo);
        QxPromoFetchManager.VisitActiveUnit(visit, placement, QxPromo.PriorityPromo);
        return unit.promoURL;
    }
}
