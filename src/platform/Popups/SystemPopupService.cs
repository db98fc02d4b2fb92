/*
 * Offers QxSystemPopupManager to the service locator, forwarding each popup call to that static
 * class and keeping no state of its own. InitializeService has to run before any popup call, since
 * the manager throws until its Initialize has been called.
 */
using Modules.General.Abstraction;
using Modules.Vantix.Ioc;

namespace Modules.Platform;

/// <summary>The system's popups as a service of the locator.</summary>
[InitQueueService(-300, typeof(ISystemPopupService))]
public sealed class SystemPopupService : ISystemPopupService, IInitializableService
{
    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        // Finished before the callback runs, so whoever waits for it can show popups straight
        // away.
        QxSystemPopupManager.Initialize();
        onCompleteCallback?.Invoke();
    }

    public void ShowPopupWithoutButtons(string? title, string? message) =>
        QxSystemPopupManager.ShowPopupWithoutButtons(title, message);

    public void HidePopupWithoutButtons() => QxSystemPopupManager.HidePopupWithoutButtons();

    public void ShowPopUp(string title, string message, string buttonTitle, Action? callback) =>
        QxSystemPopupManager.ShowPopUp(title, message, buttonTitle, callback);

    /// <summary>
    /// Callers get no choice of bold button here: the second one is always asked for as bold.
    /// </summary>
    public void ShowPopUpWithTwoButtons(
        string title, string message, string firstButtonTitle, string secondButtonTitle,
        Action? firstButtonCallback, Action? secondButtonCallback, bool isVerticalLayout) =>
        QxSystemPopupManager.ShowPopUpWithTwoButtons(
            title, message, firstButtonTitle, secondButtonTitle,
            firstButtonCallback, secondButtonCallback, isVerticalLayout, isSecondButtonBold: true);
}
