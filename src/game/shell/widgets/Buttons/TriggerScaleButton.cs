using Vantix.Presentation;

namespace Facetra;

/// <summary>A switch: every tap flips it, and a mark covers it while it is off.</summary>
public sealed class TriggerScaleButton : ScaleButton
{
    public pxkBaseSprite _disabledLabel = null!;

    /// <summary>Whether the switch is on. This is not the component's own switch, which it hides.</summary>
    public new bool Enabled
    {
        get => !_disabledLabel.SceneObject.ActiveSelf;
        set => _disabledLabel.SceneObject.SetActive(!value);
    }

    protected override void OnStart() => OnPressed += (_, _) => Enabled = !Enabled;
}
