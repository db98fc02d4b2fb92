namespace Facetra;

/// <summary>What the generator is given.</summary>
public sealed class PictureData
{
    /// <summary>Rows from the bottom. The generator puts its small working picture in their place.</summary>
    public Color32[]? Colors;

    public int Width;
    public int Height;

    /// <summary>The level of detail, from 0 to 1.</summary>
    public float LOD;

    public override string ToString() =>
        FormattableString.Invariant($"Picture data: {Colors?.Length ?? 0} pixels ({Width}x{Height}), LOD: {LOD}");
}
