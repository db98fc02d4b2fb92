namespace Facetra;

/// <summary>Drives the animation value of the material beside it.</summary>
public sealed class HexelsController : Component
{
    static readonly PropertyId Value = "_Value";

    Material Material => field ??= GetComponent<Renderer>()!.Material;

    public float AnimationProgress
    {
        get => Material.GetFloat(Value);
        set => Material.SetFloat(Value, value);
    }
}
