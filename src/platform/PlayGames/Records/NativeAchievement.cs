/*
 * Carries one achievement from JSON to AchievementGpgs, with the date worked out from the raw
 * timestamp. NativeAnswer.Read fills the public fields by name for SocialGpgs, so a renamed field
 * would stay at its default without an error.
 */
using Modules.General.Abstraction.GooglePlayGameServices;

namespace Modules.Platform.PlayGames;

/// <summary>An achievement, as the Java library sends it. The members' names are the JSON keys.</summary>
public sealed class NativeAchievement
{
    public string? id;
    public string? name;
    public string? description;
    public long xpValue;
    public AchievementState state;
    public AchievementType type;
    public long lastUpdatedTimestamp;
    public int currentSteps;
    public int totalSteps;
    public string? revealedImageUri;
    public string? unlockedImageUri;

    /// <summary>
    /// Counts milliseconds from the start of 1970 in UTC: 86,400,000 gives 2 January 1970.
    /// </summary>
    public DateTime LastReportedDate => DateTime.UnixEpoch.AddMilliseconds(lastUpdatedTimestamp);

    public override string ToString() =>
        $"LNativeAchievement] id={id}, name={name}, description={description}, " +
        $"xpValue={xpValue}, state={state}, type={type}, " +
        $"lastUpdatedTimestamp={lastUpdatedTimestamp}, steps={currentSteps}/{totalSteps}, " +
        $"revealedImageUri={revealedImageUri}, unlockedImageUri={unlockedImageUri}.";
}
