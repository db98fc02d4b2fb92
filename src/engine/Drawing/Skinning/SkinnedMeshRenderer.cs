namespace Facetra.Engine;

/// <summary>Draws a mesh whose vertices follow bones. It poses them anew only when the mesh or a bone has changed.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    static readonly Matrix4x4 Identity = Matrix4x4.Identity;

    readonly Mesh posed = new();
    Matrix4x4[] poses = [];
    (Mesh? Mesh, int Version) posedFrom;

    public Mesh? SharedMesh { get; set; }

    /// <summary>One for each of the mesh's bind poses. While some are missing, the mesh is drawn as it is.</summary>
    public List<Transform> Bones { get; } = [];

    /// <summary>The box to cull and sort by, in the object's space. Null stands for the one around the posed vertices.</summary>
    public Bounds? LocalBounds { get; set; }

    protected internal override ref readonly Matrix4x4 MeshToWorld => ref IsRigged ? ref Identity : ref Transform.LocalToWorld;

    protected internal override Mesh? CurrentMesh
    {
        get
        {
            if (!IsRigged) return SharedMesh;

            var mesh = SharedMesh!;
            if (ReadPoses(mesh.BindPoses) || posedFrom != (mesh, mesh.Version)) posed.Pose(mesh, poses);
            posedFrom = (mesh, mesh.Version);
            if (LocalBounds is { } box) posed.Bounds = box.Transformed(Transform.LocalToWorld);
            return posed;
        }
    }

    protected internal override bool IsPassive => true;

    /// <summary>
    /// Poses the mesh now, as drawing would. Whoever has just changed the mesh calls it, so that the posed copy grows in that
    /// frame, and not in whichever later one first draws it.
    /// </summary>
    public void PoseNow() => _ = CurrentMesh;

    /// <summary>Whether every vertex has its weights, and every bind pose its bone.</summary>
    public bool IsRigged => SharedMesh is { IsDestroyed: false, BindPoses.Length: > 0 } mesh
        && mesh.BindPoses.Length <= Bones.Count
        && mesh.BoneWeights.Length == mesh.VertexCount;

    /// <summary>Whether any of them has changed.</summary>
    bool ReadPoses(ReadOnlySpan<Matrix4x4> bindPoses)
    {
        if (poses.Length < bindPoses.Length) poses = new Matrix4x4[bindPoses.Length * 2];

        var hasChanged = false;
        for (var i = 0; i < bindPoses.Length; i++)
        {
            var pose = bindPoses[i] * Bones[i].LocalToWorld;
            hasChanged |= pose != poses[i];
            poses[i] = pose;
        }
        return hasChanged;
    }
}
