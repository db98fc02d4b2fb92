namespace Facetra.Engine;

/// <summary>How a vertex follows up to four bones. The weights add up to 1.</summary>
public readonly record struct BoneWeight(Vector4 Weights, int Bone0, int Bone1 = 0, int Bone2 = 0, int Bone3 = 0)
{
    public static BoneWeight Rigid(int bone) => new(Vector4.UnitX, bone);

    /// <summary>The same weights, for a skeleton that has some other bones in front.</summary>
    public BoneWeight Shifted(int bones) => new(Weights, Bone0 + bones, Bone1 + bones, Bone2 + bones, Bone3 + bones);

    internal Vector3 Pose(Vector3 vertex, ReadOnlySpan<Matrix4x4> poses) => Weights == Vector4.UnitX
        ? Vector3.Transform(vertex, poses[Bone0])
        : Vector3.Transform(
            vertex, poses[Bone0] * Weights.X + poses[Bone1] * Weights.Y + poses[Bone2] * Weights.Z + poses[Bone3] * Weights.W);
}
