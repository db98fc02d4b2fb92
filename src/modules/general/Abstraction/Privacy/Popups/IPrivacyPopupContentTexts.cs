/*
 * Gives the texts for both steps of the privacy dialogue, directly or by step, and an event for
 * their change.
 */
namespace Modules.General.Abstraction.Privacy;

/// <summary>The texts of the privacy dialogue.</summary>
public interface IPrivacyPopupContentTexts
{
    event Action? OnSystemPopupsContentTextsChanged;

    PopupContentTexts FirstSystemPopupContentTexts { get; }
    PopupContentTexts SecondSystemPopupContentTexts { get; }

    PopupContentTexts? OfType(SystemPopupType systemPopupType);
}
