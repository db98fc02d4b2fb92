/*
 * Passes the popup without buttons on to QxActivity, and keeps callbacks that the native side can
 * call by name. Initialize has to come first, because every other public method throws
 * InvalidOperationException without it. CheckCallback stores an action under a new name, and
 * PopUpManagerCallback looks the name up, removes it and runs the action.
 */
namespace Modules.Platform;

/// <summary>The system's popups. Android shows only the one without buttons; the others never appear or call back.</summary>
public static class QxSystemPopupManager
{
    const string NoSystemPopupManagerText = "QxSystemPopupManager: You need to Initialize() it first!";

    static readonly Dictionary<string, Action> sendersCallback = [];
    static bool isInitialized;

    public static void Initialize() => isInitialized = true;

    public static void ShowPopupWithoutButtons(string? title, string? message)
    {
        RequireInitialized();
        QxActivity.ShowPopup(OrEmpty(title), OrEmpty(message), isCancelable: false, buttons: null, isBoldAcceptButton: false);
    }

    public static void HidePopupWithoutButtons() => RequireInitialized();
    public static void ShowPopUp(string title, string message, string buttonTitle, Action? callback) => RequireInitialized();

    public static void ShowPopUpWithTwoButtons(
        string title, string message, string firstButtonTitle, string secondButtonTitle,
        Action? firstButtonCallback, Action? secondButtonCallback, bool isVerticalLayout, bool isSecondButtonBold) =>
        RequireInitialized();

    /// <summary>Keeps a callback, and gives the name by which the native side can call it once.</summary>
    public static string CheckCallback(Action? callback)
    {
        RequireInitialized();
        if (callback is null) return "";

        // A fresh name each time, so the same action can be registered twice without a clash in
        // Add.
        var name = Guid.NewGuid().ToString();
        sendersCallback.Add(name, callback);
        return name;
    }

    public static void PopUpManagerCallback(string? callbackName)
    {
        RequireInitialized();
        // Removed before it runs, so a second call with the same name does nothing. The empty name
        // that CheckCallback gives for null is never in the dictionary and is ignored too.
        if (callbackName is not null && sendersCallback.Remove(callbackName, out var callback)) callback();
    }

    static void RequireInitialized()
    {
        if (!isInitialized) throw new InvalidOperationException(NoSystemPopupManagerText);
    }

    static string OrEmpty(string? text)
    {
        if (text is null) CustomDebug.LogWarning("Provided value is null");
        return text ?? "";
    }
}
