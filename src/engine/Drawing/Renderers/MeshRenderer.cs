namespace Facetra.Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> beside it.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? filter;

    protected internal override Mesh? CurrentMesh =>
        (filter.IsAlive() ? filter : filter = GetComponent<MeshFilter>())?.SharedMesh;

    protected internal override bool IsPassive => true;
}
