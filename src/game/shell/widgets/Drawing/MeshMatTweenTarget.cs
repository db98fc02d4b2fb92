using VantixTween;

namespace Facetra;

/// <summary>Lets tweens colour the own material of the renderer beside it.</summary>
public sealed class MeshMatTweenTarget : TweenTarget
{
    Material Material => field ??= GetComponent<Renderer>()!.Material;

    public override Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }
}
