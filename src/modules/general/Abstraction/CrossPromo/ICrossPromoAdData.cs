/*
 * Carries the read-only facts about one advertised game: its names and identifiers, the links to
 * follow, and the campaign's data.
 */
namespace Modules.General.Abstraction;

/// <summary>An advertisement for one of our other games.</summary>
public interface ICrossPromoAdData
{
    string AppId { get; }
    string BundleId { get; }
    string AppName { get; }
    string AdName { get; }
    string StoreLink { get; }
    string DeepLink { get; }
    IReadOnlyList<string> VideoLinks { get; }
    string Campaign { get; }
    IReadOnlyDictionary<string, string> PromotionData { get; }
}
