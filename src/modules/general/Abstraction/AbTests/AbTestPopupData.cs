/*
 * Compares the current system version with a target that test data can replace, and so picks
 * exactly one of two prompts.
 */
namespace Modules.General.Abstraction;

/// <summary>From which system version on the tracking prompt replaces the consent window.</summary>
public class AbTestPopupData : IAbTestData
{
    public const string DefaultTargetIosVersion = "14.5";
    public const string DefaultCurrentIosVersion = "1.0";

    Version targetIosVersion = DefaultTargetIosVersion.ToVersion();

    public string AttPopupTargetIosVersion { get => targetIosVersion.ToString(); set => targetIosVersion = value.ToVersion(); }
    public Version CurrentIosVersion { get => field ??= DefaultCurrentIosVersion.ToVersion(); init; }

    /// <summary>
    /// The target itself counts: 14.5 gets the tracking prompt, while the default 1.0 gets the
    /// consent window.
    /// </summary>
    public bool IsShowAttPopup => CurrentIosVersion >= targetIosVersion;
    public bool IsShowGdprPopup => !IsShowAttPopup;
}
