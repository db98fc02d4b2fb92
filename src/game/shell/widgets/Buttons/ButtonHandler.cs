namespace Facetra;

/// <summary>Lets a scene bind plain actions to the button beside it.</summary>
public sealed class ButtonHandler : Component
{
    public Action? OnPressed;
    public Action? OnPressEffect;
    public Action? OnReleaseEffect;

    /// <summary>A handler that comes with its button already set subscribes to nothing.</summary>
    public Button? _button;

    protected override void OnCreate()
    {
        if (_button is not null) return;

        _button = GetComponent<Button>()!;
        _button.OnPressed += (_, _) => OnPressed?.Invoke();
        _button.OnPressEffect += (_, _) => OnPressEffect?.Invoke();
        _button.OnReleaseEffect += (_, _) => OnReleaseEffect?.Invoke();
    }
}
