/*
 * Shows message boxes of three kinds: one without buttons that stays until a separate call hides
 * it, and ones with one or two buttons, whose callbacks may be null.
 */
namespace Modules.General.Abstraction;

/// <summary>The system's own message boxes.</summary>
public interface ISystemPopupService
{
    void ShowPopupWithoutButtons(string title, string message);
    void HidePopupWithoutButtons();
    void ShowPopUp(string title, string message, string buttonTitle, Action? callback);

    void ShowPopUpWithTwoButtons(
        string title, string message, string firstButtonTitle, string secondButtonTitle,
        Action? firstButtonCallback, Action? secondButtonCallback, bool isVerticalLayout = false);
}
