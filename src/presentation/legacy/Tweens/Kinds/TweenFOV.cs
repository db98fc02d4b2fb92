namespace Vantix.Presentation;

/// <summary>Animates a perspective camera's field of view.</summary>
public sealed class TweenFOV : CameraTweener
{
    public float beginFOV, endFOV;

    /// <summary>Raised in each frame of the tween, before the camera changes.</summary>
    public event Action? OnFovUpdate;

    protected override void OnUpdate()
    {
        OnFovUpdate?.Invoke();
        base.OnUpdate();
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        targetCamera?.FieldOfView = float.Lerp(beginFOV, endFOV, factor);
}
