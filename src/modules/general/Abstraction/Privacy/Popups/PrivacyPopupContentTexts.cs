/*
 * Leaves the two texts and the change event to the subclass, and itself only maps a step of the
 * dialogue to its texts.
 */
namespace Modules.General.Abstraction.Privacy;

/// <summary>The base of an application's privacy texts.</summary>
public abstract class PrivacyPopupContentTexts : IPrivacyPopupContentTexts
{
    public abstract event Action? OnSystemPopupsContentTextsChanged;

    public abstract PopupContentTexts FirstSystemPopupContentTexts { get; }
    public abstract PopupContentTexts SecondSystemPopupContentTexts { get; }

    /// <summary>
    /// None gives null, so callers must allow for it; a number outside the enum, such as 3, throws
    /// instead of passing for None.
    /// </summary>
    public PopupContentTexts? OfType(SystemPopupType systemPopupType) => systemPopupType switch
    {
        SystemPopupType.None => null,
        SystemPopupType.First => FirstSystemPopupContentTexts,
        SystemPopupType.Second => SecondSystemPopupContentTexts,
        _ => throw new ArgumentOutOfRangeException(nameof(systemPopupType), systemPopupType, null),
    };
}
