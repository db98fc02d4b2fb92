/*
 * Passes calls to the Java library's activity through the gateway, which attaches the calling
 * thread to Java when needed. Most members are one such call. Popups and visibility also hand Java
 * proxies to call back through, and these run on Java's thread. The first visibility subscriber
 * registers the proxy, after which each change goes through InvokeOnChangeVisibleState, which
 * picks the thread for the subscribers.
 */
using static Modules.Platform.QxAndroidJavaCallback;
using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.QxActivity>;

namespace Modules.Platform;

/// <summary>The Java library's activity: toasts, popups, the install referrer and the application's visibility.</summary>
public abstract class QxActivity
{
    /// <summary>
    /// Java's methods are looked up by these strings at run time, so a misspelt name still
    /// compiles.
    /// </summary>
    const string MethodIsNeedToUpdate = "QxActivityIsNeedToUpdate";
    const string MethodSetDebugEnable = "QxActivitySetDebugEnable";
    const string MethodShowToast = "QxActivityShowToast";
    const string MethodShowPopup = "QxActivityShowPopup";
    const string MethodIsReferrerInfoValid = "QxActivityGetIsReferrerInfoValid";
    const string MethodGetReferrerScheme = "QxActivityGetReferrerScheme";
    const string MethodGetReferrerInfo = "QxActivityGetReferrerInfo";
    const string MethodGetReferrerString = "QxActivityGetReferrerString";
    const string MethodProcessReferrer = "QxActivityProcessReferrer";
    const string MethodSetVisibilityCallback = "QxActivitySetCallbackChangeVisibleState";
    const int ButtonSlots = 3;

    static Action<bool>? callbackChangeVisibleState;

    /// <summary>False comes at once on Java's thread, since no frame follows it; true comes on the main thread.</summary>
    public static event Action<bool> OnChangeVisibleState
    {
        add
        {
            // Java is told only while the delegate is empty. Once the last subscriber has left,
            // the next one registers a new proxy.
            if (callbackChangeVisibleState is null)
                Gateway.CallStatic(MethodSetVisibilityCallback, ProxyCallback(InvokeOnChangeVisibleState, AtOnce));
            callbackChangeVisibleState += value;
        }
        remove => callbackChangeVisibleState -= value;
    }

    public static bool IsNeedUpdate => Gateway.CallStatic<bool>(MethodIsNeedToUpdate);
    public static bool IsReferrerInfoValid => Gateway.CallStatic<bool>(MethodIsReferrerInfoValid);
    public static string ReferrerScheme => Gateway.CallStatic<string>(MethodGetReferrerScheme);
    public static string ReferrerInfo => Gateway.CallStatic<string>(MethodGetReferrerInfo);
    public static string ReferrerString => Gateway.CallStatic<string>(MethodGetReferrerString);

    public static void SetDebugEnable(bool value) => Gateway.CallStatic(MethodSetDebugEnable, value);
    public static void ShowToast(string text) => Gateway.CallStatic(MethodShowToast, text);
    public static void ProcessReferrer() => Gateway.CallStatic(MethodProcessReferrer);

    /// <summary>Of two buttons with the same index, the later one is shown.</summary>
    public static void ShowPopup(
        string title, string message, bool isCancelable, QxAndroidButtonOnPopup[]? buttons, bool isBoldAcceptButton)
    {
        CustomDebug.Log($"ShowPopup {title}: {message}");

        // Slots are indexed by ButtonIndex, and one without a button stays null in both arrays.
        var labels = new string?[ButtonSlots];
        var proxies = new JavaProxy?[ButtonSlots];
        foreach (var button in buttons ?? [])
        {
            // An undefined index, such as 3, would fall outside the arrays.
            if (!Enum.IsDefined(button.index)) continue;

            labels[(int)button.index] = button.label;
            proxies[(int)button.index] = ProxyCallback(button.clickCallback, AtOnce);
        }
        // The labels travel as one array but the proxies are spread, so Java gets eight arguments
        // however many buttons there are.
        Gateway.CallStatic(MethodShowPopup, [title, message, isCancelable, labels, .. proxies, isBoldAcceptButton]);
    }

    static void InvokeOnChangeVisibleState(bool isVisible)
    {
        // The local copy stays valid if another thread unsubscribes before the call below.
        if (callbackChangeVisibleState is not { } subscribers) return;

        if (isVisible)
            Scheduler.Instance.CallMethodWithDelay(Scheduler.Instance, RaiseVisible, NextUpdate, false);
        else
            subscribers(false);
    }

    /// <summary>
    /// The field is read again on delivery, so whoever unsubscribed during the wait is not called.
    /// </summary>
    static void RaiseVisible() => callbackChangeVisibleState?.Invoke(true);
}
