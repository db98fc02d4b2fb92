namespace Modules.General.Abstraction;

/// <summary>How often our other games are advertised.</summary>
public interface ICrossPromoAdvertisingAbTestData
{
    int xPromoIntersititalPresentationOffset { get; set; }
    int xPromoInterstitialMaxPerDay { get; set; }
    int xPromoFirstInterstitialShowNumber { get; set; }
}
