using Kvor;

namespace Vantix;

public delegate void RootLoadedHandler(RootObject root);

/// <summary>The one root component of a screen's or a dialog's scene.</summary>
public class RootObject : ComponentBase
{
    public Canvas Canvas = null!;
    public CanvasScaler CanvasScaler = null!;
    public Animator? Animator;

    /// <summary>Whether the animator is switched off whenever a transition of this root has finished.</summary>
    public bool DisableAnimator = true;

    /// <summary>How clips tell a clip-playing transition that they are done.</summary>
    public bool IsHided;

    public event RootLoadedHandler? OnDataLoaded;
    public event Action<RootObject>? OnBackButtonAction;

    /// <summary>Called once, with the data of the transition that loaded the scene, just after its animation has begun.</summary>
    public virtual void OnLoaded(object? data) { }

    public virtual void OnBackButtonPressed() => OnBackButtonAction?.Invoke(this);

    public void TryRiseOnDataLoaded() => OnDataLoaded?.Invoke(this);
    public void SetHidedTrue() => IsHided = true;
    public void SetHidedFalse() => IsHided = false;
    public void ExitFromTheNextScene() => SceneManager.Instance.InvokeBackActionThrough = true;
}
