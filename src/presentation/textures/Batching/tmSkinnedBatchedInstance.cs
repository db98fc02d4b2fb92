using System.Runtime.InteropServices;

namespace Vantix.Presentation;

/// <summary>A batch whose parts are its bones: they move, turn and scale without being merged again.</summary>
public sealed class tmSkinnedBatchedInstance : tmBatchedInstance
{
    readonly List<Matrix4x4> tempBindPoses = [];
    readonly List<BoneWeight> tempBoneWeights = [];

    public override SkinnedMeshRenderer Renderer => SceneObject.GetOrAddComponent<SkinnedMeshRenderer>();

    internal override void FollowParts()
    {
        if (batchedParts.Count == 0) return;

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var part in batchedParts)
        {
            if (part.Renderer?.WorldBounds is { } box) (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }
        Renderer.LocalBounds = Bounds.Between(min, max).Transformed(Transform.WorldToLocal);
    }

    protected override void ShowMesh() => Renderer.SharedMesh = Mesh;

    /// <summary>
    /// Parts are merged as they are, and their bones alone place them. So no rounding creeps in, and a part that was
    /// scaled to nothing at the time can still unfold.
    /// </summary>
    protected override Matrix4x4 PlacementOf(tmBatchObject part) => Matrix4x4.Identity;

    protected override void PostRecombine(ReadOnlySpan<PlacedMesh> combos)
    {
        ClearMesh();
        for (var i = 0; i < combos.Length; i++) AddBones(batchedParts[i], combos[i].Mesh);

        Mesh.BoneWeights = CollectionsMarshal.AsSpan(tempBoneWeights);
        Mesh.BindPoses = CollectionsMarshal.AsSpan(tempBindPoses);
        Renderer.Enabled = true;
        FollowParts();
        Renderer.PoseNow(); // Here, where the merged mesh grows too, so that drawing it allocates nothing.
    }

    protected override void ClearMesh()
    {
        tempBindPoses.Clear();
        tempBoneWeights.Clear();
        Renderer.Bones.Clear();
        Renderer.Enabled = false;
    }

    void AddBones(tmBatchObject part, Mesh source)
    {
        var bones = Renderer.Bones;
        var firstBone = bones.Count;
        if (part.Renderer is SkinnedMeshRenderer { IsRigged: true } skinned)
        {
            for (var i = 0; i < source.BindPoses.Length; i++)
            {
                bones.Add(skinned.Bones[i]);
                tempBindPoses.Add(source.BindPoses[i]);
            }
            foreach (var weight in source.BoneWeights) tempBoneWeights.Add(weight.Shifted(firstBone));
            return;
        }

        bones.Add(part.Transform);
        tempBindPoses.Add(Matrix4x4.Identity);
        for (var i = 0; i < source.VertexCount; i++) tempBoneWeights.Add(BoneWeight.Rigid(firstBone));
    }
}
