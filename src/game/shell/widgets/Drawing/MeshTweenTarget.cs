using VantixTween;

namespace Facetra;

/// <summary>Lets tweens colour the vertices of the mesh beside it.</summary>
public sealed class MeshTweenTarget : TweenTarget
{
    MeshFilter Filter => field ??= GetComponent<MeshFilter>()!;

    public override Color Color
    {
        get => Filter.SharedMesh!.Colors[0];
        set => Filter.Mesh!.Paint(value);
    }
}
