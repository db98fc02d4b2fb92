using VantixTween;

namespace Facetra;

/// <summary>Drifting shapes that are meshes.</summary>
public sealed class BackMeshes : DriftingShapes
{
    public List<MeshTweenTarget> _meshes = [];

    protected override IEnumerable<ITarget> Shapes => _meshes;
}
