namespace Facetra.Engine;

/// <summary>Holds an object's mesh.</summary>
public sealed class MeshFilter : Component
{
    Mesh? ownMesh;

    public Mesh? SharedMesh { get; set; }

    /// <summary>A mesh for this object alone: reading it copies the shared one, once. The copy dies with the filter.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (SharedMesh is not null && SharedMesh != ownMesh) SharedMesh = ownMesh = SharedMesh.Clone();
            return SharedMesh;
        }
    }

    protected internal override bool IsPassive => true;

    protected override void OnDestroy() => ownMesh?.DestroyImmediately();
}
