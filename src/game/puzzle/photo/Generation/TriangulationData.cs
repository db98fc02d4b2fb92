namespace Facetra;

/// <summary>A picture, and how to find its corners.</summary>
public sealed class TriangulationData
{
    public required Color32[] Colors;
    public required int Width;
    public required int Height;

    /// <summary>The blocks along a side. Each gives at most one corner.</summary>
    public int EdgePoints;

    /// <summary>Corners closer than this become one.</summary>
    public int MergeDist;

    /// <summary>The side of the edge map, in which the corners lie.</summary>
    public int DownscaleTo;

    public required float[,] Matrix;
    public float Factor = 1f;
    public int Bias;

    /// <summary>The weakest edge that counts, from 0 to 1.</summary>
    public float Tolerance;
}
