namespace Kvor;

/// <summary>The testers' switches. Outside a cheat build they all read false.</summary>
public interface ICheatController
{
    bool CheatBuid { get; }
    bool DisableUI { get; }
    bool DisableADS { get; }
    Action? OnChangeOptions { get; set; }
}
