namespace Modules.Platform.Social;

/// <summary>How far the player has come with an achievement.</summary>
public interface IAchievement
{
    string id { get; set; }
    double percentCompleted { get; set; }
    bool completed { get; }
    bool hidden { get; }
    DateTime lastReportedDate { get; }

    void ReportProgress(Action<bool>? callback);
}
