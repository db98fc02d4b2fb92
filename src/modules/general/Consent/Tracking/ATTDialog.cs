namespace Modules.General;

/// <summary>The tracking prompt. This platform has none, so it answers at once.</summary>
public sealed class ATTDialog : Component
{
    Action<ATTManagerAuthorizationStatus>? callback;

    public void CallATTrackingDialog(Action<ATTManagerAuthorizationStatus>? onComplete)
    {
        callback = onComplete;
        ATTCompleteCallback((int)ATTManagerAuthorizationStatus.Authorised);
    }

    public void ATTCompleteCallback(int status) => callback?.Invoke((ATTManagerAuthorizationStatus)status);
}
