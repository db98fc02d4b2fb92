namespace Facetra.Engine;

/// <summary>The switch of all input: while this component is disabled, the game takes none.</summary>
public sealed class InputSource : Component
{
    protected internal override bool IsPassive => true;

    protected override void OnEnable() => Input.IsEnabled = true;
    protected override void OnDisable() => Input.IsEnabled = false;
}
