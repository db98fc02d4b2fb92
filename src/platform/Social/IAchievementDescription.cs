/*
 * Display data for an achievement; callers can set only the id, and the texts and image may be
 * null.
 */
namespace Modules.Platform.Social;

/// <summary>How an achievement is presented.</summary>
public interface IAchievementDescription
{
    string id { get; set; }
    string? title { get; }
    string? achievedDescription { get; }
    string? unachievedDescription { get; }
    bool hidden { get; }
    int points { get; }
    Texture2D? image { get; }
}
