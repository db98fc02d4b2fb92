namespace Modules.General.Abstraction.Privacy;

/// <summary>The steps of the privacy dialogue.</summary>
public enum SystemPopupType
{
    None = 0,
    First = 1,
    Second = 2,
}
