using Modules.Platform.Social;

namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>A Play Games achievement, which may be won in steps.</summary>
public interface IAchievementGpgs : IAchievement, IAchievementDescription
{
    bool IsIncremental { get; }
    int currentSteps { get; }
    int totalSteps { get; }
}
