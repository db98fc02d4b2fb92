namespace Facetra;

/// <summary>Sits beside <see cref="Game"/>, and hears of each step of the app's life before anyone else.</summary>
public class AppDelegateBase : Component
{
    public virtual void OnLaunch() { }
    public virtual void OnResume() { }
    public virtual void OnPause() { }
    public new virtual void OnQuit() { }
}
