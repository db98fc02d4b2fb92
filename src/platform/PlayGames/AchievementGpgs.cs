/*
 * Holds one achievement, either filled from a native record or made blank with the platform alone.
 * A blank one needs its id and percentage set before ReportProgress sends them to the platform.
 * The record's constructor chains to the blank one and then works out the percentage from the
 * state or the steps.
 */
using Modules.General.Abstraction.GooglePlayGameServices;

namespace Modules.Platform.PlayGames;

/// <summary>An achievement with its description. One that was not loaded is on show, and still to be won.</summary>
public sealed class AchievementGpgs(ISocialGpgs? socialGpgs) : IAchievementGpgs
{
    internal const double Complete = 100.0;

    readonly AchievementState state = AchievementState.Revealed;
    readonly AchievementType type;

    public AchievementGpgs(NativeAchievement record, ISocialGpgs? socialGpgs) : this(socialGpgs)
    {
        (state, type) = (record.state, record.type);
        (currentSteps, totalSteps) = (record.currentSteps, record.totalSteps);
        id = record.id ?? "";
        title = record.name;
        achievedDescription = record.description;
        points = (int)record.xpValue;
        lastReportedDate = record.LastReportedDate;
        // Relies on the state, type and steps assigned above. An incremental achievement at 3 of 4
        // steps gives 75; a standard one gives 100 when unlocked and 0 before. Multiplying by the
        // double first avoids whole-number division, and zero total steps give 0 instead of a
        // division by zero.
        percentCompleted = type switch
        {
            AchievementType.Standart when completed => Complete,
            AchievementType.Incremental when totalSteps > 0 => Complete * currentSteps / totalSteps,
            _ => 0.0,
        };
    }

    public string id { get; set; } = "";
    public double percentCompleted { get; set; }
    public int currentSteps { get; }
    public int totalSteps { get; }
    public DateTime lastReportedDate { get; }
    public string? title { get; }
    public string? achievedDescription { get; }
    public string? unachievedDescription => achievedDescription;
    public int points { get; }
    public Texture2D? image => null;
    public bool IsIncremental => type == AchievementType.Incremental;
    public bool completed => state == AchievementState.Unlocked;
    public bool hidden => state == AchievementState.Hidden;

    public void ReportProgress(Action<bool>? callback)
    {
        // Thrown before the platform is looked at, and the callback isn't called, so check
        // IsIncremental first.
        if (IsIncremental) throw new NotImplementedException("The steps of an incremental achievement can't be reported.");

        // With no platform to report to, the caller still gets an answer through the callback, as
        // false and before this method returns.
        if (socialGpgs is null)
        {
            CustomDebug.LogError("Can't report progress for achievement!");
            callback?.Invoke(false);
            return;
        }

        socialGpgs.ReportProgress(id, percentCompleted, callback);
    }
}
