namespace Modules.General.Abstraction;

/// <summary>Counts what becomes of the advertisements for our other games.</summary>
public interface ICrossPromoTracker
{
    event Action<IReadOnlyDictionary<string, object>>? OnConversionDataReceived;

    void Initialize();
    void TrackImpression(ICrossPromoAdData ad);
    void TrackClickAndOpenStore(ICrossPromoAdData ad);
    void TrackAdShow(ICrossPromoAdData ad);
}
