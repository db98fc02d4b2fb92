namespace Facetra.AndroidStandIn;

/// <summary>The library's activity. It is visible while the engine runs, and its popups are the system's message boxes.</summary>
[JavaName("com.qxbridge.QxActivity.QxActivity")]
sealed class QxActivity
{
    JavaProxy? visibilityCallback;
    bool isDebugEnabled;

    public QxActivity() => GameLoop.PauseChanged += OnPauseChanged;

    public void QxActivitySetDebugEnable(bool enabled) => isDebugEnabled = enabled;
    public void QxActivitySetCallbackChangeVisibleState(JavaProxy callback) => visibilityCallback = callback;

    /// <summary>A desktop has no toasts, and a box would interrupt.</summary>
    public void QxActivityShowToast(string text) => Log.Info(text);

    public void QxActivityShowPopup(
        string title, string message, bool isCancelable, string?[] labels,
        JavaProxy? positive, JavaProxy? negative, JavaProxy? neutral, bool isBoldAcceptButton)
    {
        var buttons = labels.Zip([positive, negative, neutral], (label, callback) => (Label: label, Callback: callback))
            .Where(button => button.Label is not null)
            .ToList();
        App.System.ShowMessageBox(title, message, buttons.ConvertAll(button => button.Label!), pressed =>
            buttons.ElementAtOrDefault(pressed).Callback.Tell());
    }

    // No store installed this game, so there is neither an update to offer nor a referrer.
    public bool QxActivityIsNeedToUpdate() => false;
    public bool QxActivityGetIsReferrerInfoValid() => false;
    public string QxActivityGetReferrerScheme() => "";
    public string QxActivityGetReferrerInfo() => "";
    public string QxActivityGetReferrerString() => "";
    public void QxActivityProcessReferrer() { }

    void OnPauseChanged(bool paused)
    {
        if (isDebugEnabled) Log.Info(paused ? "The activity left the foreground." : "The activity is back in the foreground.");
        visibilityCallback.Tell(!paused);
    }
}
